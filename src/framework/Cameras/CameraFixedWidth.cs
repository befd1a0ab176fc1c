namespace quib.framework;

/// <summary>Keeps the width of the main camera's view the same on any window, and lifts the view as the window gets squarer.</summary>
public sealed class CameraFixedWidth : Component
{
    const float Widescreen = 16f / 9;

    /// <summary>The shape of window at which the first of the two offsets applies.</summary>
    public float fixedAspect = 4f / 3;

    /// <summary>Half the width of the view.</summary>
    public float fixedWidth = 7;

    /// <summary>A window so wide that the camera's size would fall below this shows more width instead.</summary>
    public float minSize;

    /// <summary>How far the view is lifted at <see cref="fixedAspect"/> (x) and at 16:9 (y).</summary>
    public Vector2 offset = new(1, 0);

    public Vector2 startPos;

    Camera? fitted;
    float lift;

    public void RecalculateSize(Camera? camera)
    {
        fitted = camera;
        Fit();
        Transform.LocalPosition = startPos + new Vector2(0, lift);
    }

    protected override void OnEnable()
    {
        GameModeController.OnLoadCompleteEvent += OnLoadComplete;
        Screen.Resized += OnResized;
    }

    protected override void OnDisable()
    {
        GameModeController.OnLoadCompleteEvent -= OnLoadComplete;
        Screen.Resized -= OnResized;
    }

    void OnLoadComplete(GameModeController mode) => RecalculateSize(mode.activity.cameraRig.mainCamera);

    // The camera may have been moved since it was placed, so only the change of lift is applied.
    void OnResized()
    {
        if (!fitted.Exists())
            return;
        float before = lift;
        Fit();
        Transform.LocalPosition += new Vector2(0, lift - before);
    }

    void Fit()
    {
        fitted?.Size = MathF.Max(minSize, fixedWidth / Screen.Aspect);
        lift = float.Lerp(offset.X, offset.Y, Maths.InverseLerp(fixedAspect, Widescreen, Screen.Aspect));
    }
}
