namespace Prindle.MiniGames.GameJump;

/// <summary>A coin that rides on a cloud until the pet touches it.</summary>
public sealed class Gold(GameJumpManager manager) : Component, ITriggerListener
{
    static readonly Sound Chink = Sound.Named("ui/coin");

    public void OnTriggerBegan(Collider other)
    {
        if (other.Owner != manager.Pet.Owner || manager.gameOver)
            return;

        manager.Coins.Add(1);
        manager.Ui.ShowGoldFrom(Transform.Position);
        Audio.Play(Chink);
        Effects.Sparkles.PlayAt(Transform.Position, size: 1.6f);
        Owner.Destroy();
    }
}
