namespace quib.wimsel.morvs.salon;

/// <summary>
/// A strand: a short chain of links, drawn along a smooth curve through them. It lives in its own space, rooted at the origin.
/// </summary>
public sealed partial class Hair : BaseHairObject
{
    public const string LinkPath = "wimsel_salon/prefabs/HairController";

    /// <summary>Links in a strand, each with a colour of its own.</summary>
    public const int maxControllPoints = 4;

    public const int Behind = -1, InFront = 4;

    const int StepsPerCurve = 4;

    public readonly List<HairController> hairControllers = [];

    public Color hairColour = Color.White;
    public bool sendToFront, isDirty;
    public Vector2 minMaxWidth = new(0.1f, 0.76f), minMaxLength = new(0, 5), minMaxStiffness = new(5, 177), minMaxCurlPitch = new(0, 0.35f);
    public float processWidth, processLength, processCurlFrequency = 0.1f, processCurlPitch;

    /// <summary>The longest that it may be drawn, in world units, so that it stays in the picture however it is swung.</summary>
    public float reach = float.PositiveInfinity;

    readonly Chain chain = new();
    readonly BezierSpline _spline = new(maxControllPoints - 1);
    bool _shouldReset;

    /// <summary>Whether there is enough of it to see, and so to brush, cut, paint or blow.</summary>
    public bool hasGrowth => processLength - processWidth > 0.1f;

    public HairLine Line => field ??= Owner.Get<HairLine>();

    /// <summary>How far, in degrees, its tip can turn from straight out: the swing of every joint together.</summary>
    public float Bend => minMaxStiffness.Y + (maxControllPoints - 2) * Within(minMaxStiffness, 1 - stiffness);

    protected override float Longest => Math.Min(1, reach / minMaxLength.Y);

    /// <summary><see cref="Behind"/> the face or <see cref="InFront"/> of it.</summary>
    public int sortingOrder
    {
        get => Line.Order;
        set => Line.Order = value;
    }

    /// <summary>Starts the strand afresh: straight, and in its own colour.</summary>
    public void Construct()
    {
        ResetHair();
        EvalHairLength(length, false);
        EvalHairWidth(width, true);
    }

    public void ResetHair()
    {
        _shouldReset = true;
        curlPitch = 0;
        CreateGradient(Line);
        sortingOrder = Behind;
    }

    /// <summary>Colours a line all in the strand's own colour.</summary>
    public void CreateGradient(HairLine line) => line.Colours = new(hairColour);

    /// <summary>
    /// When a length has become shorter, gives a line the colours of the part of this strand that is left, from a share of
    /// the way along it (0 the root, 1 the tip), stretched over the whole line.
    /// </summary>
    public void UpdateColour(float newValue, float oldValue, HairLine line, float start)
    {
        float kept = newValue / oldValue;
        if (kept < 1)
            line.Colours = Line.Colours.Between((1 - kept) * start, (1 - kept) * start + kept);
    }

    /// <summary>Takes the shape and the colours of another strand.</summary>
    public void TakeAfter(Hair other)
    {
        (sortingOrder, Line.Colours) = (other.sortingOrder, other.Line.Colours);
        SetControlPointPostions(other.chain.Links.ConvertAll(static link => link.Position));
    }

    /// <summary>Puts the links at these places in the strand's own space, when there is one for each.</summary>
    public void SetControlPointPostions(IReadOnlyList<Vector2> positions)
    {
        if (positions.Count < chain.Links.Count)
            return;
        for (int i = 0; i < chain.Links.Count; i++)
            chain.Links[i].Position = positions[i];
        Render();
    }

    /// <summary>The mean of the links' places; straight out from the head is up.</summary>
    public Vector2 ReturnHairDirection()
    {
        var sum = Vector2.Zero;
        foreach (var link in chain.Links)
            sum += link.Position;
        return sum / maxControllPoints;
    }

    /// <summary>A direction of the world as the strand and its links know it.</summary>
    public Vector2 ToOwnDirection(Vector2 direction) => direction.Rotated(-Transform.Rotation);

