/*
 * Assembles the dance scene from one music source, whose metronome is shared by the dancer, the
 * stage and the swaying pet. Build makes the DanceControl with its dancer, sounds and camera
 * first, then gives it a DanceScreen, and last lists the objects for the scene. Seats and Spectrum
 * only work out positions and meshes for the stage around her.
 */
using Prindle.MiniGames.Concert;

namespace SnorbleDance;

/// <summary>The unicorn in the middle of the concert stage, before a row of bars that jump with the music.</summary>
public static class DanceScene
{
    public static SceneDefinition Definition => new(SceneNames.Dance, Build);

    static IEnumerable<SceneObject> Build()
    {
        SoundSource music = new(), effects = new();
        var metronome = new Metronome(music);
        var camera = new SceneObject("Camera") { new Camera { Sky = ConcertStage.Sky } }
            .At(0, 2.35f, -9.2f).Turned(11, 0, 0);
        var dance = new DanceControl
        {
            _dancegirl = new DanceGirl(metronome),
            _dancesoundmanager = new DanceSoundManager(music, effects),
            _dancecameracontrol = DanceCameraControl.Build(camera),
        };
        var head = new SceneObject("HeadPosition").At(0, 2.85f, 0);
        var besideHead = new SceneObject("HeadComboPosition").At(1.45f, 1.9f, 0);
        // Closes a circle: the screen needs the finished control, and the control needs the screen
        // before its first frame.
        dance.View = new DanceScreen(dance, head, besideHead);
        return
        [
            new SceneObject("Game") { music, effects, metronome, dance._dancesoundmanager, dance, head, besideHead },
            dance._dancecameracontrol.Owner,
            ConcertStage.Build(metronome, "Dance", Seats()),
            Spectrum().At(0, 0, 3.5f),
            PlayerDressControl.Dressed(PetModel.Build(chart: DanceGirl.Chart)).Turned(0, 180, 0)
                .With(dance._dancegirl, new OnTheBeat(metronome, DanceSteps.Sway)),
            .. dance.View.Objects,
        ];
    }

    static Vector2[] Seats()
    {
        // Integer division rounds towards zero, so the seats run from -5 to 5 and the angles from
        // -50 to 50 degrees. Seat 0 lies at (0, -3.7), straight in front on the camera's side.
        const int Count = 11;
        const float DegreesApart = 10, Distance = 3.7f;
        return
        [
            .. from seat in Enumerable.Range(-Count / 2, Count)
               let angle = seat * DegreesApart * Maths.ToRadians
               select Distance * new Vector2(MathF.Sin(angle), -MathF.Cos(angle)),
        ];
    }

    static SceneObject Spectrum()
    {
        // Scatter shares no factor with Count, so each bin gets a place of its own: bins 0, 1, 2
        // and 3 land at -15, -3, 9 and -10 pitches from the middle. A count divisible by 2 or 3
        // would stack bars on one another.
        const int Count = 31, Scatter = 12;
        const float Pitch = 0.115f, Height = 2.2f;
        var mesh = Meshes.Get("Dance/Bar", () => Shapes.Flat(Contour.Rectangle(0.09f, Height, 0.04f))
            .Gradient(Palette.Mint.Light, Color.White).At(0, Height / 2, 0));
        var kernel = new SpectrumKernel();

        // Neighbouring bins stand far apart, or the bass would heap up at one end and leave the rest still.
        static Vector3 PlaceOf(int bin) => new((bin * Scatter % Count - Count / 2) * Pitch, 0, 0);
        var bars = new SpectrumVis(kernel.spects, mesh, [.. Enumerable.Range(0, Count).Select(PlaceOf)])
        {
            barColor = Palette.Sky,
        };
        bars.View.Material = Material.Unlit with { Rim = 0 };
        return new SceneObject("Spectrum") { kernel, bars, bars.View };
    }
}
