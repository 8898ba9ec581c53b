namespace SnorbleDance;

/// <summary>Counts "3", "2", "1", "Go", a second each, and starts the dance.</summary>
public sealed class DancePanelReadyToDance(DanceControl dance, Label label) : Component
{
    const int FirstCount = 3;

    /// <summary>By the count that they go with.</summary>
    static readonly Sound[] Calls = [Sound.Named("dance/go"), Sound.Named("dance/one"), Sound.Named("dance/two")];

    int count;
    float sinceCount;

    public void StartReadyCountDown()
    {
        (count, sinceCount, Owner.IsActive) = (FirstCount, 0, true);
        ShowCount();
    }

    public void ChangeUIlabel()
    {
        if ((sinceCount += Time.Delta) < 1)
            return;

        sinceCount = 0;
        if (--count < 0)
        {
            ChangeToDanceState();
            return;
        }

        ShowCount();
        dance.PlaySound(Calls[count]);
    }

    public void ChangeToDanceState()
    {
        dance.SetCurrentState(DanceControl.DanceState.Dance);
        Owner.IsActive = false;
    }

    protected override void OnFrame() => ChangeUIlabel();

    void ShowCount()
    {
        label.Text = count > 0 ? $"{count}" : Terms.Get("Dance.Go");
        Tween.Punch(label.Transform, 0.4f, 0.4f);
    }
}
