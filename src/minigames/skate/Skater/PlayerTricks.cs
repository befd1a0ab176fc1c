namespace quib.wimsel.dravo.skate;

/// <summary>A trick, or a landing, that counts for the combo.</summary>
public delegate void TrickEvent();

/// <summary>The skater's moves: what each does to his body, how it looks and sounds, and whether it counts as a trick.</summary>
public sealed class PlayerTricks : Component
{
    const int TrickVoices = 4;

    int ridingSound;

    public event TrickEvent? OnTrickPerformed, OnGrounded;

    static SoundManager Sounds => SoundManager.Instance;

    public void KickOff(Player player)
    {
        player.Controls.SetCanControls(true);
        player.Animator.PlayKickOffAnimation();
        Roll();
    }

    public void SkidStop(Player player)
    {
        player.Controls.SetCanControls(false);
        player.Animator.PlayStopAnimation();
        Sounds.Stop(SkateSounds.Riding, DravoSkateGameController.END_COUNTDOWN);
    }

    public void Ride(Player player)
    {
        if (player.Animator.CheckManualling())
            return;
        player.Animator.PlayRideAnimation();
        OnGrounded.AnnounceWith(static listener => listener());
        Roll();
    }

    public void Ollie(Player player)
    {
        OnTrickPerformed.AnnounceWith(static listener => listener());

        // This also drops a push that is still waiting for its step: two fingers lifted together make one jump, not a double one.
        player.Body.Halt();
        player.Owner.Get<SlopeRider>().LetGo();
        player.Body.AddForce(new(0, player.jumpForce));
        Sounds.Play(SkateSounds.Ollie);
    }

    public void InAir(Player player)
    {
        Sounds.Stop(SkateSounds.Riding, 0);
        player.Animator.PlayInAirAnimation();
    }

    public void Grind(Player player)
    {
        var body = player.Body;
        var point = player.CollisionManager.GetRailCollidedWith().GetClosestPointOnCollider(body.Position);
        body.Velocity = Vector2.Zero;
        body.Position = body.Position with { Y = point.Y + Player.RideHeight };
        player.Animator.PlayGrindingAnimation();
        OnTrickPerformed.AnnounceWith(static listener => listener());
        Sounds.Play(SkateSounds.Grinding, TrickVoices);
    }

    /// <summary>It counts for the combo when its clip says so.</summary>
    public void KickFlip(Player player)
    {
        player.Animator.PlayAirTrickAnimation();
        Sounds.Play(SkateSounds.AirTrick, TrickVoices);
    }

    public void NoseGrind(Player player)
    {
        player.Animator.PlayRailTrickAnimation();
        OnTrickPerformed.AnnounceWith(static listener => listener());
        Sounds.Play(SkateSounds.Grinding, TrickVoices);
    }

    public void Manual(Player player)
    {
        player.Body.Velocity = Vector2.Zero;
        player.Animator.PlayManualAnimation();
        OnTrickPerformed.AnnounceWith(static listener => listener());
    }

    /// <summary>Silences the wheels while the game stands still.</summary>
    public void Hush(bool hushed) => Sounds.Pause(ridingSound, hushed);

    void Roll()
    {
        if (Sounds.Play(SkateSounds.Riding, weight: 1) is not 0 and var started)
            ridingSound = started;
    }
}
