// The one recording of several trees together, with its markers.
public sealed partial class Recorder
{
    private static readonly List<Recorder> allRecords = [];
    private static readonly Dictionary<float, string> allEvents = [];
    private static readonly List<float> playedEvents = [];
    private static string lastEventStr = "";

    public static bool isRecording { get; private set; }

    /// <summary>The game time at which the running recording began.</summary>
    public static float startTime { get; private set; }

    public static void Record(List<SceneObject> objs)
    {
        ClearAllRecords();
        (isRecording, startTime) = (true, Clock.Time);
        allRecords.AddRange(objs.Select(go => new Recorder(go)));
        allRecords.ForEach(recorder => recorder.StartRecord());
    }

    public static void StopRecord()
    {
        (isRecording, startTime) = (false, 0);
        allRecords.ForEach(recorder => recorder.Stop());
    }

    /// <summary>Marks the next sample. A replay raises <see cref="Events.RecordEvent"/> with the text there.</summary>
    public static void AddEvent(string evt) => lastEventStr = evt;

    public static void SetSpd(float spd) => allRecords.ForEach(recorder => recorder.SetSpeed(spd));

    public static void ReplayRecord(float spd, Action cb)
    {
        (isRecording, startTime, lastEventStr) = (false, 0, "");
        playedEvents.Clear();
        var counter = AfterAll(allRecords.Count, cb);
        allRecords.ToList().ForEach(recorder => recorder.Play(spd, counter));
    }

    public static void ClearAllRecords()
    {
        isRecording = false;
        allRecords.ForEach(recorder => recorder.Dispose());
        StaticDispose();
    }

    public static void StaticDispose()
    {
        allEvents.Clear();
        allRecords.Clear();
        playedEvents.Clear();
        lastEventStr = "";
    }

    internal static void KeepWaitingMarker(float sec)
    {
        if (string.IsNullOrEmpty(lastEventStr))
            return;
        allEvents[sec] = lastEventStr;
        lastEventStr = "";
    }

    // One step of playback can pass several samples, and none of their markers may be lost.
    internal static void RaiseMarkersBefore(float t)
    {
        foreach (var (sec, marker) in allEvents)
        {
            if (sec >= t || playedEvents.Contains(sec))
                continue;
            playedEvents.Add(sec);
            EvtDispatcher.Trigger(Events.RecordEvent, marker);
        }
    }
}
