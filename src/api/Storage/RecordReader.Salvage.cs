using System.Buffers.Binary;
using System.Text;
using static quib.wimsel.api.StreamFormat;

namespace quib.wimsel.api;

// Reading what is left of a damaged list, one element at a time. The stream names its types once, at their first use, and every
// element is a whole value of its own, so the elements that the damage did not touch can be found and read on their own.
public sealed partial class RecordReader
{
    const int LongestName = 512;

    bool lenient;

    /// <summary>What could be read of a damaged list.</summary>
    /// <param name="Elements">The elements read, in stored order.</param>
    /// <param name="Damaged">The stretches that could not be read, each with the number of elements read before it.</param>
    /// <param name="Length">How many elements the list said it held, when its head could still be read.</param>
    /// <param name="Partial">The elements among them that were damaged, of which only the beginning could be read.</param>
    public sealed record Salvaged(
        List<object> Elements, List<(int Index, byte[] Bytes)> Damaged, int? Length, RecordDefaults Defaults, HashSet<object> Partial);

    /// <summary>Reads every element of a damaged list that can still be read. It never throws.</summary>
    /// <param name="identifiedBy">
    /// A text field that names an element. When it is given, a damaged element that still names itself is kept with what could be read
    /// before the damage, and its other fields keep their defaults.
    /// </param>
    public static Salvaged Salvage(byte[] stream, Type elementType, string? identifiedBy = null)
    {
        using var input = new BinaryReader(new MemoryStream(stream));
        return new RecordReader(input) { lenient = true }.SalvageList(stream, elementType, identifiedBy);
    }

    Salvaged SalvageList(byte[] stream, Type elementType, string? identifiedBy)
    {
        FindDeclarations(stream);
        int? length = Attempt(() => ReadListHead(elementType));
        long from = length is null ? 0 : input.BaseStream.Position;
        List<object> elements = [];
        List<(int, byte[])> damaged = [];
        HashSet<object> partial = [];

        if (types.FirstOrDefault(pair => pair.Value == elementType).Key is var id and >= FirstTypeId)
        {
            for (long at = from; (at = NextStart(stream, at, id)) >= 0;)
            {
                input.BaseStream.Position = at;
                (depth, elementsClaimed) = (0, 0);
                if (Attempt(ReadValue) is { } element && elementType.IsInstanceOfType(element))
                {
                    long end = input.BaseStream.Position;
                    Gap(from, at);
                    elements.Add(element);
                    at = from = end;
                }
                else
                {
                    input.BaseStream.Position = at;
                    (depth, elementsClaimed) = (0, 0);
                    if (identifiedBy is not null && Attempt(() => ReadBeginning(elementType, identifiedBy)) is { } beginning)
                    {
                        elements.Add(beginning);
                        partial.Add(beginning);
                    }
                    at++;
                }
            }
        }
        Gap(from, stream.Length);
        return new(elements, damaged, length, defaults, partial);

        void Gap(long start, long end)
        {
            if (end > start && !HoldsOnlyNames(start, end))
                damaged.Add((elements.Count, stream[(int)start..(int)end]));
        }
    }

    T? Attempt<T>(Func<T> read)
    {
        try
        {
            return Guarded(read);
        }
        catch (InvalidDataException)
        {
            return default;
        }
    }

    /// <summary>An element made of the members before its damage, or null when they do not name it.</summary>
    object? ReadBeginning(Type type, string identifiedBy)
    {
        Require(ReadTag() == Tag.Object && ReadType() == type, "This is another record.");
        input.ReadUInt32();
        Require(input.ReadCount() == 0, "The record is misshapen.");
        int count = input.ReadCount();
        var shape = (FieldsShape)ShapeOf(type);
        List<Member> members = [];
        while (members.Count < count)
        {
            // A member that no field is named after means the reading has lost its place, which may already have happened in the one
            // before. A field's name where one belongs shows that those before were read in their place, and only this value is lost.
            if (Attempt(() => input.ReadText()) is not { } name || !Array.Exists(shape.Fields, field => field.Name == name))
            {
                if (members.Count > 0)
                    members.RemoveAt(members.Count - 1);
                break;
            }
            if (Attempt(() => new Member(name, ReadValue())) is not { Name: not null } member)
                break;
            members.Add(member);
        }
        if (!members.Exists(member => member.Name == identifiedBy && member.Value is string { Length: > 0 }))
            return null;
        return Restore(shape, shape.Create(), [], [.. members]);
    }

