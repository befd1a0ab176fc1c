/*
 * Builds both forms of each tool from the one table All. CounterRow makes a button for every
 * entry, and Cursor makes the pictures shown in hand, stored by mode. Both take the hair system
 * from their caller, and SalonRoom passes the same one to each, so that counter and cursor work on
 * the same mane. The spray alone gets more: its button carries the paints, and its label has a
 * ColourListener in both places.
 */
using static quib.wimsel.morvs.salon.HairSystem;

namespace quib.wimsel.morvs.salon;

/// <summary>The eight tools: their buttons on the counter, their cursor and the colours of the spray.</summary>
static class HairTools
{
    /// <summary>
    /// The name reaches far: "spray" gives the picture salon/tools/spray, the names btn_spray and
    /// in_hand_spray, and in ToolPrompts the panel id panel_prompt_spray and the spoken line, so a
    /// new name needs all of these to follow. A mode may stand here once only, for ToDictionary in
    /// Cursor throws on a duplicate.
    /// </summary>
    public static readonly (MODE Mode, string Name, Color Disc)[] All =
    [
        (MODE.Brushing, "brush", Palette.Sky), (MODE.Cutting, "scissors", Palette.Sun), (MODE.Clippers, "clippers", Palette.Pink),
        (MODE.Growing, "tonic", Palette.Lilac), (MODE.Curling, "curler", Palette.Lawn), (MODE.Straightening, "straightener", Palette.Sun),
        (MODE.Painting, "spray", Palette.Teal), (MODE.Dynamics, "dryer", Palette.Sky),
    ];

    static readonly (string Name, Color Colour)[] paints =
    [
        ("red", Color.Hex(0xf2545e)), ("orange", Palette.Orange), ("yellow", Color.Hex(0xffdc4a)), ("green", Color.Hex(0x6fcf5f)),
        ("blue", Color.Hex(0x4fb4f2)), ("purple", Color.Hex(0xa77be8)), ("pink", Color.Hex(0xff9ccb)), ("brown", Color.Hex(0xa56c43)),
        ("white", Palette.Cream),
    ];

    /// <summary>
    /// InHand loops these three clips, so each ends in the pose it starts from; a difference would
    /// show as a jump at every turn.
    /// </summary>
    static readonly Clip Snipping = new Clip("snipping", 0.3f).Stretch((0, 1, 1), (0.12, 0.82, 1.06), (0.3, 1, 1)).Rotate(0, 6, 0);
    static readonly Clip Buzzing = new Clip("buzzing", 0.1f).Move((0, -0.04, 0.02), (0.05, 0.04, -0.02), (0.1, -0.04, 0.02));
    static readonly Clip Rocking = new Clip("rocking", 0.5f).Rotate(-6, 6, -6);

    public static SceneObject CounterRow(HairSystem hair) =>
        Panels.Row("tools", 114, [.. All.Select(tool => Button(hair, tool.Mode, tool.Name, tool.Disc))]);

    public static SceneObject Cursor(HairSystem hair)
    {
        // The same objects go to HairToolCursor and, through tools.Values, under the cursor, so
        // what the component holds is what is seen.
        var tools = All.ToDictionary(tool => tool.Mode, tool => InHand(hair, tool.Mode, tool.Name));
        var mist = new ParticleEmitter("salon/effects/mist", Staging.Cursor - 1)
        {
            PlayOnEnable = false, Rate = 70, Angle = 170, Spread = 110, Speed = (1, 6), Drag = 3, Lifetime = (0.3f, 0.6f),
            Size = (0.4f, 1.6f),
        };
        var wind = new ParticleEmitter("salon/effects/breeze", Staging.Cursor - 1)
        {
            PlayOnEnable = false, Rate = 16, Angle = 180, Spread = 44, Radius = 1.4f, Speed = (10, 15),
            Lifetime = (0.4f, 0.7f), Size = (0.7f, 1.2f),
            FaceTravel = true, ColorOverLife = ParticleEmitter.FadeInAndOut,
        };
        var trail = new Trail
        {
            Order = Staging.Clippings, Lifetime = 0.2f, Width = 0.3f, Taper = new((0, 1), (1, 0)),
            Color = Color.White.WithAlpha(0.85f), Emitting = false,
        };
        return new SceneObject("cursor")
        {
            new HairToolCursor
            {
                hairSystem = hair, tools = tools, paintParticleSystem = mist, dryerParticleSystem = wind, trailRenderer = trail,
            },
            trail,
            new SceneObject("mist") { mist },
            new SceneObject("wind") { wind },
            tools.Values,
        }.On(Staging.Tools);
    }

