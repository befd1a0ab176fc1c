/*
 * Exercises pieces that game modes share: the photo panel, the countdown, sound lists, drawers,
 * shadows and drifting tiles. Register builds a small "mode" scene, whose controller requires the
 * "menu" scene, and that scene holds the same MenuController instance that the tests drive
 * directly. The constructor runs one second so that both scenes are up. Saved photos go to a
 * temporary folder, which has to exist before the game starts and is removed only after the game
 * is disposed.
 */
using quib.framework;
using quib.sound;
using quib.wimsel.api;
using quib.wimsel.assets;
using SlideController = quib.wimsel.assets.SlideController;

namespace quib.tests;

public sealed class SharedPieceTests : IDisposable
{
    readonly TempFolder pictures = new();
    readonly TestGame game;
    readonly MenuController menu = new() { defaultStartPanel = new("panel_main") };

    public SharedPieceTests()
    {
        game = new(Register, setup => setup with { FirstScene = "mode", PicturesFolder = pictures.Root });
        game.RunSeconds(1);
    }

    public void Dispose()
    {
        game.Dispose();
        pictures.Dispose();
    }

    [Fact]
    public void The_snapshot_panel_saves_one_square_photo_and_leaves_after_five_unpaused_seconds()
    {
        menu.ShowPanel("panel_photo");
        // Three seconds before the pause and four after it make seven unpaused ones, past the
        // limit of five. The ten paused seconds in between must not count, so the panel still has
        // to be there on resuming.
        game.RunSeconds(3);
        Activity.Instance.Pause();
        game.RunSeconds(10);
        Activity.Instance.Resume();
        Assert.NotNull(SceneLoader.FindNamed("panel_photo"));
        game.RunSeconds(4);
        Assert.NotNull(SceneLoader.FindNamed("panel_main"));

        // This polls the disk in real time for up to ten seconds and runs no game frames
        // meanwhile.
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(pictures.Root, "*.png", SearchOption.AllDirectories).Length > 0, 10_000));
        var photo = Picture.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(pictures.PathTo("Wimsel"), "test_*.png"))))!;
        Assert.Equal(new(756, 756), photo.PixelSize);
        // Row 378, column 378 is the middle of the 756-pixel square, at four bytes a pixel. The
        // red disc of the "mode" scene must show there, fully opaque.
        Assert.Equal([255, 0, 0, 255], photo.ToPixels().Skip(4 * (756 * 378 + 378)).Take(4));
    }

    [Fact]
    public void The_countdown_plays_its_steps_in_turn()
    {
        var countdown = (GMP_Countdown)menu.ReturnRegisteredMenuPanel("panel_countdown")!;
        Assert.Equal(3, countdown.ReturnCountDownDuration());

        menu.ShowPanel("panel_countdown");
        game.RunUntil(() => countdown.state == MenuPanel.STATE.Live);
        game.RunSeconds(1.5f);
        // Each step moves from 0 to 2 in one second. After 1.5 seconds the first has arrived at 2,
        // the second is halfway at 1 and the third has not left 0; rounding absorbs a frame's
        // difference.
        Assert.Equal([2, 1, 0], countdown.Owner.Children.ToArray().Select(step => MathF.Round(step.Transform.LocalPosition.X)));
    }

    [Fact]
    public void A_sound_list_waits_for_each_sound_before_the_next()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySoundList(["s_voice_countdown_01", "s_voice_countdown_go"], delay: 0.5f);
        game.RunUntil(() => !sounds.IsPlaying("s_voice_countdown_01"));
        // The gap is 0.5 seconds, so the second sound must still be silent after 0.3 and has to
        // start within the next 0.3.
        game.RunSeconds(0.3f);
        Assert.False(sounds.IsPlaying("s_voice_countdown_go"));
        game.RunUntil(() => sounds.IsPlaying("s_voice_countdown_go"), seconds: 0.3f);
    }

    [Fact]
    public void A_drawer_obeys_its_own_buttons_only()
    {
        GameButton open = new(), both = new(), stranger = new();
        var drawer = new SlideController { gameButtons = [new(open, SlideController.ButtonHelper.OPERATION.Open), new(both)] };
        new SceneObject("drawer") { new FlowController(), drawer }.Spawn();

        // The buttons are pressed in turn as the sequence is enumerated. The stranger does
        // nothing, Open pressed twice leaves the drawer open, and the button without an operation
        // closes it and then opens it again.
        Assert.Equal([false, true, true, false, true], new[] { stranger, open, open, both, both }.Select(button =>
        {
            button.OnPointerDown(null!);
            return drawer.IsOpen;
        }));
    }

    [Fact]
    public void A_shadow_follows_and_shrinks_and_drifting_tiles_stay_around_their_parent()
    {
        var runner = new SceneObject("runner", at: (0, 1)).Spawn();
        var shadow = new SceneObject("shadow") { new ShadowController { target = runner.Transform, x = true } }.Spawn();
        var sky = new SceneObject("sky") { new SceneObject("tile") { new Sprite("kit/disc"), new SpriteRendererRepeat() } }.Spawn();
        runner.At(3, 1.5f);
        game.RunSeconds(60);

        // The shadow takes the runner's x of 3 but keeps its own y of 0. The runner's rise from 1
        // to 1.5 halves its scale.
        Assert.Equal((new Vector2(3, 0), new Vector2(0.5f)), (shadow.Transform.Position, shadow.Transform.LocalScale));
        Assert.All(sky.Child("tile").Children.ToArray(), tile => Assert.InRange(tile.Transform.Position.X, -4, 4));
    }

    void Register(Catalogue catalogue)
    {
        FrameworkScenes.Register(catalogue);
        ProfileStore.Register(catalogue);
        catalogue.AddScene("mode", () =>
        [
            new("mode") { new GameModeController { requiredMenus = ["menu"] }, CommonSounds.Bank() },
            new("subject") { new Sprite("kit/disc") { Color = new(1, 0, 0) } },
            Photos.Capture("test_"),
        ]);
        catalogue.AddScene("menu", () => new SceneObject("menu")
        {
            menu,
            Panels.Canvas(
                Panels.Sheet("panel_main", new MenuPanel()),
                Photos.Panel("panel_photo"),
                Panels.Sheet("panel_countdown", new GMP_Countdown()).With(Step(), Step(), Step())),
        });

        // A new object for each call, as the three steps are separate children of the countdown.
        // Three one-second clips give the duration of 3 that the test expects.
        static SceneObject Step() => new("step") { new FlowElement { AnimationIn = [new Clip("in", 1).MoveX(0, 2)] } };
    }
}
