/*
 * Shows two moving boards: a wheel that turns when hit and at last drops, then a box that loses
 * its hinges one by one. The wheel is brought down by real shots, the hinges are removed directly.
 */
using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Dev;

/// <summary>The wheels turning and dropping, and the box swinging over as it loses its hinges.</summary>
sealed class BubbleMovingTour : Tour
{
    const int WheelLevel = 10, BoxLevel = 16;

    public override string Name => "bubble-moving";

    static Level Level => BubblePlay.Manager.Level;

    protected override Player Begin(Setup setup) =>
        Player.In(SceneNames.Bubble, setup with { Scenes = [BubblePlay.BareBoard] });

    protected override void Play(Player player)
    {
        player.JumpToLevel(WheelLevel);
        player.ShootWell();
        player.Wait(1.5f);
        player.Look("a wheel has turned");
        // Shoots until one bubble at most is in reach, or until the game pauses, when no more
        // shots could be taken.
        while (Level.Moving!.InReach.Count > 1 && !Level.Manager.State.game_is_pause)
            player.ShootWell();
        player.Wait(0.25f);
        player.Look("a wheel drops");

        player.JumpToLevel(BoxLevel);
        player.WaitToShoot();
        player.Look("the box");
        // The hinges are gathered first, since the loop takes them off the grid as it goes.
        foreach (var hinge in Level.Board.Grid.All().FindAll(bubble => bubble.type.IsHinge))
        {
            Level.Board.Removal.RemoveBubbles([hinge.Cell], RemoveType.OtherRemoval);
            player.Wait(0.3f);
            player.Look($"hinge {hinge.Cell.col} goes");
            player.Wait(3);
            player.Look($"without hinge {hinge.Cell.col}");
        }
    }
}
