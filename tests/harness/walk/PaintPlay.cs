using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>Crashes a toy car and paints it, by real keys and pointer.</summary>
public static class PaintPlay
{
    const float Cruise = 7;
    const int MostCrashes = 5;

    extension(Player player)
    {
        public VehiclePaint PaintShop => Scene.Find<VehiclePaint>() ?? throw new PlayException("There is no shop.");

        /// <summary>Puts the car that is driven somewhere, standing, without the drive there.</summary>
        public void PutCarAt(Vector3 spot, float heading)
        {
            var car = player.Machine.Owner;
            car.Reparent(null);
            car.At(spot).Turned(0, heading, 0).Get<Body>().Velocity = Vector3.Zero;
            car.Get<Body>().AngularVelocity = Vector3.Zero;
            player.Step(5);
            player.Walk.InputSet.CameraSet.Snap();
        }

        /// <summary>Drives flat out up the town's west road into the house at its end, and says how fast.</summary>
        public float Crash(float runUp = 80)
        {
            const float Road = -35, HouseFront = 45;
            var body = player.Machine.Owner.Get<Body>();
            player.PutCarAt(new Vector3(Road, 0, HouseFront - runUp), heading: 0);
            float fastest = 0;
            player.Steer(() => Vector2.UnitY, until: () =>
            {
                fastest = Math.Max(fastest, body.Velocity.Z);
                return body.Velocity.Z < fastest - 2;
            });
            player.Step();
            return fastest;
        }

        public void CrashUntil(Func<bool> isWrecked)
        {
            for (int crashes = 0; !isWrecked(); crashes++)
            {
                if (crashes == MostCrashes)
                    throw new PlayException("The car takes no more damage.");
                player.Crash();
            }
        }

        /// <summary>Drives from the street in front of the shop until it takes the car.</summary>
        public void DriveIntoTheShop() => player.DriveTo(
            Town.PaintShop.Place(0, PaintShopSite.StandZ), Cruise, reach: 1, until: () => player.PaintShop.IsEnter);

        public void TakeUp(string tool, string paint)
        {
            player.Tap($"{tool}Button");
            player.Tap($"{paint}Pot");
        }

        /// <summary>Where a point of the car's own space is on the screen.</summary>
        public Vector2 OnCar(Vector3 point) =>
            Camera.Main!.WorldToScreen(player.Machine.Transform.PointToWorld(point)).XY;
    }
}
