/*
 * Plays the profiles screen: adding, renaming and deleting children, taking their photo and typing
 * their name. Editing and deleting pass the parents' gate through MenuSteps.PassGate. Results are
 * read from ZovAPI.ReturnAllProfiles, often after a restart, so that what was stored is tested
 * along with what is shown.
 */
namespace quib.tests;

public sealed class ProfileScreenTests
{
    static IEnumerable<string?> Names => ZovAPI.ReturnAllProfiles().Select(profile => profile.displayName);

    [Fact]
    public void Children_are_added_up_to_four_then_renamed_and_deleted_through_the_gate()
    {
        using var test = Tour.Play("first_run");
        // The tour gives the same name each time, so the later two are told apart as Siân-1 and
        // Siân-2. With the child of the first run that makes four, and the add button goes.
        for (int i = 0; i < 3; i++)
            test.PlayTour("profiles_add").PlayTour("profiles_leave_world");
        Assert.Equal([" ", "Siân", "Siân-1", "Siân-2"], Names);
        Assert.False(test.CanTouch("btn_add_profile"));

        test.Play("until limit_note 1\ntap btn_edit").PassGate();
        test.Play("tap profile_1\nwait 1.5\ntap btn_confirm\nwait 2\ntype Gŵyr\nkey Enter\nwait 3");
        // Answering no for profile_2 must leave that child alone and still let another be picked.
        test.Play("tap btn_delete").PassGate().Play("tap profile_2\nwait 1\ntap btn_no\nwait 1\ntap profile_3\nwait 1");
        Assert.Equal("Wyt ti'n siwr dy fod am ddileu proffil Siân-1?", test.Reads("message"));
        // Screen names count from 1 and the list from 0, so profile_3 is entry 2. The guid is read
        // now because the profile is about to go.
        string deleted = ZovAPI.ReturnAllProfiles()[2].guid;
        test.Play("tap btn_yes\nwait 1\nrestart\nuntil profile_1");

        Assert.Equal(["Gŵyr", "Siân", "Siân-2"], Names);
        // Looks through values as well as keys, since a list of profiles may hold the guid in its
        // text.
        Assert.DoesNotContain(PreferenceStore.Keys, key => key.Contains(deleted) || PreferenceStore.Get(key).Contains(deleted));
    }

    [Fact]
    public void A_gate_that_opens_as_the_world_is_left_does_not_jam_the_next_one()
    {
        using var test = new Playtest().OpenOptions();
        test.Play("tap btn_parents");
        // Called straight after the tap, with no wait, so the world is left while the gate is
        // still opening.
        SceneLoader.Find<GM_Options>()!.ExitProfiles();
        // The next gate has to open and close in the ordinary way, and the profiles behind it must
        // answer again.
        test.Play("until GMC_Profiles\nwait 2\ntap btn_edit\nuntil btn_gate_close 2\nwait 1\ntap btn_gate_close\nwait 1");
        Assert.True(test.CanTouch("profile_1"));
    }

