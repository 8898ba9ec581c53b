/*
 * Brings up the panels of the bubble game by playing into the situations that open them: pausing,
 * running out of time, shots or coins, and making a combo. Each JumpToLevel or JumpToOwnLevel
 * starts a fresh situation, so panels left open by the last one need no closing. The helpers Open
 * and Look give a panel time to appear before its picture.
 */
using Prindle.App;
using Prindle.Bubbles;
using static Prindle.Harness.BubblePlay;

namespace Prindle.Dev;

/// <summary>Every panel and the changing parts of the HUD, each reached as a player would reach it.</summary>
sealed class BubblePanelsTour : Tour
{
    const string Stones = "1 2 3 4 5 6 1 2 3 4 5 / 46 31 52 46 31 52 46 31 52 46";
    const string Hinges = "7 1 7 7 7 2 7 7 7 3 7 / 81 - - - - 82 - - - 83 / / / - - - - - 80";
    const string Pairs = "- - - 8 8 8 8 8 / - - 1 1 2 2 3 3 / - - - 4 4 5 5";
    const int OwnLevel = 6, MostShots = 12;

    public override string Name => "bubble-panels";

    public override Setup Setup => new() { Ads = AdKinds.RewardedVideo };

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Bubble, setup);

    protected override void Play(Player player)
    {
        player.JumpToLevel(7);
        Look(player, "the goal");
        player.WaitToShoot();
        Open(player, "Pause", "pause");
        Open(player, "Settings", "settings");
        player.Tap("Done");
        // The settings must be gone before Escape is pressed, or the key would meet them and not
        // the game.
        player.Wait(0.4f);
        player.Press(Key.Escape);
        Look(player, "quit");
        player.Tap("Stay");
        player.Wait(0.4f);
        Open(player, "CleanBall", "a booster for sale");
        player.Tap("Buttonbuy");

        player.JumpToOwnLevel(OwnLevel, Stones, BubbleGameType.Timed, shots: 0, target: 3);
        player.ShootWell();
        // Nothing is done to hurry the clock; the tour waits until time has run out and the offer
        // appears.
        player.WaitUntil(() => player.Sees("Panel_buy_time"));
        Look(player, "more time");
        Open(player, "Close", "lost");
        player.Tap("Video");
        player.WatchAd();
        player.Wait(2.2f);
        Look(player, "the video's gift");

        // Sets the purse to exactly 5 whatever it held: with 120 coins this adds -115. The offers
        // below are then too dear, which is what their pictures need.
        GameDataManager.AddCoinNumber(5 - GameDataManager.getCoinCountNumber());
        // With a single shot, the one ShootWell below uses up the supply and brings the offer of
        // more.
        player.JumpToOwnLevel(OwnLevel, Stones, BubbleGameType.ClearTop, shots: 1, target: 6);
        player.WaitToShoot();
        Open(player, "ColourBall", "too dear");
        player.Tap("NagtiveButton");
        player.Wait(0.4f);
        player.ShootWell();
        player.WaitUntil(() => player.Sees("Panel_buy_bubble"));
        Look(player, "more shots");
        Open(player, "Buy", "no coins");
        player.Tap("Retry");

        // A hanging box of pairs under a row that holds it, so that chains one after another make a streak.
        player.JumpToOwnLevel(
            OwnLevel, Hinges, BubbleGameType.ClearTop, shots: 30, target: 6, (BoardAddType.HangingBoxes, Pairs));
        // Ends at a combo of 2, or after 12 shots so that an unlucky board cannot hold up the
        // tour. The picture is taken either way.
        for (int shot = 0; shot < MostShots && Manager.State.Combo_number < 2; shot++)
            player.ShootWell(swaps: true);
        Look(player, "a combo");

        player.JumpToLevel(5);
        player.TurnGuidePage();
        player.TurnGuidePage();
        Look(player, "the present");
        player.ShootWell();
        // Waits as many seconds as half the target quantity, so the clock is seen part of the way
        // down: a quantity of 60 would mean 30 seconds.
        player.Wait(Manager.Target_quantity / 2f);
        player.Look("the clock");
    }

    static void Open(Player player, string button, string caption)
    {
        player.Tap(button);
        Look(player, caption);
    }

    static void Look(Player player, string caption)
    {
        player.Wait(0.6f);
        player.Look(caption);
    }
}
