using System.Reflection;

namespace quib.wimsel.api;

/// <summary>The shape of a <see cref="StoredRecordAttribute"/> type: its public fields, then those marked as stored.</summary>
sealed class FieldsShape(Type type) : RecordShape
{
    public FieldInfo[] Fields { get; } =
    [
        .. FieldsOf(type, BindingFlags.Public).Where(field => !field.IsDefined(typeof(NotStoredAttribute))),
        .. FieldsOf(type, BindingFlags.NonPublic).Where(field => field.IsDefined(typeof(StoredAttribute))),
    ];

    public Type Type => type;

    public override Member[] Members(object value) => Array.ConvertAll(Fields, field => new Member(field.Name, field.GetValue(value)));

    public override object? Create() => Activator.CreateInstance(type, nonPublic: true);

    public override object Restore(object? target, Member[] initializers, Member[] members)
    {
        // A value of a type this build does not know cannot fill any of its fields.
        var fitted = members.Where(m => m.Value is not Unreadable).Join(Fields, m => m.Name, f => f.Name, (member, field) => (field, Fit(member.Value, field.FieldType)));
        foreach (var (field, value) in fitted.ToList())
            field.SetValue(target, value);
        return target!;
    }

    // Reflection promises no order; metadata tokens follow the order of declaration.
    static IEnumerable<FieldInfo> FieldsOf(Type? type, BindingFlags access) => type is null
        ? []
        : FieldsOf(type.BaseType, access)
            .Concat(type.GetFields(access | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));
}
