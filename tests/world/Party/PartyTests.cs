/*
 * Covers Noddo's party: hats and bunting that are worn and stored, poppers that are used up, and
 * the music note that starts and ends the party. Visit gives the child the named items and goes to
 * the zone, and the tests then drag icons, in places with two fingers at once. Results are read
 * from the PropParty drop areas, the child's owned items, and the world event with its sound
 * loops.
 */
using quib.sound;

namespace quib.tests;

public sealed class PartyTests
{
    const string Purple = "bunting_7DC439_6B3699_003", Red = "bunting_FFF200_F4404A_001";

    /// <summary>
    /// One entry per drop area, in the order of dropAreas, with null for an empty one.
    /// </summary>
    static string?[] Worn => [.. SceneLoader.Find<PropParty>()!.dropAreas.Select(area => area.currentItem?.rowID)];

    [Fact]
    public void HatsAndBuntingStayUpAndAPopperIsSpent()
    {
        // Three hats, two buntings and one area left empty. The null is part of what must be
        // stored, or the later entries could slip to other places.
        string?[] dressed = ["hat_002", "hat_004", "hat_006", Purple, Red, null];
        using var test = Visit("hat_002", "hat_004", "hat_006", Purple, Red, "popper_002", "hat_002").PlayTour("party_dress");
        Assert.NotNull(SceneLoader.Find<PartyPopper>());
        List<string?> stored = [];
        // Reads the record from the store itself, so the dressing is known to be saved before the
        // restart.
        RecordStore.Load(ProfileManager.Instance.Active.KeyFor(SITE.Party), stored);
        Assert.Equal(dressed, stored);

        // He is wearing that one already.
        test.Play("drag icon_hat_002 noddo 0.3\nwait 4");
        // The popper seen right after the tour has gone four seconds later.
        Assert.Null(SceneLoader.Find<PartyPopper>());

        test.Play("restart\nuntil btn_options");
        Assert.Equal(dressed, Worn);
        // Of the seven items given, five are worn and the popper is spent. The spare hat_002,
        // refused because he has one on, is the one left.
        Assert.Equal(["hat_002"], test.Owned);
    }

    [Fact]
    public void AHatDroppedWhileAnotherFingerHoldsAPopperIsNotLost()
    {
        using var test = Visit("hat_002", "popper_001");
        // Finger 1 lets go of the hat in the open, away from the characters, while finger 2 still
        // holds the popper. Both must still be owned.
        test.Play("finger 1\ndown icon_hat_002\nmove 0.5,0.4 0.2")
            .Play("finger 2\ndown icon_popper_001\nmove 0.7,0.4 0.2\nfinger 1\nup\nwait 0.5");
        Assert.Equal(["hat_002", "popper_001"], test.Owned);
    }

    [Fact]
    public void TwoHatsHeldAtOnceBothGoOn()
    {
        using var test = Visit("hat_002", "hat_004");
        test.Play("finger 1\ndown icon_hat_002\nmove 0.5,0.4 0.2\nfinger 2\ndown icon_hat_004\nmove 0.6,0.4 0.2")
            .Play("finger 1\nmove noddo 0.2\nup\nwait 0.1");
        var held = SceneLoader.FindAll<PropIcon>().Single(icon => icon.item!.rowID == "hat_004");
        // Putting down the first hat must not change the size of the one that finger 2 still
        // holds.
        Assert.Equal(Vector2.One, held.Owner.Parent!.Transform.LocalScale);
        test.Play("wait 0.4\nfinger 2\nmove mouse 0.2\nup\nwait 1");
        // Empty areas are dropped and the ids sorted, so it doesn't matter here which area took
        // which hat.
        Assert.Equal(["hat_002", "hat_004"], Worn.Where(id => id is not null).Order());
    }

    [Fact]
    public void TheNoteStartsAndEndsAPartyThatFollowsTheNightAndGivesWayToTheRadio()
    {
        using var test = Visit();
        (GMC_World.EVENT, bool Day, bool Night) After(string script)
        {
            // An empty script just lets half a second pass, which is how a direct call to
            // PlayTrack is given time to take effect.
            test.Play(script + "\nwait 0.5");
            var sound = SoundManager.Instance;
            return (GMC_World.Instance.worldEvent, sound.IsPlaying("s_music_party_loop_day"), sound.IsPlaying("s_music_party_loop_night"));
        }

        Assert.Equal((GMC_World.EVENT.PARTY, true, false), After("tap music_note"));
        Assert.Equal((GMC_World.EVENT.PARTY, false, true), After("tap btn_day_night"));
        Assert.Equal((GMC_World.EVENT.NONE, false, false), After("tap music_note"));
        var radio = SceneLoader.Find<PropRadio>()!;
        Assert.Equal((GMC_World.EVENT.PARTY, false, true), After("tap music_note"));
        // A song takes the world over: the event turns to DANCING and the party's loop stops.
        radio.PlayTrack(ProfileManager.Instance.itemDatabase.ReturnItemByID("song_001")!);
        Assert.Equal((GMC_World.EVENT.DANCING, false, false), After(""));

        // A story leaves the party be, and a party begun in its turn holds the story up.
        Assert.Equal((GMC_World.EVENT.PARTY, false, true), After("tap music_note"));
        radio.PlayTrack(ProfileManager.Instance.itemDatabase.ReturnItemByID("story_001")!);
        Assert.Equal((GMC_World.EVENT.PARTY, false, true), After(""));
        // Starting the story during the party leaves the radio playing, and it plays on when the
        // party ends. Only a party begun after the story pauses it.
        Assert.Equal(PropRadio.STATE.PLAYING, radio.state);
        Assert.Equal((GMC_World.EVENT.NONE, false, false), After("tap music_note"));
        Assert.Equal((GMC_World.EVENT.PARTY, false, true), After("tap music_note"));
        Assert.Equal(PropRadio.STATE.PAUSED, radio.state);

        // The morning ends the story, but the party plays on.
        Assert.Equal((GMC_World.EVENT.PARTY, true, false), After("tap btn_day_night"));
        Assert.Equal(PropRadio.STATE.IDLE, radio.state);
    }

    /// <summary>
    /// Items are given before going to the zone, so their icons are there when the script reaches
    /// for them.
    /// </summary>
    static Playtest Visit(params string[] owned) => new Playtest(InWorld).Owning(owned).GoTo(ZONE.Noddo);
}
