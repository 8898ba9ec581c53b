using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>
/// Hears every press and release of a mouse button under X11 for <see cref="HeardButtons"/>. This listens where Xlib
/// decodes the server's events, on the thread that polls, and passes each one on unchanged. X11 numbers the buttons
/// as the queue does.
/// </summary>
static unsafe class X11Buttons
{
    const int KeyPress = 2, ButtonPress = 4, ButtonRelease = 5;

    // The protocol's event: its kind, the button's number, and at these offsets the place within the window.
    const int KindMask = 0x7F, XOffset = 24, YOffset = 26;

    static delegate* unmanaged<nint, void*, byte*, int> decodeKey, decodePress, decodeRelease;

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
        decodeKey = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, KeyPress, decode);
        decodePress = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, ButtonPress, decode);
        decodeRelease = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, ButtonRelease, decode);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Decode(nint display, void* decoded, byte* wire)
    {
        var kind = wire[0] & KindMask;
        if (kind == KeyPress)
        {
            HeardButtons.Events.Enqueue((HeardButtons.Keyboard, true, default));
            return decodeKey(display, decoded, wire);
        }

        var isDown = kind == ButtonPress;
        var place = new Vector2(*(short*)(wire + XOffset), *(short*)(wire + YOffset));
        HeardButtons.Events.Enqueue((wire[1], isDown, place));
        return (isDown ? decodePress : decodeRelease)(display, decoded, wire);
    }
}
