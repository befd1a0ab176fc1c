using quib.framework;

namespace quib.wimsel.assets;

/// <summary>Numbers on show.</summary>
public static class Digits
{
    /// <summary>The pictures of 0 to 9: white within a plum outline, so that they take any tint.</summary>
    public static List<Picture> Pictures() => [.. Enumerable.Range(0, 10).Select(digit => Picture.Load($"kit/digits/{digit}"))];

    /// <summary>A row of <see cref="UiImage"/> children, left to right, that all show 0.</summary>
    public static SceneObject Row(string name, int count, float height = 76, Color? color = null)
    {
        SceneObject Digit(int place) => Decor.Image($"digit_{place}", "kit/digits/0", color ?? Palette.Sun).Sized(height * 56 / 76, height);
        return Panels.Row(name, height * 0.66f, [.. Enumerable.Range(0, count).Select(Digit)]);
    }

    /// <summary>A row of digits with the <see cref="ScoreBoardCounter"/> that counts on them.</summary>
    public static SceneObject Board(string name, int count = 4, float height = 76, Color? color = null)
    {
        var row = Row(name, count, height, color);
        return row.With(new ScoreBoardCounter { counterImages = row.FindAllBelow<IPictured>(), numberSprites = Pictures() });
    }

    /// <summary>
    /// A cream pill with a picture at its left end and a number, which the game sets with <see cref="UiText.SetNumber"/>.
    /// </summary>
    public static SceneObject Tally(string name, string picture, UiText number, float width = 210) =>
        Decor.Image(name, "kit/pill").Sized(width, 78).With(
            Decor.Fitted("icon", picture, 92, 92).Pin(Anchor.Left, 24, 5),
            new SceneObject("number") { number }.Stretched(72, 10, 20, 4));
}
