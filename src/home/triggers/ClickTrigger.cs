namespace Prindle.Home;

/// <summary>Answers a tap on its object: a click that did not end a drag.</summary>
public class ClickTrigger : Component, IPressListener, IDragListener
{
    bool ismove;

    /// <summary>What a plain tap runs.</summary>
    public PlayerReactionCollection? playreactioncollection { get; set; }

    /// <summary>Whether a tap runs <see cref="ClickMoveMethed"/> in place of <see cref="ClickMethod"/>.</summary>
    public bool ClickIsMove { get; set; }

    /// <summary>Seconds after its first frame in which it takes no taps.</summary>
    public float Delay_Time { get; init; }

    /// <summary>Whether <see cref="Delay_Time"/> has passed.</summary>
    public bool Is_Start_AfterToilet { get; private set; }

    public void Click()
    {
        if (PlayerPrefsKey.IsMouseOverUI || !Is_Start_AfterToilet)
            return;

        if (ismove)
            ismove = false;
        else if (ClickIsMove)
            ClickMoveMethed();
        else
            ClickMethod();
    }

    void IPressListener.OnClick(PointerEvent pointer) => Click();

    void IDragListener.OnDrag(PointerEvent pointer) => ismove = true;

    protected override void OnFirstFrame() => After(Delay_Time, () => Is_Start_AfterToilet = true);

    protected virtual void ClickMethod() => playreactioncollection?.React();

    protected virtual void ClickMoveMethed() { }
}
