namespace Prindle.Home;

/// <summary>A developer's tool: P stops the game's time, to look at a moment, and starts it again.</summary>
public sealed class TestPause : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.P))
            Time.Scale = Time.Scale == 0 ? 1 : 0;
    }
}
