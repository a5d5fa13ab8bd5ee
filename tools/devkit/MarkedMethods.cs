using System.Reflection;

namespace Cinderline.Devkit;

/// <summary>Finds this program's static methods by their attribute, so that a new shot or check is one file and no list.</summary>
internal static class MarkedMethods
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(TMark Mark, Action<TArgument> Run)> Find<TMark, TArgument>() where TMark : Attribute =>
        from type in typeof(MarkedMethods).Assembly.GetTypes()
        from method in type.GetMethods(AnyStatic)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<Action<TArgument>>());
}
