/*
 * Steers by tapping whenever a probe ahead of the vehicle finds no ground, until the score is
 * reached, and throws if the game ends first.
 */
using Prindle.MiniGames.Zigzag;

namespace Prindle.Harness;

/// <summary>A driver who turns where the road ahead ends.</summary>
public static class ZigzagPlay
{
    const float LookAhead = 1.35f;

    static ZIRGameController Game => Scene.Find<ZIRGameController>()!;

    extension(Player player)
    {
        public void DriveUntil(int score)
        {
            while (Game.score < score)
            {
                player.WaitUntil(() => Game.score >= score || !IsRoadAhead());
                if (Game.isGameOver)
                    throw new PlayException($"Drove off the road at {Game.score} points.");
                // The wait also ends when the score is reached, and then no turn is due.
                if (Game.score < score)
                    player.Tap(Screen.Centre);
            }
        }
    }

    /// <summary>
    /// The ray starts one unit above the vehicle's height and reaches two down, so it finds ground
    /// up to one unit below.
    /// </summary>
    static bool IsRoadAhead() => Physics.CastRay(
        new Ray(Game.Vehicle.Transform.Position + LookAhead * Game.Vehicle.Heading + Vector3.UnitY, -Vector3.UnitY),
        reach: 2, solidOnly: true) is not null;
}
