/*
 * Checks what a camera puts into a draw list: which views, in what order, with which shadows and
 * lamps, and with how much garbage. Tests place things before a camera that stands at z = -20 and
 * looks towards positive z, call Fill and read the solids, transparents, quads and lights from the
 * one shared list. Pictures taken by cameras and snapshots go to a RecordingRenderer instead,
 * which keeps the lists it is handed. Fill must be called again after a change, as the list holds
 * what the last call found.
 */
namespace Prindle.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Mesh Ball = Shapes.Ball(0.5f).ToMesh();
    /// <summary>
    /// Twice as wide as it is high, which is the proportion that sprites made from it have to keep.
    /// </summary>
    static readonly Sprite Card = new TextureSprite("card", new Texture(40, 20));

    readonly Player player = Player.OnStage();
    readonly Camera camera = new();
    readonly DrawList list = new();

    public DrawingTests() => Scene.Add(new SceneObject("Camera") { camera }.At(0, 0, -20));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Solids_go_near_to_far_and_the_rest_by_order_then_far_to_near_then_by_arrival()
    {
        var hidden = Layer.Named("Hidden");
        camera.Layers = ~hidden;
        Add(new MeshView(Ball), z: 5);
        Add(new MeshView(Ball), z: 1);
        // Behind the camera, so it must not reach the list.
        Add(new MeshView(Ball), z: -30);
        Add(new MeshView(Ball), z: 2).OnLayer(hidden);
        Add(new SpriteView(Card) { SortingOrder = 1 }, z: 9);
        Add(new SpriteView(Card), z: 2, x: 1);
        Add(new SpriteView(Card), z: 2, x: 2);
        Add(new MeshView(Ball, Material.Glass), z: 3);
        Add(new SpriteView(Card), z: 4);

        Fill();

        Assert.Equal([1, 5], list.Solids.ToArray().Select(draw => draw.ToWorld.Translation.Z));
        // The sprite of order 1 comes last although it is the farthest. Among the others 4 goes
        // before 2, and the two at the same depth keep the order in which they were added.
        Assert.Equal([new(0, 0, 4), new(1, 0, 2), new(2, 0, 2), new(0, 0, 9)], Quads().Select(quad => quad.Centre));
        // The glass at depth 3 belongs between the sprite at 4 and those at 2, so one quad, which
        // is six vertices, is drawn before it.
        Assert.Equal(6, Assert.Single(list.Transparents.ToArray()).QuadVerticesBefore);
        // The sprites share one texture and stay in one run; the glass does not split it, as its
        // place is told by the vertex count.
        Assert.Equal(1, list.Quads.Runs.Length);
    }

    [Fact]
    public void Only_what_stands_between_the_camera_and_what_it_keeps_in_sight_is_drawn_to_be_seen_through()
    {
        Add(new MeshView(Ball), z: -10);
        Add(new MeshView(Ball), z: -10, x: 3);
        Add(new MeshView(Ball), z: 0);
        Add(new MeshView(Ball), z: 5);

        Fill();
        // Without a line of sight to keep clear, nothing is seen through.
        Assert.All(list.Solids.ToArray(), draw => Assert.False(draw.IsSeenThrough));

        camera.KeepsInSight = new SightLine(Vector3.Zero, Radius: 0.75f, Clearance: 0.7f);
        Fill();
        // Only the first ball stands in the way. The second is 3 to the side, the third is at the
        // target itself and within the clearance, and the fourth is behind it.
        Assert.Equal([-10], list.Solids.ToArray().Where(draw => draw.IsSeenThrough).Select(draw => draw.ToWorld.M43));
    }

    [Fact]
    public void A_sprite_keeps_its_proportions_and_flips_about_its_pivot()
    {
        var view = new SpriteView(Card) { Height = 1, Pivot = Vector2.Zero, FlipX = true };
        Add(view, z: 0).Scaled(2);

        Fill();

        // A height of 1 makes the card 2 wide, and the scale of 2 makes it 4 by 2. With the pivot
        // in the lower left corner, flipping swings it over to negative x.
        Assert.Equal(new Bounds(new(-4, 0, 0), new(0, 2, 0)), view.Bounds);
        Assert.Equal(view.Bounds, Assert.Single(Quads()));
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bones_and_leaves_the_shared_mesh_alone()
    {
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, new(0, 2, 0), new(0, 3, 0)],
            Normals = [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX],
            Colors = new Color[3],
            Indices = [0, 1, 2],
            Skin = [Bound(root: 1), Bound(root: 0.5f), Bound(root: 0)],
        };
        var arm = new SceneObject("Arm") { new SceneObject("Elbow").At(0, 1).As(out var elbow) };
        // The view is made while the arm is still straight, and the bend that follows is measured
        // against that pose.
        var view = arm.Add(new SkinnedMeshView(mesh, [arm.Transform, elbow.Transform]));
        Scene.Add(arm.At(1, 0));

        elbow.Turned(0, 0, 90);
        // Read before any Fill, so the bounds have to follow the bones by themselves.
        Assert.Equal(-1, view.Bounds.Min.X, 1e-4f);
        Fill();

        var drawn = list.Solids[0];
        // Tenths are rounded to whole numbers so that the points can be compared exactly.
        var points = drawn.Mesh.Positions.Select(point => Vector3.Round(Vector3.Transform(point, drawn.ToWorld) * 10));
        // The elbow sits at y = 1. The tip, 2 above it, swings to (-2, 1), and the arm's place at
        // x = 1 makes that (-1, 1). The middle point is half (0, 2) and half (-1, 1), so (-0.5,
        // 1.5), which becomes (0.5, 1.5).
        Assert.Equal([new(10, 0, 0), new(5, 15, 0), new(-10, 10, 0)], points);
        Assert.Equal(1, drawn.Mesh.Normals[2].Y, 1e-4f);
        // The bent points belong to this view alone; other views of the same mesh must find it
        // straight.
        Assert.Equal(new Vector3(0, 3, 0), mesh.Positions[2]);

        // The root share goes to bone 0, the arm, and the rest to bone 1, the elbow, so the shares
        // add up to 1.
        static BoneWeights Bound(float root) => new(0, 1, 0, 0, new Vector4(root, 1 - root, 0, 0));
    }

    [Fact]
    public void A_shadow_has_the_outline_of_what_the_model_shows_now()
    {
        Scene.Add(new SceneObject("Dumbbell")
        {
            new SceneObject("Left") { new MeshView(Ball) }.At(-2, 0.5f),
            new SceneObject("Right") { new MeshView(Ball) }.At(2, 0.5f).As(out var right),
        }.WithShadow());

        Fill();
        var picture = list.Quads.Runs[0].Texture;
        // Cuts the picture into rows and takes the middle one, which crosses both balls and the
        // gap between them.
        var middleRow = picture.Pixels.Chunk(picture.Width * Texture.BytesPerPixel).ElementAt(picture.Height / 2);
        Assert.InRange(Quads()[0].Size.X, 5, 6);
        Assert.Equal(0, middleRow[middleRow.Length / 2]);
        // A seventh of a width between 5 and 6 is about 0.8 from the left edge, which is well
        // inside the left ball.
        Assert.InRange(middleRow[middleRow.Length / 7], 200, 255);

        right.IsActive = false;
        Fill();
        // With the right ball hidden the outline has to be made anew, and it centres on the ball
        // that is left.
        Assert.Equal(-2, Quads()[0].Centre.X, 0.05f);
    }

    [Fact]
    public void A_shadow_stays_on_its_ground_and_fades_as_the_object_jumps()
    {
        var ball = Add(new MeshView(Ball), z: 0).WithRoundShadow(0.5f, ground: -1).At(0, -1);
        Fill();
        // The top byte of the colour is its alpha, here the strength of the shadow with the ball
        // on the ground.
        uint landed = list.Quads.Vertices[0].Color >> 24;

        ball.At(0, 50).Turned(70, 0, 30);
        Fill();

        // Neither the height nor the tilt of the ball may carry over: the highest corner of the
        // shadow is still at ground level.
        Assert.Equal(-1, Quads()[0].Max.Y, 0.02f);
        // At least 1, because the shadow has to grow faint without vanishing.
        Assert.InRange(list.Quads.Vertices[0].Color >> 24, 1u, landed / 2);
    }

    [Fact]
    public void A_snapshot_is_built_only_for_a_gpu_and_once_and_its_model_fills_the_frame()
    {
        int builds = 0;
        var plank = Shapes.Box(9, 1, 2).ToMesh();
        var snapshot = new Snapshot("plank", () =>
        {
            builds++;
            return new SceneObject("Plank") { new MeshView(plank) }.At(40, 7, -3);
        });
        // No renderer has been provided yet, so there is nothing to draw the model and it must not
        // be built.
        snapshot.Resolve(1);
        Assert.Equal(0, builds);

        var gpu = (RecordingRenderer)Game.Provide<IRenderer>(new RecordingRenderer());
        snapshot.Resolve(1);
        snapshot.Resolve(0.5f);

        // The second call asks for another scale but must reuse the picture taken by the first.
        var taken = Assert.Single(gpu.Drawn);
        // Projects each corner of the plank into the picture, where 0 and 1 are the edges. The
        // narrow margins at left and right show that the framing finds the model although it was
        // built far from the origin.
        var outline = Bounds.Around(Array.ConvertAll(
            plank.Positions, point => taken.Viewpoint.Project(Vector3.Transform(point, taken.Solids[0].ToWorld))));
        Assert.InRange(outline.Min.X, 0.01f, 0.05f);
        Assert.InRange(outline.Max.X, 0.95f, 0.99f);
        Assert.Equal(0.5f, outline.Centre.Y, 0.01f);
    }

    [Fact]
    public void A_camera_that_sees_its_own_picture_draws_it_once_a_frame()
    {
        var gpu = (RecordingRenderer)Game.Provide<IRenderer>(new RecordingRenderer());
        var mirror = new CameraSprite(camera, new Vector2(64));
        // The sprite stands in view of the very camera whose picture it shows, so drawing that
        // picture meets the sprite again and must not start another round.
        Add(new SpriteView(mirror) { Width = 1 }, z: 0);

        for (int frame = 0; frame < 3; frame++)
        {
            mirror.Resolve(1);
            mirror.Resolve(1);
            player.Step();
        }

        Assert.Equal(3, gpu.Drawn.Count);
    }

    [Fact]
    public void A_photo_survives_its_file_and_a_damaged_file_gives_none()
    {
        var photo = Photo.From(camera, 30, 20);
        // Makes one byte differ, so that a decoder returning a blank picture of the right size
        // would fail.
        photo.Pixels[4] = 7;
        byte[] file = Png.Encode(photo);

        Assert.Equal(photo.Pixels, Png.Decode(file)?.Pixels);
        // Cut short or empty, the data gives null and not an exception.
        Assert.Null(Png.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Png.Decode([]));
    }

    /// <summary>
    /// Nearest first means -10, -8, -5, 0 from a camera at -20. Asking for nine still yields four,
    /// and asking for none yields an empty list.
    /// </summary>
    [Theory]
    [InlineData(4, new float[] { -10, -8, -5, 0 })]
    [InlineData(2, new float[] { -10, -8 })]
    [InlineData(0, new float[0])]
    [InlineData(9, new float[] { -10, -8, -5, 0 })]
    public void A_camera_lights_with_the_nearest_lamps_in_its_sight_as_many_as_it_may(int most, float[] used)
    {
        camera.MostLights = most;
        foreach (float z in (float[])[5, -5, 0, -10, 40, -8])
            Scene.Add(new SceneObject("Lamp") { new PointLight() }.At(0, 0, z));
        // This lamp would be the nearest of all if one without strength counted, and the next is
        // as close as the first one used but lies behind the camera.
        Scene.Add(new SceneObject("Unlit lamp") { new PointLight { Strength = 0 } }.At(0, 0, -15));
        Scene.Add(new SceneObject("Lamp behind") { new PointLight() }.At(0, 0, -30));

        Fill();

        Assert.Equal(used, list.Lights.ToArray().Select(light => light.Transform.Position.Z));
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        // The remainders give many things the same depth, so the sorting, the shadows and the
        // choice of lamps all have work to do.
        for (int i = 0; i < 40; i++)
        {
            Add(new MeshView(Ball), z: i % 7).WithShadow();
            Add(new SpriteView(Card), z: i % 5).With(new PointLight());
        }

        Assert.Equal(0, Garbage.LeftBy(Fill));
    }

    [Fact]
    public void Overlays_on_two_pages_take_a_draw_a_page_unless_one_covers_what_it_would_pass()
    {
        Texture panels = new(8, 8), letters = new(8, 8);
        var batch = new QuadBatch { MayJoinEarlierRun = true };
        foreach (var (page, left) in new[] { (panels, 0), (letters, 0), (panels, 20), (letters, 20), (panels, 25) })
        {
            var corners = new[] { new Vector2(0, 0), new(0, 10), new(10, 10), new(10, 0) }
                .Select(corner => new QuadVertex(new Vector3(corner.X + left, corner.Y, 0), corner, 0)).ToArray();
            batch.AddQuad(page, corners[0], corners[1], corners[2], corners[3]);
        }

        var runs = batch.Runs.ToArray().Select(run => (run.Texture, run.FirstVertex, run.VertexCount));
        // Each quad is 10 wide. The panel at 20 touches no letters at 0 and joins the first run,
        // and the letters at 20 join theirs. The panel at 25 overlaps those letters, and drawn
        // earlier it would end up under them, so it opens a third run.
        Assert.Equal([(panels, 0, 12), (letters, 12, 12), (panels, 24, 6)], runs);
        // Joining an earlier run moves the vertices too: both panels come first, then both
        // letters, six vertices to a quad.
        Assert.Equal(
            [0, 20, 0, 20, 25],
            batch.Vertices.ToArray().Chunk(6).Select(quad => quad.Min(vertex => vertex.Position.X)));
    }

    static SceneObject Add(WorldView view, float z, float x = 0) =>
        Scene.Add(new SceneObject("Thing") { view }.At(x, 0, z));

    void Fill() => list.Fill(camera, Screen.Size);

    /// <summary>
    /// Rebuilds one box from each six vertices, in drawing order, so the result is only as fresh as
    /// the last Fill.
    /// </summary>
    Bounds[] Quads() =>
    [
        .. list.Quads.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(6).Select(each => Bounds.Around(each)),
    ];

    sealed class RecordingRenderer : IRenderer
    {
        /// <summary>
        /// Keeps the lists themselves and not copies, so a list that is filled again later also
        /// changes here.
        /// </summary>
        public List<DrawList> Drawn { get; } = [];

        public void Draw(DrawList list, Texture into) => Drawn.Add(list);

        public void DrawScreen(Texture into) => Assert.Fail("Nothing here photographs the screen.");
    }
}
