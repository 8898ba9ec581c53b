/*
 * Supplies the pace, first act and voices for the shared animator, whose frame step runs the acts
 * and asks here for a sound when a visible monster shows a mood.
 */
namespace Prindle.Bubbles;

/// <summary>The monster, tiger or dragon that sits on the board of a drop level, each with its own voice.</summary>
sealed class MonsterAnimMashineController(Bubble monster, SpriteView face) : MonsterAnimator(monster, face)
{
    /// <summary>
    /// Counted from start to start, so an act of one second leaves about seven of rest.
    /// </summary>
    protected override float SecondsBetweenActs => 8;

    /// <summary>
    /// The pick must be an idle act: the base steps on in enum order and wraps only after Sleepy,
    /// so a start at Scared would run on to Dead.
    /// </summary>
    protected override void OnCreated() =>
        tagNum = Chance.Pick([MonsterMood.Impatient, MonsterMood.Provoking, MonsterMood.Sleepy]);

    /// <summary>
    /// A pair without an entry, such as a happy tiger, is acted out in silence.
    /// </summary>
    protected override Sound? VoiceOf(MonsterMood mood) => (Monster.type, mood) switch
    {
        (Bubble.Type.Monster, MonsterMood.Provoking) => BubbleSounds.provoke,
        (Bubble.Type.Monster, MonsterMood.Happy) => BubbleSounds.laugh,
        (Bubble.Type.Monster, MonsterMood.Dead) => BubbleSounds.dead,
        (Bubble.Type.Tiger, MonsterMood.Provoking) => BubbleSounds.TigerTongue,
        (Bubble.Type.Tiger, MonsterMood.Dead) => BubbleSounds.TigerDead,
        (Bubble.Type.Dragon, MonsterMood.Impatient) => BubbleSounds.LongImpatient,
        (Bubble.Type.Dragon, MonsterMood.Provoking) => BubbleSounds.LongTongue,
        (Bubble.Type.Dragon, MonsterMood.Happy) => BubbleSounds.LongProud,
        (Bubble.Type.Dragon, MonsterMood.Dead) => BubbleSounds.LongDrop,
        _ => null,
    };
}
