using HttpStatusCode = System.Net.HttpStatusCode;

/// <summary>Downloads files one at a time, in the order in which they were asked for, resuming what was cut short.</summary>
public sealed class DownloadHelper : BaseBehavior
{
    private const string RangeHeader = "Range";

    private static DownloadHelper? m_inst;

    private readonly OrderedDictionary<string, WebRequest> listRequest = [];
    private WebRequest? currentRequest;

    /// <summary>The one downloader; none is created once the game is quitting.</summary>
    public static DownloadHelper? inst
    {
        get
        {
            if (!m_inst.Exists() && !APP_QUIT && !App.IsQuitting)
                m_inst = Scene.Create(nameof(DownloadHelper)).With(new DontDestroyCom()).Add<DownloadHelper>();
            return m_inst;
        }
    }

    /// <summary>Queues a download and answers its handler; null when the URL is queued already.</summary>
    public WebloadHandler? StartDownload(string url, string savePath)
    {
        if (listRequest.TryGetValue(url, out var queued))
        {
            if (!HandlerOf(queued).IsClosed)
            {
                Log.Info($"下载列表已经存在路径=>{url}");
                return null;
            }
            Release(queued);
        }

        var handler = new WebloadHandler(savePath);
        listRequest.Add(
            url,
            new(url) { Handler = handler, Headers = { [RangeHeader] = $"bytes={handler.DownedLength}-" } }
        );
        return handler;
    }

    /// <summary>Drops a download without calling its callbacks. What has arrived is kept for a later try.</summary>
    public void StopDownload(string url)
    {
        if (listRequest.TryGetValue(url, out var request))
            Release(request);
        else
            Log.Info($"不存在下载的请求=>{url}");
    }

    public void StopAll()
    {
        foreach (var request in listRequest.Values.ToArray())
            Release(request);
    }

    protected override void OnUpdate()
    {
        if (currentRequest is { IsDone: true } done)
            Finish(done);
        if (currentRequest is not null || listRequest.Count == 0)
            return;

        currentRequest = listRequest.GetAt(0).Value;
        currentRequest.Send();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        StopAll();
    }

    private static WebloadHandler HandlerOf(WebRequest request) => (WebloadHandler)request.Handler!;

    private void Finish(WebRequest request)
    {
        // The piece kept from an earlier try does not fit the server's file; ask for all of it instead.
        if (
            request.StatusCode == (int)HttpStatusCode.RequestedRangeNotSatisfiable
            && request.Headers.ContainsKey(RangeHeader)
        )
        {
            listRequest[request.Url] = new(request.Url) { Handler = request.Handler };
            currentRequest = null;
            return;
        }

        if (request.Error is { } error)
            HandlerOf(request).OnError(error);
        Release(request);
    }

    private void Release(WebRequest request)
    {
        if (listRequest.GetValueOrDefault(request.Url) == request)
            listRequest.Remove(request.Url);
        if (currentRequest == request)
            currentRequest = null;
        request.Dispose();
    }
}
