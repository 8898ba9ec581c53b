namespace Prindle.MiniGames;

/// <summary>Destroys its object so many seconds after it starts.</summary>
public class Destroy(float time) : Component
{
    protected override void OnFirstFrame() => After(time, Owner.Destroy);
}
