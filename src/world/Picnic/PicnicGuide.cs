namespace quib.wimsel;

/// <summary>Shows a child how to feed Pumbo and, when there is nothing to feed him, how to work the radio.</summary>
public sealed class PicnicGuide : Guide
{
    public required PropPicnicBlanket blanket;
    public required Transform mouth;
    public required PropRadio radio;

    /// <summary>Gives the advice about the radio, whatever else there is to do.</summary>
    public void ExplainRadio() => Show(RadioAdvice);

    protected override Advice? NextAdvice() => blanket.currentProps is [var food, ..]
        ? new("s_prompt_feed_pumbo", food.Transform.Position, mouth.Position, food.Owner.FindBelow<Sprite>()!.Picture)
        : RadioAdvice();

    Advice? RadioAdvice() => radio.state == PropRadio.STATE.IDLE
        ? FromTray(radio.itemSelector!, "s_prompt_play_radio", radio.Transform.Position + Vector2.UnitY)
        : null;
}
