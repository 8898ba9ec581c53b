using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>
/// Fights fires as a child does who follows the arrow: drives at it until the fire under it is near, stops, takes the
/// hose with M, swings it onto the fire with the arrows and puts the water on with Space.
/// </summary>
public static class FireJobPlay
{
    extension(Player player)
    {
        /// <summary>The fire under the arrow of the machine driven, or none once all are out.</summary>
        public FireControl? FireAhead => player.Machine.Owner.Get<JobPointer>().Shown is { } step
            ? player.Fires.MinBy(fire => (fire.Transform.Position - step.Where).Flat.Length())
            : null;

        /// <summary>Drives at the arrow until the fire under it is this near, stops, aims and sprays it out.</summary>
        public void PutOutTheFireAhead(float speed, float near)
        {
            var fire = player.FireAhead ?? throw new PlayException("No arrow shows a fire.");
            player.DriveTo(fire.Transform.Position, speed, near);
            player.PullUp();
            player.Press(Key.M);
            player.AimAt(fire);
            player.Press(Key.Space);
            player.Douse(fire);
            player.Press(Key.Space);
            player.Press(Key.M);
        }

        /// <summary>
        /// Holds Right until the hose's line, so far long, meets a fire, lets go, and waits for the fire to be wetted:
        /// the frames, from the first held, at which the line came onto it and the water wetted it, or none.
        /// </summary>
        public (int? OnLine, int? Wetted) SwingOntoTheFire(HoseMachine machine, FireControl fire, float reach)
        {
            var hose = machine.Hose_Trans;
            int? onLine = null, wetted = null;
            player.KeyDown(Key.Right);
            for (int frame = 0; wetted is null && frame < 6 * Time.FramesPerSecond; frame++)
            {
                player.Step();
                var line = new Ray(hose.Position, hose.Forward);
                if (onLine is null && Physics.CastRay(line, reach, WalkLayers.Fires) is not null)
                    onLine = frame;
                if (onLine is not null)
                    player.KeyUp(Key.Right);
                if (fire.CurrentHealth < FireControl.FullHealth)
                    wetted = frame;
            }

            player.KeyUp(Key.Right);
            return (onLine, wetted);
        }
    }
}
