/*
 * Sets the lean of each standing wheat plant every frame, adding a travelling sine wave to a bow
 * away from the tractor.
 */
namespace quib.wimsel.harvest;

/// <summary>Sends waves of wind across the standing wheat, and has it bow away from the tractor.</summary>
public sealed class Breeze(FarmCreator farm, Transform tractor) : Component
{
    const float Sway = 9, Bow = 42, BowReach = 1.25f;

    static readonly Vector2 Wave = new(0.75f, 0.4f);

    protected override void OnUpdate()
    {
        float time = Activity.Instance.GameTime * 1.7f;
        var pusher = tractor.Position;
        foreach (var crop in farm.cropItems)
        {
            if (crop.collected || !crop.cropItemNormal.Owner.IsActive)
                continue;
            var place = crop.Transform.LocalPosition;
            var away = place - pusher;
            // Full within half of BowReach, 0.625, then fading to nothing at 1.25.
            float push = Maths.Clamp01(2 - 2 * away.Length() / BowReach);
            // The clamp turns the bow over gradually: 0.25 to the right gives half, -21 degrees.
            float lean = Sway * MathF.Sin(Vector2.Dot(place, Wave) - time) - Bow * push * Math.Clamp(away.X * 2, -1, 1);
            crop.cropItemNormal.cropGroup.Transform.LocalRotation = lean;
        }
    }
}
