/*
 * Plays scripted touches into a skate run and checks combo, contact, animation and course phase
 * after each step. Each test owns one SkateRun for its whole length and reads the live game
 * through that class's static members. The waits choose the moment at which a state is seen, so a
 * change to speed, jump height or course layout can move a check off its mark.
 */
using static quib.tests.SkateRun;
using static quib.wimsel.dravo.skate.CollisionManager;
using static quib.wimsel.dravo.skate.CourseSpeedController;

namespace quib.tests;

public class TrickTests
{
    static CollisionState Contact => Skater.CollisionManager.CurrentState;

    [Fact]
    public void TricksAddUpMultiplyBonesAndEndWithTheLanding()
    {
        using var run = new SkateRun();
        LayCourse("fun_twin_rails");
        List<int> points = [];
        run.Test.Until(() => Travelled > 37);
        // Subscribing only now keeps awards from the first 37 units of the course out of the list.
        CollectableManager.OnScoreAwarded += points.Add;

        // One trick multiplies nothing, so the badge waits for the second.
        var badge = Find<ComboDisplay>().Owner.Get<StateMachine>();
        run.Test.Play("tap btn_action\nwait 0.2");
        Assert.Equal((1, CollisionState.InAir, PlayerAnimator.INAIR_ANIM_MAME), (Combo, Contact, Animation));
        Assert.Equal(UIBase.HIDDEN_ANIMATION_NAME, badge.Current);
        run.Test.Play("tap btn_action\nwait 0.2");
        Assert.Equal(2, Combo);
        Assert.NotEqual(UIBase.HIDDEN_ANIMATION_NAME, badge.Current);
        Assert.Contains("text number 2", run.Test.Look());

        run.Test.Until(() => Contact == CollisionState.OnRail, 2);
        // Reaching the rail counts as a trick of its own. The combo goes 1 for the jump, 2 for the
        // trick in the air, 3 for the grind, 4 for the held rail trick and 5 for the jump off,
        // then back to 0 on landing.
        Assert.Equal((3, PlayerAnimator.GRINDING_ANIM_MAME), (Combo, Animation));
        run.Test.Play("down btn_action\nwait 0.4");
        Assert.Equal((4, PlayerAnimator.RAILTRICK_ANIM_MAME), (Combo, Animation));
        run.Test.Play("up\nwait 0.2");
        Assert.Equal((5, CollisionState.InAir), (Combo, Contact));

        run.Test.Until(() => Contact == CollisionState.OnGround, 5);
        Assert.Equal(0, Combo);
        Assert.Contains(3, points);
    }

    [Fact]
    public void AManualKeepsItsComboOverASeam()
    {
        using var run = new SkateRun();
        LayCourse("fun_rollers");
        run.Test.Until(() => Travelled > 30);

        run.Test.Play("down btn_action\nwait 1.7");

        // The manual is held with one touch from before 40 to beyond it, so a seam that broke
        // contact would show as a lost combo or a lost animation.
        Assert.True(Travelled > 40 && Skater.Animator.CheckManualling());
        Assert.Equal(3, Combo);
    }

    [Fact]
    public void TwoFingersLiftedTogetherJumpNoHigherThanOne()
    {
        using var run = new SkateRun();
        run.Test.Play("finger 1\ndown 0.3,0.5\nfinger 2\ndown 0.6,0.5");
        // Both releases go straight into the feed, so no frame runs between them and the game sees
        // them together.
        InputFeed.Release(1, Screen.Size / 2);
        InputFeed.Release(2, Screen.Size / 2);

        run.Test.Wait(0.6f);

        // The lower bound catches a jump that never came, the upper one a jump that was given its
        // push twice.
        Assert.InRange(Skater.Body.Position.Y - Player.RideHeight, 3, 3.6f);
    }

    [Fact]
    public void AJumpOnTheFinishLineStillEndsInTheSkid()
    {
        using var run = new SkateRun();
        LayCourse();
        // The jump starts inside the finish event itself, the moment at which it could replace the
        // stopping animation.
        CourseFinishCollider.OnPlayerEntered += () => Skater.Tricks.Ollie(Skater);
        run.Test.Until(() => !Skater.Controls.CanControl);

        run.Test.Wait(1.5f);

        Assert.Equal(PlayerAnimator.STOP_ANIM_NAME, Animation);
    }

    [Fact]
    public void APauseFreezesTheRunAndIgnoresTheFingerThatWasDown()
    {
        using var run = new SkateRun();
        run.Test.Play("finger 1\ndown btn_action\nwait 0.4\nfinger 2\ntap btn_pause\nwait 0.1");
        var before = (Combo, Travelled, Skater.Body.Position);
        Assert.Equal(1, Combo);

        run.Test.Play("wait 2\nfinger 1\nup\ntap btn_sound\nwait 1");
        // Compared for exact equality, so not even one frame of movement may slip through in the
        // three seconds of pause.
        Assert.Equal(before, (Combo, Travelled, Skater.Body.Position));
        Assert.True(SoundManager.Instance.muted && ZovAPI.ProFileMuted);

        run.Test.Play("tap btn_resume\nwait 0.3");
        // The finger that went down before the pause was lifted during it. A lift acted on late
        // would show here as a jump, with the skater in the air.
        Assert.Equal((1, CollisionState.OnGround, CoursePhase.Running), (Combo, Contact, Speed.Phase));
    }

    [Fact]
    public void ResumingGoesBackToThePhaseThatWasInterrupted()
    {
        using var run = new SkateRun(start: false);
        LayCourse();
        run.Test.Play("wait 0.5\ntap btn_pause\nwait 5\ntap btn_resume\nwait 0.5");
        // Five seconds of pause must not use up the wait before the start.
        Assert.Equal((CoursePhase.Waiting, 0, false), (Speed.Phase, Travelled, Skater.Controls.CanControl));

        run.Test.Until(() => Speed.Phase == CoursePhase.Ending);
        // Pauses through the activity this time, not the button, and in the last phase: resuming
        // must not set it back to Running.
        Activity.Instance.Pause();
        run.Test.Wait(0.2f);
        Activity.Instance.Resume();
        Assert.Equal(CoursePhase.Ending, Speed.Phase);
    }
}
