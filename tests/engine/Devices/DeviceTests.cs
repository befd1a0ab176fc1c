/*
 * Checks what the game does with the device around it: saving photos to an album, taking pictures
 * from a camera and opening addresses. Each test swaps the real device for something it can
 * inspect, such as a temporary pictures folder, a still image as the camera or a list that
 * collects opened addresses. Striped supplies pictures whose pixels reveal their column, which
 * makes copies and crops easy to verify.
 */
namespace quib.tests;

public sealed class DeviceTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheAlbumNeverOverwritesStaysInItsFolderAndOwnsUpToAFailure()
    {
        using var game = new TestGame(adjust: setup => setup with { PicturesFolder = folder.Root });
        var photo = Striped(4, 4);
        List<AlbumResult> results = [];
        // A file holds the name that the third save needs for its folder, so that save must report
        // failure.
        folder.Write("Blocked", "a file where the album should be");

        Album.Save(photo, "Wimsel", "salon_", results.Add);
        // Neither the folder's path nor the prefix may lead elsewhere: this photo has to land in
        // Wimsel as a second file beside the first.
        Album.Save(photo, "/elsewhere/Wimsel/..", "../salon_", results.Add);
        Album.Save(photo, "Blocked", "salon_", results.Add);

        // A photo taken in play waits a second, in which it is shown as it pops in, before it is encoded and written.
        game.RunSeconds(0.9f);
        Assert.True(results.Count == 0 && !Directory.Exists(folder.PathTo("Wimsel")), "written while it was being shown");
        game.RunSeconds(0.6f);

        Assert.Equal([true, true, false], results.Select(result => result.Succeeded));
        var files = Directory.GetFiles(folder.PathTo("Wimsel"));
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.Equal(photo.ToPixels(), Picture.Decode(File.ReadAllBytes(file))!.ToPixels()));

        // One that is still waiting as the app closes is written all the same.
        Album.Save(photo, "Wimsel", "last_");
        // No frames run after the save, so the file can only be there if quitting finishes the
        // waiting work.
        Game.Quit();
        Assert.Single(Directory.GetFiles(folder.PathTo("Wimsel"), "last_*"));
    }

    [Theory]
    [InlineData(128, 72, 28)]
    [InlineData(72, 128, 0)]
    public void APhotoIsTheMiddleSquareOfTheCamerasFrame(int width, int height, int firstColumn)
    {
        File.WriteAllBytes(folder.PathTo("camera.png"), Striped(width, height).ToPng());
        using var game = new TestGame(adjust: setup => setup with { Cameras = new StillCameraDriver(folder.PathTo("camera.png")) });
        var feed = new SceneObject("camera").Spawn().Add(new CameraFeed());
        feed.Play();
        // No frame has run since Play, so there is no picture to cut from yet.
        Assert.Null(feed.CentreSquare());

        game.RunFrames();
        var photo = feed.CentreSquare()!;
        feed.Owner.Destroy();
        game.RunFrames();

        Assert.False(feed.IsPlaying);
        Assert.Equal(new Vector2(72), photo.PixelSize);
        // The first pixel's red is the column where the crop begins. A frame of 128 by 72 loses
        // (128 - 72) / 2 = 28 columns on each side, and an upright one loses rows only. Reading it
        // after the feed is destroyed also shows that the photo outlives its camera.
        Assert.Equal(firstColumn, photo.ToPixels()[0]);
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        List<Uri> opened = [];
        using var game = new TestGame(adjust: setup => setup with { OpenAddress = address => { opened.Add(address); return true; } });

        // Only the last entry may reach the recorder, with its space escaped as %20.
        foreach (var address in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "", "https://example.org/a b" })
            Browser.Open(address);

        Assert.Equal("https://example.org/a%20b", Assert.Single(opened).AbsoluteUri);
        game.ExpectError("is not an http or https address");
    }

    /// <summary>A picture whose red says which column a pixel is in.</summary>
    static Picture Striped(int width, int height) => Picture.FromPixels(
        width, height, [.. Enumerable.Range(0, width * height).SelectMany(i => new byte[] { (byte)(i % width), 0, 0, 255 })]);
}
