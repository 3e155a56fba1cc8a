/// <summary>One measurement, and the target that it is held against if it has one.</summary>
public sealed record Figure(string Name, double Value, string Unit = "")
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    /// <summary>A miss is told, but is no failure.</summary>
    public bool DependsOnMachine { get; init; }

    public bool IsMet => !double.IsNaN(Value) && !(Value > AtMost) && !(Value < AtLeast);

    public bool Fails => !IsMet && !DependsOnMachine;

    public string Text => $"{Name} {Amount(Value)}";

    public string WithVerdict =>
        (AtMost ?? AtLeast) is { } target
            ? $"{Text} ({(IsMet ? "" : "MISSED: ")}at {(AtMost is null ? "least" : "most")} {Amount(target)})"
            : Text;

    private string Amount(double value) => $"{value.ToString(Math.Abs(value) < 100 ? "0.##" : "0")} {Unit}".TrimEnd();
}
