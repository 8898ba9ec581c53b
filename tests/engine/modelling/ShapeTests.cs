/*
 * Checks the geometry of modelled shapes by turning them into meshes and measuring their
 * triangles. Faces reduces a mesh to a centre, area vector, summed normal and colour for each
 * triangle, and most checks are sums or bounds over these. The solids come from a table of shapes
 * with known volumes, which the theory reads by name.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Engine.Tests;

public sealed class ShapeTests
{
    const float Pi = MathF.PI, BallVolume = 4 * Pi / 3;

    /// <summary>
    /// Static fields are set in the order they are written, so these have to stand above Solids,
    /// which uses them.
    /// </summary>
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Volumes follow from the usual formulas. The capsule of radius 1 and height 4 is a cylinder
    /// of height 2 plus a ball, 2 * Pi + BallVolume; the clay is a ball whose upper half is carved
    /// away by a box that starts at y = 0.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, 0.1f), 6),
        ["box as round as it gets"] = (Box(2, 2, 2, 5), 0.9f * BallVolume),
        ["reflected ellipsoid"] = (Ellipsoid(2, 4, 2, 24).Scaled(-1, 1, 1).Turned(10, 20, 30), 2 * BallVolume),
        ["capsule"] = (Capsule(1, 4, 24), 2 * Pi + BallVolume),
        ["cylinder"] = (Cylinder(1, 2), 2 * Pi),
        ["cone"] = (Cone(1, 3, round: 0.05f), Pi),
        ["torus"] = (Torus(2, 0.5f, 24, 16), Pi * Pi),
        ["lathe given top first"] =
            (Lathe([new(0, 1), new(0.7f, 0.7f), new(1, 0), new(0.7f, -0.7f), new(0, -1)]), BallVolume),
        ["curved tube"] = (Tube([new(0, 0, 0), new(3, 1, 0), new(6, 0, 0)], 0.1f, sides: 16), 0.065f * Pi),
        ["hollow-sided slab"] =
            (Extrude(Contour.Polygon([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 0.1f), 1), 3),
        ["star"] = (Extrude(Contour.Star(1), 0.4f), 0.63f),
        ["puff"] = (Puff(Contour.Circle(1), 2, 6), BallVolume),
        ["bent and striped bar"] = (Box(0.2f, 3, 1, 0.01f).Bend(90).Stripes(Grain.Z, 3, Red, Blue), 0.6f),
        ["refined box"] = (Box(1, 1, 1, 0.05f).Refined(0.3f), 1),
        ["clay"] = (Blend(0.01f, Blob.Ball(1), Blob.Box(4, 4, 4, 0).At(0, 2, 0).Carved()), BallVolume / 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_size(string name)
    {
        var (shape, volume) = Solids[name];
        var faces = Faces(shape.ToMesh()).ToList();

        // A third of the sum of centre times area vector is the enclosed volume. For a unit cube
        // around the origin that is 6 * 0.5 / 3 = 1. Faces turned inwards would count as negative.
        Assert.InRange(faces.Sum(face => Vector3.Dot(face.Centre, face.Area)) / 3, volume * 0.9f, volume * 1.1f);
        // The area vectors of a closed surface cancel out; a hole would leave a remainder.
        Assert.InRange(faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Area).Length(), 0, 1e-3f);
        Assert.All(faces, face => Assert.True(Vector3.Dot(face.Area, face.Normal) > -1e-3f));
    }

    [Fact]
    public void Stripes_have_crisp_edges_even_on_a_face_of_two_triangles()
    {
        var mesh = Ground(4, 1).Stripes(Grain.X, 4, Red, Blue).ToMesh();

        Assert.Equal(2, Faces(mesh).Where(face => face.Color == Red).Sum(face => face.Area.Y), 1e-4f);
        // The ground runs from x = -2 to 2 with stripes one unit wide. A centre at -1.5 gives 0
        // and is red, one at -0.5 gives 1 and is blue.
        Assert.All(Faces(mesh), face => Assert.Equal((int)(face.Centre.X + 2) % 2 == 0 ? Red : Blue, face.Color));
    }

    [Fact]
    public void Slicing_costs_triangles_only_in_proportion_to_the_slices()
    {
        // Fifty strips of two triangles make 100, the least possible.
        Assert.InRange(Ground(1, 1).Stripes(Grain.X, 50, Red, Blue).TriangleCount, 100, 200);
    }

    [Fact]
    public void Spots_and_prints_lie_on_the_surface_and_face_outwards()
    {
        var ball = Ball(1, 32).Spots(12, 0.1f, Red).Print(Flat(Contour.Heart(0.8f)).Paint(Blue));
        // The ball itself stays white, so whatever has another colour belongs to a spot or the
        // print.
        var marks = Faces(ball.ToMesh()).Where(face => face.Color != Color.White).ToList();

        Assert.Contains(marks, face => face.Color == Red);
        Assert.Contains(marks, face => face.Color == Blue && face.Centre.Z < -0.9f);
        Assert.All(marks, face => Assert.InRange(face.Centre.Length(), 0.98f, 1.03f));
        Assert.All(marks, face => Assert.True(Vector3.Dot(face.Area, face.Centre) >= 0));
    }

    [Fact]
    public void Clay_passes_from_one_bone_to_the_next_at_the_joint()
    {
        var arm = Blend(0.3f, Blob.Limb(new(-1, 0, 0), default, 0.3f).OnBone(3),
            Blob.Limb(default, new(1, 0, 0), 0.3f).OnBone(5));
        var mesh = arm.ToMesh();

        Assert.All(mesh.Positions.Zip(mesh.Skin!), vertex =>
        {
            var (x, bones) = (vertex.First.X, vertex.Second);
            Assert.Equal(1, Vector4.Sum(bones.Weights), 1e-4f);
            // Read as "if not near the joint, then": beyond 0.05 the first bone is that of the
            // limb on this side. The next line asks that within 0.2 the second bone has a real
            // share as well.
            Assert.True(MathF.Abs(x) < 0.05f || bones.Bone0 == (x < 0 ? 3 : 5));
            Assert.True(MathF.Abs(x) > 0.2f || bones.Weights.Y > 0.3f);
        });
    }

    static IEnumerable<(Vector3 Centre, Vector3 Area, Vector3 Normal, Color Color)> Faces(Mesh mesh) =>
        mesh.Indices.Chunk(3).Select(corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var normal = mesh.Normals[corners[0]] + mesh.Normals[corners[1]] + mesh.Normals[corners[2]];
            // Half the cross product has the triangle's area as its length and points to its
            // front. The normal is a plain sum, fit for checking its direction but not its length.
            return ((a + b + c) / 3, Vector3.Cross(b - a, c - a) / 2, normal, mesh.Colors[corners[0]]);
        });
}
