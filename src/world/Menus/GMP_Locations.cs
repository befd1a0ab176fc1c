namespace quib.wimsel;

/// <summary>The quick-launch map: a column for each zone, with the zone's button above its mini-game's.</summary>
public sealed class GMP_Locations : MenuPanel
{
    const float ButtonScale = 0.8f;

    static readonly ZONE[] orderWithoutWorld = [ZONE.Zov, ZONE.Morv, ZONE.Pumbo, ZONE.Tresk, ZONE.Noddo];

    public float sectionButtonMargin = 40;
    public required Template sectionButton, buttonLauncherInstance;
    public List<ZONE> quickLaunchZones = [];

    /// <summary>Is given the size of the columns.</summary>
    public required SceneObject sectionButtonParent;

    public override void OnBeforeShow() => ZovAPI.LogScreen("pause", "Options");

    protected override void OnCreate()
    {
        base.OnCreate();
        var order = GMC_World.Instance.OrNone()?.sections ?? [.. orderWithoutWorld];
        float width = 0, height = 0;
        foreach (var zone in order.Where(quickLaunchZones.Contains))
            (width, height) = AddColumn(zone, left: width, previousHeight: height);

        // As tall as the last column, which a column without a game takes from the one before it.
        sectionButtonParent.Rect.Size = new Vector2(width, height) - new Vector2(sectionButtonMargin);
    }

    /// <summary>Returns the right edge of the column and its height, with their margins.</summary>
    (float Right, float Height) AddColumn(ZONE zone, float left, float previousHeight)
    {
        var button = sectionButton.Build();
        button.Name += "_" + zone.LowerName();
        button.Get<ButtonSection>().zone = zone;
        var size = button.Rect.Size *= ButtonScale;
        float middle = left + size.X / 2;
        button.Pin(Anchor.TopLeft, middle, -size.Y / 2).Spawn(sectionButtonParent);
        size += new Vector2(sectionButtonMargin);

        if (MiniGameManager.Instance.OrNone()?.miniGameDatabase is not { } games)
            return (left + size.X, size.Y);
        if (games.GetMiniGameData(zone) is not { } game)
            return (left + size.X, previousHeight);

        var launcher = buttonLauncherInstance.Build();
        launcher.Name += "_" + zone.LowerName();
        (launcher.Get<ButtonLauncher>().miniGameData, launcher.Get<ButtonLauncher>().miniGameName) = (game, game.m_name);
        launcher.Child("icon").Get<UiImage>().Picture = game.m_icon;
        float height = launcher.Rect.Size.Y;
        launcher.Pin(Anchor.TopLeft, middle, -size.Y - sectionButtonMargin - height / 2).Spawn(sectionButtonParent);
        return (left + size.X, size.Y + height + 2 * sectionButtonMargin);
    }
}
