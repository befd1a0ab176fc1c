namespace quib.wimsel.api;

/// <summary>The places in the world that take items. Stored by number, and by name in storage keys.</summary>
public enum SITE { Patch, Picnic, Radio, Shed, Blocks, Vase, Party, None, Christmas }
