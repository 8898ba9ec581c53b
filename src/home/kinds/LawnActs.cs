/*
 * Holds the catalogue of acts that KindLawn picks from for the kinds without states of their own.
 * Each act is built once and shared between kinds, so nothing in it may belong to one pet; what
 * does is made inside the script function, which LawnAct.AddTo runs with the stage. AddTo then
 * sets the script's pet, number and time, while KindLawn.Teach turns the steps into the pet's
 * states. An act without Sound gets the pet's call, and one without Seconds lasts as long as its
 * steps together.
 */
namespace Prindle.Home;

/// <summary>The acts from which each kind of pet takes its five.</summary>
static class LawnActs
{
    const float LaserSeconds = 14, CloudSeconds = 0.6f, BreathSeconds = 0.7f;

    public static LawnAct Bubbles { get; } =
        new(nameof(Bubbles), ActShapes.BubbleToy,
            stage => new MoveItems { ChildItem = stage.Hide(ActProps.BubbleToy(stage.Pet.Model)) })
        {
            Steps = ActClips.Bubbles,
            Sound = "fx/bubbles",
        };

    public static LawnAct Apple { get; } =
        new(nameof(Apple), FruitShapes.Apple,
            stage => new MoveApple { ChildItem = stage.Hide(ActProps.Apple(stage.Pet.Model)) })
        {
            Steps = ActClips.Apple,
            Sound = "kinds/headers",
        };

    public static LawnAct Juggling { get; } =
        new(nameof(Juggling), () => ActShapes.Balls(0.4f, 0.21f),
            stage => new MoveSmallBalls { ChildItem = stage.Hide(ActProps.Balls()) })
        {
            Steps = ActClips.Juggling,
            Sound = "kinds/juggle",
        };

    /// <summary>
    /// The stage's own transform serves as the reset position, so it lies at the pet's idle spot.
    /// </summary>
    public static LawnAct Cheese { get; } =
        new(nameof(Cheese), ActShapes.Cheese,
            stage => new MoveCheese { ChildItem = stage.Hide(ActProps.Cheese()), ResetPos = stage.Place.Transform })
        {
            Steps = ActClips.Nibbling,
            Sound = "pet/eat",
        };

    public static LawnAct Banana { get; } =
        new(nameof(Banana), ActShapes.BananaPeel,
            stage => new MoveBanana { ChildItem = stage.Hide(ActProps.BananaPeel()) })
        {
            Steps = ActClips.Slipping,
            Sound = "kinds/slip",
        };

    /// <summary>
    /// ChildItem is a function here and not a hidden prop, so putting the act on the stage does not
    /// yet build a mirror.
    /// </summary>
    public static LawnAct Mirror { get; } =
        new(nameof(Mirror), ActShapes.Mirror,
            stage => new MoveMirror { ChildItem = () => ActProps.Mirror(stage.Pet.Model) })
        {
            Steps = ActClips.Preening,
        };

    public static LawnAct Rain { get; } =
        new(nameof(Rain), ActShapes.Shower,
            stage => new MoveRain { ChildItem = stage.Hide(ActProps.RainCloud()), DelayTime = CloudSeconds })
        {
            // The script's time leaves out the last step and the cloud's 0.6 seconds, which are
            // also its DelayTime. Steps of 1, 3 and 2 seconds, for example, would give 1 + 3 - 0.6
            // = 3.4.
            Steps = ActClips.Showering,
            Sound = "kinds/rain",
            Seconds = ActClips.Showering.SkipLast(1).Sum(step => step.Seconds) - CloudSeconds,
        };

    public static LawnAct Howl { get; } =
        new(nameof(Howl), ActShapes.Note, _ => new MoveItemAudio { Clip = Sound.Named("kinds/howl") })
        {
            // The script gets only the 0.7 seconds of BreathSeconds as its time, however long the
            // singing steps are. The howl itself is the script's Clip; with no Sound set, the
            // act's own sound is still the pet's call.
            Steps = ActClips.Singing,
            Seconds = BreathSeconds,
        };

    public static LawnAct Song { get; } =
        new(nameof(Song), ActShapes.Note, stage => new MoveItems { ChildItem = stage.Hide(ActProps.Notes()) })
        {
            Steps = ActClips.Singing,
            Sound = "kinds/trill",
        };

    public static LawnAct Tumble { get; } =
        new(nameof(Tumble), () => ActShapes.Swirl(Palette.Coral), _ => new MovePlayer()) { Steps = ActClips.Tumbling };

    public static LawnAct Pirouette { get; } =
        new(nameof(Pirouette), () => Motifs.Star(0.5f, Palette.Sun), _ => new MovePos())
        {
            Steps = ActClips.Twirling,
            Sound = "pet/dance",
        };

    /// <summary>
    /// Round scales its heights by the one given: 1.3 puts the waypoints at 0.13, 0.52, 1.3, 1.3,
    /// 0.65, 0 and 0, so the flight ends on the ground at the idle spot.
    /// </summary>
    public static LawnAct FlyAround { get; } =
        new(nameof(FlyAround), ActShapes.Wings, stage => new MoveBird { Path = Round(stage, height: 1.3f) })
        {
            Steps = [ActClips.Repeat(PetClip.Fly, 6)],
            Sound = "kinds/flap",
        };

    /// <summary>
    /// A height of 0 flattens every waypoint of Round to the ground, so the same loop serves as a
    /// run.
    /// </summary>
    public static LawnAct Dash { get; } =
        new(nameof(Dash), ActShapes.PawPrint, stage => new MoveCatThree { Path = Round(stage, height: 0) })
        {
            Steps = [ActClips.Repeat(PetClip.Run, 9)],
        };

    /// <summary>
    /// ChildItem has to stay ahead of Dot, because the call that builds the laser is what assigns
    /// dot, and initialisers run in the order written.
    /// </summary>
    public static LawnAct Laser { get; } =
        new(nameof(Laser), () => ActShapes.Torch().Turned(35, 125, 0),
            stage => new LaserGame { ChildItem = stage.Hide(ActProps.Laser(stage, out var dot)), Dot = dot })
        {
            Steps = ActClips.Pouncing,
            Seconds = LaserSeconds,
        };

    /// <summary>
    /// Out into the lawn and back, ending with a step towards the player. It keeps near enough for the pet to be seen
    /// large all the way round.
    /// </summary>
    static WaypointPath Round(ActStage stage, float height) => stage.Path(
        new(0.3f, 0.1f * height, 0), new(0.8f, 0.4f * height, -1.2f), new(1.2f, height, -3.2f),
        new(-1.1f, height, -3.5f), new(-0.8f, 0.5f * height, -1.8f), new(0, 0, -0.8f), Vector3.Zero);
}
