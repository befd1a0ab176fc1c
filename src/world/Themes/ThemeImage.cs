namespace quib.wimsel;

/// <summary>Gives its object the picture of the last entry whose season it is.</summary>
public sealed class ThemeImage : Component
{
    /// <summary>The picture of one season, by path, so that it is only loaded in that season.</summary>
    public sealed record ThemeImageData(SEASON themeType, string sprite) : AThemeData(themeType);

    public List<ThemeImageData> themes = [];

    protected override void OnCreate()
    {
        if (themes.FindLast(theme => theme.CanEvaluate()) is { } current)
            Owner.Get<IPictured>().Picture = Picture.Load(current.sprite);
    }
}
