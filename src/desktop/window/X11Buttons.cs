using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>
/// Hears every press and release of a mouse button under X11. The window library keeps only each button's latest
/// state, so it loses a click that begins and ends between two polls, as a tap on a touchpad does. This listens where
/// Xlib decodes the server's events, on the thread that polls, and passes each one on unchanged.
/// </summary>
static unsafe class X11Buttons
{
    const int ButtonPress = 4, ButtonRelease = 5;

    // The protocol's event: its kind, the button's number, and at these offsets the place within the window.
    const int KindMask = 0x7F, XOffset = 24, YOffset = 26;

    static delegate* unmanaged<nint, void*, byte*, int> decodePress, decodeRelease;

    /// <summary>What has happened and not been taken yet: buttons count from 1, places are window pixels.</summary>
    public static Queue<(int Button, bool IsDown, Vector2 Place)> Events { get; } = new();

    /// <summary>Starts listening to the open window; false where it is no X11 window.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return false;
        var display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();
        if (display == 0)
            return false;

        var setDecoder = (delegate* unmanaged<nint, int, void*, void*>)NativeLibrary.GetExport(
            xlib, "XESetWireToEvent");
        delegate* unmanaged<nint, void*, byte*, int> decode = &Decode;
        decodePress = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, ButtonPress, decode);
        decodeRelease = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, ButtonRelease, decode);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Decode(nint display, void* decoded, byte* wire)
    {
        var isDown = (wire[0] & KindMask) == ButtonPress;
        Events.Enqueue((wire[1], isDown, new Vector2(*(short*)(wire + XOffset), *(short*)(wire + YOffset))));
        return (isDown ? decodePress : decodeRelease)(display, decoded, wire);
    }
}
