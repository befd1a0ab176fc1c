namespace quib.wimsel.pumbfoodrun;

/// <summary>What makes the runner fun to watch: somersaults, squashes, munching, dust and a shadow. None of it changes the run.</summary>
public sealed class RunnerFlourishes : Component
{
    const int BodyTrack = 1, FaceTrack = 2;
    const float ShadowReach = 7;

    public required Player player;
    public required Skeleton figure;
    public required ParticleEmitter dust, stars;
    public required Sprite shadow;

    protected override void OnEnable()
    {
        player.Jumped += OnJumped;
        player.Landed += OnLanded;
        Collectable.OnCollected += OnCollected;
    }

    protected override void OnDisable()
    {
        player.Jumped -= OnJumped;
        player.Landed -= OnLanded;
        Collectable.OnCollected -= OnCollected;
    }

    // The shadow is how a child tells whether there is anything to come down on.
    protected override void OnLateUpdate()
    {
        var below = Physics.Raycast(player.Transform.Position, -Vector2.UnitY, ShadowReach, player.groundMask);
        shadow.Enabled = below is not null;
        if (below is not { } ground)
            return;

        shadow.Transform.Position = ground.Point;
        shadow.Transform.Rotation = ground.Normal.Angle() - 90;
        shadow.Transform.LocalScale = new(1.1f - 0.7f * ground.Distance / ShadowReach);
    }

    void OnJumped()
    {
        bool first = player.jumpCount == 1;
        figure.Set(BodyTrack, first ? "spring" : "somersault", fade: 0);
        (first ? dust : stars).Play();
    }

    void OnLanded()
    {
        figure.Set(BodyTrack, "squash", fade: 0);
        dust.Play();
        SoundManager.Instance.PlayWithModulation("s_sfx_land", 0.08f, weight: 1);
    }

    void OnCollected(Collectable food)
    {
        figure.Set(FaceTrack, "munch", fade: 0);
        SoundManager.Instance.PlayWithModulation("s_sfx_chomp", 0.12f);
    }
}
