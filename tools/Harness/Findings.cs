namespace Vellmora.Harness;

/// <summary>What an inspection looked at, and what it found wrong.</summary>
public sealed class Findings
{
    private readonly Dictionary<string, string> faults = [];

    public int Checked { get; private set; }

    /// <summary>Where the inspection is, for the report. A fault that is met again elsewhere counts once.</summary>
    public string Place { get; set; } = "";

    public IEnumerable<string> Faults => faults.Select(fault => $"{fault.Value}: {fault.Key}");

    public void Expect(bool isSound, string fault)
    {
        Checked++;
        if (!isSound)
            faults.TryAdd(fault, Place);
    }

    public void Fail(string fault) => Expect(isSound: false, fault);

    public void Add(Findings others)
    {
        Checked += others.Checked;
        foreach (var (fault, place) in others.faults)
            faults.TryAdd(fault, place);
    }
}
