namespace quib.wimsel.assets;

/// <summary>The engine's widgets in the kit's clothes. Each recipe's object carries its widget.</summary>
public static class Controls
{
    /// <summary>A <see cref="UiSlider"/> from 0 to 1.</summary>
    public static SceneObject Slider(string name, float width = 380, Color? color = null)
    {
        var knob = Decor.Image("knob", "kit/slider_knob");
        var slider = Track(name, width, color ?? Palette.Teal, knob);
        return slider.With(knob, new UiImage { Reach = 26 }, new PressFeedback(knob));
    }

    /// <summary>A <see cref="UiSlider"/> from 0 to 1 that only shows.</summary>
    public static SceneObject Progress(string name, float width = 380, Color? color = null) =>
        Track(name, width, color ?? Palette.Leaf, knob: null);

    /// <summary>A <see cref="UiToggle"/>.</summary>
    public static SceneObject Toggle(string name, bool isOn = false)
    {
        var image = new UiImage("kit/toggle_off") { Reach = 6 };
        var face = new SceneObject("icon") { image };
        var toggle = new UiToggle { OnPicture = Picture.Load("kit/toggle_on"), OffPicture = image.Picture, IsOn = isOn };
        return new SceneObject(name) { new PressFeedback(face, "s_sfx_toggle_on"), toggle, face }.Sized(128, 76);
    }

    /// <summary>A <see cref="UiInputField"/>, with a faint hint while it is empty.</summary>
    public static SceneObject Field(string name, float width = 440, string hint = "", int maxLength = 16, bool digitsOnly = false)
    {
        var label = new UiText(size: 46);
        var placeholder = new SceneObject("hint") { new UiText(hint, 36) { Color = Palette.Plum.WithAlpha(0.35f), Bold = false } };
        return new SceneObject(name)
        {
            new UiImage("kit/field"),
            new UiInputField(label) { Placeholder = placeholder, MaxLength = maxLength, DigitsOnly = digitsOnly },
            placeholder.Stretched(20, 8, 20, 8),
            new SceneObject("text") { label }.Stretched(20, 8, 20, 8),
        }.Sized(width, 92);
    }

    // Track and fill stick out by their round ends, so that an empty fill is still a whole dot.
    static SceneObject Track(string name, float width, Color color, SceneObject? knob)
    {
        var fill = Decor.Image("fill", "kit/slider_fill", color).Stretched(-20, 0, -20, 0);
        return new SceneObject(name)
        {
            new UiSlider { Fill = fill, Handle = knob, Interactable = knob is not null },
            Decor.Image("track", "kit/slider_track").Stretched(-20, 0, -20, 0),
            fill,
        }.Sized(width - 40, 40);
    }
}
