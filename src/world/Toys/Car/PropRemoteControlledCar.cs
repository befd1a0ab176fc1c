namespace quib.wimsel;

/// <summary>A toy car that drives while one of its two pads is held, and comes back in at the other side of the window.</summary>
public sealed class PropRemoteControlledCar : Prop
{
    public enum ACTION { Idle, Left, Right }

    const string Motor = "s_prop_radio_controlled_car";

    public ACTION action;
    public required Transform carTrans;

    /// <summary>How briskly it gets going and stops. Whatever this is, it settles at a step of a half in each frame.</summary>
    public float speed = 10;

    /// <summary>World units to a step of one.</summary>
    public float stepLength = 1;

    /// <summary>How far the road runs to either side of the prop. A window wider than the road shows its ends, and there the car
    /// wraps with a puff of dust rather than drive on over the grass.</summary>
    public float roadReach = float.PositiveInfinity;

    /// <summary>Blown at both ends of a wrap that is seen.</summary>
    public ParticleEmitter? puff;

    Vector2 _startPos;
    float _velocity;
    bool _enabled, _offscreen;

    public void OnDown(ButtonRemoteControlledCar button)
    {
        if (!_enabled)
            return;
        action = button.action;
        SoundManager.Instance.Play(Motor, weight: 1);
    }

    public void OnUp(ButtonRemoteControlledCar button)
    {
        // With a finger on each pad, lifting the earlier one changes nothing.
        if (action == button.action)
            StopMotor();
    }

    public override void OnBeforeShow(ZONE zone)
    {
        carTrans.Owner.SetActive(true);
        (carTrans.LocalPosition, _velocity, _offscreen) = (_startPos, 0, false);
    }

    public override void OnShow(ZONE zone) => _enabled = true;

    public override void OnBeforeHide(ZONE zone)
    {
        _enabled = false;
        StopMotor();
        if (_offscreen)
            carTrans.Owner.SetActive(false);
    }

    // On a wide window it may have been left over a neighbour's ground.
    public override void OnHide(ZONE zone) => carTrans.LocalPosition = _startPos;

    protected override void OnCreate() => _startPos = carTrans.LocalPosition;

    protected override void OnUpdate()
    {
        if (!_enabled)
            return;
        _velocity += (action == ACTION.Left ? -1 : action == ACTION.Right ? 1 : 0) * speed * Clock.Delta;
        float limit = _velocity == 0 ? 0 : MathF.Round(speed / MathF.Abs(_velocity));
        float x = carTrans.Position.X + Math.Clamp(_velocity, -limit, limit) * stepLength;
        _velocity -= _velocity * 2 * speed * Clock.Delta;

        var camera = Activity.Instance.cameraRig.mainCamera;
        float centre = camera.Transform.Position.X, half = camera.ReturnUnitSize().X / 2;
        var (left, right, seen) = WrapPoints(centre, half);
        if (action == ACTION.Left && x < left)
            x = Wrap(x, right - left, seen);
        else if (action == ACTION.Right && x > right)
            x = Wrap(x, left - right, seen);
        carTrans.Position = carTrans.Position with { X = x };
        _offscreen = MathF.Abs(x - centre) > half;
    }

    /// <summary>Half a width beyond the window's edges; or, where the road ends inside the window, a bumper short of its ends.</summary>
    (float Left, float Right, bool Seen) WrapPoints(float centre, float half)
    {
        const float Bumper = 1.2f;
        float road = Transform.Position.X;
        if (road - roadReach > centre - half || road + roadReach < centre + half)
            return (road - roadReach + Bumper, road + roadReach - Bumper, true);
        return (centre - 1.5f * half, centre + 1.5f * half, false);
    }

    float Wrap(float x, float by, bool seen)
    {
        if (seen)
        {
            Puff(x);
            Puff(x + by);
        }
        return x + by;
    }

    void Puff(float x)
    {
        if (puff is null)
            return;
        puff.Transform.Position = carTrans.Position with { X = x };
        puff.Emit(12);
    }

    void StopMotor()
    {
        action = ACTION.Idle;
        SoundManager.Instance.Stop(Motor, 0);
    }
}
