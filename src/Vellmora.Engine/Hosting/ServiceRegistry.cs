namespace Vellmora.Engine;

/// <summary>The outside services of a world, by interface. It disposes them, last first, when the world quits.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly List<object> services = [];
    private readonly List<IWorldListener> listeners = [];

    /// <summary>Registers a service. A later one stands in for an earlier one of the same interface.</summary>
    public ServiceRegistry Add(object service)
    {
        services.Insert(0, service);
        if (service is IWorldListener listener)
            listeners.Add(listener);
        return this;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var service in services)
        {
            if (service is T match)
                return match;
        }
        return null;
    }

    internal void EndFrame() => Tell(static listener => listener.OnFrameEnd());

    internal void Pause(bool paused) => Tell(listener => listener.OnPause(paused));

    public void Dispose()
    {
        // The save is among them, and must be flushed whatever becomes of the others.
        foreach (var service in services.OfType<IDisposable>())
            Log.Guard(service.Dispose);
        services.Clear();
        listeners.Clear();
    }

    private void Tell(Action<IWorldListener> tell)
    {
        foreach (var listener in listeners)
        {
            try
            {
                tell(listener);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
