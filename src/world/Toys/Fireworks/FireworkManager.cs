/*
 * Runs the firework show as a small state machine. Rise locks the world, lifts the camera and
 * opens the panel; Descend reverses this. Both hold m_state at Transition while the camera moves,
 * so buttons and touches do nothing until it arrives. OnCreate fills the ObjectPool on the same
 * object, GenerateFirework takes an item from it and lists the emitter in m_liveFireworks, and
 * OnUpdate hands the item back once that emitter has died.
 */
namespace quib.wimsel;

/// <summary>The firework show: the camera rises, three go off by themselves, and then one bursts wherever the child touches.</summary>
public sealed class FireworkManager : Component
{
    public enum STATE { Enabled, Disabled, Transition }

    public const string PanelID = "panel_fireworks";

    public STATE m_state = STATE.Disabled;
    public float m_cameraHeight = 8, m_cameraMoveTime = 5;
    public List<Template> m_fireworkInstances = [];

    /// <summary>How many copies of each template there are.</summary>
    public int m_fireworkInstanceCount = 10;

    readonly List<ParticleEmitter> m_liveFireworks = [];
    ObjectPool m_objectPool = null!;

    static MenuController? Menu => Activity.Instance.FindMenuController(WorldMenus.ID);

    /// <summary>
    /// Does not look at m_state; OnButton checks for Disabled first, and any other caller must do
    /// the same.
    /// </summary>
    public void StartFireworkShow() => Run(Rise());

    public void EndFireworkShow() => Run(Descend());

    public void GenerateFirework(Vector2 position)
    {
        // When the pool has nothing to give, the burst is dropped without a sound.
        if (m_objectPool.GenerateItem(randomise: true) is not { } firework)
            return;
        firework.Transform.Position = position;
        m_liveFireworks.Add(firework.Get<ParticleEmitter>());
        m_liveFireworks[^1].Play();
        SoundManager.Instance.PlayWithModulation("s_sfx_firework", 0.15f);
    }

    protected override void OnCreate()
    {
        m_objectPool = Owner.Get<ObjectPool>();
        // FireworkShow gives five templates, so at ten copies each 50 fireworks are built here,
        // ahead of the show.
        foreach (var template in m_fireworkInstances)
            for (int i = 0; i < m_fireworkInstanceCount; i++)
                m_objectPool.AddItem(template.Build(), isLive: false);
    }

    protected override void OnEnable() => GameButton.OnPointerClicked += OnButton;

    protected override void OnDisable() => GameButton.OnPointerClicked -= OnButton;

    protected override void OnUpdate()
    {
        // A touch that lands on a graphic, such as the close button, sets nothing off.
        foreach (var touch in m_state == STATE.Enabled ? Input.Touches : [])
            if (touch.Phase == TouchPhase.Began && Activity.Instance.GrahicsRayCast(touch.Position).Count == 0)
                GenerateFirework(Camera.Main!.ScreenToWorld(touch.Position));

        // Runs backwards because RemoveAt moves the later entries down. It runs in every state, so
        // bursts still alive when the show ends also return to the pool.
        for (int i = m_liveFireworks.Count - 1; i >= 0; i--)
        {
            if (m_liveFireworks[i].IsAlive)
                continue;
            m_objectPool.RecycleItem(m_liveFireworks[i].Owner);
            m_liveFireworks.RemoveAt(i);
        }
    }

    void OnButton(GameButton button, PointerEvent? pointer)
    {
        if (button.action == GameButton.ACTION.Replay && m_state == STATE.Disabled)
            StartFireworkShow();
        else if (button.action == GameButton.ACTION.Close && m_state == STATE.Enabled)
            EndFireworkShow();
    }

    Steps Rise()
    {
        m_state = STATE.Transition;
        GMC_World.Instance.Lock(true, animate: true);
        GMC_World.Instance.RaiseCamera(m_cameraHeight, m_cameraMoveTime);
        yield return new WaitForActivitySeconds(m_cameraMoveTime);

        Menu?.ShowPanel(PanelID);
        m_state = STATE.Enabled;
        for (int i = 0; i < 3; i++)
        {
            GenerateFirework(Camera.Main!.ViewportToWorld(new(Rng.Value, Rng.Value)));
            yield return new WaitForActivitySeconds(0.5f);
        }
    }

    Steps Descend()
    {
        m_state = STATE.Transition;
        Menu?.HidePanel(PanelID);
        GMC_World.Instance.RaiseCamera(-m_cameraHeight, m_cameraMoveTime);
        yield return new WaitForActivitySeconds(m_cameraMoveTime);

        // Disabled comes only after the descent, so a Replay press on the way down is ignored.
        GMC_World.Instance.Lock(false, animate: true);
        m_state = STATE.Disabled;
    }
}
