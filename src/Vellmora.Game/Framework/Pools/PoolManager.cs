namespace CFramework;

/// <summary>The named pools. A copy is matched to its pool by its name, so it must keep the name it was given.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly OrderedDictionary<string, GameObjectPool> pools = [];

    public void AddPool(string name, SceneObject? prefab, int max = GameObjectPool.Unlimited)
    {
        if (!pools.TryAdd(name, new GameObjectPool(name, prefab, max)))
            Log.Error("Pool with same name!");
    }

    public SceneObject Spawn(string name) =>
        (Find(name) ?? throw new InvalidOperationException("You Must AddPool First!")).Spawn();

    public void Despawn(SceneObject t) => GetPool(t.Name).Despawn(t);

    public bool HasSpawned(SceneObject t) => Find(t.Name)?.HasSpawned(t) == true;

    public bool HasPool(string name) => pools.ContainsKey(name);

    public GameObjectPool GetPool(string name) => Find(name) ?? throw new InvalidOperationException("No pool found!");

    /// <summary>Empties a pool, which stays registered.</summary>
    public void Dispose(string name) => Find(name)?.Dispose();

    /// <summary>Empties every pool; all stay registered.</summary>
    public void Dispose()
    {
        foreach (var pool in pools.Values)
            pool.Dispose();
    }

    private GameObjectPool? Find(string name) => pools.GetValueOrDefault(name);
}
