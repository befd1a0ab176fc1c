/*
 * Filters pointer events by the dragged object's tag. Drop, enter and exit work alike: an object
 * that fails IsItemCompatible is ignored, otherwise the subclass's hook runs and then the matching
 * static event is announced.
 */
namespace quib.wimsel;

/// <summary>A place where dragged objects with one of its tags can be dropped.</summary>
public class DropArea : Component, IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    public delegate void DropAreaEvent(SceneObject droppedObject, DropArea dropArea);

    /// <summary>The tag of tray icons and foods.</summary>
    public const string DropElement = "DropElement";

    public List<string> m_compatibleTags = [DropElement];

    /// <summary>
    /// Shared by all areas, so a listener tells them apart by the second argument, and it must
    /// unsubscribe itself, since the events outlive any one area.
    /// </summary>
    public static event DropAreaEvent? SuccesfulDrop, SuccesfulEnter, SuccesfulExit;

    /// <summary>
    /// False when nothing is being dragged, which is why the methods below may use Dragged without
    /// a null check once this has passed.
    /// </summary>
    public bool IsItemCompatible(PointerEvent data) => data.Dragged is { } dragged && m_compatibleTags.Contains(dragged.Tag);

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (!IsItemCompatible(pointer))
            return;
        // The hook comes before the announcement, so listeners find its work already done.
        OnDropHander(pointer.Dragged!);
        SuccesfulDrop.AnnounceWith(listener => listener(pointer.Dragged!, this));
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (!IsItemCompatible(pointer))
            return;
        OnPointerEnterHandler(pointer.Dragged!);
        SuccesfulEnter.AnnounceWith(listener => listener(pointer.Dragged!, this));
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        if (!IsItemCompatible(pointer))
            return;
        OnPointerExitHandler(pointer.Dragged!);
        SuccesfulExit.AnnounceWith(listener => listener(pointer.Dragged!, this));
    }

    protected virtual void OnPointerEnterHandler(SceneObject droppedObject) { }

    protected virtual void OnPointerExitHandler(SceneObject droppedObject) { }

    protected virtual void OnDropHander(SceneObject droppedObject) { }
}
