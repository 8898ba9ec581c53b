/*
 * Plays the cloud-hopping game through a scripted player, checking its hint, scoring, pay, the
 * ways a run ends and how the clouds are laid out. Tests that tap for themselves first wait until
 * the pet can hop, since earlier taps are ignored. The layout test measures clouds both in the
 * world, for gaps within a lane, and on the screen, for nearer clouds covering farther ones; the
 * helpers at the end supply those measures. Fixed seeds make the random layouts repeatable.
 */
using Prindle.MiniGames.GameJump;

namespace Prindle.MiniGames.Tests;

public sealed class JumpTests
{
    static GameJumpManager Game => Scene.Find<GameJumpManager>()!;

    [Fact]
    public void A_pet_left_standing_on_the_meadow_is_told_to_tap_and_a_tap_on_the_hint_hops()
    {
        using var player = Player.InMiniGame(SceneNames.Jump);
        player.StartPlaying();
        player.WaitUntil(() => Game.Pet.CanHop);
        // Looks 0.3 s before the hint is due and, after the next wait, 0.2 s after.
        player.Wait(UIManager.HintAfterSeconds - 0.3f);
        Assert.False(player.Sees("TapHint"));
        player.Wait(0.5f);
        Assert.True(player.Sees("TapHint"));

        // The hint must not swallow the tap: it counts as a hop and takes the hint away.
        player.Tap(player.PositionOf("TapHint"));
        player.Step(2);

        Assert.Equal(1, Game.Pet.count);
        Assert.False(player.Sees("TapHint"));
    }

    [Fact]
    public void Each_cloud_scores_by_its_kind_and_a_fall_ends_a_run_that_a_restart_pays()
    {
        using var player = Player.InMiniGame(SceneNames.Jump);
        player.Reach("HowToPlay/Panel/Play");
        float play = Time.Now;
        player.StartPlaying();
        player.Wait(1.1f);
        // At 1.1 s the pet cannot hop yet, so this tap must be lost and not kept for later. It can
        // hop from 1.3 to 1.45 s after play began.
        player.Tap(Screen.Centre);
        Assert.Equal(0, Game.Pet.count);
        player.WaitUntil(() => Game.Pet.CanHop);
        Assert.InRange(Time.Now - play, 1.3f, 1.45f);

        int points = 0;
        for (int hop = 0; hop < 30; hop++)
        {
            player.HopOnClouds(1);
            // A pet that has landed is a child of its cloud, so its parent tells what the hop was
            // worth.
            points += Game.Pet.Owner.Parent!.Get<PlaneController>().Points;
            // Freed clouds are switched off but not destroyed; a dead or still active one must not
            // be in the list.
            Assert.All(Game.freePlanes, plane => Assert.True(plane.Owner is { IsAlive: true, IsActive: false }));
        }

        player.HopOffTheClouds();
        int gold = Game.Coins.Earned;
        // The result holds off for at least 0.9 s after the fall.
        player.Wait(0.9f);
        Assert.False(player.Sees("Result"));
        player.Wait(0.6f);
        Assert.Equal((points, points, true), (Game.Score, Settings.GetInt("HIGHSCORE"), gold > 0));

        player.Tap("Again");
        player.Wait(0.4f);
        // After the restart the purse has the run's gold on top of its 200, and the new run counts
        // from 0.
        Assert.Equal((200 + gold, 0), (PlayerPrefsKey.GetGameCoins(), Game.Coins.Earned));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(12)]
    public void A_child_who_hops_without_looking_still_lands_on_the_first_lanes(int seed)
    {
        const int FirstLanes = 5;
        using var player = Player.InMiniGame(SceneNames.Jump, new Setup { Seed = seed });
        player.StartPlaying();
        player.WaitUntil(() => Game.Pet.CanHop);

        // Taps once a second wherever the clouds are. A count of five with the game still on means
        // that each hop landed.
        for (int hop = 0; hop < FirstLanes; hop++)
        {
            player.Tap(Screen.Centre);
            player.Wait(1);
        }

        Assert.Equal((FirstLanes, false), (Game.Pet.count, Game.gameOver));
    }

