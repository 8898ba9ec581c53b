namespace Prindle.Pet;

/// <summary>Turns its object with the finger, a degree for each unit of the screen.</summary>
public sealed class PlayerDressRotate : Component
{
    protected override void OnFrame()
    {
        if (Input.Touch is { IsHeld: true, WasPressed: false } && !Ui.PressBeganOnUi)
            Transform.Turn(0, -Input.PointerMotion.X, 0);
    }
}
