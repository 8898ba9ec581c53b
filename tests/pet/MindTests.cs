/*
 * Checks what the pet decides by itself: showing a need, sulking, chasing a ball and following a
 * light. The first tests leave its own behaviour tree running and watch the states it enters. The
 * later ones switch PlayerTree off and add a BehaviourTree with the single task under test, so
 * that two trees don't steer the pet at once.
 */
namespace Prindle.Pet.Tests;

public sealed class MindTests
{
    [Theory]
    [InlineData(30, 31, 31, "Hungry")]
    [InlineData(31, 30, 31, "Sleepy")]
    [InlineData(31, 31, 30, "UnHappy")]
    [InlineData(31, 31, 31, null)]
    public void A_need_of_thirty_shows_in_its_face_and_in_what_it_does(int hunger, int sleep, int happy, string? shows)
    {
        using var player = WithPetAtRest();
        PlayerPrefsKey.SetStateHungerData(hunger);
        PlayerPrefsKey.SetStateSleepData(sleep);
        PlayerPrefsKey.SetStateHappyData(happy);
        // No frame passes after the setters, so the face has to follow a changed need at once. The
        // limit is inclusive: 30 makes it sad, 31 doesn't.
        Assert.Equal(PetFace.FullWeight, ThePet.BlendShapes[shows is null ? FaceShape.Smile : FaceShape.Sad]);

        var states = new HashSet<string>();
        ThePet.playerAni.StateEntered += state => states.Add(state.Name);
        player.Wait(40);

        // SingleOrDefault gives null when no need was acted on, as the last case expects, and
        // throws if more than one was.
        Assert.Equal(shows, states.Intersect(["Hungry", "Sleepy", "UnHappy"]).SingleOrDefault());
        Assert.True(states.Count > 2, "It fidgets in more than one way.");
    }

    [Fact]
    public void It_sulks_in_its_corner_and_comes_back_unless_the_player_calls_it()
    {
        // Happiness is set to 5 before the pet is created, so it is unhappy from the start.
        using var player = WithPetAtRest(setup: new Setup { Saved = () => PlayerPrefsKey.SetStateHappyData(5) });
        player.WaitUntil(() => PetState == PetParameters.UnHappy, within: 30);
        Assert.Equal(3, ThePet.Transform.Position.Z, 0.1);
        player.WaitUntil(() => ThePet.Transform.Position == Vector3.Zero);

        player.WaitUntil(() => PetState == PetParameters.UnHappy, within: 30);
        // The second sulk is broken off by a tap on the floor; ending near x = -1 shows that the
        // pet obeyed and did not stay in its corner at z = 3.
        player.Tap(OnScreen(new(-1, 0, 0)));
        player.Wait(1.5f);

        Assert.Equal(-1, ThePet.Transform.Position.X, 0.1);
    }

    [Fact]
    public void It_chases_a_new_ball_and_only_the_first_kick_is_rewarded()
    {
        using var player = WithPetAtRest();
        int kicks = 0;
        float fastest = 0;
        // The callback runs on entry to the kick's state, so it counts kicks and not frames.
        ThePet.playerAni.Entries[PetParameters.PunchR] = () => kicks++;

        ThePet.ResetBall();
        // Stepping frame by frame catches the highest speed, which a single long wait would miss.
        // Flat leaves out the vertical part, so bouncing doesn't count.
        for (int frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
        {
            player.Step();
            fastest = MathF.Max(fastest, ThePet.Ball!.Get<Body>().Velocity.Flat.Length());
        }

        Assert.Equal((3, 70), (kicks, PlayerStateManager.instance!.PlayerValueHappy));
        Assert.InRange(fastest, 2, 8);
        Assert.InRange(ThePet.Ball!.Transform.Position.X, -1.8f, 1.8f);
    }

    [Fact]
    public void A_kick_that_keeps_its_ball_pushes_it_the_way_of_the_first_kick_wherever_it_lies()
    {
        using var player = WithPetAtRest();
        ThePet.PlayerTree!.Enabled = false;
        ThePet.ResetBall();
        var ball = ThePet.Ball!;
        var body = ball.Get<Body>();
        var pet = ThePet.Transform.Position;
        var moves = new List<float>();
        float startX = 0;
        PlaceBall(1);

        // The sequence runs twice with the same AddForce2 object, so whatever it remembers from
        // the first kick is still there for the second. The ball lies at +1 and then at -1 from
        // the pet. Pushing it away from the pet each time would give a positive and then a
        // negative move; both must be positive.
        var kickTwice = new RepeatTask(new SequenceTask(
            new CallTask(() => startX = ball.Transform.Position.X),
            new AddForce2(),
            new WaitTask(0.5f),
            new CallTask(() =>
            {
                moves.Add(ball.Transform.Position.X - startX);
                PlaceBall(-1);
            })))
        {
            Times = 2,
        };
        ThePet.Owner.Add(new BehaviourTree(_ => kickTwice));
        player.Wait(1.5f);

        Assert.Equal(2, moves.Count);
        Assert.All(moves, move => Assert.True(move > 0.05f, $"the ball moved {move} along x"));

        void PlaceBall(float side)
        {
            // Only x and z are set, so the ball keeps its height; clearing the velocity stops the
            // last roll from counting as part of the next move.
            ball.Transform.Position = ball.Transform.Position with { X = pet.X + side, Z = pet.Z };
            body.Velocity = Vector3.Zero;
        }
    }

    [Theory]
    [InlineData(30, "Walk", 1)]
    [InlineData(45, "Trot", 2)]
    [InlineData(60.5f, "Run", 4)]
    public void It_follows_a_light_as_fast_as_its_belly_allows(float fullness, string gait, float speed)
    {
        using var player = WithPetAtRest();
        ThePet.PlayerTree!.Enabled = false;
        // Four units away is far enough that even at speed 4 the pet has covered no more than half
        // of the way when it is measured.
        var dot = Scene.Add(new SceneObject("Dot").At(0, 0, 4)).Transform;

        ThePet.Owner.Add(new BehaviourTree(_ => new UseLaser { Strength = fullness, targetTransform = new(dot) }));
        player.Wait(0.5f);

        Assert.Equal(gait, PetState);
        Assert.Equal(speed, ThePet.PlayerAgent.Velocity.Length(), 0.01);
    }
}
