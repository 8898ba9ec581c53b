using Prindle.MiniGames.GameJump;

namespace Prindle.MiniGames.Tests;

public sealed class JumpTests
{
    static GameJumpManager Game => Scene.Find<GameJumpManager>()!;

    [Fact]
    public void Each_cloud_scores_by_its_kind_and_a_fall_ends_a_run_that_a_restart_pays()
    {
        using var player = Player.InMiniGame(SceneNames.Jump);
        player.Reach("HowToPlay/Panel/Play");
        float play = Time.Now;
        player.StartPlaying();
        player.Wait(1.1f);
        player.Tap(Screen.Centre);
        Assert.Equal(0, Game.Pet.count);
        player.WaitUntil(() => Game.Pet.CanHop);
        Assert.InRange(Time.Now - play, 1.3f, 1.45f);

        int points = 0;
        for (int hop = 0; hop < 30; hop++)
        {
            player.HopOnClouds(1);
            points += Game.Pet.Owner.Parent!.Get<PlaneController>().Points;
            Assert.All(Game.freePlanes, plane => Assert.True(plane.Owner is { IsAlive: true, IsActive: false }));
        }

        player.HopOffTheClouds();
        int gold = Game.Coins.Earned;
        player.Wait(0.9f);
        Assert.False(player.Sees("Result"));
        player.Wait(0.6f);
        Assert.Equal((points, points, true), (Game.Score, Settings.GetInt("HIGHSCORE"), gold > 0));

        player.Tap("Again");
        player.Wait(0.4f);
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

        Assert.False(Game.playerHasFallen);
    }

    [Fact]
    public void A_cloud_that_is_freed_twice_is_listed_once_and_stays_whole()
    {
        using var player = Player.InMiniGame(SceneNames.Jump);
        var cloud = Scene.Find<PlaneController>()!;
        Game.freePlanes.Clear();

        cloud.BecomeFreePlane();
        cloud.BecomeFreePlane();

        Assert.Equal([cloud], Game.freePlanes);
        player.Wait(0.5f);
        Assert.True(cloud.IsAlive);
    }
}
