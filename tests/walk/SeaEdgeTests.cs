namespace Prindle.Walk.Tests;

/// <summary>The fire boat at the quay, the jetty and the sea's edge, driven by the arrows alone.</summary>
public sealed class SeaEdgeTests
{
    [Theory]
    [InlineData(-20, 6, 200)]
    [InlineData(-10, 5, 70)]
    [InlineData(0, 42, 15)]
    [InlineData(42, 20, 70)]
    public void Driven_at_a_slant_into_the_quay_the_jetty_or_the_seas_edge_the_boat_slides_along_it(
        float x, float z, float heading)
    {
        using var player = Player.In(SceneNames.Harbour);
        var boat = Launch(player, x, z, heading);
        var start = boat.Position;
        player.Hold(Key.Up, 6);
        Assert.True((boat.Position - start).Flat.Length() > 15, $"The boat got from {start} to {boat.Position}.");
        Assert.True(Harbour.Plan.Area.Contains(boat.Position.XZ) && boat.Up.Y > 0.95f);
    }

    [Theory]
    [InlineData(0, 42, 0, Key.Left)]
    [InlineData(0, 42, 0, Key.Right)]
    [InlineData(-6, 1.5f, 90, Key.Left)]
    public void Held_nose_on_against_the_edge_or_into_the_jettys_corner_the_boat_turns_away_with_an_arrow(
        float x, float z, float heading, Key arrow)
    {
        using var player = Player.In(SceneNames.Harbour);
        var boat = Launch(player, x, z, heading);
        player.Hold(Key.Up, 3);
        float pressed = boat.Heading;
        player.KeyDown(Key.Up);
        player.Hold(arrow, 2);
        player.KeyUp(Key.Up);
        float turned = Maths.TurnBetween(pressed, boat.Heading);
        Assert.True(MathF.Abs(turned) > 60, $"It turned from {pressed} to {boat.Heading}.");
    }

    [Fact]
    public void Down_tapped_again_and_again_backs_the_boat_off_the_edge_that_it_was_driven_into()
    {
        using var player = Player.In(SceneNames.Harbour);
        var boat = Launch(player, 0, 42, 0);
        player.Hold(Key.Up, 3);
        float against = boat.Position.Z;
        for (int tap = 0; tap < 8; tap++)
        {
            player.Hold(Key.Down, 0.15f);
            player.Wait(0.35f);
        }

        player.Wait(1);
        Assert.True(against - boat.Position.Z > 2, $"The boat came from {against} to {boat.Position.Z}.");
    }

    /// <summary>
    /// Driven nose on at an island, square to a side of its shore or at a corner, the boat's bow never comes up onto
    /// the sand: it is turned away where the sand comes out of the water. The east island's fire stands on its far
    /// side, to the south west.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(22.5f)]
    [InlineData(300)]
    public void Driven_nose_on_at_an_island_the_boat_turns_away_at_the_waters_edge_not_up_the_sand(float from)
    {
        using var player = Player.In(SceneNames.Harbour);
        var island = Scene.FindAll("Island").Select(found => found.Transform.Position).MaxBy(at => at.X);
        var away = new Vector3(MathF.Sin(from * Maths.ToRadians), 0, MathF.Cos(from * Maths.ToRadians));
        var start = island + away * 12;
        var boat = Launch(player, start.X, start.Z, Headings.Of(-away));
        float nearest = float.MaxValue;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            nearest = Math.Min(nearest, (boat.Position + boat.Forward.Flat.Direction * 2 - island).Flat.Length());
        }

        player.KeyUp(Key.Up);
        Assert.InRange(nearest, Seascape.IslandRadius - 0.3f, Seascape.IslandRadius + 1);
    }

    static Transform Launch(Player player, float x, float z, float heading)
    {
        player.BoardBoat();
        var boat = player.Machine.Transform;
        (boat.Position, boat.Angles) = (new(x, Harbour.SeaLevel, z), new(0, heading, 0));
        player.Step(2);
        return boat;
    }
}
