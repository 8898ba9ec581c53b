namespace Prindle.Walk.Tests;

/// <summary>The fire boat driven at the jetty and the quay is never drawn through their planks or railing.</summary>
public sealed class BoatPierTests
{
    /// <summary>
    /// How far a drawn point may come inside a part's box, in units: the box takes in the round tops of the jetty's
    /// piles, a little out past its planks.
    /// </summary>
    const float Rub = 0.05f;

    /// <summary>
    /// Driven square, at a slant and nose on at the jetty's side and end, and at the quay's railing, and held there,
    /// no part of the boat's hull, fenders or works comes inside the jetty's planks and piles or a railing.
    /// </summary>
    [Theory]
    [InlineData("square at the jetty's side", 7, 5, 270)]
    [InlineData("at a slant at the jetty's side", 8, 2, 300)]
    [InlineData("nose on at the jetty's end", 0, 17, 180)]
    [InlineData("at a slant at the jetty's end", 5, 16, 220)]
    [InlineData("at the quay's railing west of the jetty", -9, 6, 180)]
    [InlineData("along the jetty's side", 3, 14, 180)]
    public void Driven_at_the_jetty_or_the_quay_the_boat_is_never_drawn_through_them(
        string how, float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Harbour);
        player.BoardBoat();
        var boat = player.Machine;
        (boat.Transform.Position, boat.Transform.Angles) = (new(x, Harbour.SeaLevel, z), new(0, heading, 0));
        player.Step(2);
        var drawn = boat.Owner.FindAllBelow<MeshView>()
            .Where(view => view.Owner.Name is "BoatHull" or "BoatWorks" && view.Mesh.Positions.Length > 0).ToList();
        var pier = Scene.FindAll<MeshView>()
            .Where(view => view.Owner.Name == "Jetty"
                || view.Owner.Name.StartsWith("Railing/", StringComparison.Ordinal))
            .Select(view => new DrawnBox(view)).ToList();

        var (deepest, where) = (0f, "");
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            foreach (var point in drawn.SelectMany(view => view.Mesh.Positions.Select(view.Transform.PointToWorld)))
            {
                foreach (var part in pier)
                {
                    float depth = part.Depth(point);
                    if (depth > deepest)
                        (deepest, where) = (depth, $"{part.Name} at {Vector3.Round(point * 100) / 100}");
                }
            }
        }

        player.KeyUp(Key.Up);
        Assert.True(deepest < Rub, $"Driven {how}, the boat was drawn {deepest} into {where}.");
    }
}
