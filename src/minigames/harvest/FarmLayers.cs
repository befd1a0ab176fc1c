namespace quib.wimsel.harvest;

/// <summary>The layers of the farm.</summary>
public static class FarmLayers
{
    /// <summary>Fences and obstacles: what the tractor bumps into and its sensors see.</summary>
    public static Layers Solid => Layers.Named("A1");

    /// <summary>All that changes from one field to the next, and so all that a snapshot needs to hold.</summary>
    public static Layers Field => Layers.Named("Field");
}
