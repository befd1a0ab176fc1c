namespace quib.framework;

/// <summary>A button whose child "icon" shows a second picture while it is selected.</summary>
public class ButtonToggle : GameButton
{
    public Picture? iconA, iconB;

    public override void Selected(bool value) => Owner.Child("icon").Get<IPictured>().Picture = value ? iconB : iconA;

    // A toggle is not announced to those who collect buttons.
    protected override void OnCreate() { }
}
