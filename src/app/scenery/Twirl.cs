namespace Prindle.App;

/// <summary>Turns a thing steadily about its upright, as whatever can be picked up does.</summary>
/// <param name="degreesASecond">About its upright.</param>
/// <param name="rollASecond">About its depth axis as well, for a thing that tumbles.</param>
public sealed class Twirl(float degreesASecond = 120, float rollASecond = 0) : Component
{
    protected override void OnFrame() => Transform.Turn(0, degreesASecond * Time.Delta, rollASecond * Time.Delta);
}
