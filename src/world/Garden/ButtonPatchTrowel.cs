namespace quib.wimsel;

/// <summary>The trowel: it wakes and hops when a plant is ready, and switches the patch in and out of digging.</summary>
public sealed class ButtonPatchTrowel : Prop, IPointerDownHandler
{
    const int Hops = 4;

    public required PropPatch patch;

    /// <summary>Has the bools "active" and "digging", and the trigger "jump".</summary>
    public required StateMachine animator;

    /// <summary>Lets it be carried to a plant.</summary>
    public required Drag drag;

    readonly List<PointerHit> hits = [];
    bool _enabled, live;
    int grownItems = -1;
    Routine? hopping;

    public override void OnShow(ZONE zone) => live = true;

    public override void OnHide(ZONE zone)
    {
        hopping?.Stop();
        (live, grownItems) = (false, -1);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_enabled)
        {
            Owner.FindAbove<GardenGuide>()?.Explain();
            return;
        }
        hopping?.Stop();
        patch.SetState(patch.state == PropPatch.STATE.DIG ? PropPatch.STATE.IDLE : PropPatch.STATE.DIG);
    }

    protected override void OnCreate() => drag.OnDragStart += (_, _) => patch.SetState(PropPatch.STATE.DIG);

    protected override void OnStart()
    {
        base.OnStart();
        SetActive(false);
    }

    protected override void OnEnable() => DropAreaPatch.OnStateChange += OnAreaStateChange;

    protected override void OnDisable() => DropAreaPatch.OnStateChange -= OnAreaStateChange;

    // Every frame rather than every physics step, which would miss one press in six.
    protected override void OnUpdate()
    {
        if (live)
        {
            if (_enabled && patch.grownItems > grownItems)
            {
                hopping?.Stop();
                hopping = Run(Hop());
            }
            grownItems = patch.grownItems;
        }

        if (patch.state == PropPatch.STATE.DIG && Input.MousePressed && !IsOnTrowelOrMarker(Input.MousePosition))
            patch.SetState(PropPatch.STATE.IDLE);
        animator.SetBool("digging", patch.state == PropPatch.STATE.DIG);

        // Not while it is in the hand, or it would never be put back.
        if (drag.m_state == Drag.STATE.Idle)
            drag.Enabled = _enabled;
    }

    void SetActive(bool value)
    {
        animator.SetBool("active", value);
        _enabled = value;
    }

    void OnAreaStateChange(DropAreaPatch area)
    {
        if (area.propPatch != patch)
            return;
        SetActive(patch.dropAreas.Exists(static each => each.state == PropPatch.STATE.DIG));
        if (_enabled)
            return;
        hopping?.Stop();
        patch.SetState(PropPatch.STATE.IDLE);
    }

    /// <summary>Looks under the reward card too: a child eager for the next plant should not need the trowel again.</summary>
    bool IsOnTrowelOrMarker(Vector2 pixel)
    {
        // The marker that took this frame's press has gone by now.
        if (patch.dropAreas.Exists(static area => area.propSeed is { IsComingUp: true }))
            return true;
        EventSystem.Raycast(pixel, hits);
        return hits.Exists(hit => hit.Object.IsWithin(Owner) || hit.Object.FindAbove<PromptPatch>() is not null);
    }

    Steps Hop()
    {
        for (int i = 0; i < Hops; i++)
        {
            animator.Trigger("jump");
            SoundManager.Instance.Play("s_sfx_ball_bounce", weight: 1);
            yield return Wait.Seconds(1);
        }
    }
}
