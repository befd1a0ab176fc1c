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

    [Fact]
    public void ALargePictureGoesToTheCardABandAtATimeAndLooksTheSame()
    {
        OnCard(card =>
        {
            using var game = new TestGame();
            using var surface = SKSurface.Create(card, budgeted: true, new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            new SceneObject("camera").Spawn().Add(new Camera { Background = Color.Black });
            new SceneObject("wall") { new Sprite(Picture.FromSvg(Wall, "wall")) }.Spawn();
            try
            {
                Painter.CardFunctions = ProcedureAddress;
                byte[] expected = Screen.Capture().ToPixels();

                // Whole, the pixels would be held twice for a moment: once unpacked, and once in the texture they are copied to.
                long before = Raster.PixelsUnpackedWhole;
                Game.Draw(surface.Canvas);
                Assert.Equal(before, Raster.PixelsUnpackedWhole);

                var pixels = new byte[expected.Length];
                var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                unsafe
                {
                    fixed (byte* into = pixels)
                        Assert.True(surface.ReadPixels(info, (nint)into, info.RowBytes, 0, 0));
                }
                Assert.Equal(0, pixels.Zip(expected).Count(pair => Math.Abs(pair.First - pair.Second) > 2));
            }
            finally
            {
                Painter.CardFunctions = null;
            }
        });
    }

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

    [Fact]
    public void ALayerHandedToTheCardIsWholeAndOfItsOwnFrame()
    {
        OnCard(card =>
        {
            using var game = new TestGame();
            using var surface = SKSurface.Create(card, budgeted: true, new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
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
                    var pixels = new byte[expected.Length];
                    var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    unsafe
                    {
                        fixed (byte* into = pixels)
                            Assert.True(surface.ReadPixels(info, (nint)into, info.RowBytes, 0, 0));
                    }
                    int apart = 0;
                    for (int i = 0; i < pixels.Length; i++)
                        apart += Math.Abs(pixels[i] - expected[i]) > 2 ? 1 : 0;
                    Assert.True(apart == 0, $"{apart} channels differ in frame {frame}");
                }
            }
            finally
            {
                (Painter.PaintsDenseOnCores, Painter.CardFunctions) = (false, null);
            }
        });
    }
}
