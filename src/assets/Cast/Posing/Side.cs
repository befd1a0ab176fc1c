namespace quib.wimsel.assets;

/// <summary>Which of a pair of limbs, as seen on the screen.</summary>
[Flags]
public enum Side { Left = 1, Right = 2, Both = Left | Right }
