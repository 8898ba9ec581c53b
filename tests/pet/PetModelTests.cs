/*
 * Checks the pet's model without the behaviour around it: clips, expressions, clothes, triangle
 * counts and a second body shape. xUnit creates a new instance for each test case, so each gets
 * its own stage and model, and Dispose closes the stage afterwards. Faces are compared by the
 * points of their mesh, which FaceAfter reads after letting time pass.
 */
namespace Prindle.Pet.Tests;

public sealed class PetModelTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the stage exists before the model is added to
    /// the scene; swapping the two fields would break that.
    /// </summary>
    readonly Player player = Player.OnStage();
    readonly PetModel pet = Scene.Add(PetModel.Build()).Get<PetModel>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_clip_moves_only_what_the_rig_has_keeps_the_head_off_the_floor_and_ends_in_a_loop()
    {
        Assert.All(Enum.GetValues<PetClip>(), clip =>
        {
            pet.Play(clip);
            // Half a second beyond the clip's length is enough for a clip that plays once to hand
            // over to a looping one, which is checked after the loop.
            for (var frame = 0; frame < (clip.Clip.Seconds + 0.5f) * Time.FramesPerSecond; frame++)
            {
                player.Step();
                Assert.InRange(pet.HeadAnchor.Transform.Position.Y, 0.45f, 3);
                Assert.All(pet.Face.View.Mesh.Positions, point => Assert.True(point.Length() < 1));
            }
            Assert.True(Enum.Parse<PetClip>(pet.Performer.Current!.Name).Clip.Loops);
        });
        // Checked once at the end, after all the clips have been played on this model.
        Assert.Empty(pet.Performer.MissingTargets);
    }

    [Fact]
    public void A_clips_expression_covers_the_mood_and_gives_it_back()
    {
        // A blink would change the mesh at a random moment and spoil the exact comparisons below.
        pet.Face.Blinks = false;
        pet.Face.Show(FaceShape.Happy);
        var happy = FaceAfter(1);
        pet.Face.Show(FaceShape.Sad);
        var sad = FaceAfter(1);

        pet.Play(PetClip.Happy);

        Assert.NotEqual(happy, sad);
        // At 0.8 seconds the clip's happy face hides the sad mood; two seconds later the mood is
        // back without being set again.
        Assert.Equal(happy, FaceAfter(0.8f));
        Assert.Equal(sad, FaceAfter(2));
    }

    [Fact]
    public void A_sad_face_is_dry_until_tears_are_shed()
    {
        pet.Face.Blinks = false;
        pet.Face.Show(FaceShape.Sad);
        var sad = FaceAfter(1);
        pet.Face[FaceShape.Tears] = PetFace.FullWeight;

        Assert.NotEqual(sad, FaceAfter(1));
    }

    [Fact]
    public void A_new_hat_replaces_the_old_one_and_saved_paths_find_their_items()
    {
        pet.WearHat(Wardrobe.Hats[0]);
        // The suffixes _Walk here and in Skin_Walk below are part of saved paths, and the lookup
        // must still find the plain item.
        pet.WearHat(Wardrobe.FindAccessory("Hat/Christmas Hat_Walk"));
        player.Step();

        Assert.Equal("Christmas Hat", Assert.Single(pet.HatAnchor.Children).Name);
        Assert.Same(Wardrobe.Skins[1], Wardrobe.FindSkin("Skin_Walk/Skin_2"));
        Assert.Same(Wardrobe.SleepingEyes, Wardrobe.FindEyes("Eye/Eye_Sleep"));
        Assert.Null(Wardrobe.FindAccessory("Hat/Saucepan"));
    }

    [Theory]
    [InlineData(PetDetail.Full, 14_500)]
    [InlineData(PetDetail.Low, 7_500)]
    public void Every_skin_stays_within_the_triangle_budget(PetDetail detail, int budget)
    {
        var model = PetModel.Build(detail: detail).Get<PetModel>();
        Assert.All(Wardrobe.Skins, skin =>
        {
            model.Wear(skin);
            // The sum covers all meshes of the dressed model; the lower bound of 1 catches a model
            // that has none.
            Assert.InRange(model.Owner.FindAllBelow<MeshView>().Sum(view => view.Mesh.TriangleCount), 1, budget);
        });
    }

    [Fact]
    public void Another_kind_with_two_legs_and_no_wings_plays_a_clip_chosen_before_it_enters_the_scene()
    {
        var chick = PetModel.Build(new Chick()).Get<PetModel>();
        // The clip is chosen while the model is outside the scene; the root rising above 0.3 shows
        // that the choice was kept.
        chick.Play(PetClip.Hop);
        Scene.Add(chick.Owner);

        player.WaitUntil(() => chick.Bone(Bones.Root).Position.Y > 0.3f, within: 1);

        Assert.Empty(chick.Performer.MissingTargets);
        Assert.InRange(chick.BodyView.Bounds.Size.Y, 1.5f, 2.5f);
        Assert.Equal(0, chick.WingsView.Mesh.TriangleCount);
    }

    Vector3[] FaceAfter(float seconds)
    {
        player.Wait(seconds);
        // The spread copies the points into a new array, so a later change to the mesh can't alter
        // an earlier reading.
        return [.. pet.Face.View.Mesh.Positions];
    }

    /// <summary>
    /// A minimal kind for the test above: with Shoulder null it has no wings, so WingsView is there
    /// but its mesh is empty.
    /// </summary>
    sealed class Chick() : PetKind("TestChick", new PetProportions { Shoulder = null })
    {
        public override PetSkin OwnSkin { get; } = new("Skin/Down", "Down", Color.Hex(0xFFE080));

        public override PetMouth Mouth => PetMouth.Beak;

        protected override Shape Parts(PetSkin skin, PetDetail detail) =>
            Shapes.Cone(0.1f, 0.2f).Turned(90, 0, 0).At(Body.HeadSurface(0, -20).Position).Following(Bones.Head);
    }
}
