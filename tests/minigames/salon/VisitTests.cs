/*
 * Follows a visit through its pages, from styling to dressing up and the photo, and checks
 * rewards, album, pause, mute and the titles' timing. Tests begin on the styling page that the
 * base class waits for, and turn pages with btn_prev and btn_next.
 */
using System.Globalization;

namespace quib.tests;

public sealed class VisitTests : Salon
{
    [Fact]
    public void AVisitEarnsThreeRewardsAndPutsAPhotoInTheAlbum()
    {
        // One reward is there from the start; the tour has to bring the number to three.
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
        // Thirty taps 0.12 seconds apart keep up for 3.6 seconds, so they go on landing after the
        // first has set the camera off.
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

        // The head is where it was, and the tonic dragged over the mane during the pause has left
        // it untouched.
        Assert.Equal((head, true), (Mane.Transform.Position, Mane.isClean));
        Assert.True(SoundManager.Instance.muted && ZovAPI.ProFileMuted);
        Assert.Equal("True", Prefs.GetParam("muted"));

        // The record is the salon's say in the matter, whoever writes it.
        Prefs.SetParam("muted", "False");
        Assert.False(SoundManager.Instance.muted);
    }

    // Back to the styling page while the other page's title comes in, while it lingers on its way out, and once it has gone
    // but its voice goes on.
    [Theory]
    [InlineData("btn_prev", 0.75f, "Dress up!", "accessorize")]
    [InlineData("btn_next", 1.8f, "Smile!", "capture")]
    [InlineData("btn_prev", 3.2f, "Dress up!", "accessorize")]
    public void ATitleCutShortByAPageTurnDoesNotFollowOntoTheNextPage(string away, float seconds, string title, string line)
    {
        // Scripts are written with a decimal point, so the number must not be formatted with the
        // machine's own culture.
        Test.Play($"wait 3\ntap {away}\nwait {seconds.ToString(CultureInfo.InvariantCulture)}\ntap {(away == "btn_prev" ? "btn_next" : "btn_prev")}");
        Test.Until(() => Mode.mode == GMC_Salon.MODE.Styling, 3);
        Test.Wait(0.15f);
        // Ninety frames watch for 1.5 seconds, enough to catch a title or voice that starts late.
        for (int frame = 0; frame < 90; frame++)
        {
            Assert.DoesNotContain(title, Test.Look());
            Assert.False(Sounds("s_voice_salon_" + line));
            Test.Wait(1 / 60f);
        }
    }

    string Album => Path.Combine(Test.DataFolder, "photos", "Wimsel");
}
