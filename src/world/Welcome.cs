namespace quib.wimsel;

/// <summary>A first scene until there is a splash: the cast under the logo, and a star that goes where it is pressed.</summary>
sealed class Welcome : Component
{
    static readonly string[] Cast = ["zov", "morv", "pumbo", "tresk", "noddo", "dravo"];

    public static SceneObject Scene() => new("welcome")
    {
        new Camera { IsMain = true, Background = Color.Hex(0x7fcdf0) },
        new SceneObject("logo", at: (0, 2.2f)) { new Sprite("kit/logo") },
        Cast.Select((name, i) => new SceneObject(name, at: (2.8f * i - 7, -4.4f), scale: 0.7f) { new Sprite("cast/" + name) }),
        new SceneObject("star", at: (6, 3)) { new Sprite("kit/star"), new Welcome() },
    };

    protected override void OnUpdate()
    {
        if (Input.MouseHeld)
            Transform.Position = Camera.Main!.ScreenToWorld(Input.MousePosition);
    }
}
