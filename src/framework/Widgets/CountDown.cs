namespace quib.framework;

/// <summary>Flips down through number pictures, one a second, each with its flow element's entrance.</summary>
public sealed class CountDown : Component
{
    public Picture[] sprites = [];

    public void StartCountDown(int startValue) => Run(Count(Math.Min(sprites.Length, startValue) - 1));

    Steps Count(int first)
    {
        for (int i = first; i >= 0; i--)
        {
            Owner.Get<IPictured>().Picture = sprites[i];
            Run(Owner.Get<FlowElement>().PlayAnimationIn());
            yield return Wait.Seconds(1);
        }
    }
}
