/*
 * Checks how blows dent a MeshDeformer's mesh and how a car shows and loses that damage. One test
 * plays the Walk scene, crashing a car until it burns and repairing it with a rewarded video. Most
 * others use OnAPlate to stage a plate and a hammer, then Strike to hand the deformer a contact of
 * known speed. Denting runs through Errands, so both helpers wait for those to end before
 * positions are read. Depths come from comparing deformingMesh with the untouched baseMesh.
 */
namespace Prindle.Walk.Tests;

public sealed class DamageTests
{
    [Fact]
    public void Hard_crashes_dent_a_car_until_it_smokes_and_burns_and_a_whole_video_repairs_it()
    {
        using var player = Player.In(SceneNames.Walk, new Setup { Ads = AdKinds.RewardedVideo });
        player.GetInto("PinkCar");
        var car = player.Machine.Owner.Get<MeshDeformer>();
        var fittings = car.Owner.Child("Fittings")!.Get<MeshView>();
        // Kept from before the first dent: the later inequality shows that the view was given
        // another mesh, and the repair must bring back this very object.
        var wholeFittings = fittings.Mesh;

        // This crash stays below 15, the speed at which the plate test still finds no dent, so
        // changedValue must remain 0.
        Assert.InRange(player.Crash(runUp: 25), 10, 14.9f);
        Assert.Equal(0, car.changedValue);

        player.Crash();
        Assert.NotEqual(car.baseMesh!.Positions, car.deformingMesh.Positions);
        Assert.NotEqual(wholeFittings.Positions, fittings.Mesh.Positions);
        Assert.False(player.Sees("VehicleSmoke"));

        player.Crash();
        Assert.True(player.Sees("EffectPos/VehicleSmoke") && player.Walk.PlayerSet.IsInCar);

        // At 40 the car burns and puts the pet out, hence the walking stick; the further crashes
        // must not have added a second smoke.
        player.CrashUntil(() => car.changedValue >= 40);
        Assert.True(player.Sees("EffectPos/VehicleFire") && player.Sees("PetStick"));
        Assert.Single(Scene.FindAll("VehicleSmoke"));

        player.GetInto("PinkCar");
        player.Tap("Watch");
        // A skipped video earns no repair, so the car must burn on until the second one is watched
        // to its end.
        player.SkipAd();
        Assert.True(car.onFire && Audio.IsPlaying(Sound.Named("walk/crackle")));
        player.Wait(1);
        player.Tap("Watch");
        player.WatchAd();

        Assert.Equal(car.baseMesh.Positions, car.deformingMesh.Positions);
        Assert.Same(wholeFittings, fittings.Mesh);
        Assert.False(player.Sees("VehicleSmoke") || player.Sees("VehicleFire") || player.Walk.PlayerSet.IsInCar);
        Assert.False(Audio.IsPlaying(Sound.Named("walk/crackle")));
        player.GetInto("PinkCar");
        player.Crash();
        // Damage counts from nothing again after the repair: a sum carried over from the fire
        // would be 40 or more.
        Assert.InRange(car.changedValue, 1, 15);
    }

    /// <summary>
    /// A clamp of float.MaxValue holds nothing back, so a blow at 80 goes 5 deep; a clamp of 22
    /// cuts the same blow to 1. A speed of exactly 15 still leaves no dent.
    /// </summary>
    [Theory]
    [InlineData(14.9f, float.MaxValue, 0, 0)]
    [InlineData(15, float.MaxValue, 0, 0)]
    [InlineData(29, float.MaxValue, 2, 1)]
    [InlineData(80, float.MaxValue, 5, 4)]
    [InlineData(80, 22, 1, 1)]
    public void A_dent_is_deepest_where_it_lands_and_as_deep_as_the_speed_and_the_clamp_allow(
        float speed, float clamp, float atThePoint, float oneAway)
    {
        var deformer = new MeshDeformer { deformationClampValue = clamp };
        using var player = OnAPlate(deformer);

        Strike(player, deformer, speed);

        Assert.Equal(atThePoint, DepthAt(deformer, 0), 0.001f);
        Assert.Equal(oneAway, DepthAt(deformer, 1), 0.001f);
        Assert.Equal(0, DepthAt(deformer, 6));
        // The plate starts flat at height 0, so the negated sum of its heights is the whole depth
        // dented, which changedValue must match.
        Assert.Equal(-deformer.deformingMesh.Positions.Sum(vertex => vertex.Y), deformer.changedValue, 0.1f);
    }

    [Fact]
    public void Nothing_dents_in_the_first_moment_nor_against_an_ignored_thing_nor_without_chunks()
    {
        // A single frame keeps the first blow within the deformer's opening moment. A speed of 50
        // would otherwise dent, since 29 already does.
        var deformer = new MeshDeformer();
        using var player = OnAPlate(deformer, frames: 1);
        Strike(player, deformer, 50);
        player.Wait(0.2f);

        deformer.ignoreObjects.Add(Scene.Find("Hammer")!);
        Strike(player, deformer, 50);
        // Cleared so that the last blow can be stopped by nothing but the missing chunks.
        deformer.ignoreObjects.Clear();
        deformer.ClearChunks();
        Strike(player, deformer, 50);

        Assert.Equal(0, deformer.changedValue);
    }

