/*
 * Loads queued bundles one at a time, driven by the update hook. PreLoadAssetBundle puts each
 * entry both in the queue and in the scene's list, so it can be found by name before its bundle is
 * there. LoadNext starts the entry at the head, and OnLoaded fills it in and frees the way for the
 * next.
 */
namespace CFramework;

/// <summary>Loads a scene's bundles one after the other and keeps them for whoever asks by name.</summary>
public sealed class CacheManager(IAssetManager assetMgr) : ICacheManager
{
    private readonly Queue<CachedAssetBundle> loadingList = [];
    private readonly List<CachedAssetBundle> currentSceneCachedObjects = [];
    private readonly List<CachedAssetBundle> dontDeleteCacheObjects = [];
    private bool isLoadingAsset;
    private float loadingProgress;
    private CachedAssetBundle? loadingAsset;

    public void Init() { }

    public bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() => UnLoadCurrentSceneRes();

    public void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> resources)
    {
        foreach (var (type, names) in resources)
        {
            foreach (var name in names)
                Enqueue(new CachedAssetBundle(name, type));
        }
    }

    /// <summary>
    /// An unknown name gives null, but an entry whose bundle has not arrived yet throws.
    /// </summary>
    public IDestructible? GetResource(string name) => Find(name)?.GetResource();

    /// <summary>
    /// Forgets the entry in whichever list holds it. The queue is left alone, so a waiting bundle
    /// is still loaded, though it can no longer be found by name.
    /// </summary>
    public void UnLoadResource(string name)
    {
        if (Find(name) is { } entry && !currentSceneCachedObjects.Remove(entry))
            dontDeleteCacheObjects.Remove(entry);
    }

    public bool IsLoadingAsset() => isLoadingAsset;

    public float GetLoadingProgress() => loadingProgress;

    public void UnLoadCurrentSceneRes() => currentSceneCachedObjects.Clear();

    private CachedAssetBundle? Find(string name) =>
        currentSceneCachedObjects.Concat(dontDeleteCacheObjects).FirstOrDefault(entry => entry.name == name);

    private void Enqueue(CachedAssetBundle entry)
    {
        loadingList.Enqueue(entry);
        currentSceneCachedObjects.Add(entry);
        // LoadNext stays hooked after the queue has run dry, so the check keeps a later batch from
        // adding it twice.
        if (!isLoadingAsset && SupportBehavior.inst?.m_onUpdate is { } hooks && !hooks.Contains(LoadNext))
            hooks.Add(LoadNext);
        isLoadingAsset = true;
    }

    private void LoadNext()
    {
        if (loadingList.Count == 0)
        {
            isLoadingAsset = false;
        }
        else if (loadingAsset is null)
        {
            // The entry stays in the queue until it arrives. Were it taken out now, the next
            // update would find the queue empty and report the loading as over while the last
            // bundle is still on its way.
            loadingAsset = loadingList.Peek();
            Log.Info("StartLoad");
            assetMgr.LoadAssetBundleFromSD(loadingAsset.name, OnLoaded, OnProgress);
        }
    }

    private void OnProgress(float progress)
    {
        float left = loadingList.Count;
        loadingProgress = progress / left + (1 - left / currentSceneCachedObjects.Count);
        Log.Info($"Progress{loadingProgress}");
    }

    private void OnLoaded(AssetBundle bundle)
    {
        Log.Info("StartFinished");
        loadingList.Dequeue().ab = bundle;
        loadingAsset = null;
    }
}
