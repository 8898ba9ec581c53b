/*
 * Builds three separate panels, for the progress of the song, the buttons and the grades. Each
 * method makes the control, wires it to its widgets, puts both under one inactive root and returns
 * the control. Progress comes before Buttons, which needs the control that it returns. Showing the
 * roots is left to the caller.
 */
using static SnorbleDance.DanceProgressControl;

namespace SnorbleDance;

/// <summary>Builds the panels that show while the song plays. Each starts hidden.</summary>
static class PlayPanels
{
    /// <summary>
    /// The pads form a cross around these numbers: down at (-96, 52), up at (-96, 139), left at x
    /// -183 and right at x -9. A step of 87 leaves a gap of 3 between pads 84 wide.
    /// </summary>
    const float PadSide = 84, PadX = -96, PadY = 52, PadStep = 87;

    public static DanceProgressControl Progress(DanceControl dance, DanceHowToPlay tutorial)
    {
        var arrows = new DownProgress();
        var progress = new DanceProgressControl(dance, arrows, tutorial);
        // The control and the bar need each other. The control is made first, the bar takes it in
        // its constructor, and this assignment closes the circle.
        var bar = progress._topprogress = new TopProgress(dance, progress, tutorial)
        {
            _slider = new TimingBar(),
            _musicpro = Kit.Bar("SongProgress", Palette.Pink, width: 190, height: 22),
            _musicname = Kit.Title("Song", "", 22),
            _muisctime = Kit.Title("TimeLeft", "", 20),
            _fraction = Kit.Text("Score", "0", 26),
        };
        new UiRoot("Progress")
        {
            progress,
            bar,
            bar._musicname.Anchored(Anchor.TopLeft, 86, -10),
            bar._musicpro.Anchored(Anchor.TopLeft, 84, -42),
            bar._muisctime.Anchored(Anchor.TopLeft, 282, -40),
            Kit.Plate("Points", Palette.Pink).With(Kit.Icon(Icons.Star, 34), bar._fraction)
                .Anchored(Anchor.TopRight, -8, -16),
            arrows.Anchored(Anchor.Bottom, 0, 286),
            bar._slider.Anchored(Anchor.Bottom, 0, 194),
        }.Inactive();
        return progress;
    }

    /// <summary>
    /// The up and beat buttons are handed back as well, being the ones that the lesson's second and
    /// third steps point at.
    /// </summary>
    public static DanceButtonControl Buttons(
        DanceControl dance, DanceProgressControl progress, DanceHowToPlay tutorial, out Button up, out Button beat)
    {
        var camera = Kit.RoundButton("Camera", Signs.Camera, Palette.Lilac, size: 54);
        // The camera button exists first because the control requires it at construction. Its
        // click handler can be attached only afterwards, once there is a control to call.
        var buttons = new DanceButtonControl(dance, progress, tutorial) { _buttoncamera = camera };
        camera.Clicked = buttons.ButtonCamera;
        up = Pad(ArrowOrientation.UP, Key.Up, buttons.ButtonUp).At(PadX, PadY + PadStep);
        // PadKey invokes Pressed, so the handler goes there and not in Clicked, and the space bar
        // and a press on the drum do the same. The button's own press sound is cleared because
        // ButtonBeat plays the drum.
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
                Kit.Key(Terms.Live("Common.Space"), 20).At(98, 30),
            }.Anchored(Anchor.Bottom),
            camera.Anchored(Anchor.TopLeft, 13, -80),
        }.Inactive();
        return buttons;
    }

    /// <param name="dance">Plays the miss sound.</param>
    /// <param name="_head_position">Where in the world a grade appears.</param>
    /// <param name="_head_combo_position">Where the combo does.</param>
    public static DancePanelShowEffect Effects(
        DanceControl dance, SceneObject _head_position, SceneObject _head_combo_position)
    {
        var effects = new DancePanelShowEffect(dance, _head_position.Transform)
        {
            _effect_perfect = Word("Perfect", Palette.Sun, 56),
            _effect_great = Word("Great", Palette.Mint, 54),
            _effect_good = Word("Good", Palette.Sky, 50),
            _effect_miss = Word("Miss", Palette.Coral, 46),
            _effect_combo = Word("Combo", Palette.Pink, 28),
        };
        new UiRoot("Grades")
        {
            // The four grades can share the pin at the head, since DancePanelShowEffect shows one
            // at a time. The combo appears together with a grade and so has a pin of its own.
            effects,
            new WorldPin("Head", _head_position)
            {
                effects._effect_perfect, effects._effect_great, effects._effect_good, effects._effect_miss,
            },
            new WorldPin("Beside", _head_combo_position) { effects._effect_combo.Turned(0, 0, -10) },
        }.Inactive();
        return effects;
    }

    /// <summary>
    /// The name is also the end of the key for the text: "Great" looks up "Dance.Great". Renaming
    /// an effect therefore needs a matching term.
    /// </summary>
    static DanceFontEffect Word(string name, Color colour, float size) =>
        new(name, Terms.Live($"Dance.{name}"), colour, size);

    /// <summary>
    /// The picture comes from the same lookup as the arrows of a sequence, so a pad looks like the
    /// arrow it enters.
    /// </summary>
    static Button Pad(ArrowOrientation arrow, Key key, Action pressed) =>
        new Button($"{key}", DanceArt.Named(Arrow.GetSpriteName(arrow))) { Pressed = pressed }
            .Sized(PadSide).With(new PadKey(key));
}
