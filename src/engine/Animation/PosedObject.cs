namespace quib.engine;

/// <summary>An object that a <see cref="ClipPlayer"/> moves, with the rest pose that it returns to.</summary>
sealed class PosedObject(SceneObject target, Pose pose, int index)
{
    Held<Vector2> position, scale;
    Held<float> angle, yaw, alpha;
    Held<bool> active;

    public SceneObject Target => target;

    public void Show()
    {
        if (target.IsDestroyed)
            return;
        var transform = target.Transform;
        if (position.Follow(transform.LocalPosition, pose.IsKeyed(index, Property.X, Property.Y)))
            transform.LocalPosition = position.Set(position.Rest + pose.OffsetOf(index));
        if (angle.Follow(transform.LocalRotation, IsKeyed(Property.Angle)))
            transform.LocalRotation = angle.Set(angle.Rest + pose[index, Property.Angle]);
        if (yaw.Follow(transform.Yaw, IsKeyed(Property.Yaw)))
            transform.Yaw = yaw.Set(yaw.Rest + pose[index, Property.Yaw]);
        if (scale.Follow(transform.LocalScale, pose.IsKeyed(index, Property.ScaleX, Property.ScaleY)))
            transform.LocalScale = scale.Set(scale.Rest * pose.ScaleOf(index));

        if (alpha.Follow(Opacity.Of(target), IsKeyed(Property.Alpha)))
            Opacity.Set(target, alpha.Set(IsKeyed(Property.Alpha) ? Maths.Clamp01(pose[index, Property.Alpha]) : alpha.Rest));
        if (active.Follow(target.IsActiveSelf, IsKeyed(Property.Visible)))
            target.SetActive(active.Set(pose.VisibilityOf(index) ?? active.Rest));
    }

    bool IsKeyed(Property property) => pose.IsKeyed(index, property, property);

    /// <summary>One property on loan to the clips. Whatever other code sets it to meanwhile becomes its new rest value.</summary>
    struct Held<T>
    {
        T written;
        bool wasKeyed;

        public T Rest { get; private set; }

        /// <summary>Says whether the property is to be written: while it is keyed, and once more to put it back.</summary>
        public bool Follow(T current, bool keyed)
        {
            if (!wasKeyed || !EqualityComparer<T>.Default.Equals(current, written))
                Rest = current;
            bool write = keyed || wasKeyed;
            wasKeyed = keyed;
            return write;
        }

        public T Set(T value) => written = value;
    }
}
