/// <summary>What a frame costs before anything is drawn: the rules, the crowd and the interface.</summary>
public static class SimulationBench
{
    private const int SmallCrowd = 100;
    private const int HugeCrowd = 1000;
    private const int Turns = 2;
    private const int FramesInTurn = 600;
    private const int Frames = 2400;

    public static Figure[] Measure(Capital capital)
    {
        // By turns, so that a busy machine slows both alike. The first turn only warms the code up.
        Timings small = new(),
            huge = new();
        // The loop runs Turns + 1 = 3 times, and turn 0 goes into throwaway timings, so each crowd
        // keeps 2 × 600 = 1200 frames.
        for (var turn = 0; turn <= Turns; turn++)
        {
            Time(capital, SmallCrowd, turn == 0 ? new() : small);
            Time(capital, HugeCrowd, turn == 0 ? new() : huge);
        }

        Timings plain = new(),
            withDialog = new();
        capital.Hold(Capital.BusyCrowd);
        plain.Take(capital.Step, Frames);
        // The allocation figure comes from the plain frames, so a dialog open during them would be
        // charged to the town.
        if (DialogPanels.AnyOpen)
            throw new InvalidOperationException("A dialog has opened by itself.");

        capital.Game.TapWorld(capital.Game.Town.shops[0].Owner);
        withDialog.Take(capital.Step, Frames);
        capital.Game.Panel<ShopInfoPanel>();

        // Ten times the customers may cost up to 12 times as much, which allows little more than
        // linear growth.
        return
        [
            new("median frame", withDialog.Median, "ms") { AtMost = 1, DependsOnMachine = true },
            new("99th percentile", withDialog.Percentile(99), "ms") { AtMost = 4, DependsOnMachine = true },
            new($"{SmallCrowd} customers", small.Median, "ms"),
            new($"{HugeCrowd} customers", huge.Median, "ms"),
            new("growth", huge.Median / small.Median, "times") { AtMost = 12 },
            new("allocation", plain.KilobytesEach, "KB a frame") { AtMost = 4 },
        ];
    }

    private static void Time(Capital capital, int crowd, Timings timings)
    {
        // Hold plays its settling frames outside the timings and restores the frame rate, so the
        // crowd has already spread out when the timing starts.
        capital.Hold(crowd);
        timings.Take(capital.Step, FramesInTurn);
    }
}
