/*
 * Throws hasty and random touches at the salon and checks that it still opens, takes a tool and
 * can be left. The tests make their own Playtest instead of deriving from Salon, because one needs
 * the very first frame and the other a seed.
 */
namespace quib.tests;

public sealed class MonkeyTests
{
    [Fact]
    public void MorvPressedInTheSalonsFirstFrameIsPassedOverAndTheSalonOpens()
    {
        using var test = new Playtest(new() { Scene = SalonScenes.Main });
        test.Play("tap morv\nuntil btn_next\ntap btn_brush\nwait 0.5");
        Assert.Equal(GMC_Salon.MODE.Styling, SceneLoader.Find<GMC_Salon>()!.mode);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterTwoMinutesOfMonkeyingItCanStillBePlayedAndLeft(int seed)
    {
        using var test = new Playtest(new() { Scene = SalonScenes.Main, Seed = seed });
        test.Play("until btn_next\nwait 0.5");
        var salon = SceneLoader.Find<GMC_Salon>()!;
        test.Play("monkey 120\nwait 5\ntap 0.5,0.02\nwait 1");
        test.BackToTheGame();
        if (salon.mode != GMC_Salon.MODE.Styling)
            test.Play($"tap {(salon.mode == GMC_Salon.MODE.Accessorizing ? "btn_next" : "btn_prev")}\nwait 1");

        // Going by way of the brush ensures that the dryer is taken up: had it been left in hand,
        // tapping its button would put it away.
        test.Play("tap btn_brush\ntap btn_dryer\ndrag 0.8,0.3 0.8,0.4 0.5");
        Assert.Equal(HairSystem.MODE.Dynamics, salon.hairSystem.mode);

        bool left = false;
        ZovAPI.OnExitMiniGame += () => left = true;
        test.Play("tap btn_pause\nwait 1\ntap btn_exit\nwait 1\ntap btn_confirm");
        Assert.True(left);
    }
}
