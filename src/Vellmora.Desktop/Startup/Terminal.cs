using System.Runtime.InteropServices;

namespace Vellmora.Desktop;

/// <summary>Whether the game was started from a terminal, which shows what it prints.</summary>
internal static partial class Terminal
{
    private const uint ParentProcess = uint.MaxValue;
    private const int StandardInput = -10;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ReadAndWrite = 0x80000000 | 0x40000000;
    private const uint ShareReadAndWrite = 1 | 2;
    private const uint OpenExisting = 3;

    /// <summary>Started from a desktop, the game has no terminal, and says what it must in a message box.</summary>
    public static bool IsAttached { get; private set; }

    /// <summary>Finds the terminal. Call it before anything is printed.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            IsAttached = !Console.IsErrorRedirected;
            return;
        }
        IsAttached = AttachToParentConsole();
        if (IsAttached)
            BelowThePrompt.Take();
    }

    /// <summary>
    /// Lets go of the terminal on Windows once the game plays. The terminal's Ctrl+C and its closing then no longer end
    /// the game, and nothing lands on its prompt, which does not wait for a windowed program. From then on the game says
    /// what it must as if started from the desktop: in the log and in message boxes.
    /// </summary>
    public static void Detach()
    {
        if (!OperatingSystem.IsWindows() || !IsAttached)
            return;
        Console.Out.Flush();
        Console.Error.Flush();
        Console.SetOut(TextWriter.Null);
        Console.SetError(TextWriter.Null);
        foreach (var stream in (int[])[StandardInput, StandardOutput, StandardError])
            SetStdHandle(stream, 0);
        FreeConsole();
        IsAttached = false;
    }

    // A windowed program on Windows gets no console of its own, so that none opens beside the game. Started from
    // one, it borrows its parent's until it plays, and prints there what it is not already told to write elsewhere.
    // Under Wine a terminal's parent is no Windows program, but its terminal is handed over as the standard streams.
    private static bool AttachToParentConsole()
    {
        if (!AttachConsole(ParentProcess))
            return GetStdHandle(StandardError) is not (0 or -1) && !Console.IsErrorRedirected;
        foreach (var stream in (int[])[StandardOutput, StandardError])
        {
            if (GetStdHandle(stream) is 0 or -1)
                SetStdHandle(stream, CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0));
        }
        return true;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FreeConsole();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name,
        uint access,
        uint share,
        nint security,
        uint disposition,
        uint flags,
        nint template
    );
}
