using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Dev;

/// <summary>What only shows in play: the boosters going off, a monster's fall and the press.</summary>
sealed class BubbleSpecialsTour : Tour
{
    public override string Name => "bubble-specials";

    /// <summary>Long enough for the points to swell to their size and the cannon to take its next bubble.</summary>
    const float SecondsToSwell = 0.5f;

    static BubbleManager Manager => BubblePlay.Manager;

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Bubble, setup);

    protected override void Play(Player player)
    {
        for (var booster = Bubble.Type.CleanBall; booster <= Bubble.Type.LineShot; booster++)
        {
            Start(player, 1);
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

        Start(player, FirstOf(BubbleGameType.Drop));
        while (Manager is { Target_current_number: 0, State.game_is_pause: false, Level.Board.Grid.Count: > 0 })
            player.ShootWell();
        player.Wait(SecondsToSwell);
        player.Look("a monster falls");

        Start(player, FirstOf(BubbleGameType.UnderPressure));
        player.ShootWell();
        player.Wait(22);
        player.Look("the press");
    }

    /// <summary>Builds a level and waits, past its guide and its goal, until a shot may be taken.</summary>
    static void Start(Player player, int level)
    {
        player.JumpToLevel(level);
        player.WaitToShoot();
        player.WaitUntil(() => !player.Sees("PanelPlay"));
    }

    static int FirstOf(BubbleGameType type) =>
        Enumerable.Range(1, G.LastLevel).First(number => Levels.Instance.loadLevelTarget(number) == type);
}
