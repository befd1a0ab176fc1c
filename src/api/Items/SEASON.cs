namespace quib.wimsel.api;

/// <summary>When an item may be given. Stored by number: add to the end only.</summary>
public enum SEASON { Perennial, Spring, Summer, Autumn, Winter, Halloween, StDavidsDay, Christmas }
