namespace quib.wimsel.tresks.blocks;

/// <summary>Frames the whole build for the photo camera below it; with nothing built, the host.</summary>
public sealed class PositionSnapshotCamera : Component
{
    /// <summary>The least size of the view on a build.</summary>
    const float LeastBuildSize = 5;

    public required GMC_Blocks gMC_Blocks;
    public required Camera photoCamera;

    /// <summary>The size of the view on the host, when nothing is built.</summary>
    public float startSize = 5;

    /// <summary>The size of the view for each unit of the build's longer side.</summary>
    public float orthographicSizeScalar = 0.1f;

    public Vector2 treskPortraitPos = new(7.15f, 3);
    public float groundYPos;

    public void PositionCamera()
    {
        // A block that has fallen off the end is no part of the build any more.
        var extents = gMC_Blocks.Blocks.Select(block => block.Extent).Where(extent => extent.Max.Y > groundYPos).ToList();
        if (extents.Count == 0)
        {
            (photoCamera.Size, Transform.Position) = (startSize, treskPortraitPos);
            return;
        }
        var build = extents.Aggregate((all, next) => all.Union(next));
        float side = MathF.Max(build.Width, build.Max.Y - groundYPos);
        photoCamera.Size = MathF.Max(orthographicSizeScalar * side, LeastBuildSize);
        Transform.Position = new(build.Centre.X, side / 2);
    }
}
