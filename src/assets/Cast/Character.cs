namespace quib.wimsel.assets;

/// <summary>One of the <see cref="Cast"/>: a rig, standing on its pivot, and the clips that it knows (see <see cref="Acts"/>).</summary>
public sealed class Character
{
    internal Character(string name, Clip[] clips, Vector2 size, Vector2 mouth) => (Name, Clips, Size, Mouth) = (name, clips, size, mouth);

    /// <summary>In lower case, as in content paths.</summary>
    public string Name { get; }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The box that a finger would aim at, in world units: it stands on the pivot and leaves out tails and brims.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the mouth is at rest, from the pivot.</summary>
    public Vector2 Mouth { get; }

    /// <summary>The content path of a picture of the head alone.</summary>
    public string Portrait => "cast/portraits/" + Name;

    /// <summary>Builds the figure: an object with a <see cref="Skeleton"/>.</summary>
    /// <param name="loop">A clip to loop on track 0 from the start. Without one the figure stands still until told what to play.</param>
    /// <param name="clips">Further clips, which replace any of the same name.</param>
    public SceneObject Create(
        (float X, float Y) at = default, float scale = 1, int order = 0, string? loop = null, IEnumerable<Clip>? clips = null) =>
        new(Name, at, scale: scale) { new Skeleton("cast/" + Name, Clips.Concat(clips ?? [])) { Order = order, LoopOnStart = loop } };

    public override string ToString() => Name;
}
