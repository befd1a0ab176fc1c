namespace quib.wimsel;

/// <summary>The round badges by which a child knows the zones.</summary>
public static class ZoneIcons
{
    public static string LowerName(this ZONE zone) => zone.ToString().ToLowerInvariant();

    public static Picture Icon(this ZONE zone) => Picture.Load("wimsel/sprites/icons/sp_icon_splash_" + zone.LowerName());
}
