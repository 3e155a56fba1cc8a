namespace CFramework;

/// <summary>A file to fetch again. The local copy stays until a whole and correct download can take its place.</summary>
public sealed class UpdateFile(ILoadManager loadMgr, string l, string w)
{
    private const string UncheckedEnding = ".download";

    public readonly string localPath = l;
    public readonly string webPath = w;

    /// <summary>The digest that the download must have; with none, every complete download is taken.</summary>
    public string? Md5 { get; init; }

    public void UpdateLocalFile(Action? callback, Action<float>? progressCb, Action<string>? errCb)
    {
        if (!IOHelper.IsFileExists(localPath))
            Log.Info("not found!!!!");
        loadMgr.LoadFromWeb(webPath, localPath + UncheckedEnding, progressCb, OnDownloaded, errCb);

        void OnDownloaded(string download)
        {
            try
            {
                Install(download);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                errCb?.Invoke(error.Message);
                return;
            }

            Log.Info($"文件已更新：{webPath}--更新到{localPath}");
            callback?.Invoke();
        }
    }

    private void Install(string download)
    {
        // Another update that shared this download may have put it in place already.
        if (!IOHelper.IsFileExists(download) && IsAsListed(localPath))
            return;
        if (!IsAsListed(download))
        {
            File.Delete(download);
            throw new IOException($"{webPath} does not match its listed MD5.");
        }
        File.Move(download, localPath, overwrite: true);
    }

    private bool IsAsListed(string file) =>
        Md5?.Equals(IOHelper.md5file(file), StringComparison.OrdinalIgnoreCase) ?? true;
}
