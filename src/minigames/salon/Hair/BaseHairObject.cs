namespace quib.wimsel.morvs.salon;

/// <summary>
/// The parameters that the whole head, a tuft and a strand all have. They run from 0 to 1; each level hands a change down,
/// and only the strand turns them into lengths and angles.
/// </summary>
public abstract class BaseHairObject : Component
{
    protected float _length = 0.5f;

    public HairSystem? hairSystem;

    public float width { get; set => Change(ref field, value, static (hair, to) => hair.EvalHairWidth(to, true)); } = 0.5f;

    public float length
    {
        get => _length;
        set => Change(ref _length, Math.Clamp(value, 0, Longest), static (hair, to) => hair.EvalHairLength(to, true));
    }

    public float stiffness { get; set => Change(ref field, value, static (hair, to) => hair.EvalHairStiffness(to, true)); } = 0.5f;

    /// <summary>How far the curls swing to each side.</summary>
    public float curlPitch
    {
        get;
        set => Change(ref field, Maths.Clamp01(value), static (hair, to) => hair.EvalHairCurlPitch(to, true));
    } = 0.5f;

    /// <summary>The length of hair, in world units, that a curl takes to turn through one radian.</summary>
    public float curlFrequency { get; set => Change(ref field, value, static (hair, to) => hair.EvalHairCurlFrequency(to, true)); }

    public float curlOffset { get; set => Change(ref field, value, static (hair, to) => hair.EvalHairCurlOffset(to, true)); } = 1.3f;

    /// <summary>The least number of pieces in which a strand is drawn.</summary>
    public int resolution { get; set => Change(ref field, value, static (hair, to) => hair.EvalHairResolution(to, true)); } = 10;

    /// <summary>
    /// The greatest length. Past the top of the range a tool would work unseen: clippers or scissors would take off hair that is
    /// not drawn, and the opposite tool would seem to do nothing for as long as this one was overdone.
    /// </summary>
    protected virtual float Longest => 1;

    public abstract void Render();

    public abstract void EvalHairWidth(float value, bool render);

    public abstract void EvalHairLength(float value, bool render);

    public abstract void EvalHairStiffness(float value, bool render);

    public abstract void EvalHairCurlPitch(float value, bool render);

    public abstract void EvalHairCurlFrequency(float value, bool render);

    public virtual void EvalHairCurlOffset(float value, bool render) { }

    public abstract void EvalHairResolution(int value, bool render);

    void Change<T>(ref T current, T value, Action<BaseHairObject, T> evaluate) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;

        // What a recipe sets is only stored; it takes effect when the hair is constructed.
        if (Owner is not null)
            evaluate(this, value);
    }
}
