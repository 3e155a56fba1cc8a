/*
 * Gives access to two stores of assets. Files in the player's folder go through LoadFromSD, which
 * turns kind and name into a path and leaves the work to the load manager; the typed loaders wrap
 * it through LoadContent and pass on just the decoded content. Packaged assets come straight from
 * the catalogue, so they are answered at once and need no load manager.
 */
namespace CFramework;

/// <summary>Loads packaged assets from the catalogue, and downloaded ones through the load queue.</summary>
public sealed class AssetManager(ILoadManager loadMgr) : IAssetManager
{
    private const string BundleExtension = ".ab";

    /// <summary>
    /// Null after Dispose: IsInited then answers false and the loaders of files throw, while
    /// packaged assets can still be loaded.
    /// </summary>
    private ILoadManager? loadMgr = loadMgr;

    public void Init() { }

    public bool IsInited() => loadMgr?.IsInited() == true;

    public bool CanSkip() => false;

    public void Dispose() => loadMgr = null;

    public void LoadFromSD(eAssetType type, string name, Action<WebRequest>? callback, Action<float>? progressCb)
    {
        ObjectDisposedException.ThrowIf(loadMgr is null, this);
        loadMgr.LoadFromLocal(PathUtils.GetResourceLocalPath(type, name), type, progressCb, OnLoaded, OnLoadError);

        void OnLoaded(object result)
        {
            // A result of another kind is dropped without a word. Whoever passes a callback here
            // receives the request itself and has to dispose it.
            if (result is not WebRequest request || callback is null)
                return;
            Log.Info("Loaded!");
            callback(request);
        }
    }

    public void LoadTextureFromSD(string name, Action<Texture> callback, Action<float>? progressCb) =>
        LoadContent(eAssetType.Texture, name, request => callback(request.Texture!), progressCb);

    public void LoadAssetBundleFromSD(string name, Action<AssetBundle> callback, Action<float>? progressCb)
    {
        // "hero" becomes "hero.ab" and "hero.ab" stays as it is; the case counts, so "hero.AB"
        // becomes "hero.AB.ab".
        var file = name.EndsWith(BundleExtension, StringComparison.Ordinal) ? name : name + BundleExtension;
        LoadContent(eAssetType.AssetBundle, file, request => callback(request.Bundle!), progressCb);
    }

    public void LoadAudioFromSD(string name, Action<SoundClip> callback, Action<float>? progressCb) =>
        LoadContent(eAssetType.Audio, name, request => callback(request.Sound!), progressCb);

    public void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progressCb) =>
        LoadContent(eAssetType.Text, name, request => callback(request.Text), progressCb);

    public T? LoadFromResource<T>(eAssetType type, string name)
        where T : class => AssetCatalog.Current.Load<T>(PathUtils.GetResourceResourcePath(type, name));

    public IDestructible? LoadFromResource(eAssetType type, string name) => LoadFromResource<IDestructible>(type, name);

    /// <summary>
    /// Finds out by loading the asset, not by looking up its path.
    /// </summary>
    public bool IsExsit<T>(eAssetType type, string name)
        where T : class => LoadFromResource<T>(type, name) is not null;

    private static void OnLoadError(string error) => Log.Error($"LoadError!{error}");

    /// <summary>
    /// Combined delegates run in order, so the request is disposed only after the content has been
    /// handed over.
    /// </summary>
    private void LoadContent(eAssetType type, string name, Action<WebRequest> handOver, Action<float>? progressCb) =>
        LoadFromSD(type, name, handOver + (request => request.Dispose()), progressCb);
}
