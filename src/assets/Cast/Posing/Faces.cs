namespace quib.wimsel.assets;

/// <summary>Expressions. Each lasts for a stretch of the clip, all of it by default, and may be repeated for further stretches.</summary>
public static class Faces
{
    const double End = double.PositiveInfinity;

    static readonly string[] Eyes = ["eyes", "eyes_happy", "eyes_shut"];
    static readonly string[] Mouths = ["mouth_smile", .. Enum.GetValues<MouthShape>().Select(BoneOf)];

    public static Clip Mouth(this Clip clip, MouthShape shape, double from = 0, double to = End) =>
        clip.Only(BoneOf(shape), Mouths, from, to);

    public static Clip HappyEyes(this Clip clip, double from = 0, double to = End) => clip.Only("eyes_happy", Eyes, from, to);

    public static Clip ShutEyes(this Clip clip, double from = 0, double to = End) => clip.Only("eyes_shut", Eyes, from, to);

    public static Clip HeavyLids(this Clip clip, double from = 0, double to = End) => clip.Show("lids_half", (float)from, (float)to);

    public static Clip Laugh(this Clip clip, double from = 0, double to = End) => clip.HappyEyes(from, to).Mouth(MouthShape.Open, from, to);

    /// <summary>Looks about, from -1 to 1 each way. The face slides a little after the pupils, which reads as a turn of the head.</summary>
    public static Clip Look(this Clip clip, params PairKeyframe[] gaze) => clip
        .Move("pupils", [.. gaze.Select(key => key with { X = key.X * 0.04f, Y = key.Y * 0.055f })])
        .Move("face", [.. gaze.Select(key => key with { X = key.X * 0.07f, Y = key.Y * 0.04f })]);

    static string BoneOf(MouthShape shape) => "mouth_" + shape.ToString().ToLowerInvariant();

    /// <summary>Hides every alternative, not just the resting one, since a clip on a lower track may be showing any of them.</summary>
    static Clip Only(this Clip clip, string shown, string[] alternatives, double from, double to) => alternatives
        .Where(bone => bone != shown)
        .Aggregate(clip.Show(shown, (float)from, (float)to), (sum, bone) => sum.Hide(bone, (float)from, (float)to));
}
