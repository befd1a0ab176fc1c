namespace quib.wimsel.tresks.blocks;

/// <summary>The line of flags at the greatest height that the child has ever built.</summary>
public sealed class HeightMarker : Component
{
    /// <summary>A record is kept as the top of its block less this.</summary>
    public const float Allowance = 0.5f;

    /// <summary>All that is seen of it. A hidden marker still moves.</summary>
    public required SceneObject flags;

    public string soundID = "";

    float targetHeight, tempVelocity;
    bool isMoving;

    public void StandAt(float record) => Transform.Position = new(0, record + Allowance);

    public void MoveToNewHeight(float record)
    {
        (targetHeight, tempVelocity, isMoving) = (record + Allowance, 0, true);
        if (!flags.IsActive)
            return;
        flags.Get<ParticleEmitter>().Play();
        SoundManager.Instance.Play(soundID);
    }

    public void SetActive(bool inActive) => flags.SetActive(inActive);

    protected override void OnUpdate()
    {
        isMoving &= MathF.Abs(Transform.Position.Y - targetHeight) >= 0.01f;
        if (isMoving)
            Transform.Position = new(0, Maths.SmoothDamp(Transform.Position.Y, targetHeight, ref tempVelocity, 0.25f));
    }
}
