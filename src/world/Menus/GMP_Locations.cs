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
        var size = Vector2.Zero;
        foreach (var zone in order.Where(quickLaunchZones.Contains))
        {
            var column = AddColumn(zone, left: size.X);
            size = new(size.X + column.X, MathF.Max(size.Y, column.Y));
        }
        sectionButtonParent.Rect.Size = size - new Vector2(sectionButtonMargin);
    }

    /// <summary>Returns the room that the column takes, with its margins.</summary>
    Vector2 AddColumn(ZONE zone, float left)
    {
        var button = sectionButton.Build();
        button.Name += "_" + zone.LowerName();
        button.Get<ButtonSection>().zone = zone;
        var size = button.Rect.Size *= ButtonScale;
        float middle = left + size.X / 2;
        button.Pin(Anchor.TopLeft, middle, -size.Y / 2).Spawn(sectionButtonParent);
        size += new Vector2(sectionButtonMargin);

        if (MiniGameManager.Instance.OrNone()?.miniGameDatabase.GetMiniGameData(zone) is not { } game)
            return size;

        var launcher = buttonLauncherInstance.Build();
        launcher.Name += "_" + zone.LowerName();
        (launcher.Get<ButtonLauncher>().miniGameData, launcher.Get<ButtonLauncher>().miniGameName) = (game, game.m_name);
        launcher.Child("icon").Get<UiImage>().Picture = game.m_icon;
        float height = launcher.Rect.Size.Y;
        launcher.Pin(Anchor.TopLeft, middle, -size.Y - sectionButtonMargin - height / 2).Spawn(sectionButtonParent);
        return size with { Y = size.Y + height + 2 * sectionButtonMargin };
    }
}
