namespace quib.wimsel.tresks.blocks;

/// <summary>Fills a simple polygon by cutting its ears off one after another, and gives the triangles to the mesh on its object.</summary>
public sealed class PolygonDrawer : Component
{
    const int None = -1;

    /// <summary>The corners, clockwise. Drawing uses them up.</summary>
    public readonly List<Vector2> RawPoints = [];

    readonly List<(int Before, int Ear, int After)> triangles = [];

    /// <summary>Entry 0 heads the three lists; entry i is the i-th corner of <see cref="RawPoints"/>.</summary>
    PolyPoint[] PolyPointList = [];

    int Pointcount;

    public void ReDraw()
    {
        Pointcount = RawPoints.Count;
        PolyPointList = new PolyPoint[Pointcount + 1];
        triangles.Clear();
        FillLists();
        Triangulate();
        DrawPolygon();
    }

    protected override void OnStart()
    {
        if (RawPoints.Count > 0)
            ReDraw();
    }

    Vector2 Corner(int p) => RawPoints[p - 1];

    // A clockwise outline turns inwards at a reflex corner.
    bool isReflective(int p)
    {
        var (a, b, c) = (Corner(PolyPointList[p].PrevP), Corner(p), Corner(PolyPointList[p].NextP));
        return (a.X - b.X) * (c.Y - b.Y) - (a.Y - b.Y) * (c.X - b.X) < 0;
    }

    // Only a reflex corner can lie inside the triangle of a convex one and its neighbours. One on its edge counts as inside:
    // three corners in a line, as the train's are, would otherwise let an ear reach out across the edge between them.
    bool isCleanEar(int ear)
    {
        var (before, after) = (PolyPointList[ear].PrevP, PolyPointList[ear].NextP);
        var (a, b, c) = (Corner(before), Corner(ear), Corner(after));
        Vector2 e = c - b, f = a - b;
        float d00 = Vector2.Dot(e, e), d11 = Vector2.Dot(f, f), d01 = Vector2.Dot(f, e), k = 1 / (d11 * d00 - d01 * d01);
        for (int r = PolyPointList[0].NextRefl; r != None; r = PolyPointList[r].NextRefl)
        {
            var w = Corner(r) - b;
            float u = k * (d00 * Vector2.Dot(f, w) - d01 * Vector2.Dot(e, w)), t = k * (d11 * Vector2.Dot(e, w) - d01 * Vector2.Dot(f, w));
            if (r != before && r != after && u >= 0 && t >= 0 && u + t <= 1)
                return false;
        }
        return true;
    }

    void FillLists()
    {
        int n = Pointcount;
        PolyPointList[0] = new(NextP: n > 0 ? 1 : None);
        for (int i = 1; i <= n; i++)
            PolyPointList[i] = new(NextP: i % n + 1, PrevP: i == 1 ? n : i - 1);
        for (int i = n; i >= 1; i--)
        {
            if (isReflective(i))
                AddReflective(i);
            else
                AddEar(i);
        }
        for (int ear = PolyPointList[0].NextEar, next; ear != None; ear = next)
        {
            next = PolyPointList[ear].NextEar;
            if (!isCleanEar(ear))
                RemoveEar(ear);
        }
    }

    void Triangulate()
    {
        // An outline given anticlockwise has no ears; it draws nothing rather than fail.
        while (Pointcount > 3 && PolyPointList[0].NextEar is var ear and not None)
        {
            int before = PolyPointList[ear].PrevP, after = PolyPointList[ear].NextP;
            triangles.Add((before, ear, after));
            RemoveEar(ear);
            RemoveP(ear);
            Reexamine(before);
            Reexamine(after);
        }
        if (Pointcount == 3)
        {
            int first = PolyPointList[0].NextP;
            triangles.Add((PolyPointList[first].PrevP, first, PolyPointList[first].NextP));
        }
    }

    // A corner next to a cut may have become an ear, or stopped being one.
    void Reexamine(int p)
    {
        if (isReflective(p))
            return;
        RemoverReflective(p);
        bool clean = isCleanEar(p);
        if (clean && !PolyPointList[p].isEar)
            AddEar(p);
        else if (!clean && PolyPointList[p].isEar)
            RemoveEar(p);
    }

    void DrawPolygon()
    {
        var mesh = Owner.Get<Mesh>();
        mesh.Vertices = [.. RawPoints];
        mesh.Triangles = [.. triangles.SelectMany(t => new[] { t.Before, t.Ear, t.After }).Select(p => (ushort)(p - 1))];
        RawPoints.Clear();
    }

    void AddEar(int ear)
    {
        ref var head = ref PolyPointList[0];
        (PolyPointList[ear].NextEar, PolyPointList[ear].PrevEar, PolyPointList[ear].isEar) = (head.NextEar, None, true);
        if (head.NextEar != None)
            PolyPointList[head.NextEar].PrevEar = ear;
        head.NextEar = ear;
    }

    void RemoveEar(int ear)
    {
        var (before, after) = (PolyPointList[ear].PrevEar, PolyPointList[ear].NextEar);
        if (before != None)
            PolyPointList[before].NextEar = after;
        else
            PolyPointList[0].NextEar = after;
        if (after != None)
            PolyPointList[after].PrevEar = before;
        (PolyPointList[ear].NextEar, PolyPointList[ear].PrevEar, PolyPointList[ear].isEar) = (None, None, false);
    }

    void AddReflective(int p)
    {
        ref var head = ref PolyPointList[0];
        (PolyPointList[p].NextRefl, PolyPointList[p].PrevRefl) = (head.NextRefl, None);
        if (head.NextRefl != None)
            PolyPointList[head.NextRefl].PrevRefl = p;
        head.NextRefl = p;
    }

    void RemoverReflective(int p)
    {
        var (before, after) = (PolyPointList[p].PrevRefl, PolyPointList[p].NextRefl);
        if (before == None && PolyPointList[0].NextRefl != p)
            return;
        if (before != None)
            PolyPointList[before].NextRefl = after;
        else
            PolyPointList[0].NextRefl = after;
        if (after != None)
            PolyPointList[after].PrevRefl = before;
        (PolyPointList[p].NextRefl, PolyPointList[p].PrevRefl) = (None, None);
    }

    void RemoveP(int p)
    {
        var (before, after) = (PolyPointList[p].PrevP, PolyPointList[p].NextP);
        PolyPointList[before].NextP = after;
        PolyPointList[after].PrevP = before;
        if (PolyPointList[0].NextP == p)
            PolyPointList[0].NextP = after;
        Pointcount--;
    }

    /// <summary>A corner's neighbours in the ring of corners left, in the list of ears and in the list of reflex corners.</summary>
    record struct PolyPoint(
        int NextP = None, int PrevP = None, int NextEar = None, int PrevEar = None, int NextRefl = None, int PrevRefl = None,
        bool isEar = false);
}
