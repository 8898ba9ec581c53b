/*
 * Works out on every frame, from the train's place along z and its speed, whether to warn, then
 * lights the two lamps in turn and rings the bell.
 */
namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Flashes and rings from a few seconds before the train reaches the field until it has left it.</summary>
public sealed class CrossingSignal(Traffic line, ContactBlock train, SceneObject left, SceneObject right) : Component
{
    const float WarningSeconds = 2, FlashSeconds = 0.3f, HeardWithin = 4;

    static readonly Sound Bell = Sound.Named("road/bell");

    protected override void OnFrame()
    {
        // The sign of the velocity makes travelled grow whichever way the train runs. At 8 units a
        // second, warning starts 16 units before its front reaches the edge.
        float travelled = train.Transform.Position.Z * Math.Sign(line.Velocity), reach = train.Along + Rows.Edge;
        bool warns = travelled > -reach - WarningSeconds * Math.Abs(line.Velocity) && travelled < reach;
        bool isLeft = (int)(Time.Now / FlashSeconds) % 2 == 0;
        // The left lamp is still off only on the frame that lights it, so the bell rings once per
        // 0.6 second cycle.
        if (warns && isLeft && !left.IsActive
            && RCGGameController.Instance is { isGameOver: false } game
            && Math.Abs(game.cameraObject.X - Transform.Position.X) < HeardWithin)
            Audio.Play(Bell);
        (left.IsActive, right.IsActive) = (warns && isLeft, warns && !isLeft);
    }
}
