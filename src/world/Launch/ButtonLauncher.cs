/*
 * Compares ShouldShow with m_enabled on each update and starts one tween when they differ, so
 * changes of hour, zone or parental setting need no events of their own here. Only the zone
 * arrives by event, and it is remembered in m_currentZone.
 */
namespace quib.wimsel;

/// <summary>Starts a mini-game. It shrinks away at the wrong time, in the wrong zone, and while the game is switched off.</summary>
public sealed class ButtonLauncher : Component, IPointerDownHandler
{
    const float GrowTime = 0.3f;

    public Item.Time time = Item.Time.Day;

    /// <summary>The game that a press asks for.</summary>
    public string miniGameName = "";

    public MiniGameData? miniGameData;
    public List<ZONE> disableOnSections = [];

    ZONE m_currentZone;
    bool m_enabled;

    /// <summary>
    /// Without game data or a content manager the game counts as enabled, since null is not false.
    /// Without a world the hour counts as day, so a night button stays hidden.
    /// </summary>
    bool ShouldShow =>
        (miniGameData is null || MiniGameContentManager.Instance.OrNone()?.IsGameEnabled(miniGameData) != false)
        && (time == Item.Time.Both || time == (GMC_World.Instance?.mode ?? Item.Time.Day))
        && !disableOnSections.Contains(m_currentZone);

    public void OnPointerDown(PointerEvent pointer) => OnDown();

    public void OnDown()
    {
        if (m_enabled)
            MiniGameManager.Instance.RequestMiniGame(miniGameName);
    }

    protected override void OnEnable()
    {
        GMC_World.OnSectionChange += OnSectionChange;
        // Takes its size at once, and stops old tweens first so that they cannot pull the scale
        // away again.
        m_enabled = ShouldShow;
        Owner.StopTweens();
        Transform.LocalScale = new(m_enabled ? 1 : 0);
    }

    protected override void OnDisable() => GMC_World.OnSectionChange -= OnSectionChange;

    protected override void OnUpdate()
    {
        if (m_enabled == ShouldShow)
            return;

        // Flipped before the tween, so presses are already refused while the button shrinks.
        m_enabled = !m_enabled;
        Owner.ScaleTo(m_enabled ? 1 : 0, GrowTime).Ease(m_enabled ? Ease.OutBack : Ease.InBack);
    }

    void OnSectionChange(ZONE next, ZONE prev, ZONE current, bool pulse) => m_currentZone = current;
}