    [Fact]
    public void Drifting_out_of_sight_ends_the_run()
    {
        using var player = Player.InMiniGame(SceneNames.Jump);
        player.StartPlaying();
        player.HopOnClouds(1);

        player.WaitUntil(() => player.Sees("Result"), within: 15);

        // Drifting away ends the run without counting as a fall, so this flag tells the two
        // endings apart.
        Assert.False(Game.playerHasFallen);
    }

    [Fact]
    public void A_cloud_that_is_freed_twice_is_listed_once_and_stays_whole()
    {
        using var player = Player.InMiniGame(SceneNames.Jump);
        var cloud = Scene.Find<PlaneController>()!;
        // Emptied first, so that the list can hold only what the two calls below put there.
        Game.freePlanes.Clear();

        cloud.BecomeFreePlane();
        cloud.BecomeFreePlane();

        Assert.Equal([cloud], Game.freePlanes);
        // Gives a delayed removal time to take effect before the cloud is checked.
        player.Wait(0.5f);
        Assert.True(cloud.IsAlive);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void The_clouds_of_the_lane_ahead_show_whole_with_no_other_cloud_over_them(int seed)
    {
        const int Hops = 14;
        const float Tolerance = 1;
        using var player = Player.InMiniGame(SceneNames.Jump, new Setup { Seed = seed });
        player.StartPlaying();
        player.WaitUntil(() => Game.Pet.CanHop);

        for (int hop = 1; hop <= Hops; hop++)
        {
            player.HopOnClouds(1);
            // The lane that the next hop would reach, one jump ahead of where the pet now stands.
            float ahead = Game.Pet.Transform.Position.Z + GameJumpManager.jumpDistance;
            var clouds = Scene.FindAll<PlaneController>().Where(cloud => cloud.Owner.IsActive).ToList();
            foreach (var next in clouds.Where(cloud => InLane(cloud, ahead) && IsOnScreen(cloud)))
            {
                float x = next.Transform.Position.X;
                foreach (var neighbour in clouds.Where(cloud => cloud != next && InLane(cloud, ahead)))
                {
                    // The distance between centres less half of both widths. Centres 5 apart with
                    // widths 4 and 3 leave 1.5 of sky; zero or less means that they touch or
                    // overlap.
                    float sky = MathF.Abs(neighbour.Transform.Position.X - x) - (Width(neighbour) + Width(next)) / 2;
                    Assert.True(sky > 0, $"after hop {hop}, the clouds at x {x:0.0} and beside it overlap by {-sky}");
                }

                foreach (var nearer in clouds.Where(cloud => cloud.Transform.Position.Z < ahead - 1))
                {
                    // Boxes cover each other only if they overlap on both axes, so a overlap
                    // within tolerance on either one passes.
                    var over = Overlap(OnScreen(next), OnScreen(nearer));
                    Assert.True(over.X <= Tolerance || over.Y <= Tolerance,
                        $"after hop {hop}, a nearer cloud lies {over.Y:0} units over the one ahead at x {x:0.0}");
                }
            }
        }
    }

    static float Width(PlaneController cloud) => cloud.Owner.Get<MeshView>()!.Bounds.Size.X;

    static bool InLane(PlaneController cloud, float z) => MathF.Abs(cloud.Transform.Position.Z - z) < 1;

    /// <summary>
    /// A cloud counts as soon as any part of its box is on the screen.
    /// </summary>
    static bool IsOnScreen(PlaneController cloud)
    {
        var (min, max) = OnScreen(cloud);
        return max.X > 0 && min.X < Screen.Size.X && max.Y > 0 && min.Y < Screen.Size.Y;
    }

    /// <summary>The box on the screen round a cloud: its world box, as the camera sees each corner.</summary>
    static (Vector2 Min, Vector2 Max) OnScreen(PlaneController cloud)
    {
        var box = cloud.Owner.Get<MeshView>()!.Bounds;
        // The three bits of the number choose the corner: 5, binary 101, takes the largest X, the
        // smallest Y and the largest Z.
        var corners = Enumerable.Range(0, 8).Select(corner => Camera.Main!.WorldToScreen(new Vector3(
            (corner & 1) == 0 ? box.Min.X : box.Max.X,
            (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
            (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The shared size on each axis, negative where there is a gap: spans 0 to 4 and 3 to 9 give 1,
    /// while 0 to 4 and 6 to 9 give -2.
    /// </summary>
    static Vector2 Overlap((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min);
}
