namespace Prindle.App;

/// <summary>
/// A particle effect ready to be played anywhere. Its size is about how far it reaches, in the units of wherever it
/// plays. A colour, if given, replaces that of the particles that are tinted.
/// </summary>
public sealed class Effect(string name, params ParticleStyle[] styles)
{
    /// <summary>Above the sprites of any flat scene.</summary>
    public const int SortingOrder = 10_000;

    const float UsualScreenSize = 90;

    /// <summary>
    /// Played on the screen, it falls behind the card of the panel on top, if one is open: a shower that celebrates
    /// a panel never hides its words or buttons.
    /// </summary>
    public bool StaysBehindPanels { get; init; }

    /// <summary>For making a variation, or an emitter with other settings.</summary>
    public IReadOnlyList<ParticleStyle> Styles => styles;

    /// <summary>Plays once at a point of the world, on an object that then removes itself.</summary>
    public Particles PlayAt(Vector3 position, float size = 1, Color? colour = null) => Spawn(
        new Particles(styles) { Size = size, Colour = colour, RemovesItself = true, SortingOrder = SortingOrder },
        position);

    /// <summary>Plays once over the interface at a point of the screen, even while the game is paused.</summary>
    /// <param name="beneath">A widget that covers it, such as a board whose pieces it should not hide.</param>
    public Particles PlayOnScreen(
        Vector2 point, float size = UsualScreenSize, Color? colour = null, Widget? beneath = null) => Spawn(
        new Particles(styles)
        {
            Size = size,
            Colour = colour,
            RemovesItself = true,
            OverInterface = true,
            InRealTime = true,
            Beneath = beneath is not null ? () => beneath : StaysBehindPanels ? static () => Dialog.TopmostCard : null,
        },
        point.WithZ());

    /// <summary>A component that plays once each time it is enabled or told to.</summary>
    public Particles Once(float size = 1, Color? colour = null, bool playing = true) =>
        new(styles) { Size = size, Colour = colour, PlaysWhenEnabled = playing, SortingOrder = SortingOrder };

    /// <summary>A component that plays until it is stopped.</summary>
    public Particles Endless(float size = 1, Color? colour = null, bool playing = true) => new(styles)
    {
        Size = size,
        Colour = colour,
        PlaysWhenEnabled = playing,
        Loops = true,
        SortingOrder = SortingOrder,
    };

    Particles Spawn(Particles particles, Vector3 position)
    {
        Scene.Add(new SceneObject(name) { particles }.At(position));
        return particles;
    }
}
