namespace quib.wimsel;

/// <summary>Opens a web address in the system's browser. With no address it hides itself.</summary>
public sealed class ButtonLauncherWeb : Component, IPointerUpHandler
{
    public string url = "";

    public void OnPointerUp(PointerEvent pointer) => OnUp();

    public void OnUp() => Browser.Open(url);

    protected override void OnStart() => Owner.SetActive(url != "");
}
