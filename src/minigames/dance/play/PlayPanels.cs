using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>Builds the panels that show while the song plays. Each starts hidden.</summary>
static class PlayPanels
{
    const float PadSide = 84, PadX = -96, PadY = 52, PadStep = 87;

    public static DanceProgressControl Progress(DanceControl dance, DanceHowToPlay tutorial)
    {
        var arrows = new DownProgress();
        var progress = new DanceProgressControl(dance, arrows, tutorial);
        var bar = progress.Bar = new TopProgress(dance, progress, tutorial)
        {
            Slider = new TimingBar(),
            MusicProgress = Kit.Bar("SongProgress", Palette.Pink, width: 190, height: 22),
            MusicName = Kit.Title("Song", "", 22),
            MusicTime = Kit.Title("TimeLeft", "", 20),
            Fraction = Kit.Text("Score", "0", 26),
        };
        new UiRoot("Progress")
        {
            progress,
            bar,
            bar.MusicName.Anchored(Anchor.TopLeft, 86, -10),
            bar.MusicProgress.Anchored(Anchor.TopLeft, 84, -42),
            bar.MusicTime.Anchored(Anchor.TopLeft, 282, -40),
            Kit.Plate("Points", Palette.Pink).With(Kit.Icon(Icons.Star, 34), bar.Fraction)
                .Anchored(Anchor.TopRight, -8, -16),
            arrows.Anchored(Anchor.Bottom, 0, 286),
            bar.Slider.Anchored(Anchor.Bottom, 0, 194),
        }.Inactive();
        return progress;
    }

    public static DanceButtonControl Buttons(
        DanceControl dance, DanceProgressControl progress, DanceHowToPlay tutorial, out Button up, out Button beat)
    {
        var camera = Kit.RoundButton("Camera", Signs.Camera, Palette.Lilac, size: 54);
        var buttons = new DanceButtonControl(dance, progress, tutorial) { CameraButton = camera };
        camera.Clicked = buttons.ButtonCamera;
        up = Pad(ArrowOrientation.UP, Key.Up, buttons.ButtonUp).At(PadX, PadY + PadStep);
        beat = Kit.RoundButton("Beat", DanceArt.Drum, Palette.Sun, size: 136).At(146, 102).With(new PadKey(Key.Space));
        (beat.Pressed, beat.PressSound) = (buttons.ButtonBeat, null);
        new UiRoot("Buttons", order: -1)
        {
            buttons,
            new Picture("Deck", Faces.Rounded) { Tint = DanceArt.Shade }.Sized(480, 282)
                .Anchored(Anchor.Bottom, 0, -40),
            new Widget("Pads")
            {
                up,
                Pad(ArrowOrientation.Left, Key.Left, buttons.ButtonLeft).At(PadX - PadStep, PadY),
                Pad(ArrowOrientation.Down, Key.Down, buttons.ButtonDown).At(PadX, PadY),
                Pad(ArrowOrientation.Right, Key.Right, buttons.ButtonRight).At(PadX + PadStep, PadY),
                beat,
                Kit.Key(Terms.Live("Common.Space")).Scaled(0.8f).At(146, 28),
            }.Anchored(Anchor.Bottom),
            camera.Anchored(Anchor.TopLeft, 13, -80),
        }.Inactive();
        return buttons;
    }

    /// <param name="dance">Plays the miss sound.</param>
    /// <param name="head">Where in the world a grade appears.</param>
    /// <param name="beside">Where the combo does.</param>
    public static DancePanelShowEffect Effects(DanceControl dance, SceneObject head, SceneObject beside)
    {
        var effects = new DancePanelShowEffect(dance, head.Transform)
        {
            Perfect = Word("Perfect", Palette.Sun, 56),
            Great = Word("Great", Palette.Mint, 54),
            Good = Word("Good", Palette.Sky, 50),
            Miss = Word("Miss", Palette.Coral, 46),
            Combo = Word("Combo", Palette.Pink, 28),
        };
        new UiRoot("Grades")
        {
            effects,
            new WorldPin("Head", head) { effects.Perfect, effects.Great, effects.Good, effects.Miss },
            new WorldPin("Beside", beside) { effects.Combo.Turned(0, 0, -10) },
        }.Inactive();
        return effects;
    }

    static DanceFontEffect Word(string name, Color colour, float size) =>
        new(name, Terms.Live($"Dance.{name}"), colour, size);

    static Button Pad(ArrowOrientation arrow, Key key, Action pressed) =>
        new Button($"{key}", DanceArt.Named(Arrow.GetSpriteName(arrow))) { Pressed = pressed }
            .Sized(PadSide).With(new PadKey(key));
}
