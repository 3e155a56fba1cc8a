namespace Vellmora.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and answers it. On a live object its creation hook runs within the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.OnAttach();
        component.RefreshActivity();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches components and answers this object.</summary>
    public SceneObject With(params IEnumerable<Component> newComponents)
    {
        foreach (var component in newComponents)
            Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must exist.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => Get<T>() ?? GetAllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, parents before their children.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Calls the method of that name on each component that has one, with or without the argument.</summary>
    public void Send(string message, object? argument = null)
    {
        for (var i = 0; i < components.Count && IsActiveInScene; i++)
            Messages.Deliver(components[i], message, argument);
    }

    internal void Dismantle(Component component)
    {
        component.Dismantle();
        components.Remove(component);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
