/*
 * Puts together the tutorial hand, its skip button and the list of steps that it performs. Each
 * step pairs a gesture and a target with an effect, which is run through the hand's helper or the
 * game itself rather than by real input. Build looks up the main panel, the buckets and the bin,
 * so these must exist before it is called. The skip button is added to the main panel, while the
 * hand comes back in an object of its own.
 */
using quib.wimsel.assets;
using static quib.wimsel.tresks.blocks.GMC_Blocks;
using Gesture = quib.wimsel.tresks.blocks.TutorialHand.Action;

namespace quib.wimsel.tresks.blocks;

/// <summary>The hand's script: it builds a little house, bins a block, and shows the way home.</summary>
static class Demonstration
{
    static readonly Clip HandIn = new Clip("hand_in", 0.4f).Alpha(0, 1).Move((0, 0.6, -0.9), (0.4, 0, 0, Ease.OutQuad));
    /// <summary>
    /// The reverse of HandIn: the hand leaves to the same lower right from which it came.
    /// </summary>
    static readonly Clip HandOut = new Clip("hand_out", 0.3f).Alpha(1, 0).Move((0, 0, 0), (0.3, 0.6, -0.9, Ease.InQuad));

    public static SceneObject Build(GMC_Blocks game)
    {
        var panel = game.mainMenuController.Owner.Child(MPG_Main.MainPanelID);
        // The clips run on this inner object, so their movement is added to the place of the image
        // that holds it.
        var picture = new SceneObject("picture", active: false) { new Sprite("kit/hand", Depth.Hand), new ClipPlayer() };
        var hand = new TutorialHand
        {
            handImage = new("Image", scale: 0.75f) { picture },
            preDelay = 1, movementSpeed = 1.5f, movementSpeedClamped = true, gestureSpeed = 5,
            handUpPosition = new(0.12f, -0.14f),
            handDownPosition = default, handUpRotation = 8, handDownRotation = 16, handDownScale = 0.88f,
        };
        var skip = Buttons.Round("ui_btn_skip", "skip").Pin(Anchor.TopRight, -Buttons.Inset, -Buttons.Inset);
        panel.Add(skip.With(new TutorialSkipBehaviour { th = hand, maskImage = Interface.Ring(skip), hintSoundID = "blocks_say_skip" }));

        var acts = new BespokeHandBehabiour
        {
            gMC_Blocks = game, ui_btn_skip = skip, ui_btn_capture_main = panel.Child("btn_capture"),
            uiToFade = panel.Child("tools").Get<FlowController>(),
            exitSlide = panel.Child("way_out").Get<FlowController>(),
            slideController = panel.Child("way_out").Get<assets.SlideController>(),
            handPlayer = picture.Get<ClipPlayer>(), handIn = HandIn, handOut = HandOut, yourTurnSoundID = "blocks_say_your_turn",
        };
        var stage = new SceneObject("tutorial") { new SceneObject("hand", at: (0, 2)) { hand, acts, hand.handImage } };
        (hand.preTutorialBehaviour, hand.postTutorialBehaviour) = (acts.PreTutorialBehaviour, acts.PostTutorialBehaviour);
        // Comes last, since the steps capture the helper and the panel, and add their targets to
        // the stage.
        hand.actionList = Script(game, acts, panel, stage);
        return stage;
    }

    static TutorialHand.ActionList[] Script(GMC_Blocks game, BespokeHandBehabiour acts, SceneObject panel, SceneObject stage)
    {
        var (left, right) = (game.bucketLeft, game.bucketRight);
        // Each refill decides what a later step handles. The circle put into the left bucket after
        // the first block is the one that is binned. The right bucket's hCube is swapped for a
        // triangle, which is turned and then set at (0, 1.9), above and between the blocks at
        // -0.52 and 0.52.
        return
        [
            Take(left) with { waitBeforeMovement = 0.9f, waitBeforeAction = 0.5f, voice = "blocks_say_take" },
            Put(-0.52f, 1, () => acts.ForceBlockInLeftBucket(BlockType.circle)),
            Take(right),
            Put(0.52f, 1, () => acts.ForceBlockInRightBucket(BlockType.hCube)),
            Tap("btn_delete_right", () => acts.ForceBlockInRightBucket(BlockType.triangle, discard: true), "blocks_say_swap"),
            Tap("btn_rotate_right", () => game.RotateBlockInBucket(right), "blocks_say_turn"),
            Take(right) with { voice = "blocks_say_stack" },
            Put(0, 1.9f, Praise) with { waitAtEnd = 0.8f },
            Take(left) with { voice = "blocks_say_bin" },
            new(Gesture.touchAndHold, game.uiBin.Owner, game.uiBin.Open),
            new(Gesture.release, game.uiBin.Owner, Bin) { waitAtEnd = 0.4f },
            Tap("btn_home", () => acts.TriggerExitSlide(entering: true), "blocks_say_home") with { waitBeforeAction = 0, waitAtEnd = 0.9f },
            Tap("btn_home", () => acts.TriggerExitSlide(entering: false)) with { waitBeforeAction = 0, waitAtEnd = 0.3f },
        ];

        // Leaves the block in the hand, so a release must follow, either by Put or over the bin.
        TutorialHand.ActionList Take(Bucket bucket) => Press(Gesture.touchAndHold, bucket.Owner, () => acts.GrabBlockFromBucket(bucket));

        // The yard has no object to aim at, so an empty one is added to the stage at the spot. The
        // joined actions run in order: the block is released first, and only then is the bucket
        // refilled or the praise given.
        TutorialHand.ActionList Put(float x, float y, Action then) =>
            new(Gesture.release, stage.Add(new SceneObject("spot", at: (x, y))), acts.ReleaseBlock + then) { waitAtEnd = 0.2f };

        // The button is looked up by name under the main panel while the script is built, so
        // renaming a button there means changing it here. A caller's own "with" is applied later
        // and wins: the taps on "btn_home" replace the wait of 0.6 with 0.
        TutorialHand.ActionList Tap(string button, Action effect, string voice = "") =>
            Press(Gesture.touch, panel.Child(button), effect) with { voice = voice, waitBeforeAction = 0.6f, waitAtEnd = 0.6f };

        // Bins the held circle before the left bucket gets its next block.
        void Bin()
        {
            acts.BinBlock();
            acts.ForceBlockInLeftBucket(BlockType.cube);
        }

        // Both clips are queued on track 1, the host's body track, so he falls back to idling once
        // the praise is over.
        void Praise()
        {
            acts.ForceBlockInRightBucket(BlockType.cube);
            game.tresk.Owner.Get<AnimationController>().AddRandomAnimation("praise", track: 1, delay: 0.3f);
            game.tresk.Owner.Get<AnimationController>().AddRandomAnimation("idle", track: 1, loop: true);
        }
    }

    /// <summary>A step at which a button squashes and sounds as it does under a real finger.</summary>
    static TutorialHand.ActionList Press(Gesture gesture, SceneObject button, Action effect) => new(gesture, button, () =>
    {
        // The target must have a PressFeedback, but a BespokeButton is optional and only lends its
        // sound. Its own OnPointerDown is not called, because that would also start the button's
        // real activity on top of the scripted effect.
        button.Get<PressFeedback>().OnPointerDown(new());
        if (button.Find<BespokeButton>() is { } bespoke)
            SoundManager.Instance.Play(bespoke.soundID);
        effect();
    });
}
