namespace quib.tests;

public sealed class FlowTests
{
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
        Assert.Equal(shouldPause, playing.IsRunning);
        Assert.Equal(shouldPause ? 0.5 : 1, element.Transform.LocalPosition.X, tolerance: 0.02);

        Activity.Instance.Resume();
        game.RunSeconds(0.55f);
        Assert.False(playing.IsRunning);
        Assert.Equal(1, element.Transform.LocalPosition.X, tolerance: 0.001);
    }

    [Theory]
    [InlineData("in in", "in")]
    [InlineData("out in", "in")]
    [InlineData("in out in", "in out in")]
    public void AnElementThatPlaysOnceSkipsAListThatItHasJustPlayed(string asked, string played)
    {
        using var game = Boot();
        var element = Element(0.2f);
        element.PlayOnce = true;

        Assert.Equal(played.Split(' '), asked.Split(' ').Where(list =>
        {
            bool started = element.Run(list == "in" ? element.PlayAnimationIn() : element.PlayAnimationOut()).IsRunning;
            game.RunSeconds(0.5f);
            return started;
        }).ToList());
    }

    [Fact]
    public void AnElementThatPlaysOnceSkipsOnlyAListThatItFinished()
    {
        using var game = Boot();
        var element = Element(1);
        element.PlayOnce = true;
        element.Run(element.PlayAnimationIn());
        game.RunSeconds(0.3f);
        element.Owner.SetActive(false);
        element.Owner.SetActive(true);
        Assert.True(element.Run(element.PlayAnimationIn()).IsRunning);
        game.RunSeconds(0.3f);
        Assert.True(element.Run(element.PlayAnimationOut()).IsRunning);
        game.RunSeconds(1.1f);
        Assert.Equal(0, element.Transform.LocalPosition.X, tolerance: 0.001);
        Assert.False(element.Run(element.PlayAnimationOut()).IsRunning);
    }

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
