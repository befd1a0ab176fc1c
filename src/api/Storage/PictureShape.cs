using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace quib.wimsel.api;

/// <summary>The shape of a stored picture: its size, its pixels as a PNG, and sampling settings that never vary here.</summary>
sealed class PictureShape : RecordShape
{
    const int LongestSide = 4096;

    // The profile list is saved often, and its pictures seldom change.
    readonly ConditionalWeakTable<Picture, byte[]> encoded = [];

    public enum Flags { None }

    public enum Filter { Nearest, Smooth }

    public enum Wrap { Repeat, Clamp }

    public override Member[] Initializers(object value)
    {
        var (width, height) = SizeOf(Png(value));
        return [new("width", width), new("height", height)];
    }

    public override Member[] Members(object value) =>
    [
        new("hideFlags", Flags.None),
        new("data", Png(value)),
        new("anisoLevel", 1),
        new("filterMode", Filter.Smooth),
        new("wrapMode", Wrap.Clamp),
    ];

    public override object Restore(object? target, Member[] initializers, Member[] members)
    {
        var png = Find<byte[]>(members, "data") ?? [];
        var size = SizeOf(png);
        if (size != (Find<int>(initializers, "width"), Find<int>(initializers, "height"))
            || size is not ( > 0 and <= LongestSide, > 0 and <= LongestSide))
            throw new InvalidDataException("A picture has an impossible size.");

        var picture = Picture.Decode(png) ?? throw new InvalidDataException("A picture cannot be decoded.");
        encoded.Add(picture, png);
        return picture;
    }

    byte[] Png(object picture) => encoded.GetValue((Picture)picture, p => p.ToPng());

    // Read from the header, so that a damaged size is refused before the decoder allocates it.
    static (int Width, int Height) SizeOf(ReadOnlySpan<byte> png) => png.Length >= 24 && png[1..].StartsWith("PNG"u8)
        ? (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]))
        : default;
}
