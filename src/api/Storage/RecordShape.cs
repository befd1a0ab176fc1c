using System.Collections;

namespace quib.wimsel.api;

/// <summary>A named value in a record stream.</summary>
readonly record struct Member(string Name, object? Value);

/// <summary>How one type is taken apart into named members, and put together again.</summary>
abstract class RecordShape
{
    static readonly Dictionary<Type, RecordShape?> known = [];

    /// <summary>The shape of a type, or null when it cannot be stored.</summary>
    public static RecordShape? Of(Type type)
    {
        if (!known.TryGetValue(type, out var shape))
            known[type] = shape = Describe(type);
        return shape;
    }

    /// <summary>The members that are needed before the object can be made.</summary>
    public virtual Member[] Initializers(object value) => [];

    public abstract Member[] Members(object value);

    /// <summary>An empty object for members to refer back to, or null when it can only be made from its members.</summary>
    public virtual object? Create() => null;

    /// <summary>Fills what <see cref="Create"/> made and returns it. When a member does not fit, it throws and changes nothing.</summary>
    public abstract object Restore(object? target, Member[] initializers, Member[] members);

    protected static T? Find<T>(Member[] members, string name) => (T?)Fit(Array.Find(members, m => m.Name == name).Value, typeof(T));

    protected static object? Fit(object? value, Type type)
    {
        if (value is null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        return type.IsInstanceOfType(value) ? value : throw new InvalidDataException($"A {value.GetType()} stands where a {type} belongs.");
    }

    static RecordShape? Describe(Type type)
    {
        if (type.IsDefined(typeof(StoredRecordAttribute), inherit: false)) return new FieldsShape(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return new ListShape(type);
        if (type == typeof(Vector3)) return new VectorShape();
        if (type == typeof(Color)) return new ColorShape();
        if (type == typeof(Picture)) return new PictureShape();
        return null;
    }

    sealed class ListShape(Type type) : RecordShape
    {
        public override Member[] Members(object value) => [new("values", ((IList)value).Cast<object?>().ToArray())];

        public override object? Create() => Activator.CreateInstance(type);

        public override object Restore(object? target, Member[] initializers, Member[] members)
        {
            var stored = Find<object?[]>(members, "values") ?? [];
            var values = Array.ConvertAll(Array.FindAll(stored, value => value is not Unreadable), value => Fit(value, type.GenericTypeArguments[0]));
            var list = (IList)target!;
            list.Clear();
            foreach (var value in values)
                list.Add(value);
            return list;
        }
    }

    sealed class VectorShape : RecordShape
    {
        public override Member[] Members(object value)
        {
            var vector = (Vector3)value;
            return [new("x", vector.X), new("y", vector.Y), new("z", vector.Z)];
        }

        public override object Restore(object? target, Member[] initializers, Member[] members) =>
            new Vector3(Find<float>(members, "x"), Find<float>(members, "y"), Find<float>(members, "z"));
    }

    sealed class ColorShape : RecordShape
    {
        public override Member[] Members(object value)
        {
            var colour = (Color)value;
            return [new("r", colour.R), new("g", colour.G), new("b", colour.B), new("a", colour.A)];
        }

        public override object Restore(object? target, Member[] initializers, Member[] members) =>
            new Color(Find<float>(members, "r"), Find<float>(members, "g"), Find<float>(members, "b"), Find<float>(members, "a"));
    }
}
