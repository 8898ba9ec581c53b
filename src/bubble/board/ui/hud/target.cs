namespace Prindle.Bubbles;

/// <summary>The icon of what the level counts.</summary>
sealed class @target(Widget holder, float side) : Component
{
    SceneObject? icon;

    public void changgeAcivae()
    {
        var type = CommonDataBubble.Shared.current_game_type;
        icon?.Destroy();
        icon = type.IsCounted ? holder.Add(ScreenArt.GoalPicture(type, side)) : null;
    }
}
