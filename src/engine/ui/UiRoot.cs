namespace Prindle.Engine;

/// <summary>The two layers of the interface. They differ only in that each has its own pointer test.</summary>
public enum UiLayer
{
    Widgets,
    Canvas,
}

/// <summary>
/// A screen-sized sheet of widgets. It may stand anywhere in a scene, also below another: it is switched on and off
/// with its parents, but takes nothing else from them.
/// </summary>
public class UiRoot : Widget
{
    /// <param name="order">A higher order lies on top; at the same order the canvas does, then the last shown.</param>
    public UiRoot(string name, UiLayer uiLayer = UiLayer.Widgets, int order = 0) : base(name)
    {
        (UiLayer, Order) = (uiLayer, order);
        Transform.StandsAlone = true;
        Add(new Presence(this));
    }

    public UiLayer UiLayer { get; }

    public int Order { get; }

    /// <summary>
    /// While it is shown, only widgets hear the player: to every component <see cref="Input"/> reads as idle, also in
    /// the frame of the click or key that closes it. It should cover the screen.
    /// </summary>
    public bool TakesAllInput { get; init; }

    /// <summary>
    /// How long a sheet takes to come into view: a scene's as it is entered, a panel's as it pops in. Until then it is
    /// deaf, since a child cannot yet have seen what they would press.
    /// </summary>
    public const float ArrivalSeconds = 0.3f;

    /// <summary>
    /// For so many seconds after it is shown, none of its widgets hears a press or a key (<see cref="Widget.IsDeaf"/>):
    /// a tap or a key aimed at what lay there a moment ago must not work a control in its place. Something that shows
    /// itself uninvited, such as an ad, wants longer than a sheet's arrival.
    /// </summary>
    public float DeafSeconds { get; init; } = ArrivalSeconds;

    /// <summary>
    /// Whether, once its <see cref="DeafSeconds"/> are over, it goes on hearing nothing until the player has paused, as
    /// a panel that one tap sends away wants: a child who has tapped on without a break since before it came has not
    /// looked at it yet.
    /// </summary>
    public bool WaitsForCalm { get; init; }

    protected override float NaturalWidth => Screen.Width;

    protected override float NaturalHeight => Screen.Height;

    sealed class Presence(UiRoot root) : Component
    {
        protected override void OnEnabled()
        {
            root.HearNothingFor(root.DeafSeconds, root.WaitsForCalm);
            UiSystem.Current.Show(root);
        }

        protected override void OnDisabled() => UiSystem.Current.Hide(root);
    }
}
