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

    /// <summary>For making a variation, or an emitter with other settings.</summary>
    public IReadOnlyList<ParticleStyle> Styles => styles;

    /// <summary>Plays once at a point of the world, on an object that then removes itself.</summary>
    public Particles PlayAt(Vector3 position, float size = 1, Color? colour = null) => Spawn(
        new Particles(styles) { Size = size, Colour = colour, RemovesItself = true, SortingOrder = SortingOrder },
        position);

    /// <summary>Plays once over the interface at a point of the screen, even while the game is paused.</summary>
    public Particles PlayOnScreen(Vector2 point, float size = UsualScreenSize, Color? colour = null) => Spawn(
        new Particles(styles)
        {
            Size = size,
            Colour = colour,
            RemovesItself = true,
            OverInterface = true,
            InRealTime = true,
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
