namespace Prindle.Bubbles;

/// <summary>The target counter, as in "03/07". It never reads more than the target.</summary>
sealed class numChanged(BubbleManager manager, Label score_text) : Component
{
    const int Widest = 99;
    const float Bump = 0.2f, BumpSeconds = 0.3f;

    int reached, number_1;

    /// <summary>A half that would need three digits stays as it was.</summary>
    public void ChangeNumLabel()
    {
        int current = Math.Min(manager.Target_current_number, manager.Target_quantity);
        if (current > reached)
            Tween.Punch(score_text.Transform, Bump, BumpSeconds);
        if (current <= Widest)
            reached = current;
        if (manager.Target_quantity <= Widest)
            number_1 = manager.Target_quantity;
        score_text.Text = $"{reached:00}/{number_1:00}";
    }
}
