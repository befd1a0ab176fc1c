/*
 * Keeps the page it left, the page it goes to and a progress from 0 to 1. A press sets all three
 * and starts the arrows' flows, and OnUpdate then places the strip from them.
 */
namespace quib.wimsel.tresks.blocks;

/// <summary>Slides a strip of pages sideways, and hides the arrow that has nowhere to go.</summary>
public sealed class UICarousel : Component
{
    /// <summary>Moves a second.</summary>
    public float moveTime = 0.5f;

    public Curve ease = Curve.Of(Ease.Linear);
    public float xDistance = 636;
    public int numberOfScreens = 2;

    int currentScreen, lastScreen;
    /// <summary>
    /// Starts at 1, which means at rest, so the first press is accepted.
    /// </summary>
    float moveAlpha = 1;

    /// <summary>False while the strip is still moving.</summary>
    public bool HandleCarouselMove(bool right)
    {
        if (moveAlpha < 1)
            return false;
        int next = currentScreen + (right ? 1 : -1);
        // At either end nothing moves, yet the result is true, since the strip is not busy.
        if (next < 0 || next >= numberOfScreens)
            return true;

        (lastScreen, currentScreen, moveAlpha) = (currentScreen, next, 0);
        UpdateArrow("Left", endScreen: 0);
        UpdateArrow("Right", endScreen: numberOfScreens - 1);
        return true;
    }

    protected override void OnEnable()
    {
        var flows = Owner.Get<FlowController>();
        flows.SkipFlow(currentScreen == 0 ? "LeftOut" : "LeftIn");
        flows.SkipFlow(currentScreen == numberOfScreens - 1 ? "RightOut" : "RightIn");
    }

    protected override void OnUpdate()
    {
        // At the default rate of 0.5 a move takes two seconds.
        moveAlpha = MathF.Min(1, moveAlpha + Clock.Delta * moveTime);
        Transform.LocalPosition = new(-xDistance * Maths.Lerp(lastScreen, currentScreen, ease.Evaluate(moveAlpha)), 0);
    }

    void UpdateArrow(string side, int endScreen)
    {
        // An arrow plays only when its end page is entered or left. With two pages, going from 0
        // to 1 brings the left arrow in and takes the right one out.
        if (currentScreen == endScreen || lastScreen == endScreen)
            Run(Owner.Get<FlowController>().PlayFlowAndWait(side + (currentScreen == endScreen ? "Out" : "In")));
    }
}
