namespace Prindle.Walk.Tests;

/// <summary>The cameras that follow the pet and the machines on the ground, kept out of the scenery.</summary>
public sealed class CameraClearTests
{
    /// <summary>
    /// The largest share of the window that one thing before what is followed may cover, and that one wall may cover
    /// at all.
    /// </summary>
    const float MostBefore = 0.25f, MostWall = 0.55f;

    /// <summary>
    /// How steeply the camera may look down on a pet that turns with its back to a wall: a little more than it looks
    /// from beside it, where a wall before the pet dips the view, and well short of a look down that shows little but
    /// the floor.
    /// </summary>
    const float MostSlant = FollowCamera.GentleLook + 10;

    /// <summary>Where before the fire station's front the pet starts, walking east up to it.</summary>
    [Theory]
    [InlineData(-0.5f)]
    [InlineData(1.5f)]
    public void Walking_up_to_the_fire_station_the_pet_still_sees_the_ground_before_the_wall(float across)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandAt(Town.FireStation.Place(across, -1), heading: 90);

        var worst = Watch(player, Key.Up, 2);

        Assert.True(worst.Any < MostWall, $"{worst.AnyName} covered {worst.Any:P0} of the window.");
        Assert.True(worst.Slant <= FollowCamera.SteepestLook + 1, $"The camera looked {worst.Slant} degrees down.");
        Assert.Null(worst.Inside);
    }

    /// <summary>
    /// Where along the warehouse's back the pet walks, close beside it, and which way: then it turns its back to the
    /// wall, as a child does who turns round there, and the camera, with no room behind it, looks at it from beside it
    /// along the wall rather than down on the floor.
    /// </summary>
    [Theory]
    [InlineData(12, 90, Key.Right)]
    [InlineData(16.5f, 270, Key.Left)]
    [InlineData(20, 270, Key.Left)]
    public void Turning_its_back_to_the_warehouse_the_pet_is_not_looked_down_on_from_over_it(
        float x, float heading, Key turn)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandAt(new(x, 0, -19), heading);
        player.Hold(Key.Up, 0.3f);

        var worst = Watch(player, turn, 1);

        Assert.True(worst.Slant < MostSlant, $"The camera looked {worst.Slant} degrees down.");
        Assert.True(worst.Any < MostWall, $"{worst.AnyName} covered {worst.Any:P0} of the window.");
        Assert.Null(worst.Inside);
    }

    /// <summary>
    /// Where the pet walks straight into a wall with no room behind it for the camera, which comes in close over it: in
    /// the alley behind the bell tower, into the warehouse shed's back wall.
    /// </summary>
    [Theory]
    [InlineData(16.5f, -19)]
    [InlineData(15.5f, -19.6f)]
    public void Walked_into_a_wall_with_no_room_behind_the_pet_is_not_left_at_the_top_of_the_window(float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        var (pet, camera) = (player.WalkingPet, player.Walk.MainCamera);
        player.StandAt(new(x, 0, z), heading: 0);
        float highest = 0;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            float up = camera.WorldToScreen(pet.Position + Vector3.UnitY * WalkingPet.Height / 2).Y / Screen.Size.Y;
            highest = Math.Max(highest, up);
        }

        player.KeyUp(Key.Up);
        Assert.True(highest < LowestTop, $"The pet stood {1 - highest:P0} of the window from its top.");
    }

    /// <summary>How high in the window, from its foot, the pet's middle may stand: a quarter below its top.</summary>
    const float LowestTop = 0.75f;

    /// <summary>How far to the side of a tree's trunk the camera would pass, kept out of no crown.</summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.1f)]
    public void Walking_away_from_a_tree_the_camera_is_never_inside_its_crown(float aside)
    {
        using var player = Player.In(SceneNames.Walk);
        var tree = Scene.FindAll("Tree0").Select(found => found.Transform.Position)
            .First(at => MathF.Abs(at.X) < 40 && MathF.Abs(at.Z) < 40);
        player.StandAt(tree + new Vector3(aside, 0, 6.2f), heading: 0);

        var worst = Watch(player, Key.Up, 1);

        Assert.True(worst.Before < MostBefore, $"{worst.BeforeName} covered {worst.Before:P0} of the window.");
    }

    [Fact]
    public void The_hose_view_of_a_truck_backed_up_to_its_station_is_never_inside_the_wall()
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        player.Hold(Key.Down, 3);
        player.Press(Key.M);
        player.Press(Key.Space);
        Assert.Equal("HoseCamera", ViewShares.LiveCamera().Owner.Name);

        var worst = Watch(player, null, 1);

        Assert.Null(worst.Inside);
        Assert.True(worst.Before < MostBefore, $"{worst.BeforeName} covered {worst.Before:P0} of the window.");
    }

    /// <summary>Where the fire truck stands, in machine mode, with the paint shop behind its left shoulder.</summary>
    [Theory]
    [InlineData(-31.5f, -23)]
    [InlineData(-27.5f, -23)]
    public void The_fire_trucks_view_from_beside_the_paint_shop_is_never_inside_its_roof(float x, float z)
    {
        using var player = Player.In(SceneNames.Walk);
        player.TakeOver("FireTruck");
        player.Press(Key.M);
        var truck = player.Machine.Transform;
        (truck.Position, truck.Rotation) = (new(x, 0, z), Rotations.FromAngles(0, 210, 0));
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();

        var worst = Watch(player, null, 0.5f);

        Assert.True(worst.Before < MostBefore, $"{worst.BeforeName} covered {worst.Before:P0} of the window.");
        Assert.Null(worst.Inside);
    }

    /// <summary>
    /// Where the loader's camera would stand, along and across a line of bunting, and which way the loader faces.
    /// </summary>
    [Theory]
    [InlineData(3.75f, 0.5f, 180)]
    [InlineData(3.75f, -0.5f, 315)]
    [InlineData(-3, -0.5f, 315)]
    public void The_loaders_view_under_bunting_is_never_inside_a_pole_or_among_the_flags(
        float along, float across, float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StartWork<WheelLoaderControl>("WheelLoader");
        var bunting = Scene.FindAll("Bunting").First().Transform;
        var loader = player.Machine;
        var turn = Rotations.FromAngles(0, heading, 0);
        var camera = Vector3.Transform(loader.CamFollowOffset2 with { Y = 0 }, turn);
        (loader.Transform.Position, loader.Transform.Rotation) = (bunting.PointToWorld(new(along, 0, across)) - camera,
            turn);
        player.Step(2);
        player.Walk.InputSet.CameraSet.Snap();

        var worst = Watch(player, null, 0.5f);

        Assert.True(worst.Before < MostBefore, $"{worst.BeforeName} covered {worst.Before:P0} of the window.");
        Assert.Null(worst.Inside);
    }

    record struct Worst(float Before, string BeforeName, float Any, string AnyName, float Slant, string? Inside);

    /// <summary>Holds a key, if any, for so long, and takes the worst of every third frame meanwhile.</summary>
    static Worst Watch(Player player, Key? key, float seconds)
    {
        var worst = new Worst(0, "", 0, "", 0, null);
        if (key is { } held)
            player.KeyDown(held);
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame += 3)
        {
            player.Step(3);
            var followed = player.Walk.InputSet.CameraSet.Target;
            var (before, beforeName, any, anyName) = ViewShares.Measure(followed);
            if (before > worst.Before)
                (worst.Before, worst.BeforeName) = (before, beforeName);
            if (any > worst.Any)
                (worst.Any, worst.AnyName) = (any, anyName);
            worst.Slant = Math.Max(worst.Slant, ViewShares.Slant());
            worst.Inside ??= ViewShares.InsideOf(followed);
        }

        if (key is { } let)
            player.KeyUp(let);
        return worst;
    }
}
