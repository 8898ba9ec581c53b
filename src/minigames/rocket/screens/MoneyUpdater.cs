namespace Prindle.MiniGames.Rocket;

/// <summary>Keeps its label at what is in the rocket's wallet.</summary>
public sealed class MoneyUpdater : Component
{
    int? shown;

    Label theLabel => Owner.Get<Label>();

    protected override void OnFrame()
    {
        int coins = Economy.Instance.WholeFM;
        if (shown != coins)
            (shown, theLabel.Text) = (coins, $"{coins}");
    }
}
