using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>
/// Keeps one press from being two under X. Through XInput2 SDL hears of a press twice, from the mouse or touchpad itself
/// and from the pointer that it drives, with the same button and server time. The two reports of a press come in turn
/// with those of its release, and SDL keeps one of each. But a window manager that grabs a click to give the focus and
/// then lets it through, as most do, holds the pointer's reports back until it has seen the click, while the device's
/// come at once: a press and release close together then arrive as press, release, press, release, and a quick click or
/// a touchpad's tap clicks twice. So the later of two such twins is dropped before SDL sees it.
/// </summary>
internal sealed unsafe class XInputTwins : IDisposable
{
    private const int GenericEvent = 35;

    // XInput2's kinds of event that begin or end a press.
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int TouchBegin = 18;
    private const int TouchEnd = 20;

    /// <summary>A twin follows its first within a few events, the grab's round trip.</summary>
    private const int Remembered = 16;

    private readonly int extension;
    private readonly Press[] recent = new Press[Remembered];
    private GCHandle<XInputTwins> self;
    private int next;

    /// <param name="extension">The major opcode of XInput on the display.</param>
    internal XInputTwins(int extension) => this.extension = extension;

    /// <summary>Starts sifting the events of the window's display, when it is an X display with XInput.</summary>
    public static XInputTwins? Install(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || QueryExtension(display) is not { } extension)
            return null;

        var twins = new XInputTwins(extension);
        twins.self = new(twins);
        SDL_SetX11EventHook(&Sift, GCHandle<XInputTwins>.ToIntPtr(twins.self));
        return twins;
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Dispose();
    }

    /// <returns>False for the second report of a press or release.</returns>
    internal bool Passes(in XIDeviceEvent e)
    {
        if (e.extension != extension || e.evtype is not (ButtonPress or ButtonRelease or TouchBegin or TouchEnd))
            return true;

        var press = new Press(e.evtype, e.sourceid, e.detail, e.time, e.deviceid);
        if (Array.Exists(recent, seen => seen.IsTwinOf(press)))
            return false;

        recent[next] = press;
        next = (next + 1) % Remembered;
        return true;
    }

    /// <summary>SDL has read an XInput event's body by the time it asks.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Sift(nint twins, nint xevent)
    {
        var head = (XGenericEventCookie*)xevent;
        return head->type != GenericEvent || head->data == 0
            || GCHandle<XInputTwins>.FromIntPtr(twins).Target.Passes(*(XIDeviceEvent*)head->data);
    }

    private static int? QueryExtension(nint display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryGetExport(x11, "XQueryExtension", out nint query))
            return null;

        int opcode, firstEvent, firstError;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            var queryExtension = (delegate* unmanaged[Cdecl]<nint, byte*, int*, int*, int*, int>)query;
            return queryExtension(display, name, &opcode, &firstEvent, &firstError) != 0 ? opcode : null;
        }
    }

    /// <param name="Device">What reported it: the device, or the pointer that the device drives.</param>
    private readonly record struct Press(int Kind, int Source, int Detail, nuint Time, int Device)
    {
        public bool IsTwinOf(in Press other) =>
            (Kind, Source, Detail, Time) == (other.Kind, other.Source, other.Detail, other.Time) && Device != other.Device;
    }
}

/// <summary>The head that every X event shares with XInput2's, as Xlib lays it out.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XGenericEventCookie
{
    public int type;
    public nuint serial;
    public int send_event;
    public nint display;
    public int extension;
    public int evtype;
    public uint cookie;
    public nint data;
}

/// <summary>The start of XInput2's event of a device, up to what tells one press from another.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XIDeviceEvent
{
    public int type;
    public nuint serial;
    public int send_event;
    public nint display;
    public int extension;
    public int evtype;
    public nuint time;
    public int deviceid;
    public int sourceid;

    /// <summary>The button, or the touch's own number.</summary>
    public int detail;
}
