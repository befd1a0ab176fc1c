using quib.framework;

namespace quib.wimsel.assets;

/// <summary>One of a row of buttons bound to the same preference. The chosen one wears a mark.</summary>
public sealed class ChoiceButton(SceneObject mark) : GameButton
{
    public override void Selected(bool value) => mark.SetActive(value);

    // The preference may have changed while the button was hidden and not listening.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (prefBinding is { } binding)
            Selected(binding.Matches(Prefs.GetParam(binding.key)));
    }
}
