/*
 * Checks where canvas objects end up and how they look, by building small scenes in a TestGame and
 * comparing positions, rectangles, text sizes or captured pixels with worked-out numbers. The
 * canvas is spawned before anything is measured, and frames are run where a clip or a grid has to
 * act. Positions count from the bottom left with y upwards, on a 1280 by 720 screen until a test
 * resizes it.
 */
namespace quib.tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The expected scales agree with the smaller of width / 1024 and height / 720: 800 by 600
    /// gives min(0.78125, 0.833).
    /// </summary>
    [Theory]
    [InlineData(CanvasMode.Overlay, 1280, 720, 1)]
    [InlineData(CanvasMode.Overlay, 1024, 768, 1)]
    [InlineData(CanvasMode.Overlay, 800, 600, 0.78125f)]
    [InlineData(CanvasMode.Camera, 2560, 1080, 1.5f)]
    public void AnchorsFollowAResizeWithoutDisturbingAClip(CanvasMode mode, int width, int height, float scale)
    {
        using var game = new TestGame();
        var camera = new SceneObject("camera", at: (7, -3)) { new Camera { Size = 3 } }.Spawn().Get<Camera>();
        var corner = new SceneObject("corner") { new UiImage("kit/disc") }.Pin(Anchor.TopRight, -500, -80);
        var sheet = new SceneObject("sheet") { new UiImage("kit/card") }.Stretched(10, 20, 30, 40);
        new SceneObject("canvas") { new Canvas(mode) { Camera = camera }, new SceneObject("plain") { corner }, sheet }.Spawn();

        // The slide of 400 takes the disc from -500 to -100. Ten frames in, the resize lands in
        // the middle of the clip, and the second after it lets the clip finish.
        corner.Add(new ClipPlayer()).Play(new Clip("slide", 0.5f).MoveX(0, 400));
        game.RunFrames(10);
        Screen.Resize(width, height);
        game.RunSeconds(1);

        AssertNear(Rect.Around(Screen.Size - new Vector2(100, 80) * scale, new(128 * scale)), OnScreen.AreaOf(corner));
        AssertNear(new(new Vector2(10, 20) * scale, Screen.Size - new Vector2(30, 40) * scale), OnScreen.AreaOf(sheet));
    }

    [Fact]
    public void AnObjectCanChangeFramesWithoutMovingAndAGridCentresItsRows()
    {
        using var game = new TestGame();
        var icon = new SceneObject("icon") { new UiImage("kit/disc") }.Pin(Anchor.BottomLeft, 100, 100);
        var grid = new SceneObject("grid") { new UiGrid(100, 50) { Spacing = new(10) } }.Sized(210, 110);
        new SceneObject("canvas") { new Canvas(), icon, grid }.Spawn();
        icon.SetParent(grid, keepWorldPlacement: true);
        Assert.Equal(new(100, 100), icon.Transform.Position);

        icon.At(0, 0);
        var others = new[] { grid.Add(new SceneObject("second")), grid.Add(new SceneObject("third")) };
        game.RunFrames();
        // Two cells and a gap, 100 + 10 + 100, fill the width, so the third item wraps. Around the
        // centre (640, 360) the columns lie 55 to either side and the rows 30 above and below.
        Assert.Equal([new(585, 390), new(695, 390), new(640, 330)], others.Prepend(icon).Select(item => item.Transform.Position));
        Assert.Equal(new(100, 50), icon.Rect.Size);
    }

    [Fact]
    public void TextWrapsThenShrinksToItsRectangle()
    {
        using var game = new TestGame();
        var text = new UiText("Ask a grown-up to help you with this", 40);
        var label = new SceneObject("label") { text };
        new SceneObject("canvas") { new Canvas(), label }.Spawn();
        var oneLine = text.TextSize;

        label.Sized(oneLine.X * 0.7f, 400);
        Assert.Equal(2 * oneLine.Y, text.TextSize.Y);
        // The lower bounds catch text that shrinks further than it has to.
        label.Sized(200, 60);
        Assert.InRange(text.TextSize.X, 120, 200);
        Assert.InRange(text.TextSize.Y, 30, 60);
    }

    [Fact]
    public void MasksFillsAndGroupsShapeWhatIsDrawn()
    {
        using var game = new TestGame();
        new SceneObject("canvas")
        {
            new Canvas(),
            new SceneObject("window")
            {
                new UiImage("kit/disc"), new UiMask { ShowsImage = false },
                new SceneObject("half") { UiImage.Solid(new(1, 0, 0)) }.Spanning(Anchor.BottomLeft, Anchor.Top),
            }.Pin(Anchor.BottomLeft, 100, 100),
            new SceneObject("pie") { new UiImage("kit/disc") { Fill = FillMode.Clockwise, FillAmount = 0.3f } }
                .Pin(Anchor.BottomLeft, 300, 100),
            new SceneObject("bar") { new UiImage(Shapes.Rounded) { FillAmount = 0.5f }, new UiGroup { Alpha = 0.2f } }
                .Sized(400, 64).Pin(Anchor.BottomLeft, 700, 100),
        }.Spawn();

        // Captured rows run from the top, hence 720 - y, at four bytes a pixel. The disc's radius
        // is 64, so (40, 160), 85 from its centre, is masked away. The pie covers 108 degrees
        // clockwise from the top, so (345, 95), at about 96, is white. An alpha of 0.2 turns white
        // into 0x33.
        byte[] pixels = Screen.Capture().ToPixels();
        (int X, int Y, string Color)[] expected =
        [
            (70, 100, "FF0000"), (130, 100, "000000"), (40, 160, "000000"),
            (330, 130, "FFFFFF"), (345, 95, "FFFFFF"), (320, 60, "000000"), (270, 130, "000000"),
            (525, 130, "333333"), (502, 130, "000000"), (690, 100, "333333"), (710, 100, "000000"),
        ];
        Assert.Equal(expected, expected.Select(at => at with { Color = Convert.ToHexString(pixels, ((720 - at.Y) * 1280 + at.X) * 4, 3) }));
    }

    /// <summary>
    /// Sums the distances between both pairs of corners. A null rectangle fails the pattern, and
    /// with it the assertion.
    /// </summary>
    static void AssertNear(Rect expected, Rect? actual) =>
        Assert.True(actual is { } area && (area.Min - expected.Min).Length() + (area.Max - expected.Max).Length() < 0.1f,
            $"{actual} is not {expected}.");
}
