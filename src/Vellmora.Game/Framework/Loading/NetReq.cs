namespace CFramework;

/// <summary>A download in progress. Its completion callbacks receive the final local path.</summary>
public sealed class NetReq : LoadCallbacks<string>
{
    public readonly string url;
    public readonly string localPath;

    public NetReq(
        string url,
        string localPath,
        Action<float>? progressCb,
        Action<string>? callback,
        Action<string>? errCb
    )
    {
        (this.url, this.localPath) = (url, localPath);
        Join(progressCb, callback, errCb);
    }

    /// <summary>Hears the whole length, which callers do not need: their progress is a share of it already.</summary>
    public void OnTotal(int length) { }
}
