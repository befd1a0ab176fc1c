/*
 * Feeds made-up fingers, mouse clicks and keys to a running game and checks which object hears
 * what, and in which order. Listeners built by Note write a line into the shared list, and a test
 * compares that list, or the part that Tap returns, with the expected lines. xUnit makes a new
 * instance for each test, so the game, the list and the canvas start fresh. Input is only queued
 * by InputFeed; frames must run before anything is heard.
 */
using SkiaSharp;

namespace quib.tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Middle is also where the world's origin shows, under a camera that stands there, so toys and
    /// icons can lie over one another.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360), Corner = new(100, 100);

    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly SceneObject canvas;

    public PointerTests()
    {
        new SceneObject("camera") { new Camera(), new EventSystem() }.Spawn();
        canvas = new SceneObject("canvas") { new Canvas() }.Spawn();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnIconDraggedFromACanvasDropsOnAColliderInTheWorld()
    {
        var icon = Icon("icon", Corner);
        icon.Get<PointerBinding>().Drag = pointer => icon.Transform.Position = pointer.WorldPosition;
        icon.Get<PointerBinding>().BeginDrag = Note("icon", "begin");
        icon.Get<PointerBinding>().EndDrag = Note("icon", "end");
        var basket = new PointerBinding { Enter = Note("basket", "enter"), Exit = Note("basket", "exit"), Drop = Note("basket", "drop") };
        new SceneObject("basket") { new CircleCollider { Radius = 1 }, basket }.Spawn();
        // The ball lies in front but listens for no drop, so the drop has to reach the basket
        // behind it.
        Toy("ball in front", order: 5);

        InputFeed.Press(0, Corner);
        game.RunFrames();
        InputFeed.Press(1, Corner);
        game.RunFrames();
        InputFeed.Move(0, Middle);
        InputFeed.Move(1, new(100, 600));
        InputFeed.Release(0, Middle);
        game.RunFrames(5);

        // The second finger adds a down, but starts no drag and does not pull the icon away. Up,
        // drop and end still name the dragged icon, while the exit comes after the drag and names
        // nothing. No click follows a drag.
        Assert.Equal(Middle, icon.Transform.Position);
        Assert.Equal(
            ["icon down", "icon down", "icon begin icon", "basket enter icon", "icon up icon", "basket drop icon", "icon end icon",
                "basket exit"],
            heard);
    }

    [Fact]
    public void APressGoesToWhatIsOnTopAndAClickNeedsTheReleaseThereToo()
    {
        Toy("front", order: 2);
        Toy("back", order: 1);
        new SceneObject("wall") { new CircleCollider { Radius = 1 }, new Sprite("kit/disc", 9) }.Spawn();
        var under = Icon("under", Middle);
        var over = Icon("over", Middle).With(new UiGroup());

        Assert.Equal("over down, over up, over click", Tap(Middle));
        Assert.Equal("over down, over up", Tap(Middle, release: Corner));
        Assert.Equal([over], OnScreen.Touchables().Select(touchable => touchable.Object));
        // A group that is not interactable still blocks, so nobody hears the tap. Once it stops
        // blocking as well, the tap falls through to the icon beneath.
        over.Get<UiGroup>().Interactable = false;
        Assert.Equal("", Tap(Middle));
        over.Get<UiGroup>().BlocksRaycasts = false;
        Assert.StartsWith("under down", Tap(Middle));

        // The shift bares part of the toys. The wall has the highest order but no listener, so the
        // press goes to the front toy.
        under.Transform.LocalPosition += new Vector2(20, 0);
        var toy = Assert.Single(OnScreen.Touchables(), touchable => touchable.Object != under);
        Assert.StartsWith("front down", Tap(toy.Point));
    }

    [Fact]
    public void FingersThatLandOnOneThingInOneFramePressItOnce()
    {
        Icon("icon", Corner);
        Toy("toy", order: 0);
        var toy = Assert.Single(OnScreen.Touchables(), touchable => touchable.Object.Name == "toy").Point;
        // Fingers 0 and 1 land on the icon, 2 and 3 on the toy, a unit apart; each pair must count
        // as one press and one click.
        for (int finger = 0; finger < 4; finger++)
            InputFeed.Press(finger, (finger < 2 ? Corner : toy) + new Vector2(finger, 0));
        game.RunFrames();
        for (int finger = 0; finger < 4; finger++)
            InputFeed.Release(finger, (finger < 2 ? Corner : toy) + new Vector2(finger, 0));
        game.RunFrames(2);
        Assert.Equal(["icon down", "toy down", "icon up", "icon click", "toy up", "toy click"], heard);
    }

    [Fact]
    public void TheSecondTapOfADoubleTapDoesNotFallThroughToWhatTheFirstUncovered()
    {
        Icon("under", Middle);
        var cover = Icon("cover", Middle);
        // This replaces the noting handler, so the cover itself adds no "down", and it is gone
        // before the release.
        cover.Get<PointerBinding>().Down = _ => cover.SetActive(false);

        Assert.Equal("", Tap(Middle));
        // A tap soon after the first and a few units off still counts as part of it and is
        // swallowed. Half a second later the same spot belongs to the icon beneath.
        game.RunFrames(6);
        Assert.Equal("", Tap(Middle + new Vector2(12, -8)));
        Assert.Equal("", Tap(Middle));
        game.RunSeconds(0.5f);
        Assert.Equal("under down, under up, under click", Tap(Middle));
        Assert.Equal("under down, under up, under click", Tap(Middle));

        // What comes to lie there after the first tap was not covered by it, and takes the second.
        Icon("fresh", Middle);
        Assert.Equal("fresh down, fresh up, fresh click", Tap(Middle));
    }

    [Fact]
    public void AFieldEditsWholeLettersAndEndsOnEnterOrAPressElsewhere()
    {
        var label = new UiText();
        var field = new UiInputField(label) { MaxLength = 4 };
        field.EditEnded += heard.Add;
        canvas.Add(new SceneObject("field") { new UiImage(), field, new SceneObject("label") { label }.Stretched() }.Sized(300, 80));

        Tap(Middle);
        Assert.True(Input.WantsText);
        InputFeed.Type("Sŵ😀nnn"); // four letters at most, however many characters each is written with
        // Typing leaves S, ŵ, 😀 and n. Left steps back over the n, Backspace removes the whole
        // emoji, which is two chars in a C# string, and Enter reports the rest.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Enter })
        {
            InputFeed.KeyDown(key);
            InputFeed.KeyUp(key);
        }
        game.RunFrames(8);
        Assert.Equal(["Sŵn"], heard);
        Assert.False(Input.WantsText);

        field.BeginEditing();
        InputFeed.Type("i");
        game.RunFrames();
        // Tap clears the list first, so this text was reported by the press outside the field.
        Assert.Equal("Sŵni", Tap(Corner));
    }

    [Fact]
    public void DraggingASliderThatShowsItsValueAllocatesNothing()
    {
        var label = new UiText { Outline = Color.White };
        var slider = new UiSlider { Max = 100, Fill = new("fill") { new UiImage("kit/card") } };
        slider.Changed += value => label.SetNumber(value, "0");
        canvas.Add(new SceneObject("slider")).Sized(400, 80)
            .With(new UiImage(Shapes.Rounded), new UiMask(), slider, slider.Fill!, new SceneObject("value") { label });
        Toy("toy", order: 0);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var target = surface.Canvas;

        long Sweep()
        {
            // The counter covers the current thread only, which is why the frames and the drawing
            // are driven from here.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int x = 440; x <= 740; x += 10)
            {
                InputFeed.Move(0, new(x, 360));
                game.RunFrames();
                Game.Draw(target);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        InputFeed.Press(0, Middle);
        game.RunFrames();
        // The first sweep gets one-time allocations out of the way. The slider spans 440 to 840,
        // so a sweep that ends at 740 leaves it at 300 / 400 of 100, which is 75.
        Sweep();
        Assert.Equal(0, Sweep());
        Assert.Equal("75", Assert.Single(OnScreen.Texts()).Text);
    }

    /// <summary>
    /// The listener sits on the parent and the picture on a child, so a hit on the face has to be
    /// passed up. An icon added later lies on top of earlier ones.
    /// </summary>
    SceneObject Icon(string name, Vector2 at) =>
        canvas.Add(new SceneObject(name) { Listener(name), new SceneObject("face") { new UiImage("kit/disc") } })
            .Pin(Anchor.BottomLeft, at.X, at.Y);

    void Toy(string name, int order) =>
        new SceneObject(name) { new CircleCollider { Radius = 1 }, new Sprite("kit/disc", order), Listener(name) }.Spawn();

    PointerBinding Listener(string name) => new() { Down = Note(name, "down"), Up = Note(name, "up"), Click = Note(name, "click") };

    /// <summary>
    /// Trim removes the space that is left at the end when nothing is being dragged.
    /// </summary>
    Action<PointerEvent> Note(string name, string what) => pointer => heard.Add($"{name} {what} {pointer.Dragged?.Name}".Trim());

    string Tap(Vector2 at, Vector2? release = null)
    {
        heard.Clear();
        InputFeed.Press(InputFeed.Mouse, at);
        InputFeed.Release(InputFeed.Mouse, release ?? at);
        game.RunFrames(3);
        return string.Join(", ", heard);
    }
}
