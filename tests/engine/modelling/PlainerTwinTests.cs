/*
 * Checks the simplified twins that PlainerFromAfar gives a mesh and that SeenAt picks by how many
 * pixels a unit covers on screen.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Engine.Tests;

public sealed class PlainerTwinTests
{
    const float Near = 200, Far = 20;

    [Fact]
    public void From_afar_a_model_has_far_fewer_triangles_and_the_same_size_and_colours()
    {
        var mesh = (Ball(1, 32).Stripes(Grain.Y, 2, Color.White, Color.Black) + Box(4, 1, 2, 0.1f).At(0, -2, 0))
            .ToMesh().PlainerFromAfar();
        var twin = mesh.SeenAt(Far);

        Assert.Same(mesh, mesh.SeenAt(Near));
        Assert.InRange(twin.TriangleCount, 50, mesh.TriangleCount / 3);
        Assert.InRange(Vector3.Distance(mesh.Bounds.Size, twin.Bounds.Size), 0, 0.2f);
        // Equal colour sets mean that simplifying never blends white and black into greys.
        Assert.Equal(mesh.Colors.ToHashSet(), twin.Colors.ToHashSet());
    }

    [Fact]
    public void A_flat_sheet_keeps_its_outline_and_a_copy_that_may_be_bent_has_no_twins()
    {
        var mesh = Ground(2, 3, 8).TwoSided().ToMesh().PlainerFromAfar();

        // A flat rectangle needs two triangles a side, so 4 is the least for a two-sided sheet.
        Assert.Equal((4, mesh.Bounds), (mesh.SeenAt(Far).TriangleCount, mesh.SeenAt(Far).Bounds));
        Assert.Equal(mesh.TriangleCount, mesh.Copy().SeenAt(Far).TriangleCount);
    }
}
