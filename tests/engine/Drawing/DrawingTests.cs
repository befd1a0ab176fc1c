namespace quib.tests;

public sealed class DrawingTests
{
    // One unit square, standing on its pivot: white on the left, blue on the right.
    internal const string Flag = """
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

    /// <summary>A disc of many thin slices, soft at the rim, redder on one side and see-through on the other.</summary>
    internal sealed class Fan(float radius) : Renderer
    {
        const int Slices = 90;

        public override bool IsDense => true;

        public override Rect Bounds => new Rect(new(-radius, -radius), new(radius, radius)).Transformed(Transform.World);

        public override void Draw(Painter painter)
        {
            var (points, colours, solidity) = (new Vector2[Slices + 1], new Color[Slices + 1], new float[Slices + 1]);
            var corners = new List<ushort>();
            points[Slices] = Vector2.Zero;
            (colours[Slices], solidity[Slices]) = (new Color(0.2f, 0.8f, 0.4f), 40);
            for (int i = 0; i < Slices; i++)
            {
                float turn = 360f * i / Slices;
                points[i] = Maths.Direction(turn) * radius;
                (colours[i], solidity[i]) = (new Color(1, turn / 360, 0.2f, 0.3f + 0.7f * turn / 360), 0);
                corners.AddRange((ushort)Slices, (ushort)i, (ushort)((i + 1) % Slices));
            }
            painter.DrawSmoothTriangles(points, [.. corners], colours, solidity, Transform.World);
        }
    }

    [Fact]
    public void DenseMeshesPaintedOnTheCoresLookAsDrawnOneByOneAndKeepTheirPlaceInTheOrder()
    {
        using var game = new TestGame();
        var flag = Picture.FromSvg(Flag, "flag");
        var camera = new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black, Mask = Layers.Default });
        new SceneObject("under", at: (-1, -1), scale: 3) { new Sprite(flag) }.Spawn();
        new SceneObject("fan") { new Fan(2.5f) { Order = 1 } }.Spawn();
        new SceneObject("fan over it", at: (1.5f, 0.5f), rotation: 40) { new Fan(1.5f) { Order = 1 } }.Spawn();
        new SceneObject("over", at: (0.5f, -3)) { new Sprite(flag, order: 2) }.Spawn();
        // A turned one hides the meshes only where it is solid, and they show around it.
        new SceneObject("turned over", at: (-0.5f, -1), rotation: 30) { new Sprite(flag, order: 2) { Size = new(2.5f, 2.5f) } }.Spawn();

        byte[] oneByOne = Screen.Capture().ToPixels();
        byte[] onCores;
        try
        {
            Painter.PaintsDenseOnCores = true;
            onCores = Screen.Capture().ToPixels();
        }
        finally
        {
            Painter.PaintsDenseOnCores = false;
        }

        int apart = 0, furthest = 0;
        for (int i = 0; i < oneByOne.Length; i++)
        {
            int difference = Math.Abs(oneByOne[i] - onCores[i]);
            furthest = Math.Max(furthest, difference);
            apart += difference > 2 ? 1 : 0;
        }
        Assert.True(furthest <= 3 && apart == 0, $"{apart} channels differ by more than 2, at most by {furthest}");

        // The sprite drawn after the meshes still covers them.
        var pixel = camera.WorldToScreen(new(0.75f, -2.1f));
        Assert.Equal("0000FF", Convert.ToHexString(onCores, ((Screen.Height - (int)pixel.Y) * Screen.Width + (int)pixel.X) * 4, 3));
    }

    [Theory]
    [InlineData(false, "0000FF")]
    [InlineData(true, "33B9B1")]
    public void ADenseRendererUnderACoverIsNotPaintedOnALayer(bool plainSheet, string seen)
    {
        using var game = new TestGame();
        var camera = new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black });
        // Solid throughout, as a cover is while the next scene loads behind it: the flag's white and blue, or a sheet of colour.
        var cover = plainSheet
            ? new SceneObject("sheet") { new Sprite(Picture.FromPixels(1, 1, [0x33, 0xb9, 0xb1, 255]), order: 5) { Size = new(8, 8) } }
            : new SceneObject("flag", at: (0, -4)) { new Sprite(Picture.FromSvg(Flag, "flag"), order: 5) { Size = new(8, 8) } };
        cover.Spawn();
        try
        {
            Painter.PaintsDenseOnCores = true;
            Screen.Capture();
            new SceneObject("fan") { new Fan(2.5f) }.Spawn();
            byte[] pixels = Screen.Capture().ToPixels();
            Assert.Equal(0, Painter.ProcessorLayerBytes);
            var pixel = camera.WorldToScreen(new(1, 0));
            Assert.Equal(seen, Convert.ToHexString(pixels, ((Screen.Height - (int)pixel.Y) * Screen.Width + (int)pixel.X) * 4, 3));
        }
        finally
        {
            Painter.PaintsDenseOnCores = false;
        }
    }

    [Fact]
    public void LayersPaintedOnTheCoresGiveTheirMemoryBackOnceNothingDrawsOnThem()
    {
        using var game = new TestGame();
        new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black });
        var fan = new SceneObject("fan") { new Fan(2.5f) }.Spawn();
        try
        {
            Painter.PaintsDenseOnCores = true;
            Screen.Capture();
            long held = Painter.ProcessorLayerBytes;
            Assert.True(held >= Screen.Width * Screen.Height * 4, $"{held} bytes held while the fan is drawn");

            // While the fan is drawn now and then, its layer stays.
            for (int i = 0; i < 6; i++)
            {
                game.RunFrames(Clock.FramesPerSecond / 2);
                Screen.Capture();
            }
            Assert.Equal(held, Painter.ProcessorLayerBytes);

            // Once it has gone they go with the next drawing, not some seconds later: the next scene is starting, and needs the room.
            fan.Destroy();
            game.RunFrames(1);
            Screen.Capture();
            Assert.Equal(0, Painter.ProcessorLayerBytes);

            // And one is made again when something dense comes back.
            new SceneObject("fan again") { new Fan(2.5f) }.Spawn();
            Screen.Capture();
            Assert.True(Painter.ProcessorLayerBytes > 0);
        }
        finally
        {
            Painter.PaintsDenseOnCores = false;
        }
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
        Assert.True(photo.IsOpaque, "a photograph of a view with a background of its own is not solid");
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
    public void APhotoOfAPartOfALargePictureUnpacksLittleMoreThanThatPartAndLooksTheSame()
    {
        using var game = new TestGame();
        // Six units by four with hardly two pixels alike: a gradient across under a see-through one down.
        var wall = Picture.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 432 288">
            <defs><linearGradient id="a"><stop offset="0" stop-color="#f20"/><stop offset="1" stop-color="#0af"/></linearGradient>
            <linearGradient id="d" x2="0" y2="1"><stop offset="0" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#060"/>
            </linearGradient></defs><rect width="432" height="288" fill="url(#a)"/><rect width="432" height="288" fill="url(#d)"/></svg>
            """, "wall");
        new SceneObject("wall") { new Sprite(wall) }.Spawn();
        new SceneObject("view").Spawn().Add(new Camera { Background = Color.Black });
        // Turned and a little off the pixels, at the wall's own scale.
        var camera = new SceneObject("camera", at: (1.613f, -0.707f), rotation: 10).Spawn()
            .Add(new Camera { Background = Color.Black, Size = 0.5f });
        camera.Owner.SetActive(false);

        long before = Raster.PixelsUnpackedForLater;
        byte[] photo = camera.Photograph(72, 72).ToPixels();
        long unpacked = Raster.PixelsUnpackedForLater - before;

        // Drawn in the window first, the wall is unpacked whole, and a photo is then painted from those pixels.
        Screen.Capture();
        Assert.Equal(camera.Photograph(72, 72).ToPixels(), photo);
        Assert.InRange(unpacked, 72 * 72, 2 * 72 * 72);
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
