using SkiaSharp;

namespace quib.tests;

public sealed class RasterTests
{
    // A solid hill with a window in it under a clear sky, a see-through pane, and a gradient, which has no runs to pack.
    const string Landscape = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 700 500">
        <linearGradient id="a"><stop stop-color="#f00"/><stop offset="1" stop-color="#0f0"/></linearGradient>
        <path d="M0 500V300Q300 0 700 250V500zM300 300v9h9v-9z" fill="#37c" fill-rule="evenodd"/>
        <path d="M20 20h150v120H20z" fill="#fc0" opacity=".5"/><path d="M100 400h120v60H100z" fill="url(#a)"/></svg>
        """;

    // Lines one pixel wide at the usual size, which a magnified picture blurs.
    const string Stripes = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><path d="M0 0h40v40H0z" fill="#fff"/>
        <path d="M2 0h1v40H2zM6 0h1v40H6zM10 0h1v40h-1zM14 0h1v40h-1zM18 0h1v40h-1zM22 0h1v40h-1z" fill="#000"/></svg>
        """;

    [Fact]
    public void SkippingClearAndHiddenPartsChangesNothingThatIsSeen()
    {
        using var game = new TestGame();
        var picture = Picture.FromSvg(Landscape, "landscape");
        new SceneObject("camera") { new Camera { Background = Color.White } }.Spawn();
        Sprite[] layers = [new(picture), new(picture) { FlipX = true, Color = new(1, 1, 0) }, new(picture) { Color = new(1, 0, 1, 0.6f) }];
        foreach (var (i, layer) in layers.Index())
            new SceneObject("layer", at: (i * 1.37f - 5.5f, i * -0.61f)) { layer }.Spawn();
        byte[] cut = Screen.Capture().ToPixels();

        // A picture that is turned at all is drawn whole.
        foreach (var layer in layers)
            layer.Transform.Rotation = 0.001f;
        byte[] whole = Screen.Capture().ToPixels();

        Assert.Contains(cut, channel => channel < 100);
        Assert.InRange(cut.Zip(whole).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 24);
    }

    [Fact]
    public void APictureThatWasPutAwayComesBackTheSame()
    {
        using var game = new TestGame();
        var picture = Picture.FromSvg(Landscape, "landscape");
        byte[] first = picture.ToPixels();
        game.RunSeconds(5);
        Assert.Equal(first, picture.ToPixels());
        Assert.Equal("3377CCFF", Convert.ToHexString(first[^4..]));
    }

