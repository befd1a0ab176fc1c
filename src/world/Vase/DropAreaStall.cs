namespace quib.wimsel;

/// <summary>The whole stall behind the places: a flower that is let go anywhere on it, the vase included, still finds a place.</summary>
public sealed class DropAreaStall : DropArea, IPointerDownHandler
{
    public required PropVase propVase;

    public void OnPointerDown(PointerEvent pointer)
    {
        foreach (var place in propVase.dropAreas)
            place.propFlower?.Nod();
        Owner.FindAbove<Guide>()?.Explain();
    }

    protected override void OnDropHander(SceneObject droppedObject) =>
        propVase.PlaceNear(droppedObject.Transform.Position).Take(droppedObject);
}
