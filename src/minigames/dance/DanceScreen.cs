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
        Begin = new DancePanelBegin(dance, picker, tutorial);
        BeginToReady = DancePanels.BeginToReady();
        ReadyToDance = DancePanels.ReadyToDance(dance);
        Progress = PlayPanels.Progress(dance, tutorial);
        Buttons = PlayPanels.Buttons(dance, Progress, tutorial, out var up, out var beat);
        Effects = PlayPanels.Effects(dance, head, besideHead);
        End = new DancePanelEnd(dance);
        Objects =
        [
            DancePanels.Begin(Begin, out var start), DancePanels.Picker(picker), BeginToReady.Owner, ReadyToDance.Owner,
            Buttons.Owner, Progress.Owner, Effects.Owner, DancePanels.End(End),
            new UiRoot("Hud", order: TopOrder)
            {
                tutorial,
                Kit.RoundButton("Exit", Signs.Home, Palette.Sky, dance.GoBack, size: 64)
                    .Anchored(Anchor.TopLeft, 8, -8),
                hand,
            },
        ];
        tutorial.Markers = [start, up, beat];
    }

    public IReadOnlyList<SceneObject> Objects { get; }

    public DancePanelBegin Begin { get; }

    public DancePanelBeginToReady BeginToReady { get; }

    public DancePanelReadyToDance ReadyToDance { get; }

    public DanceProgressControl Progress { get; }

    public DanceButtonControl Buttons { get; }

    public DancePanelShowEffect Effects { get; }

    public DancePanelEnd End { get; }
}
