namespace quib.wimsel.api;

/// <summary>Leaves the mini-game when the button that it is bound to is pressed.</summary>
public sealed class ButtonExitMiniGame : Component
{
    public void OnAction() => ZovAPI.Exit();
}
