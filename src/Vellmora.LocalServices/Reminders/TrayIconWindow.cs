using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vellmora.LocalServices;

/// <summary>
/// The hidden window that the notification area's icon belongs to. When the player clicks the icon or one of its
/// notifications, it brings the game's window forward, restored if it was minimised.
/// </summary>
/// <remarks>
/// It belongs to the thread that makes it, and hears of clicks only while that thread takes its messages: on the game's
/// main thread, SDL takes them for all of the thread's windows, whether the game plays or waits minimised.
/// </remarks>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class TrayIconWindow : IDisposable
{
    /// <summary>The message that the notification area sends the window for what happens to the icon.</summary>
    /// <remarks>One of those that the system leaves to programs, from WM_APP on.</remarks>
    public const uint CallbackMessage = 0x8000 + 1;

    private const string ClassName = "Vellmora.TrayIcon";
    private const nint MessageOnly = -3;

    private static readonly nint Program = GetModuleHandleW(0);
    private static readonly ushort Class = RegisterClass();

    /// <param name="game">The game's window.</param>
    public TrayIconWindow(nint game)
    {
        Handle = CreateWindowExW(0, Class, 0, 0, 0, 0, 0, 0, MessageOnly, 0, Program, 0);
        SetWindowLongPtrW(Handle, WindowLong.UserData, game);
    }

    /// <summary>Zero where the system made no window.</summary>
    public nint Handle { get; }

    /// <summary>Call it on the thread that made the window.</summary>
    public void Dispose() => DestroyWindow(Handle);

    private static ushort RegisterClass()
    {
        fixed (char* name = ClassName)
        {
            var windowClass = new WindowClass
            {
                cbSize = (uint)sizeof(WindowClass),
                lpfnWndProc = &Receive,
                hInstance = Program,
                lpszClassName = name,
            };
            return RegisterClassExW(&windowClass);
        }
    }

    [UnmanagedCallersOnly]
    private static nint Receive(nint window, uint message, nint wParam, nint lParam)
    {
        if (message == CallbackMessage && IsClick((IconEvent)(lParam & 0xFFFF)))
            BringForward(GetWindowLongPtrW(window, WindowLong.UserData));
        return DefWindowProcW(window, message, wParam, lParam);
    }

    private static bool IsClick(IconEvent happened) =>
        happened is IconEvent.LeftButtonUp or IconEvent.Select or IconEvent.BalloonClick;

    private static void BringForward(nint game)
    {
        if (IsIconic(game))
            ShowWindow(game, ShowCommand.Restore);
        SetForegroundWindow(game);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetModuleHandleW(nint name);

    [LibraryImport("user32.dll")]
    private static partial ushort RegisterClassExW(WindowClass* windowClass);

    [LibraryImport("user32.dll")]
    private static partial nint CreateWindowExW(
        uint extendedStyle,
        nint windowClass,
        nint name,
        uint style,
        int x,
        int y,
        int width,
        int height,
        nint parent,
        nint menu,
        nint instance,
        nint parameter
    );

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyWindow(nint window);

    [LibraryImport("user32.dll")]
    private static partial nint DefWindowProcW(nint window, uint message, nint wParam, nint lParam);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, WindowLong index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint GetWindowLongPtrW(nint window, WindowLong index);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool IsIconic(nint window);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ShowWindow(nint window, ShowCommand command);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetForegroundWindow(nint window);

    /// <summary>The system's record of a class of windows.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowClass
    {
        public uint cbSize;
        public uint style;
        public delegate* unmanaged<nint, uint, nint, nint, nint> lpfnWndProc;
        public int cbClsExtra;
        public int cbWndExtra;
        public nint hInstance;
        public nint hIcon;
        public nint hCursor;
        public nint hbrBackground;
        public char* lpszMenuName;
        public char* lpszClassName;
        public nint hIconSm;
    }

    /// <summary>What the notification area tells of the icon, in the low word of the message's second value.</summary>
    private enum IconEvent : uint
    {
        LeftButtonUp = 0x0202,

        // Where an icon asks for the notification area's newer ways, a click is told as this too.
        Select = 0x0400,
        BalloonClick = 0x0405,
    }

    /// <summary>Where a window keeps the values that it is given.</summary>
    private enum WindowLong
    {
        UserData = -21,
    }

    private enum ShowCommand
    {
        Restore = 9,
    }
}
