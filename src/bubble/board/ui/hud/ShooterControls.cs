namespace Prindle.Bubbles;

/// <summary>Builds the HUD round the shooter: the swap, the shots left, the boosters and the combo bar.</summary>
static class ShooterControls
{
    const int FewShots = 5;
    const float BoosterY = -296, BoosterSide = 60, SwapSide = 68, SwapTurnSeconds = 9;

    public static IEnumerable<Widget> Build(MainLayerManager layer)
    {
        var (manager, shop) = (layer.bullemanage, layer.Boosters);
        return
        [
            Swap(layer).At(Places.Next),
            Shots(manager).At(Places.Next.X, -324),
            Booster(manager, Bubble.Type.CleanBall, "Image_clean", shop.ExchangeShootBull_11).At(142, BoosterY),
            Booster(manager, Bubble.Type.ColourBall, "Image_clour", shop.ExchangeShootBull_12).At(205, BoosterY),
            Combo(manager).At(RewardProgress.OutOfView, -228),
        ];
    }

    /// <summary>Two arrows that circle the waiting bubble.</summary>
    static Button Swap(MainLayerManager layer)
    {
        var arrows = Kit.Icon(ScreenArt.Part("swap"), SwapSide).With(new PopIn(0.2f));
        arrows.Add(new OnShow(() =>
            Tween.Spin(arrows.Transform, Axis.Z, -360, SwapTurnSeconds).Eased(Ease.Linear).Forever()));
        var button = new Button("Exchange", clicked: layer.Boosters.ExchangeBull) { arrows }.Sized(SwapSide).Inactive();
        layer.Exchange = button;
        return button;
    }

    static Picture Shots(BubbleManager manager)
    {
        const float Bump = 0.25f, BumpSeconds = 0.3f;
        var label = Kit.Title("ShootBallNumber", "", 23).At(0, 1);
        var plate = new Picture("Shots") { label }.Sized(56, 36);
        manager.LevelBuilt += () => plate.IsActive = manager.Level.GameType.IsCounted;
        manager.ShotsChanged += () =>
        {
            var colour = manager.ShootBallNumber <= FewShots ? Palette.Coral : Palette.Lilac;
            (plate.Sprite, label.Style) = (Faces.Badge.In(colour), Lettering.Outlined(23, colour));
            label.Text = $"{manager.ShootBallNumber}";
            Tween.Punch(plate.Transform, Bump, BumpSeconds);
        };
        return plate;
    }

    static CandyButton Booster(BubbleManager manager, Bubble.Type booster, string countName, Action pressed)
    {
        var count = new Badge(countName, "", Palette.Pink).Anchored(Anchor.BottomRight, 2, -11).Scaled(0.86f);
        var props = new Propsscript(booster, count);
        manager.BoostersChanged += props.ChangeTextnum;
        var button = Kit.RoundButton($"{booster}", Icons.Star, Palette.Sun, pressed, BoosterSide);
        button.Icon = null;
        return button.With(Kit.Icon(BubbleArt.getBubbleSprite(booster)!, 48).At(0, 2), count.With(props));
    }

    static Widget Combo(BubbleManager manager)
    {
        var bar = Kit.Bar("ComboBar", Palette.Pink, width: 124, height: 26);
        var streak = Kit.Title("Streak", "", 28, Palette.Pink).At(42, 27);
        var progress = new RewardProgress(bar, streak);
        manager.ComboShown += progress.setValue;
        var caption = Kit.Title("Caption", Terms.Live("Bubble.Combo"), 20, Palette.Pink).Sized(80, 26).At(-20, 25);
        return new Widget("Combo") { bar, caption, streak, progress };
    }
}