    /// <summary>A button for the counter, which stands up while it is switched on.</summary>
    public static SceneObject CounterButton(string name, string emblem, Color disc, float size, ButtonTool tool)
    {
        var button = Buttons.Emblem("btn_" + name, "salon/" + emblem, disc, size);
        button.Child("emblem").Sized(size * 0.86f, size * 0.86f);
        // The sink clip starts at the height of 22 and the scale of 1.12 where the rise clip ends,
        // or the button would jump as it is switched off. Change both together.
        var rise = new FlowElement
        {
            AnimationIn = [new Clip("rise", 0.3f).MoveY((0, 0), (0.3, 22, Ease.OutBack)).Scale((0, 1), (0.3, 1.12, Ease.OutBack))],
            AnimationOut = [new Clip("sink", 0.15f).MoveY(22, 0).Scale(1.12, 1)],
        };
        var flows = new FlowController(
            new Flow(ButtonTool.ShowFlow, FlowElement.EVENT.AnimateIn, rise),
            new Flow(ButtonTool.HideFlow, FlowElement.EVENT.AnimateOut, rise));
        // The group name is shared by every button made here, so ToggleGroup switches off the last
        // one pressed when another is switched on.
        return button.With(new ToggleGroup { groupName = "salon_counter" }, rise, flows, tool);
    }

    static SceneObject Button(HairSystem hair, MODE mode, string name, Color disc)
    {
        var halo = new SceneObject("halo", active: false) { Decor.Rays(176, Palette.Cream) }.Sized(0, 0);
        var tool = new ButtonHairTool { hairSystem = hair, mode = mode, halo = halo };
        var button = CounterButton(name, "tools/" + name, disc, Buttons.Size, tool);
        button.Add(halo).SiblingIndex = 0;
        if (mode != MODE.Painting)
            return button;

        // The picker switches this button off as it closes, and the can must stay in hand.
        (tool.groupName, tool.itemSelectorPackages, tool.idleOnClose) = ("paints", [.. paints.Select(Swatch)], false);
        button.Child("emblem").Add(Decor.Fitted("label", "salon/tools/spray_label", 0, 0).Stretched().With(new ColourListener(hair)));
        return button;
    }

    /// <summary>
    /// The image has to be there for the entry to show its colour: Render on the paint package
    /// looks it up on its own object and tints it.
    /// </summary>
    static Template<ItemSelectorPackageBase> Swatch((string Name, Color Colour) paint) => new(() => new("ui_item_" + paint.Name)
    {
        new UiImage("salon/ui/paint") { KeepsAspect = true },
        new ItemSelectorPackagePaint { colour = paint.Colour },
    });

    static SceneObject InHand(HairSystem hair, MODE mode, string name)
    {
        var picture = Staging.Picture("tools/" + name, Staging.Cursor).With(ClipPlayer.Looping(mode switch
        {
            MODE.Cutting => Snipping,
            MODE.Clippers or MODE.Dynamics or MODE.Painting => Buzzing,
            _ => Rocking,
        }));
        if (mode == MODE.Painting)
            picture.Add(Staging.Picture("tools/spray_label", Staging.Cursor).With(new ColourListener(hair)));
        if (mode == MODE.Growing)
            picture.Add(Bursts.Twinkle(3, 3, Staging.Cursor));
        // The looping clip moves only the inner picture, which leaves the position and rotation of
        // the outer object free.
        return new("in_hand_" + name, active: false) { picture };
    }
}
