/// <summary>Whether long play leaks: the live heap after two hours of the bot, against that after half an hour.</summary>
public static class HeapBench
{
    public static Figure[] Measure()
    {
        var heaps = new BotSession(Hours: 2) { Save = Capital.Save, StaysInTown = true }
            .Play()
            .Heaps;
        var (early, late) = (heaps[0] / 1e6, heaps[^1] / 1e6);
        return
        [
            new("heap after half an hour", early, "MB"),
            new("after two hours", late, "MB"),
            new("heap change", Math.Abs(late / early - 1) * 100, "%") { AtMost = 20 },
        ];
    }
}
