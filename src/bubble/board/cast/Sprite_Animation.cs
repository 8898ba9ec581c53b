/*
 * Turns the manager's cues into the fox's poses, sounds and movements. OnCreated subscribes to the
 * events and starts the endless breathing and the spin of the rays; after that, each cue goes
 * through ActFor to one Shoot method. Those methods end in Show, which sets a still pose and hides
 * the rays, or in Cheer, which hops and leaves the rays alone. Both first finish the hop kept in
 * hopping.
 */
namespace Prindle.Bubbles;

/// <summary>The fox beside the shooter, who leans into every shot, and cheers or droops at the end.</summary>
/// <param name="fiveshooteffect">The rays behind the shooter while a streak's bonus shot is loaded.</param>
sealed class Sprite_Animation(BubbleManager manager, SpriteView view, SceneObject fiveshooteffect) : Component
{
    const float Breath = 1.04f, BreathSeconds = 1.1f, Lean = 9, Squash = 0.14f, ShotSeconds = 0.45f;
    const float HopHeight = 26, HopSeconds = 0.45f, RaysTurnSeconds = 6;
    const int BonusHops = 2, WinHops = 12;

    static readonly Sprite Ready = BubbleArt.Creature("fox");
    static readonly Sprite Glad = BubbleArt.Creature("fox-glad");
    static readonly Sprite Sad = BubbleArt.Creature("fox-sad");

    Tween? hopping;

    public void Shoot_begin() => Show(Ready);

    public void Shoot_left() => LeanInto(Lean, BubbleSounds.clip_left);

    public void Shoot_middle() => LeanInto(0, BubbleSounds.clip_middle);

    public void Shoot_right() => LeanInto(-Lean, BubbleSounds.clip_right);

    /// <summary>
    /// The rays stay lit after the hops end, until a later cue reaches Show or the level is won.
    /// </summary>
    public void Shoot_Five()
    {
        AudioBubble.PlaySound(BubbleSounds.clip_win);
        Cheer(BonusHops);
        fiveshooteffect.IsActive = true;
    }

    public void Shoot_win()
    {
        AudioBubble.PlaySound(BubbleSounds.clip_win);
        // Cheer does not touch the rays, so a win has to hide them here.
        fiveshooteffect.IsActive = false;
        Cheer(WinHops);
    }

    public void Shoot_faild()
    {
        AudioBubble.PlaySound(BubbleSounds.clip_faild);
        Show(Sad);
    }

    protected override void OnCreated()
    {
        manager.Cued += cue => ActFor(cue)();
        manager.PerfectPop += () => Cheer(BonusHops);
        Tween.Scale(Transform, Axis.Y, Breath, BreathSeconds).Eased(Ease.InOutSine).ThereAndBack().Forever();
        Tween.Spin(fiveshooteffect.Transform, Axis.Z, -360, RaysTurnSeconds).Eased(Ease.Linear).Forever();
    }

    /// <summary>
    /// The last arm takes any cue not named above it, so a new cue without its own arm would make
    /// the fox droop.
    /// </summary>
    Action ActFor(ShooterCue cue) => cue switch
    {
        ShooterCue.Begin => Shoot_begin,
        ShooterCue.Left => Shoot_left,
        ShooterCue.Middle => Shoot_middle,
        ShooterCue.Right => Shoot_right,
        ShooterCue.Five => Shoot_Five,
        ShooterCue.Win => Shoot_win,
        _ => Shoot_faild,
    };

    void Show(Sprite pose)
    {
        // Ending the hop first lets the new pose overwrite any sprite that the end of the hop
        // sets.
        hopping?.Finish();
        (view.Sprite, fiveshooteffect.IsActive) = (pose, false);
    }

    void LeanInto(float degrees, Sound voice)
    {
        Show(Ready);
        AudioBubble.PlaySound(voice);
        Tween.Punch(Transform, new Vector3(Squash, -Squash, 0), ShotSeconds);
        Tween.Wobble(Transform, degrees, ShotSeconds);
    }

    void Cheer(int hops)
    {
        hopping?.Finish();
        view.Sprite = Glad;
        // The target is measured from the present height, so an unfinished hop would raise the
        // ground: cut off 10 up, the next would aim for 36 instead of 26. Each hop takes 0.225
        // seconds up and the same down.
        hopping = Tween.Move(Transform, Axis.Y, Transform.Position.Y + HopHeight, HopSeconds / 2).ThereAndBack(hops)
            .Then(() => view.Sprite = Ready);
    }
}
