namespace Prindle.App;

/// <summary>Coins, stars or hearts that burst from a point of the screen and fly to a widget.</summary>
public static class Flight
{
    const int Order = 800;
    const float Size = 44, BurstRadius = 62, BurstSeconds = 0.28f, FlySeconds = 0.45f, SecondsApart = 0.06f;

    /// <summary>Spreads any number of fliers evenly, without drawing on the game's chance.</summary>
    const float GoldenAngle = 2.39996f;

    const float PitchRise = 0.04f;

    /// <param name="landed">Called as each one arrives. It is for show: a scene change ends a flight early.</param>
    /// <param name="delay">Seconds of real time before they burst, so that what they leave can be read first.</param>
    /// <returns>An object that is alive for as long as the flight lasts.</returns>
    /// <remarks>
    /// While an open panel covers the widget, the fliers wait for it to close, so that they neither cross its words
    /// nor land out of sight.
    /// </remarks>
    public static SceneObject Send(
        Sprite sprite, Vector2 from, Widget to, int count = 6, Action? landed = null, float delay = 0)
    {
        var root = new UiRoot("Flight", UiLayer.Canvas, Order);
        Scene.Add(root);
        if (count <= 0)
        {
            root.Destroy();
            return root;
        }

        root.Add(new Takeoff(to, Time.Real + delay, () => Launch(root, sprite, from, to, count, landed)));
        return root;
    }

    static void Launch(UiRoot root, Sprite sprite, Vector2 from, Widget to, int count, Action? landed)
    {
        var sound = sprite == Icons.Coin ? UiSounds.Coin : UiSounds.Star;
        int arrived = 0;
        for (int i = 0; i < count; i++)
        {
            var (x, y) = MathF.SinCos(i * GoldenAngle);
            var spot = from + new Vector2(x, y) * BurstRadius * MathF.Sqrt((float)i / count);
            Launch(root, sprite, from, spot, to, i * SecondsApart).Then(() =>
            {
                Audio.Play(sound, volume: 0.7f, pitch: 1 + arrived++ * PitchRise);
                landed?.Invoke();
                if (arrived == count)
                    root.Destroy();
            });
        }
    }

    static Tween Launch(UiRoot root, Sprite sprite, Vector2 from, Vector2 spot, Widget to, float delay)
    {
        var flier = Kit.Icon(sprite, Size, "Flier").With(new PopIn(from: 0.2f));
        root.Add(flier);
        flier.ScreenPosition = from;
        float seconds = BurstSeconds + delay + FlySeconds;
        return Tween.Value(flier, 0, seconds, seconds, age =>
        {
            var waiting = Vector2.Lerp(from, spot, Ease.OutBack.At(Maths.Clamp01(age / BurstSeconds)));
            float way = Ease.InQuad.At(Maths.Fraction(seconds - FlySeconds, seconds, age));
            flier.Transform.Position = Vector3.Lerp(waiting.WithZ(), to.Transform.Position, way);
            flier.IsActive = way < 1;
        }).Eased(Ease.Linear).InRealTime();
    }

    /// <summary>
    /// Sets the fliers off in the first frame, from a moment of real time on, in which no open panel lies over their
    /// widget.
    /// </summary>
    sealed class Takeoff(Widget to, float from, Action launch) : Component
    {
        bool hasLaunched;

        protected override void OnCreated() => TryLaunch();

        protected override void OnFrame() => TryLaunch();

        void TryLaunch()
        {
            if (hasLaunched || Time.Real < from || IsCovered())
                return;
            hasLaunched = true;
            launch();
        }

        bool IsCovered() => Ui.Topmost<Dialog>() is { } panel && to.FindAbove<UiRoot>() is { } under
            && panel != under && (panel.Order, panel.UiLayer).CompareTo((under.Order, under.UiLayer)) > 0;
    }
}
