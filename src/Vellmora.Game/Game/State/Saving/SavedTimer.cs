/// <summary>
/// A saved moment that the game waits for, which is never set further ahead than its longest wait. A clock that ran
/// ahead and came back leaves such a moment years off, and so it is brought back to now plus that wait.
/// </summary>
public sealed class SavedTimer(TimeSpan longest)
{
    private readonly ParsedText<DateTime> due = new(TimeUtils.GetDateTime);

    public TimeSpan Longest => longest;

    /// <summary>The saved moment, after bringing it back if it lies too far ahead; null when none is saved.</summary>
    /// <param name="text">The saved date, which is rewritten if it is brought back.</param>
    public DateTime? Of(ref string text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var moment = due.Of(text);
        var latest = Clock.Now + longest;
        if (moment <= latest)
            return moment;

        var written = TimeUtils.GetDateTimeStr(latest);
        Log.Warning($"A timer was due at {text}, further ahead than the clock allows: it is due at {written} instead.");
        text = due.Remember(written, TimeUtils.GetDateTime(written));
        return due.Of(text);
    }
}
