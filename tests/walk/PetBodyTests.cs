namespace Prindle.Walk.Tests;

/// <summary>The walking pet's picture against the walls that it walks along.</summary>
public sealed class PetBodyTests
{
    /// <summary>How far into a solid a point of the picture may stand: its rubbing, not its going in.</summary>
    const float Rub = 0.03f;

    /// <summary>A wall, where the pet sets off beside it, which way it walks, and for how long.</summary>
    public static TheoryData<string, Vector3, float, float> Walls => new()
    {
        { "the coral container", new(26.8f, 0, -12), 172, 0.6f },
        { "the mint container", new(9.2f, 0, -12.2f), 188, 0.6f },
        { "the side of a house", new(11.6f, 0, 45), -8, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void No_part_of_the_pet_wings_and_head_included_is_drawn_inside_a_wall_it_walks_along(
        string wall, Vector3 start, float heading, float seconds)
    {
        using var player = Player.In(SceneNames.Walk);
        var pet = player.WalkingPet;
        player.StandAt(start, heading);
        var found = new List<Collider>();
        var inside = new List<string>();
        bool metWall = false;
        player.KeyDown(Key.Up);
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame += 2)
        {
            player.Step(2);
            metWall |= Physics.FindInSphere(pet.Position + Vector3.UnitY * 0.5f, WalkingPet.PictureRadius + 0.1f,
                found, WalkLayers.Buildings, solidOnly: true, except: pet.Owner);
            foreach (var point in PicturePoints(player, pet))
            {
                if (Physics.FindInSphere(point, 0.005f, found, Solids, solidOnly: true, except: pet.Owner)
                    && found.FirstOrDefault(collider => collider.Body is null) is { } solid)
                    inside.Add($"{solid.Owner.Name} at {point - pet.Position}");
            }
        }

        player.KeyUp(Key.Up);
        Assert.True(metWall, $"The pet never came up to {wall}.");
        Assert.True(inside.Count == 0, $"Along {wall} the picture went in: {string.Join("; ", inside.Take(4))}.");
    }

    static readonly LayerMask Solids = ~(LayerMask)WalkLayers.PetFence;

    /// <summary>
    /// The points of the pet's picture as it is drawn just now, bent by its bones, less a rub on every side and above
    /// its feet, which stand on the ground.
    /// </summary>
    internal static List<Vector3> PicturePoints(Player player, Transform pet)
    {
        var materials = pet.Owner.FindAllBelow<MeshView>().Select(view => view.Material).ToHashSet();
        var list = new DrawList();
        list.Fill(player.Walk.MainCamera, Screen.Area.Size);
        var points = new List<Vector3>();
        foreach (var draw in list.Solids.ToArray().Where(draw => materials.Contains(draw.Material)))
        {
            foreach (var vertex in draw.Mesh.Positions)
            {
                var point = Vector3.Transform(vertex, draw.ToWorld);
                var off = point - pet.Position;
                if (off.Y > 0.1f && off.Flat.Length() < 1.5f)
                {
                    var inward = off.Flat * (Rub / Math.Max(off.Flat.Length(), Rub));
                    points.Add(point - inward);
                }
            }
        }

        return points;
    }
}
