namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Makes a button the one that the confirm key presses while its panel shows.</summary>
public sealed class RCGSelectButton : Component
{
    public required Button selectedButton { get; init; }

    protected override void OnEnabled() => selectedButton.Shortcut = Key.Enter;
}
