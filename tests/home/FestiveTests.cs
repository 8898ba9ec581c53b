/*
 * Checks the lawn in winter: when the season is on, that the tree neither hides nor blocks the
 * pet, and how fireworks and decorations go with the toys. Tests start from InWinter and borrow
 * steps and checks from ToyPlay, ToyTests and RallyTests. The two sight tests do their checking
 * inside the condition given to WaitUntil, so the camera is examined again and again until the
 * buttons return. They also count how often the tree stood in the way, since a run in which it
 * never did would prove nothing.
 */
using Prindle.Pet;
using static Prindle.Harness.ToyPlay;

namespace Prindle.Home.Tests;

public sealed class FestiveTests
{
    /// <summary>
    /// The ball is marked as bought, so its missing button in winter is due to the season and not
    /// to an empty toy box. AtStart here replaces whatever Glum sets for it.
    /// </summary>
    static Setup InWinter => ToyTests.Glum with { Now = Winter, AtStart = () => Settings.SetInt("HaveBuyBall", 1) };

    static ChristmasSet Decoration => Scene.Find<ChristmasSet>()!;

    /// <summary>
    /// The season runs from 1 December to 6 January, both included. The saved flags are set wrong
    /// on purpose, with IsInChristmas the opposite of what the date calls for, so that only the
    /// date can give the right result.
    /// </summary>
    [Theory]
    [InlineData(11, 30, false)]
    [InlineData(12, 1, true)]
    [InlineData(1, 6, true)]
    [InlineData(1, 7, false)]
    public void The_date_decides_between_fireworks_and_ball_whatever_a_killed_game_left_saved(
        int month, int day, bool isFestive)
    {
        using var player = Player.AtHome(InWinter with
        {
            Now = new DateTime(2027, month, day),
            Saved = () => (PlayerPrefsKey.IsPlayFire, PlayerPrefsKey.IsInChristmas) = (true, !isFestive),
        });

        Assert.Equal((isFestive, isFestive), (player.Sees("SnowMan"), player.Sees("ButtonFire")));
        Assert.Equal((!isFestive, false), (player.Sees("ButtonBall"), PlayerPrefsKey.IsPlayFire));
    }

    [Fact]
    public void The_tree_is_seen_through_wherever_it_would_hide_the_fetching_pet()
    {
        using var player = Player.OnTheLawn(InWinter);
        var tree = Decoration.ChristmasTree.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds)
            .Aggregate((a, b) => a.Join(b));
        int hidden = 0;

        foreach (int toy in new[] { Frisbee, Bone, Frisbee, Bone, Frisbee, Frisbee })
        {
            player.StartToy(toy);
            player.WaitUntil(() =>
            {
                var eye = Camera.Main!.Transform.Position;
                var head = LawnPet.HeadPos.Position;
                var behind = new SightLine(head, Radius: 0.3f, Clearance: 0.8f).Crosses(eye, tree);
                if (behind)
                    hidden++;
                // A missing KeepsInSight also fails while the tree is in the way: ?. then gives
                // null, and null != true holds.
                Assert.False(behind && Camera.Main.KeepsInSight?.Crosses(eye, tree) != true, "the tree hides the pet");
                return player.Sees("ButtonAction1");
            }, within: 30);
        }

