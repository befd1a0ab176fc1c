namespace quib.wimsel.morvs.salon;

// What each tool does to a strand in one frame of a stroke.
public sealed partial class HairSystem
{
    /// <summary>The blade of the scissors is the finger's path over this many seconds at most.</summary>
    const float BladeTime = 0.2f;

    const float ClippingsEvery = 0.5f, GrowRate = 2, CurlRate = 2;
    const float WeakestWind = 750, StrongestWind = 1500, WindReach = 10;

    /// <summary>How far, in degrees, gusts turn the dryer's wind. Without them the hair would stand in it like sticks.</summary>
    public float gustiness;

    /// <summary>The share of a strand's length that the clippers take off in a second, from each link right under them.</summary>
    public float trimRate = 0.1f;

    /// <summary>Whether two segments cross, their ends included. Parallel ones never do.</summary>
    public static bool IsIntersecting(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        ShareToCrossing(p1, p2, p3, p4) is >= 0 and <= 1 && ShareToCrossing(p3, p4, p1, p2) is >= 0 and <= 1;

    public static Vector2 ReturnIntersectionPoint(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        p1 + (p2 - p1) * ShareToCrossing(p1, p2, p3, p4);

    /// <summary>How far along the first segment the line through the second lies; not finite if they are parallel.</summary>
    static float ShareToCrossing(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        Vector2.Cross(p3 - p1, p4 - p3) / Vector2.Cross(p2 - p1, p4 - p3);

    void ApplyTool()
    {
        bool due = Clock.Time - _dragStartTime > (mode == MODE.Cutting ? BladeTime : ClippingsEvery);
        foreach (var follicle in hairFollicles)
            foreach (var hair in follicle.hairs)
                if (Apply(follicle, hair, due))
                    (_isDirty, isClean) = (true, false);

        _isDirty |= mode == MODE.Dynamics;
        if (!due)
            return;

        // The blade starts again only now that it has cut, or a quick swipe would skip the strands of one frame in twelve.
        _dragStartTime = Clock.Time;
        if (mode == MODE.Cutting)
            _startPointerPosWorld = _currentPointerPosWorld;
    }

    bool Apply(HairFollicle follicle, Hair hair, bool due) => mode switch
    {
        MODE.Growing => EvaluateGrowing(hair),
        MODE.Curling => EvaluateCurlingStraightening(follicle, hair, +1),
        MODE.Straightening => EvaluateCurlingStraightening(follicle, hair, -1),
        _ when !hair.hasGrowth => false,
        MODE.Brushing => EvaluateBrushing(hair),
        MODE.Cutting => EvaluateCutting(hair),
        MODE.Clippers => EvaluateClippers(hair, throwClippings: due),
        MODE.Painting => EvaluatePainting(hair),
        MODE.Dynamics => EvaluateDynamics(hair),
        _ => false,
    };

    bool EvaluateBrushing(Hair hair)
    {
        var pull = hair.ToOwnDirection((_currentPointerPosWorld - _startPointerPosWorld).Normalised()) * effectAmount;
        var carried = Vector2.Zero;
        foreach (var link in hair.hairControllers)
        {
            var own = pull * Falloff(link);
            (link.rigidBody.Drag, link.rigidBody.Velocity) = (activeHairDrag, carried + own);
            carried += own / 2;
        }
        if (MeanFalloff(hair) == 0)
            return false;
        HairModified(hair, inFrontBelow: 0.3f);
        return true;
    }

    bool EvaluateCutting(Hair hair)
    {
        var links = hair.hairControllers;
        for (int k = 1; k < links.Count; k++)
        {
            var (from, to) = (links[k - 1].Transform.Position, links[k].Transform.Position);
            if (!IsIntersecting(from, to, _startPointerPosWorld, _currentPointerPosWorld))
                continue;
            var cut = ReturnIntersectionPoint(from, to, _startPointerPosWorld, _currentPointerPosWorld);
            float along = Vector2.Distance(from, cut) / Vector2.Distance(from, to);
            hair.CutHair(1 - (k - 1 + along) / (links.Count - 1), spawnParticles: true);
            return true;
        }
        return false;
    }

    bool EvaluateClippers(Hair hair, bool throwClippings)
    {
        bool trimmed = false;
        foreach (var link in hair.hairControllers)
        {
            if (Falloff(link) is not (> 0 and var falloff))
                continue;
            hair.CutHair(falloff * Clock.Delta * trimRate, throwClippings);
            trimmed = true;
        }
        return trimmed;
    }

    bool EvaluateGrowing(Hair hair)
    {
        float falloff = MeanFalloff(hair);
        hair.length += GrowRate * Clock.Delta * falloff;
        return falloff > 0;
    }

    bool EvaluateCurlingStraightening(HairFollicle follicle, Hair hair, int direction)
    {
        float falloff = MeanFalloff(hair);
        if (falloff > 0)
            follicle.Curl(direction * CurlRate * Clock.Delta * falloff);
        return falloff > 0;
    }

    bool EvaluatePainting(Hair hair)
    {
        for (int k = 0; k < hair.hairControllers.Count; k++)
            hair.SetColour(k, color, Falloff(hair.hairControllers[k]));
        return MeanFalloff(hair) > 0;
    }

    bool EvaluateDynamics(Hair hair)
    {
        var wind = hair.ToOwnDirection((Transform.Position - _currentPointerPosWorld).Normalised());
        float phase = Clock.Time * 16 + hair.curlOffset * 3 + hair.Transform.Position.Y;
        foreach (var link in hair.hairControllers)
        {
            float strength = Maths.Lerp(StrongestWind, WeakestWind, DistanceTo(link) / WindReach);
            link.rigidBody.Drag = 0;
            link.rigidBody.AddForce(wind.Rotated(gustiness * MathF.Sin(phase)) * strength);
            phase -= 1.4f;
        }
        HairModified(hair, inFrontBelow: 0.1f);
        return true;
    }

    /// <summary>Notes a strand that is moving, and drapes it over the face once it points too little outwards.</summary>
    void HairModified(Hair hair, float inFrontBelow)
    {
        if (!_modifiedHairs.Contains(hair))
            _modifiedHairs.Add(hair);
        if (hair.sendToFront)
            hair.sortingOrder = hair.ReturnHairDirection().Normalised().Y < inFrontBelow ? Hair.InFront : Hair.Behind;
    }

    float DistanceTo(HairController link) => Vector2.Distance(link.Transform.Position, _currentPointerPosWorld);

    /// <summary>1 at the finger, 0 at the tool's reach and beyond.</summary>
    float Falloff(HairController link) => 1 - Maths.Clamp01(DistanceTo(link) / effectArea);

    float MeanFalloff(Hair hair)
    {
        float sum = 0;
        foreach (var link in hair.hairControllers)
            sum += Falloff(link);
        return sum / hair.hairControllers.Count;
    }
}
