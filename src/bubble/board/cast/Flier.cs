namespace Prindle.Bubbles;

/// <summary>Flies a round of legs behind the board for ever, and blinks at the end of each.</summary>
public abstract class Flier(SpriteView view, Sprite blinking, Flier.Leg[] legs) : Component
{
    const float BlinkSeconds = 0.2f;

    readonly Sprite? awake = view.Sprite;

    /// <summary>The leg that it is flying, from 1.</summary>
    public int flyModel { get; private set; }

    protected override void OnCreated() => FlyOn();

    void FlyOn()
    {
        flyModel = flyModel % legs.Length + 1;
        var leg = legs[flyModel - 1];
        view.FlipX = leg.IsMirrored;
        Tween.Path(Transform, leg.Points, leg.Seconds).Eased(Ease.InOutSine).Then(() =>
        {
            view.Sprite = blinking;
            After(BlinkSeconds, () => view.Sprite = awake);
            FlyOn();
        });
    }

    public sealed record Leg(float Seconds, bool IsMirrored, Vector3[] Points);
}
