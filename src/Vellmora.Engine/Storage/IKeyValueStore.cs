namespace Vellmora.Engine;

/// <summary>Texts by key that outlive the process. The writes of one frame are stored together or not at all.</summary>
public interface IKeyValueStore
{
    /// <summary>Why the last attempt to store failed; none while all of it has been stored, or is on its way.</summary>
    /// <remarks>It may change at any moment, since the writing is done elsewhere.</remarks>
    SaveFault Fault { get; }

    /// <summary>The file that the session is written to while the save's own place is taken; null while it is not.</summary>
    string? DivertedTo { get; }

    /// <exception cref="InvalidDataException">The save on disk is damaged, and nothing of it can be read.</exception>
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>
    /// Tells the store that the game has read what it holds and plays on it. Until then, or until the first change,
    /// nothing is written to the save on disk, so that a save that the game refuses is left as it was.
    /// </summary>
    void Accept();

    /// <summary>Runs an action in a later frame, if and when all that has been set up to this frame's end is on disk.</summary>
    void AfterStored(Action stored);

    /// <summary>
    /// Tells the store that the game could not make what it meant to store, so that the fault says so; null tells it
    /// that the game could again.
    /// </summary>
    void ReportGameError(Exception? error);
}