        Assert.True(hidden > 0, "the tree never stood in the way");
    }

    [Fact]
    public void The_tree_is_seen_through_over_the_whole_fetching_pet_not_only_its_middle()
    {
        using var player = Player.OnTheLawn(InWinter);
        var tree = Decoration.ChristmasTree.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds)
            .Aggregate((a, b) => a.Join(b));
        int hidden = 0;

        foreach (int toy in new[] { Frisbee, Bone, Frisbee, Bone })
        {
            player.StartToy(toy);
            player.WaitUntil(() =>
            {
                var eye = Camera.Main!.Transform.Position;
                foreach (var part in PartsOfThePet())
                {
                    // The first piece of tree met on the way from the eye to this part must be seen through.
                    var way = part - eye;
                    // Samples 64 points from the eye towards the part and takes the first inside
                    // the tree's box. The cast to float? matters: with plain floats a miss would
                    // yield 0 and look like a hit at the eye.
                    float? entry = Enumerable.Range(0, 64).Select(i => i / 64f)
                        .Cast<float?>().FirstOrDefault(t => tree.Contains(eye + way * t!.Value));
                    if (entry is not { } t)
                        continue;
                    hidden++;
                    var sight = Camera.Main.KeepsInSight!.Value;
                    var onTree = eye + way * t;
                    var line = Vector3.Normalize(sight.Point - eye);
                    // Taking away the share along the line of sight leaves the sideways distance
                    // from it. With the eye at the origin, a line of (0, 0, 1) and a point at
                    // (0.2, 0, 5), that share is 5 and 0.2 remains to compare with the radius.
                    var across = onTree - eye - line * Vector3.Dot(onTree - eye, line);
                    Assert.True(across.Length() < sight.Radius, $"the tree hides the pet at {part}: {across.Length()}");
                }
                return player.Sees("ButtonAction1");
            }, within: 30);
        }

        Assert.True(hidden > 0, "the tree never stood in the way");
    }

    /// <summary>Points well inside the pet's outline as the camera sees it: head, flanks and hooves.</summary>
    static IEnumerable<Vector3> PartsOfThePet()
    {
        var body = LawnPet.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds).Aggregate((a, b) => a.Join(b));
        // The points reach 60% of the way from the middle to the edges of the box, so a box 2 wide
        // gives 0.6 to either side.
        var (middle, half) = (body.Centre, body.Size / 2 * 0.6f);
        foreach (var (x, y) in new[] { (0, 1), (-1, 0), (1, 0), (0, -1), (0, 0) })
            yield return middle + new Vector3(x * half.X, y * half.Y, 0);
    }

    [Fact]
    public void A_fleeing_pet_runs_round_the_tree()
    {
        using var player = Player.OnTheLawn(InWinter);
        player.StartToy(Tornado);

        while (player.Sees("Countdown"))
        {
            Assert.True(Vector2.Distance(LawnPet.Transform.Position.XZ, Decoration.ChristmasTree.Position.XZ) > 1.5f);
            player.Step();
        }

        player.WaitForTheButtons();
    }

    /// <summary>
    /// Seven presses launch six, and the refused one uses up no number: the volleys are Effect_1 to
    /// 6, 7 to 12, then 13, 14, 15, 1, 2, 3. The wait must empty the sky, or old fireworks would be
    /// listed again with the next volley.
    /// </summary>
    [Fact]
    public void Six_fireworks_burn_at_most_and_the_sixteenth_is_the_first_again()
    {
        using var player = Player.OnTheLawn(InWinter);
        var launched = new List<string>();
        for (int volley = 0; volley < 3; volley++)
        {
            for (int press = 0; press < 7; press++)
                player.Tap("ButtonFire");
            launched.AddRange(Decoration.FirePos.Children.Select(firework => firework.Name));
            Assert.Equal(RepeatStateMachine.RepeatStates.Pause, LawnPet.repeatSet.currentState);

            player.Wait(3.5f);
            Assert.False(PlayerPrefsKey.IsPlayFire);
        }

        Assert.Equal(Enumerable.Range(0, 18).Select(launch => $"Effect_{launch % 15 + 1}"), launched);
    }

    [Fact]
    public void A_rally_in_winter_gives_back_the_fireworks_and_not_the_ball()
    {
        using var player = Player.OnTheLawn(InWinter);
        RallyTests.PlayHitBall(player, returns: 0);

        Assert.True(player.Sees("ButtonFire") && !player.Sees("ButtonBall"));
        ToyTests.AssertAllIsBack(player);
    }

    /// <summary>
    /// A toy clears IsPlayFire but leaves the firework in the sky; changing rooms removes it and
    /// clears IsInChristmas, and coming back brings the button again.
    /// </summary>
    [Fact]
    public void A_toy_ends_the_display_but_only_leaving_puts_the_fireworks_out()
    {
        using var player = Player.OnTheLawn(InWinter);
        var sky = Decoration.FirePos;
        player.Tap("ButtonFire");

        player.StartToy(Bone);
        Assert.Equal((false, 1), (PlayerPrefsKey.IsPlayFire, sky.Children.Count));
        Assert.Equal(RepeatStateMachine.RepeatStates.Pause, LawnPet.repeatSet.currentState);

        player.GoTo(Room.LivingRoom);
        Assert.Equal((false, 0), (PlayerPrefsKey.IsInChristmas, sky.Children.Count));
        player.GoTo(Room.OutDoor);
        Assert.True(player.Sees("ButtonFire") && !player.Sees("ButtonBall"));
    }

    [Fact]
    public void Decorations_answer_a_tap_that_does_not_send_the_pet_away()
    {
        using var player = Player.OnTheLawn(InWinter);
        player.Tap("SnowMan");
        player.Tap("SnowBox");
        Assert.True(player.Sees("SnowMan/Effect"));

        player.Wait(3);
        // After three seconds the snowman's effect is over by itself, while the snow falls until
        // the box is tapped again.
        Assert.True(player.Sees("Snowfall") && !player.Sees("SnowMan/Effect"));
        ToyTests.AssertAllIsBack(player);
        player.Tap("SnowBox");
        Assert.False(player.Sees("Snowfall"));

        // This layout has the box out of sight, where it switches itself off.
        player.Tap("SnowBox");
        Decoration.SetItemsPos();
        player.Step(2);
        Assert.False(player.Sees("Snowfall"));
    }
}
