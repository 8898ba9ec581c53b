/*
 * Builds the game's stock of particle effects once and shares them with every caller, who plays
 * them through the methods of Effect. Curves of size and opacity feed a few base styles; an effect
 * copies one of these with changes, which leaves the base as it was, or makes a style of its own.
 * Static initialisers run from top to bottom, so curves must stay above the styles, styles above
 * the effects, and Splash above Crumbs, which reads its first style: read too early, Splash would
 * be null and the whole class would fail to initialise. Positive gravity pulls down and negative
 * gravity lifts.
 */
using static Prindle.App.Palette;

namespace Prindle.App;

/// <summary>The game's ready effects: <c>Effects.Hearts.PlayAt(head.Position)</c>.</summary>
public static class Effects
{
    /// <summary>
    /// Each key pairs a share of the particle's life with the value there. This curve ends at 0, so
    /// the particle vanishes by shrinking and its style can stay opaque.
    /// </summary>
    static readonly Curve PopAndShrink = new((0, .2), (.15, 1), (.6, .9), (1, 0));
    /// <summary>
    /// Overshoots to 1.15 at 12% of the life and settles at 1 by 22%. It never shrinks again, so a
    /// style that uses it has to fade through AlphaOverLife, as Floating does.
    /// </summary>
    static readonly Curve PopAndStay = new((0, 0), (.12, 1.15), (.22, 1));
    /// <summary>
    /// Gives two glints in one life: full size at a quarter, down to .55 halfway, up to .8 at 70%,
    /// then nothing.
    /// </summary>
    static readonly Curve Twinkling = new((0, 0), (.25, 1), (.5, .55), (.7, .8), (1, 0));
    /// <summary>
    /// One key holds the same value for the whole life. It goes with size curves that end at 0;
    /// with one that does not, the particle would disappear abruptly.
    /// </summary>
    static readonly Curve Opaque = new((0, 1));

    /// <summary>
    /// Sets no burst or rate, so each copy says how many come. Sun is listed twice, which makes two
    /// of the five sprites golden.
    /// </summary>
    static readonly ParticleStyle Twinkles = new(Glossy("twinkle", Sun, Sun, Pink, Palette.Sky, Lilac))
    {
        Flat = true,
        InFront = 1,
        Life = (.5, .9),
        Size = (.2, .42),
        SizeOverLife = Twinkling,
        AlphaOverLife = Opaque,
    };

    /// <summary>
    /// A single glow that swells from .72 to its full 1.8 in the first .12 s of its .3 s, fading as
    /// it goes. A copy keeps the burst of 1 unless it sets another.
    /// </summary>
    static readonly ParticleStyle Flash = new(Picture("glow"))
    {
        Burst = 1,
        InFront = 1,
        Life = .3,
        Size = 1.8,
        SizeOverLife = new((0, .4), (.4, 1)),
        AlphaOverLife = new((.2, .9), (1, 0)),
    };

    /// <summary>
    /// The straight pieces trace a spread that slows down: the ring goes from .15 to .5 of its size
    /// in the first 15% of its life, but gains only .07 in the last 35%. It starts to fade after a
    /// quarter.
    /// </summary>
    static readonly ParticleStyle Ripple = new(Picture("ring"))
    {
        Burst = 1,
        InFront = 1,
        Life = .45,
        Size = 2,
        Colours = [Sun.Lighter(.4f)],
        SizeOverLife = Curve.Straight((0, .15), (.15, .5), (.35, .76), (.65, .93), (1, 1)),
        AlphaOverLife = new((.25, 1), (1, 0)),
    };

    /// <summary>
    /// Has no sprites, so each copy must name its own. It supplies the sway, the tilt of up to 18
    /// degrees either way and the fade over the last quarter of the life, which copies keep unless
    /// they replace them.
    /// </summary>
    static readonly ParticleStyle Floating = new()
    {
        Flat = true,
        InFront = 1,
        ConeDegrees = 35,
        Life = (1.3, 1.7),
        Sway = .08f,
        Angle = (-18, 18),
        SizeOverLife = PopAndStay,
        AlphaOverLife = new((.75, 1), (1, 0)),
    };

