/*
 * Walks a tagged binary stream recursively and rebuilds the objects in it. Read checks the head
 * and the whole stream through ReadRoot before it touches the target; ReadValue picks a reader by
 * tag, and records and arrays call it again for their contents. The tables of assemblies, types
 * and references fill up as the stream is read, so bytes must be consumed strictly in stored
 * order. The salvage half of the class uses the same methods and tables, but starts them at chosen
 * positions.
 */
using static quib.wimsel.api.StreamFormat;

namespace quib.wimsel.api;

/// <summary>Reads a stream of <see cref="RecordWriter"/>'s back into an object. It trusts nothing that the stream says.</summary>
public sealed partial class RecordReader
{
    readonly BinaryReader input;
    readonly Dictionary<uint, string> assemblies = [];
    readonly Dictionary<uint, Type> types = [];
    /// <summary>
    /// Holds objects by their id in the stream, so that a Reference tag gives back the same
    /// instance. An id must be entered before it is looked up.
    /// </summary>
    readonly Dictionary<uint, object> references = [];
    readonly RecordDefaults defaults = new();
    int depth;
    /// <summary>
    /// The sum of array lengths met so far, which ReadArray holds against the stream's length.
    /// </summary>
    long elementsClaimed;

    RecordReader(BinaryReader input) => this.input = input;

    /// <summary>Restores a list or a record in place, so that its holder keeps its own object.</summary>
    /// <returns>The stored fields that the stream lacked, which kept the values their records were made with.</returns>
    /// <exception cref="InvalidDataException">The stream is damaged or holds something else. The target is unchanged.</exception>
    public static RecordDefaults Read(byte[] stream, object target)
    {
        using var input = new BinaryReader(new MemoryStream(stream));
        var reader = new RecordReader(input);
        Guarded(() => reader.ReadRoot(target));
        return reader.defaults;
    }

