/*
 * Covers the options menu reached from the world: the parents' gate, the map, and each child's
 * sound settings. The test class is made anew for each case, so each gets its own Playtest, and
 * the steps shared with other tests come from MenuSteps.
 */
using quib.sound;

namespace quib.tests;

public sealed class OptionsTests : IDisposable
{
    readonly Playtest test = new(new() { Scene = "GMC_World" });

    public void Dispose() => test.Dispose();

    /// <summary>
    /// MenuSteps.GateNumber reads these words back into a number, so no two numbers from 100 to 999
    /// may share a spelling.
    /// </summary>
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
        // A zero before the right number, such as 0347 for 347, must be refused, although it has
        // the same value.
        test.Play($"type 0{test.GateNumber()}\nkey Enter\nwait 1\ntap btn_parents\nwait 1\ntap btn_gate_close\nwait 1");
        Assert.True(test.CanTouch("btn_parents"));

        test.Play("tap btn_parents");
        // The number is read again, since the gate has been opened anew. For 347 this makes the
        // taps key_3, key_4 and key_7, each on its own line.
        test.Play(string.Concat($"{test.GateNumber()}".Select(digit => $"tap key_{digit}\n")));
        // The extra 5 is erased before confirming, so the gate opens only if key_erase takes off
        // exactly the last digit.
        test.Play("tap key_5\ntap key_erase\ntap btn_gate_confirm\nuntil Options_Parents 2\nwait 1\ntap btn_back\nwait 1");
        test.Play("tap btn_parents\nuntil gate_number 1");
    }

    [Fact]
    public void The_map_carries_the_child_to_a_zone_and_opens_again_afterwards()
    {
        // The second round matters as much as the first: the map must open again after it has
        // carried the child away.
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
        // A tap on the slider lands at its middle, hence a volume near 0.5, with 0.05 allowed
        // either way. Both settings are changed just before the restart.
        test.OpenOptions().Play("tap volume\ntap btn_sound\nrestart\nuntil btn_options");
        Assert.Equal(0.5f, Audio.Volume, 0.05f);
        Assert.True(SoundManager.Instance.muted);

        test.PlayTour("profiles_leave_world").PlayTour("profiles_add");
        // A new child starts at 0.75 and unmuted, untouched by what the first child chose.
        Assert.Equal((0.75f, false), (Audio.Volume, SoundManager.Instance.muted));
    }

    [Theory]
    [InlineData(ZONE.Morv)]
    [InlineData(ZONE.Tresk)]
    [InlineData(ZONE.Zov)]
    [InlineData(ZONE.Dravo)]
    [InlineData(ZONE.Pumbo)]
    public void Sound_settings_follow_the_child_into_a_game_and_back_and_nothing_outlives_the_child(ZONE zone)
    {
        string launch = $"tap btn_game_{zone.LowerName()}\nuntil btn_pause\nwait 6";
        const string Pause = "tap btn_pause\nwait 1", Leave = "tap btn_exit\nwait 1\ntap btn_confirm\nuntil btn_options";
        // Rounding to one decimal forgives the exact spot of the tap: 0.48 passes as 0.5.
        void Hears(bool muted) => Assert.Equal((muted, 0.5f), (SoundManager.Instance.muted, MathF.Round(Audio.Volume, 1)));

        test.OpenOptions().Play("tap volume\ntap btn_sound").Play(launch);
        Hears(muted: true);
        // Unmuted inside the game this time, and the world must take that over on return.
        test.Play(Pause).Play("tap btn_sound").Play(Leave);
        Hears(muted: false);

        // The game's own record now says "not muted", and the child's profile must overrule it.
        test.OpenOptions().Play("tap btn_sound").Play(launch);
        Hears(muted: true);
        test.Play(Pause).Play(Leave).PlayTour("profiles_leave_world");

        // Keep the profile at hand: its guid is needed to search the stored keys once it has been
        // deleted.
        var child = ZovAPI.ReturnAllProfiles()[0];
        ProfileManager.Instance.DeleteProfile(child);
        Assert.DoesNotContain(PreferenceStore.Keys, key => key.Contains(child.guid));
    }
}
