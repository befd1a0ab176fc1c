namespace quib.wimsel;

/// <summary>A tree whose lights come on one after another, in a new order each time, when it is touched.</summary>
public sealed class PropChristmasTree : Prop, IPointerDownHandler
{
    const int Flashes = 5;
    const float Gap = 0.25f, FadeSeconds = 0.5f;

    public List<Sprite> lights = [];
    public bool lightsPlaying;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (lightsPlaying)
            return;
        SoundManager.Instance.Play("s_prop_christmas_tree");
        Run(Twinkle());
    }

    /// <summary>Puts the lights in a new order, in place.</summary>
    public List<Sprite> ShuffleLights()
    {
        for (int i = 1; i < lights.Count; i++)
        {
            int j = Rng.Range(i - 1, lights.Count);
            (lights[i - 1], lights[j]) = (lights[j], lights[i - 1]);
        }
        return lights;
    }

    Steps Twinkle()
    {
        ShuffleLights();
        lightsPlaying = true;
        foreach (var light in lights)
        {
            var flashing = Run(Flash(light));
            if (light == lights[^1])
                yield return flashing;
            yield return Wait.Seconds(Gap);
        }
        lightsPlaying = false;
    }

    static Steps Flash(Sprite light)
    {
        for (int i = 0; i < 2 * Flashes; i++)
        {
            light.Owner.FadeTo(i % 2 == 0 ? 1 : 0, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }
    }
}
