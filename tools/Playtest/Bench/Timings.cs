using System.Diagnostics;

/// <summary>How long some work took each time that it was done, in milliseconds, and what it allocated.</summary>
public sealed class Timings
{
    private readonly List<double> times = [];
    private long bytes;

    public double Median => Percentile(50);

    public double KilobytesEach => bytes / 1000.0 / times.Count;

    public void Take(Action work, int repeats = 1)
    {
        for (var i = 0; i < repeats; i++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            work();
            var elapsed = Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            times.Add(elapsed.TotalMilliseconds);
        }
    }

    public double Percentile(int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
