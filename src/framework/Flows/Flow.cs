namespace quib.framework;

/// <summary>A named animation of several elements, played together or, when staggered, one after another.</summary>
public sealed class Flow(string name, FlowElement.EVENT flowEvent, params IEnumerable<FlowElement> flowElements)
{
    /// <summary>The flows with which panels and transitions come and go.</summary>
    public const string In = "AnimateIn", Out = "AnimateOut";

    public readonly string name = name;
    public readonly FlowElement.EVENT flowEvent = flowEvent;
    public readonly List<FlowElement> flowElements = [.. flowElements];
    public bool staggered;

    public float ReturnFlowDuration() => flowElements.Select(element => element.ReturnDuration(flowEvent)).DefaultIfEmpty().Max();
}
