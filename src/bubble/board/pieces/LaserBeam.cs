namespace Prindle.Bubbles;

/// <summary>The light between the two ends of a laser. It acts as a prickly bar until either end goes.</summary>
sealed class LaserBeam(Bubble receiver) : ShcemeCollider(receiver, Cells * G.Diameter)
{
    /// <summary>How many cells apart the two ends stand.</summary>
    public const int Cells = 4;

    const float Flare = 1.5f, FlareSeconds = 0.5f, Flicker = 0.12f, FlickersPerSecond = 3;

    protected override Sound bomb => BubbleSounds.lightSound;

    public override void Retire()
    {
        if (!Enabled)
            return;

        base.Retire();
        Owner.Reparent(Bubble.Level.Owner);
        Tween.Scale(Transform, Axis.Y, Flare, FlareSeconds).Eased(Ease.InCubic).Then(Owner.Destroy);
        Tween.Fade(Owner.Get<SpriteView>(), 0, FlareSeconds).Eased(Ease.InCubic);
    }

    // Right beside an end the beam is switched off, so that a shot can reach that end.
    public override Shot? Meet(Shot shot, Vector2 from)
    {
        float along = Vector2.Dot(shot.Position - Transform.Position.XY, Transform.Right.XY);
        return along is > G.radius and < Cells * G.Diameter - G.radius ? base.Meet(shot, from) : null;
    }

    protected override void OnFrame() =>
        Transform.LocalScale = new Vector3(1, 1 + Flicker * MathF.Sin(Time.Now * FlickersPerSecond * MathF.Tau), 1);
}
