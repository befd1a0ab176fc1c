/*
 * Refreshes on each opening of the parents' panel, handing one sorted list to both the chart and
 * the rows, so that their order and colours agree.
 */
namespace quib.wimsel;

/// <summary>A chart and a list of the counters of one type that hold the child longest, with the rest gathered as "Other".</summary>
public sealed class TrackingDataCard : Component
{
    public required string type;
    /// <summary>
    /// Counts the named entries only: with 5, a sixth line can appear for "Other".
    /// </summary>
    public int maxDisplayData = 5;
    public required TrackingDataChart chart;
    public required SceneObject dataLayout;
    public required Template<TrackingDataInfo> trackingDataInfo;

    readonly List<TrackingDataInfo> rows = [];

    public void SetData()
    {
        var counters = TrackingObject.ReturnAllTrackersByType(type).OrderByDescending(counter => counter.ReturnAverageDuration()).ToList();
        List<TrackingObject> shown = [.. counters.Take(maxDisplayData)];
        if (counters.Count > maxDisplayData)
        {
            // The sessions themselves are pooled, so the count, average and total of "Other" come
            // from them all together.
            var sessions = counters.Skip(maxDisplayData).SelectMany(counter => counter.sessionData);
            shown.Add(new() { name = "Other", colour = new(0.5f, 0.5f, 0.5f), type = type, sessionData = [.. sessions] });
        }

        chart.SetData(shown);
        BuildInfo(shown);
    }

    protected override void OnEnable() => GMP_Parents.OnPanelShow += SetData;

    protected override void OnDisable() => GMP_Parents.OnPanelShow -= SetData;

    void BuildInfo(List<TrackingObject> counters)
    {
        // Rows are kept between openings: with three already there and six counters, three more
        // are spawned.
        while (rows.Count < counters.Count)
            rows.Add(trackingDataInfo.Spawn(dataLayout));
        foreach (var (row, counter) in rows.Zip(counters))
            row.SetData(counter);
    }
}
