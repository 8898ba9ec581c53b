/*
 * Starts tilted to -rot; a repeating timer set in OnCreated has playEffect swing it to rot and
 * back.
 */
namespace Prindle.Bubbles;

/// <summary>Rocks a decoration to one side and back, with a rest between swings.</summary>
sealed class LevelEffect : Component
{
    public float EffectDuration { get; init; } = 2;

    public float repeatRate { get; init; } = 4;

    public float minstartDuration { get; init; }

    public float maxstartDuration { get; init; } = 3;

    public Vector3 rot { get; init; } = new(0, 0, 45);

    public void playEffect() => Tween.TurnLocal(Transform, rot, EffectDuration).Eased(Ease.InOutSine).ThereAndBack();

    protected override void OnCreated()
    {
        Transform.LocalAngles = -rot;
        // The period includes the swing itself: by default 4 + 2 * 2 = 8 seconds, half of it rest.
        // The random delay keeps decorations out of step.
        Every(repeatRate + 2 * EffectDuration, playEffect, Chance.Between(minstartDuration, maxstartDuration));
    }
}
