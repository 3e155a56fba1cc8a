/// <summary>One text that a roller can stop on, and its chance in percent.</summary>
[PlainData]
public sealed record Percentage(string txt, float percent);
