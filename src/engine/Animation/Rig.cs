using System.Xml.Linq;

namespace quib.engine;

/// <summary>
/// An SVG cut up along its bones. A bone is a group with an id and a <c>data-pivot</c>; each unbroken run of shapes in it becomes
/// a picture of its own, so that the document's drawing order survives however the bones nest.
/// </summary>
sealed class Rig
{
    static readonly Dictionary<string, Rig> loaded = [];

    readonly string path;
    readonly Dictionary<string, XElement> elements = [];
    readonly float pixelsPerUnit;

    Rig(string path, string text)
    {
        this.path = path;
        var svg = XElement.Parse(text);
        foreach (var element in svg.Descendants())
            if (element.Attribute("id") is { } id)
                elements.TryAdd(id.Value, element);

        var header = SvgHeader.Read(text, path);
        pixelsPerUnit = header.PixelsPerUnit;
        float[] viewBox = SvgHeader.Numbers((string?)svg.Attribute("viewBox"));
        var origin = new Vector2(viewBox[0], viewBox[1]) + header.Size * new Vector2(header.Pivot.X, 1 - header.Pivot.Y);
        Bones.Add(new(Clip.Self, Parent: -1, Vector2.Zero, Visible: true));
        ReadBone(svg, 0, origin);

        // Any one of them would keep the whole document alive.
        elements.Clear();
    }

    /// <summary>Parents come before their children. The first bone stands for the whole figure.</summary>
    public List<Bone> Bones { get; } = [];

    /// <summary>In drawing order. A part's picture has its pivot on its bone's.</summary>
    public List<(int Bone, Picture Picture)> Parts { get; } = [];

    public static Rig Load(string path)
    {
        if (loaded.TryGetValue(path, out var rig))
            return rig;
        if (Content.FindFile(path, ".svg") is { } file)
            return loaded[path] = new(path, File.ReadAllText(file));
        Content.ReportMissing("rig", path);
        return new(path, """<svg viewBox="0 0 1 1"/>""");
    }

    public int IndexOf(string bone)
    {
        for (int i = 0; i < Bones.Count; i++)
            if (Bones[i].Name == bone)
                return i;
        return -1;
    }

    public override string ToString() => path;

    static bool IsBone(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") is not null && element.Attribute("data-pivot") is not null;

    static IEnumerable<XAttribute> Style(XElement element) => element.Attributes().Where(attribute =>
        !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("id" or "display" or "viewBox" or "width" or "height")
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal));

    void ReadBone(XElement group, int bone, Vector2 pivot)
    {
        List<XElement> run = [];
        foreach (var child in group.Elements())
        {
            if (!child.DescendantsAndSelf().Any(IsBone))
            {
                run.Add(child);
                continue;
            }
            AddPart(group, run, bone, pivot);
            run.Clear();
            if (!IsBone(child))
            {
                ReadBone(child, bone, pivot);
                continue;
            }

            string name = (string)child.Attribute("id")!;
            if (SvgHeader.Numbers((string?)child.Attribute("data-pivot")) is not [var x, var y])
                throw new FormatException($"The pivot of \"{name}\" in the rig \"{path}\" is not two numbers.");
            var offset = new Vector2(x - pivot.X, pivot.Y - y) / pixelsPerUnit;
            Bones.Add(new(name, bone, offset, Visible: (string?)child.Attribute("display") != "none"));
            ReadBone(child, Bones.Count - 1, new(x, y));
        }
        AddPart(group, run, bone, pivot);
    }

    void AddPart(XElement group, List<XElement> run, int bone, Vector2 pivot)
    {
        // The shapes keep the groups around them, for the strokes and fills that they inherit.
        var ns = group.Name.Namespace;
        var shapes = new XElement(ns + "g", run);
        foreach (var ancestor in group.AncestorsAndSelf())
            shapes = new XElement(ns + "g", Style(ancestor), shapes);
        if (SvgBounds.Of(shapes, elements) is not { } bounds)
            return;

        // Whole pixels and a clear margin keep the edges smooth when the part turns.
        Vector2 corner = Vector2.Round(bounds.Min) - new Vector2(2), size = Vector2.Round(bounds.Size) + new Vector2(5);
        var svg = new XElement(ns + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{corner.X} {corner.Y} {size.X} {size.Y}")),
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            new XAttribute("data-pivot", FormattableString.Invariant($"{pivot.X} {pivot.Y}")),
            new XAttribute("data-ppu", pixelsPerUnit),
            new XElement(ns + "defs", DefinitionsFor(shapes)),
            shapes);
        Parts.Add((bone, Picture.FromSvg(svg.ToString(SaveOptions.DisableFormatting), $"{path}#{Bones[bone].Name}")));
    }

    /// <summary>The gradients, clips and used shapes that the shapes refer to, directly or through one another.</summary>
    List<XElement> DefinitionsFor(XElement shapes)
    {
        HashSet<string?> present = [.. shapes.Descendants().Select(element => (string?)element.Attribute("id"))];
        List<XElement> needed = [shapes];
        for (int i = 0; i < needed.Count; i++)
            foreach (var attribute in needed[i].DescendantsAndSelf().Attributes())
                if (SvgBounds.ReferenceIn(attribute) is { } id && elements.TryGetValue(id, out var definition) && present.Add(id))
                    needed.Add(definition);
        return needed[1..];
    }

    /// <summary>A joint of the rig. The offset is from its parent's pivot, in world units.</summary>
    public readonly record struct Bone(string Name, int Parent, Vector2 Offset, bool Visible);
}
