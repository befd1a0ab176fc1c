using quib.framework;

namespace quib.wimsel.assets;

/// <summary>
/// A layer of a side-scrolling landscape, which seems far away because it goes along with the camera. The <see cref="TiledSprite"/>
/// on its object, if there is one, slides by as the course does.
/// </summary>
/// <param name="camera">What it is seen from.</param>
/// <param name="travelled">How far the course has scrolled.</param>
public sealed class ParallaxLayer(Transform camera, Func<float> travelled) : Component
{
    TiledSprite? strip;
    Vector2 home, cameraHome;

    /// <summary>Its share of the course's speed: 0 for the sky, 1 for what is as near as the player.</summary>
    public float Pace { get; init; }

    /// <summary>The share of the camera's rise that it follows.</summary>
    public float Lift { get; init; }

    /// <summary>World units a second that it slides by itself, as water does.</summary>
    public float Current { get; init; }

    protected override void OnCreate() => (strip, home, cameraHome) = (Owner.Find<TiledSprite>(), Transform.Position, camera.Position);

    protected override void OnLateUpdate()
    {
        Transform.Position = home + (camera.Position - cameraHome) * new Vector2(1 - Pace, Lift);
        strip?.Offset = new((travelled() * Pace + Activity.Instance.GameTime * Current) / strip.Picture!.Size.X, 0);
    }
}
