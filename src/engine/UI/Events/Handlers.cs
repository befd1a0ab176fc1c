namespace quib.engine;

/// <summary>Hears a finger come down on its object, or on one below it that has no such handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the finger that pressed its object lift, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a finger that came down on its object lift there too, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a finger that is down arrive over its object or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears a finger leave its object; one that lifts leaves in the following frame.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a finger that pressed its object start to move.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears every move of the one finger that drags its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears a drag let go over its object, before the dragged object hears of the end.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the drag of its object end, even if the object was deactivated meanwhile.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears its object become the selected one, as a press on it makes it.</summary>
public interface ISelectHandler
{
    void OnSelect(PointerEvent pointer);
}

/// <summary>Hears its object stop being the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselect(PointerEvent pointer);
}

/// <summary>Decides whether the pointer stops at its object, and at those below it, or passes through.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? camera);
}
