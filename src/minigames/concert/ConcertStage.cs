using static Prindle.Engine.Wave;

namespace Prindle.MiniGames.Concert;

/// <summary>The lit stage and its audience, which the dance and the guitar game share. All of it keeps time.</summary>
public static class ConcertStage
{
    const int ShowBeats = 16, Steps = ShowBeats / Metronome.BeatsInAStep;
    const string Flash = "Flash";

    static readonly Color Bright = new(1.14f, 1.14f, 1.1f), Dim = new(0.94f, 0.88f, 0.97f);

    static readonly Clip Show = Clip.Loop("Show", ShowBeats)
        .Channel(Flash, t => (int)(t * Steps) % 2)
        .TurnY("MirrorBall", t => 360 * t)
        .Squash("LeftSpeaker", Thump).Squash("RightSpeaker", Thump)
        .TurnZ("LeftBeam", t => 16 * Sine(t, 2)).TurnZ("RightBeam", t => -16 * Sine(t, 2))
        .MoveY("EvenFans", t => 0.12f * Hop(t, Steps)).MoveY("OddFans", t => 0.12f * Hop(t, Steps, lag: 0.5));

    public static Sky Sky { get; } = Sky.Plain(Color.Hex(0x3A2A86));

    /// <param name="metronome">The pulse that it moves to.</param>
    /// <param name="name">Tells this seating plan from others.</param>
    /// <param name="seats">Where the audience stands on the floor of the hall, as x and z.</param>
    public static SceneObject Build(Metronome metronome, string name, IReadOnlyList<Vector2> seats)
    {
        MeshView[] lights = [Lights(0), Lights(1)];
        return new SceneObject("Concert")
        {
            new Performer([OnTheBeat.State("Show", Show)]) { Channels = { [Flash] = side => Light(lights, side) } },
            new OnTheBeat(metronome, Show),
            new MeshView(Meshes.Get("Concert/Hall", StageShapes.Hall), Material.Unlit with { Rim = 0, Gloss = 0 }),
            new MeshView(Meshes.Get("Concert/Set", StageShapes.Set), new Material { Glow = 0.35f }),
            lights[0],
            lights[1],
            Prop("MirrorBall", "MirrorBall", StageShapes.MirrorBall).At(0, 3.65f, 2.2f).Scaled(0.85f),
            Prop("LeftSpeaker", "Speaker", StageShapes.Speaker).At(-2.05f, 0, 1.5f).Turned(0, -16, 0).WithShadow(),
            Prop("RightSpeaker", "Speaker", StageShapes.Speaker).At(2.05f, 0, 1.5f).Turned(0, 16, 0).WithShadow(),
            Beam("LeftBeam", Palette.Sky).At(-2.4f, 6, 1.9f).Turned(0, 0, 18),
            Beam("RightBeam", Palette.Sun).At(2.4f, 6, 1.9f).Turned(0, 0, -18),
            Prop("EvenFans", $"{name}/EvenFans", () => Fans(seats, 0)),
            Prop("OddFans", $"{name}/OddFans", () => Fans(seats, 1)),
        };
    }

    static float Thump(float phase) => 1.04f - 0.1f * (1 - Hop(phase, ShowBeats));

    static SceneObject Prop(string name, string model, Func<Shape> shape) =>
        new(name) { new MeshView(Meshes.Get($"Concert/{model}", shape), new Material { Glow = 0.2f }) };

    static SceneObject Beam(string name, Color colour) => new(name)
    {
        new MeshView(
            Meshes.Get("Concert/Beam", StageShapes.Beam),
            Material.Unlit with { Tint = colour.Light, IsTransparent = true, IsDoubleSided = true, Rim = 0 }),
    };

    static MeshView Lights(int parity) => new(
        Meshes.Get($"Concert/Lights{parity}", () => StageShapes.Panes(parity) + StageShapes.Bulbs(parity)),
        Material.Unlit with { Rim = 0 });

    // The two sets take turns, and neither goes dark: a gentle change is kinder to the eyes than a strobe.
    static void Light(MeshView[] lights, float side)
    {
        lights[0].Tint = Color.Mix(Bright, Dim, side);
        lights[1].Tint = Color.Mix(Dim, Bright, side);
    }

    static Shape Fans(IReadOnlyList<Vector2> seats, int parity) => Shapes.Merge(
        from index in Enumerable.Range(0, seats.Count)
        where index % 2 == parity
        select StageShapes.Fan(index / 2 + parity * 3).At(seats[index].X, -StageShapes.PitDepth, seats[index].Y));
}
