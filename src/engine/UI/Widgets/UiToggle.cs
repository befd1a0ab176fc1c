namespace quib.engine;

/// <summary>A switch that each press flips. It shows one of two pictures in the first image on or below its object.</summary>
public sealed class UiToggle : UiWidget, IPointerDownHandler
{
    bool isOn;

    public event Action<bool>? Changed;

    public Picture? OnPicture { get; init; }

    public Picture? OffPicture { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            Changed.Announce(value);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        if ((isOn ? OnPicture : OffPicture) is { } picture)
            Owner?.FindBelow<UiImage>()?.Picture = picture;
    }

    public void OnPointerDown(PointerEvent pointer) => IsOn ^= Interactable;

    protected override void OnCreate() => SetSilently(isOn);
}
