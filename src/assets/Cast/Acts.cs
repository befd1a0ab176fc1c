namespace quib.wimsel.assets;

/// <summary>The names of the cast's clips. Every character has them all, but for the two that are Pumbo's own.</summary>
public static class Acts
{
    /// <summary>A loop for the daytime.</summary>
    public const string Idle = "idle";

    /// <summary>A loop for the night.</summary>
    public const string Sleepy = "sleepy";

    /// <summary>A loop for music and parties.</summary>
    public const string Dance = "dance";

    /// <summary>Keys only the lids, so it plays on a track of its own beside any other clip.</summary>
    public const string Blink = "blink";

    public const string Greeting = "greeting";

    /// <summary>One answer to a touch: a fit of giggles.</summary>
    public const string Tickle = "tickle";

    /// <summary>The other answer to a touch: the character's own party piece.</summary>
    public const string Trick = "trick";

    /// <summary>Delight at something the child has done. Pumbo's is to eat it.</summary>
    public const string Action = "action";

    /// <summary>Pumbo's loop, mouth wide, for while food is held near.</summary>
    public const string Gape = "gape";

    /// <summary>Pumbo's munching. It keys only the face, so it can lie over a run or a dance.</summary>
    public const string Chew = "chew";
}
