/// <summary>A queued read of a local file. Its completion callbacks receive the finished web request.</summary>
public sealed class LocalRequest(string path, eAssetType type) : LocalReq(path)
{
    public readonly eAssetType type = type;

    public List<Action<object>?> cb => callback;
    public List<Action<string>?> errorCb => errCb;
}
