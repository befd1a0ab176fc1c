namespace quib.tests;

public sealed class VisitTests : Salon
{
    [Fact]
    public void AVisitEarnsThreeRewardsAndPutsAPhotoInTheAlbum()
    {
        Assert.Single(ZovAPI.unlockedItems);
        Test.PlayTour("salon_visit");

        Assert.Equal(3, ZovAPI.unlockedItems.Count);
        Assert.Equal(3, CostumeItem.Attached.Count);
        Test.Until(() => Directory.Exists(Album) && Directory.GetFiles(Album, "*.png").Length == 1);
        Assert.DoesNotContain("btn_next", Test.Look());
    }

    [Fact]
    public void HammeringOnTheCameraStillLeadsBackToTheButtons()
    {
        Test.Play("tap btn_next\nwait 1.5");
        for (int tap = 0; tap < 30; tap++)
            Test.Play("tap 0.5,0.89\nwait 0.12");
        Test.Play("until btn_pause 6");
    }

    [Fact]
    public void PausingStillsMorvAndKeepsTheToolsOffHim()
    {
        Test.Play("tap btn_tonic\ntap btn_pause\nwait 1");
        var head = Mane.Transform.Position;
        Test.Play("drag 0.4,0.15 0.6,0.15 1\ntap btn_sound");

        Assert.Equal((head, true), (Mane.Transform.Position, Mane.isClean));
        Assert.True(SoundManager.Instance.muted && ZovAPI.ProFileMuted);
        Assert.Equal("True", Prefs.GetParam("muted"));

        // The record is the salon's say in the matter, whoever writes it.
        Prefs.SetParam("muted", "False");
        Assert.False(SoundManager.Instance.muted);
    }

    [Fact]
    public void ATitleCutShortByAPageTurnDoesNotFollowOntoTheNextPage()
    {
        Test.Play("wait 3\ntap btn_prev\nwait 0.75\ntap btn_next\nwait 0.7");
        Assert.Equal(GMC_Salon.MODE.Styling, Mode.mode);
        Assert.False(Sounds("s_voice_salon_accessorize"));
        for (int frame = 0; frame < 90; frame++)
        {
            Assert.DoesNotContain("Dress up!", Test.Look());
            Test.Wait(1 / 60f);
        }
    }

    string Album => Path.Combine(Test.DataFolder, "photos", "Wimsel");
}
