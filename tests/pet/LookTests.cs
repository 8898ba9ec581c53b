/*
 * Checks how the pet looks: its eyes asleep and awake, its clothes, and the fading or painted
 * expressions of its face. Some tests use a whole pet in a room, others just a model or a single
 * component on an empty stage. Choices are saved under DressSelectionKeys or PlayerPrefsKey, and
 * the components are expected to read them at a restart, on waking or when they are added. Paths
 * such as Skin/Skin_3 name items of the Wardrobe; that one is the skin called Minty.
 */
namespace Prindle.Pet.Tests;

public sealed class LookTests
{
    [Fact]
    public void Put_to_bed_it_sleeps_through_taps_and_visits_and_wakes_rested_after_a_restart()
    {
        using var player = WithPetAtRest(SceneType.BedRoom);
        Scene.Find<Interactable>()!.Interact();
        player.Wait(3);
        player.Tap(PartOf("Head"));
        Assert.Equal(1, Settings.GetInt("PlayerIsSleep"));
        Assert.Equal(("Asleep", "Eye/Eye_Sleep"), (PetState, ThePet.BlendShapes.Eyes.Path));

        var room = Scene.Find("Room")!;
        // Leaving and returning must not replay the entrance: 0.3 seconds later the pet is already
        // in place and still asleep.
        room.IsActive = false;
        room.IsActive = true;
        player.Wait(0.3f);
        Assert.Equal(("Asleep", Vector3.Zero), (PetState, ThePet.Transform.Position));

        // The ten minutes pass while the game is closed and must count as sleep, which the saved
        // value of 65 shows.
        player.Restart(TimeSpan.FromMinutes(10));
        player.Wait(2);
        player.WaitForRest();
        Assert.Equal((65, "Eye/Eye_1"), (PlayerPrefsKey.GetStateSleepData(), ThePet.BlendShapes.Eyes.Path));
    }

    [Fact]
    public void Woken_it_has_the_eyes_that_were_chosen()
    {
        using var player = WithPetAtRest(SceneType.BedRoom);
        // The choice is saved while the pet is already in the room, so it must be read on waking.
        Settings.SetString(DressSelectionKeys.PlayerEye, "Eye/Eye_3");

        // The first round puts the pet to bed and the second wakes it, each with time for the
        // change to finish.
        for (int toggle = 0; toggle < 2; toggle++)
        {
            Scene.Find<Interactable>()!.Interact();
            player.Wait(3);
        }

        player.WaitForRest();
        Assert.Equal(("Eye/Eye_3", true), (ThePet.BlendShapes.Eyes.Path, ThePet.BlendShapes.Blinks));
        Assert.False(player.Sees("Zzzz"));
    }

    [Fact]
    public void Saved_clothes_are_worn_after_a_restart_and_a_hat_can_come_off_and_go_on_again()
    {
        using var player = BeginWithPet();
        Settings.SetString(DressSelectionKeys.PlayerHat, "Hat/Top Hat");
        Settings.SetString(DressSelectionKeys.PlayerSkin, "Skin/Skin_3");
        player.Restart();
        var dress = ThePet.Owner.Get<PlayerDressControl>();
        Assert.True(player.Sees("Top Hat"));
        Assert.Equal("Minty", ThePet.Model.Skin.Name);

        // An empty path takes the hat off, but for the body it changes nothing: the skin stays
        // Minty.
        dress.InitHat("");
        dress.InitBody("");
        Assert.False(player.Sees("Top Hat"));
        Assert.Equal("Minty", ThePet.Model.Skin.Name);

        // Taking the hat off didn't discard the choice, so Dress can put it back on.
        dress.Dress();
        Assert.True(player.Sees("Top Hat"));
    }

    [Fact]
    public void Every_hat_tried_on_sits_square_on_the_head_and_not_off_to_one_side()
    {
        // A drooping tip may hang a little aside, as the Christmas hat's does; a hat set aside sits further out.
        const float MostSideways = 0.1f;
        using var player = Player.OnStage();
        var point = Scene.Add(PetBuilder.BuildForDressing(out var dress)).Get<PlayerDressPoint>();
        var anchor = point.HatCollect.Transform;

        // The query is lazy and runs inside the assertion, fitting and measuring one hat at a
        // time. The empty path is left out because it means no hat, and Aggregate throws when
        // there are no meshes to join.
        var aside = Wardrobe.Hats.Where(hat => hat.Path.Length > 0).Select(hat =>
        {
            dress.InitHat(hat.Path);
            player.Step();
            var middle = anchor.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds)
                .Aggregate((a, b) => a.Join(b)).Centre;
            // The middle of all the hat's meshes is measured in the anchor's space, so the pose of
            // the head doesn't matter. Rounding comes before the comparison: 0.104 becomes 0.1 and
            // passes, 0.106 becomes 0.11 and is reported with its name.
            return (hat.Name, Sideways: MathF.Round(anchor.PointToLocal(middle).X, 2));
        }).Where(hat => MathF.Abs(hat.Sideways) > MostSideways);