    public void SetColour(int index, Color colour, float weight)
    {
        if (weight > 0)
            Line.Colours[index] = Color.Lerp(Line.Colours[index], colour, weight);
    }

    public Color GetColour(float t) => Line.Colours.At(t);

    public override void EvalHairWidth(float value, bool render)
    {
        Line.Width = processWidth = Within(minMaxWidth, value);
        if (render)
            EvalUpdate();
    }

    public override void EvalHairLength(float value, bool render)
    {
        float before = processLength;
        processLength = Within(minMaxLength, value);
        if (!hasGrowth)
            ResetHair();
        if (!render)
            return;
        UpdateColour(processLength, before, Line, 0);
        EvalUpdate();
    }

    public override void EvalHairStiffness(float value, bool render)
    {
        for (int i = 0; i < chain.Links.Count; i++)
            chain.Links[i].SwingLimit = Within(minMaxStiffness, i > 0 ? 1 - value : 1);
    }

    public override void EvalHairCurlPitch(float value, bool render) =>
        (processCurlPitch, Line.Curl, isDirty) = (Within(minMaxCurlPitch, value), value, true);

    public override void EvalHairCurlFrequency(float value, bool render) => (processCurlFrequency, isDirty) = (Math.Max(value, 0.1f), true);

    public override void EvalHairCurlOffset(float value, bool render) => isDirty = true;

    public override void EvalHairResolution(int value, bool render) => isDirty = true;

    /// <summary>Spaces the links for the strand's present length, along the shape that it has.</summary>
    public void EvalUpdate()
    {
        while (hairControllers.Count < maxControllPoints)
            AddLink();

        float step = chain.Spacing = Math.Max(processLength - processWidth / 2, 0.1f) / (maxControllPoints - 1);
        FitSpline();
        float shapeLength = _spline.Length(StepsPerCurve);
        for (int i = 1; i < maxControllPoints; i++)
        {
            var previous = chain.Links[i - 1].Position;
            var heading = _shouldReset ? Vector2.UnitY
                : step * i <= shapeLength ? _spline.PointAt(step * i / shapeLength) - previous
                : _spline.DirectionAt(1);
            chain.Links[i].Position = previous + heading.Normalised() * step;
        }
        EvalHairStiffness(stiffness, false);
        _shouldReset = false;
        Render();
    }

    public override void Render()
    {
        if (hairControllers.Count == 0)
            return;
        isDirty = false;
        FitSpline();
        for (int i = 0; i < maxControllPoints; i++)
            hairControllers[i].Follow(_spline.DirectionAt(i / (maxControllPoints - 1f)));

        Line.Points.Clear();
        if (!hasGrowth)
            return;
        float splineLength = _spline.Length(StepsPerCurve);
        int pieces = resolution + (int)MathF.Round(splineLength / processCurlFrequency);
        for (int k = 0; k <= pieces; k++)
        {
            float t = (float)k / pieces, wave = MathF.Sin((splineLength * t + curlOffset) / processCurlFrequency);
            Line.Points.Add(_spline.PointAt(t) - _spline.DirectionAt(t).Perpendicular() * processCurlPitch * wave);
        }
    }

    /// <summary>The chain moves with the frames rather than the physics steps, so that it keeps up with the finger smoothly.</summary>
    protected override void OnAnimate()
    {
        if (chain.Step(Clock.Delta) || isDirty)
            Render();
    }

    static float Within(Vector2 range, float share) => Maths.Lerp(range.X, range.Y, share);

    void AddLink()
    {
        var link = Game.Catalogue.Resource<Template<HairController>>(LinkPath).Spawn(Owner);
        link.Owner.Name = $"hair_controller_{hairControllers.Count:00}";
        hairControllers.Add(link);
        chain.Links.Add(link.rigidBody);
    }

    void FitSpline()
    {
        for (int i = 0; i < maxControllPoints; i++)
            _spline[3 * i] = chain.Links[i].Position;
        _spline.Smooth();
    }
}
