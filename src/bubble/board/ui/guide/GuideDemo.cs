/*
 * Loops a 3.8-second picture made of an aim line, a flying shot and the cells around it. Each
 * frame moves the age on, and Show works out every pose from that time alone, with Act turning an
 * actor's fate into alpha, swell and height. The shot goes through Act like the rest, then is put
 * on its route while it waits or flies.
 */
namespace Prindle.Bubbles;

/// <summary>Plays a guide's picture over and over: the aim, the shot, and what comes of it.</summary>
sealed class GuideDemo(Route route, Widget aimLine, GuideDemo.Actor shot, List<GuideDemo.Actor> actors) : Component
{
    // Seconds into the loop.
    const float Fired = 1.4f, Landed = 1.85f, Popped = 2.1f, Fallen = 2.8f, Rested = 3.5f, Loop = 3.8f;

    const float PopSwell = 1.5f, Travel = 200, WaitingSwell = 0.86f;

    float age;

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame() => Show(age = (age + Time.Delta) % Loop);

    /// <summary>At the end of the loop all fades back to where it began.</summary>
    static void Act(Actor actor, float now)
    {
        float pop = Wave.Ramp(now, Landed, Popped, Ease.OutQuad), away = Wave.Ramp(now, Popped, Fallen, Ease.InQuad);
        // Stays at 0 until 3.5 seconds and reaches 1 at 3.8, so it is above 0 only in the closing
        // fade.
        float back = Wave.Ramp(now, Rested, Loop);
        (float alpha, float swell, float rise) = actor.Fate switch
        {
            Fate.Pops => (1 - pop, float.Lerp(1, PopSwell, pop), 0),
            Fate.Falls => (1 - away * away, 1, -Travel * away),
            Fate.Rises => (1 - away * away, 1 + pop / 2, Travel * away / 2),
            Fate.Appears => (pop * (1 - back), pop, 0),
            _ => (1f, 1f, 0f),
        };
        // Popped, fallen and risen actors are put back home at full size while still faint, so the
        // jump is not seen.
        if (back > 0 && actor.Fate is not (Fate.Stays or Fate.Appears))
            (alpha, swell, rise) = (back, 1, 0);
        (actor.Widget.Alpha, actor.Widget.Swell) = (alpha, swell);
        actor.Widget.At(actor.Home + Vector3.UnitY * rise);
    }

    void Show(float now)
    {
        aimLine.Alpha = Wave.Window(now, 0, Fired);
        foreach (var actor in actors)
            Act(actor, now);

        Act(shot, now);
        // Between landing and rest the shot keeps the pose Act gave it at its home, the goal.
        if (now is >= Landed and <= Rested)
            return;

        // After the rest the shot is back at the start of the route, where it fades in for the
        // next loop.
        float flown = now > Rested ? 0 : Wave.Ramp(now, Fired, Landed, Ease.Linear);
        shot.Widget.At(route.PointAt(route.Length * flown)).Swell = flown > 0 ? 1 : WaitingSwell;
    }

    public sealed record Actor(Widget Widget, Fate Fate)
    {
        /// <summary>
        /// Read once, as the actor is made, so the widget must already be in its place.
        /// </summary>
        public Vector3 Home { get; } = Widget.Transform.LocalPosition;
    }
}
