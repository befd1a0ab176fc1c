namespace quib.wimsel.dravo.skate;

/// <summary>A layer of the landscape, which seems far away because it goes along with the camera.</summary>
/// <param name="camera">What it is seen from.</param>
/// <param name="pace">The share of the course's speed at which the strip on its object, if there is one, slides by.</param>
/// <param name="lift">The share of the camera's rise that it follows.</param>
public sealed class ParallaxLayer(Transform camera, float pace, float lift) : Component
{
    TiledSprite? strip;
    Vector2 home, cameraHome;

    protected override void OnCreate() => (strip, home, cameraHome) = (Owner.Find<TiledSprite>(), Transform.Position, camera.Position);

    protected override void OnEnable() => CourseSpeedController.OnCourseScrolling += Slide;

    protected override void OnDisable() => CourseSpeedController.OnCourseScrolling -= Slide;

    protected override void OnLateUpdate() => Transform.Position = home + (camera.Position - cameraHome) * new Vector2(1 - pace, lift);

    void Slide(float speed) => strip?.Offset += new Vector2(speed * pace * Clock.Delta / strip.Picture!.Size.X, 0);
}