        Assert.Empty(aside);
    }

    [Fact]
    public void What_the_dress_view_tries_on_goes_to_its_anchors()
    {
        using var player = Player.OnStage();
        var point = Scene.Add(PetBuilder.BuildForDressing(out var dress)).Get<PlayerDressPoint>();
        // The wings differ from the hat and glasses: a skin path swaps the mesh on their anchor
        // and adds no child, so the old mesh is kept for comparison.
        var ownWings = point.WingsCollect.Mesh;

        dress.InitHat(Wardrobe.Hats[0].Path);
        dress.InitGlasses(Wardrobe.Glasses[0].Path);
        dress.InitWings("Skin/Skin_3");

        Assert.Single(point.HatCollect.Children);
        Assert.Single(point.GlassesCollect.Children);
        Assert.NotSame(ownWings, point.WingsCollect.Mesh);
    }

    [Fact]
    public void The_outfit_carousel_starts_within_its_list_and_wraps()
    {
        // 99 lies beyond the list, and the carousel must settle on the last skin instead of
        // failing.
        using var player = Player.OnStage(setup: new Setup { Saved = () => PlayerPrefsKey.SetPlayerCurrentDress(99) });
        var model = Scene.Add(PetBuilder.BuildForDressing(out _)).Get<PetModel>();
        var carousel = model.Owner.Add(new PlayerDressUp { _meshrender = model });
        player.Step();
        Assert.Same(Wardrobe.Skins[^1], model.Skin);

        // One step right of the last skin is index 0; ChangeDressSure then saves that index.
        carousel.ChangeDressRight();
        carousel.ChangeDressSure();

        Assert.Equal((Wardrobe.Skins[0], 0), (model.Skin, PlayerPrefsKey.GetPlayerCurrentDress()));
    }

    [Fact]
    public void A_cued_shape_fades_in_and_listening_fades_it_out()
    {
        using var player = WithPetAtRest();
        // The fade takes one second, so the weight is 50 after half of it and 100 once it is over.
        var fades = ThePet.Owner.Add(
            new PlayerExpression { playerControl = ThePet, expressTime = { [FaceShape.Wink] = 1 } });

        fades.ExpressionCall(FaceShape.Wink);
        player.Wait(0.5f);
        Assert.Equal(50, ThePet.BlendShapes[FaceShape.Wink], 1.0);

        // A false listen state must not disturb the fade; the true one below starts the way back
        // to 0.
        ThePet.SetListenState(false);
        player.Wait(0.6f);
        Assert.Equal(100, ThePet.BlendShapes[FaceShape.Wink]);

        ThePet.SetListenState(true);
        player.Wait(1.1f);
        Assert.Equal(0, ThePet.BlendShapes[FaceShape.Wink]);
    }

    [Fact]
    public void A_painted_face_takes_its_pictures_from_the_chosen_skin()
    {
        using var player = Player.OnStage();
        Settings.SetString(DressSelectionKeys.PlayerSkin, "Skin/Skin_4");
        var asked = new List<string>();
        var face = Scene.Add(new SceneObject("Cat"))
            .Add(new PlayerExpressCat { SkinRender = asked.Add });

        face.ShriekExpress(1);
        // 31 is just above the level of 30 at which a need shows.
        PlayerPrefsKey.SetStateHungerData(31);

        Assert.Equal(["Common", "Sad", "Scared", "Common"], asked.Select(path => path["Textures/Skin_4/".Length..]));
    }

    [Fact]
    public void A_resumed_eye_shuts_and_opens_again()
    {
        using var player = Player.OnStage();
        var face = Scene.Add(PetModel.Build()).Get<PetModel>().Face;

        face.Owner.Add(new RandomEye { BlendShapes = face }).Resume();

        // The wait before a blink is random, hence the wide limit; the opening must follow
        // quickly.
        player.WaitUntil(() => face[FaceShape.EyesClosed] == 100, within: 2.5f);
        player.WaitUntil(() => face[FaceShape.EyesClosed] == 0, within: 0.3f);
    }
}
