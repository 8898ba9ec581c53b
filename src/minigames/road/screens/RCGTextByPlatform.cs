namespace Prindle.MiniGames.RoadCrossing;

/// <summary>Has its label tell the controls of the machine that the game runs on.</summary>
public sealed class RCGTextByPlatform : Component
{
    protected override void OnCreated()
    {
        bool isComputer = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || OperatingSystem.IsLinux();
        Owner.Get<Label>().Phrase = Terms.Live(isComputer ? "Games_RCG_PauseComputer" : "Games_RCG_PauseMobile");
    }
}
