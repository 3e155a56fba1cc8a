/*
 * Serves effects by name from the shared PoolManager. The first request for a name loads its
 * template and registers a pool; later requests only spawn from it. An effect goes back through
 * DestroyEffect, or by AutoDestroyCom if the caller asked for that.
 */
namespace CFramework;

/// <summary>Keeps one pool for each effect template.</summary>
public sealed class EffectManager(IAssetManager assetMgr) : IEffectManager
{
    public void Init() { }

    public bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() => PoolManager.inst.Dispose();

    public SceneObject CreateEffect(string name, Vector3 pos, bool autoDestroy, float duation)
    {
        if (!PoolManager.inst.HasPool(name))
        {
            var template = GetEffect(name);
            PoolManager.inst.AddPool(name, template);
            template?.IsActive = false;
        }

        var effect = PoolManager.inst.Spawn(name);
        // DestroyEffect finds the pool by this name, and ignores an object whose name has no pool.
        effect.Name = name;
        effect.Position = pos;
        if (autoDestroy)
            AutoDestroyCom.AutoDestroy(effect, duation);
        return effect;
    }

    public void DestroyEffect(SceneObject obj)
    {
        if (PoolManager.inst.HasPool(obj.Name))
            PoolManager.inst.Despawn(obj);
    }

    public SceneObject? GetEffect(string name) => assetMgr.LoadFromResource<SceneObject>(eAssetType.Effect, name);
}
