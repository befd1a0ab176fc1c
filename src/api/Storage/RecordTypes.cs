/*
 * Turns the assembly and type names of a stream into loaded types, and throws for a pair that was
 * never allowed. The table fills on demand: a miss in Resolve scans the loaded assemblies and
 * looks once more, so an assembly loaded later is picked up by the next miss. AssemblyOf and
 * NameOf make the keys here and the names that RecordWriter stores, so a change to either leaves
 * existing streams unresolvable.
 */
using System.Reflection;

namespace quib.wimsel.api;

/// <summary>The only types that a stream may name: the stored records, lists of them, and what their fields hold.</summary>
static class RecordTypes
{
    static readonly Dictionary<(string Assembly, string Name), Type> byName = [];
    static readonly HashSet<Assembly> searched = [];

    static readonly Type[] builtIn =
    [
        typeof(object), typeof(List<string>), typeof(List<int>), typeof(Vector3), typeof(Color), typeof(Picture),
        typeof(PictureShape.Flags), typeof(PictureShape.Filter), typeof(PictureShape.Wrap),
    ];

    public static string AssemblyOf(Type type) => type.Assembly.GetName().Name!;

    // Unlike FullName, this leaves out the versions of a list's element type, which change from build to build.
    public static string NameOf(Type type) => type.ToString();

    public static Type Resolve(string assembly, string name)
    {
        if (!byName.ContainsKey((assembly, name)))
            SearchLoadedAssemblies();
        return byName.GetValueOrDefault((assembly, name)) ?? throw new InvalidDataException($"{name} is not a stored type.");
    }

    static void SearchLoadedAssemblies()
    {
        var own = typeof(RecordTypes).Assembly;
        foreach (var type in builtIn)
            Allow(type);

        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            // Add comes first, so an assembly is examined only once. One that does not reference
            // this assembly cannot carry its attribute, and is dropped before the costly GetTypes.
            if (!searched.Add(assembly) || assembly != own && assembly.GetReferencedAssemblies().All(used => used.FullName != own.FullName))
                continue;
            // Allowing the list leads on to the record itself, through the list's type argument,
            // and from there to its fields.
            foreach (var record in assembly.GetTypes().Where(type => type.IsDefined(typeof(StoredRecordAttribute), inherit: false)))
                Allow(typeof(List<>).MakeGenericType(record));
        }
    }

    static void Allow(Type type)
    {
        // Adding before descending is what ends the recursion when record types hold each other.
        if (!byName.TryAdd((AssemblyOf(type), NameOf(type)), type))
            return;

        IEnumerable<Type> held = RecordShape.Of(type) is FieldsShape record ? record.Fields.Select(field => field.FieldType)
            : type.IsArray ? [type.GetElementType()!]
            : type.GenericTypeArguments;
        foreach (var part in held.Where(part => part.IsEnum || part.IsSZArray || RecordShape.Of(part) is not null))
            Allow(part);
    }
}
