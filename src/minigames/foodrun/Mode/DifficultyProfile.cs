namespace quib.wimsel.pumbfoodrun;

/// <summary>The tuning of one difficulty.</summary>
public sealed class DifficultyProfile : Component
{
    /// <summary>World units a second, before the score speeds it up.</summary>
    public float speed = 10;

    /// <summary>How many times faster the run gets in the end, and the score at which it gets there.</summary>
    public float maxSpeedMultiplyer = 2, pointsSpeedMultiplyer = 20;

    /// <summary>The lowest and highest that a new platform may lie.</summary>
    public Vector2 platformHeightSpacing = new(-3, 3);

    /// <summary>The two sizes of gap, as shares of the view's width.</summary>
    public float MaxPlatformSpacing = 0.5f, MinPlatformSpacing = 0.5f;

    public float jumpForce = 500;
    public float jumpHoldTime = 1;
    public int maxJumps = 2;

    /// <summary>Whether the child is told when to jump at the first few edges.</summary>
    public bool hints;
}
