namespace quib.wimsel;

/// <summary>The card of totals: how often and how long the child has played, and their favourite place and game.</summary>
public sealed class TrackingDataGeneral : Component
{
    public required UiText playsField, durationField, topSectionField, topGameField;

    /// <summary>The counter of that type with the longest average session, if any has been played.</summary>
    public static TrackingObject? ReturnTopObjectForType(string type) => TrackingObject.ReturnAllTrackersByType(type)
        .Where(counter => counter.ReturnAverageDuration() > 0)
        .MaxBy(counter => counter.ReturnAverageDuration());

    public void SetData()
    {
        if (TrackingObject.FindTrackingObjectByGuid(0) is { } general)
        {
            playsField.SetNumber(general.sessionData.Count);
            durationField.Text = TrackingObject.FormatTime(general.ReturnTotalDuration());
        }
        topSectionField.Text = ReturnTopObjectForType("Section")?.name ?? topSectionField.Text;
        topGameField.Text = ReturnTopObjectForType("Game")?.name ?? topGameField.Text;
    }

    protected override void OnEnable() => GMP_Parents.OnPanelShow += SetData;

    protected override void OnDisable() => GMP_Parents.OnPanelShow -= SetData;
}
