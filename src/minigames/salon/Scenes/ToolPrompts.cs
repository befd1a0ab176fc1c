/*
 * Makes a panel for every entry of HairTools.All, and a matching list that tells
 * MenuControllerTutorials which panel belongs to which mode. A tool added to that table gets a
 * prompt at once, with the default path unless PathOf has a case for it.
 */
using static quib.wimsel.morvs.salon.HairSystem;

namespace quib.wimsel.morvs.salon;

/// <summary>The prompts: for each tool, a hand that shows the stroke on Morv's mane while the narrator explains it.</summary>
static class ToolPrompts
{
    const float Length = 2.6f;

    public static SceneObject Build() => new(SalonScenes.Tutorials)
    {
        new MenuControllerTutorials
        {
            tutorailPrompts = [.. HairTools.All.Select(tool => new MenuControllerTutorials.TutorailPrompt(tool.Mode, Id(tool.Name)))],
        },
        Staging.MenuCanvas(order: 0, HairTools.All.Select(tool => Prompt(tool.Mode, tool.Name))),
    };

    /// <summary>
    /// Both the list and the panels take their ids from here, so they cannot drift apart.
    /// </summary>
    static string Id(string tool) => "panel_prompt_" + tool;

    static SceneObject Prompt(MODE mode, string name)
    {
        // The tool has grown to full size at 0.5, when each path has its first key, and starts to
        // shrink at 2.35, after the last key at 2.3. A shorter Length would hide it before the
        // stroke is done.
        var stroke = new Clip("stroke", Length)
            .Move(PathOf(mode))
            .Scale((0, 0), (0.3, 1.12, Ease.OutBack), (0.5, 1), (Length - 0.25, 1), (Length, 0, Ease.InBack))
            .Call(0.1f, _ => SalonVoices.Say(name));
        // The canvas counts in pixels, so the head's height of 1.3 units becomes 52.
        var hand = new SceneObject("stroke", at: (0, Staging.HeadY * Staging.PixelsPerUnit))
        {
            new FlowElement { AnimationIn = [stroke] },
            new SceneObject("tool") { new UiImage("salon/tools/" + name) { UsesPicturePivot = true, CatchesPointer = false } },
            new SceneObject("hand", at: (mode == MODE.Dynamics ? 86 : 26, -56), rotation: 20)
            {
                new UiImage("kit/hand") { UsesPicturePivot = true, CatchesPointer = false },
            },
        }.Sized(0, 0);
        return Panels.Sheet(Id(name), new MenuPanel(), hand);
    }

    /// <summary>In pixels from the middle of Morv's head.</summary>
    static PairKeyframe[] PathOf(MODE mode) => mode switch
    {
        MODE.Brushing => [(0.5, 130, 150), (1.2, 230, -40), (1.5, 130, 150), (2.3, 230, -40)],
        MODE.Cutting => [(0.5, -150, 170), (1.3, 150, 170), (1.5, 150, 170), (2.3, 190, -90)],
        MODE.Clippers => [(0.5, 140, 150), (1.4, 200, 30), (2.3, 180, -80)],
        MODE.Dynamics => [(0.5, 300, 120), (1.4, 300, -60), (2.3, 300, 120)],
        _ => [(0.5, 130, 150), (0.9, 200, 40), (1.2, 160, 110), (1.6, 195, -40), (1.9, 185, 50), (2.3, 160, -100)],
    };
}
