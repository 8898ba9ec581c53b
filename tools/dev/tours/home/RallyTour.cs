/*
 * Unlocks the ball with a video, plays one throw with it, and then a rally up to its prize. The
 * saved needs come from ToysTour, and Setup allows the videos that both unlockings depend on.
 * Moments too brief to time are caught by waiting on the games' own states, such as IsBack and
 * CanBeHit. HitBall starts only when the buttons have returned after the throw.
 */
using Prindle.App;
using Prindle.Home;
using static Prindle.Harness.ToyPlay;

namespace Prindle.Dev;

/// <summary>The buttons that an ad unlocks, and the two ball games.</summary>
sealed class RallyTour : Tour
{
    public override string Name => "toys-rally";

    public override Setup Setup => new() { Saved = ToysTour.WellCaredFor, Ads = AdKinds.RewardedVideo };

    protected override Player Begin(Setup setup) => Player.OnTheLawn(setup);

    protected override void Play(Player player)
    {
        player.Tap("ButtonBall");
        player.Tap("UnlockPanel/Panel/Watch");
        player.WatchAd();
        player.Wait(0.6f);
        player.Look("a ball of its own");
        player.GoTo(PlayerStateManager.Room.LivingRoom);
        player.GoTo(PlayerStateManager.Room.OutDoor);
        player.Wait(2);
        // The button is held, not tapped, and the look comes before the finger is lifted.
        player.Touch("ButtonDrag");
        player.Wait(0.5f);
        player.Look("the way to the pet");
        player.Lift();

        player.StartToy(Ball);
        player.WaitUntil(() => Toys.BallControl.IsFirst);
        player.Step();
        player.Look("ready to throw");
        player.Serve(Toys.BallControl);
        player.WaitUntil(() => Toys.BallControl.IsBack);
        player.Step(2);
        player.Look("headed back");
        player.Wait(1.4f);
        player.Look("the top of the lob");
        player.WaitForTheButtons();
        HitBall(player, MoveItemRabbitBall.Instance!);
    }

    static void HitBall(Player player, MoveItemRabbitBall game)
    {
        // The first tap leads to the video that unlocks the game, and the second starts it.
        player.Tap("ButtonHitBall");
        player.WatchAd();
        player.Tap("ButtonHitBall");
        player.Serve(game);
        player.Return(game, times: 6);
        player.Wait(0.2f);
        player.Look("the first prize");
        // From here the ball is no longer hit. It is seen 1.4 s after it could first be returned,
        // and missing it ends the rally and brings up the two panels.
        player.WaitUntil(() => game.CanBeHit);
        player.Wait(1.4f);
        player.Look("nearly too late");
        player.WaitUntil(() => player.Sees("PanelEffect"));
        player.Wait(0.7f);
        player.Look("what a rally");
        player.WaitUntil(() => player.Sees("PanelReward"));
        player.Wait(0.5f);
        player.Look("the prize");
    }
}
