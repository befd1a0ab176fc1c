/*
 * Compares the patch's planted count with the last one seen on each update, and starts a delayed
 * run of bounces when it differs. Pouring clears needsHint, so no new run starts, while a pick-up
 * or a hidden zone stops one under way.
 */
namespace quib.wimsel;

// Bouncing for attention whenever a seed is planted, until the child has watered once.
public sealed partial class PropWateringCan
{
    const int Bounces = 4;

    Routine? jumpCoroutine;
    /// <summary>
    /// Matches no real count, so seeds already planted when the zone opens are seen as a change.
    /// </summary>
    int plantedItems = -1;
    bool needsHint = true, live;

    /// <summary>Whether it is bouncing, or about to.</summary>
    public bool hint { get; private set; }

    public override void OnShow(ZONE zone) => live = true;

    public override void OnHide(ZONE zone)
    {
        StopJump();
        (plantedItems, live) = (-1, false);
    }

    /// <summary>
    /// A seed planted during a run is noticed once it ends, because plantedItems is left alone
    /// while hint is set.
    /// </summary>
    void UpdateHint()
    {
        if (state is not (STATE.IDLE or STATE.FILLING) || !live || !needsHint)
            return;
        if (patch.plantedItems == 0)
        {
            StopJump();
            plantedItems = 0;
        }
        else if (patch.plantedItems != plantedItems && !hint)
        {
            (hint, plantedItems) = (true, patch.plantedItems);
            jumpCoroutine = Run(Jump());
        }
    }

    void StopJump()
    {
        // Cleared by hand, since a stopped routine does not reach the last line of Jump.
        hint = false;
        jumpCoroutine?.Stop();
    }

    Steps Jump()
    {
        yield return Wait.Seconds(2);
        for (int i = 0; i < Bounces; i++)
        {
            SoundManager.Instance.Play("s_sfx_ball_bounce");
            yield return Run(flowController.PlayFlowAndWait("Bounce"));
            yield return Wait.Seconds(1);
        }
        hint = false;
    }
}
