/*
 * Builds the toy car, its remote control and its guide under one object. The order matters:
 * PropRemoteControlledCar takes the car's Transform, and CarMotion then takes that prop, so it can
 * only be added to the car afterwards. The remote's two pads carry the Left and Right actions, and
 * the guide is given the right one to point at.
 */
using static quib.wimsel.PropRemoteControlledCar;

namespace quib.wimsel;

/// <summary>The car on Dravo's track, and its remote control.</summary>
static class ToyCar
{
    public static SceneObject Build()
    {
        var shell = Art.Sprite("toys/car", Depth.Character + 10);
        SceneObject[] wheels = [Wheel(-0.72f), Wheel(0.76f)];
        var dust = new ParticleEmitter("kit/puff", Depth.Character + 9)
        {
            Speed = (0.3f, 0.9f), Spread = 70, Lifetime = (0.4f, 0.7f), Size = (0.35f, 0.6f), Rotation = (0, 360),
            Color = Palette.Cream, SizeOverLife = ParticleEmitter.Twinkle,
        };
        var car = new SceneObject("car", at: (-5, -4.45f)) { shell, wheels, new SceneObject("dust", at: (-1.3f, 0.2f)) { dust } };
        // With no rate and no start of its own, it gives nothing off until it is told to. It is
        // placed beside the car in the tree, not below it, so the car does not carry it along.
        var puff = new ParticleEmitter("kit/puff", Depth.Character + 12)
        {
            PlayOnEnable = false, Rate = 0, Area = new(0.8f, 0.6f), Speed = (0.8f, 2), Spread = 360, Lifetime = (0.35f, 0.6f),
            Size = (0.5f, 0.9f), Rotation = (0, 360), Color = Palette.Cream, SizeOverLife = ParticleEmitter.Twinkle,
        };

        // The road in Dravo's ground runs 9.35 units to either side, and no further.
        var prop = new PropRemoteControlledCar { carTrans = car.Transform, speed = 3, stepLength = 0.19f, roadReach = 9.35f, puff = puff };
        car.With(
            new CarMotion(prop, shell.Transform, Array.ConvertAll(wheels, wheel => wheel.Transform), dust),
            new BoxCollider(2.8f, 1.5f) { Offset = new(0, 0.7f), IsTrigger = true },
            new PressFeedback(shell, "s_sfx_car_horn"));

        var remote = Art.Sprite("toys/remote", Depth.Props, 2.3f, -2.2f).With(Pad(ACTION.Left, -1), Pad(ACTION.Right, 1));
        // Pad makes this name from the action in lower case, so renaming ACTION.Right or the
        // prefix there breaks the lookup.
        var (pad, hand) = (remote.Child("btn_car_right").Transform, Tray.Hand());
        return new SceneObject("toy_car") { prop, remote, car, new SceneObject("puff", at: (0, -4)) { puff } }.TintedAtNight(Art.Lamplight)
            .With(new CarGuide(pad) { hand = hand }, hand);
    }

    static SceneObject Wheel(float x) => Art.Sprite("toys/wheel", Depth.Character + 11, x, 0.33f);

    /// <summary>
    /// The side is -1 or 1: it places the pad 0.88 left or right of the remote's middle, and a
    /// negative one mirrors the picture.
    /// </summary>
    static SceneObject Pad(ACTION action, float side) => new("btn_car_" + action.ToString().ToLowerInvariant(), at: (side * 0.88f, 0))
    {
        new Sprite("toys/pad_up", Depth.Props + 1) { FlipX = side < 0 },
        new BoxCollider(1.7f, 1.6f) { IsTrigger = true },
        new ButtonRemoteControlledCar { action = action, iconUp = Picture.Load("toys/pad_up"), iconDown = Picture.Load("toys/pad_down") },
    };
}
