using static quib.wimsel.DropAreaShed;

namespace quib.wimsel;

/// <summary>The recipes of the shed's six areas and of its icons. They are in pixels from the middle of the shed's foot.</summary>
static class ShedParts
{
    const string Folder = PropShed.ShedItem.Folder;

    /// <summary>The bare lower wall, on which a pattern's icon shows it.</summary>
    const int Wall = 0xd9a066;

    /// <summary>A steady highlight could be taken for paint.</summary>
    static readonly Clip Pulse = new Clip("pulse", 0.7f).Alpha(0.8, 0.3, 0.8);

    public static void Register(Catalogue catalogue) => catalogue.AddResource(AIconMaker.PathPrefix + SITE.Shed, () => new Template(Icon));

    /// <summary>
    /// Back to front. The walls and the roof take drops well beyond their edges; what is set into the walls keeps to its outline,
    /// so that some wall is left to aim at.
    /// </summary>
    public static SceneObject[] Areas(bool takeDrops)
    {
        return
        [
            Area(TYPE.Upper, 0xf0c48a, new(new(-270, 135), new(270, 262))),
            Area(TYPE.Lower, Wall, new(new(-270, -70), new(270, 135))),
            Area(TYPE.Roof, 0xb57a4e, new(new(-270, 262), new(270, 500))),
            Area(TYPE.Door, 0xb57a4e, new(new(-132, 0), new(-28, 205))),
            Area(TYPE.Window, 0xfff8ea, new(new(32, 122), new(138, 230))),
            Area(TYPE.Garden, 0xc98a55, new(new(22, -40), new(215, 66))),
        ];

        SceneObject Area(TYPE type, int colour, Rect target)
        {
            string name = type.ToString().ToLowerInvariant(), path = $"{Folder}sp_prop_shed_{name}";
            var area = new DropAreaShed
            {
                type = type,
                shapeRenderer = Layer(path + "_mask", Color.Hex(colour)),
                patternRenderer = Layer(Folder + "sp_prop_shed_pattern_001", Color.White),
                highLightRenderer = Layer(path + "_mask", Color.White),
                lineRenderer = Layer(path + "_line", Color.White),
                positiveHighLight = Color.Hex(0x8cf57a),
                negativeHighLight = Color.Hex(0xff6f7a),

                // The editor has a redo button to walk back with.
                supportRedo = takeDrops,
            };

            // The layers hang on the area's pivot, which is the shed's foot, rather than on its middle.
            var foot = FootOf(target);
            var highlight = new SceneObject("highlight") { area.highLightRenderer };
            var pattern = new SceneObject("pattern") { area.patternRenderer }.Pin(FootOf(area.shapeRenderer.Picture!.Bounds));
            return new SceneObject(takeDrops ? "shed_" + name : name)
            {
                area,
                new UiImage { CatchesPointer = takeDrops },
                new SceneObject("layers")
                {
                    new SceneObject("shape") { area.shapeRenderer, new UiMask(), pattern },
                    takeDrops ? highlight.With(ClipPlayer.Looping(Pulse)) : highlight,
                    new SceneObject("line") { area.lineRenderer },
                }.Pin(foot).Sized(0, 0),
            }.Sized(target.Width, target.Height).Pivoted(foot);
        }
    }

    public static SceneObject Shadow() => new("shadow") { Layer("shed/shadow", Color.White) };

    /// <summary>A drift at the foot of a shed that stands outdoors, and a cap on its roof.</summary>
    public static SceneObject[] Snow(SceneObject[] areas)
    {
        var roof = areas.Select(area => area.Get<DropAreaShed>()).Single(area => area.type == TYPE.Roof);
        var cap = Layer("shed/snow_roof", Color.White);
        return [new("snow_cap") { cap, new RoofSnow(roof, cap) }, new("snow_drift") { Layer("shed/snow_drift", Color.White) }];
    }

    static UiImage Layer(string path, Color colour) => new(path) { Color = colour, UsesPicturePivot = true, CatchesPointer = false };

    /// <summary>Where the shed's foot lies, in fractions of a box.</summary>
    static Vector2 FootOf(Rect box) => -box.Min / box.Size;

    static SceneObject Icon()
    {
        var (shape, paint) = (Fit("shape", "pot"), Fit("paint", "pot_paint"));
        var (ground, pattern) = (Fit("swatch", "swatch_mask"), Fit("pattern", "swatch_001"));
        ground.Get<UiImage>().Color = Color.Hex(Wall);
        var maker = new IconMakerShed
        {
            shapeObject = shape,
            shapeImage = shape.Get<UiImage>(),
            tintObject = Fit("pot", "pot").With(paint),
            tintImage = paint.Get<UiImage>(),
            patternObject = ground.With(pattern, Fit("line", "swatch_line")),
            patternImage = pattern.Get<UiImage>(),
        };
        return new SceneObject("picture") { maker, maker.shapeObject, maker.tintObject, maker.patternObject }.Stretched(2);

        static SceneObject Fit(string name, string picture) => Decor.Fitted(name, Folder + picture, 0, 0).Stretched();
    }
}
