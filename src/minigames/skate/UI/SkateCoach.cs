/*
 * Teaches by one timed routine, while listeners on the player's controls and animator set a flag
 * for each skill they see. The routine reads those flags only when a lesson falls due, so a skill
 * shown in time silences its lesson. The tap hint opens with the first lesson and closes on the
 * first jump or when its time is up.
 */
namespace quib.wimsel.dravo.skate;

/// <summary>Tells a child who cannot read how to jump, flip and wheelie, unless the child has found out already.</summary>
public sealed class SkateCoach(StartGamePanel tapHint) : Component
{
    const float FirstLesson = 1.3f, LongestHint = 6, BetweenLessons = 10;

    static readonly string[] Lessons = [SkateSounds.JumpLesson, SkateSounds.FlipLesson, SkateSounds.WheelieLesson];

    Player player = null!;
    bool hasJumped, hasFlipped, hasHeld;

    public static bool IsSpeaking => Lessons.Any(SoundManager.Instance.IsPlaying);

    protected override void OnStart()
    {
        player = Player.InSceneOf(this);
        player.Controls.InputUp += NoteJump;
        player.Controls.InputHeld += () => hasHeld = true;
        player.Animator.OnTrickPerformed += () => hasFlipped = true;
        Run(Teach());
    }

    void NoteJump()
    {
        if (!hasJumped)
            tapHint.Close();
        hasJumped = true;
    }

    Steps Teach()
    {
        yield return Wait.Until(() => player.Controls.CanControl);
        yield return new WaitForActivitySeconds(FirstLesson, true);
        if (Say(SkateSounds.JumpLesson, unless: hasJumped))
            tapHint.Open();
        yield return new WaitForActivitySeconds(LongestHint, true);
        tapHint.Close();

        yield return new WaitForActivitySeconds(BetweenLessons, true);
        // A child who has not jumped by now hears the jump lesson again, and then gets no wheelie
        // lesson unless a jump follows.
        Say(hasJumped ? SkateSounds.FlipLesson : SkateSounds.JumpLesson, unless: hasFlipped);
        yield return new WaitForActivitySeconds(BetweenLessons, true);
        Say(SkateSounds.WheelieLesson, unless: hasHeld || !hasJumped);
    }

    bool Say(string lesson, bool unless)
    {
        // A lesson that falls due while the player has no control is dropped, not postponed.
        bool needed = !unless && player.Controls.CanControl;
        if (needed)
            SoundManager.Instance.Play(lesson);
        return needed;
    }
}