    int? ReadListHead(Type elementType)
    {
        Require(input.ReadByte() == (byte)Element.Version && input.ReadInt32() == StreamFormat.Version, "The version is unknown.");
        Require(ReadTag() == Tag.Object && ReadType() == typeof(List<>).MakeGenericType(elementType), "This is another list.");
        input.ReadUInt32();
        Require(input.ReadCount() == 0 && input.ReadCount() == 1 && input.ReadText() == "values", "The list is misshapen.");
        Require(ReadTag() == Tag.Array && ReadType() == typeof(object), "The list holds no array.");
        input.ReadUInt32();
        Require(input.ReadInt32() == 1, "An array has more than one dimension.");
        return input.ReadCount();
    }

    static long NextStart(byte[] stream, long from, uint typeId)
    {
        Span<byte> start = [3, (byte)Tag.Object, 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt32LittleEndian(start[2..], typeId);
        int found = stream.AsSpan((int)from).IndexOf(start);
        return found < 0 ? -1 : from + found;
    }

    // Between two elements there may be the names of types, and a reference to an element met before. Anything else is damage.
    bool HoldsOnlyNames(long start, long end)
    {
        input.BaseStream.Position = start;
        return Attempt(() =>
        {
            while (input.BaseStream.Position < end)
            {
                switch ((Element)input.ReadByte())
                {
                    case Element.Assembly: (_, _) = (input.ReadUInt32(), input.ReadText()); break;
                    case Element.Type: (_, _, _) = (input.ReadUInt32(), input.ReadUInt32(), input.ReadText()); break;
                    case Element.Data when (Tag)input.ReadByte() == Tag.Reference: input.ReadUInt32(); break;
                    default: return false;
                }
            }
            return input.BaseStream.Position == end;
        });
    }

    // The names of a damaged stretch may be needed by the elements after it, so they are gathered from the whole stream first.
    void FindDeclarations(byte[] stream)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetName().Name).ToHashSet();
        for (int at = 0; at < stream.Length; at++)
        {
            if (stream[at] == (byte)Element.Assembly && NameAt(stream, at + 5) is { } name && loaded.Contains(name))
                assemblies.TryAdd(BinaryPrimitives.ReadUInt32LittleEndian(stream.AsSpan(at + 1)), name);
        }

        for (int at = 0; at < stream.Length; at++)
        {
            if (stream[at] != (byte)Element.Type || NameAt(stream, at + 9) is not { } name
                || !assemblies.TryGetValue(BinaryPrimitives.ReadUInt32LittleEndian(stream.AsSpan(at + 1)), out var assembly))
                continue;

            uint id = BinaryPrimitives.ReadUInt32LittleEndian(stream.AsSpan(at + 5));
            if (id >= FirstTypeId && (!types.TryGetValue(id, out var known) || known == typeof(Unreadable)))
                types[id] = ResolveType(assembly, name);
        }
    }

    /// <summary>A name that a declaration could hold at this point of the stream, or null.</summary>
    static string? NameAt(byte[] stream, int at)
    {
        if (at + 1 >= stream.Length || stream[at] == 0)
            return null;
        (int length, int head) = stream[at] < 0x80 ? (stream[at], 1)
            : stream[at + 1] < 0x80 ? ((stream[at] & 0x7f) | stream[at + 1] << 7, 2)
            : (int.MaxValue, 2);
        if (length > LongestName || at + head + length > stream.Length)
            return null;
        var bytes = stream.AsSpan(at + head, length);
        return bytes.ContainsAnyExceptInRange((byte)0x20, (byte)0x7e) ? null : Encoding.ASCII.GetString(bytes);
    }

    Type ResolveType(string assembly, string name)
    {
        try
        {
            return RecordTypes.Resolve(assembly, name);
        }
        catch (InvalidDataException) when (lenient)
        {
            return typeof(Unreadable);
        }
    }

    object ReadEnum(Type type, object value) => type == typeof(Unreadable) ? Unreadable.Value : Enum.ToObject(type, value);

    Unreadable SkipValues(int count)
    {
        for (int i = 0; i < count; i++)
            ReadValue();
        return Unreadable.Value;
    }
}
