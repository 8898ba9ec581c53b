namespace Prindle.Walk;

/// <summary>
/// Takes the pet onto the fenced pitch and off it again, behind a fade, and starts and stops the players.
/// </summary>
public sealed class SoccerControl : Component
{
    const float FadeSeconds = 2, PlacedAfter = 2, PlayingAfter = 4;

    public required Transform PlayerPos { get; init; }

    public required Transform PlayerExitPos { get; init; }

    public required SoccerAI[] AIPlayers { get; init; }

    /// <summary>Swirls round the pet as it is whisked away.</summary>
    public required Particles Parti { get; init; }

    /// <summary>Over the gate, until the first visit.</summary>
    public required Highlight Effect1 { get; init; }

    /// <summary>The glitter on the kick-off spot, for as long.</summary>
    public required SceneObject Effect2 { get; init; }

    public bool IsExit { get; private set; }

    static UIWalkScene Walk => UIWalkScene.Instance!;

    public void EnterSoccer()
    {
        Effect1.Dismiss();
        Effect2.IsActive = false;
        Parti.Transform.Position = Walk.PlayerSet.Transform.Position;
        Parti.Play();
        Whisk(isExit: false);
        AnalyticsManager.Instance?.TrackEventDesign("Walk:EnterSoccer");
    }

    public void ExitSoccer()
    {
        Walk.ThrowBall();
        Walk.HideExitSoccer();
        Whisk(isExit: true);
    }

    void Whisk(bool isExit)
    {
        (IsExit, Walk.Hud.Walking.IsOn) = (isExit, false);
        FadeIn.Instance?.StartFadeIn(FadeSeconds, autoFadeOut: true);
        CancelTimers();
        After(PlacedAfter, PlacePet);
        After(PlayingAfter, SwitchPlayers);
    }

    void PlacePet()
    {
        // It may have picked the ball up again, or got into a car at the gate, while the picture faded.
        if (IsExit)
            Walk.ThrowBall();
        if (Walk.PlayerSet.IsInCar)
            Walk.GetOffCar();

        var (pet, spot) = (Walk.PlayerSet.Transform, IsExit ? PlayerExitPos : PlayerPos);
        (pet.Position, pet.Rotation) = (spot.Position, spot.Rotation);
        Walk.InputSet.CameraSet.Snap();
    }

    void SwitchPlayers()
    {
        foreach (var player in AIPlayers)
            player.Enabled = !IsExit;
        Walk.Hud.Walking.IsOn = Walk.PlayerSet.IsCanControl;
        if (!IsExit)
            Walk.ShowExitSoccer(this);
    }
}
