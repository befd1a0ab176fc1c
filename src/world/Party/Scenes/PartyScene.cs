/*
 * Builds the party's tree and joins its parts by reference. Each place to drop an item is made by
 * Area, which gives it a collider and an arrow; Hat and Bunting then add a hidden dressing through
 * Showing, while the popper's area has none. PropParty gathers the areas, and PartyDressing
 * reveals a dressing when its area reports one. Noddo is passed in and only given a hat: the
 * caller keeps him in the world.
 */
using static quib.wimsel.PropParty;

namespace quib.wimsel;

/// <summary>The recipe of Noddo's party: the table and its guests, three heads for hats, two strings for bunting, and the tray.</summary>
static class PartyScene
{
    const float TableX = 0.65f, TableY = -3.1f, BuntingY = 1.95f, BuntingScale = 0.74f;

    /// <summary>From the middle of a string of bunting to its ends: across in the zone, and up in its own picture.</summary>
    const float HalfSpan = 153 / Picture.DefaultPixelsPerUnit * BuntingScale, Tie = 58 / Picture.DefaultPixelsPerUnit;

    /// <summary>
    /// Falls from 0.7 up and lands at 0.18; the flattest moment, 1.2 by 0.75, follows at 0.28, so
    /// it reads as the impact.
    /// </summary>
    static readonly Clip Plop = new Clip("plop", 0.6f).MoveY((0, 0.7), (0.18, 0, Ease.InQuad))
        .Stretch((0, 0.8, 1.1), (0.18, 0.9, 1.15), (0.28, 1.2, 0.75), (0.42, 0.95, 1.08), (0.6, 1, 1));

    static readonly Clip Unfurl = new Clip("unfurl", 0.6f).ScaleY((0, 0.1), (0.25, 1.2, Ease.OutQuad), (0.42, 0.94), (0.6, 1));

    public static SceneObject Build(SceneObject noddo)
    {
        var tray = Tray.InZone(SITE.Party, ZONE.Noddo, "s_prompt_empty_party");
        var (mouse, duckling) = (PartyGuests.Guest("mouse", TableX - 1.65f, -2.15f), PartyGuests.Guest("duckling", TableX + 1.65f, -2.15f));
        var owl = noddo.Get<Skeleton>();

        // PropParty saves and loads by position in this list. Swapping the mouse and the duckling
        // would swap their stored hats, so add new areas at the end.
        SceneObject[] areas =
        [
            Hat(noddo, new(3.6f, 6.2f), arrowY: 6, scale: 1, tilt: -10, makeRoom: () => owl.SetVisible("own_hat", false)),
            Hat(mouse, new(3, 4.6f), arrowY: 3.45f, scale: 0.72f, tilt: 8),
            Hat(duckling, new(3.6f, 4.6f), arrowY: 3.45f, scale: 0.72f, tilt: -8),
            Bunting("bunting_left", side: -1),
            Bunting("bunting_right", side: 1),
            Area("popper_air", new() { type = DropAreaParty.TYPE.Popper }, new(0, 2.6f), new(19, 12), arrow: new(TableX, 0.5f)),
        ];
        // The areas must be complete by now, since the components are fetched from the finished
        // objects.
        var party = new PropParty
        {
            site = SITE.Party, itemSelector = tray.Get<ItemSelector>(), dropAreas = [.. areas.Select(area => area.Get<DropAreaParty>())],
        };
        var (note, hand) = (PartyGuests.MusicNote().At(-6.1f, -3.9f), Tray.Hand());
        return new("party")
        {
            party,
            new PartyGuide { party = party, musicNote = note.Transform, hand = hand },
            hand,
            note,
            Art.Sprite("party/pole", Depth.Props - 2, TableX + 2 * HalfSpan, TableY + 0.45f).TintedAtNight(Art.Lamplight),
            Art.Sprite("party/bow", Depth.Props - 1, TableX - 2 * HalfSpan, BuntingY + Tie * BuntingScale).TintedAtNight(Art.Lamplight),
            Art.Sprite("party/bow", Depth.Props - 1, TableX, BuntingY + Tie * BuntingScale).TintedAtNight(Art.Lamplight),
            mouse,
            duckling,
            Art.Sprite("party/table", Depth.Props + 10, TableX, TableY).TintedAtNight(Art.Lamplight),
            Candles(),
            areas,
            tray,
        };
    }

    /// <summary>
    /// Middle and arrow are both given in the party's space, and the subtraction makes the arrow
    /// local: for the popper, (0.65, 0.5) less (0, 2.6) is (0.65, -2.1). The one new Prompt goes to
    /// both the arrow and the area, so that showing the area's prompt works this arrow.
    /// </summary>
    static SceneObject Area(string name, DropAreaParty area, Vector2 middle, Vector2 size, Vector2 arrow) => new(name, middle)
    {
        area,
        new BoxCollider(size.X, size.Y) { IsTrigger = true },
        Tray.Arrow(arrow.X - middle.X, arrow.Y - middle.Y, area.prompt = new()),
    };

