using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>
/// Hears every press and release of a mouse button under X11 for <see cref="HeardButtons"/>. This listens where Xlib
/// decodes the server's events, on the thread that polls, and passes each one on unchanged. X11 numbers the buttons
/// as the queue does. It also keeps the order of every key's presses and releases, by which Shift and Ctrl are put
/// back in their place among the keys.
/// </summary>
static unsafe class X11Buttons
{
    const int KeyPress = 2, KeyRelease = 3, ButtonPress = 4, ButtonRelease = 5;
    const int ShiftLeft = 0xFFE1, ShiftRight = 0xFFE2, ControlLeft = 0xFFE3, ControlRight = 0xFFE4;

    // The protocol's event: its kind, the button's number, and at these offsets the place within the window.
    const int KindMask = 0x7F, XOffset = 24, YOffset = 26;

    static delegate* unmanaged<nint, void*, byte*, int> decodeKey, decodeKeyRelease, decodePress, decodeRelease;

    /// <summary>Each key that went down or up and has not been taken yet, by the server's number for it.</summary>
    public static Queue<(bool IsDown, int Code)> KeyEvents { get; } = new();

    /// <summary>The server's numbers of the Shift and Ctrl keys, left and right.</summary>
    public static Dictionary<int, Key> Modifiers { get; } = [];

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
        var codeOf = (delegate* unmanaged<nint, nuint, byte>)NativeLibrary.GetExport(xlib, "XKeysymToKeycode");
        (int Symbol, Key Key)[] modifiers =
            [(ShiftLeft, Key.Shift), (ShiftRight, Key.Shift), (ControlLeft, Key.Control), (ControlRight, Key.Control)];
        foreach (var (symbol, key) in modifiers)
        {
            if (codeOf(display, (nuint)symbol) is > 0 and var code)
                Modifiers[code] = key;
        }

        delegate* unmanaged<nint, void*, byte*, int> decode = &Decode;
        decodeKey = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, KeyPress, decode);
        decodeKeyRelease = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, KeyRelease, decode);
        decodePress = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, ButtonPress, decode);
        decodeRelease = (delegate* unmanaged<nint, void*, byte*, int>)setDecoder(display, ButtonRelease, decode);
        return true;
    }

    [UnmanagedCallersOnly]
    static int Decode(nint display, void* decoded, byte* wire)
    {
        var kind = wire[0] & KindMask;
        if (kind is KeyPress or KeyRelease)
        {
            // The second byte of a key's event is its number.
            KeyEvents.Enqueue((kind == KeyPress, wire[1]));
            if (kind == KeyRelease)
                return decodeKeyRelease(display, decoded, wire);
            HeardButtons.Events.Enqueue((HeardButtons.Keyboard, true, default));
            return decodeKey(display, decoded, wire);
        }

        var isDown = kind == ButtonPress;
        var place = new Vector2(*(short*)(wire + XOffset), *(short*)(wire + YOffset));
        HeardButtons.Events.Enqueue((wire[1], isDown, place));
        return (isDown ? decodePress : decodeRelease)(display, decoded, wire);
    }
}
