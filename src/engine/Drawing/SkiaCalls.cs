/*
 * Calls Skia's native functions directly with raw handles and pointers; no lengths are checked, so
 * callers must keep the memory pinned and the counts true through each call.
 */
using SkiaSharp;

namespace quib.engine;

/// <summary>The few calls whose managed wrappers want arrays of the exact length, and so would allocate every frame.</summary>
static unsafe class SkiaCalls
{
    const string Library = "libSkiaSharp";

    [DllImport(Library, EntryPoint = "sk_canvas_draw_atlas")]
    public static extern void DrawAtlas(
        nint canvas, nint image, SKRotationScaleMatrix* placements, SKRect* sources, SKColor* colors, int count,
        SKBlendMode mode, SKSamplingOptions* sampling, SKRect* cull, nint paint);

    /// <summary>
    /// The length is in bytes, not characters: three glyph ids of two bytes each make 6.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_canvas_draw_simple_text")]
    public static extern void DrawText(nint canvas, void* text, nint bytes, SKTextEncoding encoding, float x, float y, nint font,
        nint paint);

    /// <summary>
    /// Skia copies the arrays, so they can be reused on return. The handle carries a reference that
    /// FreeVertices must give back, once per call.
    /// </summary>
    [DllImport(Library, EntryPoint = "sk_vertices_make_copy")]
    public static extern nint MakeVertices(
        SKVertexMode mode, int count, Vector2* positions, Vector2* texels, SKColor* colors, int indexCount, ushort* indices);

    [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    public static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Library, EntryPoint = "sk_vertices_unref")]
    public static extern void FreeVertices(nint vertices);
}
