/*
 * Drives to a score of 500 and then of 3200, and lets go of the steering so that the run ends in
 * the pond, before MiniGameTour waits for the result.
 */
using Prindle.App;

namespace Prindle.Dev;

sealed class ZigzagTour() : MiniGameTour("zigzag", SceneNames.Zigzag)
{
    /// <summary>With a web page named, so that the start screen shows its globe.</summary>
    public override Setup Setup => new() { AtStart = () => Config.Override("ZigzagLink", "https://example.org/") };

    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(0.4f);
        player.Look("waiting");
        player.Tap("Start");
        player.DriveUntil(score: 500);
        player.Wait(0.2f);
        player.Look("faster");
        player.DriveUntil(score: 3200);
        player.Look("far out");
        // Nothing steers once DriveUntil has returned.
        player.WaitUntil(() => player.Sees("Swimmer"));
        player.Wait(0.4f);
        player.Look("in the pond");
    }
}
