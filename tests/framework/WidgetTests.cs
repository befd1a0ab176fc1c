/*
 * Covers single widgets of the framework: the carousel, camera fitting and pinning, the countdown,
 * the screenshot key, the score counter and the events that widgets raise. Each test builds a
 * small scene in code, moves the game on by time or by frames and reads the widget's state. The
 * last two tests also hold that a listener which throws is logged and does not stop the listeners
 * after it.
 */
namespace quib.tests;

public sealed class WidgetTests
{
    [Fact]
    public void TheCarouselAlwaysKeepsBothNeighboursBesideTheItemInView()
    {
        using var game = new TestGame();
        var carousel = new SceneObject("strip").Spawn().Add(new Carousel { bounds = (-60, 60), ease = Curve.Of(Ease.InOutQuad) });
        // The items stand at -40, -20, 0, 20 and 40, so the carousel starts on index 2, the one at
        // 0.
        for (int i = 0; i < 5; i++)
            carousel.AddItem(new SceneObject("page", at: (20 * i - 40, 0)).Spawn().Transform);
        // Twelve steps go round the five items more than twice. The index wraps from 4 to 0 on the
        // third step.
        for (int page = 1; page <= 12; page++)
        {
            carousel.Next();
            game.RunUntil(() => !carousel.active);
            Assert.Equal((2 + page) % 5, carousel.ReturnCurrentIndex());
            // Positions are rounded because the easing may end a hair off. Other items may be
            // anywhere, as long as one stands at -20 and one at 20.
            Assert.Superset(new HashSet<float> { -20, 20 }, carousel.items.Select(item => MathF.Round(item.Position.X, 2)).ToHashSet());
        }
    }

    [Fact]
    public void TheCameraIsFittedAgainAfterAResize()
    {
        using var game = new TestGame(FrameworkScenes.Register);
        var camera = new Camera();
        new SceneObject("mode")
        {
            new GameModeController { overrideCameraMain = camera },
            new SceneObject("camera") { camera, new CameraFixedWidth { minSize = 3.75f } },
        }.Spawn();
        game.RunSeconds(1);
        // The fit keeps half the width at 7: at 16 to 9 the size is 7 / 1.7778 = 3.9375.
        Assert.Equal(3.9375, camera.Size, 3);
        Screen.Resize(1024, 768);
        // No frame runs after the resize, so the fit has to happen within it. At 4 to 3 the size
        // is 7 / 1.3333 = 5.25.
        Assert.Equal((5.25f, 1), (camera.Size, camera.Transform.Position.Y));
        Screen.Resize(2560, 1080);
        // At this shape a half width of 7 would give a size of about 2.95, so minSize takes over.
        Assert.Equal((3.75f, 0), (camera.Size, camera.Transform.Position.Y));
    }

    [Fact]
    public void APinnedObjectAndAnOutsideCanvasFollowTheCameras()
    {
        using var game = new TestGame(FrameworkScenes.Register);
        var (camera, canvas) = (new Camera { Size = 5 }, new Canvas());
        var pinned = new SceneObject("pinned", at: (0, 2)) { new PinCameraEdge { camera = camera, pinToEdge = PinCameraEdge.EDGE.Left } };
        new SceneObject("mode")
        {
            new GameModeController { overrideCameraMain = camera },
            new SceneObject("camera") { camera },
            new SceneObject("canvas") { canvas, new CameraRigHelper { renderMode = CanvasMode.World } },
            pinned,
        }.Spawn();
        game.RunSeconds(1);
        // The canvas was given no camera of its own and has taken the mode's.
        Assert.Same(camera, canvas.Camera);

        Screen.Resize(1000, 500);
        game.RunFrames();
        // Size 5 is half the height, and at 2 to 1 half the width is 10, so the left edge is at
        // -10. The pin leaves the height of 2 alone.
        Assert.Equal(new(-10, 2), pinned.Transform.Position);
    }

    /// <summary>
    /// The first picture is one below the start or the number of pictures, whichever is smaller: 3
    /// begins at 2, while 10 with five pictures begins at 4.
    /// </summary>
    [Theory]
    [InlineData(3, "210")]
    [InlineData(10, "43210")]
    public void ACountdownShowsAPictureASecondFromTheHighestThatItHas(int start, string digits)
    {
        using var game = new TestGame();
        var countdown = new CountDown { sprites = [.. Enumerable.Range(0, 5).Select(digit => Picture.Load($"kit/digits/{digit}"))] };
        var sprite = new SceneObject("count") { countdown, new FlowElement() }.Spawn().Add(new Sprite());
        countdown.StartCountDown(start);
        foreach (char digit in digits)
        {
            // The first digit is checked before any time has passed, so StartCountDown itself must
            // set it.
            Assert.Equal($"kit/digits/{digit}", sprite.Picture!.Name);
            game.RunSeconds(1);
        }
    }

