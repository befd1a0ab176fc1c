namespace quib.engine;

/// <summary>A load or an unload, carried out at the start of the next frame. A routine can wait on it.</summary>
public sealed class SceneOperation : CustomWait
{
    readonly Func<SceneOperation, bool> work;

    internal SceneOperation(Func<SceneOperation, bool> work) => this.work = work;

    public bool IsDone { get; private set; }

    public bool Failed { get; private set; }

    /// <summary>The scene that a load brought in.</summary>
    public Scene? Scene { get; internal set; }

    public override bool KeepWaiting => !IsDone;

    internal void CarryOut()
    {
        Failed = !work(this);
        IsDone = true;
    }
}
