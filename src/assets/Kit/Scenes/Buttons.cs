using quib.framework;
using static quib.framework.GameButton;

namespace quib.wimsel.assets;

/// <summary>
/// Round picture buttons. A picture is the name of a file in kit/buttons, such as "play", or any content path.
/// Each button shows it in a child named "icon".
/// </summary>
public static class Buttons
{
    public const float Size = 104, Large = 148;

    /// <summary>From the window's edge to the middle of a button in a corner.</summary>
    public const float Inset = 76;

    // The art leaves room around the rim for its shadow.
    const float ArtSize = 112;

    public static Picture PictureOf(string picture) => Picture.Load(picture.Contains('/') ? picture : "kit/buttons/" + picture);

    /// <summary>
    /// A button that squashes and sounds, for the caller to give its meaning: <c>Round("btn_day", "day").With(handler)</c>.
    /// </summary>
    public static SceneObject Round(string name, string picture, float size = Size, string sound = PressFeedback.Click)
    {
        var image = new UiImage(PictureOf(picture)) { CatchesPointer = false, KeepsAspect = true };
        return Pressable(name, new SceneObject("icon") { image }.Stretched(-size * (ArtSize / Size - 1) / 2), sound).Sized(size, size);
    }

    /// <summary>A round button with a drawing of the caller's own on a coloured disc.</summary>
    public static SceneObject Emblem(string name, string emblem, Color color, float size = Size, string sound = PressFeedback.Click)
    {
        var button = Round(name, "blank", size, sound);
        button.Child("icon").With(
            Decor.Image("disc", "kit/disc", color).Stretched(size * 0.15f),
            Decor.Fitted("emblem", emblem, size * 0.64f, size * 0.64f));
        return button;
    }

    /// <summary>Makes any face, such as a card, squash and sound. The result takes the finger within the size that it is given.</summary>
    public static SceneObject Pressable(string name, SceneObject face, string sound = PressFeedback.Click) =>
        new(name) { new UiImage(), new PressFeedback(face, sound), face };

    /// <summary>A round button that calls back as the finger goes down.</summary>
    public static SceneObject Calling(string name, string picture, Action pressed, float size = Size, string sound = PressFeedback.Click) =>
        Round(name, picture, size, sound).With(new PointerBinding { Down = _ => pressed() });

    /// <summary>A <see cref="GameButton"/>, with the usual picture for its action unless another is given.</summary>
    public static SceneObject For(ACTION action, string name, string? picture = null, float size = Size)
    {
        var button = Round(name, picture ?? UsualPicture(action), size, UsualSound(action)).With(new GameButton { action = action });
        if (action == ACTION.Mute)
            button.Add(new MuteSign(button.Child("icon").Get<UiImage>(), PictureOf("sound_on"), PictureOf("sound_off")));
        return button;
    }

    /// <summary>A <see cref="GameButton"/> that stands on a golden badge while a preference has a value.</summary>
    public static SceneObject Choice(ACTION action, string name, string key, string value, string? picture = null)
    {
        var button = Round(name, picture ?? UsualPicture(action), sound: "s_sfx_toggle_on");
        var mark = button.Add(Decor.Badge("chosen", Palette.Sun).Stretched(-24).With(ClipPlayer.Looping(Decor.Turning)));
        mark.SiblingIndex = 0;
        return button.With(new ChoiceButton(mark) { action = action, prefBinding = new(key, value) });
    }

    /// <summary>"btn_pause", in the top right corner.</summary>
    public static SceneObject Pause() => For(ACTION.Pause, "btn_pause").Pin(Anchor.TopRight, -Inset, -Inset).PopsIn();

    /// <summary>Makes a button swell gently, as the one to press next.</summary>
    public static SceneObject Beckoning(this SceneObject button)
    {
        button.Get<PressFeedback>().Beckons = true;
        return button;
    }

    static string UsualPicture(ACTION action) => action switch
    {
        ACTION.Cancel => "close",
        ACTION.Mute => "sound_on",
        _ => action.ToString().ToLowerInvariant(),
    };

    static string UsualSound(ACTION action) => action switch
    {
        ACTION.Confirm => "s_sfx_button_confirm",
        ACTION.Cancel or ACTION.Prev => "s_sfx_button_back",
        _ => PressFeedback.Click,
    };
}
