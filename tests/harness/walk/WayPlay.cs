using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>
/// Walks about the walk world as a child does who cannot read: by a picture on the compass, or by the yellow arrows
/// that show the pet on foot where to go.
/// </summary>
public static class WayPlay
{
    /// <summary>
    /// In the compass's units: how far off its middle a picture may be before the pet turns, or before it stops
    /// walking.
    /// </summary>
    const float AheadSlack = 6, WalkingSlack = 30;

    /// <summary>How many times the arrow may move on to a next point of the way, as round the jetty's end.</summary>
    const int Legs = 4;

    extension(Player player)
    {
        /// <summary>What the pet on foot is shown, where the world shows it anything.</summary>
        public WayPointer Way => Scene.Find<WayPointer>() ?? throw new PlayException($"{Scene.Name} shows no way.");

        /// <summary>The pin on the compass, or on the minimap, that shows this picture, if one shows it.</summary>
        public Picture? PinOn(string holder, Sprite icon) => Scene.Find(holder)?.SelfAndDescendants()
            .OfType<Picture>().FirstOrDefault(pin => pin.Name == "Pin" && pin.IsActiveInScene && pin.Sprite == icon
                && pin.Alpha > 0);

        /// <summary>
        /// Turns until a picture is in the middle of the compass, and walks on, turning to keep it there, until the
        /// machine that is offered is of this kind. With the picture nowhere on the compass, it turns left.
        /// </summary>
        public void WalkByCompass<T>(Sprite icon) where T : MachineControl => player.Steer(
            () => player.PinOn("Compass", icon)?.Offset.X is { } aside
                ? new Vector2(WalkPlay.Beyond(aside, AheadSlack), MathF.Abs(aside) < WalkingSlack ? 1 : 0)
                : new Vector2(-1, 0),
            until: () => player.Walk.machineTemp is T);

        /// <summary>
        /// Walks at the arrow that hangs over where the pet is shown to go, until a machine of this kind is offered.
        /// </summary>
        public void FollowTheWay<T>() where T : MachineControl
        {
            var way = player.Way;
            player.WalkTo(
                way.Shown?.Where ?? throw new PlayException("No arrow shows the way."),
                until: () => player.Walk.machineTemp is T);
        }

        /// <summary>
        /// Drives the machine at the arrow that hangs over where it is shown to go, and on to wherever the arrow moves
        /// next, until it is within reach of where the arrow stays.
        /// </summary>
        public void DriveTheWay(float speed, float reach)
        {
            for (int leg = 0; leg < Legs; leg++)
            {
                var target = player.Way.Shown?.Where ?? throw new PlayException("No arrow shows the way.");
                bool isMoved = false;
                player.DriveTo(target, speed, reach, until: () =>
                    isMoved = Vector3.Distance(player.Way.Shown?.Where ?? target, target) > 1);
                if (!isMoved)
                    return;
            }

            throw new PlayException("The arrow kept moving on.");
        }
    }
}
