namespace Prindle.Bubbles;

/// <summary>The monster at the hub of the rotating board, who gives up when the level's target is reached.</summary>
sealed class BigMonsterAnimMashineController(Bubble monster, SpriteView face) : MonsterAnimator(monster, face)
{
    protected override float SecondsBetweenActs => 8 + ActSeconds;

    protected override Sound? VoiceOf(MonsterMood mood) => mood switch
    {
        MonsterMood.Provoking => BubbleSounds.provoke,
        MonsterMood.Happy => BubbleSounds.laugh,
        MonsterMood.Dead => BubbleSounds.dead,
        _ => null,
    };

    protected override void OnFrame()
    {
        var manager = Monster.Level.Manager;
        if (manager.Target_current_number == manager.Target_quantity)
            monsterDead();
        base.OnFrame();
    }
}
