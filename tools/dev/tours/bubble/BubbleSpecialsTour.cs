using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Dev;

/// <summary>What only shows in play: the boosters going off, a monster's fall and the press.</summary>
sealed class BubbleSpecialsTour : Tour
{
    public override string Name => "bubble-specials";

    static BubbleManager Manager => BubblePlay.Manager;

    protected override Player Begin(Setup setup) =>
        Player.In(SceneNames.Bubble, setup with { Scenes = [BubblePlay.BareBoard] });

    protected override void Play(Player player)
    {
        for (var booster = Bubble.Type.CleanBall; booster <= Bubble.Type.LineShot; booster++)
        {
            player.JumpToLevel(1);
            player.WaitToShoot();
            Manager.ExchangeColorBull(booster);
            player.Wait(1);
            player.Shoot(78);
            player.Wait(0.15f);
            player.Look($"{booster}");
        }

        player.WaitToShoot();
        Manager.State.Combo_RewardBull = true;
        player.ShootWell();
        player.Wait(1.5f);
        player.Look("a bonus shot");

        player.JumpToLevel(FirstOf(BubbleGameType.Drop));
        while (Manager is { Target_current_number: 0, State.game_is_pause: false, Level.Board.Grid.Count: > 0 })
            player.ShootWell();
        player.Look("a monster falls");

        player.JumpToLevel(FirstOf(BubbleGameType.UnderPressure));
        player.ShootWell();
        player.Wait(22);
        player.Look("the press");
    }

    static int FirstOf(BubbleGameType type) =>
        Enumerable.Range(1, G.LastLevel).First(number => Levels.Instance.loadLevelTarget(number) == type);
}
