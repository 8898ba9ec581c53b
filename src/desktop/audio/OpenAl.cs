using System.Runtime.InteropServices;

namespace Prindle.Desktop;

/// <summary>The few OpenAL calls that capture needs.</summary>
static unsafe partial class OpenAl
{
    public const int Mono16Format = 0x1101;

    /// <summary>Asks for the names of all capture devices, each ended by a zero byte and the list by another.</summary>
    public const int CaptureDeviceNames = 0x310;

    /// <summary>Asks how many captured samples are waiting.</summary>
    public const int CapturedSampleCount = 0x312;

    const string Library = "openal";

    [LibraryImport(Library, EntryPoint = "alcGetString")]
    public static partial byte* GetString(nint device, int question);

    [LibraryImport(Library, EntryPoint = "alcGetIntegerv")]
    public static partial void GetIntegers(nint device, int question, int count, out int answer);

    /// <summary>Opens the default device when the name is null; returns 0 if it cannot.</summary>
    [LibraryImport(Library, EntryPoint = "alcCaptureOpenDevice")]
    public static partial nint Open(byte* name, int rate, int format, int bufferSamples);

    [LibraryImport(Library, EntryPoint = "alcCaptureStart")]
    public static partial void Start(nint device);

    [LibraryImport(Library, EntryPoint = "alcCaptureSamples")]
    public static partial void Read(nint device, Span<short> samples, int count);

    [LibraryImport(Library, EntryPoint = "alcCaptureStop")]
    public static partial void Stop(nint device);

    [LibraryImport(Library, EntryPoint = "alcCaptureCloseDevice")]
    public static partial byte Close(nint device);
}