    /// <summary>
    /// Leaves burst, speed and colour to the copies. Fireworks layers three of them, each with a
    /// narrow range of speeds, so that the sparks of a layer keep together as one shell inside the
    /// next.
    /// </summary>
    static readonly ParticleStyle Sparks = new(Picture("spark"))
    {
        Flat = true,
        Life = (1.1, 1.5),
        Drag = 3.2f,
        Gravity = .7f,
        Size = .085,
        Streak = .14f,
        SizeOverLife = new((.6, 1), (1, .3)),
    };

    /// <summary>Glints all round: something is clean, new or magic. Endless, it makes a glittering trail.</summary>
    public static Effect Sparkles { get; } = new(nameof(Sparkles),
        Twinkles with { Burst = 8, Rate = 16, Seconds = .4f, Radius = .6f, Speed = (.2, .9), Drag = 1.5f });

    /// <summary>Golden stars flying out: a reward, a hit.</summary>
    public static Effect StarBurst { get; } = new(nameof(StarBurst),
        Flash with { Colours = [Sun.Lighter(.6f)] },
        Twinkles with { Burst = 10, Speed = (1.5, 5), Drag = 4, Size = (.14, .28) },
        new(Picture("star"))
        {
            Burst = 9,
            Flat = true,
            InFront = 1,
            Life = (.65, .9),
            Speed = (3.2, 4.6),
            Drag = 4,
            Gravity = 1.6f,
            Size = (.26, .44),
            Angle = (-30, 30),
            Spin = (-220, 220),
            SizeOverLife = PopAndShrink,
            AlphaOverLife = Opaque,
        });

    /// <summary>
    /// The wide cone lets hearts set off to the sides; drag then slows them while the negative
    /// gravity keeps them rising. Life, sway and fade come from Floating.
    /// </summary>
    public static Effect Hearts { get; } = new(nameof(Hearts), Floating with
    {
        Sprites = Glossy("heart", Pink, Pink, Color.Hex(0xFF6F9A), Lilac),
        Burst = 4,
        Rate = 5,
        Seconds = .6f,
        Radius = .25f,
        ConeDegrees = 80,
        Speed = (1.3, 2.5),
        Drag = 2.2f,
        Gravity = -1.1f,
        Size = (.26, .46),
    });

    /// <summary>Paper thrown upward that flutters down.</summary>
    public static Effect Confetti { get; } = new(nameof(Confetti),
        new ParticleStyle(Picture("paper"), Picture("paper"), Picture("streamer"), Picture("dot"))
        {
            Burst = 110,
            Flat = true,
            InFront = 1,
            ConeDegrees = 42,
            Life = (1.8, 2.8),
            Speed = (2, 7.5),
            Drag = 3.2f,
            Gravity = 2.6f,
            Sway = .06f,
            Size = (.06, .115),
            Angle = (0, 360),
            Spin = (-240, 240),
            Flutter = (1, 2.4),
            Colours = Rainbow,
            AlphaOverLife = new((.85, 1), (1, 0)),
        })
    {
        // Matters only to PlayOnScreen, and only if the caller names no widget as beneath, since
        // that one takes precedence.
        StaysBehindPanels = true,
    };

    /// <summary>A round cloud: something appears, vanishes or lands.</summary>
    public static Effect Puff { get; } = new(nameof(Puff), new ParticleStyle(Picture("cloud"))
    {
        Burst = 11,
        Flat = true,
        InFront = 1,
        Life = (.55, .85),
        Speed = (1.4, 3.6),
        Drag = 5.5f,
        Gravity = -.8f,
        Size = (.5, .8),
        Angle = (-30, 30),
        Spin = (-60, 60),
        Colours = [Color.White],
        SizeOverLife = new((0, .5), (.25, 1), (1, 0)),
        AlphaOverLife = Opaque,
    });

