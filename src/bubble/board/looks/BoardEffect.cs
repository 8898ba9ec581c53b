/*
 * Pairs a particle effect with the size and default colour it has on the boards, so that callers
 * pick a look by name and give only a position. BoardEffects.createEffect plays these, and a
 * colour passed there wins over the one stored here. Some looks use a stock effect as it is, while
 * others join the styles of several into a new effect or alter a single style.
 */
namespace Prindle.Bubbles;

/// <summary>A particle effect at the size and in the colour that it has on the boards.</summary>
public sealed record BoardEffect(Effect Effect, float Size, Color? Colour = null)
{
    /// <summary>
    /// Flash and Suds must stay above Pop: static fields are initialised in the order they are
    /// written, and Pop copies both into its list of styles.
    /// </summary>
    static readonly ParticleStyle Flash = new(BoardScenery.Fitting("burst"))
    {
        Burst = 1,
        Life = .22,
        Size = 1.7,
        Angle = (0, 90),
        SizeOverLife = new((0, .55), (1, 1)),
    };

    static readonly ParticleStyle Suds = new(BoardScenery.Fitting("sud"))
    {
        Burst = 4,
        Flat = true,
        ConeDegrees = 180,
        Life = (.5, .9),
        Speed = (2.5, 5),
        Drag = 4,
        Gravity = -2,
        Size = (.25, .5),
    };

    /// <summary>A white flash, a spray of the bubble's colour, and suds that float away.</summary>
    public static readonly BoardEffect Pop = new(new Effect(nameof(Pop), [.. Effects.Pop.Styles, Flash, Suds]), 40);

    /// <summary>
    /// White is only the default here; where no colour is stored and the caller gives none, the
    /// effect is played with a null colour.
    /// </summary>
    public static readonly BoardEffect Ring = new(Effects.Ring, 34, Color.White);
    public static readonly BoardEffect Puff = new(Effects.Puff, 36);
    public static readonly BoardEffect Plop = new(Effects.Splash, 45);
    public static readonly BoardEffect Sparkle = new(Effects.Sparkles, 50);
    public static readonly BoardEffect Hearts = new(Effects.Hearts, 60);
    public static readonly BoardEffect Booster = new(Effects.StarBurst, 60);
    public static readonly BoardEffect Perfect = new(Effects.StarBurst, 130);
    public static readonly BoardEffect Paint = new(Effects.Splash, 120);
    public static readonly BoardEffect Snow = new(Effects.Crumbs, 50, Color.White);
    public static readonly BoardEffect Splinters = new(Effects.Crumbs, 50, Palette.Sun.Deep);
    public static readonly BoardEffect Swirl = new(Effects.Confetti, 110);
    public static readonly BoardEffect Firework = new(Effects.Fireworks, 130);
    public static readonly BoardEffect SmallFirework = new(Effects.Pop, 80);

    /// <summary>
    /// The styles of three effects are joined into one, so a single call plays the puff, ring and
    /// stars together, at the one size of 95.
    /// </summary>
    public static readonly BoardEffect Blast = new(
        new Effect(nameof(Blast), [.. Effects.Puff.Styles, .. Effects.Ring.Styles, .. Effects.StarBurst.Styles]), 95);

    /// <summary>Stars that shoot straight up.</summary>
    public static readonly BoardEffect Sweep = new(
        new Effect(nameof(Sweep), Effects.StarBurst.Styles[^1] with { Burst = 16, ConeDegrees = 7, Speed = (4, 22) }),
        80);

    /// <summary>A bolt that crosses the whole screen wherever it starts.</summary>
    public static readonly BoardEffect Lightning = new(
        new Effect(nameof(Lightning), new ParticleStyle(BubbleArt.Part("bolt")) { Burst = 1, Life = 0.45, Size = 1 }),
        2 * Screen.ShortSide);
}
