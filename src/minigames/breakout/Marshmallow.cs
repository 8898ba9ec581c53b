namespace Prindle.MiniGames.Breakout;

/// <summary>A cushion behind the paddle that saves one ball and is gone: a small child's second chance.</summary>
public sealed class Marshmallow : Component, IContactListener
{
    public void OnContactEnded(Contact contact)
    {
        Effects.Puff.PlayAt(Transform.Position, size: 5);
        Owner.Destroy();
    }
}
