namespace quib.wimsel.harvest;

/// <summary>Makes a change of field look like a drive up the farm: the camera jumps back by one field, and slides home.</summary>
public sealed class CameraController : Component
{
    public enum camStateIs { init, normal, down, moving, endMove }

    public Curve cameraDollyCurve = Curve.Of(Ease.Linear);

    /// <summary>The share of the slide that is covered in a second.</summary>
    public float dollyUpStepSize = 0.5f;

    public delegate void Camerastate(camStateIs newState);

    public static event Camerastate? OnCamerastateChanged;

    public camStateIs state
    {
        get;
        private set
        {
            field = value;
            SendCamstateChanged(value);
        }
    }

    static void SendCamstateChanged(camStateIs newState) => OnCamerastateChanged.AnnounceWith(newState, static (listener, state) => listener(state));

    public Routine DollyCamera(float startY) => Run(DollyUp(Transform.Position - new Vector2(0, startY), Transform.Position));

    protected override void OnStart() => state = camStateIs.normal;

    Steps DollyUp(Vector2 from, Vector2 to)
    {
        (Transform.Position, state) = (from, camStateIs.down);
        yield return Wait.Frame;

        state = camStateIs.moving;
        for (float progress = 0; progress <= 1; progress += dollyUpStepSize * Clock.Delta)
        {
            Transform.Position = Maths.Lerp(from, to, cameraDollyCurve.Evaluate(progress));
            yield return Wait.Frame;
        }

        (Transform.Position, state) = (to, camStateIs.endMove);
        yield return Wait.Frame;
        state = camStateIs.normal;
    }
}
