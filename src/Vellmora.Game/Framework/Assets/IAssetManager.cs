/// <summary>Loads assets by kind and name: packaged ones at once, and files of the player's folder in the background.</summary>
public interface IAssetManager : IMgr
{
    void LoadFromSD(eAssetType type, string name, Action<WebRequest>? callback, Action<float>? progressCb);

    void LoadTextureFromSD(string name, Action<Texture> callback, Action<float>? progressCb);

    void LoadAssetBundleFromSD(string name, Action<AssetBundle> callback, Action<float>? progressCb);

    void LoadAudioFromSD(string name, Action<SoundClip> callback, Action<float>? progressCb);

    void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progressCb);

    /// <summary>A packaged asset or template; null when there is none.</summary>
    T? LoadFromResource<T>(eAssetType type, string name)
        where T : class;

    bool IsExsit<T>(eAssetType type, string name)
        where T : class;
}
