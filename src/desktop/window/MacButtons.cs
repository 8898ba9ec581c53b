using System.Runtime.InteropServices;
using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>
/// Hears every press and release of a mouse button on macOS for <see cref="HeardButtons"/>. Every event of the window
/// passes through its class's <c>sendEvent:</c> on the thread that polls; this takes that method's place in the
/// window library's window class, notes the buttons and keys, and calls the method it replaced with the same event.
/// </summary>
static unsafe class MacButtons
{
    const string Runtime = "/usr/lib/libobjc.A.dylib";

    // The kinds of event, as the system numbers them.
    const nuint LeftDown = 1, LeftUp = 2, RightDown = 3, RightUp = 4, KeyDown = 10;

    static delegate* unmanaged<nint, nint, nint, void> replaced;
    static delegate* unmanaged<nint, nint, nuint> sendKind;
    static delegate* unmanaged<nint, nint, Point> sendPlace;
    static nint kindSelector, placeSelector;

    /// <summary>A place in the window, in points from its lower left corner.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Point(double X, double Y);

    /// <summary>Starts listening to the open window; false where it is no macOS window.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsMacOS() || Raylib.GetWindowHandle() is var window && window == null
            || !NativeLibrary.TryLoad(Runtime, out var runtime))
            return false;

        var classOf = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(runtime, "object_getClass");
        var selector = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(runtime, "sel_registerName");
        var implementationOf = (delegate* unmanaged<nint, nint, nint>)NativeLibrary.GetExport(
            runtime, "class_getMethodImplementation");
        var replace = (delegate* unmanaged<nint, nint, nint, byte*, nint>)NativeLibrary.GetExport(
            runtime, "class_replaceMethod");
        nint send = NativeLibrary.GetExport(runtime, "objc_msgSend");

        // Both answers come back in registers on either processor, so the plain message send serves for each.
        sendKind = (delegate* unmanaged<nint, nint, nuint>)send;
        sendPlace = (delegate* unmanaged<nint, nint, Point>)send;
        kindSelector = selector(Utf8("type"));
        placeSelector = selector(Utf8("locationInWindow"));

        nint windowClass = classOf((nint)window), sendEvent = selector(Utf8("sendEvent:"));
        replaced = (delegate* unmanaged<nint, nint, nint, void>)implementationOf(windowClass, sendEvent);
        if (replaced == null)
            return false;

        // Returns nothing, and takes the window, the selector and the event.
        delegate* unmanaged<nint, nint, nint, void> hear = &Hear;
        replace(windowClass, sendEvent, (nint)hear, Utf8("v@:@"));
        return true;
    }

    [UnmanagedCallersOnly]
    static void Hear(nint window, nint selector, nint @event)
    {
        var kind = sendKind(@event, kindSelector);
        if (kind == KeyDown)
        {
            HeardButtons.Events.Enqueue((HeardButtons.Keyboard, true, default));
        }
        else if (kind is LeftDown or LeftUp or RightDown or RightUp)
        {
            // The window's own coordinates run upwards from its lower edge, and its title bar lies above the screen.
            var point = sendPlace(@event, placeSelector);
            var place = new Vector2((float)point.X, Raylib.GetScreenHeight() - (float)point.Y);
            if (place.Y >= 0)
            {
                int button = kind is LeftDown or LeftUp ? HeardButtons.Left : HeardButtons.Right;
                HeardButtons.Events.Enqueue((button, kind is LeftDown or RightDown, place));
            }
        }

        replaced(window, selector, @event);
    }

    /// <summary>A name for the runtime, kept for the whole run as it asks.</summary>
    static byte* Utf8(string text)
    {
        var bytes = (byte*)NativeMemory.Alloc((nuint)text.Length + 1);
        bytes[System.Text.Encoding.UTF8.GetBytes(text, new Span<byte>(bytes, text.Length))] = 0;
        return bytes;
    }
}
