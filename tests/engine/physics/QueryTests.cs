/*
 * Checks ray, line and sphere queries against shapes whose surfaces can be worked out by hand. The
 * tests share one ray from the origin along Z, so a hit's distance is also its Z. No test steps
 * the player: objects are added or changed and queried at once, which also means that nothing
 * falls in between.
 */
using static Prindle.Engine.Tests.Props;

namespace Prindle.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);
    static readonly Layer Toys = Layer.Named("Toys");

    readonly Player player = Player.OnStage();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Scaling by 2 about z = 10 gives each distance. The box is 6 deep, so its face is at 10 - 3 =
    /// 7; pitched by 90 its height of 4 lies along the ray, giving 8. The capsule's radius becomes
    /// 1, giving 9, and its full length of 8, caps included, gives 6 when pitched.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 7)]
    [InlineData("box", 90, 8)]
    [InlineData("sphere", 0, 8)]
    [InlineData("capsule", 0, 9)]
    [InlineData("capsule", 90, 6)]
    public void A_ray_meets_a_turned_and_scaled_shape_at_its_surface(string shape, float pitch, float distance)
    {
        Collider collider = shape switch
        {
            "box" => new HitBox(1, 2, 3),
            "sphere" => new HitSphere(1),
            _ => new HitCapsule(0.5f, 4),
        };
        Scene.Add(new SceneObject("Shape") { collider }.At(0, 0, 10).Turned(pitch, 0, 0).Scaled(2));

        var hit = Physics.CastRay(Ahead)!.Value;

        AssertNear(new Vector3(0, 0, distance), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.Null(Physics.CastRay(Ahead, reach: distance - 0.1f));
        // This line starts at the centre of the shape, and a cast from inside does not hit the
        // surface on its way out.
        Assert.Null(Physics.CastLine(new Vector3(0, 0, 10), new Vector3(0, 0, 20)));
    }

    [Fact]
    public void Queries_keep_to_their_filters_and_see_changes_made_in_the_same_frame()
    {
        var zone = Scene.Add(new SceneObject("Zone") { new HitBox(1, 1, 1) { IsTrigger = true } }.At(0, 0, 2));
        var crate = Scene.Add(Crate(out _).At(0, 0, 4));
        var toy = Scene.Add(new SceneObject("Toy") { new HitSphere(0.5f).As(out var ball) }.At(0, 0, 6).OnLayer(Toys));

        Assert.Equal(zone, Physics.CastRay(Ahead)?.Object);
        Assert.Equal(crate, Physics.CastRay(Ahead, solidOnly: true)?.Object);
        Assert.Equal(toy, Physics.CastRay(Ahead, layers: Toys)?.Object);
        Assert.Equal(toy, Physics.CastRay(Ahead, solidOnly: true, except: crate)?.Object);

        // With the zone gone and the crate moved aside, the ball's new radius brings its surface
        // to 6 - 2 = 4.
        zone.Destroy();
        crate.At(5, 0, 4);
        ball.Radius = 2;
        Assert.Equal(4, Physics.CastRay(Ahead)?.Distance);

        List<Collider> found = [];
        // The radius falls between two gaps: the crate's near face is 1.5 away, while the ball's
        // surface is √13 - 2, about 1.61, away.
        Assert.True(Physics.FindInSphere(new Vector3(3, 0, 4), 1.55f, found));
        Assert.Equal(crate, Assert.Single(found).Owner);
    }

    [Fact]
    public void A_ray_on_a_mesh_gives_the_texture_coordinates_of_its_front()
    {
        var card = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
            Normals = [],
            Colors = [],
        };
        Scene.Add(new SceneObject("Card") { new HitMesh(card) }.At(-3, -1, 5).Scaled(4));

        var hit = Physics.CastRay(Ahead)!.Value;

        // The card spans -3 to 1 in x and -1 to 3 in y, so the ray meets it at 3/4 across and 1/4
        // up. WithZ packs the distance in, so one comparison checks both.
        AssertNear(new Vector3(0.75f, 0.25f, 5), hit.Uv.WithZ(hit.Distance));
        // The same card cast at from behind gives no hit, since a mesh is met only from its front.
        Assert.Null(Physics.CastLine(new Vector3(0, 0, 9), Vector3.Zero));
    }
}