    /// <summary>The area covers the whole wearer and keeps still; the hat rides on the wearer's "hat" bone.</summary>
    static SceneObject Hat(SceneObject wearer, Vector2 size, float arrowY, float scale, float tilt, Action? makeRoom = null)
    {
        var figure = wearer.Get<Skeleton>();
        var area = new DropAreaParty { type = DropAreaParty.TYPE.Hat, spriteRenderer = new(order: figure.Order + 1) };
        var hat = new SceneObject("hat", rotation: tilt, scale: scale, active: false)
        {
            area.spriteRenderer, new ClipPlayer { PlayOnEnable = Plop },
        };
        figure.Attach("hat", hat.TintedAtNight(Art.Lamplight));
        // The wearer's local position is used as a place in the party, so its parent must share
        // the party's origin. The box starts 0.4 below the feet: for the mouse, 4.6 high, it
        // reaches from -0.4 to 4.2.
        var feet = wearer.Transform.LocalPosition;
        return Area("hat_" + wearer.Name, area, feet + new Vector2(0, size.Y / 2 - 0.4f), size, feet + new Vector2(0, arrowY))
            .Showing(hat, "s_sfx_party_hat", makeRoom);
    }

    static SceneObject Bunting(string name, int side)
    {
        var area = new DropAreaParty
        {
            type = DropAreaParty.TYPE.Bunting,
            maskRenderer = new(PartyItem.Folder + "bunting_mask", Depth.Props - 5),
            patternRenderer = new(order: Depth.Props - 4),
        };
        var line = new Sprite(PartyItem.Folder + "bunting_line", Depth.Props - 3);
        // Each string's centre is half a span from TableX, so the two meet there and their outer
        // ends lie two half spans away, where the pole and the outer bow stand.
        var at = new Vector2(TableX + side * HalfSpan, BuntingY);

        // It hangs from the height of its ties, so that they stay put as it unfurls.
        var flags = new SceneObject("flags", at: (0, Tie), active: false)
        {
            new ClipPlayer { PlayOnEnable = Unfurl },
            new SceneObject("cloth", at: (0, -Tie)) { area.maskRenderer, area.patternRenderer, line },
        };
        // Kept outside the flags, so that it shows while they are hidden.
        var bare = Art.Sprite("party/bare_string", Depth.Props - 5).TintedAtNight(Art.Lamplight);
        // Boxes 5.2 wide, centred 2.6 to either side, touch at TableX without overlapping: the
        // left runs from -4.55 to 0.65, the right from 0.65 to 5.85.
        var middle = new Vector2(TableX + side * 2.6f, 1.2f);
        return Area(name, area, middle, new(5.2f, 6.4f), at + new Vector2(0, 1.2f))
            .With(new SceneObject("swag", at - middle, scale: BuntingScale) { bare, flags })
            .Showing(flags, "s_sfx_party_bunting", () => bare.SetActive(false));
    }

    /// <summary>
    /// Needs a place that already has its DropAreaParty. It does not add the dressing to the tree;
    /// the caller must have put it there, inactive.
    /// </summary>
    static SceneObject Showing(this SceneObject place, SceneObject dressing, string sound, Action? makeRoom)
    {
        var sparkle = Bursts.Sparkle(Depth.Effects);
        return place.With(sparkle, new PartyDressing
        {
            area = place.Get<DropAreaParty>(), dressing = dressing, sparkle = sparkle.Get<ParticleEmitter>(),
            sound = sound, makeRoom = makeRoom,
        });
    }

    static SceneObject Candles()
    {
        var flicker = new Clip("flicker", 0.9f).Rotate(-5, 6, -5)
            .Stretch((0, 1, 1), (0.25, 0.88, 1.15), (0.5, 1.05, 0.92), (0.7, 0.94, 1.08), (0.9, 1, 1));
        var glow = Art.Sprite("kit/glow", Depth.Props + 11, scale: 2);
        glow.Get<Sprite>().Color = Palette.Sun.WithAlpha(0.6f);
        // Three flames at -0.28, 0 and 0.28, the middle one 0.06 higher. They start 0.3 apart in a
        // loop of 0.9, so no two flicker in step.
        return new("candles", at: (TableX, TableY + 2.72f))
        {
            glow.LitAtNight(),
            Enumerable.Range(-1, 3).Select(i =>
                Art.Sprite("party/flame", Depth.Props + 12, i * 0.28f, i == 0 ? 0.06f : 0)
                    .With(ClipPlayer.Looping(flicker, startTime: 0.3f * (i + 1)))),
        };
    }
}
