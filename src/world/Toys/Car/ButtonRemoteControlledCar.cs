/*
 * Swaps the pad's picture and passes each press and release to the car above it, which reads the
 * pad's action and ignores the release of a pad it no longer follows.
 */
namespace quib.wimsel;

/// <summary>One pad of the car's remote control.</summary>
public sealed class ButtonRemoteControlledCar : Component, IPointerDownHandler, IPointerUpHandler
{
    public PropRemoteControlledCar.ACTION action;
    public required Picture iconUp, iconDown;

    PropRemoteControlledCar Car => Owner.FindAbove<PropRemoteControlledCar>()!;

    public void OnPointerDown(PointerEvent pointer)
    {
        Owner.Get<Sprite>().Picture = iconDown;
        Car.OnDown(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Owner.Get<Sprite>().Picture = iconUp;
        Car.OnUp(this);
    }
}
