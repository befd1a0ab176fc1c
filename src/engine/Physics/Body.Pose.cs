namespace quib.engine;

// The transform shows an interpolated pose, and the game may move it at any time. This keeps the two in step.
public sealed partial class Body
{
    Vector2 position, lastPosition, shownPosition, shownLocalPosition;
    float rotation, lastRotation, shownRotation, shownLocalRotation;
    int shownVersion;
    bool displaced;

    /// <summary>Where the last step left it; between steps the transform trails a little behind. Setting it is a jump.</summary>
    public Vector2 Position
    {
        get
        {
            FollowTransform();
            return IsLive ? position : Transform.Position;
        }
        set
        {
            FollowTransform();
            Transform.Position = position = lastPosition = value;
            displaced = true;
            NoteShown();
        }
    }

    public float Rotation
    {
        get
        {
            FollowTransform();
            return IsLive ? rotation : Transform.Rotation;
        }
        set
        {
            FollowTransform();
            Transform.Rotation = rotation = lastRotation = value;
            displaced = true;
            NoteShown();
        }
    }

    /// <summary>Sets the transform to a pose between the one before the last step (0) and the one after it (1).</summary>
    internal void Show(float fraction)
    {
        FollowTransform();
        float behind = Simulated ? 1 - fraction : 0;
        var point = position + (lastPosition - position) * behind;
        float angle = rotation + (lastRotation - rotation) * behind;
        if (Vector2.DistanceSquared(point, shownPosition) > 1e-10f)
            Transform.Position = point;
        if (MathF.Abs(angle - shownRotation) > 1e-4f)
            Transform.Rotation = angle;
        if (Transform.Version != shownVersion)
            NoteShown();
    }

    void AdoptTransform()
    {
        position = lastPosition = Transform.Position;
        rotation = lastRotation = Transform.Rotation;
        displaced = true;
        NoteShown();
    }

    // A move by a parent shifts the whole interpolated path; a move of the object itself ends it.
    void FollowTransform()
    {
        if (Transform.Version == shownVersion)
            return;
        var shift = Transform.Position - shownPosition;
        float turn = Transform.Rotation - shownRotation;
        (position, lastPosition) = Transform.LocalPosition == shownLocalPosition
            ? (position + shift, lastPosition + shift)
            : (Transform.Position, Transform.Position);
        (rotation, lastRotation) = Transform.LocalRotation == shownLocalRotation
            ? (rotation + turn, lastRotation + turn)
            : (Transform.Rotation, Transform.Rotation);
        displaced |= shift != Vector2.Zero || turn != 0;
        NoteShown();
    }

    void NoteShown()
    {
        (shownPosition, shownRotation) = (Transform.Position, Transform.Rotation);
        (shownLocalPosition, shownLocalRotation, shownVersion) = (Transform.LocalPosition, Transform.LocalRotation, Transform.Version);
    }
}
