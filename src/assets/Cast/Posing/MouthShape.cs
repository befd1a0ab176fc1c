namespace quib.wimsel.assets;

/// <summary>The mouths that every character has besides its resting smile.</summary>
public enum MouthShape { Open, Wide, Oh, Chew }
