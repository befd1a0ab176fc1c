/*
 * Drives a MenuController through whole scenes and checks which panels end up active. All tests
 * but the two-finger one start from Boot, which spawns a menu with the panels "a", "b" and "pause"
 * and waits until the activity runs. They then send requests, let game time pass and read the
 * outcome with Shown. The time matters because panels scale in and out over 0.3 seconds.
 */
using CsCheck;

namespace quib.tests;

public sealed class MenuTests
{
    /// <summary>
    /// After a show that waited, stepping back from "b" returns to "a"; after one that did not, the
    /// step back ends on "b" itself.
    /// </summary>
    [Theory]
    [InlineData(true, "a")]
    [InlineData(false, "b")]
    public void ThePreviousPanelDependsOnWhetherTheShowWaited(bool waitForPrev, string previous)
    {
        using var game = Boot(out var menu);
        menu.ShowPanel("a");
        game.RunSeconds(1);
        menu.ShowPanel("b", waitForPrev: waitForPrev);
        game.RunSeconds(2);
        menu.ShowPreviousPanel();
        game.RunSeconds(2);
        Assert.Equal([previous], Shown(menu));
    }

    /// <summary>
    /// Samples run on one thread because the game is reached through statics such as
    /// Activity.Instance. A sample has at least one request, so requests[^1] exists.
    /// </summary>
    [Fact]
    public void HoweverFastPanelsAreSwitchedTheLastRequestHoldsAndThePauseMatchesIt() =>
        Gen.Select(Gen.Int[0, 3], Gen.Bool, Gen.Bool, Gen.Int[0, 30]).Array[1, 8].Sample(requests =>
        {
            using var game = Boot(out var menu);
            string?[] ids = ["a", "b", "pause", null];
            foreach (var (panel, animate, waitForPrev, frames) in requests)
            {
                _ = ids[panel] is { } id ? menu.ShowPanel(id, animate, waitForPrev) : menu.HideActivePanel(animate);
                // Zero to 30 frames pass, so the next request can come in the same frame or
                // halfway through an animation.
                game.RunFrames(frames);
            }
            game.RunSeconds(3);
            string? last = ids[requests[^1].Item1];
            // SingleOrDefault throws if two panels are active and gives null if none is, which is
            // what a last request to hide expects.
            Assert.Equal(last, Shown(menu).SingleOrDefault());
            Assert.Equal(last == "pause", Activity.Instance.isPaused);
            // An animation cut short by the next request must not leave the panel at part of its
            // scale.
            Assert.All(Shown(menu), id => Assert.Equal(Vector2.One, menu.ReturnRegisteredMenuPanel(id)!.Transform.LocalScale));
        }, iter: 400, threads: 1);

    /// <summary>
    /// For an unknown id the caller still gets a routine and not null, but it is over after one
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("a", 0.5f, 0.5f)]
    [InlineData("nowhere", 0, 0)]
    public void AShowAndHideHandsBackARoutineThatEndsWithItEvenWhenNoGroupHoldsThePanel(string id, float delay, float shownFor)
    {
        using var game = Boot(out var menu);
        var showing = menu.ShowHidePanel(id, delay);
        Assert.NotNull(showing);
        game.RunFrames();
        Assert.Equal(shownFor > 0, showing.IsRunning);
        game.RunSeconds(shownFor + 0.5f);
        Assert.False(showing.IsRunning);
        game.RunSeconds(1);
        Assert.Empty(Shown(menu));
    }

    [Fact]
    public void ALockedPanelStaysAwayUntilItIsUnlocked()
    {
        using var game = Boot(out var menu);
        menu.SetPanelLock("a", true);
        menu.ShowPanel("a");
        game.RunSeconds(1);
        Assert.Empty(Shown(menu));
        menu.SetPanelLock("a", false);
        // The panel is asked for again, so the test does not settle whether the refused request
        // was remembered.
        menu.ShowPanel("a");
        game.RunSeconds(1);
        Assert.Equal(["a"], Shown(menu));
    }

    [Fact]
    public void TwoFingersOnResumeInOneFrameLeaveThePauseOnce()
    {
        using var game = new TestGame(FrameworkScenes.Register);
        var resume = new SceneObject("resume") { new UiImage("kit/disc"), new GameButton { action = GameButton.ACTION.Close } }.Sized(200, 200);
        var menu = new SceneObject("menu")
        {
            new PauseMenu(),
            new SceneObject("canvas") { new Canvas(), Panel("play"), Panel("pause", Confirmation.Yes).With(resume) },
        }.Spawn().Get<MenuController>();
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING);
        menu.ShowPanel("play");
        game.RunSeconds(1);
        menu.ShowPanel("pause");
        game.RunSeconds(1);

        // The touches are close enough to land on the same button. Both are released before the
        // next frame runs, and a second step back would undo the first.
        InputFeed.Press(0, new(640, 360));
        InputFeed.Press(1, new(660, 350));
        game.RunFrames();
        InputFeed.Release(0, new(640, 360));
        InputFeed.Release(1, new(660, 350));
        game.RunSeconds(2);
        Assert.Equal(["play"], Shown(menu));
        Assert.False(Activity.Instance.isPaused);
    }

    /// <summary>
    /// Goes back one panel whatever the button's action is.
    /// </summary>
    sealed class PauseMenu : MenuController
    {
        public override void OnActionHandler(GameButton gameButton, PointerEvent? eventData) => ShowPreviousPanel();
    }

    /// <summary>
    /// A panel counts as shown while its owner is active, so one that is still animating out is
    /// included.
    /// </summary>
    static string[] Shown(MenuController menu) =>
        [.. menu.GetAllMenuPanels().Where(panel => panel.Owner.IsActive).Select(panel => panel.menuPanelID)];

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame Boot(out MenuController menu)
    {
        var game = new TestGame(FrameworkScenes.Register);
        menu = new SceneObject("menu") { new MenuController(), Panel("a"), Panel("b"), Panel("pause", Confirmation.Yes) }.Spawn().Get<MenuController>();
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING);
        return game;
    }

    static SceneObject Panel(string id, Confirmation pauses = Confirmation.No)
    {
        var element = new FlowElement { AnimationIn = [new Clip("in", 0.3f).Scale(0, 1)], AnimationOut = [new Clip("out", 0.3f).Scale(1, 0)] };
        return new(id) { new MenuPanel { pauseActivity = pauses, ShouldPause = false }, FlowController.InAndOut(element), element };
    }
}
