/*
 * Checks how long models fetched through Meshes.Get outlive the scene that showed them. Rooms
 * builds scenes whose single model takes a chosen share of Meshes.SpareBytes, LoadAndShow switches
 * between them, and `modelled` counts how often each model was really built. Comparing references
 * tells a kept mesh from one made anew.
 */
namespace Prindle.Engine.Tests;

public sealed class MeshLifetimeTests
{
    /// <summary>Each vertex holds a position, a normal and a colour.</summary>
    const int BytesPerVertex = 12 + 12 + 16;

    readonly Dictionary<string, int> modelled = [];

    [Fact]
    public void A_scene_left_for_another_gets_its_models_back_unmade_again()
    {
        using var player = Player.OnStage(setup: Rooms(("Kitchen", 0.1f), ("Garden", 0.1f)));
        var stool = LoadAndShow(player, "Kitchen");

        LoadAndShow(player, "Garden");

        Assert.Same(stool, LoadAndShow(player, "Kitchen"));
        Assert.Equal(1, modelled["Kitchen"]);
    }

    [Fact]
    public void Past_the_spare_room_the_longest_left_model_is_made_anew_and_comes_out_the_same()
    {
        // The attic's model is larger than all the spare room: kept while the attic is shown, let go once it is left.
        using var player = Player.OnStage(setup: Rooms(("Hall", 0.6f), ("Gallery", 0.6f), ("Attic", 1.5f)));
        var hall = LoadAndShow(player, "Hall");
        LoadAndShow(player, "Gallery");
        var attic = LoadAndShow(player, "Attic");
        Assert.Same(attic, LoadAndShow(player, "Attic"));

        var hallAgain = LoadAndShow(player, "Hall");

        // Hall and Gallery together take 1.2 of the spare room, so Hall had to go and is now a new
        // object with equal contents.
        Assert.NotSame(hall, hallAgain);
        Assert.Equal(hall.Positions, hallAgain.Positions);
        Assert.Equal(hall.Colors, hallAgain.Colors);
        // The counts are read before the last load below, which builds the attic's model a second
        // time.
        Assert.Equal((2, 1, 1), (modelled["Hall"], modelled["Gallery"], modelled["Attic"]));
        Assert.NotSame(attic, LoadAndShow(player, "Attic"));
    }

    [Fact]
    public void A_scene_whose_own_models_fill_the_spare_room_keeps_none_of_the_scene_before_it()
    {
        using var player = Player.OnStage(setup: Rooms(("Hall", 0.5f), ("Study", 0.6f)));
        var hall = LoadAndShow(player, "Hall");
        LoadAndShow(player, "Study");

        // 0.5 for Hall and 0.6 for Study exceed the room, which shows that the model in use counts
        // towards it too.
        Assert.NotSame(hall, LoadAndShow(player, "Hall"));
        Assert.Equal((2, 1), (modelled["Hall"], modelled["Study"]));
    }

    /// <summary>Scenes that each show one model, which takes up that share of the spare room.</summary>
    Setup Rooms(params (string Name, float Share)[] rooms) => new()
    {
        Scenes =
        [
            .. rooms.Select(room => new SceneDefinition(room.Name, () =>
                [new SceneObject("Model") { new MeshView(Meshes.Get($"Tests/{room.Name}", () => Model(room))) }])),
        ],
    };

    Mesh Model((string Name, float Share) room)
    {
        modelled[room.Name] = modelled.GetValueOrDefault(room.Name) + 1;
        // At 40 bytes a vertex this many vertices fill the wanted share. The index list stays
        // empty so that it adds nothing to the size.
        int count = (int)(Meshes.SpareBytes * room.Share / BytesPerVertex);
        // The contents depend only on the vertex number, so a second build with the same share
        // must come out equal.
        return new Mesh
        {
            Positions = [.. Enumerable.Range(0, count).Select(i => new Vector3(i % 7, i % 11, i % 13))],
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, count)],
            Colors = [.. Enumerable.Range(0, count).Select(i => new Color(i % 3 / 2f, 0.5f, 1))],
            Indices = [],
        };
    }

    static Mesh LoadAndShow(Player player, string scene)
    {
        Scenes.Load(scene);
        // The model is looked up only after a frame has run, when the new scene is in place.
        player.Step();
        return Scene.Find("Model")!.Get<MeshView>().Mesh;
    }
}
