using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Prindle.Desktop;

/// <summary>The system's default input, through OpenAL, which also converts it to the rate that is asked for.</summary>
sealed class SystemMicrophone : IMicrophoneDevice
{
    /// <summary>This input is listed on Linux whether or not there is anything behind it.</summary>
    const string Placeholder = "ALSA Default";

    /// <summary>The game may ask for the names in every frame, and listing them takes milliseconds.</summary>
    static readonly TimeSpan NamesKeptFor = TimeSpan.FromSeconds(5);

    readonly Stopwatch sinceListed = Stopwatch.StartNew();
    Task<string[]> listing = Task.Run(ListNames);
    string[]? names;
    short[] captured = [];
    float[] heard = [];
    nint device;

    public IReadOnlyList<string> Names
    {
        get
        {
            if (names is not null && !listing.IsCompleted)
                return names;

            names = listing.Result;
            if (device == 0 && sinceListed.Elapsed > NamesKeptFor)
            {
                sinceListed.Restart();
                listing = Task.Run(ListNames);
            }
            return names;
        }
    }

    public unsafe bool Open(int rate)
    {
        if (Names.Count == 0)
            return false;

        // A second of buffer outlasts any scene change.
        (captured, heard) = (new short[rate], new float[rate]);
        device = OpenAl.Open(null, rate, OpenAl.Mono16Format, captured.Length);
        if (device == 0)
            Log.Warning("The microphone will not open.");
        else
            OpenAl.Start(device);
        return device != 0;
    }

    public ReadOnlySpan<float> Capture(double seconds)
    {
        OpenAl.GetIntegers(device, OpenAl.CapturedSampleCount, 1, out int waiting);
        int count = Math.Clamp(waiting, 0, captured.Length);
        OpenAl.Read(device, captured, count);
        for (int i = 0; i < count; i++)
            heard[i] = captured[i] / -(float)short.MinValue;
        return heard.AsSpan(0, count);
    }

    public void Close()
    {
        OpenAl.Stop(device);
        OpenAl.Close(device);
        device = 0;
    }

    static unsafe string[] ListNames()
    {
        var found = new List<string>();
        try
        {
            for (byte* next = OpenAl.GetString(0, OpenAl.CaptureDeviceNames); next != null && *next != 0;)
            {
                var name = MemoryMarshal.CreateReadOnlySpanFromNullTerminated(next);
                found.Add(Encoding.UTF8.GetString(name));
                next += name.Length + 1;
            }
        }
        catch (DllNotFoundException)
        {
            // Where the library cannot load there is no microphone, and the game copes with that.
        }
        return found is [Placeholder] && !DefaultOpens() ? [] : [.. found];
    }

    /// <summary>Tries the device without starting it, so nothing is heard.</summary>
    static unsafe bool DefaultOpens()
    {
        nint trial = OpenAl.Open(null, Audio.Rate, OpenAl.Mono16Format, Audio.Rate);
        return trial != 0 && OpenAl.Close(trial) != 0;
    }
}
