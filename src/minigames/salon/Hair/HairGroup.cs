/*
 * Copies a changed hair parameter to the parts held at that moment, by assigning the matching
 * property on each. Subclasses fill the list, and a part added later gets none of the earlier
 * values, so whoever adds it must set them, as HairFollicle does for a new strand.
 */
namespace quib.wimsel.morvs.salon;

/// <summary>Hair that is made of lesser hair, to which it hands every change of a parameter.</summary>
public abstract class HairGroup<TPart> : BaseHairObject where TPart : BaseHairObject
{
    protected List<TPart> Parts { get; } = [];

    public override void Render() => Parts.ForEach(static part => part.Render());

    /// <summary>
    /// The render flag goes unused here and in the overrides below; only the value is passed on.
    /// </summary>
    public override void EvalHairWidth(float value, bool render) => HandDown(value, static (part, to) => part.width = to);

    public override void EvalHairLength(float value, bool render) => HandDown(value, static (part, to) => part.length = to);

    public override void EvalHairStiffness(float value, bool render) => HandDown(value, static (part, to) => part.stiffness = to);

    public override void EvalHairCurlPitch(float value, bool render) => HandDown(value, static (part, to) => part.curlPitch = to);

    public override void EvalHairCurlFrequency(float value, bool render) => HandDown(value, static (part, to) => part.curlFrequency = to);

    public override void EvalHairResolution(int value, bool render) => HandDown(value, static (part, to) => part.resolution = to);

    void HandDown<T>(T value, Action<TPart, T> set)
    {
        // A setter must not add or remove parts, since changing the list ends this loop with an
        // exception.
        foreach (var part in Parts)
            set(part, value);
    }
}
