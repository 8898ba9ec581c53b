/*
 * Scripts one visit to the bathroom as a fixed run of inputs, waits and captioned looks. Begin
 * starts the player at home with the level that Setup saves, and Play relies on each step leaving
 * the room ready for the next: the toilet comes before the sponge, and the foam before the shower.
 */
using Prindle.App;
using Prindle.Home;

namespace Prindle.Dev;

/// <summary>The toilet, the sponge and the shower.</summary>
sealed class BathroomTour : Tour
{
    public override string Name => "bathroom";

    public override Setup Setup => new() { Saved = () => PlayerPrefsKey.SetGameCurrentLevelData(18) };

    protected override Player Begin(Setup setup) => Player.AtHome(setup);

    protected override void Play(Player player)
    {
        player.GoTo(PlayerStateManager.Room.BathRoom);
        player.Wait(1);
        player.Look("the bathroom");
        player.Wait(3);
        player.Look("on its way");
        player.Wait(4.5f);
        player.Look("on the toilet");
        // Watches the room's own state, since the sponge may only be taken once the toilet is
        // done.
        player.WaitUntil(() => Scene.Find<BathRoomControl>()!.IsIdle, within: 10);
        player.Wait(2);
        player.Take("Sponge");
        player.Lather(strokes: 8);
        player.Look("scrubbing");
        player.Lift();
        player.Wait(0.6f);
        player.Look("all foam");
        player.Take("Shower");
        player.RinseAcross(to: 220);
        player.Look("rinsing");
        // The first rinse stops at 220 so that the look catches it under way, and this one carries
        // on from there.
        player.RinseAcross(from: 220);
        player.Lift();
        player.Wait(0.4f);
        player.Look("shaking dry");
        player.Wait(1.5f);
        player.Tap(new Vector2(440, 300));
        player.Wait(0.4f);
        player.Look("what was that");
    }
}
