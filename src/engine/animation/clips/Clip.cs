namespace Prindle.Engine;

/// <summary>
/// A piece of animation: offsets from the rest pose for named parts (transforms at or below the
/// <see cref="Performer"/>; "" is its own), values for named channels, and named events. Write it once and share it.
/// </summary>
/// <remarks>
/// Every time in a clip is a phase, 0 at its start and 1 at its end, so changing its length retimes all of it. A track
/// is a function of the phase or a list of keys joined as by <see cref="Curve"/>. Without a key at 0 a track starts at
/// rest; without one at 1 it ends at rest, or where it began when the clip loops. Tracks on one part add up.
/// </remarks>
public sealed class Clip
{
    readonly List<ClipTrack> tracks = [];
    readonly List<(float Phase, string Name)> events = [];

    Clip(string name, double seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, (float)seconds, loops);
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool Loops { get; }

    internal List<ClipTrack> Tracks => tracks;

    /// <summary>In order of phase.</summary>
    internal List<(float Phase, string Name)> Events => events;

    /// <summary>A clip that plays through and then holds its last pose.</summary>
    public static Clip Once(string name, double seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, double seconds) => new(name, seconds, loops: true);

    /// <summary>Turns a part about its own axes, in degrees.</summary>
    public Clip Turn(string part, Func<float, Vector3> degrees) => Add(part, PoseAspect.Turn, degrees);

    /// <inheritdoc cref="Turn(string, Func{float, Vector3})"/>
    public Clip Turn(string part, params ReadOnlySpan<(double Phase, double X, double Y, double Z)> keys) =>
        Turn(part, Keyed(keys, rest: 0));

    /// <summary>Pitches a part: a positive angle dips what points forward.</summary>
    public Clip TurnX(string part, Func<float, float> degrees) => Turn(part, t => new(degrees(t), 0, 0));

    /// <summary>Yaws a part: a positive angle swings what points forward to its right.</summary>
    public Clip TurnY(string part, Func<float, float> degrees) => Turn(part, t => new(0, degrees(t), 0));

    /// <summary>Rolls a part: a positive angle lifts its right side.</summary>
    public Clip TurnZ(string part, Func<float, float> degrees) => Turn(part, t => new(0, 0, degrees(t)));

    public Clip TurnX(string part, params ReadOnlySpan<(double Phase, double Value)> keys) => TurnX(part, Keyed(keys));

    public Clip TurnY(string part, params ReadOnlySpan<(double Phase, double Value)> keys) => TurnY(part, Keyed(keys));

    public Clip TurnZ(string part, params ReadOnlySpan<(double Phase, double Value)> keys) => TurnZ(part, Keyed(keys));

    /// <summary>Shifts a part along its parent's axes.</summary>
    public Clip Move(string part, Func<float, Vector3> offset) => Add(part, PoseAspect.Move, offset);

    /// <inheritdoc cref="Move(string, Func{float, Vector3})"/>
    public Clip Move(string part, params ReadOnlySpan<(double Phase, double X, double Y, double Z)> keys) =>
        Move(part, Keyed(keys, rest: 0));

    public Clip MoveX(string part, Func<float, float> offset) => Move(part, t => new(offset(t), 0, 0));

    public Clip MoveY(string part, Func<float, float> offset) => Move(part, t => new(0, offset(t), 0));

    public Clip MoveZ(string part, Func<float, float> offset) => Move(part, t => new(0, 0, offset(t)));

    public Clip MoveY(string part, params ReadOnlySpan<(double Phase, double Value)> keys) => MoveY(part, Keyed(keys));

    public Clip MoveZ(string part, params ReadOnlySpan<(double Phase, double Value)> keys) => MoveZ(part, Keyed(keys));

    /// <summary>Multiplies a part's size; 1 is its size at rest.</summary>
    public Clip Scale(string part, Func<float, Vector3> factors) =>
        Add(part, PoseAspect.Scale, t => factors(t) - Vector3.One);

    /// <inheritdoc cref="Scale(string, Func{float, Vector3})"/>
    public Clip Scale(string part, Func<float, float> factor) => Scale(part, t => new Vector3(factor(t)));

    /// <inheritdoc cref="Scale(string, Func{float, Vector3})"/>
    public Clip Scale(string part, params ReadOnlySpan<(double Phase, double X, double Y, double Z)> keys) =>
        Scale(part, Keyed(keys, rest: 1));

    /// <inheritdoc cref="Scale(string, Func{float, Vector3})"/>
    public Clip Scale(string part, params ReadOnlySpan<(double Phase, double Value)> keys) =>
        Scale(part, Keyed(keys, rest: 1));

