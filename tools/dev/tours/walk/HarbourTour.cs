/*
 * Shows the harbour on foot: a jump on the quay and a walk onto the jetty, then two spots where
 * the player is set down directly, facing the view wanted.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class HarbourTour : Tour
{
    public override string Name => "walk-harbour";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Harbour, setup);

    protected override void Play(Player player)
    {
        player.Wait(0.5f);
        player.Look("the quay");
        player.Tap("JumpButton");
        player.WalkTo(new(0, 0, 7));
        player.Look("the jetty");
        player.StandAt(new(0, 0, 4), heading: 150);
        player.Look("the village");
        player.StandAt(new(2, 0, -6), heading: 100);
        player.Look("the promenade");
    }
}
