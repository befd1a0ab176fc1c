namespace quib.framework;

// One controller's exception must not end a load, or the child would be left behind the transition.
public partial class Activity
{
    static void Call(Controller controller, Action<Controller> hook)
    {
        try
        {
            hook(controller);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, controller);
        }
    }

    /// <summary>Runs a hook that takes time as a routine of its own, for the load to wait on.</summary>
    Routine Begin<T>(T controller, Func<T, Steps> hook) where T : Controller
    {
        return Run(Hook());

        Steps Hook()
        {
            yield return Wait.For(hook(controller));
        }
    }
}