    [Fact]
    public void Workers_and_a_single_chunk_make_the_same_dents_as_the_plain_way()
    {
        var plain = AfterThreeBlows(new MeshDeformer());

        Assert.Equal(plain, AfterThreeBlows(new() { UsePreCalulatedThreading = true, UseRuntimeThreading = true }));
        Assert.Equal(plain, AfterThreeBlows(new() { minChunksCubed = 1 }));

        // Each deformer gets a stage of its own and the same blows in the same order; the arrays
        // must then match exactly, without tolerance.
        static Vector3[] AfterThreeBlows(MeshDeformer deformer)
        {
            using var player = OnAPlate(deformer);
            foreach (float speed in (float[])[25, 50, 45])
                Strike(player, deformer, speed);
            return deformer.deformingMesh.Positions;
        }
    }

    [Fact]
    public void Chunks_are_small_hold_each_vertex_once_and_can_keep_it_in()
    {
        var deformer = new MeshDeformer { limitDeformationToChunks = true };
        using var player = OnAPlate(deformer, Shapes.Ball(3, 48).At(0, -3, 0));

        Strike(player, deformer, 50);

        var (chunks, vertices) = (deformer.deformChunks, deformer.deformingMesh.Positions);
        Assert.True(deformer.changedValue > 0 && vertices.Length > 1000);
        // Sorted together, the indexes must run from 0 without gap or repeat, so no vertex is left
        // out or moved twice.
        Assert.Equal(Enumerable.Range(0, vertices.Length), chunks.SelectMany(chunk => chunk.vertexIndexes).Order());
        Assert.All(chunks, chunk => Assert.InRange(chunk.vertexIndexes.Length, 1, 100));
        // Tested on the dented positions with no extra reach, so a vertex pushed out of its chunk
        // would fail.
        Assert.All(chunks, chunk => Assert.All(chunk.vertexIndexes, i => Assert.True(chunk.IsNear(vertices[i], 0))));
        Assert.Equal(chunks.Count + 1, DeformerGizmos.Build(deformer).Children.Count);
        Assert.Equal(chunks[2].vertexIndexes.Length + 1, DeformerGizmos.Build(deformer, 2).Children.Count);
    }

    [Fact]
    public void Vertices_in_one_place_stay_in_one_chunk()
    {
        // The 150 equal points exceed the limit of 100 but no cut can part them, so dividing must
        // stop there and leave them whole.
        Vector3[] vertices = [Vector3.Zero, .. Enumerable.Repeat(Vector3.One, 150)];

        Assert.Equal([150, 1], DeformChunk.Divide(vertices, 2, 100).Select(chunk => chunk.vertexIndexes.Length));
    }

    [Fact]
    public void A_deformer_without_a_mesh_says_so_and_goes()
    {
        using var player = Player.OnStage(() => [new SceneObject("Car")]);

        var errors = player.ErrorsOf(() =>
        {
            Scene.Find("Car")!.Add(new MeshDeformer { Enabled = true });
            // The complaint and the removal come as frames pass, so the steps belong inside
            // ErrorsOf.
            player.Step(2);
        });

        Assert.Contains("has no MeshFilter", Assert.Single(errors));
        Assert.Null(Scene.Find<MeshDeformer>());
    }

    /// <summary>
    /// Six frames carry the deformer past the opening moment in which blows are ignored. The caller
    /// owns the player and must dispose of it.
    /// </summary>
    static Player OnAPlate(MeshDeformer deformer, Shape? shape = null, int frames = 6)
    {
        deformer.Enabled = true;
        var player = Player.OnStage(() =>
        [
            new SceneObject("Plate")
            {
                // Turned on its edge, the plate takes a blow along the world's X along its own Y,
                // the axis that DepthAt reads.
                new MeshView((shape ?? Shapes.Ground(16, 16, cells: 16)).ToMesh()), new HitBox(1, 1, 1), deformer,
            }.Turned(0, 0, 90),
            new SceneObject("Hammer") { new HitBox(1, 1, 1) }.At(0, 20, 0),
        ]);
        player.Step(frames);
        player.WaitUntil(() => !Errands.AreUnderWay);
        return player;
    }

    /// <summary>Straight into the middle of the plate.</summary>
    static void Strike(Player player, MeshDeformer deformer, float speed)
    {
        var (own, hammer) = (deformer.Owner.Get<HitBox>(), Scene.Find("Hammer")!.Get<HitBox>());
        // Calling the handler directly gives the exact speed, free of what the physics would make
        // of a real collision.
        deformer.OnContactBegan(new Contact(own, hammer, Vector3.Zero, Vector3.UnitX, Vector3.UnitX * speed));
        player.WaitUntil(() => !Errands.AreUnderWay);
        player.Step();
    }

    /// <summary>
    /// Finds the vertex by its exact place in baseMesh and reads the same index in the dented mesh.
    /// The place must be a grid point, as whole numbers are on the default plate; otherwise IndexOf
    /// gives -1 and the lookup throws.
    /// </summary>
    static float DepthAt(MeshDeformer deformer, float x) =>
        -deformer.deformingMesh.Positions[Array.IndexOf(deformer.baseMesh!.Positions, new Vector3(x, 0, 0))].Y;
}