    /// <summary>Soft clouds that rise and thin out. White makes it steam, brown makes it dust.</summary>
    public static Effect Smoke { get; } = new(nameof(Smoke), new ParticleStyle(Picture("mist"))
    {
        Rate = 10,
        Radius = .1f,
        ConeDegrees = 16,
        Life = (1.4, 2),
        Speed = (.6, .9),
        Sway = .05f,
        Size = (.8, 1.15),
        Angle = (0, 360),
        Spin = (-40, 40),
        Colours = [Lilac.Lighter(.45f), Lilac.Lighter(.75f)],
        SizeOverLife = Curve.Straight((0, .3), (.3, .65), (1, 1)),
        AlphaOverLife = new((0, 0), (.12, .8), (1, 0)),
    });

    /// <summary>
    /// Each layer comes at a steady rate, so it suits Endless. Flash brings a burst of 1, which
    /// must be set to 0 here to turn the single flash into a recurring glow. The larger flames run
    /// from orange to pink, the smaller from cream to amber.
    /// </summary>
    public static Effect Fire { get; } = new(nameof(Fire),
        Flash with { Burst = 0, Rate = 5, Life = .6, Size = 1.4, Colours = [Sun.WithAlpha(.35f)] },
        Flames(.62f, Color.Hex(0xFFA53D), Coral, Pink),
        Flames(.36f, Cream, Sun, Color.Hex(0xFFB23D)),
        new(Picture("dot"))
        {
            Rate = 7,
            Radius = .25f,
            ConeDegrees = 25,
            Speed = (1, 1.6),
            Sway = .06f,
            Size = (.04, .07),
            ColourOverLife = [Sun, Coral],
        });

    /// <summary>Drops thrown up from water.</summary>
    public static Effect Splash { get; } = new(nameof(Splash), new ParticleStyle(Picture("drop"))
    {
        Burst = 22,
        Seconds = .5f,
        InFront = .5f,
        Radius = .12f,
        ConeDegrees = 42,
        Life = (.5, .8),
        Speed = (2, 4.4),
        Gravity = 9,
        Size = (.09, .19),
        Streak = .02f,
        Colours = [Palette.Sky, Palette.Sky, Palette.Sky.Lighter(.5f), Color.White],
        SizeOverLife = PopAndShrink,
        AlphaOverLife = Opaque,
    });

    /// <summary>Bits that scatter and fall: food, earth, snow. Give it the colour of what broke.</summary>
    public static Effect Crumbs { get; } = new(nameof(Crumbs), Splash.Styles[0] with
    {
        Sprites = [Picture("crumb")],
        Burst = 12,
        ConeDegrees = 70,
        Speed = (1.2, 3),
        Streak = 0,
        Spin = (-400, 400),
        Colours = [Color.Hex(0xE8B27A)],
    });

    /// <summary>
    /// The last 6% of the life is the pop: the bubble swells from 1 to 1.35 while its opacity drops
    /// from 1 to 0. For a life of 2 s that takes .12 s, so both curves must turn at the same key,
    /// .94.
    /// </summary>
    public static Effect SoapBubbles { get; } = new(nameof(SoapBubbles), Floating with
    {
        Sprites = [Picture("bubble")],
        Burst = 4,
        Rate = 7,
        Seconds = .7f,
        Radius = .4f,
        ConeDegrees = 80,
        Life = (1.2, 2.2),
        Speed = (.5, 1.3),
        Drag = 1.2f,
        Gravity = -.65f,
        Size = (.16, .46),
        SizeOverLife = new((0, .1), (.15, .9), (.94, 1), (1, 1.35)),
        AlphaOverLife = new((.94, 1), (1, 0)),
    });

    /// <summary>One shell bursting. Play several, in colours of their own, for a display.</summary>
    public static Effect Fireworks { get; } = new(nameof(Fireworks),
        Flash with { Seconds = 1.5f },
        Sparks with { Burst = 30, Seconds = 1.5f, Speed = (3.1, 3.6), Colours = Rainbow },
        Sparks with { Burst = 18, Seconds = 1.5f, Speed = (1.7, 2.2), Colours = Rainbow },
        Sparks with { Burst = 9, Seconds = 1.5f, Speed = (.7, 1), ColourOverLife = [Cream, Sun] },
        Twinkles with { Delay = .4f, Burst = 18, Seconds = 1.5f, Radius = 1.1f, Gravity = .4f, Size = (.1, .22) });

