/*
 * Checks which spoken line is playing after each touch: a new line replaces the old one, but a
 * story keeps playing when Pumbo is tapped.
 */
using quib.sound;

namespace quib.tests;

public sealed class SpeechTests
{
    /// <summary>
    /// Keeps the sounds whose second name part marks speech: "s_prompt_empty_food" gives "prompt"
    /// and stays, while effects drop out.
    /// </summary>
    static string[] Lines =>
    [
        .. SoundManager.Instance.Plays.Select(play => play.soundInstance.name)
            .Where(name => name.Split('_')[1] is "voice" or "prompt" or "story"),
    ];

    [Fact]
    public void TheNewestLineCutsTheOthersShortButNobodyTalksOverAStory()
    {
        using var test = new Playtest(InWorld).Owning();
        test.Until(() => Lines is ["s_voice_pumbo_greeting"]);
        test.Play("tap blanket\nwait 0.3");
        Assert.Equal(["s_prompt_empty_food"], Lines);

        test.Play("tap btn_day_night\nwait 3\ntap blanket\nwait 0.3");
        Assert.Equal(["s_prompt_picnic_night"], Lines);

        test.Play("drag icon_story_001 radio 0.3\nwait 1\ntap pumbo\nwait 0.1");
        Assert.Equal(["s_story_001"], Lines);
    }
}
