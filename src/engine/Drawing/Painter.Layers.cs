using SkiaSharp;

namespace quib.engine;

// Layers of triangles painted on the processor, for a card that is slow to set them up.
public sealed partial class Painter
{
    /// <summary>Those drawn since the card was last flushed, each with pixels of its own, in case the card reads them only then.</summary>
    readonly List<ProcessorLayer> layers = [];
    const int SpareLayers = 3, TrianglesPaintedAtOnce = 4096;

    const int FramesLayersKeptUnused = 2 * Clock.FramesPerSecond;

    int layersUsed;
    long layersLastUsed;
    bool onLayer;

    /// <summary>
    /// Whether the renderers that <see cref="Renderer.IsDense"/> are painted on all the processor's cores and shown as one
    /// picture. The host sets it when the graphics card is one that the processor plays, which sets up triangles on one thread.
    /// </summary>
    public static bool PaintsDenseOnCores { get; set; }

    /// <summary>Finds the card's own functions by name, so that a layer can be handed to it in a texture of its own.</summary>
    public static Func<string, nint>? CardFunctions { get; set; }

    /// <summary>What the screen's layers painted on the processor hold of the system's memory.</summary>
    public static long ProcessorLayerBytes => Stage.ProcessorLayerBytes;

    /// <summary>Whether smooth triangles go to a layer that is painted on the processor.</summary>
    internal bool IsOnProcessorLayer => onLayer;

    /// <summary>Whether renderers that ask for it are to be gathered on a layer.</summary>
    internal bool TakesProcessorLayers => PaintsDenseOnCores && !IsSurveying && !onLayer;

    /// <summary>
    /// Sends the smooth triangles that follow, over a part of the world, to a layer, until <see cref="EndProcessorLayer"/> or
    /// anything else is drawn.
    /// </summary>
    internal void BeginProcessorLayer(in Rect world)
    {
        var area = CanvasArea(world);
        if (area.IsEmpty)
            return;
        // Captures and the screen take turns, and each keeps pixels of its own size.
        var (width, height) = ((int)canvasSize.X, (int)canvasSize.Y);
        int pick = layersUsed;
        while (pick < layers.Count && !layers[pick].Fits(width, height))
            pick++;
        if (pick == layers.Count && layers.Count < layersUsed + SpareLayers)
            layers.Add(new());
        else if (pick == layers.Count)
            pick = layersUsed;
        (layers[layersUsed], layers[pick]) = (layers[pick], layers[layersUsed]);
        layers[layersUsed++].Begin(width, height, area, inParts: Sheet?.Context is GRContext card && ProcessorLayer.HandsOverLater(card));
        layersLastUsed = Clock.Frame;
        onLayer = true;
    }

    /// <summary>
    /// Whether renderers later in the order fill all of a part of the world solidly, so that nothing drawn there now would show: a
    /// cover over a scene that is leaving, which would otherwise have layers painted under it.
    /// </summary>
    internal bool IsHidden(in Rect world) => Overdraw is { } overdraw && overdraw.HidesAll(CanvasArea(world), overdraw.Turn);

    SKRectI CanvasArea(in Rect world)
    {
        var corners = Rect.Enclosing([
            Vector2.Transform(world.Min, View), Vector2.Transform(world.Max, View),
            Vector2.Transform(new(world.Min.X, world.Max.Y), View), Vector2.Transform(new(world.Max.X, world.Min.Y), View)]);
        return SKRectI.Intersect(
            SKRectI.Create(0, 0, (int)canvasSize.X, (int)canvasSize.Y),
            SKRectI.Ceiling(new SKRect(corners.Min.X, corners.Min.Y, corners.Max.X, corners.Max.Y)));
    }

    /// <summary>Paints the layer and puts it in its place among what was drawn before it.</summary>
    internal void EndProcessorLayer()
    {
        if (!onLayer)
            return;
        (onLayer, onlyCopied) = (false, false);
        Flush();
        canvas.ResetMatrix();
        // A card's layer is painted while the frame goes on. A recording keeps the picture, and may be painted when the pixels
        // are another layer's.
        SettleLayers();
        if (Sheet?.Context is GRContext card && ProcessorLayer.HandsOverLater(card))
            layers[layersUsed - 1].Start(canvas, card);
        else
            layers[layersUsed - 1].End(canvas, copy: Sheet is null);
        if (Sheet is null)
            layersUsed--;
    }

    /// <summary>
    /// Call when the card has taken all that was drawn before, and so the pixels of every layer. Layers that no drawing has
    /// used for a while give their memory back: each holds a whole screen of pixels, and only one scene draws on them.
    /// </summary>
    internal void Flushed()
    {
        (layersUsed, onlyCopied) = (0, true);
        if (Clock.Frame - layersLastUsed > FramesLayersKeptUnused)
            FreeLayers();
    }

    /// <summary>
    /// Gives the layers' memory back at once, as when nothing that is dense is left to draw: the scene that drew on them has
    /// gone, and the next one needs the room as it starts. Layers that a drawing has not yet handed to the card are kept.
    /// </summary>
    internal void FreeLayers()
    {
        if (layersUsed > 0 || onLayer)
            return;
        foreach (var layer in layers)
            layer.Free();
        layers.Clear();
    }

    /// <summary>Hands the layers that are still being painted to the card. Call before the card is flushed.</summary>
    internal void SettleLayers()
    {
        for (int i = 0; i < layersUsed; i++)
            layers[i].Settle();
    }

    /// <summary>What the layers hold of the system's memory.</summary>
    internal long LayerBytes => layers.Sum(static layer => layer.Bytes);

    void AddToLayer(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<Color> colors,
        ReadOnlySpan<float> solidity, in Matrix3x2 world)
    {
        MakeRoom(vertices.Length);
        var toCanvas = world * View;
        for (int i = 0; i < vertices.Length; i++)
        {
            corners[i] = Vector2.Transform(vertices[i], toCanvas);
            vertexColors[i] = Faded(colors[colors.Length == 1 ? 0 : i]).ToSkia();
        }
        var layer = layers[layersUsed - 1];
        // What a later renderer covers solidly need not be painted; this renderer's own place in the order stands for all before it.
        layer.HideUnder(Overdraw, Overdraw?.Turn ?? 0);
        layer.Add(corners.AsSpan(0, vertices.Length), indices, vertexColors.AsSpan(0, vertices.Length), solidity);
        // The cores start on the first triangles of a long run while the rest are still being made.
        if (layer.Unpainted >= TrianglesPaintedAtOnce && layer.IsIdle)
            layer.PaintSoFar();
    }
}
