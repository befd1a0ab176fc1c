namespace quib.wimsel;

/// <summary>Has the character on its object open wide while a food is in the child's hand, and scatter crumbs when fed.</summary>
public sealed class Appetite(ParticleEmitter crumbs) : Component
{
    PropCharacter Character => Owner.Get<PropCharacter>();

    protected override void OnCreate() => Owner.Get<DropAreaPicnic>().Fed += Munch;

    protected override void OnEnable()
    {
        PropFood.OnDownEvent += OpenWide;
        PropFood.OnUpEvent += Relax;
    }

    protected override void OnDisable()
    {
        PropFood.OnDownEvent -= OpenWide;
        PropFood.OnUpEvent -= Relax;
    }

    void OpenWide(PropFood food) => Owner.Get<Skeleton>().Queue(PropAnimation.BodyTrack, Acts.Gape, loop: true);

    void Relax(PropFood food) => Character.QueueLoop();

    void Munch()
    {
        crumbs.Play();
        SoundManager.Instance.Play("s_sfx_munch");
    }
}
