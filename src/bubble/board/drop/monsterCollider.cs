namespace Prindle.Bubbles;

/// <summary>The zone above the pots, which counts each monster that falls through it.</summary>
sealed class monsterCollider(Level level) : Component, IFlatTriggerListener
{
    const float CountSeconds = 0.5f;

    public void OnTriggerBegan(FlatCollider other)
    {
        if (other.Owner.Find<Bubble>() is not { type.IsMonster: true } monster)
            return;

        if (monster.Claim())
            After(CountSeconds, setNumber);
        monster.Owner.FindBelow<MonsterAnimator>()?.monsterDead();
    }

    void setNumber() => level.Manager.setTargetCurNum(1);
}
