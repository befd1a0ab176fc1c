namespace quib.wimsel;

/// <summary>A pie chart of counters by their average session.</summary>
public sealed class TrackingDataChart : Component
{
    /// <summary>A disc that fills clockwise.</summary>
    public required Template<UiImage> pieSlice;
    public required SceneObject pieSliceLayout;

    readonly List<UiImage> slices = [];

    public void SetData(List<TrackingObject> counters)
    {
        // Every slice is filled from the top of the circle, so each lies behind those before it.
        while (slices.Count < counters.Count)
        {
            slices.Add(pieSlice.Spawn(pieSliceLayout));
            slices[^1].Owner.SiblingIndex = 0;
        }

        float whole = MathF.Max(1, counters.Sum(counter => counter.ReturnAverageDuration())), running = 0;
        foreach (var (slice, counter) in slices.Zip(counters))
        {
            running += counter.ReturnAverageDuration();
            (slice.Color, slice.FillAmount) = (counter.colour, running / whole);
        }
    }
}
