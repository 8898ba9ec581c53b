namespace Prindle.MiniGames.Rocket;

public sealed class EconomyData
{
    public float FM, PM, Energy;
}

/// <summary>The rocket's own wallet, <c>FM</c>. It starts empty whenever the game does and is never saved.</summary>
public sealed class Economy
{
    readonly EconomyData data = GameSerializer.GetElement<EconomyData>("economy_data") ?? new EconomyData();

    public Economy()
    {
        data.FM = 0;
        data.PM = SavedAmount.Of(data.PM);
        data.Energy = SavedAmount.Of(data.Energy);
    }

    public static Economy Instance => Game.Service<Economy>();

    /// <summary>The wallet in whole coins; a tie goes to the even one.</summary>
    public int WholeFM => (int)MathF.Round(data.FM);

    public void AddFM(float amount) => data.FM += amount;

    public float GetFM() => data.FM;

    public void AddPM(float amount) => data.PM += amount;

    public float GetPM() => data.PM;

    public void AddEnergy(float amount) => data.Energy += amount;

    public float GetEnergy() => data.Energy;

    public void ResetFM() => data.FM = data.PM = 0;

    /// <summary>Keeps nothing: the wallet lasts only until the game is closed.</summary>
    public void Save() { }
}
