using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vellmora.LocalServices;

/// <summary>
/// What is looked at before SQLite opens the save: what SQLite would write over, or fail on with no more than "disk I/O
/// error", is refused here in the player's words.
/// </summary>
internal static class SaveChecks
{
    /// <summary>The size of the header that begins every SQLite file.</summary>
    private const int HeaderLength = 100;

    private static ReadOnlySpan<byte> Signature => "SQLite format 3\0"u8;

    /// <exception cref="SessionBesideException">The save is missing or empty, but a file beside it holds a game.</exception>
    /// <exception cref="InvalidDataException">The save is no database, or it is lost but for its log.</exception>
    /// <exception cref="StartupException">The save or its log may not be written.</exception>
    public static void Run(string path)
    {
        CheckIsFile(path);
        CheckNoSessionBeside(path);
        CheckLogHasItsFile(path);
        CheckSignature(path);
        CheckWritable(path);
    }

    /// <summary>What the player is told of a save that cannot be opened.</summary>
    public static string CannotOpen(string path, SaveFault fault, Exception error) =>
        fault == SaveFault.ReadOnly
            ? ScreenTexts.Get("SaveReadOnly", path)
            : $"{ScreenTexts.Get("SaveCannotOpen", path, WhyNotOpened(path, fault, error))}\n{ScreenTexts.Get("StartAgain")}";

    // SQLite and the system say why in their own terms, which the log keeps with the error.
    private static string WhyNotOpened(string path, SaveFault fault, Exception error) =>
        Directory.Exists(path) ? ScreenTexts.Get("OpenFailedFolder")
        : fault == SaveFault.DiskFull ? ScreenTexts.Get("OpenFailedDiskFull")
        : error switch
        {
            SqliteException { SqliteErrorCode: raw.SQLITE_NOMEM } => ScreenTexts.Get("OpenFailedMemory"),
            SqliteException { SqliteErrorCode: raw.SQLITE_IOERR } or IOException => ScreenTexts.Get("OpenFailedDisk"),
            SqliteException { SqliteErrorCode: raw.SQLITE_CANTOPEN } or UnauthorizedAccessException => ScreenTexts.Get(
                "OpenFailedRefused"
            ),
            _ => ScreenTexts.Get("OpenFailedOther"),
        };

    // Holding the file to itself, SQLite cannot even read a save that it may not write, and says no more of it than
    // "disk I/O error". A game on such a save could keep nothing of what is played.
    private static void CheckWritable(string path)
    {
        foreach (var file in (string[])[path, $"{path}-wal"])
        {
            try
            {
                if (File.Exists(file))
                    new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (Exception error) when (error is UnauthorizedAccessException || SaveFaults.IsRefusal(error))
            {
                throw new StartupException(CannotOpen(file, SaveFault.ReadOnly, error), error);
            }
        }
    }

    // A save that is missing or empty starts a new game, unless the last session went on beside it: it would be lost
    // from sight without a word.
    private static void CheckNoSessionBeside(string path)
    {
        if (!IsEmpty(path) || !IsEmpty($"{path}-wal") || SideFile.HoldingGames(path) is not [_, ..] sides)
            return;
        var names = string.Join(", ", sides.Select(Path.GetFileName));
        var save = ScreenTexts.Get(File.Exists(path) ? "SaveIsEmpty" : "SaveIsMissing", path);
        var (what, next) =
            sides.Length == 1
                ? ("SessionBesideOne", "SessionBesideOneNextStep")
                : ("SessionBesideMany", "SessionBesideManyNextStep");
        throw new SessionBesideException(
            $"{ScreenTexts.Get(what, save, names)}\n{ScreenTexts.Get(next, SaveDatabase.FileName)}"
        );
    }

    // SQLite deletes the log of an empty file unread. It holds changes to a file that is no longer there, and may be all
    // that is left of the game.
    private static void CheckLogHasItsFile(string path)
    {
        if (IsEmpty(path) && !IsEmpty($"{path}-wal"))
            throw SaveDamage.Found(
                ScreenTexts.Get(
                    File.Exists(path) ? "SaveEmptyBesideLog" : "SaveMissingBesideLog",
                    $"{SaveDatabase.FileName}-wal"
                )
            );
    }

    private static bool IsEmpty(string path) => new FileInfo(path) is not { Exists: true, Length: > 0 };

    // A folder in the place of the save or of its log holds no game, and is the player's to move: starting again would
    // only stop again.
    private static void CheckIsFile(string path)
    {
        if (Directory.Exists(path))
            throw SaveDamage.Found(ScreenTexts.Get("DamageFolder"));
        if (Directory.Exists($"{path}-wal"))
            throw SaveDamage.Found(ScreenTexts.Get("DamageLogFolder", $"{SaveDatabase.FileName}-wal"));
    }

    // SQLite takes some very short files for empty databases, and would write over them. Such a file may well be
    // something else under the save's name, or a save cut short, and the game does not start on it.
    private static void CheckSignature(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> header = stackalloc byte[HeaderLength];
        var read = file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        var signature = Signature[..Math.Min(read, Signature.Length)];
        if (!header[..signature.Length].SequenceEqual(signature))
            throw SaveDamage.Found(ScreenTexts.Get("DamageNotDatabase"));
        if (read < HeaderLength)
            throw SaveDamage.Found(ScreenTexts.Get("DamageHeaderCut", read));
    }
}
