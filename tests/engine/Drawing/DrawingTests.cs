namespace quib.tests;

public sealed class DrawingTests
{
    // One unit square, standing on its pivot: white on the left, blue on the right.
    const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-36 -72 72 72" data-pivot="0 0">
        <path d="M-36-72h36V0h-36z" fill="#fff"/><path d="M0-72h36V0H0z" fill="#00f"/></svg>
        """;

    [Fact]
    public void SpritesFollowPivotTintMirrorOrderAndLayer()
    {
        using var game = new TestGame();
        var flag = Picture.FromSvg(Flag, "flag");
        var camera = new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black, Mask = Layers.Default });
        new SceneObject("top") { new Sprite(flag, order: 1) { Color = new(1, 0, 1) } }.Spawn();
        new SceneObject("under") { new Sprite(flag) }.Spawn();
        new SceneObject("mirrored", at: (2, 0)) { new Sprite(flag) }.Spawn().Transform.Yaw = 180;
        new SceneObject("turned", at: (4, 0), rotation: 90, scale: 2) { new Sprite(flag) }.Spawn();
        new SceneObject("unseen", at: (-2, 0)) { new Sprite(flag) }.Spawn().Layer = Layers.UI;
        new SceneObject("line") { new Line { Points = [new(-3, -2), new(3, -2)], Width = 0.5f, Color = new(0, 1, 0) } }.Spawn();

        byte[] pixels = Screen.Capture().ToPixels();
        string ColorAt(float x, float y)
        {
            var pixel = camera.WorldToScreen(new(x, y));
            return Convert.ToHexString(pixels, ((Screen.Height - (int)pixel.Y) * Screen.Width + (int)pixel.X) * 4, 3);
        }
        Assert.Equal(
            ["FF00FF", "0000FF", "000000", "0000FF", "FFFFFF", "0000FF", "000000", "00FF00"],
            new[]
            {
                ColorAt(-0.25f, 0.5f), ColorAt(0.25f, 0.5f), ColorAt(0.25f, -0.5f), ColorAt(1.75f, 0.5f),
                ColorAt(3, -0.5f), ColorAt(3, 0.5f), ColorAt(-2.25f, 0.5f), ColorAt(0, -2),
            });
    }

    [Fact]
    public void APhotographKeepsTheMomentItWasTakenAndShowsItOnceItIsPainted()
    {
        using var game = new TestGame();
        var camera = new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black, Size = 0.5f });
        var flag = new SceneObject("flag") { new Sprite(Picture.FromSvg(Flag, "flag")) }.Spawn();
        // The photograph comes first, so that the flag's pixels are still packed when it is taken, and the capture that follows
        // must not be handed them before they are unpacked.
        var photo = camera.Photograph(64, 64);
        byte[] then = camera.Capture(64, 64).ToPixels();
        flag.Transform.Position = new(10, 0);
        new SceneObject("print", at: (0, 0)) { new Sprite(photo) }.Spawn();

        string Middle()
        {
            byte[] pixels = Screen.Capture().ToPixels();
            var pixel = camera.WorldToScreen(new(-0.2f, 0.2f));
            return Convert.ToHexString(pixels, ((Screen.Height - (int)pixel.Y) * Screen.Width + (int)pixel.X) * 4, 3);
        }
        Assert.Equal("000000", Middle());
        game.RunFrames(4);
        Assert.Equal("FFFFFF", Middle());
        Assert.Equal(then, photo.ToPixels());
    }

    [Fact]
    public void LeavingTheViewIsNoticedWithoutDrawing()
    {
        using var game = new TestGame();
        new SceneObject("camera") { new Camera() }.Spawn();
        var item = new SceneObject("flag") { new Sprite(Picture.FromSvg(Flag, "flag")), new VisibilityWatcher() }.Spawn();
        int left = 0;
        item.Get<VisibilityWatcher>().BecameInvisible += () => left++;
        game.RunFrames();
        item.Transform.Position = new(0, 5.1f);
        game.RunFrames(3);
        Assert.Equal(1, left);
    }
}
