namespace quib.wimsel;

/// <summary>The recipes of what a child presses to start a mini-game.</summary>
public static class Launchers
{
    const string Press = "s_sfx_button_confirm";

    static readonly Clip Rocking = new Clip("rocking", 3.6f).Rotate(-2.5, 2.5, -2.5);
    static readonly Clip Throbbing = new Clip("throbbing", 1.2f).Scale(1, 1.12, 1);

    /// <summary>"launch_" and the game's id: the sign that stands in a zone, with its foot on the origin.</summary>
    public static SceneObject Signpost(ZONE zone, int order = Depth.Props)
    {
        var game = MiniGames.In(zone);
        var data = game.Data();
        var board = new SceneObject("board", at: (0, 1.85f))
        {
            ClipPlayer.Looping(Rocking),
            new SceneObject("picture", scale: 0.56f) { new Sprite(data.m_icon, order) },
            new SceneObject("play", at: (0.78f, -0.8f), scale: 0.52f)
            {
                new Sprite("kit/buttons/play", order),
                ClipPlayer.Looping(Throbbing),
            },
        };
        var post = Art.Sprite("wimsel/games/signpost", order).InWinter("wimsel/games/signpost_winter").TintedAtNight(Art.Lamplight);
        var sign = new SceneObject("sign") { post, board };
        return new("launch_" + game.Id)
        {
            new BoxCollider { Size = new(2, 2.3f), Offset = new(0, 1.7f), IsTrigger = true },
            new PressFeedback(sign, Press),
            new ButtonLauncher { miniGameData = data, miniGameName = data.m_name, time = Item.Time.Both },
            sign,
        };
    }

    /// <summary>A launcher for the quick-launch map, which gives it its game.</summary>
    internal static SceneObject Tile()
    {
        var face = new SceneObject("icon") { new UiImage { KeepsAspect = true, CatchesPointer = false } }.Stretched(-2);
        face.Add(Decor.Image("play", "kit/buttons/play").Sized(48, 48).Pin(Anchor.BottomRight, -16, 18));
        return Buttons.Pressable("btn_game", face, Press).With(new ButtonLauncher { time = Item.Time.Both }).Sized(128, 128);
    }
}
