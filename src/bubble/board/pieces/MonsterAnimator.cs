namespace Prindle.Bubbles;

public enum MonsterMood
{
    Idle,
    Impatient,
    Provoking,
    Sleepy,
    Scared,
    Happy,
    Dead,
}

/// <summary>A monster's face and antics: three idle acts in turn, and its feelings about the player's streak.</summary>
public abstract class MonsterAnimator(Bubble monster, SpriteView face) : Component
{
    protected const float ActSeconds = 1;

    const float Jiggle = 0.16f, Sway = 12;

    public MonsterMood anim_tag { get; private set; }

    protected Bubble Monster => monster;

    protected bool IsSeen => face.IsVisible;

    /// <summary>The idle act that comes next.</summary>
    protected MonsterMood tagNum { get; set; } = MonsterMood.Impatient;

    /// <summary>From the start of one idle act to the start of the next.</summary>
    protected abstract float SecondsBetweenActs { get; }

    float SinceAct { get; set; }

    public void scared() => Show(MonsterMood.Scared);

    public void happy() => Show(MonsterMood.Happy);

    public void monsterDead() => Show(MonsterMood.Dead);

    /// <summary>What it says in a mood, if anything.</summary>
    protected abstract Sound? VoiceOf(MonsterMood mood);

    protected override void OnFrame()
    {
        if (anim_tag == MonsterMood.Dead || monster.Level.Manager.iswinorlose)
            return;

        SinceAct += Time.Delta;
        if (anim_tag != MonsterMood.Idle && SinceAct > ActSeconds)
            (anim_tag, face.Sprite) = (MonsterMood.Idle, BubbleArt.FaceOf(MonsterMood.Idle));
        else if (SinceAct > SecondsBetweenActs)
        {
            Show(tagNum);
            tagNum = tagNum == MonsterMood.Sleepy ? MonsterMood.Impatient : tagNum + 1;
        }
    }

    void Show(MonsterMood mood)
    {
        if (anim_tag == MonsterMood.Dead)
            return;

        (anim_tag, face.Sprite, SinceAct) = (mood, BubbleArt.FaceOf(mood), 0);
        Tween.Punch(Transform, new Vector3(Jiggle, -Jiggle, 0), ActSeconds, swings: 3);
        Tween.Wobble(Transform, Sway, ActSeconds);
        if (IsSeen && VoiceOf(mood) is { } voice)
            AudioBubble.PlaySound(voice);
    }
}
