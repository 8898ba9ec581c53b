namespace Prindle.App;

/// <summary>Turns a thing steadily about its upright, as whatever can be picked up does.</summary>
public sealed class Twirl(float degreesASecond = 120) : Component
{
    protected override void OnFrame() => Transform.Turn(0, degreesASecond * Time.Delta, 0);
}
