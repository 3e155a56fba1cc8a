namespace Vellmora.LocalServices;

/// <summary>Raises a service's events so that one listener's error reaches neither the others nor the service.</summary>
internal static class Listeners
{
    public static void Tell<T>(this Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(() => listener(news));
    }
}
