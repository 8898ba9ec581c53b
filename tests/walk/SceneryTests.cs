/*
 * Guards the drawing cost of the town's scenery: how many triangles a street view holds, and
 * whether hedges and trees fit under the limit of a StaticBatch. The first test moves the pet
 * about and counts what its camera would draw; the second reads the meshes directly.
 */
namespace Prindle.Walk.Tests;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(Orientation.Portrait)]
    [InlineData(Orientation.Landscape)]
    public void No_view_from_the_towns_streets_has_more_triangles_than_a_slow_machine_can_draw(Orientation orientation)
    {
        const int MostTriangles = 45_000;
        using var player = Player.In(SceneNames.Walk);
        Screen.Orientation = orientation;
        player.Step(2);
        var list = new DrawList();
        // Nine spots per street, both ends included, times twelve headings 30° apart make 108
        // views of each street.
        var stands =
            from street in Town.Plan.Streets
            from step in Enumerable.Range(0, 9)
            from turn in Enumerable.Range(0, 12)
            select (Spot: street.PointAt(step * street.Length / 8).OnGround, Heading: 30 * turn);

        Assert.InRange(stands.Max(stand => TrianglesSeenFrom(stand.Spot, stand.Heading)), 0, MostTriangles);

        int TrianglesSeenFrom(Vector3 spot, float heading)
        {
            player.WalkingPet.Owner.At(spot).Turned(0, heading, 0);
            // Snap must follow the move and come before Fill, or the camera could still be on its
            // way from the last stand.
            player.Walk.InputSet.CameraSet.Snap();
            list.Fill(player.Walk.MainCamera, Screen.Area.Size);
            return list.Solids.ToArray().Sum(draw => draw.TriangleCount);
        }
    }

    [Fact]
    public void Hedges_and_trees_are_small_enough_to_share_their_draws()
    {
        using var player = Player.In(SceneNames.Walk);
        player.Step(2);
        var cap = new StaticBatch().MostTriangles;
        string[] names = ["Hedge", "Tree0", "Tree1", "Tree2", "Tree3"];

        var counts = names.Select(name => (name, Scene.FindAll(name).First().Get<MeshView>().Mesh.TriangleCount));

        // The lower limit keeps an empty mesh from passing.
        Assert.All(counts, count => Assert.True(count.TriangleCount is > 0 && count.TriangleCount <= cap, $"{count}"));
    }
}
