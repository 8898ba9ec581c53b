using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Prindle.Desktop;

/// <summary>
/// Hears every press and release of a mouse button on Windows for <see cref="HeardButtons"/>. The window's procedure
/// is the one place where each message arrives, one by one, on the thread that polls: this procedure goes in front of
/// the window library's, notes the buttons and keys, and hands every message on unchanged.
/// </summary>
static unsafe partial class WindowsButtons
{
    const string User = "user32.dll";

    // Which of the window's values is its procedure.
    const int ProcedureIndex = -4;

    const uint KeyDown = 0x0100, SystemKeyDown = 0x0104;
    const uint LeftDown = 0x0201, LeftUp = 0x0202, RightDown = 0x0204, RightUp = 0x0205;

    static nint libraryProcedure;

    /// <summary>Starts listening to the open window; false where it is no Windows window.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsWindows() || Raylib.GetWindowHandle() is var window && window == null)
            return false;

        delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> hear = &Hear;
        libraryProcedure = SetWindowLongPtrW((nint)window, ProcedureIndex, (nint)hear);
        return libraryProcedure != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    static nint Hear(nint window, uint message, nuint wParam, nint lParam)
    {
        switch (message)
        {
            case KeyDown or SystemKeyDown:
                HeardButtons.Events.Enqueue((HeardButtons.Keyboard, true, default));
                break;
            case LeftDown or LeftUp or RightDown or RightUp:
                // The place within the window, in pixels, is in the two low words.
                var place = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
                int button = message is LeftDown or LeftUp ? HeardButtons.Left : HeardButtons.Right;
                HeardButtons.Events.Enqueue((button, message is LeftDown or RightDown, place));
                break;
        }

        return CallWindowProcW(libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport(User)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(User)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
