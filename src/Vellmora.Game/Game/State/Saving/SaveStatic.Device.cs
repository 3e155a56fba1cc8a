// The device's identifiers, each asked for once and then kept.
public static partial class SaveStatic
{
    public static string? GetAdId() => Remembered(ref Player.adid, () => AppUtils.GetAdId());

    public static string? GetQvId() =>
        Remembered(ref Player.qvid, () => AppUtils.generateDeviceUniqueIdentifier(false));

    /// <summary>
    /// Works on the player's own field through the reference, so the AutoSave that follows a fetch
    /// stores the new value.
    /// </summary>
    private static string? Remembered(ref string? identifier, Func<string?> fetch)
    {
        if (!string.IsNullOrEmpty(identifier))
            return identifier;
        try
        {
            identifier = fetch();
            Saves.AutoSave();
        }
        catch (Exception error)
        {
            // A failed fetch leaves the field empty, so the next call tries again.
            Log.Error(error);
        }
        return identifier;
    }
}
