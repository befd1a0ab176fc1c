namespace quib.wimsel;

/// <summary>Makes the day and night button show what pressing it will bring.</summary>
public sealed class DayNightSign(UiImage image, Picture day, Picture night) : Component
{
    protected override void OnCreate() => GMC_World.OnModeChange += Show;

    protected override void OnDestroy() => GMC_World.OnModeChange -= Show;

    void Show(Item.Time now) => image.Picture = now == Item.Time.Night ? day : night;
}
