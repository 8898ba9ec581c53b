namespace SnorbleDance;

/// <summary>Shows each grade over the dancer's head, one at a time, and the combo beside it.</summary>
public sealed class DancePanelShowEffect(DanceControl dance, Transform head) : Component
{
    static readonly Sound MissSound = Sound.Named("dance/miss");

    DanceFontEffect? current;

    public required DanceFontEffect Perfect { get; init; }

    public required DanceFontEffect Great { get; init; }

    public required DanceFontEffect Good { get; init; }

    public required DanceFontEffect Miss { get; init; }

    public required DanceFontEffect Combo { get; init; }

    public void ShowPerfect(int run)
    {
        Show(Perfect, run);
        Effects.StarBurst.PlayAt(head.Position, size: 1.6f);
    }

    public void ShowGreat(int run) => Show(Great, run);

    public void ShowGood(int run) => Show(Good, run);

    public void ShowMiss(int run)
    {
        Show(Miss, run);
        dance.PlaySound(MissSound);
    }

    public void ShowCombo(int combo) => Combo.SetCurrentNum(combo);

    /// <summary>Plays a grade's effect in place of the last; null shows none. A hit's combo follows it.</summary>
    public void CheckObjVisible(DanceFontEffect? effect)
    {
        if (effect == Combo)
            return;

        current?.Hide();
        current = effect;
        effect?.Play(EndAnimation);
        if (effect is not null && effect != Miss)
            Start(ShowComboNextFrame());
    }

    public void EndAnimation() => CheckObjVisible(null);

    public void EndComboAnimation() => Combo.Hide();

    void Show(DanceFontEffect effect, int run)
    {
        CheckObjVisible(effect);
        effect.SetCurrentNum(run);
    }

    IEnumerable<Wait> ShowComboNextFrame()
    {
        yield return Wait.Frame;
        Combo.Play(EndComboAnimation);
    }
}
