/*
 * Checks how flows play the clips of their elements: timing, pauses, lists that play once and
 * missing clips. Element builds an object whose clip moves x from 0 to 1, so its position tells
 * how far the clip has come. Boot must run first, since it starts the activity that the pause test
 * holds and resumes. Most tests start a routine, run the game for a while and then ask whether the
 * routine is still running.
 */
namespace quib.tests;

public sealed class FlowTests
{
    /// <summary>
    /// The elements last 0.5, 1 and 0.25 s. Staggered they add up to 1.75 s, and together they take
    /// as long as the longest, 1 s. Two flows of the same name play in turn, which makes 2 s.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1.75)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 2, 2)]
    public void AFlowLastsAsItsElementsDoTogetherOrInTurnAndNamesakesFollowOneAnother(bool staggered, int namesakes, double seconds)
    {
        using var game = Boot();
        FlowElement[] elements = [Element(0.5f), Element(1), Element(0.25f)];
        var flows = Enumerable.Range(0, namesakes)
            .Select(_ => new Flow("go", FlowElement.EVENT.AnimateIn, elements) { staggered = staggered });
        var controller = new SceneObject("flows").Spawn().Add(new FlowController(flows));

        float start = Clock.Time;
        var playing = controller.Run(controller.PlayFlowAndWait("go"));
        game.RunUntil(() => !playing.IsRunning);

        Assert.Equal(seconds, Clock.Time - start, tolerance: 0.04);
        Assert.All(elements, element => Assert.Equal(1, element.Transform.LocalPosition.X, tolerance: 0.001));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseHoldsTheClipAndTheWaitOnlyUnderAControllerThatFollowsIt(bool shouldPause)
    {
        using var game = Boot();
        var element = Element(1);
        var controller = element.Owner.With(new BaseController { ShouldPause = shouldPause }).Add(FlowController.InAndOut(element));
        var playing = controller.Run(controller.PlayFlowAndWait(Flow.In));
        game.RunSeconds(0.5f);

        Activity.Instance.Pause();
        game.RunSeconds(3);
        // Half of the one-second clip has played when the pause begins. A controller that follows
        // the pause stays at 0.5; the other finishes during the three seconds.
        Assert.Equal(shouldPause, playing.IsRunning);
        Assert.Equal(shouldPause ? 0.5 : 1, element.Transform.LocalPosition.X, tolerance: 0.02);

        Activity.Instance.Resume();
        game.RunSeconds(0.55f);
        Assert.False(playing.IsRunning);
        Assert.Equal(1, element.Transform.LocalPosition.X, tolerance: 0.001);
    }

    /// <summary>
    /// An element that has played nothing yet counts as being out, so a first "out" is skipped as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("in in", "in")]
    [InlineData("out in", "in")]
    [InlineData("in out in", "in out in")]
    public void AnElementThatPlaysOnceSkipsAListThatItHasJustPlayed(string asked, string played)
    {
        using var game = Boot();
        var element = Element(0.2f);
        element.PlayOnce = true;

        // The filter itself plays the lists, in the order asked, and keeps those that started.
        // ToList makes it run to the end here.
        Assert.Equal(played.Split(' '), asked.Split(' ').Where(list =>
        {
            // A skipped list has ended by the time Run returns, so IsRunning tells at once whether
            // it started.
            bool started = element.Run(list == "in" ? element.PlayAnimationIn() : element.PlayAnimationOut()).IsRunning;
            game.RunSeconds(0.5f);
            return started;
        }).ToList());
    }

    [Fact]
    public void AnElementThatPlaysOnceCountsOnlyAListThatItPlayedToItsEnd()
    {
        using var game = Boot();
        var element = Element(1);
        element.PlayOnce = true;
        bool Play(bool inList) => element.Run(inList ? element.PlayAnimationIn() : element.PlayAnimationOut()).IsRunning;
        // Switching the owner off stops the clip after 0.3 of its 1 s; switching it on again lets
        // the element play anew.
        void CutShort()
        {
            game.RunSeconds(0.3f);
            element.Owner.SetActive(false);
            element.Owner.SetActive(true);
        }

        Assert.True(Play(inList: true));
        CutShort();
        Assert.True(Play(inList: true));
        // The "in" list is still underway, so "out" is the last one counted and is skipped. After
        // 1.1 s "in" has finished and "out" may start.
        Assert.False(Play(inList: false));
        game.RunSeconds(1.1f);
        Assert.True(Play(inList: false));
        CutShort();
        // The "out" list was cut short, so "in" still counts as the last one played to its end.
        Assert.False(Play(inList: true));
        Assert.True(Play(inList: false));
    }

    [Fact]
    public void AnElementWithoutAClipIsLoggedAndTheRestOfItsFlowPlaysOn()
    {
        using var game = Boot();
        // The null clip must not hold up the flow: the whole element still ends within the 0.6 s,
        // and the warning names the object "unfinished".
        var missing = new SceneObject("unfinished").Spawn().Add(new FlowElement { AnimationIn = [new FlowElement.AnimationElement(null)] });
        var whole = Element(0.5f);
        var controller = new SceneObject("flows").Spawn().Add(new FlowController([new Flow("go", FlowElement.EVENT.AnimateIn, [missing, whole])]));

        var playing = controller.Run(controller.PlayFlowAndWait("go"));
        game.RunSeconds(0.6f);

        Assert.False(playing.IsRunning);
        Assert.Equal(1, whole.Transform.LocalPosition.X, tolerance: 0.001);
        Assert.Equal(2, game.Warnings.Count(warning => warning == "@FlowElement : Trying to play flow but animation not set on element unfinished"));
    }

    /// <summary>
    /// The linear ease makes x equal to the share of the time played, which the pause test relies
    /// on.
    /// </summary>
    static FlowElement Element(float seconds) => new SceneObject("element").Spawn().Add(new FlowElement
    {
        AnimationIn = [new Clip("in", seconds).MoveX((0, 0), (seconds, 1, Ease.Linear))],
        AnimationOut = [new Clip("out", seconds).MoveX(1, 0)],
    });

    static TestGame Boot()
    {
        var game = new TestGame(FrameworkScenes.Register);
        new SceneObject("mode") { new GameModeController() }.Spawn();
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING);
        return game;
    }
}
