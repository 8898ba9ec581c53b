/*
 * Checks how a StaticBatch merges props that stand still into few draws, and when it must let a
 * prop go again. A typical test hangs props on the shared `still` object, adds that to the scene,
 * steps the player so the batch can merge, and then calls Fill to collect what the camera would
 * draw. The order matters: the draw list holds nothing of a change until Fill has run after it.
 * xUnit makes a new instance for each test, so player, camera, list and `still` start fresh, and
 * Dispose ends the player. MergedMesh is also tested directly, without a scene.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Engine.Tests;

public sealed class StaticBatchTests : IDisposable
{
    static readonly Mesh Pebble = Ball(0.5f, 6).ToMesh();

    const string Field = "Field";

    readonly Player player = Player.OnStage(setup: new Setup { Scenes = [new SceneDefinition(Field, BuildField)] });
    readonly Camera camera = new();
    readonly DrawList list = new();
    /// <summary>
    /// Cells are 10 units wide, so props at x = 0 to 3 share one cell while a prop at x = -4 falls
    /// into another.
    /// </summary>
    readonly SceneObject still = new("Still") { new StaticBatch { CellSize = 10 } };

    /// <summary>
    /// Field initialisers run before this body, so the player is already on stage when Scene is
    /// used. From z = -20 the camera sees props near the origin.
    /// </summary>
    public StaticBatchTests() => Scene.Add(new SceneObject("Camera") { camera }.At(0, 0, -20));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Still_props_take_a_draw_for_each_cell_and_look_and_keep_their_triangles()
    {
        for (int i = 0; i < 4; i++)
            Add(new MeshView(Pebble), x: i);
        Add(new MeshView(Pebble), x: -4);
        Add(new MeshView(Pebble, Material.Shiny), x: 2);
        Add(new MeshView(Pebble, Material.Glass), x: 3);
        // A prop with a Body can move, so it has to stay out of the merge although its look and
        // cell match the others.
        Add(new MeshView(Pebble), x: 1).At(1, 2, 0).With(new Body { HasGravity = false });
        Scene.Add(still);

        player.Step();
        Fill();

        var solids = list.Solids.ToArray();
        // The four draws are the merged pebbles at x = 0 to 3, the lone one at x = -4, the shiny
        // one and the one with a body. That makes 4 + 1 + 1 + 1 = 7 pebbles of triangles; the
        // glass one is counted among the transparents.
        Assert.Equal(4, solids.Length);
        Assert.Equal(7 * Pebble.TriangleCount, solids.Sum(draw => draw.TriangleCount));
        Assert.Single(list.Transparents.ToArray());
        // Pebbles of radius 0.5 centred at 0 and 3 span about 4 units, a width that only a merged
        // mesh can have.
        Assert.Contains(solids, draw => draw.Mesh.Bounds.Size.X > 3.9f);
    }

    [Fact]
    public void A_prop_that_moves_or_is_switched_off_is_let_go_and_its_cell_merged_again()
    {
        var (moving, leaving) = (Add(new MeshView(Pebble), x: 0), Add(new MeshView(Pebble), x: 1));
        Add(new MeshView(Pebble), x: 2);
        Scene.Add(still);
        player.Step();

        // Both changes come after the merge of the first step, so the cell has to be rebuilt
        // without these two props.
        moving.At(5, 3, 0);
        leaving.IsActive = false;
        player.Step();
        Fill();

        var solids = list.Solids.ToArray();
        // One draw is what remains of the cell, the pebble at x = 2. The other is the moved prop,
        // drawn by its own transform, and the inactive one adds no triangles.
        Assert.Equal(2, solids.Length);
        Assert.Equal(2 * Pebble.TriangleCount, solids.Sum(draw => draw.TriangleCount));
        Assert.Contains(solids, draw => draw.ToWorld.Translation == new Vector3(5, 3, 0));
    }

    [Fact]
    public void A_merged_prop_is_in_sight_with_its_cell_and_keeps_the_outline_of_its_shadow()
    {
        var seen = Add(new MeshView(Box(3, 1, 1).ToMesh()), x: 0).WithShadow();
        // The second At replaces the place given by Add and puts this prop behind the camera, in a
        // cell of its own.
        var behind = Add(new MeshView(Pebble), x: 0).At(0, 0, -40);
        Scene.Add(still);

        player.Step(2);
        Fill();

        Assert.Equal((true, false), (seen.Get<MeshView>().IsVisible, behind.Get<MeshView>().IsVisible));
        var shadow = list.Quads.Vertices.ToArray();
        // The box is 3 units wide, so a shadow between 3 and 4 wide still follows the prop's own
        // outline with a little margin.
        Assert.InRange(shadow.Max(corner => corner.Position.X) - shadow.Min(corner => corner.Position.X), 3, 4);
    }

    [Fact]
    public void A_merged_mesh_keeps_faces_out_under_a_mirror_and_holds_each_part_at_each_of_its_own_levels()
    {
        var box = Box(2, 1, 1).ToMesh();
        var rock = Ball(1, 24).Stripes(Grain.Y, 3, Color.White, Color.Black).ToMesh().PlainerFromAfar();
        var merged = MergedMesh.Merge([
            (box, Matrix4x4.CreateScale(-1, 2, 1) * Matrix4x4.CreateTranslation(5, 0, 0)),
            (rock, Matrix4x4.Identity),
            (rock, Matrix4x4.CreateScale(2)),
        ]);

        var (mesh, boxRanges) = (merged.Mesh, merged.Ranges[0]);
        // Ranges are indexed by part and then by level. The box has no plainer twins, so it has
        // one range, which starts at index 0.
        Assert.Equal([new IndexRange(0, box.Indices.Length)], boxRanges);
        for (int i = 0; i < box.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]);
            // The cross product points to the side from which the winding shows its front. It must
            // agree with the stored normal, or the face would be seen from inside.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[mesh.Indices[i]]) > 0);
        }

        // Level by level, so that the rocks seen at one level lie side by side; each stretch is that level's twin.
        for (int level = 0; level < rock.LevelCount; level++)
        {
            var (near, far) = (merged.Ranges[1][level], merged.Ranges[2][level]);
            // Compares two facts at once: the first rock's stretch is as long as its level's index
            // list, and the second rock's stretch starts right where the first one ends.
            Assert.Equal((rock.Level(level).Indices.Length, near.First + near.Count), (near.Count, far.First));
            // The first rock is merged with the identity, so the last corner of its stretch must
            // lie exactly where the level's own mesh has it.
            Assert.Equal(
                rock.Level(level).Positions[rock.Level(level).Indices[^1]],
                mesh.Positions[mesh.Indices[near.First + near.Count - 1]]);
        }
    }

    [Fact]
    public void Only_the_parts_in_sight_are_drawn_each_as_finely_as_it_would_be_alone_in_one_call()
    {
        var rock = Ball(1, 24).Stripes(Grain.Y, 3, Color.White, Color.Black).ToMesh().PlainerFromAfar();
        var near = new SceneObject("Near") { new MeshView(rock) };
        var far = new SceneObject("Far") { new MeshView(rock) };
        var aside = new SceneObject("Aside") { new MeshView(rock) }.At(60, 0, 0);
        // A cell of 128 units takes in rocks at x = 60 and z = 100 alike, and the highest triangle
        // limit keeps that setting from playing a part.
        var batch = new StaticBatch { CellSize = 128, MostTriangles = int.MaxValue };
        Scene.Add(new SceneObject("Wide") { batch, near, far.At(0, 0, 100), aside });
        player.Step();
        Fill();

        var draw = Assert.Single(list.Solids.ToArray());
        // One call with two ranges: the rock at x = 60 is out of view from 20 units away, and the
        // other two each bring their own level.
        Assert.Equal(2, draw.Ranges.Length);
        Assert.Equal(
            rock.SeenAt(Seen(near)).TriangleCount + rock.SeenAt(Seen(far)).TriangleCount, draw.TriangleCount);
        // Without this the sum above could also hold if both rocks were drawn at the same level.
        Assert.True(rock.SeenAt(Seen(far)).TriangleCount < rock.SeenAt(Seen(near)).TriangleCount);

        // Measures at the point of the unit ball nearest the camera, one unit before its centre.
        // It reads the viewpoint of the list, so it is valid only after Fill.
        float Seen(SceneObject prop) => list.Viewpoint.PixelsPerUnitAt(prop.Transform.Position - Vector3.UnitZ);
    }

    [Fact]
    public void Of_a_merged_cell_only_the_parts_in_the_way_of_the_sight_line_are_drawn_to_be_seen_through()
    {
        for (int i = 0; i < 4; i++)
            Add(new MeshView(Pebble), x: 1.5f * i);
        Scene.Add(still);
        player.Step();

        // The line runs along x = 0 with radius 0.75. The pebble at 0 is in its way, while the
        // next one, at 1.5, begins at x = 1 and stays clear.
        camera.KeepsInSight = new SightLine(new Vector3(0, 0, 5), Radius: 0.75f, Clearance: 0.7f);
        Fill();

        var solids = list.Solids.ToArray();
        Assert.Equal(2, solids.Length);
        var veil = Assert.Single(solids, draw => draw.IsSeenThrough);
        Assert.Equal(Pebble.TriangleCount, veil.TriangleCount);
        Assert.Equal(3 * Pebble.TriangleCount, Assert.Single(solids, draw => !draw.IsSeenThrough).TriangleCount);
    }

    [Fact]
    public void A_scene_is_merged_in_the_frame_that_builds_it_and_its_first_frame_of_play_merges_nothing()
    {
        Scenes.Load(Field);
        player.Step();
        // The loaded scene builds its own camera, so Camera.Main is used here and not the camera
        // of the fixture.
        list.Fill(Camera.Main!, Screen.Size);
        Assert.Single(list.Solids.ToArray());

        player.Step();
        // A second merge in this frame would show up as another object of this name.
        Assert.Single(Scene.FindAll("Merged"));
    }

    static IEnumerable<SceneObject> BuildField() =>
    [
        new SceneObject("Camera") { new Camera() }.At(0, 0, -20),
        new SceneObject("Still")
        {
            new StaticBatch(),
            Enumerable.Range(0, 3).Select(x => new SceneObject("Prop") { new MeshView(Pebble) }.At(x, 0, 0)),
        },
    ];

    /// <summary>
    /// Tests call this before they add `still` to the scene, so the props are complete when the
    /// batch first merges. Returning the prop lets callers move it or add parts.
    /// </summary>
    SceneObject Add(MeshView view, float x) => still.Add(new SceneObject("Prop") { view }.At(x, 0, 0));

    void Fill() => list.Fill(camera, Screen.Size);
}
