namespace quib.wimsel;

/// <summary>Keeps the snow on the shed in the shape of whichever roof the child has chosen.</summary>
public sealed class RoofSnow(DropAreaShed roof, UiImage snow) : Component
{
    Picture? covered;

    protected override void OnLateUpdate()
    {
        if (covered == roof.shapeRenderer.Picture)
            return;
        covered = roof.shapeRenderer.Picture;
        snow.Picture = Picture.Load("shed/snow_" + (roof.data.currentShape.rowID ?? "roof"));
    }
}
