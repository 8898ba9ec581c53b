/*
 * Tosses a "+1" from the given point to the next-shot place, then adds the shot to the level's
 * count.
 */
namespace Prindle.Bubbles;

/// <summary>The chick's "+1", which becomes a shot when it reaches the shooter.</summary>
static class NumberChick
{
    const float Height = 32, Arc = 90, Seconds = 0.5f;

    public static void Show(Level level, Vector3 from)
    {
        var number = new TextView("+1", Lettering.Outlined(Height, Palette.Sun)) { SortingOrder = Depths.Flyer };
        var pop = level.Owner.Add(new SceneObject("numberChick") { number }.At(from));
        Tween.Jump(pop.Transform, Places.Next, Arc, Seconds).Then(() =>
        {
            pop.Destroy();
            // A level decided during the half-second flight gets no shot.
            if (!level.Manager.iswinorlose)
                setNumber(level);
        });
    }

    static void setNumber(Level level)
    {
        // The test sees the count before the increment: 0 becomes 1 and tops up the queue, while 3
        // just becomes 4.
        if (level.Manager.State.current_bull_number++ == 0)
            level.Queue.TopUp();
        level.Manager.ShowShots();
    }
}
