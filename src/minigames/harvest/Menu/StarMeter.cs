namespace quib.wimsel.harvest;

/// <summary>A row of stars that fill one after another.</summary>
public sealed class StarMeter : Component
{
    public readonly List<FillStar> Stars = [];

    /// <summary>How many are full.</summary>
    public int StarsCollected { get; private set; }

    /// <summary>Fills the row to a share of its length. A star that has only just begun shows a hundredth.</summary>
    public void Evaluate(float t, FillStar.AnimationType animationType)
    {
        StarsCollected = 0;
        for (int i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetProgress(MathF.Ceiling(100 * Maths.Clamp01(t * Stars.Count - i)) / 100, animationType);
            StarsCollected += Stars[i].IsFull ? 1 : 0;
        }
    }

    /// <summary>Puts a star at the right end, and grows to hold it.</summary>
    public void AddFillStar(FillStar star)
    {
        var size = star.Owner.Rect.Size;
        star.Owner.Pin(Anchor.TopLeft, size.X * (Stars.Count + 0.5f), -size.Y / 2).SetParent(Owner);
        Stars.Add(star);
        Owner.Sized(size.X * Stars.Count, size.Y);
    }
}
