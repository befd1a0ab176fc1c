namespace quib.engine;

/// <summary>Layout as recipes write it: <c>card.Sized(300, 200).Pin(Anchor.TopRight, -170, -120)</c>.</summary>
public static class UiLayout
{
    extension(SceneObject item)
    {
        /// <summary>The object's rectangle, which it gets now if it has none.</summary>
        public UiRect Rect => item.Ui.Rect is { } rect && rect.Owner == item ? rect : item.Add(new UiRect());

        /// <summary>Puts the pivot, by default the middle, at a distance from a point of the rectangle above.</summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Rect.AnchorMin = item.Rect.AnchorMax = anchor;
            return item.At(x, y);
        }

        public SceneObject Sized(float width, float height)
        {
            item.Rect.SizeDelta = new(width, height);
            return item;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            item.Rect.Pivot = pivot;
            return item;
        }

        /// <summary>Fills the rectangle above, but for a margin.</summary>
        public SceneObject Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float bottom, float right, float top)
        {
            (item.Rect.AnchorMin, item.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            item.Rect.SetOffsets(new(left, bottom), new(-right, -top));
            return item;
        }

        /// <summary>Hangs the corners on two points of the rectangle above; the extra size is for an axis on which they agree.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, float width = 0, float height = 0)
        {
            (item.Rect.AnchorMin, item.Rect.AnchorMax) = (Vector2.Min(from, to), Vector2.Max(from, to));
            return item.Sized(width, height);
        }
    }
}
