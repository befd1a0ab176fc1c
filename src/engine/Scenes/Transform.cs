namespace quib.engine;

/// <summary>Where an object is: y is up, and angles are degrees anticlockwise.</summary>
public sealed class Transform
{
    Matrix3x2 world;
    bool stale = true;
    int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>Raised when the world placement changes, itself or through a parent, for the first time since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    /// <summary>From the parent's origin or, for an object with a <see cref="UiRect"/>, from its anchor.</summary>
    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>A turn about the object's own y axis, seen from the front: 90 is edge on, and 180 mirrors it.</summary>
    public float Yaw { get; set => Change(ref field, value); }

    public Vector2 Position
    {
        get => World.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The product of the scales up the tree; negative on a mirrored axis.</summary>
    public Vector2 Scale => TurnedScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Matrix3x2 Local => Maths.Placement(Origin + LocalPosition, LocalRotation, TurnedScale);

    /// <summary>From the object's own space to the world.</summary>
    public Matrix3x2 World
    {
        get
        {
            if (stale)
            {
                world = Parent is { } parent ? Local * parent.World : Local;
                stale = false;
            }
            return world;
        }
    }

    /// <summary>Differs between two readings when the world placement has changed in between.</summary>
    public int Version
    {
        get
        {
            _ = World;
            return version;
        }
    }

    /// <summary>The point of the parent's space that <see cref="LocalPosition"/> counts from.</summary>
    internal Vector2 Origin { get; set => Change(ref field, value); }

    Vector2 TurnedScale => Yaw == 0 ? LocalScale : LocalScale with { X = LocalScale.X * float.CosPi(Yaw / 180) };

    float Handedness => World.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, World);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Restates the placement in the terms of a future parent, so that the object stays where it is.</summary>
    internal void RebaseOnto(Transform? parent)
    {
        var (position, rotation) = (Position, Rotation);
        var scale = LocalScale * (Parent?.Scale ?? Vector2.One);
        PlaceUnder(parent, position);
        LocalRotation = parent is null ? rotation : (rotation - parent.Rotation) * parent.Handedness;
        LocalScale = parent?.Scale is { X: not 0, Y: not 0 } parentScale ? scale / parentScale : scale;
    }

    /// <summary>Sets the position that will be a given point of the world under a future parent.</summary>
    internal void PlaceUnder(Transform? parent, Vector2 point) =>
        LocalPosition = (parent?.ToLocal(point) ?? point) - (Owner.Find<UiRect>()?.OriginUnder(parent?.Owner) ?? default);

    internal void Invalidate()
    {
        // Everything under a stale transform is stale already.
        if (stale)
            return;
        stale = true;
        version++;
        Moved.Announce();
        foreach (var child in Owner.Children)
            child.Transform.Invalidate();
    }

    void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }
}
