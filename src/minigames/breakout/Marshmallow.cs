namespace Prindle.MiniGames.Breakout;

/// <summary>A cushion behind the paddle, for a small child: one ball squashes it, and the next bursts it.</summary>
public sealed class Marshmallow : Component, IContactListener
{
    /// <summary>A ball may rattle between the cushion and the paddle's back; so long, that is one hit.</summary>
    const float RattleSeconds = 1.2f;

    static readonly Vector3 Squashed = new(1, 0.5f, 0.5f);

    bool isSquashed;

    public void OnContactBegan(Contact contact)
    {
        if (!IsPending())
            After(RattleSeconds, GiveWay);
    }

    void GiveWay()
    {
        Effects.Puff.PlayAt(Transform.Position, size: 5);
        if (isSquashed)
            Owner.Destroy();
        else
            Tween.Scale(Transform, Squashed, 0.25f).Eased(Ease.OutBack);
        isSquashed = true;
    }
}
