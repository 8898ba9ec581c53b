namespace Prindle.MiniGames.SnakeGame;

/// <summary>Hides what only makes sense with a mouse, such as its picture, on a phone or a tablet.</summary>
public sealed class DesactivateIfWeb : Component
{
    public static bool IsHandheld => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    protected override void OnEnabled()
    {
        if (IsHandheld)
            Owner.IsActive = false;
    }
}
