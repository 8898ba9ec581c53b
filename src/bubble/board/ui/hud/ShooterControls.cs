/*
 * Builds the widgets round the shooter and ties each to the manager's events, so that they refresh
 * themselves with no further calls from here. Presses go the other way, to the layer's booster
 * shop. Build places the pieces, and the private methods each make one of them and subscribe its
 * handlers, so a second Build for the same manager would subscribe a second set.
 */
namespace Prindle.Bubbles;

/// <summary>Builds the HUD round the shooter: the swap, the shots left, the boosters and the combo bar.</summary>
static class ShooterControls
{
    const int FewShots = 5;
    const float BoosterY = -300, BoosterSide = 62, SwapSide = 64, SwapTurnSeconds = 9;

    public static IEnumerable<Widget> Build(MainLayerManager layer)
    {
        // The layer's manager and shop must exist by now, as their events and methods are bound
        // during the build.
        var (manager, shop) = (layer.bullemanage, layer.Boosters);
        return
        [
            Swap(layer).At(Places.Next),
            Shots(manager).At(Places.Next.X, -324),
            Booster(manager, Bubble.Type.CleanBall, "Image_clean", shop.ExchangeShootBull_11).At(136, BoosterY),
            Booster(manager, Bubble.Type.ColourBall, "Image_clour", shop.ExchangeShootBull_12).At(202, BoosterY),
            Combo(manager).At(RewardProgress.OutOfView, -232),
        ];
    }

    /// <summary>Two arrows that circle the waiting bubble.</summary>
    static Button Swap(MainLayerManager layer)
    {
        var arrows = Kit.Icon(ScreenArt.Part("swap"), SwapSide).With(new PopIn(0.2f));
        // Starts the endless turn when the arrows are shown, not when they are built, because the
        // button begins inactive.
        arrows.Add(new OnShow(() =>
            Tween.Spin(arrows.Transform, Axis.Z, -360, SwapTurnSeconds).Eased(Ease.Linear).Forever()));
        var button = new Button("Exchange", clicked: layer.Boosters.ExchangeBull) { arrows }.Sized(SwapSide).Inactive();
        // Gives the layer its hold on the button, which is inactive until something turns it on.
        layer.Exchange = button;
        // A win hides the arrows through alpha alone, so the button's active state is untouched,
        // and the next cue of another kind brings them back.
        layer.bullemanage.Cued += cue => arrows.Alpha = cue == ShooterCue.Win ? 0 : 1;
        return button;
    }

    static Picture Shots(BubbleManager manager)
    {
        const float Bump = 0.25f, BumpSeconds = 0.3f, ShotsHeight = 25;
        var label = Kit.Title("ShootBallNumber", "", ShotsHeight).At(0, 1);
        var plate = new Picture("Shots") { label }.Sized(60, 38);
        // Game types that are not counted have no plate. This is settled anew for each level.
        manager.LevelBuilt += () => plate.IsActive = manager.Level.GameType.IsCounted;
        manager.ShotsChanged += () =>
        {
            // At five shots or fewer, plate and number turn coral. Both are set at every change,
            // so they go back to lilac when the count rises again.
            var colour = manager.ShootBallNumber <= FewShots ? Palette.Coral : Palette.Lilac;
            (plate.Sprite, label.Style) = (Faces.Badge.In(colour), Lettering.Outlined(ShotsHeight, colour));
            label.Text = $"{manager.ShootBallNumber}";
            Tween.Punch(plate.Transform, Bump, BumpSeconds);
        };
        return plate;
    }

    /// <summary>
    /// The count name only names the badge. The stock is looked up by bubble type, and the press
    /// does what the caller passed in.
    /// </summary>
    static Button Booster(BubbleManager manager, Bubble.Type booster, string countName, Action pressed)
    {
        var count = new Badge(countName, "", Palette.Pink).Anchored(Anchor.TopRight, 3, 13);
        // Writes the stock when it is created and again on every BoostersChanged, so the badge can
        // start with empty text.
        var props = new Propsscript(booster, count);
        manager.BoostersChanged += props.ChangeTextnum;
        return new Button($"{booster}", Faces.Tile.In(Palette.Sun), pressed)
        {
            Kit.Icon(BubbleArt.getBubbleSprite(booster)!, 46).At(0, 3),
            count.With(props),
        }.Sized(BoosterSide);
    }

    static Widget Combo(BubbleManager manager)
    {
        var bar = Kit.Bar("ComboBar", Palette.Pink, width: 124, height: 26);
        var streak = Kit.Title("Streak", "", 28, Palette.Pink).At(42, 27);
        // Added to the same widget as the bar and the captions below, so that sliding its own
        // transform moves them all. Build places that widget at OutOfView, which matches the
        // moveOut flag's starting value.
        var progress = new RewardProgress(bar, streak);
        manager.ComboShown += progress.setValue;
        var caption = Kit.Title("Caption", Terms.Live("Bubble.Combo"), 20, Palette.Pink).Sized(80, 26).At(-20, 25);
        return new Widget("Combo") { bar, caption, streak, progress };
    }
}
