namespace CFramework;

/// <summary>One owner's handle on a named pool, which remembers what it has handed out.</summary>
public sealed class GamePool
{
    private readonly string prefabName;
    private readonly SceneObject? prefabGo;
    private readonly HashSet<SceneObject> gos = [];

    /// <summary>Loads the template, and destroys what an earlier owner left in the pool of that name.</summary>
    public GamePool(string name, eAssetType aType)
    {
        prefabName = name;
        prefabGo = Mgr.assetMgr.LoadFromResource<SceneObject>(aType, name);
        PoolManager.inst.Dispose(name);
    }

    public static void Unspawn(SceneObject t, string n)
    {
        if (PoolManager.inst.HasPool(n))
            PoolManager.inst.Despawn(t);
        else
            Log.Error("Not in pool!");
    }

    public SceneObject Get(SceneObject? parent, Vector3 pos, Action<SceneObject>? onResetCb = null)
    {
        if (!PoolManager.inst.HasPool(prefabName))
            PoolManager.inst.AddPool(prefabName, prefabGo);

        var copy = PoolManager.inst.Spawn(prefabName);
        gos.Add(copy);
        copy.SetParent(parent);
        copy.LocalPosition = pos;
        copy.LocalScale = Vector3.One;
        copy.Name = prefabName;
        copy.IsActive = true;
        onResetCb?.Invoke(copy);
        return copy;
    }

    public void Dispose(bool destroyPool)
    {
        foreach (var copy in gos.Reverse())
            copy.Destroy();
        if (destroyPool)
            PoolManager.inst.Dispose(prefabName);
    }
}
