namespace Tamber.ScriptAction;

/// <summary>
/// A stored action. Its type name is only ever looked up among those registered, so stored text can make nothing else.
/// </summary>
public sealed class ScriptActionJson
{
    private static readonly Dictionary<string, Type> _dicTypes = [];

    public string Type = "";
    public string JsonData = "";

    static ScriptActionJson() => Statics.ResetWith(_dicTypes.Clear);

    public static void Register(string type, Type actionClass) => _dicTypes[type] = actionClass;

    /// <summary>A new action, or null. An unknown type name and unreadable text are logged.</summary>
    public static ScriptAction? Deserialize(string type, string json)
    {
        if (!_dicTypes.TryGetValue(type, out var actionClass))
        {
            Log.Error($"No action  type {type}");
            return null;
        }

        try
        {
            return Json.Read(json, actionClass) as ScriptAction;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public ScriptAction? Deserialize() => Deserialize(Type, JsonData);

    /// <summary>Null unless the action is stored under the full name of <typeparamref name="T"/>.</summary>
    public T? Deserialize<T>() where T : ScriptAction => Type == typeof(T).FullName ? (T?)Deserialize() : null;
}
