using System.Reflection;
using System.Runtime.CompilerServices;

namespace quib.engine;

/// <summary>Marks a static field, or all those of a type, that <see cref="FreshState"/> must leave alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Assembly)]
public sealed class KeptBetweenRunsAttribute : Attribute;

/// <summary>
/// Lets a test host run the game more than once in one process. The first call notes what the static fields of the engine,
/// and of every assembly built on it, hold; later calls put that back and empty the collections that began empty.
/// </summary>
[KeptBetweenRuns]
public static class FreshState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> seen = [];
    static readonly List<Action> restorers = [];

    /// <summary>Call before every <see cref="Game.Start"/>, the first included.</summary>
    public static void Restore()
    {
        foreach (var restore in restorers)
            restore();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            Note(assembly);
    }

    /// <summary>How many handlers the static events and delegates hold, to show that nothing piles up.</summary>
    public static int CountSubscribers() => seen.Where(IsOurs).SelectMany(StaticFields)
        .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    static void Note(Assembly assembly)
    {
        if (!seen.Add(assembly) || !IsFamily(assembly.GetName()))
            return;
        foreach (var reference in assembly.GetReferencedAssemblies().Where(IsFamily))
            Note(Assembly.Load(reference));
        if (!IsOurs(assembly))
            return;

        foreach (var field in StaticFields(assembly))
        {
            var clear = field.FieldType.GetMethod("Clear", Type.EmptyTypes);
            var count = field.FieldType.GetProperty("Count");
            bool isCollection = clear is not null && count is not null;
            if (field.IsInitOnly && !isCollection)
                continue;

            object? value = field.GetValue(null);
            if (!field.IsInitOnly)
                restorers.Add(() => field.SetValue(null, value));
            if (isCollection && value is not null && count!.GetValue(value) is 0)
                restorers.Add(() => clear!.Invoke(value, null));
        }
    }

    static IEnumerable<FieldInfo> StaticFields(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.Name.StartsWith('<') && !IsKept(type))
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral && !IsKept(field));

    /// <summary>The game's assemblies share the first word of the engine's name.</summary>
    static bool IsFamily(AssemblyName name) => name.Name?.Split('.')[0] == typeof(Game).Assembly.GetName().Name!.Split('.')[0];

    static bool IsOurs(Assembly assembly) =>
        IsFamily(assembly.GetName()) && !assembly.GetName().Name!.EndsWith(".Tests", StringComparison.Ordinal) && !IsKept(assembly);

    static bool IsKept(ICustomAttributeProvider subject) => subject.IsDefined(typeof(KeptBetweenRunsAttribute), inherit: false);
}
