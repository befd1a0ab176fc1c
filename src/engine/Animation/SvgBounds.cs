/*
 * Works out how much room a fragment of SVG needs, so that a rig can size each part's picture and
 * drop parts that draw nothing. Of recurses through groups and used shapes, handing the stroke
 * width down and the bounds back up, each level turning its result into its parent's coordinates.
 * Attribute text becomes numbers through one pattern, and paths are measured by Skia. No state is
 * kept between calls; the caller supplies the table of ids.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace quib.engine;

/// <summary>Measures SVG shapes without drawing them. It may overestimate, which only costs a few clear pixels.</summary>
static partial class SvgBounds
{
    /// <summary>The area that an element covers with its strokes, in its parent's coordinates; none if it draws nothing.</summary>
    public static Rect? Of(XElement element, Dictionary<string, XElement> elementsById, float strokeWidth = 1)
    {
        // Takes the first number in the text, so "2px" gives 2; a missing attribute gives the
        // fallback.
        float Number(string name, float fallback = 0) => Numbers((string?)element.Attribute(name)) is [var value, ..] ? value : fallback;

        // An element's own width replaces the inherited one, and is what its children and used
        // shapes receive below.
        strokeWidth = Number("stroke-width", strokeWidth);
        Vector2 centre = new(Number("cx"), Number("cy")), at = new(Number("x"), Number("y"));
        // Points gain an "M" to become path data, in which the pairs after the first are implicit
        // lines. Groups and uses get null here and are measured below.
        Rect? outline = element.Name.LocalName switch
        {
            "path" => OfPath((string?)element.Attribute("d")),
            "polygon" or "polyline" => OfPath("M" + (string?)element.Attribute("points")),
            "line" => Rect.Enclosing([new(Number("x1"), Number("y1")), new(Number("x2"), Number("y2"))]),
            "rect" => new Rect(at.X, at.Y, Number("width"), Number("height")),
            "circle" => Rect.Around(centre, new(2 * Number("r"))),
            "ellipse" => Rect.Around(centre, 2 * new Vector2(Number("rx"), Number("ry"))),
            _ => null,
        };

        // A whole stroke's width leaves room for mitred corners.
        var bounds = outline?.Grown(strokeWidth);
        // The used shape has already applied its own transform, so x and y shift the result. An
        // unknown id leaves the bounds null.
        if (element.Name.LocalName == "use" && element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href") is { } link
            && elementsById.TryGetValue(link.Value.TrimStart('#'), out var used))
            bounds = Of(used, elementsById, strokeWidth)?.Transformed(Matrix3x2.CreateTranslation(at));
        if (element.Name.LocalName == "g")
            foreach (var child in element.Elements())
                if (Of(child, elementsById, strokeWidth) is { } more)
                    bounds = bounds?.Union(more) ?? more;
        // Comes last, since the outline, stroke and children are all measured inside the element's
        // own transform.
        return bounds?.Transformed(TransformOf(element));
    }

    /// <summary>The id that an <c>href</c> or a <c>url(#id)</c> points to.</summary>
    public static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..^1]
        : null;

    static Rect? OfPath(string? data)
    {
        using var path = SKPath.ParseSvgPathData(data ?? "");
        // Data that Skia cannot parse gives a null path, and so no bounds.
        return path?.TightBounds is { } box ? new Rect(box.Left, box.Top, box.Width, box.Height) : null;
    }

    static Matrix3x2 TransformOf(XElement element)
    {
        var matrix = Matrix3x2.Identity;
        foreach (Match step in TransformStep().Matches((string?)element.Attribute("transform") ?? ""))
        {
            // Each new step goes on the left, so the last one listed acts first: "translate(10,0)
            // scale(2)" takes (1,0) to (2,0), then (12,0). An unknown name or a wrong count of
            // numbers throws.
            matrix = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
                ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
                ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new FormatException($"\"{step.Value}\" is not a transform."),
            } * matrix;
        }
        return matrix;
    }

    static float[] Numbers(string? text) =>
        text is null ? [] : [.. NumberPattern().Matches(text).Select(number => System.Xml.XmlConvert.ToSingle(number.Value))];

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();

    /// <summary>
    /// A minus sign or a second point starts a new number, as in packed path data: "10-5" gives 10
    /// and -5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex NumberPattern();
}
