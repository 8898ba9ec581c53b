namespace Prindle.Bubbles;

/// <summary>The fox beside the shooter, who leans into every shot, and cheers or droops at the end.</summary>
sealed class Sprite_Animation(BubbleManager manager, SpriteView view) : Component
{
    const float Breath = 1.04f, BreathSeconds = 1.1f, Lean = 9, Squash = 0.14f, ShotSeconds = 0.45f;
    const float HopHeight = 26, HopSeconds = 0.45f;
    const int BonusHops = 2, WinHops = 12;

    static readonly Sprite Ready = BubbleArt.Creature("fox");
    static readonly Sprite Glad = BubbleArt.Creature("fox-glad");
    static readonly Sprite Sad = BubbleArt.Creature("fox-sad");

    Tween? hopping;

    protected override void OnCreated()
    {
        manager.Cued += Act;
        manager.PerfectPop += () => Cheer(BonusHops);
        Tween.Scale(Transform, Axis.Y, Breath, BreathSeconds).Eased(Ease.InOutSine).ThereAndBack().Forever();
    }

    void Act(ShooterCue cue)
    {
        hopping?.Finish();
        view.Sprite = Ready;
        switch (cue)
        {
            case ShooterCue.Left or ShooterCue.Middle or ShooterCue.Right:
                Tween.Punch(Transform, new Vector3(Squash, -Squash, 0), ShotSeconds);
                Tween.Wobble(Transform, Lean * (ShooterCue.Middle - cue), ShotSeconds);
                break;
            case ShooterCue.Five or ShooterCue.Win:
                AudioBubble.PlaySound(BubbleSounds.clip_win);
                Cheer(cue == ShooterCue.Win ? WinHops : BonusHops);
                break;
            case ShooterCue.Faild:
                AudioBubble.PlaySound(BubbleSounds.clip_faild);
                view.Sprite = Sad;
                break;
        }
    }

    void Cheer(int hops)
    {
        hopping?.Finish();
        view.Sprite = Glad;
        hopping = Tween.Move(Transform, Axis.Y, Transform.Position.Y + HopHeight, HopSeconds / 2).ThereAndBack(hops)
            .Then(() => view.Sprite = Ready);
    }
}
