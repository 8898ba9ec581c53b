/*
 * Swaps grade pop-ups so that only one is up at a time, and starts the combo a frame after each
 * hit. The Show methods for grades go through CheckObjVisible, which hides the last effect and
 * plays the next. ShowCombo only writes the number; the pop-up itself follows from a hit.
 */
namespace SnorbleDance;

/// <summary>Shows each grade over the dancer's head, one at a time, and the combo beside it.</summary>
public sealed class DancePanelShowEffect(DanceControl _dancecontrol, Transform _head_position) : Component
{
    static readonly Sound _clipmiss = Sound.Named("dance/miss");

    DanceFontEffect? _current_effect;

    public required DanceFontEffect _effect_perfect { get; init; }

    public required DanceFontEffect _effect_great { get; init; }

    public required DanceFontEffect _effect_good { get; init; }

    public required DanceFontEffect _effect_miss { get; init; }

    public required DanceFontEffect _effect_combo { get; init; }

    public void ShowPerfect(int run)
    {
        Show(_effect_perfect, run);
        Effects.StarBurst.PlayAt(_head_position.Position, size: 1.6f);
    }

    public void ShowGreat(int run) => Show(_effect_great, run);

    public void ShowGood(int run) => Show(_effect_good, run);

    public void ShowMiss(int run)
    {
        Show(_effect_miss, run);
        _dancecontrol.PlaySound(_clipmiss);
    }

    public void ShowCombo(int combo) => _effect_combo.SetCurrentNum(combo);

    /// <summary>Plays a grade's effect in place of the last; null shows none. A hit's combo follows it.</summary>
    public void CheckObjVisible(DanceFontEffect? effect)
    {
        // The combo runs beside a grade and is not tracked as the current effect, so it must not
        // replace one.
        if (effect == _effect_combo)
            return;

        // Hiding comes before playing because both may be the same effect, as with two Perfects in
        // a row.
        _current_effect?.Hide();
        _current_effect = effect;
        effect?.Play(EndAnimation);
        // Neither a miss nor the null from EndAnimation brings up a combo.
        if (effect is not null && effect != _effect_miss)
            Start(ShowComboNextFrame());
    }

    public void EndAnimation() => CheckObjVisible(null);

    public void EndComboAnimation() => _effect_combo.Hide();

    void Show(DanceFontEffect effect, int run)
    {
        CheckObjVisible(effect);
        effect.SetCurrentNum(run);
    }

    IEnumerable<Wait> ShowComboNextFrame()
    {
        // Leaves time for a ShowCombo call made later in the same frame to set the number before
        // it appears.
        yield return Wait.Frame;
        _effect_combo.Play(EndComboAnimation);
    }
}
