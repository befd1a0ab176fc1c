/*
 * Tests the timing of single buttons in a bare TestGame, with no scene or script: buttons are
 * pressed by hand and RunSeconds moves the clock. Presses are counted through ButtonBase.OnAction,
 * a static event that also reports ButtonPressHold.
 */
namespace quib.tests;

public sealed class ButtonTests : IDisposable
{
    readonly TestGame game = new();
    int presses;

    public ButtonTests() => ButtonBase.OnAction += _ => presses++;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lock_ignores_presses_and_ends_even_if_the_button_was_hidden_meanwhile()
    {
        var button = new SceneObject("button").Spawn().Add(new ButtonBase { lockDuration = 1 });
        button.OnDown();
        // Falls inside the one-second lock and is not counted. The press after 1.1 seconds is,
        // which makes two of three.
        button.OnDown();
        button.Owner.SetActive(false);
        game.RunSeconds(1.1f);
        button.Owner.SetActive(true);
        button.OnDown();
        Assert.Equal(2, presses);
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(1.2f, 1)]
    [InlineData(3, 1)]
    public void A_hold_fires_once_and_only_when_it_was_long_enough(float seconds, int fired)
    {
        // No hold length is set, so the cases rest on the default, which must lie between 0.8 and
        // 1.2 seconds.
        var button = new SceneObject("button").Spawn().Add(new ButtonPressHold { holdTimer = new() });
        button.OnDown();
        game.RunSeconds(seconds);
        button.OnUp();
        // A further second after the release: nothing may fire late, and the timer must have
        // emptied to 0.
        game.RunSeconds(1);
        Assert.Equal((fired, 0), (presses, button.holdTimer.FillAmount));
    }
}
