using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vellmora.LocalServices;

/// <summary>
/// Shows reminders on Windows as the notification area's balloons, which newer systems show as notifications. The
/// icon that tells them is put there with the first, and taken away when the game comes back or quits. A click on
/// the icon or its notification brings the game's window forward.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe partial class TrayNotifier : SystemNotifier
{
    private const uint IconId = 1;
    private const string Tip = "Vellmora";

    private const uint BalloonWithOwnIcon = 0x04;
    private const nint ApplicationIcon = 32512;

    private readonly Lock gate = new();
    private readonly nint window;
    private readonly TrayIconWindow? iconWindow;
    private bool isShown;
    private bool isDisposed;

    /// <param name="window">The game's window. Make the notifier on the thread that takes its messages.</param>
    public TrayNotifier(nint window)
    {
        this.window = window;
        if (window != 0)
            iconWindow = new(window);
    }

    private nint Owner => iconWindow?.Handle ?? 0;

    /// <summary>Takes the icon away, and its notifications with it.</summary>
    public override void Withdraw()
    {
        lock (gate)
        {
            if (!isShown)
                return;
            var data = Data(0);
            Shell_NotifyIconW(IconMessage.Delete, &data);
            isShown = false;
        }
    }

    public override void Dispose()
    {
        lock (gate)
        {
            Withdraw();
            iconWindow?.Dispose();
            isDisposed = true;
        }
    }

    protected override bool TryShow(Reminder reminder, out string failure)
    {
        failure = Owner == 0 ? "there is no window for the notification area's icon." : "";
        if (Owner == 0)
            return false;

        lock (gate)
        {
            if (isDisposed)
                return true;
            var data = Data(IconParts.Message | IconParts.Icon | IconParts.Tip | IconParts.Balloon);
            data.hIcon = GameIcon();
            data.dwInfoFlags = BalloonWithOwnIcon;
            Write(reminder.Title, data.szInfoTitle, 64);
            Write(reminder.Body, data.szInfo, 256);
            Write(Tip, data.szTip, 128);

            // The icon is gone if the taskbar has been restarted meanwhile.
            var shown =
                isShown && Shell_NotifyIconW(IconMessage.Modify, &data) || Shell_NotifyIconW(IconMessage.Add, &data);
            isShown |= shown;
            if (!shown)
                failure = "the notification area refused the icon.";
            return shown;
        }
    }

    private NotifyIconData Data(IconParts parts) =>
        new()
        {
            cbSize = (uint)sizeof(NotifyIconData),
            hWnd = Owner,
            uID = IconId,
            uFlags = parts,
            uCallbackMessage = TrayIconWindow.CallbackMessage,
        };

    // The window was never given an icon of its own: it shows its class's, which SDL took from the program's file.
    private nint GameIcon()
    {
        var icon = GetClassLongPtrW(window, ClassIcon.Small);
        if (icon == 0)
            icon = GetClassLongPtrW(window, ClassIcon.Large);
        return icon != 0 ? icon : LoadIconW(0, ApplicationIcon);
    }

    /// <summary>Copies as much of a text as fits into a field of zeros, leaving the last to end it.</summary>
    private static void Write(string text, char* field, int capacity) =>
        text.AsSpan(0, Math.Min(text.Length, capacity - 1)).CopyTo(new Span<char>(field, capacity));

    [LibraryImport("shell32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool Shell_NotifyIconW(IconMessage message, NotifyIconData* data);

    [LibraryImport("user32.dll")]
    private static partial nint GetClassLongPtrW(nint window, ClassIcon index);

    [LibraryImport("user32.dll")]
    private static partial nint LoadIconW(nint instance, nint name);

    /// <summary>The system's record of a notification area's icon, as Windows Vista and later know it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct NotifyIconData
    {
        public uint cbSize;
        public nint hWnd;
        public uint uID;
        public IconParts uFlags;
        public uint uCallbackMessage;
        public nint hIcon;
        public fixed char szTip[128];
        public uint dwState;
        public uint dwStateMask;
        public fixed char szInfo[256];
        public uint uTimeoutOrVersion;
        public fixed char szInfoTitle[64];
        public uint dwInfoFlags;
        public Guid guidItem;
        public nint hBalloonIcon;
    }

    private enum IconMessage : uint
    {
        Add = 0,
        Modify = 1,
        Delete = 2,
    }

    /// <summary>Which fields of the record the system is to read.</summary>
    [Flags]
    internal enum IconParts : uint
    {
        Message = 0x01,
        Icon = 0x02,
        Tip = 0x04,
        Balloon = 0x10,
    }

    /// <summary>Where a window class keeps its icons.</summary>
    private enum ClassIcon
    {
        Small = -34,
        Large = -14,
    }
}
