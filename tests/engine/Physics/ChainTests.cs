/*
 * Checks the limits of a Chain of point masses under wild and steady forces, and the shape of a
 * smoothed BezierSpline. The chain tests share one setup from the constructor and advance it by
 * calling Step directly, so no game has to run.
 */
namespace quib.tests;

public sealed class ChainTests
{
    const float Spacing = 0.8f, SwingLimit = 35;

    readonly Chain chain = new() { Spacing = Spacing };

    /// <summary>
    /// The chain starts straight up from the origin. Only the first link may swing far, which lets
    /// a sideways pull lay the whole chain flat.
    /// </summary>
    public ChainTests() => chain.Links.AddRange(
        Enumerable.Range(0, 4).Select(i => new PointMass { Position = new(0, i * Spacing), SwingLimit = i == 0 ? 177 : SwingLimit }));

    [Fact]
    public void NoViolenceStretchesAChainOrBendsItPastItsLimits()
    {
        var random = new Random(1);
        for (int step = 0; step < 3000; step++)
        {
            // The exponent runs from 0 to 6, so forces range from 1 to 1,000,000.
            foreach (var link in chain.Links)
                link.AddForce(Maths.Direction(360 * random.NextSingle()) * MathF.Pow(10, 6 * random.NextSingle()));
            chain.Step(Clock.Delta);

            Vector2[] pieces = [.. chain.Links.Zip(chain.Links.Skip(1), (from, to) => to.Position - from.Position)];
            Assert.Equal(Vector2.Zero, chain.Links[0].Position);
            Assert.All(pieces, piece => Assert.Equal(Spacing, piece.Length(), 0.001f));
            Assert.All(pieces.Zip(pieces.Skip(1), (a, b) => Maths.DeltaAngle(a.Angle(), b.Angle())),
                bend => Assert.InRange(bend, -SwingLimit - 0.1f, SwingLimit + 0.1f));
        }
    }

    [Fact]
    public void ASteadyPullOnTheTipLinesTheWholeChainUpAndHeavyDragKeepsItThere()
    {
        chain.Links.ForEach(link => link.Drag = 5);
        for (int step = 0; step < 300; step++)
        {
            chain.Links[^1].AddForce(new(100, 0));
            chain.Step(Clock.Delta);
        }
        Assert.InRange(Vector2.Distance(new(3 * Spacing, 0), chain.Links[^1].Position), 0, 0.05f);

        chain.Links.ForEach(link => link.Drag = 200);
        chain.Step(Clock.Delta);
        Assert.False(chain.Step(Clock.Delta));
    }

    [Fact]
    public void ASmoothedSplinePassesThroughItsAnchorsWithoutACorner()
    {
        // Each curve takes three more points, so 0, 3 and 6 are anchors, and Smooth must come
        // after they are set. By symmetry the direction at the middle one is level.
        var spline = new BezierSpline(curves: 2) { [3] = new(1, 1), [6] = new(2, 0) };
        spline.Smooth();

        Assert.Equal(new Vector2(1, 1), spline.PointAt(0.5f));
        Assert.All([0.499f, 0.501f], t => Assert.Equal(0, spline.DirectionAt(t).Angle(), 1f));
        Assert.InRange(spline.Length(stepsPerCurve: 8), 2 * MathF.Sqrt(2), 3.1f);
    }
}
