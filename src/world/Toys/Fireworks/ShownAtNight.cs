/*
 * Sets the item's visibility and scale at once from the world's mode when enabled, then follows
 * OnModeChange with tweens until disabled.
 */
namespace quib.wimsel;

/// <summary>Pops an object up at nightfall and puts it away at dawn.</summary>
public sealed class ShownAtNight(SceneObject item) : Component
{
    protected override void OnEnable()
    {
        GMC_World.OnModeChange += Show;
        bool night = GMC_World.Instance.Exists() && GMC_World.Instance.mode == Item.Time.Night;
        item.SetActive(night);
        item.Transform.LocalScale = new(night ? 1 : 0);
    }

    protected override void OnDisable() => GMC_World.OnModeChange -= Show;

    void Show(Item.Time mode)
    {
        // Without this, a shrink still under way from dawn could end by hiding an item that
        // nightfall has just shown.
        item.StopTweens();
        if (mode == Item.Time.Night)
        {
            item.SetActive(true);
            item.ScaleTo(1, 0.4f).Ease(Ease.OutBack).After(1.5f);
        }
        else
            item.ScaleTo(0, 0.2f).Ease(Ease.InBack).Then(() => item.SetActive(false));
    }
}