    [Fact]
    public void A_photo_is_the_middle_square_of_the_camera_and_is_kept_only_once_confirmed()
    {
        using var data = new TempFolder();
        byte[] red = [255, 0, 0, 255], green = [0, 255, 0, 255];
        // A picture 32 wide and 96 high, where i / 32 is the row: rows 32 to 63 are green and the
        // rest red. The middle square is therefore wholly green.
        byte[] portrait = [.. Enumerable.Range(0, 32 * 96).SelectMany(i => i / 32 is >= 32 and < 64 ? green : red)];
        File.WriteAllBytes(data.PathTo("camera.png"), Picture.FromPixels(32, 96, portrait).ToPng());
        using var test = new Playtest(new() { Scene = "GMC_Profiles", Data = data.Root });

        // The first btn_confirm comes before any photo has been taken and must not carry the child
        // onwards.
        test.Play("until btn_capture\nwait 1\ntap btn_confirm\nwait 1\ntap btn_capture\nwait 1\ntap btn_confirm\nwait 2");
        test.Play("type Mari\ntap btn_confirm\nuntil GMC_World\nrestart\nuntil profile_1\nwait 1.5");
        var photo = ZovAPI.ReturnAllProfiles()[0].profilePicture!;
        Assert.Equal(new(32, 32), photo.PixelSize);
        // Skips three rows of 32 pixels at four bytes each, 384 bytes, to the first pixel of the
        // fourth row. Close to the edge, it would be red if the cut were well off on that side.
        Assert.Equal(green, photo.ToPixels().Skip(4 * 32 * 3).Take(4));

        test.Play("tap btn_edit").PassGate().Play("tap profile_1\nwait 1.5\ntap btn_retake\nwait 0.5\ntap btn_capture\nwait 1");
        test.Play("tap btn_confirm\nwait 1.5\ntap btn_back\nwait 1.5\ntap btn_confirm\nwait 1.5\ntap btn_confirm\nwait 2");
        // A new picture was taken, but the child went back from it. The stored photo must be the
        // very same object, not just an equal one.
        Assert.Same(photo, ZovAPI.ReturnAllProfiles()[0].profilePicture);

        // With the last child deleted, the screen goes on to the camera for a new one.
        test.Play("tap btn_delete").PassGate().Play("tap profile_1\nwait 1\ntap btn_yes\nuntil btn_capture 2");
        Assert.Empty(Names);
    }

    [Fact]
    public void A_name_is_trimmed_and_shown_full_and_takes_no_blank_nor_letters_that_cannot_be_drawn()
    {
        using var test = Tour.Play("first_run");
        test.PlayTour("profiles_add").PlayTour("profiles_leave_world");
        test.Play("until btn_add_profile\nwait 2.5\ntap btn_add_profile\nwait 1.5\ntap btn_capture\nwait 1\ntap btn_confirm\nwait 2");
        var panel = SceneLoader.Find<GMP_ProfileCreate>()!;
        var field = panel.inputField;

        // Two spaces are no name: the count stays at two profiles and the panel stays open with
        // the text as typed.
        test.Play("tap key_space\ntap key_space\ntap btn_confirm\nwait 1");
        Assert.Equal((2, "  "), (ZovAPI.NumProfiles(), field.Text));

        const string Foreign = "中ب🦛";
        var label = field.Owner.FindBelow<UiText>()!;
        field.Text = "";
        test.Play($"type {Foreign}\nwait 0.2");
        // Goes by whole code points, so a letter made of two chars is kept or dropped as one. What
        // should remain depends on what the label's font can draw.
        Assert.Equal(string.Concat(Foreign.EnumerateRunes().Where(label.CanDraw)), field.Text);

        field.Text = "";
        test.Play("type Bartholomew-Alexander\nwait 0.2");
        // Of 21 letters the first 16 are kept, and the note that the field is full appears. One
        // more key only sets off the nudge.
        Assert.Equal(("Bartholomew-Alex", true), (field.Text, panel.fullNote.IsActive));
        test.Play("tap key_a");
        Assert.True(panel.fieldNudge.IsPlaying);

        // A letter is a letter however it is written: an e with its accent as a mark of its own counts once.
        field.Text = "";
        test.Play($"type {string.Concat(Enumerable.Repeat("e\u0301", 17))}\nwait 0.2");
        Assert.Equal((16, true), (new System.Globalization.StringInfo(field.Text).LengthInTextElements, panel.fullNote.IsActive));

        field.Text = "";
        test.Play("type Siân\ntap key_space\nwait 0.2\ntap btn_confirm\nuntil btn_options");
        // The space typed at the end is cut off first, so the name clashes with Siân and is shown
        // as Siân-1. The stored name stays plain Siân; the number is part of displayName alone.
        Assert.Equal([" ", "Siân", "Siân-1"], Names);
        Assert.Equal("Siân", ZovAPI.ReturnAllProfiles()[2].name);
    }
}
