/*
 * Builds the bottom of the screen and hands its parts to the game as it goes: the buckets, arrows,
 * slide flows and navigation object from Buckets, and the bin from Bin. Those fields are unset
 * until these methods have run, and Demonstration reads some of them. The game's list of shapes
 * must be filled beforehand, because each bucket takes its first block from it.
 */
using quib.wimsel.assets;
using static quib.framework.FlowElement;
using static quib.wimsel.tresks.blocks.GMC_Blocks;

namespace quib.wimsel.tresks.blocks;

/// <summary>The two buckets with their buttons, and the bin.</summary>
static class BottomBar
{
    const float BucketX = 196, BucketY = 86, ButtonGap = 140, ButtonSize = 96;

    // Far enough to hide the buttons, and to leave the rims in sight.
    const float Sunk = -114;

    /// <summary>
    /// Starts at the height where Sink ends, and ends where Sink starts, so the buckets do not jump
    /// between the two.
    /// </summary>
    static readonly Clip Rise = new Clip("rise", 0.25f).MoveY((0, Sunk), (0.25, 0, Ease.OutBack));
    static readonly Clip Sink = new Clip("sink", 0.2f).MoveY((0, 0), (0.2, Sunk, Ease.OutQuad));
    static readonly Clip Arrive = new Clip("arrive", 0.3f).Scale((0, 0.3), (0.3, 1, Ease.OutBack));
    static readonly Clip Beckon = new Clip("beckon", 0.9f).MoveY(0, -14, 0);

    /// <summary>
    /// The clips move the child named "lid", so that name must match the one in Bin. "gulp" starts
    /// from the pose in which "open" ends, at -38 degrees and 30 up, and closes the lid itself. Its
    /// stretch names no child.
    /// </summary>
    static readonly Clip[] Lid =
    [
        new Clip("open", 0.15f).Rotate("lid", 0, -38).MoveY("lid", 0, 30).MoveX("lid", 0, 16),
        new Clip("shut", 0.15f).Rotate("lid", -38, 0).MoveY("lid", 30, 0).MoveX("lid", 16, 0),
        new Clip("gulp", 0.5f).Rotate("lid", -38, 0, -6, 0, 0).MoveY("lid", 30, 0, 10, 0, 0)
            .Stretch((0, 1, 1), (0.15, 1.14, 0.86), (0.3, 0.96, 1.06), (0.5, 1, 1)),
    ];

    public static SceneObject Buckets(GMC_Blocks game)
    {
        // The ids 0 and 1 are the left and right that a BespokeButton carries.
        var (left, right) = (Side(game, "left", id: 0, BlockType.triangle), Side(game, "right", id: 1, BlockType.circle));
        (game.bucketLeft, game.bucketRight) = (left.FindBelow<Bucket>()!, right.FindBelow<Bucket>()!);
        (game.ghostArrow_left, game.ghostArrow_right) = (Arrow(-BucketX), Arrow(BucketX));

        // Only the two sides slide. The arrows are put beside this object in the navigation
        // object, so they do not sink with the buckets.
        var slide = new SceneObject("buckets") { left, right }.Sized(0, 0).Enters(Rise, Sink);
        var element = slide.Get<FlowElement>();
        game.bucketFlowController = new(new Flow("In", EVENT.AnimateIn, element), new Flow("Out", EVENT.AnimateOut, element));
        // The game's OnUpdate moves the buckets only while this object is active and no block is
        // held.
        game.uiNavBottom = new("nav_bottom") { game.bucketFlowController, slide, game.ghostArrow_left, game.ghostArrow_right };
        return game.uiNavBottom.Sized(0, 0).Pin(Anchor.Bottom);
    }

    public static SceneObject Bin(GMC_Blocks game)
    {
        game.uiBin = new() { gMC_Blocks = game, player = new(Lid), soundID = "blocks_bin" };
        var figure = new SceneObject("figure")
        {
            game.uiBin.player, Decor.Image("can", "blocks/ui/bin").At(0, -14), Decor.Image("lid", "blocks/ui/bin_lid").At(0, 48),
        };
        // An extra layer, so that the press feedback works on the face while the lid's clips work
        // on the figure inside it.
        var face = new SceneObject("face") { figure };
        return new SceneObject("bin") { new UiImage(), new PressFeedback(face, "s_sfx_boing"), game.uiBin, face }
            .Sized(120, 170).Pin(Anchor.BottomRight, -64, 86).PopsIn(0.2f);
    }

    static SceneObject Side(GMC_Blocks game, string side, int id, BlockType placeholder)
    {
        // Mirrors the layout. On the left the swap button lies at -196 - 140 = -336 and the turn
        // button at -196 + 140 = -56; on the right they lie at 336 and 56. The turn buttons, 96
        // wide, thus leave 16 between them in the middle.
        float outwards = id == 0 ? -1 : 1;
        var swap = Buttons.Emblem($"btn_delete_{side}", "blocks/ui/swap", Palette.Lilac, ButtonSize, sound: "");
        var turn = Buttons.Emblem($"btn_rotate_{side}", "blocks/ui/rotate", Palette.Teal, ButtonSize, sound: "");
        return new SceneObject(side, at: (outwards * BucketX, BucketY))
        {
            Bucket(game, $"bucket_{side}", outwards, placeholder).Doing(game, "bucket", "blocks_take", id),
            swap.At(outwards * ButtonGap, -24).Doing(game, "delete", "blocks_swap", id),
            turn.At(-outwards * ButtonGap, -24).Doing(game, "rotate", "blocks_rotate", id),
        }.Sized(0, 0);
    }

    static SceneObject Bucket(GMC_Blocks game, string name, float outwards, BlockType placeholder)
    {
        // Neither image catches the pointer, so a press on the block shown still counts as a press
        // on the bucket.
        var (paint, plate) = (new UiImage { CatchesPointer = false }, new UiImage { CatchesPointer = false });
        var shown = new SceneObject("PlaceableBlock", at: (0, -8))
        {
            new ClipPlayer(), new SceneObject("paint") { paint }, new SceneObject("Plate") { plate },
        };
        var face = new SceneObject("face") { Decor.Image("pail", "blocks/ui/bucket"), shown };
        // The placeholder's number is used as an index, which is why the shapes must stand in the
        // order of BlockType. The sideways force takes the bucket's sign, so a discarded block
        // flies outwards: left from the left bucket, right from the right one.
        return Buttons.Pressable(name, face, sound: "").Sized(168, 164).With(new Bucket
        {
            gMC_Blocks = game, shownBlock = shown, image = paint, plate = plate, arrival = Arrive, room = 102, fullScale = 0.86f,
            preparedBlock = new(game.allBlocks[(int)placeholder], Palette.Sun), rotationSpeedScalar = 8,
            discardForce = new(outwards * 0.002f, 0.0065f),
        });
    }

    /// <summary>
    /// Hidden until something activates it. The clip ends at the height where it began, so the loop
    /// has no jump.
    /// </summary>
    static SceneObject Arrow(float x) => new("ghost_arrow", at: (x, 104), active: false)
    {
        new UiImage("blocks/ui/arrow") { CatchesPointer = false, Color = Color.White.WithAlpha(0.85f) }, ClipPlayer.Looping(Beckon),
    };
}
