namespace quib.framework;

/// <summary>Plays the flows of one object by name. Several flows of one name play one after another.</summary>
public sealed class FlowController(params IEnumerable<Flow> flows) : Component
{
    public readonly List<Flow> flows = [.. flows];

    /// <summary>The usual pair of flows, "AnimateIn" and "AnimateOut", over the same elements.</summary>
    public static FlowController InAndOut(params IReadOnlyList<FlowElement> elements) =>
        new(new Flow(Flow.In, FlowElement.EVENT.AnimateIn, elements), new Flow(Flow.Out, FlowElement.EVENT.AnimateOut, elements));

    /// <summary>Poses the elements as the flow begins.</summary>
    public void CueFlow(string flowName)
    {
        foreach (var flow in Named(flowName))
            foreach (var element in flow.flowElements)
                element.CueAnimation(element.ReturnAnimationForEvent(flow.flowEvent));
    }

    /// <summary>Poses the elements as the flow leaves them, without playing it.</summary>
    public void SkipFlow(string flowName)
    {
        foreach (var flow in Named(flowName))
            foreach (var element in flow.flowElements)
                element.SkipAnimation(element.ReturnAnimationForEvent(flow.flowEvent));
    }

    public Steps PlayFlowAndWait(string flowName)
    {
        CueFlow(flowName);
        foreach (var flow in Named(flowName))
        {
            foreach (var element in flow.flowElements)
            {
                var playing = Run(element.PlayAnimation(element.ReturnAnimationForEvent(flow.flowEvent)));
                if (flow.staggered)
                    yield return playing;
            }
            if (!flow.staggered)
                yield return new WaitForActivitySeconds(flow.ReturnFlowDuration(), Owner.FindAbove<BaseController>()?.ShouldPause ?? false);
        }
        yield return Wait.Frame;
    }

    public float ReturnFlowDuration(string flowName) => Named(flowName).FirstOrDefault()?.ReturnFlowDuration() ?? 0;

    List<Flow> Named(string flowName) => flows.FindAll(flow => flow.name == flowName);
}
