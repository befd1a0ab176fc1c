namespace quib.engine;

/// <summary>
/// Raises an event so that one listener's exception is logged, and stops neither the other listeners nor whoever raised it.
/// </summary>
public static class Announcements
{
    public static void Announce(this Action? listeners) => listeners.AnnounceWith(0, static (listener, _) => listener());

    public static void Announce<T>(this Action<T>? listeners, T subject) =>
        listeners.AnnounceWith(subject, static (listener, subject) => listener(subject));

    public static void Announce<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second) =>
        listeners.AnnounceWith((first, second), static (listener, both) => listener(both.first, both.second));

    public static void Announce<T1, T2, T3>(this Action<T1, T2, T3>? listeners, T1 first, T2 second, T3 third) =>
        listeners.AnnounceWith((first, second, third), static (listener, all) => listener(all.first, all.second, all.third));

    /// <summary>For an event of a delegate type of its own: <paramref name="tell"/> calls one listener.</summary>
    public static void AnnounceWith<TListener>(this TListener? listeners, Action<TListener> tell) where TListener : Delegate =>
        listeners.AnnounceWith(tell, static (listener, tell) => tell(listener));

    /// <summary>As the other, without a closure: <paramref name="tell"/> calls one listener with the news.</summary>
    public static void AnnounceWith<TListener, TNews>(this TListener? listeners, TNews news, Action<TListener, TNews> tell)
        where TListener : Delegate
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
