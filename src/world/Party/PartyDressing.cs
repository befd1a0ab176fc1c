namespace quib.wimsel;

/// <summary>Brings out the hat or bunting of an area: quietly from storage, and with a flourish from the hand.</summary>
public sealed class PartyDressing : Component
{
    public required DropAreaParty area;

    /// <summary>Hidden until there is something to show. It plays its own way in whenever it becomes active.</summary>
    public required SceneObject dressing;

    public required ParticleEmitter sparkle;
    public required string sound;

    /// <summary>Puts away whatever stood in for the dressing.</summary>
    public Action? makeRoom;

    protected override void OnEnable() => area.OnDressed += OnDressed;

    protected override void OnDisable() => area.OnDressed -= OnDressed;

    void OnDressed()
    {
        makeRoom?.Invoke();
        dressing.SetActive(false);
        dressing.SetActive(true);
        if (area.propParty.loading)
            return;
        sparkle.Transform.Position = dressing.Transform.Position;
        sparkle.Play();
        SoundManager.Instance.Play(sound);
    }
}
