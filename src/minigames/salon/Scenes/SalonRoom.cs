/*
 * Assembles the salon scene from three roots: the game's controller with camera and sounds, the
 * room itself, and the photo booth. Build creates the hair system, camera, carousel and page group
 * before the first root, since the controller needs references to objects that are placed in the
 * tree later. The one hair system is shared by the controller, the tool sounds, the styling page,
 * Morv, the offcuts and the cursor. It sits in the tree once, on Morv's scalp.
 */
using static quib.wimsel.morvs.salon.Staging;

namespace quib.wimsel.morvs.salon;

/// <summary>The main scene: Morv in the chair, seen across the counter, with the three pages sliding past him.</summary>
static class SalonRoom
{
    /// <summary>Wider than the widest window.</summary>
    const float PageWidth = 46;

    /// <summary>
    /// As an iterator this runs only while its result is enumerated, and a second pass would build
    /// a second room with a hair system of its own.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var hair = Mane.System();
        // The UI layer is masked out here because SalonMenu puts its canvas on it, apart from the
        // room.
        var camera = new Camera { IsMain = true, Size = CameraSize, Mask = ~Layers.UI, Background = Palette.Pink };
        var carousel = new Carousel
        {
            segment = PageWidth, bounds = (-3 * PageWidth, 3 * PageWidth), time = 0.6f, ease = Curve.Of(Ease.InOutCubic),
        };
        // The group sits on the parent of all the pages and starts without interaction; GMC_Salon
        // holds it too, so that it can be changed from there.
        var pageButtons = new UiGroup { Interactable = false };
        // The pages stand from left to right at -46, 0 and 46, one carousel segment apart, and the
        // list of items keeps that order. Styling needs no offset, as it is the one in the middle.
        SceneObject[] pages = [Pages.Dressing().At(-PageWidth, 0), Pages.Styling(hair), Pages.Photo().At(PageWidth, 0)];
        carousel.items.AddRange(pages.Select(page => page.Transform));

        yield return new(SalonScenes.Main)
        {
            new GMC_Salon
            {
                hairSystem = hair, carousel = carousel, pageButtons = pageButtons, overrideCameraMain = camera,
                requiredMenus = [SalonPanels.Menu, SalonScenes.Tutorials],
            },
            new HairToolSounds { hairSystem = hair },
            new SceneObject("camera") { camera },
            CommonSounds.Bank(),
            Sounds(),
        };
        yield return new("salon")
        {
            Backdrop(),
            new SceneObject("carousel") { carousel },
            new SceneObject("pages") { pageButtons, pages },
            Picture("room/chair", Chair, y: HeadY - 1),
            Morv(hair),
            Picture("room/counter", Counter, y: CounterY),
            Mane.Offcuts(hair),
            HairTools.Cursor(hair),
        };
        yield return PhotoBooth();
    }

    static SceneObject Sounds() => SoundBank.From("salon/sounds/tools", "salon/sounds/voice", "salon/sounds/dressing").With(
        SoundBank.Declare("salon/sounds/s_music_salon_loop", name: "s_music_main_loop"));

    static SceneObject Backdrop() => new("backdrop")
    {
        Picture("room/wall", Wall),
        Picture("room/mirror", Wall, y: HeadY - 0.4f),
        new SceneObject("bubbles", at: (0, CounterY - 1))
        {
            new ParticleEmitter("salon/effects/bubble", Shelves)
            {
                Rate = 1.1f, Prewarm = true, Area = new(40, 0), Speed = (0.7f, 1.4f), Wander = new(0.6f, 0), Lifetime = (8, 13),
                Size = (0.5f, 1.3f),
            },
        },
    };

    static SceneObject Morv(HairSystem hair)
    {
        var skeleton = new Skeleton("salon/morv", MorvPoses.All());
        var morv = new SceneObject("morv", at: (0, HeadY))
        {
            skeleton,
            new CircleCollider(5.5f) { IsTrigger = true },
            new MorvController
            {
                hairSystem = hair, idleAnimation = MorvPoses.Idle, hairDryerAnimation = MorvPoses.Windswept,
                blinkAnimation = MorvPoses.Blink, blinkFrequency = 4.5f,
                reactPercentage = 70, reactAnimations = MorvPoses.Reactions, poseAnimations = MorvPoses.Poses,
            },
        };
        // What hangs on the scalp follows the head as it tilts, and so do the mane and the two
        // markers below; the cape and the chest marker follow the body.
        skeleton.Attach("scalp", new SceneObject("mane") { hair });
        skeleton.Attach("scalp", Marker("face", y: 0, radius: 3.5f, priority: 1));
        // The brow overlaps the face: it starts at 1.9 while the face reaches up to 3.5. Their
        // priorities are equal, so priority does not decide between them there.
        skeleton.Attach("scalp", Marker("brow", y: 3.3f, radius: 1.4f, priority: 1));
        skeleton.Attach("body", Picture("room/cape", Cape, y: 8.7f));
        skeleton.Attach("body", Marker("chest", y: 2.6f, radius: 3.2f, priority: -1));
        return morv;
    }

    static SceneObject Marker(string name, float y, float radius, int priority) =>
        new("marker_" + name, at: (0, y)) { new CostumeMarker { radius = radius, priority = priority } };

    static SceneObject PhotoBooth()
    {
        var booth = Photos.Capture("Wimsel_Salon_", at: (0, HeadY), size: 7.9f);
        // Only the default layer is photographed, which leaves out whatever is on the UI layer or
        // on Staging's Tools layer, such as the cursor and the counter buttons.
        booth.Get<CameraCaptureSystem>().captureCamera.Mask = Layers.Default;
        return booth;
    }
}
