namespace quib.wimsel;

/// <summary>Gives its object the day and night colours of the last entry whose season it is.</summary>
public sealed class Theme : Component
{
    /// <summary>The colours of one season.</summary>
    public sealed record ThemeData(SEASON themeType, Color dayTint, Color nightTint) : AThemeData(themeType);

    public List<ThemeData> themes = [];

    protected override void OnCreate()
    {
        if (themes.FindLast(theme => theme.CanEvaluate()) is not { } current)
            return;
        var night = Owner.Find<NightDayController>() ?? Owner.Add(new NightDayController { additive = true });
        night.tint = current.nightTint;
        night.SetDayTint(current.dayTint);
    }
}
