using Prindle.App;

namespace Prindle.Dev;

sealed class MoleTour() : MiniGameTour("mole", SceneNames.WhackAMole)
{
    protected override void PlayToTheEnd(Player player)
    {
        player.Wait(0.4f);
        player.Look("waiting");
        player.Tap(Screen.Centre);
        player.HitMoles(9);
        player.Look("a hit");
        player.Wait(12);
        player.WaitForMole();
        player.Wait(0.9f);
        player.Look("a wave");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Look("paused");
        player.Tap("Resume");

        // The child taps on and on where the moles were, from before the time runs out until long after.
        while (!player.Sees("Result"))
            player.TapOnAndOn(Screen.Centre, seconds: 0.2f);
        player.TapOnAndOn(player.PositionOf("Result/Panel/Buttons/Again"), seconds: 3);
        player.Look("tapped on and on");
    }
}
