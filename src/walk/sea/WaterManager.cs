namespace Prindle.Walk;

/// <summary>Bends a sheet of water to the wave. The view must have a mesh of its own.</summary>
public sealed class WaterManager(MeshView meshFilter) : Component
{
    float waterScale = 1;

    /// <summary>
    /// If set, the sheet keeps under the camera in use by steps of this much along x, and so need only be as wide as
    /// one can see. Its pattern must repeat in that distance.
    /// </summary>
    public float? Stride { get; init; }

    protected override void OnCreated() => waterScale = Transform.LocalScale.X;

    protected override void OnLateFrame()
    {
        if (WaveManager.instance is not { } waves)
            return;

        if (Stride is { } stride && Camera.Main is { Transform.Position.X: var viewer })
            Transform.Position = Transform.Position with { X = MathF.Round(viewer / stride) * stride };

        float origin = Transform.Position.X;
        foreach (ref var vertex in meshFilter.Mesh.Positions.AsSpan())
            vertex.Y = waves.GetWaveHeight(origin + vertex.X * waterScale);
        meshFilter.Mesh.SmoothNormals();
    }
}
