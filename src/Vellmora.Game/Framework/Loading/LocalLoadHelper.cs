/// <summary>Reads local files in the background, one at a time, in the order in which they were asked for.</summary>
public sealed class LocalLoadHelper : MonoSingleton<LocalLoadHelper>
{
    private readonly OrderedDictionary<string, LocalRequest> listLocalRequest = [];
    private WebRequest? reading;

    public bool isLoading => reading is not null;

    public string loadingPath => reading?.Url ?? "";

    public void StartLoad(
        string path,
        eAssetType type,
        Action<object>? cb,
        Action<float>? progressCb,
        Action<string>? errorCb
    )
    {
        if (!listLocalRequest.TryGetValue(path, out var request))
            listLocalRequest.Add(path, request = new(path, type));
        if (cb is null || !request.cb.Contains(cb))
            request.Join(progressCb, cb, errorCb);
    }

    /// <summary>Drops a load without calling its callbacks.</summary>
    public void StopLocalLoad(string path)
    {
        listLocalRequest.Remove(path);
        if (reading?.Url != path)
            return;
        reading.Abort();
        reading = null;
    }

    protected override void OnUpdate()
    {
        if (isLoading || listLocalRequest.Count == 0)
            return;

        var next = listLocalRequest.GetAt(0).Value;
        reading = new(next.path, ContentOf(next.type));
        reading.Send();
    }

    protected override void OnFixedStep()
    {
        if (reading is not { } read)
            return;

        var request = listLocalRequest[read.Url];
        if (!read.IsDone)
        {
            request.OnProgress(read.Progress);
            return;
        }

        // The path is freed before the callbacks run, so that they can ask for it again.
        StopLocalLoad(request.path);
        if (read.Error is { } error)
            request.OnError(error);
        else
            request.OnComplete(read);
    }

    private static WebContent ContentOf(eAssetType type) =>
        type switch
        {
            eAssetType.Audio => WebContent.Sound,
            eAssetType.Texture => WebContent.Texture,
            eAssetType.Text => WebContent.Data,
            _ => WebContent.Bundle,
        };
}
