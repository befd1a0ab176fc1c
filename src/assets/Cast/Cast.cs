namespace quib.wimsel.assets;

/// <summary>
/// The six characters. Their rigs share these bones, so a clip made with <see cref="Limbs"/>, <see cref="Faces"/>, <see cref="Weight"/>
/// and <see cref="Motion"/> suits any of them (<c>_l</c> is the left of the screen, and has an <c>_r</c> twin):
/// <code>
/// root > shadow, figure > tail, leg_l, body > arm_l > forearm_l > hand_l
/// body > head > face > eyes (> pupils, lids_half, lids), eyes_happy, eyes_shut, mouth > mouth_smile and one for each MouthShape
/// </code>
/// </summary>
public static class Cast
{
    /// <summary>The mole, who faces right. His own bones: hat, glasses, nose.</summary>
    public static Character Zov { get; } = new("zov", ZovClips.All(), size: new(2.9f, 4.9f), mouth: new(0.3f, 2.65f));

    /// <summary>The lion. His own bones: mane and forelock (all of his hair), ear_l, brows, nose, bow, tail_tip.</summary>
    public static Character Morv { get; } = new("morv", MorvClips.All(), size: new(3.2f, 5.2f), mouth: new(0, 3));

    /// <summary>The hippo. His own bones: muzzle, belly, bib, tuft, ear_l, brows.</summary>
    public static Character Pumbo { get; } = new("pumbo", PumboClips.All(), size: new(3.4f, 5), mouth: new(0, 2.8f));

    /// <summary>The beaver. His own bones: pencil, belt, hammer, ear_l, brows, nose.</summary>
    public static Character Tresk { get; } = new("tresk", TreskClips.All(), size: new(2.9f, 4.6f), mouth: new(0, 2.75f));

    /// <summary>The owl, whose arms are wings. His own bones: hat, bow, ear_l, nose.</summary>
    public static Character Noddo { get; } = new("noddo", NoddoClips.All(), size: new(3.1f, 4.8f), mouth: new(0, 2.75f));

    /// <summary>The dinosaur, who faces right. His own bones: hat, charm, nose.</summary>
    public static Character Dravo { get; } = new("dravo", DravoClips.All(), size: new(2.6f, 4.5f), mouth: new(0.55f, 2.5f));

    public static IReadOnlyList<Character> All { get; } = [Zov, Morv, Pumbo, Tresk, Noddo, Dravo];
}
