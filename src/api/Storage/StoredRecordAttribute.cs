namespace quib.wimsel.api;

/// <summary>Marks a class or struct that <see cref="RecordStore"/> may store. It needs a constructor without arguments.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class StoredRecordAttribute : Attribute;

/// <summary>Stores a field that is not public. Public fields are stored without it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Leaves a public field out of its stored record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
