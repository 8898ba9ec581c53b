namespace Prindle.Walk;

/// <summary>
/// Holds the arrow that points the way to the next fire up under the flying helicopter, rather than on the ground:
/// down there, over the back gardens, the trees and the roofs between it and the camera hid it.
/// </summary>
sealed class AloftGuide(JobPointer pointer) : Component
{
    /// <summary>How far below the helicopter's skids the arrow lies, so that the body hides none of it.</summary>
    const float Below = 1.5f;

    /// <summary>Where the arrow lies as the helicopter stands on the ground, over the pad's paint.</summary>
    readonly float ground = pointer.GuideLevel;

    protected override void OnFrame() => pointer.GuideLevel = Math.Max(ground, Transform.Position.Y - Below);
}
