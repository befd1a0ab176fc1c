/*
 * Runs one two-finger script over three kinds of PropSelector: the shed, the radio and the picnic
 * blanket. A table gives the names to drag and the places to drop them, the shared part watches
 * the prompt, and a switch at the end checks what each prop did with both things.
 */
using quib.sound;

namespace quib.tests;

/// <summary>Two fingers, each holding one of a prop's things: putting the first down leaves the second its way.</summary>
public sealed class HandTests
{
    const string Red = "tint_f6666e_001", Blue = "tint_6292e6_003";

    [Theory]
    [InlineData("shed")]
    [InlineData("radio")]
    [InlineData("picnic")]
    public void The_prompt_stays_until_the_last_thing_in_the_hand_is_put_down(string site)
    {
        using var test = new Playtest(InWorld);
        var (first, second, firstPlace, secondPlace) = site switch
        {
            "shed" => ($"icon_{Red}", $"icon_{Blue}", "shed_roof", "shed_lower"),
            "radio" => ("icon_song_001", "icon_song_002", "radio", "radio"),
            _ => ("food_001", "food_003", "pumbo", "pumbo"),
        };
        // Icons are named after their item, so icon_song_001 becomes song_001. The foods have no
        // such prefix and pass unchanged.
        test.Owning(first.Replace("icon_", ""), second.Replace("icon_", ""));
        // The shed must be opened before its setter is looked up below; the other two are used
        // from where the world starts.
        if (site == "shed")
            test.GoTo(ZONE.Tresk).Play("tap btn_shed");
        test.Play("wait 1");
        PropSelector prop = site switch
        {
            "shed" => SceneLoader.Find<ShedController>()!.shedSetter,
            "radio" => SceneLoader.Find<PropRadio>()!,
            _ => SceneLoader.Find<PropPicnicBlanket>()!,
        };

        // Both fingers are down before the first one moves to its place, so the hand still holds
        // something when that thing is dropped.
        test.Play($"finger 1\ndown {first}\nmove 0.5,0.4 0.2\nfinger 2\ndown {second}\nmove 0.6,0.4 0.2")
            .Play($"finger 1\nmove {firstPlace} 0.2\nup\nwait 0.7");
        Assert.True(prop.prompt!.Owner.IsActive);
        test.Play($"finger 2\nmove {secondPlace} 0.2\nup\nwait 1");
        Assert.False(prop.prompt.Owner.IsActive);

        switch (prop)
        {
            case PropShed shed:
                // Areas still on their reset tint are left out, and sorting makes the order of
                // ReturnData irrelevant.
                Assert.Equal(["Lower " + Blue, "Roof " + Red],
                    shed.ReturnData().Where(area => !area.currentTint.reset).Select(area => $"{area.type} {area.currentTint.rowID}").Order());
                break;
            case PropRadio:
                // Both songs go to the radio, and the one dropped last must be playing.
                Assert.True(SoundManager.Instance.IsPlaying("s_song_002"));
                break;
            case PropPicnicBlanket blanket:
                // Both foods were eaten and the child was given no others, so the blanket is bare.
                Assert.Empty(blanket.currentProps);
                break;
        }
    }
}
