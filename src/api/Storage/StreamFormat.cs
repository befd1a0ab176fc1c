namespace quib.wimsel.api;

/// <summary>The numbers of the record stream's layout. Saved games depend on every one of them.</summary>
static class StreamFormat
{
    public const int Version = 1;

    /// <summary>Ids below this are the <see cref="TypeCode"/>s of the primitives and of string.</summary>
    public const uint FirstTypeId = 64;

    /// <summary>Several times deeper than any record of the game, and far shallower than the stack.</summary>
    public const int MaxDepth = 64;

    public enum Element : byte { Version, Assembly, Type, Data }

    public enum Tag : byte { Unsupported, Null, Primitive, String, Enum, Array, Struct, Object, Reference }
}
