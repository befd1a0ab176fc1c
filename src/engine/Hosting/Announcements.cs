namespace quib.engine;

/// <summary>
/// Raises an event so that one listener's exception is logged, and stops neither the other listeners nor whoever raised it.
/// </summary>
public static class Announcements
{
    public static void Announce(this Action? listeners) => Announce(listeners, 0, static (listener, _) => listener());

    public static void Announce<T>(this Action<T>? listeners, T subject) =>
        Announce(listeners, subject, static (listener, subject) => listener(subject));

    public static void Announce<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second) =>
        Announce(listeners, (first, second), static (listener, both) => listener(both.first, both.second));

    static void Announce<TListener, TNews>(TListener? listeners, TNews news, Action<TListener, TNews> tell) where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.Target ?? listener.Method);
            }
        }
    }
}
