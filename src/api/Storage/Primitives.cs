/*
 * Turns boxed primitive values into bytes and back, with TypeCode as the key that both directions
 * share. RecordReader asks TypeOf and Includes what a type id or an array's element type means,
 * then calls ReadPrimitive with the code. Lengths taken from the stream pass through Fitting
 * before anything is allocated by them, and a bad one ends in InvalidDataException.
 */
using System.Globalization;

namespace quib.wimsel.api;

/// <summary>Writes and reads the values that a record stream names by their <see cref="TypeCode"/>.</summary>
static class Primitives
{
    /// <summary>
    /// Type.GetTypeCode reports an enum as its underlying type, so enums are ruled out first. The
    /// range ends at DateTime (16), which leaves out String (18): string elements of an array are
    /// read as tagged values.
    /// </summary>
    public static bool Includes(Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.Boolean and <= TypeCode.DateTime;

    public static Type TypeOf(TypeCode code) => code switch
    {
        TypeCode.Boolean => typeof(bool),
        TypeCode.Char => typeof(char),
        TypeCode.SByte => typeof(sbyte),
        TypeCode.Byte => typeof(byte),
        TypeCode.Int16 => typeof(short),
        TypeCode.UInt16 => typeof(ushort),
        TypeCode.Int32 => typeof(int),
        TypeCode.UInt32 => typeof(uint),
        TypeCode.Int64 => typeof(long),
        TypeCode.UInt64 => typeof(ulong),
        TypeCode.Single => typeof(float),
        TypeCode.Double => typeof(double),
        TypeCode.Decimal => typeof(decimal),
        TypeCode.DateTime => typeof(DateTime),
        TypeCode.String => typeof(string),
        _ => throw new InvalidDataException($"{(int)code} is not a type code."),
    };

    /// <summary>
    /// The case is picked by the boxed runtime type, so a boxed enum matches none and throws. Each
    /// width written here must stay equal to the one ReadPrimitive reads for the same code, or
    /// everything after it shifts.
    /// </summary>
    public static void WritePrimitive(this BinaryWriter output, object value)
    {
        switch (value)
        {
            case bool v: output.Write(v); break;
            case char v: output.Write(v); break;
            case sbyte v: output.Write(v); break;
            case byte v: output.Write(v); break;
            case short v: output.Write(v); break;
            case ushort v: output.Write(v); break;
            case int v: output.Write(v); break;
            case uint v: output.Write(v); break;
            case long v: output.Write(v); break;
            case ulong v: output.Write(v); break;
            case float v: output.Write(v); break;
            case double v: output.Write(v); break;
            // Text in the invariant culture, so 1.5 reads back as 1.5 on a machine that writes
            // decimals with a comma.
            case decimal v: output.Write(v.ToString(CultureInfo.InvariantCulture)); break;
            // ToBinary packs the ticks and the Kind into one long, which FromBinary takes apart
            // again.
            case DateTime v: output.Write(v.ToBinary()); break;
            default: throw new ArgumentException($"{value.GetType()} is not a primitive.", nameof(value));
        }
    }

    public static object ReadPrimitive(this BinaryReader input, TypeCode code) => code switch
    {
        TypeCode.Boolean => input.ReadBoolean(),
        TypeCode.Char => input.ReadChar(),
        TypeCode.SByte => input.ReadSByte(),
        TypeCode.Byte => input.ReadByte(),
        TypeCode.Int16 => input.ReadInt16(),
        TypeCode.UInt16 => input.ReadUInt16(),
        TypeCode.Int32 => input.ReadInt32(),
        TypeCode.UInt32 => input.ReadUInt32(),
        TypeCode.Int64 => input.ReadInt64(),
        TypeCode.UInt64 => input.ReadUInt64(),
        TypeCode.Single => input.ReadSingle(),
        TypeCode.Double => input.ReadDouble(),
        TypeCode.Decimal => decimal.Parse(input.ReadText(), CultureInfo.InvariantCulture),
        TypeCode.DateTime => DateTime.FromBinary(input.ReadInt64()),
        _ => throw new InvalidDataException($"{(int)code} is not a primitive's type code."),
    };

    /// <summary>Reads how many things follow. Each takes a byte at least, which bounds what a damaged count can allocate.</summary>
    public static int ReadCount(this BinaryReader input) => input.Fitting(input.ReadInt32());

    /// <summary>
    /// Matches BinaryWriter.Write(string) in UTF-8: a 7-bit encoded byte count, then the bytes. The
    /// count is checked before ReadBytes uses it.
    /// </summary>
    public static string ReadText(this BinaryReader input) =>
        System.Text.Encoding.UTF8.GetString(input.ReadBytes(input.Fitting(input.Read7BitEncodedInt())));

    public static long BytesLeft(this BinaryReader input) => input.BaseStream.Length - input.BaseStream.Position;

    /// <summary>
    /// Zero and exactly the bytes left are accepted. With 4 bytes left, a length of 4 passes, while
    /// 5 or -1 throws.
    /// </summary>
    static int Fitting(this BinaryReader input, int length) =>
        length >= 0 && length <= input.BytesLeft() ? length : throw new InvalidDataException($"A length of {length} runs past the end.");
}
