/*
 * Plays the kit sheet scene through simulated touches to check the pause panel, the action buttons
 * and the particle bursts. The constructor starts the game, records the action of each clicked
 * button in a shared list and lets three seconds pass before a test begins. The tests look buttons
 * up by name among what can be touched, tap their points and run frames so that the game can
 * respond.
 */
using quib.framework;
using quib.wimsel.assets;

namespace quib.tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// Must stay in sorted order, because Touchable sorts the names that this is compared with.
    /// </summary>
    static readonly string[] PauseButtons = ["btn_easy", "btn_exit", "btn_hard", "btn_medium", "btn_resume", "btn_sound"];

    readonly TestGame game = new(Register, setup => setup with { FirstScene = "Dev_KitSheet" });
    readonly List<GameButton.ACTION> actions = [];

    public KitTests()
    {
        GameButton.OnPointerClicked += (button, _) => actions.Add(button.action);
        game.RunSeconds(3);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ThePausePanelAsksBeforeLeavingAndStaysPausedMeanwhile(int width, int height)
    {
        Screen.Resize(width, height);
        Tap("btn_pause");
        var buttons = OnScreen.Touchables();
        Assert.Equal(PauseButtons, Touchable());
        // A button's area overlaps itself, so exactly one match means that it overlaps no other
        // button.
        Assert.All(buttons, button => Assert.Single(buttons, other => other.Area.Overlaps(button.Area)));

        Tap("btn_exit");
        Assert.Equal(["btn_cancel", "btn_confirm"], Touchable());
        Assert.True(Activity.Instance.isPaused);
        Tap("btn_cancel");
        Assert.Equal(PauseButtons, Touchable());

        Tap("btn_exit");
        Tap("btn_confirm");
        Assert.Equal(GameButton.ACTION.Confirm, actions[^1]);
        Assert.False(Activity.Instance.isPaused);

        // The question was open when the panel went, but it must not be the next time.
        Tap("btn_replay");
        game.RunSeconds(5);
        Tap("btn_pause");
        Assert.Equal(PauseButtons, Touchable());
    }

    [Fact]
    public void DrummingOnTheDoorNeverLeavesTheGame()
    {
        Tap("btn_pause");
        var door = Find("btn_exit").Point;
        // The point is looked up once and then tapped 38 times, with waits growing from 2 to 39
        // frames, so the taps land at many different moments of whatever is opening or closing
        // there.
        for (int pause = 2; pause < 40; pause++)
            Tap(door, pause);
        Assert.DoesNotContain(GameButton.ACTION.Confirm, actions);
    }

    [Fact]
    public void EveryActionHasItsButtonAndAFiredBurstClearsItselfAway()
    {
        // There is nothing to assert here: the check is that no action makes the call throw.
        foreach (var action in Enum.GetValues<GameButton.ACTION>())
            Buttons.For(action, "button");
        SceneObject[] bursts = [Bursts.Sparkle(), Bursts.Confetti(), Bursts.Puff()];
        foreach (var burst in bursts)
            burst.Fire(Vector2.One);

        game.RunFrames(5);
        Assert.All(bursts.SelectMany(burst => burst.FindAllBelow<ParticleEmitter>()), emitter => Assert.NotEqual(0, emitter.Count));
        game.RunSeconds(3.5f);
        Assert.All(bursts, burst => Assert.True(burst.IsDestroyed));
    }

    static void Register(Catalogue catalogue)
    {
        FrameworkScenes.Register(catalogue);
        KitSheet.Register(catalogue);
    }

    static IEnumerable<string> Touchable() => OnScreen.Touchables().Select(touchable => touchable.Object.Name).Order();

    static Touchable Find(string name) => Assert.Single(OnScreen.Touchables(), touchable => touchable.Object.Name == name);

    /// <summary>
    /// The 80 frames let a panel that the tap opens or closes settle, since Find insists on exactly
    /// one touchable of the name.
    /// </summary>
    void Tap(string name) => Tap(Find(name).Point, frames: 80);

    void Tap(Vector2 point, int frames)
    {
        InputFeed.Press(0, point);
        InputFeed.Release(0, point);
        game.RunFrames(frames);
    }
}
