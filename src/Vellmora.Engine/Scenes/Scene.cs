namespace Vellmora.Engine;

/// <summary>Everything that is loaded now. Searches see only what is active, in a stable order.</summary>
public static class Scene
{
    /// <summary>The name of the scene that last replaced everything.</summary>
    public static string Name => World.Current.SceneName;

    public static Roster<SceneObject> Roots => World.Current.Objects.Roots;

    /// <summary>Starts loading a scene: beside what is there, or in place of all that does not survive a change.</summary>
    public static SceneLoad Load(string name, bool additive = false) => new(name, additive);

    /// <summary>Brings a parentless object and its tree to life, and answers it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        SceneObject.EnterScene([root]);
        return root;
    }

    /// <summary>A new, empty, live root object.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>The first active object of that name, or at that path below an object of the path's first name.</summary>
    public static SceneObject? Find(string path)
    {
        var (first, rest) = path.TrimStart('/').Split('/', 2) is [var head, var tail]
            ? (head, tail)
            : (path.TrimStart('/'), "");
        foreach (var start in World.Current.Objects.Named(first))
        {
            if (start.Find(rest) is { IsActiveInScene: true } found)
                return found;
        }
        return null;
    }

    public static T? Find<T>()
        where T : class
    {
        foreach (var (type, roster) in World.Current.Objects.Types)
        {
            if (!type.IsAssignableTo(typeof(T)))
                continue;
            foreach (var component in roster)
                return component as T;
        }
        return null;
    }

    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var (type, roster) in World.Current.Objects.Types)
        {
            if (!type.IsAssignableTo(typeof(T)))
                continue;
            foreach (var component in roster)
                found.Add((T)(object)component);
        }
        return found;
    }

    /// <summary>The running components of exactly one type, without a search or an allocation: for every frame's use.</summary>
    public static Running<T> Running<T>()
        where T : Component => new(World.Current.Objects.OfType(typeof(T)));

    internal static void ReplaceWith(string name)
    {
        foreach (var root in Roots)
        {
            if (!root.SurvivesSceneChange)
                root.Dismantle();
        }
        World.Current.SceneName = name;
    }
}
