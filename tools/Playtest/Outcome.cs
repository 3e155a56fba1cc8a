/// <summary>How a verb ended, and its figures in one line.</summary>
public sealed record Outcome(bool HasPassed, string Figures);
