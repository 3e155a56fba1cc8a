/*
 * Tests that the icon's hidden side brings the game's window back for the right events only. The
 * constructor makes a real window, minimised from the start, and a TrayIconWindow is created for
 * it. The test posts the callback message that the notification area would send, empties the
 * thread's message queue so that the icon's window handles it, and asks Windows whether the game
 * is still minimised. The user32 functions and the message structure are declared at the end.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Vellmora.LocalServices;

/// <summary>The notification area's part is played by the test, which sends the icon's window what it would.</summary>
[SupportedOSPlatform("windows")]
public sealed class TrayIconWindowTests : IDisposable
{
    private const uint Minimised = 0x20000000;
    private const uint OverlappedWindow = 0x00CF0000;
    private const uint Remove = 1;

    private readonly nint game;

    public TrayIconWindowTests()
    {
        Assert.SkipUnless(OperatingSystem.IsWindows(), "The notification area is Windows's.");
        // Made minimised, rather than shown and then minimised, it leaves nothing to a window manager, which under Wine
        // answers late and could minimise it again after the click.
        game = CreateWindowExW(0, "STATIC", "Vellmora", OverlappedWindow | Minimised, 0, 0, 360, 640, 0, 0, 0, 0);
    }

    public void Dispose()
    {
        if (game != 0)
            DestroyWindow(game);
    }

    [Theory]
    [InlineData("a click on the icon", 0x0202, true)]
    [InlineData("a click on the icon, as newer systems tell it", 0x0400, true)]
    [InlineData("a click on its notification", 0x0405, true)]
    [InlineData("a right click on the icon", 0x0205, false)]
    [InlineData("the notification's showing", 0x0402, false)]
    public void Only_a_click_on_the_icon_or_its_notification_brings_the_game_back(
        string what,
        uint happened,
        bool comesBack
    )
    {
        using var icon = new TrayIconWindow(game);
        // Without this check, a window that was not minimised to begin with would pass the click
        // cases with no click at all.
        Assert.True(IsIconic(game));

        // The message is posted to this thread's own queue, and nothing handles it until the loop
        // below takes it out and dispatches it. The loop ends when the queue is empty, so the
        // result can be read straight after it.
        PostMessageW(icon.Handle, TrayIconWindow.CallbackMessage, 1, (nint)happened);
        while (PeekMessageW(out var message, 0, 0, 0, Remove))
            DispatchMessageW(message);

        // The two must differ: after a click the window is not minimised (false) and comesBack is
        // true; after a right click it is (true) and comesBack is false.
        Assert.True(
            IsIconic(game) != comesBack,
            $"After {what} the window is {(IsIconic(game) ? "" : "not ")}minimised."
        );
    }

    /// <summary>
    /// PeekMessageW fills this in natively, so the order and widths of the fields must stay those
    /// of the Windows message structure, with its point written out as x and y.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Message
    {
        public nint hwnd;
        public uint message;
        public nint wParam;
        public nint lParam;
        public uint time;
        public int x;
        public int y;
        public uint lPrivate;
    }

    /// <summary>
    /// The function takes UTF-16 strings, which CharSet.Unicode makes of the two string arguments.
    /// </summary>
    [DllImport("user32.dll", CharSet = CharSet.Unicode)]
    private static extern nint CreateWindowExW(
        uint extendedStyle,
        string windowClass,
        string name,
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

    [DllImport("user32.dll")]
    private static extern bool DestroyWindow(nint window);

    [DllImport("user32.dll")]
    private static extern bool IsIconic(nint window);

    [DllImport("user32.dll")]
    private static extern bool PostMessageW(nint window, uint message, nint wParam, nint lParam);

    [DllImport("user32.dll")]
    private static extern bool PeekMessageW(out Message message, nint window, uint first, uint last, uint remove);

    [DllImport("user32.dll")]
    private static extern nint DispatchMessageW(in Message message);
}
