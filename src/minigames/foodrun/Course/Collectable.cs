/*
 * Bobs along a curve driven by game time until a collider enters its trigger, then tells the
 * OnCollected listeners and plays its particles, flow and sound. After that _eaten turns further
 * contacts away until GenerateIcon readies the item for another use.
 */
namespace quib.wimsel.pumbfoodrun;

/// <summary>Something to eat. It bobs in its place until the runner touches it.</summary>
public sealed class Collectable : BaseController, ITriggerHandler
{
    public delegate void OnCollectedDelegate(Collectable collectable);

    public int pointsAwarded = 1;
    public IReadOnlyList<Picture> icons = [];
    public required Sprite iconRenderer;
    public float pulseSpeed = 0.5f, pulseAmount = 10;
    public Curve pulseEasing = Curve.Constant(0);

    ParticleEmitter _particleSystem = null!;
    FlowElement _flowElement = null!;
    float _offSet, _offsetY, _startTime;
    bool _eaten;

    /// <summary>
    /// Static, so one subscription hears of every item; a listener must unsubscribe itself, or the
    /// event keeps hold of it.
    /// </summary>
    public static event OnCollectedDelegate? OnCollected;

    /// <summary>Makes it a fresh helping of some food or other.</summary>
    public void GenerateIcon()
    {
        _eaten = false;
        iconRenderer.Picture = Rng.Pick(icons);
        _flowElement.CueAnimationOut();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_eaten)
            return;

        // Set before the listeners run, so that a contact arriving meanwhile can't count the item
        // twice.
        _eaten = true;
        OnCollected.AnnounceWith(listener => listener(this));
        Collected();
    }

    void Collected()
    {
        _particleSystem.Play();
        Run(_flowElement.PlayAnimationOut());
        SoundManager.Instance.Play("s_sfx_generic_sparkle");
    }

    protected override void OnCreate()
    {
        Owner.Get<BoxCollider>().IsTrigger = true;
        _particleSystem = Owner.FindBelow<ParticleEmitter>()!;
        _flowElement = Owner.Get<FlowElement>();
    }

    protected override void OnEnable()
    {
        GMC_Main.OnPause += OnPause;
        GMC_Main.OnResume += OnResume;
    }

    protected override void OnDisable()
    {
        GMC_Main.OnPause -= OnPause;
        GMC_Main.OnResume -= OnResume;
    }

    protected override void OnStart() =>
        (_offSet, _offsetY, _startTime) = (Rng.Value, Transform.LocalPosition.Y, Activity.Instance.GameTime);

    // Game time stands still in a pause, and the bobbing with it.
    protected override void OnUpdate()
    {
        // The absolute sine runs between 0 and 1 and repeats every pi * pulseSpeed seconds, about
        // 1.57 at the default 0.5. The random _offSet keeps neighbours out of step. Where the
        // curve gives 1 the item is pulseAmount above its starting height; the default curve,
        // constant 0, leaves it there.
        float beat = MathF.Abs(MathF.Sin((Activity.Instance.GameTime - _startTime) / pulseSpeed + _offSet));
        Transform.LocalPosition = Transform.LocalPosition with { Y = _offsetY + pulseAmount * Maths.Clamp01(pulseEasing.Evaluate(beat)) };
    }

    void OnPause()
    {
        // Pausing only a playing emitter lets OnResume tell an interrupted effect from one that
        // wasn't running, which must not start.
        if (_particleSystem.IsPlaying)
            _particleSystem.Pause();
    }

    void OnResume()
    {
        if (_particleSystem.IsPaused)
            _particleSystem.Play();
    }
}
