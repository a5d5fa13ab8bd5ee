/*
 * Finds by reflection which callbacks a component type overrides and keeps one bit for each,
 * cached by type so that later lookups skip the search.
 */
using System.Reflection;

namespace Cinderline.Engine;

/// <summary>The callbacks that one component type overrides; it is visited for no others.</summary>
internal readonly struct CallbackSet
{
    public const int PerFrameCount = (int)Callback.BeforeDraw + 1;

    private static readonly Dictionary<Type, CallbackSet> ByType = [];

    private readonly int _bits;

    private CallbackSet(Type type)
    {
        foreach (var callback in Enum.GetValues<Callback>())
        {
            var method = type.GetMethod("On" + callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup gives the most derived version, so an override inherited from a class in
            // between counts too.
            if (method?.DeclaringType != typeof(Component))
            {
                _bits |= 1 << (int)callback;
            }
        }
    }

    public static CallbackSet Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var set))
        {
            ByType[type] = set = new CallbackSet(type);
        }

        return set;
    }

    /// <summary>
    /// The shift binds before the mask: LateUpdate is 3, so this tests the bit worth 8.
    /// </summary>
    public bool Has(Callback callback) => (_bits & 1 << (int)callback) != 0;
}
