namespace Prindle.Walk.Tests;

/// <summary>The fire station's bell tower, as solid as it is drawn up to the tip of its roof.</summary>
public sealed class BellTowerTests
{
    /// <summary>How far out of the walls the windows are painted on.</summary>
    const float Painted = 0.05f;

    /// <summary>
    /// Its belfry and its roof stand above its walls, and the roof reaches out beyond them: a camera that rises beside
    /// the tower, or a helicopter flown at it, keeps out of all that is drawn of it only if all of that is solid.
    /// </summary>
    [Fact]
    public void Every_part_of_the_bell_tower_that_is_drawn_is_solid()
    {
        using var player = Player.In(SceneNames.Walk);
        var tower = Scene.Find("BellTower")!;
        var view = tower.Get<MeshView>();
        var found = new List<Collider>();

        var hollow = view.Mesh.Positions.Select(view.Transform.PointToWorld)
            .Where(point => !Physics.FindInSphere(point, Painted, found, solidOnly: true)
                || !found.Any(hit => hit.Owner.IsWithin(tower)))
            .ToList();

        Assert.True(hollow.Count == 0, $"{hollow.Count} points of the tower are drawn where it is not solid, "
            + $"as high as {hollow.Select(point => point.Y).DefaultIfEmpty().Max():F1}.");
    }
}
