namespace quib.wimsel.harvest;

/// <summary>A gate of two leaves, which swing through a row of pictures from shut to open.</summary>
public sealed class AnimateGate : Component
{
    public enum GateState { unknown, closed, moving, open }

    public required Picture[] gateSprites;
    public required Sprite leftGate, rightGate;
    public required SceneObject gateBlockingCollider;

    /// <summary>Knows the clip "pulse".</summary>
    public ClipPlayer? promptArrowAnimator;

    public GateState defaultState = GateState.closed, state;
    public float moveDuration = 0.3f;

    /// <summary>For how long each picture between shut and open is shown.</summary>
    public float ReturnAnimationDuration() => moveDuration / Math.Max(gateSprites.Length - 2, 1);

    /// <summary>A gate that is swinging takes no orders.</summary>
    public void HandleMoveGate(GateState target, bool animate)
    {
        if (state == target || state == GateState.moving)
            return;
        if (target == GateState.open)
            Run(OpenGate(animate));
        else if (target == GateState.closed)
            Run(CloseGate(animate));
    }

    /// <summary>Points the way through, unless the gate is shut.</summary>
    public void TriggerPromptArrow()
    {
        if (state != GateState.closed)
            promptArrowAnimator?.Play("pulse");
    }

    protected override void OnStart() => SetGate(defaultState);

    void SetGate(GateState next)
    {
        if (next == GateState.open)
            SetGateOpen();
        else if (next == GateState.closed)
            SetGateClosed();
    }

    void SetGateOpen()
    {
        leftGate.Picture = rightGate.Picture = gateSprites[^1];
        gateBlockingCollider.SetActive(false);
        state = GateState.open;
    }

    void SetGateClosed()
    {
        leftGate.Picture = rightGate.Picture = gateSprites[0];
        gateBlockingCollider.SetActive(true);
        state = GateState.closed;
    }

    /// <summary>Through the pictures between shut and open, each shown for a step; at once when not animated.</summary>
    Steps OpenGate(bool animate) => Swing(animate, 1, gateSprites.Length - 2, SetGateOpen);

    /// <summary>From open, back through the pictures between; at once when not animated.</summary>
    Steps CloseGate(bool animate) => Swing(animate, gateSprites.Length - 1, 1, SetGateClosed);

    Steps Swing(bool animate, int first, int last, Action end)
    {
        if (animate && gateSprites.Length >= 3)
        {
            state = GateState.moving;
            SoundManager.Instance.Play("s_sfx_farm_gate");
            for (int step = first, way = Math.Sign(last - first); ; step += way)
            {
                leftGate.Picture = rightGate.Picture = gateSprites[step];
                yield return Wait.Seconds(ReturnAnimationDuration());
                if (step == last)
                    break;
            }
        }
        end();
    }
}
