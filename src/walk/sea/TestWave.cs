namespace Prindle.Walk;

/// <summary>An aid for tuning the wave: it lays its children on the water in a row towards -x.</summary>
public sealed class TestWave : Component
{
    SceneObject[] childs = [];

    public float xLength { get; init; } = 1;

    protected override void OnFirstFrame() => childs = [.. Owner.Children];

    protected override void OnFrame()
    {
        if (WaveManager.instance is not { } waves)
            return;

        for (int i = 0; i < childs.Length; i++)
            childs[i].Transform.Position = waves.SurfaceAt(Transform.Position - Vector3.UnitX * (xLength * i));
    }
}
