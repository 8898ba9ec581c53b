namespace Prindle.MiniGames.Rocket;

/// <summary>The click of a button that is not one of the kit's.</summary>
public sealed class ClickRocketButton(SoundSource audioSet, Sound click) : Component
{
    public void ClickButton() => audioSet.PlayOnce(click);
}
