namespace Prindle.Bubbles;

/// <summary>A propeller that bats shots away, wherever its blades happen to be.</summary>
sealed class WindmillControl(Bubble bubble, float degreesPerSecond) : Deflector(bubble, -Blade, Blade, thickness: 14)
{
    const float Blade = 36;

    protected override Sound bomb => BubbleSounds.windmill;

    protected override void OnFrame() => Transform.Turn(0, 0, degreesPerSecond * Time.Delta);
}
