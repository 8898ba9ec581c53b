/*
 * Takes the pink car from its first crash through the paint shop to a wreck and its repair. Play
 * crashes it until it smokes, Paint tries the paints and stickers on it, and Wreck sets it on fire
 * and has it mended for an ad. Paint leaves the shop before it returns, because Wreck needs the
 * car free to crash again.
 */
using Prindle.App;
using Prindle.Walk;

namespace Prindle.Dev;

sealed class PaintTour : Tour
{
    public override string Name => "walk-paint";

    /// <summary>
    /// Rewarded video is switched on in a copy of the setup because Wreck gets the repair by
    /// tapping Watch and watching an ad.
    /// </summary>
    protected override Player Begin(Setup setup) =>
        Player.In(SceneNames.Walk, setup with { Ads = AdKinds.RewardedVideo });

    protected override void Play(Player player)
    {
        player.GetInto("PinkCar");
        player.Crash();
        player.Wait(0.2f);
        player.Look("a crash");
        player.CrashUntil(() => player.Sees("VehicleSmoke"));
        Paint(player);
        Wreck(player);
        player.GetOff();
        player.StandAt(Town.PaintShop.Place(3, -5), Town.PaintShop.Heading);
        player.Hold(Key.Up, 2.1f);
        player.Look("walking in under the rainbow");
    }

    static void Paint(Player player)
    {
        player.PutCarAt(Town.PaintShop.Place(-1.5f, -13), heading: 187);
        player.Look("the shop");
        player.DriveIntoTheShop();
        player.Wait(2);
        player.Look("on the stand");
        player.TakeUp("bucket", "Sky");
        player.Tap(player.OnCar(new(0, 0.7f, 0.6f)));
        player.TakeUp("spray", "Mint");
        // Only z changes, from -0.3 to 0.3, so the spray runs 0.6 along the car's left side in one
        // second.
        player.Drag(player.OnCar(new(-0.5f, 0.32f, -0.3f)), player.OnCar(new(-0.5f, 0.32f, 0.3f)), seconds: 1);
        player.TakeUp("brush", "Lilac");
        player.Drag(player.OnCar(new(-0.3f, 0.7f, 0.55f)), player.OnCar(new(0.3f, 0.7f, 0.55f)));
        player.TakeUp("star", "Sun");
        player.Tap(player.OnCar(new(-0.5f, 0.45f, 0)));
        player.Wait(0.6f);
        player.Look("painting");
        player.Hold(Key.Left, 1);
        player.TakeUp("heart", "Coral");
        player.Tap(player.OnCar(new(0, 0.66f, -0.82f)));
        player.Press(Key.T);
        player.Wait(0.6f);
        player.Look("turned");
        player.Press(Key.T);
        player.Tap("ExitPaintButton");
        player.Wait(1.5f);
        player.Look("out again");
    }

    static void Wreck(Player player)
    {
        var damage = player.Machine.Owner.Get<MeshDeformer>();
        player.CrashUntil(() => damage.onFire);
        player.Wait(1.5f);
        player.Look("on fire");
        // Getting into the burning car brings up the repair, so GetInto is called again after the
        // ad to drive off.
        player.GetInto("PinkCar");
        player.Wait(0.5f);
        player.Look("the repair");
        player.Tap("Watch");
        player.WatchAd();
        player.Wait(0.3f);
        player.Look("as good as new");
        player.GetInto("PinkCar");
        player.Hold(Key.Down, 1);
    }
}
