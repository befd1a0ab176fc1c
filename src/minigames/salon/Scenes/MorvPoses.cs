/*
 * Defines the clips that SalonRoom gives to Morv's skeleton, while MorvController receives the
 * names to play them by. All builds them on Seated, which keeps both paws out of sight, except for
 * the blink, which touches only the lids. The private extensions add what several clips share: a
 * spoken remark, a raised paw and a wider gaze. Lines and sounds are calls within the clips, so
 * playing a clip is enough to have them heard.
 */
using static quib.wimsel.assets.Motion;

namespace quib.wimsel.morvs.salon;

/// <summary>Morv's clips for the chair. His mane hangs on his head and his paws come up from behind the counter.</summary>
static class MorvPoses
{
    public const string Idle = "idle", Blink = "blink", Windswept = "dryer";

    /// <summary>How far below their rest the paws wait, out of sight.</summary>
    const double Lap = -3;

    /// <summary>
    /// Each name here needs a clip of the same name in All, for the lists and the clips reach the
    /// controller and the skeleton separately.
    /// </summary>
    public static readonly string[] Reactions = ["pleased", "giggle", "surprised", "proud"], Poses = ["cheese", "wink", "roar"];

    /// <summary>
    /// Times inside a clip are absolute, and many repeat its length: "cheese" lasts 3 seconds and
    /// passes 3 to Hold and to both paws. To make a clip longer or shorter, change these along with
    /// it.
    /// </summary>
    public static Clip[] All() =>
    [
        Seated(Idle, 9)
            .Squash("body", Swing(9, 3, 1, 1.012))
            .MoveY("head", Swing(9, 3, -0.04, 0.05, lag: 0.3))
            .Rotate("head", (0, 0), (2, 1.5), (4.5, -1.5), (7, 1), (9, 0))
            .Gaze((2, 0, 0), (2.3, 1, 0.8), (3.4, 1, 0.8), (3.7, 0, 0), (6, 0, 0), (6.3, -1, 0.6), (7.2, -1, 0.6), (7.5, 0, 0))
            .Ears((4.4, 0), (4.5, -12), (4.65, 4), (4.8, 0)),

        new Clip(Blink, 0.22f).Show("lids_half", 0, 0.18f).Show("lids", 0.04f, 0.13f),

        Seated(Windswept, 0.6f)
            .ShutEyes()
            .Mouth(MouthShape.Open)
            .Ears(Swing(0.6f, 0.15, -16, 2))
            .MoveY("brows", 0.15)
            .ScaleX("mouth", Swing(0.6f, 0.2, 0.95, 1.12))
            .Rotate("head", Swing(0.6f, 0.6, -0.8, 0.8)),

        Seated("pleased", 1.5f).Saying("pleased")
            .HappyEyes(0.1, 1.3)
            .Show("blush", 0.1f, 1.3f)
            .Rotate("head", 0, 4, -4, 3, 0),

        Seated("giggle", 1.3f).Saying("giggle")
            .Laugh(0.05, 1.1)
            .MoveY("head", Ring(0, 1.3, 0.18, 7))
            .Ears(Ring(0, 1.3, 12, 7)),

        Seated("surprised", 1.5f).Saying("surprised")
            .Mouth(MouthShape.Oh, 0.1, 1.2)
            .Scale("eyes", (0, 1), (0.2, 1.14), (1.1, 1.1), (1.4, 1))
            .MoveY("brows", Hold(0, 1.5, 0.25))
            .Gaze((0, 0, 0), (0.25, 0, 1), (1.1, 0, 1), (1.4, 0, 0))
            .Paw("l", 1.5, height: 2.2, lean: -7)
            .Paw("r", 1.5, height: 2.2, lean: 7),

        Seated("proud", 1.6f).Saying("proud")
            .HeavyLids(0.15, 1.4)
            .MoveY("brows", 0, 0.22, 0, 0.22, 0)
            .MoveY("head", Hold(0, 1.6, 0.2))
            .Rotate("head", Hold(0, 1.6, -4)),

        Seated("cheese", 3).Call(0.1f, _ => SalonVoices.Say("cheese"))
            .Mouth(MouthShape.Open, 0.1, 2.8)
            .Show("blush", 0.1f, 2.8f)
            .Rotate("head", Hold(0, 3, 6))
            .Paw("l", 3, height: 2.6, lean: -8)
            .Paw("r", 3, height: 2.6, lean: 8),

        Seated("wink", 3).Call(0.1f, _ => SalonVoices.Say("wink"))
            .Swap("eyes", "eyes_wink", 0.2f, 2.7f)
            .Rotate("head", Hold(0, 3, -8))
            .Paw("r", 3, height: 3.4, lean: 0)
            .Rotate("arm_r", Flutter(0, 3, -14, -4, 4)),

        Seated("roar", 3).Call(0.3f, _ => SoundManager.Instance.Play("s_voice_morv_action", weight: 1))
            .Mouth(MouthShape.Wide, 0.3, 2.6)
            .MoveY("brows", Hold(0, 3, -0.12))
            .Rotate("head", Ring(0.3, 2, 5, 8))
            .Ears(Hold(0, 3, -20))
            .Paw("l", 3, height: 3.6, lean: 9)
            .Paw("r", 3, height: 3.6, lean: -9),
    ];

    /// <summary>
    /// Both arms are lowered here so that a clip need only mention the paw it raises. In "wink" the
    /// right one comes up and the left stays at -3.
    /// </summary>
    static Clip Seated(string name, float length) => new Clip(name, length).MoveY("arm_l", Lap).MoveY("arm_r", Lap);

    static Clip Saying(this Clip clip, string line) => clip.Call(0.15f, _ => SalonVoices.Remark(line));

    /// <summary>
    /// The paw takes 0.35 seconds to rise and as long to sink, so the end must be later than 0.7 or
    /// the keys fall out of order. With an end of 3 and a height of 2.6 it goes from -3 to 2.6 by
    /// 0.35, holds until 2.65 and is back at -3 at 3.
    /// </summary>
    static Clip Paw(this Clip clip, string side, double end, double height, double lean) => clip
        .MoveY("arm_" + side, (0, Lap), (0.35, height, Ease.OutBack), (end - 0.35, height), (end, Lap, Ease.InQuad))
        .Rotate("arm_" + side, Hold(0, end, lean));

    /// <summary>Seen this close, his eyes have three times as far to roll as the rest of the cast's.</summary>
    static Clip Gaze(this Clip clip, params PairKeyframe[] gaze) =>
        clip.Look([.. gaze.Select(key => key with { X = 3 * key.X, Y = 3 * key.Y })]);
}
