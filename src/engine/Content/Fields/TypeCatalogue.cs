using System.Reflection;

namespace Cinderline.Engine;

/// <summary>The classes that a pack's files may name. Where two assemblies share a name, the one nearer to the pack has it.</summary>
internal sealed class TypeCatalogue(IEnumerable<string> assemblyNames)
{
    private readonly ILookup<string, Type> _byName = assemblyNames
        .Select(TryLoad)
        .OfType<Assembly>()
        .Append(typeof(TypeCatalogue).Assembly)
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsClass && !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    /// <summary>The class of a short or full name that derives from <paramref name="baseType"/> and can be made.</summary>
    public Type Find(string name, Type baseType, ContentNode at) =>
        _byName[name[(name.LastIndexOf('.') + 1)..]]
            .FirstOrDefault(type => !type.IsAbstract && type.IsAssignableTo(baseType) && (type.Name == name || type.FullName == name))
        ?? throw at.Error($"there is no {baseType.Name} class named '{name}'");

    /// <summary>A program may leave out a layer; only content that names one of its classes is then in error.</summary>
    private static Assembly? TryLoad(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
