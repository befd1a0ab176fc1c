namespace quib.wimsel.tresks.blocks;

/// <summary>A pointing hand that plays a list of gestures when the game is ready, and calls a function at each.</summary>
public sealed class TutorialHand : Component
{
    /// <summary>The gestures. After <see cref="touchAndHold"/> the hand stays down.</summary>
    public enum Action { touch, touchAndHold, release }

    /// <summary>One step: the hand goes to the target and makes the gesture.</summary>
    /// <param name="function">Called when the hand has come down, or for a release when it has lifted.</param>
    public sealed record ActionList(Action action, SceneObject targetObject, System.Action function)
    {
        public float waitBeforeMovement { get; init; }

        public float waitBeforeAction { get; init; }

        public float waitAtEnd { get; init; }

        /// <summary>Said as the hand sets out.</summary>
        public string voice { get; init; } = "";
    }

    public required SceneObject handImage;
    public ActionList[] actionList = [];
    public System.Action? preTutorialBehaviour, postTutorialBehaviour;
    public float preDelay = 2;
    public bool loopActions;

    /// <summary>
    /// World units a second; when clamped, the speed at the ends of a move is twice that, and it rises towards the middle.
    /// </summary>
    public float movementSpeed = 1;

    public bool movementSpeedClamped;

    /// <summary>Gestures a second.</summary>
    public float gestureSpeed = 1;

    /// <summary>Speeds up everything but the waits before the moves.</summary>
    public float timeScale = 1;

    public Vector2 handUpPosition = new(0.625f, -0.5f), handDownPosition = new(0.5f, -0.9f);
    public float handUpRotation, handDownRotation, handUpScale = 1, handDownScale = 0.75f;

    Vector2 userDefinedScale;
    int speaking;

    /// <summary>The step, the move and the gesture under way.</summary>
    Routine? ActionInProgress, MovementInProgress, GestureChangeInProgress;

    public void SkipToPostTutorialBehaviour()
    {
        StopRoutines();
        SoundManager.Instance.Stop(speaking, 0.1f);
        postTutorialBehaviour?.Invoke();
    }

    protected override void OnEnable() => GameModeController.OnReadyEvent += OnReady;

    protected override void OnDisable() => GameModeController.OnReadyEvent -= OnReady;

    void OnReady(GameModeController gameMode)
    {
        if (gameMode.Owner.Scene == Owner.Scene)
            Run(StartTutorial());
    }

    Steps StartTutorial()
    {
        userDefinedScale = handImage.Transform.LocalScale;
        yield return Wait.Seconds(preDelay);
        preTutorialBehaviour?.Invoke();
        do
        {
            foreach (var step in actionList)
                yield return ActionInProgress = Run(PerformAction(step));
        }
        while (loopActions && actionList.Length > 0);
        postTutorialBehaviour?.Invoke();
    }

    Steps PerformAction(ActionList step)
    {
        yield return Wait.Seconds(step.waitBeforeMovement);
        if (step.voice != "")
            speaking = SoundManager.Instance.Play(step.voice);
        HandleNewMove(step.targetObject.Transform.Position);
        yield return MovementInProgress;
        yield return Wait.Seconds(step.waitBeforeAction / timeScale);

        yield return GestureChangeInProgress = Run(step.action == Action.release ? RaiseHand() : LowerHand());
        step.function();
        if (step.action == Action.touch)
            yield return GestureChangeInProgress = Run(RaiseHand());
        yield return Wait.Seconds(step.waitAtEnd / timeScale);
    }

    /// <summary>Sets the hand off towards a point, from wherever it is.</summary>
    public void HandleNewMove(Vector2 targetLocation)
    {
        MovementInProgress?.Stop();
        MovementInProgress = Run(MoveToTarget(targetLocation));
    }

    Steps MoveToTarget(Vector2 target)
    {
        var start = Transform.Position;
        float totalDistance = Vector2.Distance(start, target), lerpAlpha = 0;
        for (float distanceLeft = totalDistance; distanceLeft > 0;)
        {
            float step = movementSpeed * Clock.Delta * timeScale;
            distanceLeft -= movementSpeedClamped ? Math.Clamp(step / MathF.Abs(0.5f - lerpAlpha) + 0.0005f, 0.00125f, 0.25f) : step;
            lerpAlpha = 1 - distanceLeft / totalDistance;
            Transform.Position = Maths.Lerp(start, target, lerpAlpha);
            yield return Wait.Frame;
        }
    }

    Steps LowerHand() => Gesture(handDownPosition, handDownRotation, handDownScale);

    Steps RaiseHand() => Gesture(handUpPosition, handUpRotation, handUpScale);

    Steps Gesture(Vector2 position, float rotation, float scale)
    {
        var image = handImage.Transform;
        var (fromPosition, fromRotation, fromScale) = (image.LocalPosition, Transform.Rotation, image.LocalScale);
        for (float alpha = 0; alpha < 1;)
        {
            alpha += Clock.Delta * gestureSpeed * timeScale;
            Transform.Rotation = Maths.Lerp(fromRotation, rotation, alpha);
            image.LocalPosition = Maths.Lerp(fromPosition, position, alpha);
            image.LocalScale = Maths.Lerp(fromScale, userDefinedScale * scale, alpha);
            yield return Wait.Frame;
        }
    }
}
