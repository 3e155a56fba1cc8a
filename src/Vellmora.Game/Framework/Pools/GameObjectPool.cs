/// <summary>Copies of one template that are handed out and taken back instead of being made and destroyed.</summary>
public sealed class GameObjectPool(string name, SceneObject? prefab, int max)
{
    public const int Unlimited = -1;

    // Each copy has one node, which moves between the two lists, so that neither is ever searched.
    private readonly LinkedList<SceneObject> cachedObjects = [];
    private readonly LinkedList<SceneObject> usingObjects = [];
    private readonly Dictionary<SceneObject, LinkedListNode<SceneObject>> spawnedObjects = [];

    private bool IsFull => max != Unlimited && cachedObjects.Count + usingObjects.Count >= max;

    public string GetName() => name;

    /// <summary>The copy that has been free longest, or a new one; a full pool takes back its oldest in use.</summary>
    public SceneObject Spawn()
    {
        var node = TakeFree() ?? (IsFull ? TakeOldestInUse() : null) ?? CreateCopy();
        usingObjects.AddLast(node);
        node.Value.IsActive = true;
        node.Value.Send("OnPoolSpawn");
        return node.Value;
    }

    public void Despawn(SceneObject t)
    {
        if (!spawnedObjects.TryGetValue(t, out var node))
        {
            Log.Error("No found in pool!");
            return;
        }

        if (node.List == usingObjects)
        {
            usingObjects.Remove(node);
            cachedObjects.AddLast(node);
            t.Send("OnPoolUnSpawn");
        }
        t.IsActive = false;
    }

    public bool HasSpawned(SceneObject t) => spawnedObjects.ContainsKey(t);

    /// <summary>Destroys every copy. The pool can be used again afterwards.</summary>
    public void Dispose()
    {
        foreach (var copy in spawnedObjects.Keys.Reverse())
            copy.Destroy();
        cachedObjects.Clear();
        usingObjects.Clear();
        spawnedObjects.Clear();
    }

    private LinkedListNode<SceneObject>? TakeFree()
    {
        while (cachedObjects.Count > 0)
        {
            if (TakeFirst(cachedObjects) is { } node)
                return node;
        }
        return null;
    }

    private LinkedListNode<SceneObject>? TakeOldestInUse()
    {
        var node = usingObjects.Count > 0 ? TakeFirst(usingObjects) : null;
        node?.Value.IsActive = false;
        return node;
    }

    /// <summary>Takes the first copy off a list; one that went with its scene is forgotten instead.</summary>
    private LinkedListNode<SceneObject>? TakeFirst(LinkedList<SceneObject> list)
    {
        var node = list.First!;
        list.RemoveFirst();
        if (node.Value.Exists())
            return node;
        spawnedObjects.Remove(node.Value);
        return null;
    }

    private LinkedListNode<SceneObject> CreateCopy()
    {
        if (!prefab.Exists())
            throw new InvalidOperationException($"The pool \"{name}\" has no template.");
        var copy = prefab.CopyAsTemplate();
        copy.Name = name;
        return spawnedObjects[copy] = new LinkedListNode<SceneObject>(Scene.Add(copy));
    }
}
