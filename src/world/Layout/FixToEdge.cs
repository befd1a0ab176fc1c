namespace quib.wimsel;

/// <summary>Lifts its object by an amount that depends on the shape of the window.</summary>
public sealed class FixToEdge : Component
{
    static readonly List<FixToEdge> instances = [];

    /// <summary>The lift on a window whose shape is not listed.</summary>
    public float offset;

    public List<(float Offset, float Width, float Height)> screenOffsets = [];

    Camera? fitted;
    float lift;

    public static event Action? onSetCamera;

    public static void SetCamera(Camera? cam)
    {
        instances.ForEach(instance => instance.Create(cam));
        onSetCamera.Announce();
    }

    public void Create(Camera? camera)
    {
        fitted = camera;
        if (!camera.Exists())
            return;
        int match = screenOffsets.FindIndex(entry => MathF.Abs(entry.Width / entry.Height - camera.Aspect) < 0.00001f);
        float before = lift;
        lift = match < 0 ? offset : screenOffsets[match].Offset;
        Transform.Position += new Vector2(0, lift - before);
    }

    protected override void OnCreate()
    {
        instances.Add(this);
        Screen.Resized += OnResized;
    }

    protected override void OnDestroy()
    {
        instances.Remove(this);
        Screen.Resized -= OnResized;
    }

    void OnResized() => Create(fitted);
}
