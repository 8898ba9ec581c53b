using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>The walls and floor that every indoor room has.</summary>
static class Interior
{
    public const float HalfWidth = 3.4f, BackWall = 5, Height = 8;

    /// <summary>A little below the ground that things stand on, so that rugs lie under their shadows.</summary>
    public const float FloorLevel = -0.04f;

    const float Depth = 10;

    public static SceneObject Shell(string room, Color walls, Color floor) => Fixture.Of($"{room}/Shell", () =>
        Box(2 * HalfWidth, Height, Depth, 0.01f).InsideOut().Gradient(walls, walls.Light)
            .At(0, Height / 2 - 0.1f, BackWall - Depth / 2)
        + Ground(2 * HalfWidth, 2 * Depth).Paint(floor).At(0, FloorLevel, 0), Material.Matte);
}
