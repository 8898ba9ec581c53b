namespace Prindle.MiniGames.Breakout;

/// <summary>A sweet that scores as a ball leaves it, and then hops out of the tray.</summary>
public sealed class Block : Component, IContactListener
{
    const float VanishSeconds = 0.3f, HopHeight = 4;

    /// <summary>The colour of its crumbs.</summary>
    public required Color Colour { get; init; }

    /// <summary>What rolls out of it towards the paddle.</summary>
    public Template? Holds { get; init; }

    public void OnContactEnded(Contact contact)
    {
        if (!contact.Own.Enabled)
            return;

        contact.Own.Enabled = false;
        var game = GameBreakManager.instance!;
        var place = Transform.Position;
        FloatingText.ShowAt(place + 2 * Vector3.UnitY, $"+{game.CountHit()}", height: 2.4f);
        Effects.Pop.PlayAt(place, size: 4, Colour);
        Holds?.Spawn(place);
        Tween.Move(Transform, place + HopHeight * Vector3.UnitY, VanishSeconds);
        Tween.Scale(Transform, 0.01f, VanishSeconds).Eased(Ease.InBack).Then(Owner.Destroy);
    }
}
