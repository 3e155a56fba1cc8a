/// <summary>The queues that download files and read them from the player's folder.</summary>
public interface ILoadManager : IMgr
{
    void LoadFromWeb(string url, string savePath, Action<float>? progressCb, Action<string>? cb, Action<string>? errCb);

    /// <summary>
    /// The two lists are paired by index and must be equally long. A file that fails or is stopped
    /// is not counted, so cb, which gets the savePath list, then stays silent, while errCb can be
    /// called once per failed file.
    /// </summary>
    void LoadFromWeb(
        List<string> url,
        List<string> savePath,
        Action<float>? progressCb,
        Action<List<string>>? cb,
        Action<string>? errCb
    );

    void StopLoadFromWeb(string url);

    void StopLoadFromWeb(List<string> url);

    void LoadFromLocal(
        string path,
        eAssetType type,
        Action<float>? progressCb,
        Action<object>? cb,
        Action<string>? errCb
    );

    /// <summary>
    /// The results come in the order in which the loads finish, which can differ from paths when
    /// one of them was queued earlier.
    /// </summary>
    void LoadFromLocal(
        List<string> paths,
        List<eAssetType> types,
        Action<float>? progressCb,
        Action<List<object>>? cb,
        Action<string>? errCb
    );

    void StopLoadFromLocal(string url);

    void StopLoadFromLocal(List<string> url);
}
