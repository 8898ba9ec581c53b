/*
 * Plays the home scenes as a child would and checks which pet model stands there for a given kind,
 * level, breed and purchase. A test starts a simulated player, changes the saved or played state,
 * and then reads the outcome back from the live scene through the static helpers. The helpers look
 * the scene up again at each read, so a value belongs to the moment it is read, and they throw
 * when no pet is present.
 */
using Prindle.Pet;

namespace Prindle.Home.Tests;

public sealed class ModelSwapTests
{
    static string Shown => Scene.Find<PetModel>()!.Kind.Name;

    /// <summary>
    /// Counts distinct vertex colours; a result of 1 means the mesh is painted as a flat
    /// silhouette.
    /// </summary>
    static int ColoursShown => Scene.Find<PetModel>()!.BodyView.Mesh.Colors.Distinct().Count();

    static bool FaceShown => Scene.Find<PetModel>()!.Face.View.Enabled;

    static FurnitureReaction Hats => FurnitureSlots.Instance!.Of(Room.DressRoom, FurnitureType.Hat);

    [Fact]
    public void A_bird_grows_at_its_levels_in_every_room_and_is_as_big_after_a_restart()
    {
        using var player = Player.OnTheLawnWith(PlayerType.Bird);
        // Levels 4 and 5 lie on either side of the first growth step, and 9 shows that the middle
        // size lasts.
        foreach (var (level, model) in new[] { (4, "Bird_Small"), (5, "Bird_Middle"), (9, "Bird_Middle") })
        {
            player.RiseTo(level);
            Assert.Equal(model, Shown);
        }

        player.GoTo(Room.LivingRoom);
        Assert.Equal(("Bird_Middle", "_Middle"), (Shown, Hats.AddHat));

        player.Restart();
        player.SettleIn();
        Assert.Equal("Bird_Middle", Shown);
    }

    [Theory]
    [InlineData(SceneNames.Home)]
    [InlineData(SceneNames.Chat)]
    [InlineData(SceneNames.Walk)]
    public void Every_place_shows_the_saved_size_or_breed_and_leaves_a_unicorn_be(string scene)
    {
        // The breed is saved for birds and unicorns too, and must not change them. At level 12 the
        // bird has outgrown "Bird_Middle".
        foreach (var (kind, breed, model) in new[]
        {
            (PlayerType.Bird, "Corgi", "Bird"), (PlayerType.Dog, "Shihtzu Gray", "Sichu Gray"),
            (PlayerType.Dog, "corgi", "Puppy"), (PlayerType.Unicorn, "Corgi", "Unicorn"),
        })
        {
            using var player = Player.In(scene, KindsPlay.With(kind, new Setup
            {
                Saved = () =>
                {
                    PlayerPrefsKey.SetGameCurrentLevelData(12);
                    Settings.SetString(DressSelectionKeys.PlayerSkinName, breed);
                },
            }));
            player.Step();
            Assert.Equal(model, Shown);
        }
    }

    [Fact]
    public void A_breed_is_a_faceless_riddle_of_one_colour_until_it_is_bought_and_only_then_leaves_the_dress_room()
    {
        using var player = Player.OnTheLawnWith(PlayerType.Dog);
        // Taken before entering the dress room, where Shown reads the model being browsed. Holding
        // both lets the test see a preview change one and leave the other alone.
        var onTheLawn = HomeRooms.Pet!.Model;
        player.GoTo(Room.DressRoom);
        player.Wait(0.6f);

        player.Browse(FurnitureType.Skin, steps: 2);
        Assert.Equal(("BullDog", "Sichu", true), (Shown, onTheLawn.Kind.Name, player.Sees("QuestionMark")));
        Assert.Equal((1, false), (ColoursShown, FaceShown));
        Assert.Equal("Bulldog", player.TextOf("Item/Name"));

        player.Tap("Buy");
        Assert.Equal(("BullDog", "BullDog", false), (Shown, onTheLawn.Kind.Name, player.Sees("QuestionMark")));
        Assert.True(ColoursShown > 1 && FaceShown);

        // The hat's suffix has to follow the bought breed, or the hat would be fitted for another
        // head.
        player.Browse(FurnitureType.Hat, steps: 1);
        Assert.Equal("_BullDog", Hats.AddHat);
        Assert.True(player.Sees("HatAnchor/Party Hat"));
    }

    [Theory]
    [InlineData("Shihtzu", true)]
    [InlineData("Shihtzu Gray", true)]
    [InlineData("Cocker", true)]
    [InlineData("Corgi", false)]
    public void Only_some_breeds_lower_their_lids_in_their_sleep(string breed, bool shutsItsEyes)
    {
        using var player = Player.OnTheLawnWith(PlayerType.Dog, new Setup
        {
            Saved = () => Settings.SetString(DressSelectionKeys.PlayerSkinName, breed),
        });
        player.GoTo(Room.BedRoom);
        player.WaitUntilIdle();
        var pet = HomeRooms.Pet!;

        pet.Owner.FindAbove<Interactable>()!.Interact();
        player.Wait(3);

        // Breeds that keep their eyes open must have a weight of exactly 0, not merely a small
        // one.
        Assert.Equal(shutsItsEyes ? PetFace.FullWeight : 0, pet.BlendShapes[FaceShape.EyesClosed]);
    }

    [Fact]
    public void Each_of_two_huskies_wears_what_was_chosen_for_it()
    {
        using var player = Player.OnTheLawnWith(PlayerType.HuskyDog);
        player.GoTo(Room.DressRoom);
        player.Wait(0.6f);
        var second = Scene.Find<TwoPlayerDress>()!.Second.Model.Get<PetModel>();

        // Tapping the second dog's head picks it as the one to dress, so this must come before the
        // browsing.
        player.Tap(PetStage.OnScreen(second.HeadAnchor.Transform.Position));
        player.Browse(FurnitureType.Hat, steps: 1);
        player.Tap("Buy");
        player.Tap("Top/Back");
        player.Wait(1);
        player.GoTo(Room.OutDoor);

        // Single fails if neither dog or both wear the hat; climbing from the hat then names its
        // wearer.
        Assert.Equal("Puppy_Model2", Scene.FindAll("Party Hat").Single().FindAbove<PetModel>()!.Kind.Name);
    }
}