    /// <summary>A ring that spreads and fades: a tap, a pulse.</summary>
    public static Effect Ring { get; } = new(nameof(Ring), Ripple);

    /// <summary>A ring and a spray of beads in one colour: a bubble or a balloon bursts.</summary>
    public static Effect Pop { get; } = new(nameof(Pop),
        Ripple with { Life = .3, Size = 1.5, Colours = [Pink] },
        new(Picture("dot"), Picture("dot"), Picture("glint"))
        {
            Burst = 12,
            Flat = true,
            InFront = 1,
            Life = (.35, .6),
            Speed = (3.5, 6.5),
            Drag = 5.5f,
            Gravity = 3,
            Size = (.14, .28),
            Colours = [Pink],
            SizeOverLife = new((.3, 1), (1, 0)),
            AlphaOverLife = Opaque,
        });

    /// <summary>
    /// A low rate without a burst and a cone of only 4 degrees make the letters follow one another
    /// up a slanting line. Each grows until its end, from .2 at a tenth of its life to .5, while
    /// Floating's curve fades it from 75% on.
    /// </summary>
    public static Effect SleepZs { get; } = new(nameof(SleepZs), Floating with
    {
        Sprites = [Picture("z")],
        Rate = 1.3f,
        Seconds = 2,
        Direction = new(.5f, 1, 0),
        ConeDegrees = 4,
        Life = 2.6,
        Speed = .55,
        Sway = .04f,
        Size = .5,
        SizeOverLife = Curve.Straight((0, 0), (.1, .4), (1, 1)),
    });

    /// <summary>
    /// Both lists are joined into six sprites, so each shape comes in three colours of its own.
    /// </summary>
    public static Effect MusicNotes { get; } = new(nameof(MusicNotes), Floating with
    {
        Sprites = [.. Glossy("quaver", Pink, Palette.Sky, Sun), .. Glossy("beamed", Lilac, Mint, Coral)],
        Rate = 3.5f,
        Seconds = 1.2f,
        ConeDegrees = 45,
        Speed = (.8, 1.1),
        Size = (.32, .44),
    });

    /// <summary>
    /// Takes the name of a picture within the particle sheet: "star" becomes
    /// "effects/particles#star".
    /// </summary>
    static ArtSprite Picture(string name) => Art.Get($"effects/particles#{name}");

    /// <summary>
    /// Makes one sprite per colour, with an edge in a darker shade of it. The colour is thus part
    /// of the sprite, not of the style's Colours, and repeating one gives it a larger share of the
    /// list.
    /// </summary>
    static Sprite[] Glossy(string name, params Color[] colours) =>
        [.. colours.Select(colour => Picture(name).With("fill", colour).With("edge", colour.Darker(.22f)))];

    /// <summary>
    /// Speed, lift, radius and size all scale with the given size, so a small flame keeps the form
    /// of a large one: .62 gives a radius of .155, a gravity of -3.1 and sizes from .434 to .62.
    /// The colours are passed through in order, from birth to end. Opacity stays at .95, as the
    /// flame vanishes by shrinking to 0.
    /// </summary>
    static ParticleStyle Flames(float size, params Color[] colours) => new(Picture("flame"))
    {
        Rate = 20,
        InFront = .4f,
        Radius = size * .25f,
        ConeDegrees = 14,
        Life = (.45, .7),
        Speed = size * .8,
        Gravity = -size * 5,
        Size = (size * .7, size),
        Angle = (-12, 12),
        ColourOverLife = colours,
        SizeOverLife = new((0, .5), (.2, 1), (1, 0)),
        AlphaOverLife = new((0, 0), (.12, .95)),
    };
}
