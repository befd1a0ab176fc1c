/*
 * Walks a graph depth first and writes each value as a Data byte, a tag and whatever that tag
 * needs, after a version header. Assemblies, types and shared objects are numbered in the order
 * they are met, and later uses write only the number. Those tables belong to one stream, so Write
 * makes a new writer for each call. Changing the order of any writes here changes the format of
 * saved games.
 */
using static quib.wimsel.api.StreamFormat;

namespace quib.wimsel.api;

/// <summary>Turns a graph of records into one stream of bytes, which <see cref="RecordReader"/> reads back.</summary>
public sealed class RecordWriter
{
    readonly BinaryWriter output;
    readonly Dictionary<string, uint> assemblyIds = [];
    readonly Dictionary<Type, uint> typeIds = [];
    readonly Dictionary<object, uint> referenceIds = new(ReferenceEqualityComparer.Instance);

    RecordWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write(object? root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        output.Write((byte)Element.Version);
        output.Write(StreamFormat.Version);
        new RecordWriter(output).WriteValue(root);
        return stream.ToArray();
    }

    void WriteValue(object? value)
    {
        if (value is null)
        {
            Begin(Tag.Null);
        }
        else if (value is string text)
        {
            Begin(Tag.String);
            output.Write(text);
        }
        else if (Primitives.Includes(value.GetType()))
        {
            Begin(Tag.Primitive);
            WriteCoded(value);
        }
        else if (value is Enum member)
        {
            Begin(Tag.Enum, value.GetType());
            // Turns the enum into its plain underlying integer for WritePrimitive. An int enum
            // member worth 1 goes out as type code 9, for Int32, and then 1.
            WriteCoded(Convert.ChangeType(member, member.GetTypeCode()));
        }
        else if (referenceIds.TryGetValue(value, out uint id))
        {
            // Met before, so only its number is written. This keeps a shared object shared, and
            // stops a cycle from recursing without end.
            Begin(Tag.Reference);
            output.Write(id);
        }
        else if (value is Array { Rank: 1 } array)
        {
            WriteArray(array);
        }
        else if (RecordShape.Of(value.GetType()) is { } shape)
        {
            WriteRecord(value, shape);
        }
        else
        {
            Log.Warning($"@RecordWriter : A {value.GetType()} cannot be stored");
            // The bare tag fills the value's place, so the counts written by WriteArray and
            // WriteMembers still hold.
            Begin(Tag.Unsupported);
        }
    }

    void WriteCoded(object primitive)
    {
        output.Write((int)Convert.GetTypeCode(primitive));
        output.WritePrimitive(primitive);
    }

    void WriteArray(Array array)
    {
        var elementType = array.GetType().GetElementType()!;
        Begin(Tag.Array, elementType);
        // The number is given before the elements are written, so that an element which refers
        // back to the array finds it.
        WriteNewReference(array);
        output.Write(array.Rank);
        output.Write(array.Length);

        if (elementType == typeof(byte))
        {
            output.Write((byte[])array);
            return;
        }

        // Primitive elements go out bare, since the header already names their type: an int array
        // of three is three ints, with no tags between them. Other elements, strings included, are
        // written as full values and may be null.
        bool packed = Primitives.Includes(elementType);
        foreach (object? element in array)
        {
            if (packed) output.WritePrimitive(element!);
            else WriteValue(element);
        }
    }

    void WriteRecord(object record, RecordShape shape)
    {
        // A struct gets no reference number, because each boxing makes a new object and its
        // identity means nothing.
        Begin(record is ValueType ? Tag.Struct : Tag.Object, record.GetType());
        if (record is not ValueType)
            WriteNewReference(record);
        WriteMembers(shape.Initializers(record));
        WriteMembers(shape.Members(record));
    }

    void WriteMembers(Member[] members)
    {
        output.Write(members.Length);
        foreach (var (name, value) in members)
        {
            output.Write(name);
            WriteValue(value);
        }
    }

    /// <summary>
    /// Count is read before the entry is added, so numbers run 0, 1, 2 in the order of first
    /// meeting.
    /// </summary>
    void WriteNewReference(object value) => output.Write(referenceIds[value] = (uint)referenceIds.Count);

    void Begin(Tag tag)
    {
        output.Write((byte)Element.Data);
        output.Write((byte)tag);
    }

    void Begin(Tag tag, Type type)
    {
        // Describe may write Assembly and Type elements of its own, so it must finish before the
        // Data byte goes out, or they would land in the middle of this value.
        uint id = Describe(type);
        Begin(tag);
        output.Write(id);
    }

    /// <summary>The id of a type. Its name, and its assembly's, are written the first time they are met.</summary>
    uint Describe(Type type)
    {
        // These ids need no Type element: int is 9 and string is 18, both below FirstTypeId.
        // Described types follow from 64 upwards.
        if (type == typeof(string) || Primitives.Includes(type))
            return (uint)Type.GetTypeCode(type);
        if (typeIds.TryGetValue(type, out uint id))
            return id;

        string assembly = RecordTypes.AssemblyOf(type);
        if (assemblyIds.TryAdd(assembly, (uint)assemblyIds.Count))
        {
            output.Write((byte)Element.Assembly);
            output.Write(assemblyIds[assembly]);
            output.Write(assembly);
        }

        typeIds[type] = id = FirstTypeId + (uint)typeIds.Count;
        output.Write((byte)Element.Type);
        output.Write(assemblyIds[assembly]);
        output.Write(id);
        output.Write(RecordTypes.NameOf(type));
        return id;
    }
}
