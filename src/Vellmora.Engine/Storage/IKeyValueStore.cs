namespace Vellmora.Engine;

/// <summary>Texts by key that outlive the process. The writes of one frame are stored together or not at all.</summary>
public interface IKeyValueStore
{
    string? Get(string key);

    void Set(string key, string value);

    void Remove(string key);

    void Clear();

    /// <summary>Runs an action in a later frame, if and when all that has been set up to this frame's end is on disk.</summary>
    void AfterStored(Action stored);
}
