namespace Prindle.Walk;

/// <summary>The wave along x that everything afloat shares. Calm water is at its object's height.</summary>
public sealed class WaveManager : Component
{
    public static WaveManager? instance => Instances.Of<WaveManager>();

    public float amplitude { get; init; } = 1;

    /// <summary>The distance from crest to crest, over 2π.</summary>
    public float length { get; init; } = 2;

    /// <summary>Radians a second.</summary>
    public float speed { get; init; } = 1;

    public float offset { get; private set; }

    /// <summary>How far the water is above its calm level.</summary>
    public float GetWaveHeight(float x) => amplitude * MathF.Sin(x / length + offset);

    /// <summary>The point of the surface straight above or below another.</summary>
    public Vector3 SurfaceAt(Vector3 point) => point with { Y = Transform.Position.Y + GetWaveHeight(point.X) };

    protected override void OnCreated()
    {
        if (instance is null)
        {
            Instances.Set(this);
            return;
        }

        Log.Info("Instance already exists, destroying object!");
        Remove();
    }

    protected override void OnFrame() => offset += Time.Delta * speed;
}
