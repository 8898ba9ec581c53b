using Prindle.Walk;

namespace Prindle.Harness;

/// <summary>Plays on the town's playground.</summary>
public static class PlaygroundPlay
{
    extension(Player player)
    {
        public BallControl Ball(string name) => Scene.Find(name)!.Get<BallControl>();

        /// <summary>Runs after a ball until it is in reach, and presses the button that picks it up.</summary>
        public void Fetch(string ball)
        {
            const int MostRuns = 8;
            for (int run = 0; run < MostRuns && !player.Sees("PickButton"); run++)
                player.WalkTo(player.Ball(ball).Transform.Position, until: () => player.Sees("PickButton"));
            player.Tap("PickButton");
        }

        public void GoToTheCourt() => player.StandAt(Scene.Find("Court")!.Transform.Position - 7 * Vector3.UnitZ);

        /// <summary>Carries the basketball to the star, and throws it at the hoop.</summary>
        public void Shoot()
        {
            var hoop = Scene.Find("Court")!.Transform.Position;
            player.WalkTo(hoop - BasketballCourt.ThrowingDistance * Vector3.UnitZ);
            player.Face(hoop);
            player.Tap("ThrowButton");
        }

        /// <summary>Walks onto the mat of "PitchGate" or "WheelGate" from a few steps before it.</summary>
        public void StepOnto(string gate)
        {
            var mat = Scene.Find(gate)!.Transform.Position;
            player.StandAt(mat - 2.5f * Vector3.UnitZ);
            player.WalkTo(mat, until: () => player.Sees("WhellButton") || !player.Sees("PetStick"));
        }
    }
}
