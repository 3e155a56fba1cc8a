/// <summary>Adds several loads up to one progress and one completion.</summary>
public sealed class LoadTally
{
    private readonly int count;
    private readonly Action<float>? progressCb;
    private readonly Action? finishCb;
    private int finished;

    /// <summary>Starts counting. With nothing to load, it finishes at once.</summary>
    public LoadTally(int count, Action<float>? progressCb, Action? finishCb)
    {
        (this.count, this.progressCb, this.finishCb) = (count, progressCb, finishCb);
        if (count == 0)
            finishCb?.Invoke();
    }

    public void OnProgress(float itemProgress) => progressCb?.Invoke((finished + itemProgress) / count);

    public void OnItemFinished()
    {
        if (++finished == count)
            finishCb?.Invoke();
    }
}
