using System.Globalization;
using SkiaSharp;

namespace quib.engine;

/// <summary>How saving a photo went. The message names the file, or says what went wrong.</summary>
public readonly record struct AlbumResult(bool Succeeded, string Message);

/// <summary>The albums in the user's Pictures folder. A photo is written off the game's thread, and never over another.</summary>
public static class Album
{
    /// <summary>Half a second, in which a photo is painted, encoded and written without holding up a frame.</summary>
    const int FramesToWrite = Clock.FramesPerSecond / 2;

    /// <summary>
    /// A second, for which a photo taken in play waits before it is encoded. It is shown as it is taken, on a card that pops in
    /// over the scene and settles in most of a second: the heaviest drawings of all, which need every core. Encoding it takes a
    /// core for a few frames, and the album can wait.
    /// </summary>
    const int FramesBeforeWriting = Clock.FramesPerSecond;

    /// <summary>
    /// Saves a PNG named by a prefix, the date and the time at which it was taken, once the moment has passed.
    /// <paramref name="done"/> is called in a later frame.
    /// </summary>
    public static void Save(Picture photo, string album, string prefix, Action<AlbumResult>? done = null) =>
        SaveAs(photo, album, prefix + Calendar.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture) + ".png", done,
            FramesBeforeWriting);

    /// <summary>Saves a PNG under a name, numbered if that is taken. Of an album given as a path, only the last name counts.</summary>
    /// <param name="after">How many frames go by before it is encoded.</param>
    public static void SaveAs(Picture photo, string album, string fileName, Action<AlbumResult>? done = null, int after = 0)
    {
        var (width, height) = ((int)MathF.Ceiling(photo.PixelSize.X), (int)MathF.Ceiling(photo.PixelSize.Y));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = photo.ToPixelsAhead();
        var folder = Game.Setup.PicturesFolder is { Length: > 0 } pictures ? Path.Combine(pictures, LastName(album)) : null;
        var name = Path.GetFileNameWithoutExtension(LastName(fileName));
        Errands.Run(() => Write(info, rgba.Result, folder, name), result => done?.Invoke(result), FramesToWrite, after);
    }

    static string LastName(string path) => path.Split('/', '\\', ':').LastOrDefault(name => name.Trim('.', ' ') != "") ?? "";

    static AlbumResult Write(SKImageInfo info, byte[] rgba, string? folder, string name)
    {
        if (folder is null)
            return new(false, "The photo was not saved: there is no Pictures folder.");

        using var image = SKImage.FromPixelCopy(info, rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var draft = Path.Combine(folder, $".{Path.GetRandomFileName()}");
        try
        {
            Directory.CreateDirectory(folder);
            try
            {
                File.WriteAllBytes(draft, png.AsSpan());
                return new(true, $"The photo was saved as {MoveToFreeName(draft, Path.Combine(folder, name))}");
            }
            finally
            {
                File.Delete(draft);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(false, $"The photo was not saved: {e.Message}");
        }
    }

    static string MoveToFreeName(string draft, string stem)
    {
        // Two photos of one second may be written at once, and both must not find the same name free.
        lock (typeof(Album))
        {
            var path = stem + ".png";
            for (var number = 2; Path.Exists(path); number++)
                path = $"{stem}-{number}.png";
            File.Move(draft, path, overwrite: false);
            return path;
        }
    }
}
