namespace Vellmora.Engine;

/// <summary>A calendar that moves only when it is told to, in either direction.</summary>
public sealed class VirtualCalendar(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));
}
