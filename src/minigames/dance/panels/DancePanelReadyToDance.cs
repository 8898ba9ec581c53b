/*
 * Runs the countdown from its own frame updates, which reach it while its object is active.
 * DanceControl calls StartReadyCountDown once the get-ready time is over, and four steps later the
 * panel sets the Dance state and switches itself off.
 */
namespace SnorbleDance;

/// <summary>Counts "3", "2", "1", "Go", a second each, and starts the dance.</summary>
public sealed class DancePanelReadyToDance(DanceControl _dancecontrol, Label _label) : Component
{
    const int FirstCount = 3;

    /// <summary>By the count that they go with.</summary>
    static readonly Sound[] _countdown =
        [Sound.Named("dance/go"), Sound.Named("dance/one"), Sound.Named("dance/two")];

    int _begin_num;
    float _time_add;

    public void StartReadyCountDown()
    {
        (_begin_num, _time_add, Owner.IsActive) = (FirstCount, 0, true);
        // The 3 appears without a sound, as the clips cover only the counts 2, 1 and 0.
        ShowCount();
    }

    public void ChangeUIlabel()
    {
        if ((_time_add += Time.Delta) < 1)
            return;

        _time_add = 0;
        // At 0 the word "Go" still gets its full second; the dance starts on the step after, at
        // -1.
        if (--_begin_num < 0)
        {
            ChangeToDanceState();
            return;
        }

        ShowCount();
        _dancecontrol.PlaySound(_countdown[_begin_num]);
    }

    public void ChangeToDanceState()
    {
        _dancecontrol.SetCurrentState(DanceControl.DanceState.Dance);
        Owner.IsActive = false;
    }

    protected override void OnFrame() => ChangeUIlabel();

    void ShowCount()
    {
        _label.Text = _begin_num > 0 ? $"{_begin_num}" : Terms.Get("Dance.Go");
        Tween.Punch(_label.Transform, 0.4f, 0.4f);
    }
}