    [Fact]
    public void TheRigsScreenshotKeyNumbersItsPictures()
    {
        // Declared before the game, the folder is disposed after it and outlives whatever the game
        // still writes.
        using var folder = new TempFolder();
        using var game = new TestGame(FrameworkScenes.Register, setup => setup with { PicturesFolder = folder.Root, Width = 64, Height = 48 });
        new SceneObject("mode") { new GameModeController() }.Spawn();
        game.RunUntil(() => Activity.Instance.state == Activity.STATE.RUNNING);
        for (int press = 0; press < 2; press++)
        {
            InputFeed.KeyDown(Key.G);
            InputFeed.KeyUp(Key.G);
            game.RunFrames(3);
        }
        game.RunSeconds(0.5f);
        // The last six characters hold the number and the extension, as in "_0.png", which works
        // for single digits only.
        Assert.Equal(["_0.png", "_1.png"], Directory.GetFiles(folder.PathTo("Screenshots"), "zov_*").Select(file => file[^6..]).Order());
    }

    [Fact]
    public void QueuedCountsEndTogetherAndTheDisplayStopsAtItsLargestNumber()
    {
        using var game = new TestGame();
        quib.sound.SoundManager.CreateSoundManager();
        quib.sound.SoundBank.From("sounds/rewards").Spawn();
        var counter = new SceneObject("score").Spawn().Add(new ScoreBoardCounter
        {
            counterImages = [new Sprite(), new Sprite()],
            numberSprites = [.. Enumerable.Range(0, 10).Select(digit => Picture.Load($"kit/digits/{digit}"))],
        });
        int completions = 0;

        // A listener that trips keeps none after it from hearing that the count has ended.
        counter.OnScoreCountComplete += _ => throw new InvalidOperationException("a listener that trips");
        counter.OnScoreCountComplete += _ => completions++;
        counter.ShowScore(60);
        // No frame has run since the first count was asked for, so this one joins it and the two
        // report one completion.
        counter.AddToScore(60);
        game.RunSeconds(3);
        Assert.Equal((1, 120), (completions, counter.totalScore));
        // RemoveAll counts the matching errors and also takes them out of the game's list.
        Assert.Equal(1, game.Errors.RemoveAll(error => error.Contains("a listener that trips")));
        // The total of 120 does not fit two digits, so both stop at 9 while totalScore keeps the
        // real sum.
        Assert.All(counter.counterImages, digit => Assert.Equal("kit/digits/9", digit.Picture!.Name));
    }

    [Fact]
    public void AListenerThatThrowsKeepsNoOtherFromHearing()
    {
        using var game = new TestGame();
        List<string> heard = [];
        void Hear(string what) => heard.Add(what);
        static void Throw() => throw new InvalidOperationException("a listener that trips");

        // For each event the throwing listener is added first, so the second is heard only if the
        // exception is contained. Adding them before the widgets exist matters for
        // OnButtonCreated, which is raised as the button is added.
        GameButton.OnPointerClicked += (_, _) => Throw();
        GameButton.OnPointerClicked += (_, _) => Hear("clicked");
        GameButton.OnButtonCreated += (_, _) => Throw();
        GameButton.OnButtonCreated += (_, _) => Hear("created");
        Carousel.OnChangeStart += _ => Throw();
        Carousel.OnChangeStart += _ => Hear("change start");
        Carousel.OnComplete += Throw;
        Carousel.OnComplete += () => Hear("complete");
        Carousel.OnChangeComplete += _ => Throw();
        Carousel.OnChangeComplete += _ => Hear("change complete");

        // The click is raised by the press alone; no release follows.
        new SceneObject("button").Spawn().Add(new GameButton()).OnPointerDown(new PointerEvent());
        var gesture = new SceneObject("toy").Spawn().Add(new InputScaleRotateMove());
        gesture.OnStateChange += _ => Throw();
        gesture.OnStateChange += _ => Hear("state");
        gesture.ChangeState(InputScaleRotateMove.STATE.Moving);
        // The carousel has no items and must still go through its whole change.
        new SceneObject("strip").Spawn().Add(new Carousel { time = 0.1f }).Next();
        game.RunSeconds(0.5f);

        Assert.Equal(["created", "clicked", "state", "change start", "complete", "change complete"], heard);
        // The logged error must also name the method that threw, so that the listener at fault can
        // be found.
        Assert.Equal(6, game.Errors.RemoveAll(error => error.Contains("a listener that trips") && error.Contains(nameof(Throw))));
    }
}
