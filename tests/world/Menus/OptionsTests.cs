using quib.sound;

namespace quib.tests;

public sealed class OptionsTests : IDisposable
{
    readonly Playtest test = new(new() { Scene = "GMC_World" });

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(300, "Three hundred")]
    [InlineData(307, "Three hundred and Seven")]
    [InlineData(310, "Three hundred and Ten")]
    [InlineData(915, "Nine hundred and Fifteen")]
    [InlineData(120, "One hundred and Twenty")]
    [InlineData(347, "Three hundred and Fourty Seven")]
    public void The_gate_spells_its_number(int number, string words) => Assert.Equal(words, GMP_ParentLock.parseNumber(number));

    [Fact]
    public void The_gate_opens_only_to_its_number_and_shuts_again_behind_the_parent()
    {
        test.OpenOptions().Play("tap btn_parents");
        test.Play($"type 0{test.GateNumber()}\nkey Enter\nwait 1\ntap btn_parents\nwait 1\ntap btn_gate_close\nwait 1");
        Assert.True(test.CanTouch("btn_parents"));

        test.Play("tap btn_parents");
        test.Play(string.Concat($"{test.GateNumber()}".Select(digit => $"tap key_{digit}\n")));
        test.Play("tap key_5\ntap key_erase\ntap btn_gate_confirm\nuntil Options_Parents 2\nwait 1\ntap btn_back\nwait 1");
        test.Play("tap btn_parents\nuntil gate_number 1");
    }

    [Fact]
    public void The_map_carries_the_child_to_a_zone_and_opens_again_afterwards()
    {
        foreach (var zone in new[] { ZONE.Games, ZONE.Zov })
        {
            test.OpenOptions().Play($"tap btn_zone_{zone.LowerName()}\nwait 1.5");
            Assert.Equal(zone, GMC_World.Instance.CurrentZone);
            Assert.True(test.CanTouch("btn_next"));
        }
    }

    [Fact]
    public void Volume_and_mute_are_the_child_s_own_and_hold_from_the_next_start()
    {
        test.OpenOptions().Play("tap volume\ntap btn_sound\nrestart\nuntil btn_options");
        Assert.Equal(0.5f, Audio.Volume, 0.05f);
        Assert.True(SoundManager.Instance.muted);
    }

    [Fact]
    public void Rewards_come_as_cards_one_at_a_time_and_are_kept()
    {
        test.Play("until btn_options\nwait 1");
        int before = ProfileManager.Instance.Active.items.Count;
        ProfileManager.Instance.SimulateUnlock(SITE.Shed);
        ProfileManager.Instance.SimulateUnlock(SITE.Party);

        test.Play("until panel_unlock 1\nwait 4");
        Assert.False(test.CanTouch("btn_next"));
        test.Wait(3);
        Assert.True(test.CanTouch("btn_next"));
        test.Play("restart\nuntil btn_options");
        Assert.Equal(before + 2, ProfileManager.Instance.Active.items.Count);
    }
}
