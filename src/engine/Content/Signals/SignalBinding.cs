/*
 * Turns the text of a binding into a target and a method, and calls that method when the signal is
 * raised. Read does the lookup once and builds the binding through WithArgument or
 * WithoutArgument, depending on whether the text has brackets. Call then passes the stored
 * arguments or, where there are none, the value that SignalBase hands on.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Cinderline.Engine;

/// <summary>A call written in content as "Class.Method", "Path:Class.Method" or either with one "(argument)".</summary>
internal sealed partial class SignalBinding
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Field] private Entity _target = null!;
    [Field] private MethodInfo _method = null!;

    /// <summary>Null when the method is handed the signal's own value.</summary>
    [Field] private object?[]? _arguments;

    /// <summary>
    /// "Hall/Gate:Door.Open(2)" gives the target "Hall/Gate:Door", the method "Open" and the
    /// argument "2". Empty brackets do not match, since an argument needs at least one character.
    /// </summary>
    [GeneratedRegex(@"^(?<target>(?<path>[^:(]+:)?\w+)\.(?<method>\w+)(\((?<argument>.+)\))?$")]
    private static partial Regex Notation { get; }

    public static SignalBinding Read(ContentNode node, Type? signalType, ReferenceReader references, FieldReader values)
    {
        var call = Notation.Match(node.AsText()) is { Success: true } match
            ? match.Groups
            : throw node.Error($"expected Class.Method or Path:Class.Method, not '{node.AsText()}'");
        var target = call["path"].Success
            ? (Entity)references.Read(call["target"].Value, typeof(Entity), node)
            : references.FindAbove(call["target"].Value, node);

        var methods = MethodsOf(target.GetType()).Where(method => method.Name == call["method"].Value).ToList();
        var binding = call["argument"].Success
            ? WithArgument(methods, new ContentNode(node.File, node.Line, call["argument"].Value, quoted: true), values)
            : WithoutArgument(methods, signalType);
        if (binding is null)
        {
            throw node.Error($"{target.GetType().Name} has no method '{call["method"]}' that can be called this way");
        }

        binding._target = target;
        return binding;
    }

    /// <summary>
    /// An exception from the method comes out unwrapped and ends the raise, so later bindings and
    /// listeners are not called.
    /// </summary>
    public void Call<T>(T value)
    {
        if (_target.Exists())
        {
            (_method.Invoke(_target, BindingFlags.DoNotWrapExceptions, null, _arguments ?? [value], null) as Task)?.Forget();
        }
    }

    /// <summary>
    /// Walks up the base classes one by one, because reflection leaves their private methods out of
    /// a derived type's list. Derived methods come first and so win.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsOf(Type? type) =>
        type is null ? [] : type.GetMethods(AnyInstance | BindingFlags.DeclaredOnly).Concat(MethodsOf(type.BaseType));

    /// <summary>
    /// Takes the first method with one parameter and reads the text as that parameter's type; other
    /// overloads are not tried.
    /// </summary>
    private static SignalBinding? WithArgument(List<MethodInfo> methods, ContentNode argument, FieldReader values) =>
        methods.Find(method => method.GetParameters().Length == 1) is { } found
            ? new SignalBinding { _method = found, _arguments = [values.Read(found.GetParameters()[0].ParameterType, argument)] }
            : null;

    private static SignalBinding? WithoutArgument(List<MethodInfo> methods, Type? signalType)
    {
        // A signal without a value has a null type, which is assignable to nothing, so it falls
        // through to the next search.
        if (methods.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(signalType)) is { } taking)
        {
            return new SignalBinding { _method = taking };
        }

        // A method without parameters passes too. Its arguments are then empty, not null, as null
        // would make Call pass the signal's value.
        return methods.Find(method => method.GetParameters().All(parameter => parameter.HasDefaultValue)) is { } plain
            ? new SignalBinding { _method = plain, _arguments = [.. plain.GetParameters().Select(parameter => parameter.DefaultValue)] }
            : null;
    }
}
