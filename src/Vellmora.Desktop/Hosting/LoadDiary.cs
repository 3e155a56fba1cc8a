/*
 * Finds loads by polling: a running stopwatch means that one is under way. NoteFrameShown starts
 * it when the loading panel appears, then tracks the longest gap between calls and the first new
 * town, and logs the result once the panel is gone. It has to be called once per frame, or the
 * gaps are not frame lengths.
 */
using System.Diagnostics;

namespace Vellmora.Desktop;

/// <summary>Logs how each load of a town went, as the player saw it.</summary>
internal sealed class LoadDiary
{
    private readonly Stopwatch sinceStart = new();
    private TownCom? formerTown;
    private TimeSpan? built;
    private TimeSpan latestFrame;
    private TimeSpan longestFrame;

    /// <summary>Raised behind the loading screen, once the new town has taken the old one's place.</summary>
    public event Action? TownBuilt;

    public void NoteFrameShown()
    {
        var isLoading = Mgr.inst.HasStarted && Mgr.uiMgr.Get<LoadingPanel>() is not null;
        if (!sinceStart.IsRunning)
        {
            if (isLoading)
                Begin();
            return;
        }

        var now = sinceStart.Elapsed;
        if (!isLoading)
        {
            End(now);
            return;
        }

        if (now - latestFrame > longestFrame)
            longestFrame = now - latestFrame;
        latestFrame = now;
        // The old town can still be found early in a load, so only a different one counts. Once
        // built is set, TownBuilt is not raised again in this load.
        if (built is null && Scene.Find<TownCom>() is { } town && town != formerTown)
        {
            built = now;
            TownBuilt?.Invoke();
        }
    }

    private void Begin()
    {
        (formerTown, built, latestFrame, longestFrame) = (Scene.Find<TownCom>(), null, default, default);
        sinceStart.Restart();
    }

    private void End(TimeSpan now)
    {
        sinceStart.Stop();
        formerTown = null;
        // If no new town was seen, the whole time stands in for the building time. With the last
        // loading frame at 2.9 s and now at 3.1 s, the opening frame is 200 ms, which the longest
        // frame leaves out.
        Log.Info(
            FormattableString.Invariant(
                $"The town was built in {(built ?? now).TotalSeconds:0.00} s and shown after {now.TotalSeconds:0.00} s; the loading screen's longest frame {longestFrame.TotalMilliseconds:0} ms, the town's opening frame {(now - latestFrame).TotalMilliseconds:0} ms."
            )
        );
    }
}
