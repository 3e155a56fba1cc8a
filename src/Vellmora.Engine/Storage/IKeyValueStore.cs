namespace Vellmora.Engine;

/// <summary>Texts by key that outlive the process. The writes of one frame are stored together or not at all.</summary>
public interface IKeyValueStore
{
    /// <summary>Why the last attempt to store failed; none while all of it has been stored, or is on its way.</summary>
    /// <remarks>It may change at any moment, since the writing is done elsewhere.</remarks>
    SaveFault Fault { get; }

    /// <exception cref="InvalidDataException">The save on disk is damaged, and nothing of it can be read.</exception>
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Runs an action in a later frame, if and when all that has been set up to this frame's end is on disk.</summary>
    void AfterStored(Action stored);
}
