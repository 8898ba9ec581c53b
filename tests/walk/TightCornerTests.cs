namespace Prindle.Walk.Tests;

/// <summary>The pet in the tight corners about the warehouse, and the camera that follows it there.</summary>
public sealed class TightCornerTests
{
    /// <summary>A corner, where the pet starts, which way it faces, the key held, and a spot in the open.</summary>
    public static TheoryData<string, Vector3, float, Key, Vector3> Corners => new()
    {
        { "backing into the nook beside the rack", Town.Warehouse.Place(-6.2f, 4.4f), 0, Key.Down,
            Town.Warehouse.Place(-6.2f, 0) },
        { "backing against the coral container", new(27.1f, 0, -14), -90, Key.Down, new(25, 0, -13) },
        { "walking into the pipes beside the container", new(27.1f, 0, -12), 180, Key.Up, new(27.1f, 0, -10) },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void The_pet_stays_upright_in_view_from_a_slant_and_walks_out_again(
        string corner, Vector3 start, float heading, Key key, Vector3 open)
    {
        using var player = Player.In(SceneNames.Walk);
        var (pet, camera) = (player.WalkingPet, player.Walk.MainCamera);
        player.StandAt(start, heading);
        float steepest = 0, farthestOff = 0, leastUp = 1, hidden = 0;
        var inside = new List<string>();
        var found = new List<Collider>();
        player.KeyDown(key);
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            var eye = camera.Transform.Position;
            var middle = pet.Position + Vector3.UnitY * WalkingPet.Height / 2;
            steepest = Math.Max(steepest, MathF.Asin(-camera.Transform.Forward.Y) * 180 / MathF.PI);
            float off = MathF.Acos(Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(middle - eye)));
            farthestOff = Math.Max(farthestOff, off * 180 / MathF.PI);
            leastUp = Math.Min(leastUp, pet.Up.Y);
            if (Physics.FindInSphere(eye, camera.Near, found, ~(LayerMask)WalkLayers.PetFence, true, pet.Owner))
                inside.Add(found[0].Owner.Name);
            if (frame % 3 == 0)
                hidden = Math.Max(hidden, ViewShares.Hidden(pet, [middle, pet.Position + Vector3.UnitY * 0.9f]).Share);
        }

        player.KeyUp(key);
        Assert.True(steepest <= FollowCamera.SteepestLook + 1, $"{corner}: the camera looked {steepest} degrees down.");
        Assert.True(farthestOff < camera.FieldOfView / 2 - 5, $"{corner}: the pet was {farthestOff} degrees off.");
        Assert.Equal(1, leastUp, 0.01f);
        Assert.Empty(inside);
        Assert.True(hidden < 0.5f, $"{corner}: a wall hid {hidden:P0} of the pet's body and head.");

        player.Face(open);
        player.WalkTo(open);
        Assert.True((pet.Position - open).Flat.Length() < 0.5f, $"{corner}: the pet stayed at {pet.Position}.");
    }

    /// <summary>
    /// In before the fire station's bell tower from the north, and out south along it: slanting into it, as a child's
    /// pet does that is not quite straight, or straight.
    /// </summary>
    [Theory]
    [InlineData(150)]
    [InlineData(180)]
    public void The_pet_walks_in_before_the_fire_stations_bell_tower_and_out_south_along_it(float heading)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        var (north, behind) = (Town.FireStation.Place(-6.4f, 1.95f), Town.FireStation.Place(-3.8f, 1.95f));
        player.StandAt(north, heading: 180);

        player.WalkTo(behind);
        float turn = heading * Maths.ToRadians;
        player.Face(pet.Position + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)));
        player.Hold(Key.Up, 3);

        Assert.True(pet.Position.Z < Town.FireStation.Place(-1.5f, 0).Z, $"the pet stayed at {pet.Position}");
    }

    [Fact]
    public void The_pet_walking_along_the_coral_container_is_stopped_by_the_pipes_face_and_not_drawn_in_beside_them()
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        var front = Town.Warehouse.Place(-8.2f, 3.85f);
        var north = Town.Warehouse.Place(0, 1) - Town.Warehouse.Place(0, 0);
        player.StandAt(new(27.1f, 0, -12), heading: 180);

        player.Hold(Key.Up, 3);

        Assert.InRange(Vector3.Dot(front - pet.Position, north), WalkingPet.Radius - 0.05f, WalkingPet.Radius + 0.5f);
    }

    /// <summary>A way past barrels that stand beside a wall, where the pet sets off, and a point beyond them.</summary>
    public static TheoryData<string, Vector3, Vector3> BarrelWays => new()
    {
        { "west along the mint container's end, past its barrels", Town.Warehouse.Place(8.6f, 0.6f),
            Town.Warehouse.Place(12.8f, 0.6f) },
        { "east along the mint container's end, past its barrels", Town.Warehouse.Place(13, 0.6f),
            Town.Warehouse.Place(8.8f, 0.6f) },
        { "east along the dump's hedge, past its barrels", new(49, 0, 12.55f), new(54.5f, 0, 12.55f) },
        { "west along the dump's hedge, past its barrels", new(54.5f, 0, 12.55f), new(49, 0, 12.55f) },
    };

    /// <summary>
    /// Walked along a wall straight at barrels beside it, as a child does who heads for the street: the gap between
    /// them is wider than the pet, which walks through it, or there is none, and it walks round.
    /// </summary>
    [Theory]
    [MemberData(nameof(BarrelWays))]
    public void The_pet_walking_along_a_wall_at_barrels_beside_it_gets_past_them(
        string way, Vector3 start, Vector3 past)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        player.StandAt(start, Headings.Of(past - start));
        var ahead = Vector3.Normalize((past - start).Flat);

        player.Hold(Key.Up, 4);

        Assert.True(Vector3.Dot(pet.Position - past, ahead) > 0, $"Walking {way}, the pet was held at {pet.Position}.");
    }

    /// <summary>Where the pet starts, which way it walks, and whether anything stands before the camera.</summary>
    public static TheoryData<string, Vector3, float, bool> Sights => new()
    {
        { "east through the gap behind the fire station's tower", new(11, 0, -19.1f), 90, false },
        { "north in the gap with its back to the tower", new(15.5f, 0, -19.6f), 0, false },
        { "north away from the tree by the warehouse", new(6, 0, -4.4f), 0, true },
    };

    [Theory]
    [MemberData(nameof(Sights))]
    public void Only_what_stands_between_the_camera_and_the_pet_is_seen_through(
        string walk, Vector3 start, float heading, bool isHidden)
    {
        using var player = Player.In(SceneNames.Walk);
        player.StandAt(start, heading);
        var list = new DrawList();
        int veiled = 0, frames = 0;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < 1.5f * Time.FramesPerSecond; frame += 3, frames++)
        {
            player.Step(3);
            list.Fill(player.Walk.MainCamera, Screen.Area.Size);
            veiled += list.Solids.ToArray().Any(draw => draw.IsSeenThrough) ? 1 : 0;
            if (isHidden)
                player.KeyUp(Key.Up);
        }

        Assert.True(isHidden ? veiled == frames : veiled == 0, $"{walk}: {veiled} of {frames} views were veiled.");
    }
}
