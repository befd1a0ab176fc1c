using System.Runtime.InteropServices;
using SkiaSharp;

namespace quib.tests;

/// <summary>
/// The layers painted on the cores and the large pictures handed to a graphics card, on the processor's own card without a window.
/// One counts what the whole engine unpacks, so they run while nothing else does.
/// </summary>
[CollectionDefinition(nameof(CardLayerTests), DisableParallelization = true)]
[Collection(nameof(CardLayerTests))]
public sealed partial class CardLayerTests
{
    const string Library = "libEGL.so.1";

    [LibraryImport(Library, EntryPoint = "eglGetPlatformDisplay")]
    private static partial nint GetPlatformDisplay(uint platform, nint display, nint attributes);

    [LibraryImport(Library, EntryPoint = "eglInitialize")]
    private static partial uint Initialize(nint display, out int major, out int minor);

    [LibraryImport(Library, EntryPoint = "eglBindAPI")]
    private static partial uint BindApi(uint api);

    [LibraryImport(Library, EntryPoint = "eglCreateContext")]
    private static partial nint CreateContext(nint display, nint config, nint shared, nint attributes);

    [LibraryImport(Library, EntryPoint = "eglMakeCurrent")]
    private static partial uint MakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Library, EntryPoint = "eglDestroyContext")]
    private static partial uint DestroyContext(nint display, nint context);

    [LibraryImport(Library, EntryPoint = "eglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ProcedureAddress(string name);

    const uint Surfaceless = 0x31DD, OpenGl = 0x30A2;

    // A wall wider and taller than the screen, with a window and a soft band across it.
    const string Wall = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2400 1400">
        <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fc9"/><stop offset="1" stop-color="#c63" stop-opacity=".5"/></linearGradient>
        <path d="M0 0h2400v1400H0zM700 300v500h600V300z" fill="#e8c" fill-rule="evenodd"/><path d="M0 900h2400v200H0z" fill="url(#a)"/></svg>
        """;

    const string Strip = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 900 300">
        <path d="M0 0h900v300H0z" fill="#9cf"/><path d="M100 50h300v200H100z" fill="#f63" opacity=".7"/></svg>
        """;

    [Fact]
    public void ALargePictureGoesToTheCardABandAtATimeAndLooksTheSame()
    {
        OnCard(card =>
        {
            using var game = new TestGame();
            using var surface = WindowOn(card);
            new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black });
            try
            {
                Painter.CardFunctions = ProcedureAddress;
                // The card's first drawings rehearse its ways of drawing, whose small pictures then join its sheet.
                for (int i = 0; i < 3; i++)
                    Game.Draw(surface.Canvas);

                // Turned, it is drawn whole, and the survey before the drawing readies what is drawn whole. A strip too wide for the
                // sheet has a texture of its own too.
                foreach (var (name, art, turn) in (ReadOnlySpan<(string, string, float)>)[("wall", Wall, 0), ("wall", Wall, 8), ("strip", Strip, 0)])
                {
                    var wall = new SceneObject(name, rotation: turn) { new Sprite(Picture.FromSvg(art, name)) }.Spawn();
                    byte[] expected = Screen.Capture().ToPixels();

                    // Whole, the pixels would be held twice for a moment: once unpacked, and once in the texture they are copied to.
                    long before = Raster.PixelsUnpackedWhole;
                    Game.Draw(surface.Canvas);
                    Assert.True(before == Raster.PixelsUnpackedWhole,
                        $"{Raster.PixelsUnpackedWhole - before} pixels of the {name} unpacked whole at {turn} degrees");

                    var pixels = new byte[expected.Length];
                    var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    unsafe
                    {
                        fixed (byte* into = pixels)
                            Assert.True(surface.ReadPixels(info, (nint)into, info.RowBytes, 0, 0));
                    }
                    Assert.Equal(0, pixels.Zip(expected).Count(pair => Math.Abs(pair.First - pair.Second) > 2));
                    wall.Destroy();
                    game.RunFrames();
                }
            }
            finally
            {
                Painter.CardFunctions = null;
            }
        });
    }

    /// <summary>An older card may have no call to copy with at all, and calling it would bring the game down.</summary>
    [Theory]
    [InlineData("4.5 (Compatibility Profile) Mesa 22.3.6", true)]
    [InlineData("3.0 Mesa 10.1.3", true)]
    [InlineData("OpenGL ES 3.2 Mesa 22.3.6", true)]
    [InlineData("2.1 Mesa 20.0.8", false)]
    [InlineData("OpenGL ES 2.0 Mesa 22.3.6", false)]
    [InlineData("", false)]
    [InlineData("unknown", false)]
    public void OnlyACardThatCopiesBetweenFramebuffersIsAskedTo(string version, bool copies) =>
        Assert.Equal(copies, Painter.CopiesBetweenFramebuffers(version));

    [Fact]
    public unsafe void TheSolidPartOfAPictureAtItsOwnSizeIsCopiedIntoTheWindowAndLooksTheSame() => OnCard(card =>
    {
        // A framebuffer of the card's own, as a window's is, with its rows counted from the bottom.
        var (width, height) = (Screen.Width, Screen.Height);
        var genFramebuffers = (delegate* unmanaged<int, uint*, void>)ProcedureAddress("glGenFramebuffers");
        var bindFramebuffer = (delegate* unmanaged<uint, uint, void>)ProcedureAddress("glBindFramebuffer");
        var genRenderbuffers = (delegate* unmanaged<int, uint*, void>)ProcedureAddress("glGenRenderbuffers");
        var bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)ProcedureAddress("glBindRenderbuffer");
        var storage = (delegate* unmanaged<uint, uint, int, int, void>)ProcedureAddress("glRenderbufferStorage");
        var attach = (delegate* unmanaged<uint, uint, uint, uint, void>)ProcedureAddress("glFramebufferRenderbuffer");
        const uint Framebuffer = 0x8D40, Renderbuffer = 0x8D41, Colour = 0x8CE0, Stencil = 0x8D20, Rgba8 = 0x8058, Stencil8 = 0x8D48;
        uint framebuffer, colour, stencil;
        genFramebuffers(1, &framebuffer);
        bindFramebuffer(Framebuffer, framebuffer);
        foreach (var (name, format, point) in (ReadOnlySpan<(nint, uint, uint)>)[((nint)(&colour), Rgba8, Colour), ((nint)(&stencil), Stencil8, Stencil)])
        {
            genRenderbuffers(1, (uint*)name);
            bindRenderbuffer(Renderbuffer, *(uint*)name);
            storage(Renderbuffer, format, width, height);
            attach(Framebuffer, point, Renderbuffer, *(uint*)name);
        }
        card.ResetContext();
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(framebuffer, Rgba8));
        using var surface = SKSurface.Create(card, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);

        // The wall at the bottom of the drawing, at its own size, with a flag over it that must still show.
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black });
        // Solid all over, so that nothing of it is drawn but copied, and lower down than up.
        var wall = Picture.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2400 1400"><path d="M0 0h2400v1400H0z" fill="#e8c"/>
            <path d="M700 300h600v500H700zM0 1200h2400v200H0z" fill="#36c"/></svg>
            """, "wall");
        new SceneObject("wall") { new Sprite(wall) }.Spawn();
        new SceneObject("flag", at: (-2, 1)) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "flag"), order: 1) }.Spawn();
        try
        {
            (Painter.CardFunctions, Painter.Framebuffer) = (ProcedureAddress, (surface.Canvas, framebuffer, height));
            for (int i = 0; i < 3; i++)
                Game.Draw(surface.Canvas);
            byte[] expected = Screen.Capture().ToPixels();
            long before = Painter.PixelsCopied;
            Game.Draw(surface.Canvas);
            Assert.True(Painter.PixelsCopied - before > width * height / 2, $"{Painter.PixelsCopied - before} pixels copied");
            int apart = Apart(PixelsOf(surface), expected, 2);
            Assert.True(apart == 0, $"{apart} channels differ");

            // Copied and never drawn, it is still in use, and so stays on the card: not let go of and given again every while.
            var raster = wall.RasterAtHand(SvgRasters.UsualScale)!;
            uint texture = raster.CardTexture;
            for (int frame = 0; frame < 120; frame++)
            {
                game.RunFrames();
                Game.Draw(surface.Canvas);
                Assert.True(raster.CardTexture == texture, $"the wall was given to the card again in frame {frame}");
            }
        }
        finally
        {
            (Painter.CardFunctions, Painter.Framebuffer) = (null, null);
        }
    });

    [Fact]
    public void APictureAtItsOwnSizeThatStaysAFractionOfAPixelOffIsFilteredThereOnceAndLooksTheSame() => OnCard(card =>
    {
        // A strip drawn in pieces, solid and not, and a tinted flag from the sheet, both at their own size and off the pixels.
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var camera = new Camera { Background = new(0.2f, 0.5f, 0.3f) };
        new SceneObject("camera") { camera }.Spawn();
        Picture strip = Picture.FromSvg(Strip, "strip"), flag = Picture.FromSvg(DrawingTests.Flag, "flag");
        var lying = new SceneObject("strip", at: (0.1234f, -0.0567f)) { new Sprite(strip) }.Spawn();
        var flying = new SceneObject("flag", at: (-2.031f, 1.017f)) { new Sprite(flag, order: 1) { Color = new(1, 0.9f, 0.8f, 0.7f) } }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        try
        {
            Painter.ShiftsOnCard = false;
            for (int i = 0; i < 3; i++)
                Game.Draw(surface.Canvas);
            byte[] filtered = PixelsOf(surface);

            Painter.ShiftsOnCard = true;
            long before = Raster.PixelsShifted;
            for (int i = 0; i < 40; i++)
                Game.Draw(surface.Canvas);
            int apart = Apart(PixelsOf(surface), filtered, 2);
            Assert.True(apart == 0, $"{apart} channels differ");
            long made = 0;
            foreach (var picture in (ReadOnlySpan<Picture>)[strip, flag])
                made += picture.RasterAtHand(SvgRasters.UsualScale) is { } raster ? (raster.Width + 1L) * (raster.Height + 1) : 0;
            Assert.Equal(made, Raster.PixelsShifted - before);

            // Nothing is made again: not what stays, though the flag's own pixels are let go of meanwhile, as those of a picture
            // on the sheet are, nor what creeps by and stops a few drawings at a time, as a swaying flower does.
            var creeping = new SceneObject("creeping", at: (3.01f, 2.02f)) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "creeping"), order: 2) }.Spawn();
            for (int frame = 0; frame < 120; frame++)
            {
                if (frame % 5 == 0)
                    creeping.Transform.Position += new Vector2(0.0013f, 0);
                game.RunFrames();
                Game.Draw(surface.Canvas);
            }
            Assert.Equal(made, Raster.PixelsShifted - before);

            // Moved to where little of it shows, the strip's shifted pixels go, and none are made there, as they would be held
            // beside its own for a sixth of it. The flag's go with the first drawing that leaves it out.
            creeping.Destroy();
            game.RunFrames();
            var bounds = lying.Get<Sprite>().Bounds;
            lying.Transform.Position += new Vector2(camera.View.Max.X - bounds.Width / 6 - bounds.Min.X, 0);
            Assert.True(Raster.PixelsHeldShifted > 0);
            for (int i = 0; i < 40; i++)
                Game.Draw(surface.Canvas);
            flying.SetActive(false);
            Game.Draw(surface.Canvas);
            Game.Draw(surface.Canvas);
            Assert.Equal(made, Raster.PixelsShifted - before);
            Assert.Equal(0, Raster.PixelsHeldShifted);
        }
        finally
        {
            Painter.ShiftsOnCard = true;
        }
    });

    [Fact]
    public void APictureThatFliesAcrossTheViewIsDrawnAtWholePixelsAndOneThatCreepsIsFilteredWhereItIs() => OnCard(card =>
    {
        // A strip drawn in pieces and a tinted flag from the sheet fly together, two and a third pixels a drawing, and a
        // second flag creeps a third of a pixel a drawing: all at their own size and off the pixels.
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var camera = new Camera { Background = new(0.2f, 0.5f, 0.3f) };
        new SceneObject("camera") { camera }.Spawn();
        Picture strip = Picture.FromSvg(Strip, "strip"), flag = Picture.FromSvg(DrawingTests.Flag, "flag");
        var flying = new[]
        {
            new SceneObject("strip", at: (-1.1234f, -0.0567f)) { new Sprite(strip) }.Spawn(),
            new SceneObject("flag", at: (-2.031f, 1.017f)) { new Sprite(flag, order: 1) { Color = new(1, 0.9f, 0.8f, 0.7f) } }.Spawn(),
        };
        var creeping = new SceneObject("creeping", at: (2.013f, -2.029f))
        {
            new Sprite(Picture.FromSvg(DrawingTests.Flag, "creeping"), order: 2),
        }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        float unit = 2 * camera.Size / Screen.Height;
        for (int drawing = 0; drawing < 3; drawing++)
            Game.Draw(surface.Canvas);
        for (int drawing = 0; drawing < 4; drawing++)
        {
            foreach (var item in flying)
                item.Transform.Position += new Vector2(2.34f, 0.71f) * unit;
            creeping.Transform.Position += new Vector2(0.33f * unit, 0);
            Game.Draw(surface.Canvas);
        }
        byte[] flown = PixelsOf(surface);

        // The same, with the flying ones laid where their top left corners round to, half up, and all drawn as new to the view.
        foreach (var item in flying)
        {
            var bounds = item.Get<Sprite>().Bounds;
            var corner = camera.WorldToScreen(new Vector2(bounds.Min.X, bounds.Max.Y));
            var whole = new Vector2(MathF.Floor(corner.X + 0.5f), MathF.Ceiling(corner.Y - 0.5f));
            item.Transform.Position += (whole - corner) * unit;
        }
        foreach (bool shown in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var item in flying.Append(creeping))
                item.SetActive(shown);
            Game.Draw(surface.Canvas);
        }
        int apart = Apart(flown, PixelsOf(surface), 2);
        Assert.True(apart == 0, $"{apart} channels differ");
    });

    [Fact]
    public void APictureAboutToComeIntoAMovingViewReachesTheCardInBandsWithoutBeingUnpackedWhole() => OnCard(card =>
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var camera = new SceneObject("camera") { new Camera { Background = Color.White } }.Spawn();
        try
        {
            Painter.CardFunctions = ProcedureAddress;
            for (int drawing = 0; drawing < 3; drawing++)
                Game.Draw(surface.Canvas);
            var strip = Picture.FromSvg(Strip, "strip");
            float edge = Screen.Width / (float)Screen.Height * 5;
            new SceneObject("beyond", at: (edge + 0.5f + strip.Size.X / 2, 0)) { new Sprite(strip) }.Spawn();
            Assert.False(Preloading.Finish().MoveNext());

            long before = Raster.PixelsUnpackedWhole;
            for (int drawing = 0; drawing < 4; drawing++)
            {
                camera.Transform.Position += new Vector2(0.01f, 0);
                game.RunFrames();
                Game.Draw(surface.Canvas);
            }
            Assert.True(before == Raster.PixelsUnpackedWhole, $"{Raster.PixelsUnpackedWhole - before} pixels unpacked whole");
            Assert.True(strip.RasterAtHand(SvgRasters.UsualScale)!.IsOnCard, "not on the card before it comes into view");
        }
        finally
        {
            Painter.CardFunctions = null;
        }
    });

    [Fact]
    public void APictureFromTheSheetAtWholePixelsJoinsAFilteredBatchInHandAndLooksTheSame() => OnCard(card =>
    {
        // Two flags from the sheet, apart: one a fraction of a pixel off, one at whole pixels.
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var camera = new Camera { Background = new(0.2f, 0.5f, 0.3f) };
        new SceneObject("camera") { camera }.Spawn();
        Sprite off = new(Picture.FromSvg(DrawingTests.Flag, "off"), order: 0), whole = new(Picture.FromSvg(DrawingTests.Flag, "whole"), order: 1);
        new SceneObject("off", at: (-2.031f, 1.017f)) { off }.Spawn();
        var wholeAt = new SceneObject("whole", at: (2, -1)) { whole }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        float unit = 2 * camera.Size / Screen.Height;
        var corner = camera.WorldToScreen(new Vector2(whole.Bounds.Min.X, whole.Bounds.Max.Y));
        wholeAt.Transform.Position += (new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)) - corner) * unit;
        for (int i = 0; i < 3; i++)
            Game.Draw(surface.Canvas);

        // After the filtered one it joins its batch; before it, it starts one of its own, unfiltered, and the other another.
        long before = QuadBatch.MeshesDrawn;
        Game.Draw(surface.Canvas);
        Assert.Equal(1, QuadBatch.MeshesDrawn - before);
        byte[] joined = PixelsOf(surface);
        whole.Order = -1;
        Game.Draw(surface.Canvas);
        before = QuadBatch.MeshesDrawn;
        Game.Draw(surface.Canvas);
        Assert.Equal(2, QuadBatch.MeshesDrawn - before);
        int apart = Apart(joined, PixelsOf(surface), 2);
        Assert.True(apart == 0, $"{apart} channels differ");
    });

    [Fact]
    public void LargePicturesFlyingTowardsTheViewReachTheCardOneInADrawingBeforeTheyShow() => OnCard(card =>
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        try
        {
            Painter.CardFunctions = ProcedureAddress;
            DrawnWhite(surface);
            float edge = Screen.Width / (float)Screen.Height * 5;
            var stopping = Picture.FromSvg(Strip, "stopping");
            var beside = new SceneObject("beside", at: (edge + 4.1f + stopping.Size.X / 2, 3)) { new Sprite(stopping) }.Spawn();
            var strips = Enumerable.Range(0, 3).Select(i => Picture.FromSvg(Strip, $"strip {i}")).ToArray();
            var flying = strips.Select((strip, i) => new SceneObject("flying", at: (edge + 2 + strip.Size.X / 2, i * 0.5f - 0.5f))
            {
                new Sprite(strip),
            }.Spawn()).ToArray();
            Assert.False(Preloading.Finish().MoveNext());
            Game.Draw(surface.Canvas);

            // Three strips come a third of a unit nearer in each drawing.
            int drawings = 0, given = 0;
            while (true)
            {
                foreach (var item in flying)
                    item.Transform.Position -= new Vector2(1 / 3f, 0);
                if (flying.Any(item => item.Get<Sprite>().Bounds.Min.X < edge))
                    break;
                game.RunFrames();
                Game.Draw(surface.Canvas);
                drawings++;
                int now = CountOnCard(strips);
                Assert.InRange(now - given, 0, 1);
                given = now;
            }
            Assert.True(drawings >= 4, $"in view after {drawings} drawings");
            Assert.True(given == strips.Length, $"{given} of {strips.Length} on the card before they show");

            // One that slows to a stop a little short of the view, as a zone's neighbour does at the end of a flight, is not given
            // for nothing, though at the pace of each drawing it would be in view within a few.
            foreach (float pace in (ReadOnlySpan<float>)[0.5f, 0.5f, 0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f, 0.05f, 0, 0])
            {
                beside.Transform.Position -= new Vector2(pace, 0);
                game.RunFrames();
                Game.Draw(surface.Canvas);
            }
            Assert.True(beside.Get<Sprite>().Bounds.Min.X > edge, "the one beside came into view");
            Assert.False(stopping.RasterAtHand(SvgRasters.UsualScale)!.IsOnCard, "the one that stopped short is on the card");
        }
        finally
        {
            Painter.CardFunctions = null;
        }
    });

    [Fact]
    public void PicturesThatACoverHidesReachTheCardAFewInEachDrawingOnceTheyHaveStayedHidden() => OnCard(card =>
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        DrawnWhite(surface);

        // A scene that comes under a cover, as the one that goes is still there: ten strips, each too wide for the sheet.
        var strips = Enumerable.Range(0, 10).Select(i => Picture.FromSvg(Strip, $"strip {i}")).ToArray();
        foreach (var strip in strips)
            new SceneObject("strip") { new Sprite(strip) }.Spawn();
        new SceneObject("cover") { new Sprite(Picture.FromPixels(1, 1, [0x33, 0xb9, 0xb1, 255]), order: 5) { Size = new(24, 12) } }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        int OnCard() => CountOnCard(strips);

        // What is only glimpsed under the cover for a drawing or two, as the scene that goes is, never reaches the card.
        for (int drawing = 0; drawing < 2; drawing++)
            Game.Draw(surface.Canvas);
        Assert.Equal(0, OnCard());

        // What stays under it reaches the card a few in each drawing, and all of it before the cover goes.
        Game.Draw(surface.Canvas);
        Assert.InRange(OnCard(), 1, strips.Length - 1);
        for (int drawing = 0; drawing < 4; drawing++)
            Game.Draw(surface.Canvas);
        Assert.Equal(strips.Length, OnCard());
    });

    [Fact]
    public void AClearGroupThatAsksForItGivesTheCardItsPicturesBeforeItShowsAndDrawsNothing() => OnCard(card =>
    {
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        DrawnWhite(surface);
        var white = PixelsOf(surface);

        // Two sheets that have just begun to fade in, each with strips too wide for the card's sheet; only one asks.
        Picture[] Sheet(string name, bool readied)
        {
            var strips = Enumerable.Range(0, 3).Select(i => Picture.FromSvg(Strip, $"{name} {i}")).ToArray();
            var sheet = new SceneObject(name) { new UiGroup { Alpha = 0, ReadiedWhileClear = readied } };
            foreach (var strip in strips)
                sheet.Add(new SceneObject("strip") { new Sprite(strip) });
            sheet.Spawn();
            return strips;
        }
        var (asks, waits) = (Sheet("asks", readied: true), Sheet("waits", readied: false));
        Assert.False(Preloading.Finish().MoveNext());

        Game.Draw(surface.Canvas);
        Assert.Equal((3, 0), (CountOnCard(asks), CountOnCard(waits)));
        Assert.Equal(white, PixelsOf(surface));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureThatIsLetGoOfLeavesTheCard(bool withItsScene) => OnCard(card =>
    {
        // Too large for the sheet: a texture of its own, which Skia would keep to use again.
        const string Board = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 900 600"><path d="M0 0h900v600H0z" fill="#9c6"/>
            <path d="M100 100h300v300H100z" fill="#36c"/></svg>
            """;
        using var game = new TestGame(
            scenes => scenes.AddScene("world", () => new SceneObject("board") { new Sprite(Picture.FromSvg(Board, "board")) }),
            setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        new SceneObject("camera") { new Camera { Background = Color.White } }.Spawn();
        SceneLoader.LoadAdditive("world");
        game.RunFrames();
        Assert.False(Preloading.Finish().MoveNext());
        // The card's first drawings also take the rehearsal's pictures, which would be counted below.
        for (int drawing = 0; drawing < 3; drawing++)
        {
            Game.Draw(surface.Canvas);
            card.Flush();
        }
        var board = SceneLoader.FindScene("world")!.Roots[0];
        var raster = board.Get<Sprite>()!.Picture!.RasterAtHand(SvgRasters.UsualScale)!;
        Assert.True(raster.IsOnCard && raster.Width * raster.Height > 300_000);
        card.GetResourceCacheUsage(out _, out long held);

        // A scene that goes takes its pictures with it; one that is only out of sight lets a picture go in a while.
        if (withItsScene)
            SceneLoader.Unload("world");
        else
        {
            board.Destroy();
            game.RunFrames();
            Game.Draw(surface.Canvas);
            card.Flush();
            card.GetResourceCacheUsage(out _, out held);
        }
        game.RunFrames(withItsScene ? 1 : 100);
        Assert.False(raster.IsOnCard);

        // The card lets the texture go as the next drawing begins, not in a frame's update, whose time it would take.
        card.GetResourceCacheUsage(out _, out long updated);
        Assert.True(updated >= held, $"the card gave back {(held - updated) >> 10} KB in a frame's update");
        Game.Draw(surface.Canvas);
        card.Flush();
        card.GetResourceCacheUsage(out _, out long after);
        Assert.True(after <= held, $"the card holds {(after - held) >> 10} KB more once the picture is let go of");
    });

    [Fact]
    public void ALayerHandedToTheCardIsWholeAndOfItsOwnFrame() => OnCard(card =>
    {
        using var game = new TestGame();
        using var surface = WindowOn(card);
        // Two layers, with a picture between them, and so a flush of the card while the first is still being painted. The first
        // is a run of fans with enough triangles to be painted in parts while the rest are still being added.
        new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black, Mask = Layers.Default });
        var fans = new SceneObject("fans").Spawn();
        for (int i = 0; i < 48; i++)
            new SceneObject($"fan {i}", at: (i % 8 - 3.5f, i / 8 - 2.5f)) { new DrawingTests.Fan(0.6f) { Order = 1 } }.Spawn(fans);
        new SceneObject("between", at: (0.5f, -1)) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "flag"), order: 2) }.Spawn();
        new SceneObject("fan over it", at: (1.5f, 0.5f), rotation: 40) { new DrawingTests.Fan(1.5f) { Order = 3 } }.Spawn();
        try
        {
            // A capture paints the same layers, and hands them over as pictures at once.
            (Painter.PaintsDenseOnCores, Painter.CardFunctions) = (true, ProcedureAddress);
            for (int frame = 0; frame < 3; frame++)
            {
                fans.Transform.Position = new(frame * 0.3f, 0);
                byte[] expected = Screen.Capture().ToPixels();
                Game.Draw(surface.Canvas);
                int apart = Apart(PixelsOf(surface), expected, 2);
                Assert.True(apart == 0, $"{apart} channels differ in frame {frame}");
            }
        }
        finally
        {
            (Painter.PaintsDenseOnCores, Painter.CardFunctions) = (false, null);
        }
    });

    [Fact]
    public void ALargerSizeReachesTheCardBeforeTheDrawingThatFirstShowsIt() => OnCard(card =>
    {
        // Lines a pixel wide, too large together for the sheet, drawn at four times the usual size, and seldom: soon that size
        // is made.
        const string Stripes = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 240"><path d="M0 0h240v240H0z" fill="#fff"/>
            <path d="M2 0h1v240H2zM6 0h1v240H6zM10 0h1v240h-1zM14 0h1v240h-1zM18 0h1v240h-1zM22 0h1v240h-1z" fill="#000"/></svg>
            """;
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var picture = Picture.FromSvg(Stripes, "stripes");
        new SceneObject("camera") { new Camera { Size = 1.25f, Background = Color.White } }.Spawn();
        new SceneObject("stripes", at: (0.5f, 0)) { new Sprite(picture) }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        var drawn = new List<(byte[] Pixels, bool LargerWasOnCard)>();
        for (int i = 0; i < 16; i++)
        {
            var larger = picture.RasterAtHand(4 * SvgRasters.UsualScale);
            bool onCard = larger is { Width: > 900 } && larger.IsOnCard;
            game.RunFrames(4);
            Game.Draw(surface.Canvas);
            drawn.Add((PixelsOf(surface), onCard));
            Assert.False(Preloading.Finish().MoveNext());
        }

        // The usual size stands in, magnified, until the larger one is on the card.
        var sharp = drawn[^1].Pixels;
        int first = drawn.FindIndex(drawing => Apart(drawing.Pixels, sharp, 2) == 0);
        Assert.True(Apart(drawn[0].Pixels, sharp, 2) > 1000);
        Assert.InRange(first, 8, 14);
        Assert.True(drawn[first].LargerWasOnCard, $"drawing {first} gave the card the larger size it showed");
    });

    [Fact]
    public void ATurnedLargePictureDrawnWithinItsOutlineLooksAsItDoesWhole() => OnCard(card =>
    {
        // Sunbeams that fade out, and a sliver in a corner, which the outline must reach out for.
        const string Beams = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-256 -256 512 512">
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="256"><stop offset=".3" stop-color="#fff"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <path d="M0 0L-33.2 253.8 33.2 253.8zM0 0L203.2 155.7 236.4 98.2zM0 0L155.7 -203.2 98.2 -236.4zM0 0L-236.4 -98.2 -203.2 -155.7z"
            fill="url(#fade)"/><path d="M240 240h14v14h-14z" fill="#c30"/></svg>
            """;
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var picture = Picture.FromSvg(Beams, "beams");
        new SceneObject("camera") { new Camera { Background = new(0.2f, 0.5f, 0.3f) } }.Spawn();
        new SceneObject("under", at: (-2, 1)) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "flag")) }.Spawn();
        var beams = new SceneObject("beams", at: (0.3f, -0.2f), rotation: 17) { new Sprite(picture, order: 1) { Color = new(1, 0.8f, 0.2f, 0.9f) } }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        try
        {
            // Many turns, as a seam between two triangles opens only where a pixel's middle falls just so.
            for (float turn = 17; turn < 377; turn += 8.9f)
            {
                beams.Transform.Rotation = turn;
                Painter.DrawsOutlines = false;
                Game.Draw(surface.Canvas);
                byte[] whole = PixelsOf(surface);
                Painter.DrawsOutlines = true;
                Game.Draw(surface.Canvas);
                int apart = Apart(PixelsOf(surface), whole, 2);
                Assert.True(apart == 0, $"{apart} channels differ at {turn} degrees");
            }
        }
        finally
        {
            Painter.DrawsOutlines = true;
        }

        // It spares most of the picture: the beams cover a quarter of the disc inside it.
        var raster = picture.RasterAtHand(SvgRasters.UsualScale)!;
        var outline = raster.Outline.ToArray();
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
            area += outline[i].X * outline[(i + 1) % outline.Length].Y - outline[i].Y * outline[(i + 1) % outline.Length].X;
        Assert.InRange(area / 2 / (raster.Width * raster.Height), 0.15f, 0.4f);
    });

    [Fact]
    public void ATurnedLargePictureIsDrawnOnlyInTheCellsWhereItShowsAndLooksTheSame() => OnCard(card =>
    {
        // Sunbeams larger than the view is high, with a square in a corner up to its edges, partly under a turned photo that hides
        // what lies beneath it.
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        var picture = Picture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-256 -256 512 512">
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="256"><stop offset=".3" stop-color="#fff"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <path d="{string.Concat(Enumerable.Range(0, 12).Select(Beam))}" fill="url(#fade)"/><path d="M240 240h16v16h-16z" fill="#c30"/></svg>
            """, "beams");
        new SceneObject("camera") { new Camera { Background = new(0.2f, 0.5f, 0.3f) } }.Spawn();
        var beams = new SceneObject("beams", at: (0.3f, -0.2f), rotation: 17)
        {
            new Sprite(picture) { Color = new(1, 0.8f, 0.2f, 0.9f), Size = new(14, 14) },
        }.Spawn();
        var photo = Picture.FromPixels(2, 2, [200, 60, 40, 255, 250, 240, 220, 255, 30, 90, 200, 255, 90, 180, 70, 255]);
        var photoOn = new SceneObject("photo", at: (0.3f, -0.2f), rotation: -8) { new Sprite(photo, order: 1) { Size = new(5, 5) } }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        static string Beam(int i) => FormattableString.Invariant(
            $"M0 0L{256 * MathF.Sin(i * MathF.PI / 6 - 0.13f):0.#} {256 * MathF.Cos(i * MathF.PI / 6 - 0.13f):0.#} {256 * MathF.Sin(i * MathF.PI / 6 + 0.13f):0.#} {256 * MathF.Cos(i * MathF.PI / 6 + 0.13f):0.#}z");

        long Drawn()
        {
            long before = Painter.PixelsInTurnedPieces;
            Game.Draw(surface.Canvas);
            return Painter.PixelsInTurnedPieces - before;
        }

        try
        {
            // The sharper size of the beams takes the place of their usual one within some drawings.
            for (int i = 0; i < 150; i++)
                Game.Draw(surface.Canvas);

            // Many turns, for the cells that the beams' edges and the square in their corner run through.
            long inCells = 0;
            for (float turn = 17; turn < 377; turn += 8.9f)
            {
                beams.Transform.Rotation = turn;
                Painter.CutsTurned = false;
                Game.Draw(surface.Canvas);
                byte[] outlined = PixelsOf(surface);
                Painter.CutsTurned = true;
                inCells += Drawn();
                int apart = Apart(PixelsOf(surface), outlined, 2);
                Assert.True(apart == 0, $"{apart} channels differ at {turn} degrees");
            }
            Assert.True(inCells > 0, "the beams were never drawn in cells");

            // The photo hides the middle, where the beams meet. With no outline to draw through, the cells are taken with it or without.
            Painter.DrawsOutlines = false;
            long hidden = Drawn();
            photoOn.SetActive(false);
            long shown = Drawn();
            Assert.True(shown - hidden >= 8 * 8 * Overdraw.Cell * Overdraw.Cell, $"{shown} pixels drawn without the photo, {hidden} with it");
        }
        finally
        {
            (Painter.CutsTurned, Painter.DrawsOutlines) = (true, true);
        }
    });

    [Fact]
    public void APictureWhoseRowsAreEachOfOneColourIsFilteredDownOneColumnAndLooksTheSame() => OnCard(card =>
    {
        // A sky's gradient with sharp bands, too tall for the sheet, stretched far across the view and a little off its pixels,
        // half clear over a flag, and a flag whose rows are not of one colour over all.
        const string Sky = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 1000"><linearGradient id="s" x2="0" y2="1"><stop stop-color="#3a8fd9"/>
            <stop offset=".4" stop-color="#a9dcf2"/><stop offset="1" stop-color="#fbe7c2"/></linearGradient><path d="M-1-1h10v1002H-1z" fill="url(#s)"/>
            <path d="M-1 300h10v40H-1z" fill="#fff"/><path d="M-1 641h10v3H-1z" fill="#246"/></svg>
            """;
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        new SceneObject("camera") { new Camera { Background = new(0.2f, 0.5f, 0.3f) } }.Spawn();
        new SceneObject("flag", at: (-2, 1), rotation: 20) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "flag")) }.Spawn();
        // The same picture lies lower down too, as a sky does on a panel over the world.
        var picture = Picture.FromSvg(Sky, "sky");
        var sky = new SceneObject("sky", at: (0.013f, 0.217f)) { new Sprite(picture, order: 1) { Size = new(30, 11), Color = new(1, 1, 1, 0.5f) } }.Spawn();
        new SceneObject("low", at: (0, -3.1f)) { new Sprite(picture, order: 2) { Size = new(30, 3) } }.Spawn();
        new SceneObject("flag", at: (2, -1), scale: 1.3f) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "over"), order: 3) }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());
        byte[] Drawn(bool columns)
        {
            Painter.ColumnsOnCard = columns;
            for (int i = 0; i < 2; i++)
                Game.Draw(surface.Canvas);
            return PixelsOf(surface);
        }

        try
        {
            foreach (float up in (ReadOnlySpan<float>)[0, 0.0071f])
            {
                // Moved up or down, it is filtered down a new column; at rest, in each of its places, it is not made again.
                sky.Transform.Position += new Vector2(0, up);
                byte[] filtered = Drawn(columns: false);
                long before = Raster.PixelsInColumns;
                int apart = Apart(Drawn(columns: true), filtered, 2);
                Assert.True(apart == 0, $"{apart} channels differ");
                Assert.InRange(Raster.PixelsInColumns - before, Screen.Height, Screen.Height * 2);
            }
        }
        finally
        {
            Painter.ColumnsOnCard = true;
        }
    });

    [Fact]
    public void APlainSheetOfOneColourOverTheWholeViewIsAClearOrAFillAndLooksTheSame() => OnCard(card =>
    {
        static Picture Sheet(string name, string fill) => Picture.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1400 800"><rect width="1400" height="800" fill="{fill}"/></svg>""", name);
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        Picture sky = Sheet("sky", "#7fcdf0"), haze = Sheet("haze", "#f7b9cf\" opacity=\".3"), under = Sheet("under", "#a5d86e");
        new SceneObject("camera") { new Camera { Background = new(0.2f, 0.5f, 0.3f) } }.Spawn();
        new SceneObject("sky") { new Sprite(sky) }.Spawn();
        new SceneObject("flag", at: (-2, 1), rotation: 20) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "flag"), order: 1) }.Spawn();
        new SceneObject("haze") { new Sprite(haze, order: 2) }.Spawn();

        // One that leaves a strip of the view uncovered is drawn as a picture, since a clear would reach the strip too.
        new SceneObject("under", at: (-9, 0)) { new Sprite(under, order: 3) }.Spawn();

        // A see-through dusk of pixels of one colour over all of it, as a panel's dimmer is, is a fill.
        var white = Picture.FromPixels(1, 1, [255, 255, 255, 255]);
        new SceneObject("dusk") { new Sprite(white, order: 4) { Size = new(40, 30), Color = new(0.3f, 0.2f, 0.4f, 0.65f) } }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        try
        {
            long fills = Painter.CanvasFills;
            for (int i = 0; i < 3; i++)
                Game.Draw(surface.Canvas);
            Assert.Equal(3, Painter.CanvasFills - fills);
            byte[] cleared = PixelsOf(surface);
            foreach (var plain in (ReadOnlySpan<Picture>)[sky, haze])
                Assert.False(plain.RasterAtHand(SvgRasters.UsualScale)!.IsUnpacked, "a plain sheet's pixels went to the card");
            Assert.True(under.RasterAtHand(SvgRasters.UsualScale)!.IsUnpacked, "the sheet beside the view was not drawn");

            Painter.ClearsWith = false;
            Game.Draw(surface.Canvas);
            int apart = Apart(PixelsOf(surface), cleared, 0);
            Assert.True(apart == 0, $"{apart} channels differ");
        }
        finally
        {
            Painter.ClearsWith = true;
        }
    });

    [Fact]
    public void ASheetOfOneColourIsLaidOnAsThatColourAndLooksTheSame() => OnCard(card =>
    {
        // A dusk over part of the view, as a panel's dimmer is, and a turned band of a translucent grey, tinted, over a flag.
        using var game = new TestGame(adjust: setup => setup with { HasWindow = true });
        using var surface = WindowOn(card);
        new SceneObject("camera") { new Camera { Background = new(0.2f, 0.5f, 0.3f) } }.Spawn();
        new SceneObject("flag", at: (-2, 1), rotation: 20) { new Sprite(Picture.FromSvg(DrawingTests.Flag, "flag")) }.Spawn();
        var dusk = new Sprite(Picture.FromPixels(1, 1, [255, 255, 255, 255]), order: 1) { Size = new(9, 6), Color = new(0.3f, 0.2f, 0.4f, 0.5f) };
        var band = new Sprite(Picture.FromPixels(2, 2, [.. Enumerable.Repeat<byte>(200, 16)]), order: 2) { Size = new(3, 8), Color = new(1, 0.5f, 0.8f, 0.7f) };
        new SceneObject("dusk", at: (1, 0)) { dusk }.Spawn();
        new SceneObject("band", at: (-1, 0), rotation: 10) { band }.Spawn();
        Assert.False(Preloading.Finish().MoveNext());

        try
        {
            for (int i = 0; i < 3; i++)
                Game.Draw(surface.Canvas);
            card.Flush();
            byte[] plain = PixelsOf(surface);
            card.GetResourceCacheUsage(out int textures, out _);

            Painter.ColoursPlainly = false;
            Game.Draw(surface.Canvas);
            card.Flush();
            card.GetResourceCacheUsage(out int lookedUp, out _);
            Assert.True(lookedUp >= textures + 2, "the sheets' pixels were on the card already");
            int apart = Apart(PixelsOf(surface), plain, 0);
            Assert.True(apart == 0, $"{apart} channels differ");
        }
        finally
        {
            Painter.ColoursPlainly = true;
        }
    });

    static int Apart(byte[] one, byte[] other, int by)
    {
        int apart = 0;
        for (int i = 0; i < one.Length; i++)
            apart += Math.Abs(one[i] - other[i]) > by ? 1 : 0;
        return apart;
    }

    static SKImageInfo Window => new(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A canvas on the card of the window's size, as the game draws into.</summary>
    static SKSurface WindowOn(GRContext card) => SKSurface.Create(card, budgeted: true, Window);

    /// <summary>A white view, drawn until the card's first drawings are behind it.</summary>
    static void DrawnWhite(SKSurface surface)
    {
        new SceneObject("camera") { new Camera { Background = Color.White } }.Spawn();
        for (int drawing = 0; drawing < 3; drawing++)
            Game.Draw(surface.Canvas);
    }

    /// <summary>How many of the pictures have their usual size on the card.</summary>
    static int CountOnCard(Picture[] pictures) => pictures.Count(picture => picture.RasterAtHand(SvgRasters.UsualScale)!.IsOnCard);

    static unsafe byte[] PixelsOf(SKSurface surface)
    {
        var info = Window;
        var pixels = new byte[info.BytesSize];
        fixed (byte* into = pixels)
            Assert.True(surface.ReadPixels(info, (nint)into, info.RowBytes, 0, 0));
        return pixels;
    }

    /// <summary>Runs a test on the processor's own graphics card, with no window.</summary>
    static void OnCard(Action<GRContext> test)
    {
        nint display = GetPlatformDisplay(Surfaceless, 0, 0);
        Assert.True(display != 0 && Initialize(display, out _, out _) != 0 && BindApi(OpenGl) != 0, "no card without a window");
        nint context = CreateContext(display, 0, 0, 0);
        Assert.True(context != 0 && MakeCurrent(display, 0, 0, context) != 0, "no card without a window");
        try
        {
            using var functions = GRGlInterface.CreateOpenGl(ProcedureAddress);
            using var card = GRContext.CreateGl(functions);
            Assert.NotNull(card);
            test(card);
        }
        finally
        {
            MakeCurrent(display, 0, 0, 0);
            DestroyContext(display, context);
        }
    }
}