    /// <summary>
    /// Gives callers one exception type for damage. A stream that ends early (an IOException), a
    /// decimal out of range or impossible DateTime ticks become InvalidDataException with the cause
    /// kept inside; other exceptions pass through.
    /// </summary>
    static T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception cause) when (cause is IOException or FormatException or OverflowException or ArgumentException)
        {
            throw new InvalidDataException(cause.Message, cause);
        }
    }

    static void Guarded(Action read) => Guarded(() =>
    {
        read();
        return 0;
    });

    void ReadRoot(object target)
    {
        Require(input.ReadByte() == (byte)Element.Version && input.ReadInt32() == StreamFormat.Version, "The version is unknown.");
        Require(ReadTag() == Tag.Object && ReadType() == target.GetType(), "The stream holds another kind of record.");
        // Entered before the members are read, so that a member pointing back at the root gets the
        // caller's own object.
        references[input.ReadUInt32()] = target;
        var initializers = ReadMembers();
        var members = ReadMembers();
        Require(input.BytesLeft() == 0, "Bytes follow the record.");

        // Only now, with all of the stream found sound, is the target touched.
        Restore(ShapeOf(target.GetType()), target, initializers, members);
    }

    object? ReadValue()
    {
        // Stops a deeply nested stream before it overflows the stack, which could not be caught.
        Require(++depth <= MaxDepth, "The records nest too deeply.");
        object? value = ReadTag() switch
        {
            Tag.Unsupported or Tag.Null => null,
            Tag.Primitive => ReadCoded(),
            Tag.String => input.ReadText(),
            Tag.Enum => ReadEnum(ReadType(), ReadCoded()),
            Tag.Array => ReadArray(),
            Tag.Struct => ReadRecord(ReadType(), referenceId: null),
            Tag.Object => ReadRecord(ReadType(), referenceId: input.ReadUInt32()),
            Tag.Reference => Lookup(references, input.ReadUInt32()),
            var tag => throw new InvalidDataException($"{tag} is not a value's tag."),
        };
        // Skipped when a read throws, so SalvageList sets depth back to 0 before each new attempt.
        depth--;
        return value;
    }

    /// <summary>Reads up to the next value, taking in the assembly and type names that come before it.</summary>
    Tag ReadTag()
    {
        while (true)
        {
            switch ((Element)input.ReadByte())
            {
                case Element.Assembly:
                    assemblies[input.ReadUInt32()] = input.ReadText();
                    break;
                case Element.Type:
                    string assembly = Lookup(assemblies, input.ReadUInt32());
                    uint id = input.ReadUInt32();
                    string name = input.ReadText();
                    // The first usable type for an id stays. Salvage has gathered types before
                    // this point, and only an Unreadable one may be replaced by a later
                    // declaration.
                    if (!types.TryGetValue(id, out var known) || known == typeof(Unreadable))
                        types[id] = ResolveType(assembly, name);
                    break;
                case Element.Data:
                    return (Tag)input.ReadByte();
                case var element:
                    throw new InvalidDataException($"{element} is not an element of a record.");
            }
        }
    }

    /// <summary>
    /// Ids below FirstTypeId are TypeCodes and need no declaration; the others must have been
    /// declared earlier in the stream.
    /// </summary>
    Type ReadType()
    {
        uint id = input.ReadUInt32();
        return id < FirstTypeId ? Primitives.TypeOf((TypeCode)id) : Lookup(types, id);
    }

    object ReadCoded() => input.ReadPrimitive((TypeCode)input.ReadInt32());

    object ReadArray()
    {
        var elementType = ReadType();
        uint referenceId = input.ReadUInt32();
        Require(input.ReadInt32() == 1, "An array has more than one dimension.");
        int length = input.ReadCount();
        // ReadCount bounds one array only, and nested arrays could each claim the same remaining
        // bytes. In a stream of 1000 bytes, an array of 600 inside another of 600 makes 1200 and
        // is refused.
        Require((elementsClaimed += length) <= input.BaseStream.Length, "The arrays together are longer than the stream.");
        if (elementType == typeof(byte))
            return references[referenceId] = input.ReadBytes(length);
        // The elements are still read, so that the position ends up behind the array.
        if (elementType == typeof(Unreadable))
            return references[referenceId] = SkipValues(length);

        var array = Array.CreateInstance(elementType, length);
        // Entered before the elements, which may refer back to the array.
        references[referenceId] = array;
        // Primitive elements lie bare, one after another; other elements each carry their own tag.
        bool packed = Primitives.Includes(elementType);
        for (int i = 0; i < length; i++)
        {
            object? element = packed ? input.ReadPrimitive(Type.GetTypeCode(elementType)) : ReadValue();
            // Null is let through: SetValue stores it as the default when the elements are a value
            // type.
            Require(element is null || elementType.IsInstanceOfType(element), "An array holds a stranger.");
            array.SetValue(element, i);
        }
        return array;
    }

    /// <summary>
    /// A struct comes with no reference id and is not remembered. An object is remembered twice:
    /// once empty, so that its members can refer to it, and again after Restore, which may return a
    /// different instance. Where Create gives null, only the second takes effect, and a member
    /// referring back to it fails in Lookup.
    /// </summary>
    object ReadRecord(Type type, uint? referenceId)
    {
        if (type == typeof(Unreadable))
        {
            // Later references to the skipped record then find the placeholder instead of failing.
            Remember(Unreadable.Value);
            (_, _) = (ReadMembers(), ReadMembers());
            return Unreadable.Value;
        }

        var shape = ShapeOf(type);
        object? record = Remember(shape.Create());
        // Arguments are evaluated from left to right, so the initializers are read first, as they
        // are stored.
        return Remember(Restore(shape, record, initializers: ReadMembers(), members: ReadMembers()))!;

        object? Remember(object? made) => made is not null && referenceId is { } id ? references[id] = made : made;
    }

    Member[] ReadMembers()
    {
        var members = new List<Member>();
        // Name and value are read in that order. A repeated name is kept twice, and
        // RecordShape.Find takes the first.
        for (int left = input.ReadCount(); left > 0; left--)
            members.Add(new(input.ReadText(), ReadValue()));
        return [.. members];
    }

    /// <summary>
    /// Notes absent fields only once the shape has accepted the members, so a record that fails to
    /// fit adds nothing to the defaults. ReadBeginning also comes through here, which counts the
    /// fields lost to damage.
    /// </summary>
    object Restore(RecordShape shape, object? target, Member[] initializers, Member[] members)
    {
        var restored = shape.Restore(target, initializers, members);
        if (shape is FieldsShape record)
            defaults.Note(record, members);
        return restored;
    }

    static RecordShape ShapeOf(Type type) => RecordShape.Of(type) ?? throw new InvalidDataException($"{type} is not a record.");

    static T Lookup<T>(Dictionary<uint, T> table, uint id) =>
        table.TryGetValue(id, out var found) ? found : throw new InvalidDataException($"Nothing has the id {id}.");

    static void Require(bool sound, string otherwise)
    {
        if (!sound)
            throw new InvalidDataException(otherwise);
    }
}
