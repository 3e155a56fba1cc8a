using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Vellmora.Desktop;

/// <summary>
/// Lets each press and release of a mouse button reach SDL once, and only where X gives it to the game's window. X
/// tells of a button twice, for the mouse and for the pointer that the mouse drives, and SDL takes both; but only the
/// pointer's copy goes where X's grabs send it. A window manager that holds the pointer for a moment, to raise and
/// focus the window, lets the pointer's press and release go on after the mouse's: then the mouse's copies made a
/// click whose press and release fall in one instant, as a touchpad's tap or a tool's click does, click twice. One that
/// keeps the pointer, to move or resize the window with a held key, never lets them go: then the mouse's copies
/// pressed what lay under the point by which the window was moved.
/// </summary>
internal static unsafe partial class ButtonCopies
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int FirstWheelButton = 4;
    private const int LastWheelButton = 7;

    private static int inputExtension = -1;

    /// <summary>Looks at the window system's events before SDL does, where that is X.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetX11EventHook(&Take, 0);
    }

    /// <summary>
    /// Whether a press or a release goes on to SDL: the copy that X told for the pointer. The wheel's steps, which X
    /// tells of as presses of buttons of their own, go as they come, as SDL takes a step from the mouse's copy alone.
    /// </summary>
    /// <param name="button">X's number of the button.</param>
    /// <param name="device">What it is told for: the mouse, or the pointer that the mouse drives.</param>
    /// <param name="source">The mouse whose button it was.</param>
    public static bool Reaches(int button, int device, int source) =>
        button is >= FirstWheelButton and <= LastWheelButton || device != source;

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
        return Reaches(button->detail, button->deviceid, button->sourceid);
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
