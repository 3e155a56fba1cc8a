/// <summary>The texts that the player reads, by key, in the device's language.</summary>
public interface ILocalizationManager : IMgr
{
    /// <exception cref="KeyNotFoundException">The language has no such text.</exception>
    string GetStr(string k);

    /// <summary>The language's own font; null where the usual one serves.</summary>
    Font? GetFont();
}
