/*
 * Announces its action through a static event, so a listener subscribes once and hears every such
 * button.
 */
namespace quib.wimsel.test;

/// <summary>A button of the stand-in mini-game.</summary>
public sealed class Button_Test : Component
{
    public enum ACTION { Exit, ChangeScene, GenerateUnlock, Mute, FireEvent }

    public ACTION actionType;

    public static event Action<ACTION>? OnAction;

    public void Action() => OnAction.Announce(actionType);
}
