/// <summary>Preloads asset bundles and keeps them by name.</summary>
public interface ICacheManager : IMgr
{
    void PreLoadAssetBundle(Dictionary<eAssetType, List<string>> resources);

    /// <summary>The asset that is named like its preloaded bundle; null when there is no such bundle.</summary>
    IDestructible? GetResource(string name);

    void UnLoadResource(string name);

    bool IsLoadingAsset();

    float GetLoadingProgress();
}
