namespace Prindle.Walk;

/// <summary>
/// Makes the machine panel's action button the helicopter's water switch. The water switches as the button goes down,
/// under the finger as under Space, so that even the quickest tap shows, and the finger's click that follows is no
/// second switch. Space works it from the moment the pet is in, before the button has popped in: only a finger has to
/// wait for it to arrive. While the water is on, the button stays pressed in inside a pulsing ring of light, so that
/// a child who cannot read sees that the water runs and which button stops it.
/// </summary>
sealed class WaterButton(InputSystem hub) : Component
{
    const float Sunk = 0.9f, RingGrowth = 18, PulseAmount = 0.08f, PulseSeconds = 0.35f;

    Button button = null!;
    Picture ring = null!;
    int fingerLifted = -1;

    HeliControl? Helicopter => hub.controller as HeliControl;

    protected override void OnCreated()
    {
        button = Owner.Get<Button>();
        ring = new Picture("WaterOn", Faces.Ring) { Tint = Palette.Sun }.Sized(button.Size.X + RingGrowth).Inactive();
        button.Add(ring);

        // Under its picture and its key, round the edge of its face.
        ring.MoveAmongSiblings(0);

        var clicked = button.Clicked;
        button.Clicked = () =>
        {
            if (Helicopter is null || fingerLifted != Time.Frame)
                clicked?.Invoke();
        };
        button.Pressed = () =>
        {
            if (Helicopter is not null)
                Switch();
        };
        button.Released = () => fingerLifted = Time.Frame;
    }

    protected override void OnFrame()
    {
        if (Helicopter is null)
        {
            Light(false);
            return;
        }

        // A button still popping in hears no key; Space is meant for the water however soon it comes.
        if (button.IsDeaf && button.IsActiveInScene && Input.WasPressed(Key.Space) && !Ui.IsTyping)
        {
            Audio.Play(UiSounds.Click);
            Switch();
        }
        Light(Helicopter.ActionState);
    }

    void Switch() => hub.EnterSpecialAction(0);

    void Light(bool isOn)
    {
        if (isOn)
            (ring.Swell, button.Swell) = (1 + PulseAmount * Wave.Sine(Time.Real / PulseSeconds), Sunk);
        else if (ring.IsActive)
            button.Swell = 1;
        ring.IsActive = isOn;
    }
}
