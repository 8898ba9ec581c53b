namespace Prindle.Walk;

/// <summary>
/// The buttons of the playground's balls, pitch and ride. Each shows only while it has something to do.
/// </summary>
public sealed class PlayButtons(UIWalkScene scene)
{
    public CandyButton WhellButton { get; } =
        HudButtons.Offered(nameof(WhellButton), "wheel", Palette.Mint, Key.R, scene.EnterWheel);

    public CandyButton ExitWhellButton { get; } =
        HudButtons.Offered(nameof(ExitWhellButton), "get-off", Palette.Pink, Key.R, scene.GetOffWheel);

    public CandyButton PickButton { get; } =
        HudButtons.Offered(nameof(PickButton), "basketball", Palette.Mint, Key.F, scene.PickBall);

    public CandyButton ThrowButton { get; } =
        HudButtons.Offered(nameof(ThrowButton), "throw", Palette.Sun, Key.F, scene.ThrowBall);

    public CandyButton ExitSoccerButton { get; } =
        HudButtons.Offered(nameof(ExitSoccerButton), "get-off", Palette.Pink, Key.Q, scene.ExitSoccer)
            .Anchored(Anchor.BottomLeft, 11, WalkHud.OfferHeight);

    /// <summary>Those that stand in the row of offers.</summary>
    public Widget[] Offers => [WhellButton, ExitWhellButton, PickButton, ThrowButton];
}
