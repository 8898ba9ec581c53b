namespace Prindle.MiniGames.Rocket;

/// <summary>Something that spins in the sky until the rocket flies into it.</summary>
/// <param name="rollPerSecond">Degrees about the depth axis, besides its spin about the upright one.</param>
public abstract class PowerUp(float rollPerSecond) : Component, ITriggerListener
{
    /// <summary>Marks what the magnet draws in and the rocket cannot crash into.</summary>
    public const string Tag = "GameTag1";

    const float SpinPerSecond = 90, EffectSize = 1.1f;

    public required Effect particle { get; init; }

    public void OnTriggerBegan(Collider other)
    {
        if (!IsAlive || other.Owner.Find<ShipController>() is not { } ship)
            return;

        GiveTo(ship);
        particle.PlayAt(Transform.Position, EffectSize);
        Owner.Destroy();
    }

    protected abstract void GiveTo(ShipController ship);

    protected static void Pay(ShipController ship, float coins)
    {
        ship.currentCoins += coins;
        Economy.Instance.AddFM(coins);
        ship.Hud.ShowEconomy();
    }

    protected override void OnCreated() => Owner.Add(new Twirl(SpinPerSecond, rollPerSecond));
}

public sealed class CoinPowerUp() : PowerUp(rollPerSecond: 0)
{
    public float totalCoins { get; init; } = 1;

    protected override void GiveTo(ShipController ship)
    {
        Pay(ship, totalCoins);
        ship.PlayerGetCoinSound();
    }
}

public sealed class GasPowerUp() : PowerUp(rollPerSecond: 45)
{
    public float totalGas { get; init; } = 100;

    protected override void GiveTo(ShipController ship) => ship.AddGas(totalGas);
}

/// <summary>A bunny in a space suit who is glad of a lift.</summary>
public sealed class AstronautPowerUp() : PowerUp(rollPerSecond: 45)
{
    static readonly Sound[] sounds = [Sound.Named("voice/yay"), Sound.Named("voice/whee"), Sound.Named("voice/hello")];

    public float totalCoins { get; init; } = 5;

    protected override void GiveTo(ShipController ship)
    {
        Pay(ship, totalCoins);
        ship.astronauts++;
        Audio.Play(Chance.Pick(sounds));
        FloatingText.ShowAt(Transform.Position, $"+{totalCoins}", height: 0.9f, Palette.Sun);
    }
}
