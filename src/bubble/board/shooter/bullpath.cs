namespace Prindle.Bubbles;

/// <summary>The arcs on which a bubble goes from the waiting place into the shooter, and back in a swap.</summary>
#pragma warning disable CS8981 // A name in lower case.
static class bullpath
{
    /// <summary>A waiting bubble is a little smaller than a loaded one.</summary>
    public const float WaitingSize = 0.85f;

    const float Seconds = 0.5f, Arc = 26;

    public static void Forward(Bubble bubble) => move(bubble.Transform, Places.Launch, Arc, size: 1);

    public static void Back(Bubble bubble) => move(bubble.Transform, Places.Next, -Arc, WaitingSize);

    static void move(Transform bubble, Vector3 to, float arc, float size)
    {
        Tween.StopAll(bubble);
        Tween.Path(bubble, [(bubble.Position + to) / 2 + Vector3.UnitY * arc, to], Seconds).Eased(Ease.OutCubic);
        Tween.Scale(bubble, size, Seconds);
    }
}
