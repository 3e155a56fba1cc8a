/*
 * Routes web loads to DownloadHelper and local ones to LocalLoadHelper. The first call for a URL
 * starts the download, and Follow ties the handler's events to a NetReq in allWebReqs; later calls
 * for that URL only join it. The entry goes when the download completes, fails or is stopped, and
 * it has to, or the next caller would join a load that no longer reports. The list overloads call
 * the single ones per item and count the results with a LoadTally.
 */
namespace CFramework;

/// <summary>The way into the download queue and the local queue. Loads of the same thing share one transfer.</summary>
public sealed class LoadManager : ILoadManager
{
    private readonly Dictionary<string, NetReq> allWebReqs = [];

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose()
    {
        DownloadHelper.inst?.StopAll();
        // StopAll calls no callbacks, so Free does not run and the entries have to be dropped
        // here.
        allWebReqs.Clear();
    }

    public void LoadFromWeb(
        string url,
        string savePath,
        Action<float>? progressCb,
        Action<string>? callback,
        Action<string>? errCb
    )
    {
        try
        {
            PathUtils.CheckPath(savePath);
            // A caller who joins gets the running transfer, and its own savePath is not used for a
            // second copy.
            if (allWebReqs.TryGetValue(url, out var running))
                running.Join(progressCb, callback, errCb);
            else if (DownloadHelper.inst?.StartDownload(url, savePath) is { } handler)
                Follow(handler, new NetReq(url, savePath, progressCb, callback, errCb));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errCb?.Invoke(error.Message);
        }
    }

    public void LoadFromWeb(
        List<string> url,
        List<string> savePath,
        Action<float>? progressCb,
        Action<List<string>>? cb,
        Action<string>? errCb
    )
    {
        if (url.Count != savePath.Count)
            throw new ArgumentException("LoadFromWeb url.Length!=savePath.Length!");

        // An empty list completes inside this constructor, before the method returns. With 4
        // files, 1 finished and the next half done, progress is (1 + 0.5) / 4 = 0.375.
        var tally = new LoadTally(url.Count, progressCb, () => cb?.Invoke(savePath));
        for (var i = 0; i < url.Count; i++)
            LoadFromWeb(url[i], savePath[i], tally.OnProgress, _ => tally.OnItemFinished(), errCb);
    }

    public void StopLoadFromWeb(string url)
    {
        DownloadHelper.inst?.StopDownload(url);
        allWebReqs.Remove(url);
    }

    public void StopLoadFromWeb(List<string> url) => url.ForEach(StopLoadFromWeb);

    public void LoadFromLocal(
        string path,
        eAssetType type,
        Action<float>? progressCb,
        Action<object>? cb,
        Action<string>? errCb
    )
    {
        Log.Info(path);
        // The helper itself joins loads of one path, so no map is kept here. The type of the first
        // request for a queued path holds.
        LocalLoadHelper.inst.StartLoad(path, type, cb, progressCb, errCb);
    }

    public void LoadFromLocal(
        List<string> paths,
        List<eAssetType> types,
        Action<float>? progressCb,
        Action<List<object>>? cb,
        Action<string>? errCb
    )
    {
        List<object> results = [];
        var tally = new LoadTally(paths.Count, progressCb, () => cb?.Invoke(results));
        for (var i = 0; i < paths.Count; i++)
            LoadFromLocal(paths[i], types[i], tally.OnProgress, NewCollector(results, tally), errCb);
    }

    public void StopLoadFromLocal(string url) => LocalLoadHelper.inst.StopLocalLoad(url);

    public void StopLoadFromLocal(List<string> url) => url.ForEach(StopLoadFromLocal);

    // The queue ignores a callback that it holds already, so a path that is listed twice needs two different ones.
    private static Action<object> NewCollector(List<object> results, LoadTally tally) =>
        loaded =>
        {
            // Added before counting, since the last count hands the list to the caller.
            results.Add(loaded);
            tally.OnItemFinished();
        };

    // The URL is freed before the callbacks run, so that they can ask for it again.
    private void Follow(WebloadHandler handler, NetReq request)
    {
        allWebReqs.Add(request.url, request);
        // Registering after StartDownload is in time, because that only queues the request and a
        // later OnUpdate sends it.
        handler.RegisteProgressBack(request.OnProgress);
        handler.RegisteReceiveTotalLengthBack(request.OnTotal);
        handler.RegisteCompleteBack(path => Free(request).OnComplete(path));
        handler.RegisteErrorBack(error => Free(request).OnError(error));
    }

    private NetReq Free(NetReq request)
    {
        allWebReqs.Remove(request.url);
        return request;
    }
}
