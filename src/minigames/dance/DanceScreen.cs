/*
 * Creates the panels in the order in which they depend on one another and keeps those that
 * DanceControl switches on and off. The control is passed into the panels that report back to it,
 * and the one tutorial is shared by the start panel, the progress bar and the buttons. Objects
 * holds the roots to put into the scene, with the Hud above the rest.
 */
namespace SnorbleDance;

/// <summary>All the panels of the dance game, wired to one another.</summary>
public sealed class DanceScreen
{
    /// <summary>The way out and the pointing hand lie over every panel.</summary>
    const int TopOrder = Dialog.UsualOrder + 1;

    public DanceScreen(DanceControl dance, SceneObject head, SceneObject besideHead)
    {
        var hand = Kit.Icon(Icons.Hand, 76, "Hand").With(new Pulse(amount: 0.12f, seconds: 0.6f)).Inactive();
        var tutorial = new DanceHowToPlay(hand);
        var picker = new DancePanelSet(dance);
        _panelbegin = new DancePanelBegin(dance, picker, tutorial);
        _dancepanelbegin = DancePanels.BeginToReady();
        _dancepanelready = DancePanels.ReadyToDance(dance);
        // Built before the buttons, which take the progress control as an argument.
        _danceprogresscontrol = PlayPanels.Progress(dance, tutorial);
        _dancebuttoncontrol = PlayPanels.Buttons(
            dance, _danceprogresscontrol, tutorial, out var _uparrow, out var _throw);
        _dancepanelshoweffect = PlayPanels.Effects(dance, head, besideHead);
        _panelend = new DancePanelEnd(dance);
        // Kept as a widget of its own, because HandsAtRest has to watch whether the results are on
        // screen.
        var results = DancePanels.End(_panelend);
        Objects =
        [
            DancePanels.Begin(_panelbegin, out var start), DancePanels.Picker(picker),
            _dancepanelbegin.Owner, _dancepanelready.Owner,
            _dancebuttoncontrol.Owner, _danceprogresscontrol.Owner, _dancepanelshoweffect.Owner,
            results,
            new UiRoot("Hud", order: TopOrder)
            {
                tutorial,
                new HandsAtRest(results),
                Kit.RoundButton("Exit", Signs.Home, Palette.Sky, dance.GoBack, size: 64)
                    .Anchored(Anchor.TopLeft, 8, -8),
                hand,
            },
        ];
        // Can only be filled in last: the tutorial is needed to build the panels, and these three
        // markers come out of building them.
        tutorial.Markers = [start, _uparrow, _throw];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public DancePanelBegin _panelbegin { get; }

    public DancePanelBeginToReady _dancepanelbegin { get; }

    public DancePanelReadyToDance _dancepanelready { get; }

    public DanceProgressControl _danceprogresscontrol { get; }

    public DanceButtonControl _dancebuttoncontrol { get; }

    public DancePanelShowEffect _dancepanelshoweffect { get; }

    public DancePanelEnd _panelend { get; }
}
