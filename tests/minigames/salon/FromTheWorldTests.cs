namespace quib.tests;

public sealed class FromTheWorldTests
{
    [Fact]
    public void TheRewardsComeHomeAndASecondVisitStartsClean()
    {
        using var test = Tour.Play("salon_launch");
        int itemsBefore = ProfileManager.Instance.Active.items.Count;
        string record = ZovAPI.ReturnProfileKey(GMC_Salon.TEST_GUID);
        test.PlayTour("salon_visit").Play("tap btn_prev\nwait 1\ntap btn_brush");

        // Each reward is drawn on its own, so two of the three may be the same item, which the child then holds once.
        Assert.Equal(3, ZovAPI.unlockedItems.Count);
        int earned = ZovAPI.unlockedItems.Distinct().Count();
        test.PlayTour("salon_leave");
        test.Until(() => ProfileManager.Instance.Active.items.Count == itemsBefore + earned, what: "the new items");
        Assert.Empty(CostumeItem.Attached);
        Assert.Equal("", PreferenceStore.Get(record, fallback: "no record"));
        Assert.False(SoundManager.Instance.IsPlaying("s_music_main_loop"));

        // A damaged record must not keep the child out.
        PreferenceStore.Set(record, "muted;;volume");
        test.Play("until btn_prev\nwait 1");
        for (int zone = 0; zone < 8 && !test.Look().Contains("launch_salon"); zone++)
            test.Play("tap btn_prev\nwait 1.5");
        test.Play("tap launch_salon\nuntil Wimsel_Salon_Main\nuntil panel_title_style\nwait 1");
        var salon = SceneLoader.Find<GMC_Salon>()!;
        Assert.True(salon.hairSystem.isClean && salon.costumeItems.Count == 0);

        test.PlayTour("salon_visit");
        Assert.Equal(3, CostumeItem.Attached.Count);
        Assert.Equal(3, ZovAPI.unlockedItems.Count);
    }
}
