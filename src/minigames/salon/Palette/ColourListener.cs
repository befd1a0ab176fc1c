namespace quib.wimsel.morvs.salon;

/// <summary>Keeps what its object draws in the colour of the paint. Particles start again in each new colour.</summary>
public sealed class ColourListener(HairSystem hairSystem) : Component
{
    Color currentColour = Color.White;

    protected override void OnLateUpdate()
    {
        if (hairSystem.color == currentColour)
            return;
        Owner.Get<ITinted>().Color = currentColour = hairSystem.color;
        Owner.Find<ParticleEmitter>()?.Play();
    }
}
