/*
 * Adds one to the combo for each trick the scene's Player announces and returns it to 0 when he is
 * grounded, passing every result through SetCombo to the static event. OnCreate must find the
 * player before OnEnable subscribes to him.
 */
namespace quib.wimsel.dravo.skate;

public delegate void ComboEvent(int i);

/// <summary>Counts the tricks since the skater last rolled on the ground.</summary>
public sealed class ComboManager : Component
{
    Player player = null!;

    public static event ComboEvent? OnComboChanged;

    public int Combo { get; private set; }

    protected override void OnCreate() => player = Player.InSceneOf(this);

    protected override void OnEnable()
    {
        player.OnTrickPerformed += IncreaseCombo;
        player.OnGrounded += ResetCombo;
    }

    protected override void OnDisable()
    {
        player.OnTrickPerformed -= IncreaseCombo;
        player.OnGrounded -= ResetCombo;
    }

    void IncreaseCombo()
    {
        SetCombo(Combo + 1);
        SoundManager.Instance.PlaySoundGroup(SkateSounds.ComboUp, weight: 4);
    }

    void ResetCombo() => SetCombo(0);

    void SetCombo(int combo)
    {
        Combo = combo;
        // Runs even when the value is unchanged, so a landing at 0 announces 0 again.
        OnComboChanged.AnnounceWith(combo, static (listener, i) => listener(i));
    }
}
