using Prindle.Home;
using Prindle.Pet;

namespace Prindle.Harness;

/// <summary>How a player plays with the toys of the lawn.</summary>
public static class ToyPlay
{
    public const int Frisbee = 1, Bone = 2, Tornado = 3, Ball = 4, Lightning = 5;

    public static readonly DateTime Winter = new(2026, 12, 24, 10, 0, 0);

    public static PlayerAniController LawnPet => HomeRooms.Pet!;

    public static MoveItemDog Toys => Scene.Find<MoveItemDog>()!;

    extension(Player player)
    {
        /// <summary>Starts the game, and waits until the pet has trotted in.</summary>
        public static Player OnTheLawn(Setup? setup = null)
        {
            var onTheLawn = Player.AtHome(setup);
            onTheLawn.WaitForThePet();
            return onTheLawn;
        }

        public void WaitForThePet()
        {
            player.Step(2);
            player.WaitUntil(() => LawnPet.IsAtRest);
        }

        public void StartToy(int action) => player.Tap($"ButtonAction{action}");

        public void WaitForTheButtons(float within = 20) =>
            player.WaitUntil(() => player.Sees("ButtonAction1"), within);

        public void Serve(BallGame game)
        {
            player.WaitUntil(() => game.IsFirst);
            player.TapAt(game.Ball.Position);
        }

        /// <summary>Hits the ball back so many times, at the top of its lob.</summary>
        public void Return(BallGame game, int times = 1)
        {
            for (int hit = 0; hit < times; hit++)
            {
                player.WaitUntil(() => game.CanBeHit && game.Ball.Position.Z > TimingRing.SecondZone);
                player.TapAt(game.Ball.Position);
            }
        }

        /// <summary>Keeps a finger on the grass where the pet is heading, until the whirlwind has it.</summary>
        public void ChaseThePet()
        {
            var tornado = Toys.TornadoControl;
            player.Touch(Screen.Area.Centre);
            while (!tornado.IsMovePlayer && !tornado.IsBackIdle)
            {
                var goal = tornado.IsPlayerMove ? tornado.SetPlayerPos : LawnPet.Transform.Position;
                var point = Camera.Main!.WorldToScreen(goal + 2 * (goal - tornado.Tornado.Position)).XY;
                player.MoveTo(Vector2.Clamp(point, new Vector2(90, 130), new Vector2(470, 600)));
            }

            player.Lift();
        }

        public void TapAt(Vector3 point) => player.Tap(Camera.Main!.WorldToScreen(point).XY);
    }
}
