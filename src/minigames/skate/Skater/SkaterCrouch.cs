namespace quib.wimsel.dravo.skate;

/// <summary>Bends the skater's knees the moment that a finger lands, since his jump comes only when it lifts.</summary>
public sealed class SkaterCrouch(Transform figure) : Component
{
    const float Rate = 24;
    static readonly Vector2 Crouched = new(1.08f, 0.82f);

    Player player = null!;

    protected override void OnCreate() => player = Owner.Get<Player>();

    protected override void OnLateUpdate()
    {
        if (!player.Body.Simulated)
            return;
        bool crouching = Input.MouseHeld && player.Controls.CanControl && !player.Animator.CheckManualling();
        figure.LocalScale = Maths.Lerp(figure.LocalScale, crouching ? Crouched : Vector2.One, Rate * Clock.Delta);
    }
}
