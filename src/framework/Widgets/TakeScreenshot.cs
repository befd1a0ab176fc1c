namespace quib.framework;

/// <summary>A developer's key that saves a picture of the screen to an album.</summary>
public sealed class TakeScreenshot : Component
{
    /// <summary>How many times the window's resolution the picture has.</summary>
    public int superSize = 2;

    public Key captureKey = Key.G;
    public int screenshotCount;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(captureKey))
            return;
        string name = $"zov_{Rng.NewGuid().ToString()[..10]}{SceneLoader.Active.Name.ToLowerInvariant()}_{screenshotCount++}.png";
        var picture = Screen.Capture(superSize);
        Album.SaveAs(picture, "Screenshots", name, result => Log.Message(result.Message));
        picture.Release();
    }
}
