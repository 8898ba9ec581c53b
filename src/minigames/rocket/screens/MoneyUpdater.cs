namespace Prindle.MiniGames.Rocket;

/// <summary>Keeps its label at what is in the rocket's wallet.</summary>
public sealed class MoneyUpdater : Component
{
    int? shown;

    protected override void OnFrame()
    {
        int coins = Economy.Instance.WholeFM;
        if (shown != coins)
            (shown, Owner.Get<Label>().Text) = (coins, $"{coins}");
    }
}
