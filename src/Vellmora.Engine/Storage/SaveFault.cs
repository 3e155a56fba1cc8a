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
}
