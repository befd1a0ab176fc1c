namespace quib.framework;

/// <summary>Measures of a camera.</summary>
public static class ExtensionMethods
{
    /// <summary>The width and height of the view in world units.</summary>
    public static Vector2 ReturnUnitSize(this Camera camera) => new Vector2(Screen.Aspect, 1) * camera.Size * 2;
}
