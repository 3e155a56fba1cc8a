/// <summary>Samples one object's placement in every frame, and later drives the object through the samples.</summary>
public sealed class RecordStateList(SceneObject go)
{
    private readonly Dictionary<float, RecordFrame> frames = [];
    private List<float> frameKeys = [];
    private bool isDispose;
    private float startRecordTime;
    private float startPlayTime;
    private float playSpd = 1;
    private bool stoped;
    private Action? endCb;
    private RecordFrame lastFrame;
    private float currentTime;

    private float RecordedSec => Clock.RealTime - startRecordTime;

    public void Start()
    {
        startRecordTime = Clock.RealTime;
        SupportBehavior.inst?.m_onLateUpdate.Add(Record);
        Record();
    }

    public void Record()
    {
        if (!go.Exists())
        {
            Stop();
            isDispose = true;
        }
        else if (frames.TryAdd(RecordedSec, RecordFrame.Of(go, RecordedSec)))
            Recorder.KeepWaitingMarker(RecordedSec);
    }

    public void Stop()
    {
        Reset();
        stoped = true;
        SupportBehavior.inst?.m_onLateUpdate.Remove(Record);
    }

    public void Play(Action endCb, float spd)
    {
        if (!stoped)
            Stop();
        StopPlaying();
        (this.endCb, playSpd) = (endCb, spd);
        currentTime = startPlayTime = Clock.Time;
        frameKeys = [.. frames.Keys];

        // Hooked first, so that a playback that ends in its first step unhooks itself.
        SupportBehavior.inst?.m_onFixedUpdate.Add(PlayPreframe);
        PlayPreframe();
    }

    public void SetSpeed(float spd) => playSpd = Math.Clamp(spd, 0, 1);

    public void PlayPreframe()
    {
        try
        {
            currentTime += playSpd * Clock.Delta;
            if (isDispose || !go.Exists())
                FinishPlaying();
            else
                RefreshFrame(currentTime - startPlayTime, frames, FinishPlaying);
        }
        catch (Exception error)
        {
            StopPlaying();
            Log.Error($"!Error!{error}");
        }
    }

    /// <summary>Places the object as it was at a time, and raises the markers that lie before that time.</summary>
    public void RefreshFrame(float t, Dictionary<float, RecordFrame> frames, Action endCb)
    {
        if (frameKeys.Count == 0)
        {
            lastFrame.ApplyTo(go);
            return;
        }

        var hasEnded = frameKeys.Count == 1 || t >= frameKeys[^1];
        (hasEnded ? lastFrame : SampleAt(t, frames)).ApplyTo(go);
        Recorder.RaiseMarkersBefore(hasEnded ? float.BitIncrement(frameKeys[^1]) : t);
        if (hasEnded)
            endCb();
    }

    /// <summary>Makes the object's present placement the one in which playback leaves it.</summary>
    public void Reset()
    {
        if (go.Exists())
            lastFrame = RecordFrame.Of(go, RecordedSec);
    }

    public void Dispose()
    {
        StopPlaying();
        SupportBehavior.inst?.m_onLateUpdate.Remove(Record);
        frames.Clear();
        isDispose = true;
        lastFrame = default;
    }

    private RecordFrame SampleAt(float t, Dictionary<float, RecordFrame> frames)
    {
        var found = frameKeys.BinarySearch(Math.Max(t, frameKeys[0]));
        return found >= 0
            ? frames[frameKeys[found]]
            : frames[frameKeys[~found - 1]].Toward(frames[frameKeys[~found]], t);
    }

    private void StopPlaying() => SupportBehavior.inst?.m_onFixedUpdate.Remove(PlayPreframe);

    private void FinishPlaying()
    {
        StopPlaying();
        endCb?.Invoke();
    }
}
