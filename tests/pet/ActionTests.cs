/*
 * Checks what the pet does when it is asked to act, touched, put to bed, spoken for or handed an
 * object. WithPetAtRest gives a pet that has finished walking in, while BeginWithPet leaves the
 * entrance still to be played. Tests then drive ThePet directly or through the player, let game
 * time pass and compare PetState, positions and raised events. MoveComplete is raised when an
 * action starts, despite its name, and several tests count on that.
 */
namespace Prindle.Pet.Tests;

public sealed class ActionTests
{
    [Theory]
    [InlineData(AdKinds.Interstitial)]
    [InlineData(AdKinds.Video)]
    public void The_third_press_shows_an_ad_and_the_action_follows_it(AdKinds ads)
    {
        using var player = WithPetAtRest(setup: new Setup { Ads = ads });
        var played = new List<int>();
        ThePet.MoveComplete += (_, code) => played.Add(code);

        // The presses follow each other without a frame between them, so the third is held back by
        // the ad and not by an action still playing.
        foreach (string button in (string[])["5", "1", "2"])
            ThePet.ClickAniButton(button);
        Assert.Equal([5, 1], played);
        Assert.Equal(70, PlayerStateManager.instance!.PlayerValueHappy);

        player.WatchAd();
        // The postponed action needs no new press; it has started by the second frame after the
        // ad.
        player.Step(2);
        Assert.Equal([5, 1, 2], played);
        Assert.Contains(player.Analytics, name => name.EndsWith(":BigAction"));
    }

    [Theory]
    [InlineData(PlayerType.Unicorn)]
    [InlineData(PlayerType.Monkey)]
    public void Each_living_room_action_has_its_own_motion_and_prop_and_is_not_disturbed_by_taps(PlayerType kind)
    {
        using var player = WithPetAtRest(SceneType.LivingRoom, kind);
        var props = Scene.Find("Tricks")!.Children;

        // A new trick begins every half second without waiting for rest, so a count of 1 also
        // shows that the previous prop has gone.
        foreach (var trick in PetTricks.All)
        {
            ThePet.ClickAniButton($"{trick.Number}");
            player.Wait(0.5f);
            player.Tap(PartOf("Head"));
            Assert.Equal((trick.Name, 1), (PetState, props.Count));
        }

        player.WaitForRest();
        // The last prop may outlast the motion a little, hence the short wait after the pet is
        // back at rest.
        player.Wait(0.3f);
        Assert.Empty(props);
    }

    [Fact]
    public void A_kind_that_plays_its_own_actions_does_not_restart_the_one_that_is_playing()
    {
        using var player = WithPetAtRest(kind: PlayerType.Pig);
        int starts = 0;
        ThePet.MoveComplete += (_, _) => starts++;

        // The second press lands one frame into the action and must raise no event; the same press
        // after the rest must raise one, giving 1 and then 2.
        ThePet.ClickAniButton("3");
        player.Step();
        ThePet.ClickAniButton("3");
        Assert.Equal(1, starts);

        player.WaitForRest();
        ThePet.ClickAniButton("3");
        Assert.Equal(2, starts);
    }

    [Fact]
    public void Every_kind_walks_in_answers_a_touch_and_falls_asleep() =>
        Assert.All(Enum.GetValues<PlayerType>(), kind =>
        {
            using var player = WithPetAtRest(SceneType.BedRoom, kind);
            Assert.Equal(Vector3.Zero, ThePet.Transform.Position);

            player.Tap(PartOf("Belly"));
            Assert.Equal("touchBelly", PetState);

            Scene.Find<Interactable>()!.Interact();
            player.Wait(3);
            Assert.Equal("Asleep", PetState);
        });

    [Fact]
    public void Leaving_during_the_entrance_lets_it_walk_in_again()
    {
        using var player = BeginWithPet();
        var room = Scene.Find("Room")!;
        player.Wait(1);

        // The room is off for longer than the rest of the entrance would take. Half a second after
        // it returns the pet is still in the prologue with its behaviour tree off, so the walk
        // began anew, and it is done after two seconds.
        room.IsActive = false;
        player.Wait(2);
        room.IsActive = true;
        player.Wait(0.5f);
        Assert.Equal((PetParameters.Prologue, false), (PetState, ThePet.PlayerTree!.Enabled));

        player.Wait(1.5f);
        Assert.Equal((Vector3.Zero, true), (ThePet.Transform.Position, ThePet.PlayerTree.Enabled));
    }

    [Theory]
    [InlineData(MoveCompleteCode.TakenAway, false)]
    [InlineData(MoveCompleteCode.Stopped, true)]
    public void A_round_of_the_room_is_cut_short_by_other_codes(int code, bool returnsHome)
    {
        using var player = WithPetAtRest();
        var path = Scene.Add(new SceneObject("Round")).Add(new WaypointPath(new(2, 0, 0), new(2, 0, 2)));
        var round = path.Owner.Add(new MoveBird { Path = path, MoveTime = 2 });
        // Action 2 starts a round lasting two seconds, so after one second the pet is under way
        // when the code arrives.
        ThePet.ClickAniButton("2");
        player.Wait(1);

        round.HandleMoveComplete(ThePet, code);
        var place = ThePet.Transform.Position;
        player.Wait(2);

        // The place is read right after the code and again two seconds later; equal values show
        // that the round no longer moves the pet. Stopped puts it at the origin at once, TakenAway
        // leaves it where it was.
        Assert.Equal((returnsHome, place), (place == Vector3.Zero, ThePet.Transform.Position));
    }

    [Theory]
    [InlineData(Speakers.Default, true, true)]
    [InlineData(Speakers.Pet, true, false)]
    [InlineData(Speakers.Companion, false, true)]
    public void In_the_chat_the_speaker_decides_whose_mouth_moves(int speaker, bool animates, bool announces)
    {
        using var player = Player.OnStage(() => [PetBuilder.ForChat().Build(out _)]);
        player.Wait(2);
        var calls = new List<ListenCallCode>();
        ThePet.ListenCall += (_, code) => calls.Add(code);

        ThePet.SpeakerType = speaker;
        ThePet.SetSpeakState(true);
        player.Wait(1);

        // The list pattern asks for exactly one call, so a repeated announcement fails as well as
        // a missing one.
        Assert.Equal((animates, announces), (PetState == PetParameters.Speak, calls is [ListenCallCode.SpeakStarted]));
    }

    [Fact]
    public void It_takes_the_thing_that_a_collection_hands_to_its_reactions()
    {
        using var player = WithPetAtRest(SceneType.KitchenRoom);
        var apple = Scene.Add(new SceneObject("Apple").At(0.5f, 1, -1)).Add(new InteractionObject());
        var reach = new PlayerIkTransferReaction { delay = 0.2f };
        // The reaction is given no object of its own; it can reach for the apple only if the
        // collection passes interactionObj on when it reacts.
        var reactions = new PlayerReactionCollection { reactions = [reach], interactionObj = apple };
        Scene.Add(new SceneObject("Table") { reach, reactions });
        Transform? hand = null;
        apple.PickedUp += gripping => hand = gripping;
        player.Step();

        reactions.React();
        // This covers the reaction's delay of 0.2 seconds and leaves one second for the reach
        // itself.
        player.Wait(1.2f);

        Assert.Equal(hand!.Position, apple.Transform.Position);
        Assert.True(hand.Owner.IsWithin(ThePet.Model.Bone(Bones.RightHand).Owner));
    }
}
