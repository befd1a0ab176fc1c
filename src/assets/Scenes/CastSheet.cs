namespace quib.wimsel.assets;

/// <summary>A developer's scene: the whole cast, a column each, with every row looping another of their acts.</summary>
public static class CastSheet
{
    static readonly string[] Rows = [Acts.Trick, Acts.Greeting, Acts.Action];
    static readonly Vector2 Cell = new(2.85f, 3.05f);

    public static void Register(Catalogue catalogue) => catalogue.AddScene("Dev_CastSheet", Build);

    public static IEnumerable<SceneObject> Build()
    {
        yield return new("camera") { new Camera { IsMain = true, Background = Color.Hex(0xdff4f2) } };
        foreach (var (row, act) in Rows.Index())
            foreach (var (column, character) in Cast.All.Index())
                yield return character.Create(at: ((column - 2.5f) * Cell.X, 1.4f - row * Cell.Y), scale: 0.49f, loop: act);
    }
}
