namespace Prindle.Walk;

/// <summary>Flashes two lamps in turn while the siren of the vehicle above it sounds.</summary>
public sealed class SirenLights(CarLamp left, CarLamp right) : Component
{
    const float FlashSeconds = 0.25f;

    VehicleSound? sounds;

    protected override void OnCreated() => sounds = Owner.FindAbove<VehicleSound>();

    protected override void OnFrame()
    {
        bool isOn = sounds is { IsSirenOn: true }, isLeftsTurn = (int)(Time.Now / FlashSeconds) % 2 == 0;
        (left.IsLit, right.IsLit) = (isOn && isLeftsTurn, isOn && !isLeftsTurn);
    }
}
