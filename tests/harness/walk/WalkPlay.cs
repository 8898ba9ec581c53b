using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>
/// Walks and drives about the walk world by the arrow keys. It goes straight, so give it the corners.
/// </summary>
public static class WalkPlay
{
    const float SecondsToAPoint = 40, LookAheadSeconds = 0.15f, CornerReach = 2.5f, Standing = 0.2f;

    extension(Player player)
    {
        public UIWalkScene Walk => UIWalkScene.Instance ?? throw new PlayException($"{Scene.Name} is no walk.");

        public Transform WalkingPet => player.Walk.PlayerSet.Transform;

        /// <summary>The machine that the pet is in.</summary>
        public MachineControl Machine =>
            player.Walk.InputSet.controller ?? throw new PlayException("The pet is on foot.");

        /// <summary>
        /// Puts the pet somewhere without the walk, for a test or a tour that is about something else.
        /// </summary>
        public void StandAt(Vector3 spot, float heading = 0)
        {
            player.WalkingPet.Owner.At(spot).Turned(0, heading, 0);
            player.Step(3);
            player.Walk.InputSet.CameraSet.Snap();
        }

        /// <summary>Puts the pet at a machine's left side, facing the same way.</summary>
        public void StandBeside(string machine, float distance = 1.3f)
        {
            var place = Named(machine);
            player.StandAt((place.Position - place.Right * distance).Flat, place.Heading);
        }

        /// <summary>Turns on the spot until the pet looks at a point.</summary>
        public void Face(Vector3 point) => player.Steer(
            () => new Vector2(MathF.Sign(Bearing(player.WalkingPet, point)), 0),
            until: () => MathF.Abs(Bearing(player.WalkingPet, point)) < 1.5f);

        public void WalkTo(Vector3 point, Func<bool>? until = null)
        {
            var pet = player.WalkingPet;
            player.Steer(
                () => new Vector2(Beyond(Bearing(pet, point), 2), MathF.Abs(Bearing(pet, point)) < 15 ? 1 : 0),
                until: () => (point - pet.Position).Flat.Length() < 0.25f || until?.Invoke() == true);
        }

        /// <summary>Walks up to a machine and presses the button that gets in.</summary>
        public void GetInto(string machine)
        {
            var place = Named(machine);
            player.WalkTo(place.Position, until: () => player.Walk.machineTemp?.Transform == place);
            player.Tap("CarButton");
        }

        public void GetOff() => player.Tap("GetOffButton");

        /// <summary>Drives through these points at about this many units a second, and leaves the keys.</summary>
        public void DriveThrough(float speed, params Vector3[] points)
        {
            foreach (var point in points)
                player.DriveTo(point, speed, CornerReach);
        }

        /// <summary>Drives forwards until the machine's origin is within reach of a point, slowing for bends.</summary>
        public void DriveTo(Vector3 point, float speed, float reach, Func<bool>? until = null)
        {
            var (car, body) = (player.Machine.Transform, player.Machine.Owner.Get<Body>());
            player.Steer(Keys, until: () => (point - car.Position).Flat.Length() < reach || until?.Invoke() == true);

            Vector2 Keys()
            {
                float turn = Bearing(car, point) - body.AngularVelocity.Y * Maths.ToDegrees * LookAheadSeconds;
                float wanted = MathF.Abs(turn) > 30 ? Math.Min(speed, 4) : speed;
                return new Vector2(Beyond(turn, 2), body.Velocity.Length() < wanted ? 1 : 0);
            }
        }

        /// <summary>Holds the hand brake until the machine stands.</summary>
        public void PullUp()
        {
            var body = player.Machine.Owner.Get<Body>();
            player.KeyDown(Key.Space);
            player.WaitUntil(() => body.Velocity.Length() < Standing);
            player.KeyUp(Key.Space);
            player.Step();
        }

        /// <summary>Holds a stick on the screen pushed, from -1 to 1 on each axis, and then lets it go.</summary>
        public void PushStick(string stick, Vector2 push, float seconds)
        {
            player.Touch(player.Reach(stick) + push * Named(stick).Owner.Get<Joystick>().Radius * 0.99f);
            player.Wait(seconds);
            player.Lift();
        }

        /// <summary>Holds the arrow keys as asked in each frame, and lets go of them at the end.</summary>
        public void Steer(Func<Vector2> arrows, Func<bool> until)
        {
            player.WaitUntil(
                () =>
                {
                    bool isThere = until();
                    HoldArrows(isThere ? Vector2.Zero : arrows());
                    return isThere;
                },
                SecondsToAPoint,
                "the end of the way");
            player.Step();
        }
    }

    static Transform Named(string name) =>
        (Scene.Find(name) ?? throw new PlayException($"There is no {name}.")).Transform;

    internal static float Bearing(Transform from, Vector3 to) =>
        Maths.TurnBetween(from.Heading, Headings.Of(to - from.Position));

    internal static float Beyond(float value, float slack) => MathF.Abs(value) > slack ? MathF.Sign(value) : 0;

    static void HoldArrows(Vector2 arrows)
    {
        InputFeed.Current.SetKey(Key.Left, arrows.X < 0);
        InputFeed.Current.SetKey(Key.Right, arrows.X > 0);
        InputFeed.Current.SetKey(Key.Down, arrows.Y < 0);
        InputFeed.Current.SetKey(Key.Up, arrows.Y > 0);
    }
}
