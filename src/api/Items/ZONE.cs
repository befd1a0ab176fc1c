namespace quib.wimsel.api;

/// <summary>The zones of the world. Stored by number: add to the end only.</summary>
public enum ZONE { Zov, Pumbo, Tresk, Noddo, Morv, Games, Christmas, Dravo }
