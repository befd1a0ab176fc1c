/*
 * Builds the can in layers, so that its movements do not disturb each other: PropWateringCan
 * carries and tilts the root, the hint bounces "body", and a press acts on "face". The gauge rides
 * on the face, and the stream leaves from "rose" on the root. PropWateringCan starts the flows by
 * name, so the names here must match its calls.
 */
namespace quib.wimsel;

/// <summary>The recipe of the watering can. It stands with its spout to the right, and turns round when it is picked up.</summary>
static class WateringCanScene
{
    /// <summary>
    /// Begins and ends at rest, so that the hint can repeat it without a jolt.
    /// </summary>
    static readonly Clip Bounce = new Clip("bounce", 0.6f)
        .MoveY((0, 0), (0.08, -0.06), (0.28, 0.6, Ease.OutQuad), (0.46, -0.05, Ease.InQuad), (0.6, 0))
        .Stretch((0, 1, 1), (0.08, 1.1, 0.88), (0.22, 0.94, 1.08), (0.46, 1.1, 0.9), (0.6, 1, 1))
        .Rotate((0.08, 0), (0.28, -9), (0.46, 0));

    public static SceneObject Build(PropPatch patch, Transform tippingPoint, float pouringHeight)
    {
        // PropWateringCan sets this picture's fill to the water level on each update. Neither
        // meter picture catches the pointer, which leaves touches to the can beneath.
        var water = new UiImage(GardenScene.Pictures + "meter_water") { Fill = FillMode.Upwards, CatchesPointer = false };
        var meter = new SceneObject("meter")
        {
            new SceneObject("glass") { new UiImage(GardenScene.Pictures + "meter") { CatchesPointer = false } },
            new SceneObject("water") { water },
        }.PopsIn();

        // Behind the plants, whose growing is what the child wants to see.
        var stream = new ParticleEmitter(GardenScene.Pictures + "droplet", Depth.Props + 5)
        {
            PlayOnEnable = false, Rate = 60, Angle = 15, Spread = 110, Area = new(0.2f, 0.5f), Speed = (0.5f, 1.7f),
            Gravity = 1, Drag = 0.6f, Lifetime = 1.6f, Size = (0.6f, 1), FaceTravel = true, Hits = GardenScene.Soil,
        };
        var face = new SceneObject("face")
        {
            Art.Sprite(GardenScene.Pictures + "can", Depth.Tray + 1).TintedAtNight(Art.Lamplight),
            new SceneObject("gauge", at: (0, -0.12f), scale: Canvas.WorldScale) { new Canvas(CanvasMode.World, Depth.Tray + 2), meter },
        };
        var body = new SceneObject("body") { new FlowElement { AnimationIn = [Bounce] }, face };
        // Made after the meter and the body, since each flow needs the FlowElement already on
        // them.
        var flows = new FlowController(
            new Flow("WaterMeterIn", FlowElement.EVENT.AnimateIn, meter.Get<FlowElement>()),
            new Flow("WaterMeterOut", FlowElement.EVENT.AnimateOut, meter.Get<FlowElement>()),
            new Flow("Bounce", FlowElement.EVENT.AnimateIn, body.Get<FlowElement>()));

        // Picked up, the can is mirrored, which puts its rose at x -1.25. The offset of 1.25
        // cancels that, so an upright can has its rose right above the finger. The curve stays at
        // 0 up to 0.62 of the radius, so the can aims for full tilt within 0.62 × 5.2, about 3.2
        // units, of the tipping point, and stands upright from 5.2 outwards. A full can pours for
        // 15 seconds and refills in 2.
        return new("watering_can")
        {
            new PressFeedback(face, "s_sfx_patch_slosh"),
            new PropWateringCan
            {
                patch = patch, uiMeter = water, ps = stream, flowController = flows, offset = new(1.25f, 0.7f),
                tippingPoint = tippingPoint, tippingRadius = 5.2f, tippingCurve = new((0, 0), (0.62f, 0), (1, 1)),
                pouringHeight = pouringHeight,

                // A seed drinks for three seconds, so one can does for the whole bed with some to spill.
                depletionSpeed = 1 / 15f, refillSpeed = 0.5f,
            },
            flows,
            new BoxCollider(2.5f, 2) { Offset = new(0.15f, 0.1f), IsTrigger = true },
            body,
            new SceneObject("rose", at: (1.25f, 0.48f)) { stream },
        };
    }
}
