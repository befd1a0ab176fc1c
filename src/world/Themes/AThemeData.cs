namespace quib.wimsel;

/// <summary>Something that applies in one season.</summary>
public abstract record AThemeData(SEASON themeType)
{
    public bool CanEvaluate() => ProfileManager.isSeason(themeType);
}
