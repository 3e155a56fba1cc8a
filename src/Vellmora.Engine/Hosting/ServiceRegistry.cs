namespace Vellmora.Engine;

/// <summary>A service that keeps in step with the world. Every hook is optional.</summary>
public interface IWorldListener
{
    /// <summary>Called at the end of every frame.</summary>
    void OnFrameEnd() { }

    /// <summary>Called after the components have heard of the pause or the return.</summary>
    void OnPause(bool paused) { }
}

/// <summary>The outside services of a world, by interface. It disposes them, last first, when the world quits.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly List<object> services = [];

    internal List<IWorldListener> Listeners { get; } = [];

    /// <summary>Registers a service. A later one stands in for an earlier one of the same interface.</summary>
    public ServiceRegistry Add(object service)
    {
        services.Insert(0, service);
        if (service is IWorldListener listener)
            Listeners.Add(listener);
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

    public void Dispose()
    {
        foreach (var service in services.OfType<IDisposable>())
            service.Dispose();
        services.Clear();
        Listeners.Clear();
    }
}
