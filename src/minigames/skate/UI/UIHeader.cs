namespace quib.wimsel.dravo.skate;

/// <summary>The top of the screen, with the pause button.</summary>
public sealed class UIHeader(SceneObject pauseButton) : Component
{
    public void Show() => pauseButton.SetActive(true);

    public void Hide() => pauseButton.SetActive(false);
}
