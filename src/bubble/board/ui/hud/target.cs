namespace Prindle.Bubbles;

/// <summary>The icon of the level's goal, on the chips of the game types it <paramref name="shows"/> it for.</summary>
sealed class @target(Widget holder, float side, Func<BubbleGameType, bool> shows) : Component
{
    SceneObject? icon;

    public void changgeAcivae()
    {
        var type = CommonDataBubble.Shared.current_game_type;
        icon?.Destroy();
        icon = shows(type) ? holder.Add(ScreenArt.GoalPicture(type, side)) : null;
    }
}
