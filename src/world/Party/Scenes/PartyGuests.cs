/*
 * Builds the figures that the party scene places: guests that share one set of clips, and a note
 * that is a toggle button for the music. Clips move the parts of a skeleton by name, and the
 * animation profiles link names such as "dance" to those clips. The button is handed the note's
 * skeleton, clip name and emitter directly.
 */
namespace quib.wimsel;

/// <summary>The recipes of the small guests at Noddo's table, and of the note that starts the music.</summary>
static class PartyGuests
{
    /// <summary>
    /// A new guest's skeleton needs each part named here, from head to mouth. In the Action clip
    /// the happy face ends at 1.1, before the movement ends at 1.3.
    /// </summary>
    static readonly Clip[] GuestClips =
    [
        new Clip(Acts.Idle, 4).Rotate("head", -3, 3, -3).ScaleY("body", 1, 1.025, 1, 1.025, 1)
            .Rotate("arm_l", 0, -6, 0).Rotate("arm_r", 0, 6, 0),
        new Clip(Acts.Blink, 0.2f).Swap("eyes", "eyes_happy", 0, 0.14f),
        new Clip(Acts.Dance, 1.2f).MoveY("body", 0, 0.2, 0, 0.2, 0).Rotate("body", -7, 7, -7).Rotate("head", 9, -9, 9)
            .Rotate("arm_l", -110, -40, -110).Rotate("arm_r", 40, 110, 40).Swap("eyes", "eyes_happy").Swap("mouth", "mouth_open"),
        new Clip(Acts.Action, 1.3f).MoveY("body", 0, 0.45, 0, 0.35, 0, 0).Rotate("head", 0, 8, -8, 6, 0)
            .Rotate("arm_l", 0, -120, -85, -120, -85, 0).Rotate("arm_r", 0, 120, 85, 120, 85, 0)
            .Swap("eyes", "eyes_happy", 0, 1.1f).Swap("mouth", "mouth_open", 0, 1.1f),
    ];

    /// <summary>
    /// Off the ground from 0.05, 0.7 high at 0.27 and down at 0.5, with the landing squash of 1.12
    /// by 0.88 at 0.52. Retime the landing and the squash together, or the note flattens in
    /// mid-air.
    /// </summary>
    static readonly Clip NoteJump = new Clip("jump", 0.7f)
        .Stretch("note", (0, 1.2, 0.75), (0.15, 0.9, 1.15), (0.42, 1, 1), (0.52, 1.12, 0.88), (0.7, 1, 1))
        .MoveY("note", (0.05, 0), (0.27, 0.7, Ease.OutQuad), (0.5, 0, Ease.InQuad))
        .Rotate("note", 0, 14, -10, 0).Swap("eyes", "eyes_happy", 0, 0.6f);

    /// <summary>Sits behind the table, and dances and cheers with everyone else.</summary>
    public static SceneObject Guest(string name, float x, float y) => new SceneObject(name, at: (x, y))
    {
        new Skeleton("party/" + name, GuestClips) { Order = Depth.Props },
        new BoxCollider(1.7f, 2.2f) { Offset = new(0, 1.4f), IsTrigger = true },
        new AnimationController
        {
            animationProfiles =
            {
                ["idle"] = new(new AnimationData(Acts.Idle)),
                ["dance"] = new(new AnimationData(Acts.Dance)),
                ["blink"] = new(new AnimationData(Acts.Blink)),
                ["touch"] = new(new AnimationData(Acts.Action, "s_sfx_party_" + name)),
                ["action"] = new(new AnimationData(Acts.Action)) { hasPrioity = true },
            },
        },
        new PropCharacter { blinkFrequency = 5, playGreeting = false },
    }.TintedAtNight(Art.Lamplight);

    public static SceneObject MusicNote()
    {
        // The tree and the button must share this skeleton and emitter. The jump moves the "note"
        // part inside the skeleton while the sway turns the object around it, so neither
        // overwrites the other.
        var figure = new Skeleton("party/note", NoteJump) { Order = Depth.Props };
        var tune = new ParticleEmitter(["party/quaver", "party/quavers"], Depth.Front)
        {
            PlayOnEnable = false, Local = true, Rate = 3.5f, Angle = 88, Spread = 24, Speed = (1.2f, 2), Wander = new(0.5f, 0),
            Lifetime = (2, 3), Size = (0.8f, 1.2f), Rotation = (-20, 20), Colors = Palette.Party,
            ColorOverLife = ParticleEmitter.FadeInAndOut,
        };
        return new("music_note")
        {
            new CircleCollider(0.95f) { Offset = new(0, 1.05f), IsTrigger = true },
            new ButtonMusicNote
            {
                toggle = true, skeletonAnimation = figure, animationID = NoteJump.Name, particleSystem = tune,
                musicSounds = [new("s_music_party_loop_day", Item.Time.Day), new("s_music_party_loop_night", Item.Time.Night)],
            },
            new PointerBinding { Down = _ => SoundManager.Instance.Play("s_sfx_boing") },
            new SceneObject("figure") { figure, ClipPlayer.Looping(new Clip("sway", 2.2f).Rotate(-3, 3, -3)) }.TintedAtNight(Art.Lamplight),
            new SceneObject("tune", at: (0.2f, 1.7f)) { tune },
        };
    }
}
