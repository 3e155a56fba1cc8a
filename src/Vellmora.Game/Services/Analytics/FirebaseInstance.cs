/// <summary>The readiness gate: runs the analytics service's dependency check once and tells everyone who asks.</summary>
public static class FirebaseInstance
{
    private static readonly List<Action<bool>?> initCb = [];
    private static bool available;
    private static bool isIniting;
    private static bool hasStart;

    public static void InitIfOK(Action<bool>? cb)
    {
        if (!hasStart)
        {
            hasStart = isIniting = true;
            App.Service<IAnalyticsService>().CheckDependencies(OnChecked);
        }

        if (isIniting)
            initCb.Add(cb);
        else
            cb?.Invoke(available);
    }

    public static void RemoveCb(Action<bool>? cb) => initCb.Remove(cb);

    private static void OnChecked(DependencyStatus status)
    {
        isIniting = false;
        available = status == DependencyStatus.Available;
        if (!available)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        foreach (var cb in initCb.ToArray())
            Log.Guard(() => cb?.Invoke(available));
    }
}
