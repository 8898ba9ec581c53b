namespace Prindle.Bubbles;

/// <summary>The "+3" that swells and flies to the shot counter, which shows the new count when it arrives.</summary>
public static class EditPopNumber
{
    const float GainSeconds = 1, LossSeconds = 0.8f, SwellSeconds = 0.6f, Largest = 2, Smallest = 0.3f, Height = 28;

    /// <summary>The shots themselves have been added or taken already.</summary>
    public static void Show(Level level, int change, Vector3 from)
    {
        var style = Lettering.Outlined(Height, change > 0 ? Palette.Mint : Palette.Coral);
        var number = new TextView($"{change:+0;-0}", style) { SortingOrder = Effect.SortingOrder };
        var pop = level.Owner.Add(new SceneObject("PopNumber") { number }.At(from));
        float seconds = change > 0 ? GainSeconds : LossSeconds;
        Tween.Scale(pop.Transform, Largest, SwellSeconds).Eased(Ease.InOutSine);
        Tween.Scale(pop.Transform, Smallest, seconds - SwellSeconds).Eased(Ease.InOutSine).After(SwellSeconds);
        Tween.Move(pop.Transform, level.Manager.GetNextPosition(), seconds).Eased(Ease.InBack).Then(() =>
        {
            if (change > 0 && CommonDataBubble.Shared.current_bull_number == change && !level.Manager.iswinorlose)
                level.Queue.TopUp();
            level.Manager.ShowShots();
            pop.Destroy();
        });
    }
}
