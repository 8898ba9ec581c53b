namespace Prindle.Engine;

/// <summary>
/// How one kind of particle is born, moves and looks. Lengths are multiples of the emitter's
/// <see cref="Particles.Size"/>, so one style serves a scene of any scale. Vary one with <c>with</c>.
/// </summary>
/// <param name="Sprites">Each particle shows one of these.</param>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    static readonly Curve Steady = new((0, 1)), LateFade = new((.6, 1), (1, 0));

    /// <summary>Seconds from the start of play to this style's own start.</summary>
    public float Delay { get; init; }

    /// <summary>How many are born together at its start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long births go on. In an emitter that loops, the time from one burst to the next.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>They are born anywhere in a ball of this radius.</summary>
    public float Radius { get; init; }

    /// <summary>They are born anywhere in a box of this size about the emitter, along its axes.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The way they set off, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> they may stray: 0 is a jet and 180 is every way.</summary>
    public float ConeDegrees { get; init; } = 180;

    /// <summary>They move in the picture's plane (x right, y up) however emitter and camera are turned.</summary>
    public bool Flat { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: they glide about their speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The width of the picture.</summary>
    public Spread Size { get; init; } = 0.2;

    /// <summary>The picture's angle at birth, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Flips a second, as of a falling scrap of paper.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Above 0 the picture's top leads the way, lengthened by so many seconds of its travel.</summary>
    public float Streak { get; init; }

    /// <summary>Multiplies the size, by the share of its life that a particle has lived.</summary>
    public Curve SizeOverLife { get; init; } = Steady;

    /// <summary>Multiplies the alpha; unless given, they fade towards the end.</summary>
    public Curve AlphaOverLife { get; init; } = LateFade;

    /// <summary>Each particle is tinted with one of these, if there are any.</summary>
    public IReadOnlyList<Color> Colours { get; init; } = [];

    /// <summary>Tints that each particle passes through at an even pace, if there are any.</summary>
    public IReadOnlyList<Color> ColourOverLife { get; init; } = [];

    /// <summary>They show in front of solid things that are up to this much nearer to the camera.</summary>
    public float InFront { get; init; }

    internal Color TintAt(float lived)
    {
        var tint = Color.White.WithAlpha(AlphaOverLife.At(lived));
        if (ColourOverLife.Count == 0)
            return tint;

        int last = ColourOverLife.Count - 1, index = (int)(lived * last);
        return tint * Color.Mix(ColourOverLife[index], ColourOverLife[Math.Min(index + 1, last)], lived * last - index);
    }
}
