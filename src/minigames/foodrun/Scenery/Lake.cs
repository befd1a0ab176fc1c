namespace quib.wimsel.pumbfoodrun;

/// <summary>The soft end of every run: a splash, and then the runner bobs up again in a rubber ring.</summary>
public sealed class Lake : Component
{
    public required Player player;
    public required ParticleEmitter splash;
    public required SceneObject bather;

    bool wasUnder;

    protected override void OnUpdate()
    {
        bool under = player.Transform.Position.Y < Transform.Position.Y;
        if (under != wasUnder)
        {
            splash.Play();
            SoundManager.Instance.Play("s_sfx_splash");
        }

        wasUnder = under;
        if (under && player.state == Player.STATE.Falling)
            bather.SetActive(true);
    }
}
