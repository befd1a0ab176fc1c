/*
 * A ball scores when it enters the trigger from above and leaves it below. Score updates the
 * counter and starts Celebrate, which takes the ball out of play, lets it fall, and puts it back
 * at the centre. When the count reaches m_scoreForPoints it starts again from zero and an unlock
 * is generated.
 */
namespace quib.wimsel;

/// <summary>Counts the balls that drop through the trigger on its object, and gives a reward for every few.</summary>
public sealed class PropBasketBallCourt : Prop, ITriggerHandler
{
    /// <summary>The share of its speed that the net leaves a ball.</summary>
    const float NetDamping = 0.2f;

    const float CheerSeconds = 1;

    /// <summary>Where a ball that has scored is put back.</summary>
    public required Transform m_centerCourt;

    public int m_score, m_scoreForPoints = 5;
    /// <summary>
    /// Indexed by the score after it is raised, so a target of 5 needs entries up to index 5.
    /// </summary>
    public required List<Picture> m_numberSprites;
    public required IPictured m_counterImage;
    public required FlowElement m_flowElement;
    public required ParticleEmitter m_particleSystem;

    /// <summary>What has come into the trigger from above.</summary>
    readonly HashSet<SceneObject> m_itemsEntered = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Position.Y > Transform.Position.Y)
            m_itemsEntered.Add(other.Owner);
    }

    public void OnTriggerExit(Collider other)
    {
        bool dropped = m_itemsEntered.Remove(other.Owner) && other.Transform.Position.Y < Transform.Position.Y;
        // Celebrate disables the ball until it is back, so it can't score twice in one fall.
        if (dropped && other.Owner.FindBelow<PropBall>() is { Enabled: true } ball)
            Score(ball);
    }

    public override void OnBeforeShow(ZONE zone) => m_flowElement.CueAnimationIn();

    public override void OnHide(ZONE zone)
    {
        m_score = 0;
        m_itemsEntered.Clear();
        // This may cut Celebrate short with the ball still disabled; PropBall.OnHide enables it
        // and returns it to its own start.
        StopRoutines();
    }

    void Score(PropBall ball)
    {
        m_counterImage.Picture = m_numberSprites[++m_score];
        Run(Celebrate(ball));
        if (m_score < m_scoreForPoints)
        {
            SoundManager.Instance.Play("s_sfx_ball_swish_basketball");
            SoundManager.Instance.Play("s_sfx_generic_sparkle");
            return;
        }
        m_score = 0;
        SoundManager.Instance.Play("s_sfx_generic_sparkle_large");
        GM_Unlock.HoldBack(CheerSeconds);
        ProfileManager.Instance.GenerateUnlock();
    }

    Steps Celebrate(PropBall ball)
    {
        // Disabling a ball that is still held makes PropBall let go, which turns its body dynamic
        // so that it drops.
        ball.Enabled = false;
        ball.Owner.Get<Body>().Velocity *= NetDamping;
        m_particleSystem.Play();
        yield return Wait.For(m_flowElement.PlayAnimationIn());
        yield return new WaitForActivitySeconds(0.3f);

        ball.Owner.Get<Body>().Halt();
        ball.Transform.Position = m_centerCourt.Position;
        ball.Transform.LocalScale = new(0.3f);
        ball.Owner.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        Run(m_flowElement.PlayAnimationOut());
        ball.Enabled = true;
    }
}
