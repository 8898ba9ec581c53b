/*
 * Plays a course that Shorten has cut down, so that the castle is soon reached. One life goes on a
 * bump in the traffic, and the run carries on with the other past an ad, through the power-ups and
 * on to the victory panel, from which it leaves.
 */
using Prindle.App;
using Prindle.MiniGames.RoadCrossing;

namespace Prindle.Dev;

/// <summary>A short course with a spare life: a bump, the way back, the power-ups and the castle.</summary>
sealed class RoadFinishTour : Tour
{
    public override string Name => "game-road-finish";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.RoadCrossingMenu, setup with
    {
        Ads = AdKinds.RewardedVideo,
        Scenes = [RoadScene.Tuned(Shorten)],
    });

    protected override void Play(Player player)
    {
        var game = player.StartRoadRun();
        player.Look("the start");
        player.CrossTo(2);
        player.StepIntoTraffic();
        player.SkipAd();
        player.HopBy(Key.Down);
        player.Wait(0.8f);
        player.Look("in the bubble");
        // With the 0.8 seconds above, this outlasts respawnTime, so the power-ups start after the
        // bubble.
        player.Wait(game.respawnTime);
        game.ActivatePowerup(Pickups.DoublePoints);
        game.ActivatePowerup(Pickups.SlowMotion);
        player.CrossTo(6);
        player.Wait(2);
        player.Look("power-ups");
        // No course has that many rows, so it is the castle that ends the crossing.
        player.CrossTo(int.MaxValue);
        player.Wait(1.2f);
        player.Look("the castle");
        player.WaitUntil(() => player.Sees("Victory"));
        player.Wait(0.6f);
        player.Look("victory");
        player.LeaveRoadGame("Victory");
    }

    /// <summary>
    /// Two lives let the run outlast one bump, and three lanes bring the castle near.
    /// </summary>
    static void Shorten(RCGGameController game)
    {
        (game.lives, game.Course.lanesToVictory) = (2, 3);
        game.Course.lanes = [LaneKinds.Street with { itemChance = 1 }];
        game.Course.objectDrops = [new(Pickups.Gem), new(Pickups.Doubler), new(Pickups.Clock)];
    }
}
