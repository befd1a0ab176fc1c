/*
 * Writes one counter into the texts and colour disc that the row template made, each time its card
 * refreshes, with the average time before the total.
 */
namespace quib.wimsel;

/// <summary>One counter's line beside a chart.</summary>
public sealed class TrackingDataInfo : Component
{
    public required UiImage colourField;
    public required UiText nameField, sessionField, avgTotalField;

    public void SetData(TrackingObject counter)
    {
        colourField.Color = counter.colour;
        nameField.Text = counter.name;
        sessionField.Text = $"{counter.sessionData.Count} Gêm";
        avgTotalField.Text =
            $"{TrackingObject.FormatTime(counter.ReturnAverageDuration())} / {TrackingObject.FormatTime(counter.ReturnTotalDuration())}";
    }
}
