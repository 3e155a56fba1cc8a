using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Vellmora.Desktop;

/// <summary>
/// Lets each press and release of a mouse button reach SDL once. X reports a button twice, for the mouse and for the
/// pointer that the mouse drives, and SDL takes both; as it goes by the button's state, the second of a pair mostly
/// changes nothing. But a window manager that sees each press before the window does, to raise and focus it, has the
/// mouse's press and release come before the pointer's: then a click whose press and release fall in one instant, as a
/// touchpad's tap or a tool's click does, clicks twice.
/// </summary>
internal sealed unsafe partial class ButtonCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    // The copies of an event come close after it, so one that has waited this long for its twin has none.
    private const int MostUnpaired = 8;

    private static readonly ButtonCopies Seen = new();
    private static int inputExtension = -1;

    private readonly List<Button> unpaired = [];

    /// <summary>A press or a release as X tells of it.</summary>
    /// <param name="Time">The server's time of it, in milliseconds, which both copies share.</param>
    /// <param name="Source">The mouse whose button it was.</param>
    /// <param name="Device">What it is told for: the mouse, or the pointer that the mouse drives.</param>
    public readonly record struct Button(bool IsPress, int Number, ulong Time, int Source, int Device);

    /// <summary>Looks at the window system's events before SDL does, where that is X.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetX11EventHook(&Take, 0);
    }

    /// <summary>Whether an event repeats one that was told for another device. An event has one copy at most.</summary>
    public bool IsCopy(Button happened)
    {
        var twin = unpaired.FindIndex(seen =>
            seen.Device != happened.Device && seen with { Device = 0 } == happened with { Device = 0 }
        );
        if (twin >= 0)
        {
            unpaired.RemoveAt(twin);
            return true;
        }
        if (unpaired.Count == MostUnpaired)
            unpaired.RemoveAt(0);
        unpaired.Add(happened);
        return false;
    }

    [LibraryImport("SDL3")]
    private static partial void SDL_SetX11EventHook(
        delegate* unmanaged[Cdecl]<nint, XGenericEventCookie*, SDLBool> hook,
        nint data
    );

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int @event,
        out int error
    );

    // SDL has fetched an event's extension data before it calls the hook, and frees it afterwards.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Take(nint data, XGenericEventCookie* happened)
    {
        ref readonly var head = ref happened->head;
        if (head.type != GenericEvent || head.evtype is not (ButtonPress or ButtonRelease) || happened->data is null)
            return true;
        if (inputExtension < 0)
            inputExtension =
                XQueryExtension(head.display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : 0;
        if (head.extension != inputExtension)
            return true;

        var button = (XIDeviceEvent*)happened->data;
        var told = new Button(
            head.evtype == ButtonPress,
            button->detail,
            button->time,
            button->sourceid,
            button->deviceid
        );
        return !Seen.IsCopy(told);
    }

    /// <summary>What the events of X's extensions begin with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEventHead
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public ExtensionEventHead head;
        public uint cookie;
        public void* data;
    }

    /// <summary>The leading fields of the input extension's event of a device; the others are not read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIDeviceEvent
    {
        public ExtensionEventHead head;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }
}
