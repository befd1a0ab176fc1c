/*
 * Adds two scenes to the catalogue that Playtest.Start fills before the game starts, so that
 * --scene can open either by its name. One is heavy on drawing and overlap, the other on the mere
 * number of objects.
 */
namespace quib.playtest;

/// <summary>Scenes for measuring the engine itself with <c>bench</c>.</summary>
static class StressScenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene("Stress_Sprites", Sprites);
        catalogue.AddScene("Stress_Idle", Idle);
    }

    /// <summary>3,200 turned sprites of 32 pixels over three layers that fill the window: one opaque, two see-through.</summary>
    static SceneObject Sprites() => new("sprites")
    {
        new Camera { Background = Color.Black },
        Layer("sky", """<rect width="1280" height="720" fill="#7fcdf0"/>"""),
        Layer("haze", """<rect width="1280" height="720" fill="#f7b9cf" opacity=".3"/>"""),
        Layer("hill", """<ellipse cx="640" cy="720" rx="900" ry="720" fill="#a5d86e" opacity=".8"/>"""),
        Enumerable.Range(0, 3200).Select(_ => Star()),
    };

    /// <summary>
    /// The stars stand from x = 20 to x = 10,019, far to the right of the 8.9 at which Sprites
    /// stops.
    /// </summary>
    static SceneObject Idle() => new("idle")
    {
        new Camera { Background = Color.Black },
        Enumerable.Range(0, 10_000).Select(i => new SceneObject("star", at: (20 + i, 0)) { new Sprite("kit/star") }),
    };

    static SceneObject Layer(string name, string shapes) => new(name)
    {
        new Sprite(Picture.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">{shapes}</svg>""", name)),
    };

    /// <summary>
    /// The scale undoes the picture's own width: one of 128 pixels would get 32 / 128 = 0.25.
    /// </summary>
    static SceneObject Star()
    {
        var picture = Picture.Load("kit/star");
        var place = (Rng.Range(-8.9f, 8.9f), Rng.Range(-5f, 5f));
        return new("star", place, rotation: Rng.Range(0f, 360f), scale: 32 / picture.PixelSize.X) { new Sprite(picture, order: 1) };
    }
}
