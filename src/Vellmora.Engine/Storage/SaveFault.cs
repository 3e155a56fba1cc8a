namespace Vellmora.Engine;

/// <summary>Why the save is not being written, as far as a player needs to know.</summary>
public enum SaveFault
{
    None,
    ReadOnly,
    DiskFull,

    /// <summary>The file is not sound: it cannot be read, or SQLite found it broken.</summary>
    Damaged,

    /// <summary>The disk refuses for a reason of its own.</summary>
    DiskError,

    /// <summary>Another file has taken the save's place. It is not written over: the session goes to a file beside it.</summary>
    Replaced,

    /// <summary>Other files have taken the places of the save and of the files beside it, so nothing is saved any more.</summary>
    ReplacedAgain,

    /// <summary>The game failed to put what it means to store into words, so none of it reached the disk.</summary>
    GameError,
}
