/// <summary>Everyone who waits for one load. A callback that fails is logged, and the others still hear.</summary>
public abstract class LoadCallbacks<TResult>
{
    /// <summary>
    /// Join adds one entry to each of the three lists, null included, and CallAll skips the nulls.
    /// </summary>
    public List<Action<float>?> progressCb { get; } = [];
    public List<Action<TResult>?> callback { get; } = [];
    public List<Action<string>?> errCb { get; } = [];

    public void Join(Action<float>? onProgress, Action<TResult>? onComplete, Action<string>? onError)
    {
        progressCb.Add(onProgress);
        callback.Add(onComplete);
        errCb.Add(onError);
    }

    public void OnProgress(float progress) => CallAll(progressCb, progress);

    public void OnComplete(TResult result) => CallAll(callback, result);

    public void OnError(string error) => CallAll(errCb, error);

    private static void CallAll<T>(List<Action<T>?> callbacks, T value)
    {
        // Counted by index because a callback may call Join while the loop runs; a foreach would
        // throw once the list had grown. Count is read again on each pass, so the newcomer hears
        // the same value in this round.
        for (var i = 0; i < callbacks.Count; i++)
        {
            try
            {
                callbacks[i]?.Invoke(value);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
