namespace quib.wimsel;

/// <summary>A figure that answers a touch with one of its animations, and may reward the child for playing with it.</summary>
public class PropAnimation : Prop, IPointerDownHandler
{
    /// <summary>Out of view, playing a random animation, or waiting.</summary>
    public enum STATE { IDLE, ACTION, READY }

    public enum MODE { NONE, EVENT }

    public const int BodyTrack = 1;

    public STATE state;
    public List<RewardPlayer> rewardPlayer = [];
    public MODE mode;
    public AnimationController animationController = null!;

    // Counts plays, so that one that was interrupted does not end its successor's ACTION.
    int turn;
    int locksHeld;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (state == STATE.READY)
            Run(PlayRandomAnimation("touch"));
    }

    public override void OnShow(ZONE zone) => state = STATE.READY;

    public override void OnHide(ZONE zone)
    {
        state = STATE.IDLE;
        StopRoutines();
        for (; locksHeld > 0; locksHeld--)
            GMC_World.Instance.Lock(false, animate: true);
    }

    public override void OnWorldModeChange(Item.Time mode) => animationController.FilterAnimationProfiles(mode);

    public virtual Steps PlayRandomAnimation(string listName, float delay = 0)
    {
        if (animationController.ReturnAnimationList(listName) is not { } list
            || state == STATE.IDLE || (state == STATE.ACTION && !list.hasPrioity))
            yield break;

        int mine = ++turn;
        state = STATE.ACTION;
        var animation = list.ReturnRandomAnimation();
        Lockworld(animation, true);
        yield return Wait.For(animationController.SetAnimation(animation, BodyTrack, loop: false, delay, RandomAnimationPlaying));
        if (turn == mine)
            state = STATE.READY;
        Lockworld(animation, false);
        foreach (var player in rewardPlayer)
            player.Process(listName, bypass: false);
    }

    protected virtual void RandomAnimationPlaying() { }

    protected override void OnCreate()
    {
        animationController = Owner.Get<AnimationController>();
        Owner.Find<BoxCollider>()?.IsTrigger = true;
    }

    void Lockworld(AnimationData? animData, bool value)
    {
        if (animData is not { lockWorld: true })
            return;
        locksHeld += value ? 1 : -1;
        GMC_World.Instance.Lock(value, animate: true);
    }

    /// <summary>Counts plays, and grants a reward for every so many.</summary>
    public sealed class RewardPlayer
    {
        /// <summary>The lists whose plays count.</summary>
        public List<string> interactions = [];

        public int count;

        /// <summary>Draws each target from 1 to one below <see cref="count"/>.</summary>
        public bool random;

        /// <summary>The site whose items are given; with None, any.</summary>
        public SITE site = SITE.None;

        public int currentCount;

        int? target;

        /// <summary>Counts one play; with <paramref name="bypass"/>, whatever it was.</summary>
        public void Process(string animAction, bool bypass)
        {
            target ??= random ? Rng.Range(1, count) : count;
            if (!(bypass || interactions.Contains(animAction)) || ++currentCount < target)
                return;
            (currentCount, target) = (0, null);
            if (site == SITE.None)
                ProfileManager.Instance.GenerateUnlock();
            else
                ProfileManager.Instance.SimulateUnlock(site);
        }
    }
}
