namespace quib.engine;

/// <summary>
/// Finds room on a square sheet for rectangles that come one at a time. It keeps the outline of the tops of what is placed,
/// and sets each rectangle where its top would be lowest, so that rectangles of different heights fill in beside one another
/// instead of each starting a row of its own.
/// </summary>
public sealed class SheetPacker(int side)
{
    /// <summary>The outline from left to right: where each step starts, how high it is, and how wide.</summary>
    readonly List<(int X, int Top, int Width)> outline = [(0, 0, side)];

    public void Clear()
    {
        outline.Clear();
        outline.Add((0, 0, side));
    }

    /// <summary>The top left corner of the room for a rectangle, which is then taken; none if it does not fit.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > side || height > side)
            return null;

        int best = -1, bestTop = int.MaxValue, bestWaste = int.MaxValue;
        for (int i = 0; i < outline.Count && outline[i].X + width <= side; i++)
        {
            int top = TopOver(i, width, out int waste);
            if (top + height <= side && (top < bestTop || (top == bestTop && waste < bestWaste)))
                (best, bestTop, bestWaste) = (i, top, waste);
        }
        if (best < 0)
            return null;

        int x = outline[best].X;
        Raise(best, x, width, bestTop + height);
        return (x, bestTop);
    }

    /// <summary>How high a rectangle set at a step would stand, and how much room it would leave unused below it.</summary>
    int TopOver(int first, int width, out int waste)
    {
        int right = outline[first].X + width, top = 0;
        for (int i = first; i < outline.Count && outline[i].X < right; i++)
            top = Math.Max(top, outline[i].Top);
        waste = 0;
        for (int i = first; i < outline.Count && outline[i].X < right; i++)
            waste += (top - outline[i].Top) * (Math.Min(right, outline[i].X + outline[i].Width) - outline[i].X);
        return top;
    }

    /// <summary>Puts a step of that width and height in place of what it covers, and joins steps of one height.</summary>
    void Raise(int first, int x, int width, int top)
    {
        int right = x + width, next = first;
        while (next < outline.Count && outline[next].X + outline[next].Width <= right)
            next++;
        if (next < outline.Count && outline[next].X < right)
        {
            var cut = outline[next];
            outline[next] = (right, cut.Top, cut.X + cut.Width - right);
        }
        outline.RemoveRange(first, next - first);
        outline.Insert(first, (x, top, width));

        for (int i = Math.Max(first - 1, 0); i + 1 < outline.Count && i <= first;)
        {
            if (outline[i].Top == outline[i + 1].Top)
            {
                outline[i] = outline[i] with { Width = outline[i].Width + outline[i + 1].Width };
                outline.RemoveAt(i + 1);
            }
            else
                i++;
        }
    }
}
