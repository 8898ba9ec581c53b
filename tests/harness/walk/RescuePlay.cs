using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>Takes the fire truck, the helicopter and the boat to a fire and puts it out, by real keys.</summary>
public static class RescuePlay
{
    const float SecondsToPutOut = 40;

    /// <summary>The way from the fire station to where the town's southern fire is nearly ahead.</summary>
    static readonly Vector3[] turnout = [new(2.5f, 0, -27), new(1.5f, 0, -33)];

    extension(Player player)
    {
        public IReadOnlyList<FireControl> Fires =>
            FireShowControl.Instance?.FireControls ?? throw new PlayException($"{Scene.Name} has no fires.");

        public void TakeOver(string machine)
        {
            player.StandBeside(machine, distance: 2);
            player.GetInto(machine);
        }

        /// <summary>Walks along the jetty until the boat is offered, and boards it.</summary>
        public void BoardBoat()
        {
            player.WalkTo(new(0, 0, 8), until: () => player.Walk.machineTemp is BoatController);
            player.Tap("CarButton");
        }

        /// <summary>Drives the fire truck from its station to the first of the town's fires.</summary>
        public void TurnOut()
        {
            player.DriveThrough(speed: 4, turnout);
            player.PullUp();
        }

        /// <summary>In machine mode, swings the hose round to a fire.</summary>
        public void AimAt(FireControl fire)
        {
            var hose = ((HoseMachine)player.Machine).Hose_Trans;
            player.Steer(
                () => new Vector2(MathF.Sign(Bearing(hose, fire)), 0),
                until: () => MathF.Abs(Bearing(hose, fire)) < 1);
        }

        /// <summary>Flies the helicopter until it hovers over a fire.</summary>
        public void HoverOver(FireControl fire)
        {
            const float GlideSeconds = 0.33f;
            var (craft, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
            player.Hold(Key.I, 2.2f);
            player.Steer(
                () => Keys(Bearing(craft, fire)),
                () => (fire.Transform.Position - craft.Position - body.Velocity * GlideSeconds).Flat.Length() < 1);
            player.Wait(1);

            static Vector2 Keys(float turn) => new(WalkPlay.Beyond(turn, 6), MathF.Abs(turn) < 25 ? 1 : 0);
        }

        /// <summary>With the water on, waits until a fire is down to this health.</summary>
        public void Douse(FireControl fire, int health = 0) =>
            player.WaitUntil(() => fire.CurrentHealth <= health, SecondsToPutOut, "the fire to die down");
    }

    static float Bearing(Transform from, FireControl fire) => WalkPlay.Bearing(from, fire.Transform.Position);
}
