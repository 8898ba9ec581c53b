namespace Prindle.Engine;

/// <summary>
/// A pool of light about its object: a bedside lamp, a siren. A camera uses the nearest of those in its sight, as many
/// as its <see cref="Camera.MostLights"/>. Every pixel costs more while there is one, so a glowing material is the
/// cheaper decoration.
/// </summary>
public sealed class PointLight : Component
{
    public const int MostAtOnce = 4;

    public Color Color { get; set; } = Color.Hex(0xFFE0A0);

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 4;

    /// <summary>At 1 it adds as much light, close by, as the sun gives.</summary>
    public float Strength { get; set; } = 0.6f;

    internal Bounds Reach => new(Transform.Position - new Vector3(Range), Transform.Position + new Vector3(Range));

    protected override void OnEnabled() => Roster<PointLight>.Current.Add(this);

    protected override void OnDisabled() => Roster<PointLight>.Current.Remove(this);
}