    /// <summary>Squashes (below 1) or stretches (above 1) a part's height while keeping its volume.</summary>
    public Clip Squash(string part, Func<float, float> height) => Scale(part, t => KeepingVolume(height(t)));

    /// <inheritdoc cref="Squash(string, Func{float, float})"/>
    public Clip Squash(string part, params ReadOnlySpan<(double Phase, double Value)> keys) =>
        Squash(part, Keyed(keys, rest: 1));

    /// <summary>Drives one of <see cref="Performer.Channels"/>, such as a smile. A channel rests at 0.</summary>
    public Clip Channel(string name, Func<float, float> value) => Add(name, PoseAspect.Channel, t => new(value(t)));

    /// <summary>Calls one of <see cref="Performer.Events"/> whenever play passes one of the phases.</summary>
    public Clip Event(string name, params ReadOnlySpan<double> phases)
    {
        foreach (var phase in phases)
        {
            CheckPhase(phase);
            events.Insert(events.FindLastIndex(other => other.Phase <= (float)phase) + 1, ((float)phase, name));
        }

        return this;
    }

    /// <summary>A clip with the same tracks and events, to which more can be added without changing this one.</summary>
    public Clip Copy()
    {
        var copy = new Clip(Name, Seconds, Loops).With(this);
        copy.events.AddRange(events);
        return copy;
    }

    /// <summary>Adds another clip's tracks, fitted <paramref name="times"/> over into this clip's length.</summary>
    public Clip With(Clip other, int times = 1, double strength = 1) => With(other, _ => (float)strength, times);

    /// <summary>Adds another clip's tracks at a strength that varies with the phase: a pose taken and left.</summary>
    public Clip With(Clip other, Func<float, float> strength, int times = 1)
    {
        foreach (var track in other.tracks)
            Add(track.Target, track.Aspect, t => track.At(t >= 1 ? 1 : t * times % 1) * strength(t));
        return this;
    }

    /// <summary>A copy with left and right exchanged.</summary>
    /// <param name="name">The copy's name.</param>
    /// <param name="opposite">Gives the part or channel on the other side, and a middle one's own name.</param>
    public Clip Mirrored(string name, Func<string, string> opposite)
    {
        var mirrored = new Clip(name, Seconds, Loops);
        mirrored.events.AddRange(events);
        foreach (var track in tracks)
        {
            var flip = track.Aspect switch
            {
                PoseAspect.Turn => new Vector3(1, -1, -1),
                PoseAspect.Move => new Vector3(-1, 1, 1),
                _ => Vector3.One,
            };
            mirrored.Add(opposite(track.Target), track.Aspect, t => track.At(t) * flip);
        }

        return mirrored;
    }

    static Vector3 KeepingVolume(float height)
    {
        const float Flattest = 0.01f;
        var width = 1 / MathF.Sqrt(MathF.Max(height, Flattest));
        return new Vector3(width, height, width);
    }

    Clip Add(string target, PoseAspect aspect, Func<float, Vector3> offset)
    {
        var index = tracks.FindIndex(track => track.Target == target && track.Aspect == aspect);
        if (index < 0)
        {
            tracks.Add(new ClipTrack(target, aspect, offset));
        }
        else
        {
            var earlier = tracks[index].At;
            tracks[index] = new ClipTrack(target, aspect, t => earlier(t) + offset(t));
        }

        return this;
    }

    Func<float, Vector3> Keyed(ReadOnlySpan<(double Phase, double X, double Y, double Z)> keys, double rest)
    {
        var all = keys.ToArray();
        var x = Keyed([.. all.Select(key => (key.Phase, key.X))], rest);
        var y = Keyed([.. all.Select(key => (key.Phase, key.Y))], rest);
        var z = Keyed([.. all.Select(key => (key.Phase, key.Z))], rest);
        return t => new Vector3(x(t), y(t), z(t));
    }

    Func<float, float> Keyed(ReadOnlySpan<(double Phase, double Value)> keys, double rest = 0)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        CheckPhase(keys[0].Phase);
        CheckPhase(keys[^1].Phase);
        List<(double Phase, double Value)> whole = [.. keys];
        if (whole[0].Phase > 0)
            whole.Insert(0, (0, rest));

        if (whole[^1].Phase < 1)
            whole.Add((1, Loops ? whole[0].Value : rest));

        return (Loops ? Curve.Cyclic([.. whole]) : new Curve([.. whole])).At;
    }

    void CheckPhase(double phase)
    {
        if (phase is < 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(phase), phase, $"Times in clip \"{Name}\" run from 0 to 1.");
    }
}
