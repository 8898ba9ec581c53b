namespace Prindle.Bubbles;

/// <summary>The least that play needs over the board: the shots left, the swap, a way out and a way on.</summary>
static class BubbleScreen
{
    public static SceneObject Build(BubbleManager manager)
    {
        var shots = Kit.Title("ShootBallNumber", "0", 30);
        var again = Kit.RoundButton("Play", Signs.Play, Palette.Mint, size: 120).Inactive();
        again.Clicked = manager.LoadNextLevel;
        manager.ShotsChanged += () => shots.Text = $"{manager.ShootBallNumber}";
        manager.Offered += _ => manager.CancerPlayBuy();
        manager.Won += () => again.IsActive = true;
        manager.Lost += () => again.IsActive = true;
        manager.LevelBuilt += () => (again.IsActive, shots.IsActive) = (false, manager.Level.GameType.IsCounted);
        return new UiRoot("Hud")
        {
            Kit.RoundButton("Back", Signs.Back, Palette.Sky, () => Scenes.Load(SceneNames.Hub), size: 56)
                .Anchored(Anchor.TopLeft, 8, -4),
            Kit.RoundButton("Exchange", Signs.Swap, Palette.Lilac, manager.ExchangeBull, size: 52).At(190, -290),
            shots.At(Places.Next.X, -330),
            again,
        };
    }
}