    [Fact]
    public void ALargerSizeIsMadeOnlyOnceItHasBeenWantedForAFewDrawingsAndHalfASecond()
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        var picture = Picture.FromSvg(Stripes, "stripes");
        var camera = new Camera { Size = 1.25f, Background = Color.White };
        new SceneObject("camera") { camera }.Spawn();
        new SceneObject("stripes") { new Sprite(picture) }.Spawn();
        new SceneObject("small stripes", at: (0.8f, 0)) { new Sprite(picture) { Size = new Vector2(0.3f, 0.3f) } }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        // A glimpse at four times the usual size is made do with the usual one, magnified: a drawing or two, a panel's overshoot
        // as it pops in, drawn in every frame for a third of a second, or a few drawings far apart.
        byte[] glimpsed = Drawn(drawings: 1);
        Assert.Equal(glimpsed, Drawn(drawings: 1));
        foreach (var (drawings, framesEach) in (ReadOnlySpan<(int, int)>)[(20, 1), (5, 8)])
        {
            camera.Size = 5;
            Drawn(drawings: 0);
            camera.Size = 1.25f;
            Assert.True(Difference(glimpsed, Drawn(drawings, framesEach)) == 0, $"made after {drawings} drawings {framesEach} frames apart");
        }
        byte[] looked = Drawn(drawings: 12, framesEach: 4);
        byte[] sharp = Screen.Capture().ToPixels();
        Assert.True(Difference(glimpsed, sharp) > 40);
        Assert.InRange(Difference(looked, sharp), 0, 2);
    }

    [Fact]
    public void WaitingForPicturesTakesNoFramesOffRealTimeAndSurvivesABrokenOne()
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        Picture.FromSvg(Landscape, "landscape");
        var broken = Picture.FromSvg("""<svg viewBox="0 0 9 9"><unclosed""", "broken");
        Assert.False(Preloading.Finish().MoveNext());

        broken.ToPixels();
        game.ExpectError("broken");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatACoverHidesWhollyIsReadiedButNeitherDrawnNorClearedFirst(bool plainSheet)
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        new SceneObject("camera") { new Camera { Background = Color.White } }.Spawn();
        // Turned, so it is drawn whole rather than cut into the pieces that show; and one too small to be cut.
        var (turned, small) = (Picture.FromSvg(Landscape, "landscape"), Picture.FromSvg(Stripes, "stripes"));
        new SceneObject("turned", rotation: 30) { new Sprite(turned) }.Spawn();
        new SceneObject("small", at: (3, 2)) { new Sprite(small) }.Spawn();
        // Solid throughout and larger than the view: a page of art, or a curtain of one colour.
        var cover = new SceneObject("cover", at: (0, 0))
        {
            new Sprite(plainSheet ? Picture.FromPixels(1, 1, [0x33, 0xb9, 0xb1, 255]) : Picture.FromSvg(Stripes, "page"), order: 5)
            {
                Size = new(24, 12),
            },
        }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        // Each pixel counts the times it is painted.
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var counting = new SKOverdrawCanvas(canvas);
        (int Least, int Most) Painted()
        {
            bitmap.Erase(SKColors.Transparent);
            Game.Draw(counting);
            byte[] counts = bitmap.Bytes;
            return (counts.Min(), counts.Max());
        }

        // The first drawing starts on the pictures' pixels.
        Painted();
        game.RunFrames();
        Assert.Equal((1, 1), Painted());
        Assert.True(turned.RasterAtHand(SvgRasters.UsualScale)!.IsUnpacked && small.RasterAtHand(SvgRasters.UsualScale)!.IsUnpacked);

        // Without the cover, the background is cleared and the pictures drawn over it.
        cover.Destroy();
        game.RunFrames();
        Assert.True(Painted().Most > 1);
    }

    [Fact]
    public void APictureAboutToComeIntoAMovingViewIsUnpackedAheadAndLetGoOnceTheViewRests()
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        var (picture, far) = (Picture.FromSvg(Landscape, "landscape"), Picture.FromSvg(Stripes, "stripes"));
        var camera = new SceneObject("camera") { new Camera() }.Spawn();
        float edge = Screen.Width / (float)Screen.Height * 5;
        new SceneObject("beyond", at: (edge + 0.5f + picture.Size.X / 2, 0)) { new Sprite(picture) }.Spawn();
        new SceneObject("far beyond", at: (3 * edge, 0)) { new Sprite(far) }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        var raster = picture.RasterAtHand(SvgRasters.UsualScale)!;
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);

        // A view that has only just come is not on the move: the world's camera when the child comes back to it.
        Game.Draw(canvas);
        Assert.False(raster.IsUnpacked);

        for (int i = 0; i < 3; i++)
        {
            camera.Transform.Position += new Vector2(0.01f, 0);
            game.RunFrames();
            Game.Draw(canvas);
        }
        Assert.True(raster.IsUnpacked);
        Assert.False(far.RasterAtHand(SvgRasters.UsualScale)!.IsUnpacked);

        for (int i = 0; i < 100; i++)
        {
            game.RunFrames();
            Game.Draw(canvas);
        }
        Assert.False(raster.IsUnpacked);
    }

    [Fact]
    public void TheDrawingAfterASceneHasGoneLetsGoOfItsPicturesAndKeepsWhatItDraws()
    {
        using var game = new TestGame(
            scenes =>
            {
                scenes.AddScene("world", () => new SceneObject("hill", at: (-2, 0)) { new Sprite(Picture.FromSvg(Landscape, "landscape")) });
                scenes.AddScene("game", () => new SceneObject("stripes", at: (2, 0)) { new Sprite(Picture.FromSvg(Stripes, "stripes")) });
            },
            setup => setup with { HasWindow = true });
        new SceneObject("camera") { new Camera() }.Spawn();
        SceneLoader.LoadAdditive("world");
        SceneLoader.LoadAdditive("game");
        game.RunFrames();
        Assert.False(Preloading.Finish().MoveNext());
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas);
        var (hill, stripes) = (RasterOf("world"), RasterOf("game"));
        Assert.True(hill.IsUnpacked && stripes.IsUnpacked);

        SceneLoader.Unload("world");
        game.RunFrames();
        Game.Draw(canvas);
        Assert.False(hill.IsUnpacked);
        Assert.True(stripes.IsUnpacked);

        static Raster RasterOf(string scene) =>
            SceneLoader.FindScene(scene)!.Roots[0].Get<Sprite>()!.Picture!.RasterAtHand(SvgRasters.UsualScale)!;
    }

    [Fact]
    public void WhatOnlyAGoneSceneDrewGoesWithItBeforeTheNextDrawingGivesTheCardAnything()
    {
        Picture? shared = null;
        using var game = new TestGame(
            scenes =>
            {
                scenes.AddScene("world", () => [
                    new SceneObject("hill", at: (-2, 0)) { new Sprite(Picture.FromSvg(Landscape, "landscape")) },
                    new SceneObject("flag", at: (2, 0)) { new Sprite(shared ??= Picture.FromSvg(Stripes, "stripes")) },
                ]);
                scenes.AddScene("game", () => new SceneObject("flag", at: (2, 0)) { new Sprite(shared ??= Picture.FromSvg(Stripes, "stripes")) });
            },
            setup => setup with { HasWindow = true });
        new SceneObject("camera") { new Camera() }.Spawn();

        // The world draws the flag after the game does.
        SceneLoader.LoadAdditive("game");
        SceneLoader.LoadAdditive("world");
        game.RunFrames();
        Assert.False(Preloading.Finish().MoveNext());
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas);
        var hill = SceneLoader.FindScene("world")!.Roots[0].Get<Sprite>()!.Picture!.RasterAtHand(SvgRasters.UsualScale)!;
        var flag = shared!.RasterAtHand(SvgRasters.UsualScale)!;
        Assert.True(hill.IsUnpacked && flag.IsUnpacked);

        SceneLoader.Unload("world");
        game.RunFrames();
        Assert.False(hill.IsUnpacked);
        Assert.True(flag.IsUnpacked);
    }

    [Fact]
    public void APictureOnScreenIsKeptThoughManyFramesGoByBeforeTheNextDrawing()
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        var picture = Picture.FromSvg(Landscape, "landscape");
        new SceneObject("camera") { new Camera() }.Spawn();
        var hill = new SceneObject("hill") { new Sprite(picture) }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Game.Draw(canvas);
        var raster = picture.RasterAtHand(SvgRasters.UsualScale)!;

        // Frames run ahead of the drawings while a slow one is under way.
        game.RunFrames(200);
        Assert.True(raster.IsUnpacked);

        // Once a drawing has gone without it, it goes when its time is up.
        hill.Destroy();
        game.RunFrames();
        Game.Draw(canvas);
        game.RunFrames(100);
        Assert.False(raster.IsUnpacked);
    }

    /// <summary>Draws the window as a game in one does, each drawing after the pictures it has asked for are done.</summary>
    /// <summary>Draws so many times, with so many frames before each, and then once more.</summary>
    static byte[] Drawn(int drawings, int framesEach = 0)
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        for (int i = 0; i < drawings; i++)
        {
            for (int frame = 0; frame < framesEach; frame++)
                Game.RunFrame();
            Game.Draw(canvas);
            Assert.False(Preloading.Finish().MoveNext());
        }
        Game.Draw(canvas);
        return bitmap.Bytes;
    }

    static int Difference(byte[] one, byte[] other) => one.Zip(other).Max(pair => Math.Abs(pair.First - pair.Second));
}
