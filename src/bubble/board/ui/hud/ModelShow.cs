namespace Prindle.Bubbles;

/// <summary>Shows the HUD of the level's game type and no other.</summary>
/// <param name="popAll">Stands in for the counter where the whole board is the goal.</param>
sealed class ModelShow(Widget time_gameobj, Widget other_gamobj, Widget popAll) : Component
{
    public void Show()
    {
        var type = CommonDataBubble.Shared.current_game_type;
        time_gameobj.IsActive = type == BubbleGameType.Timed;
        other_gamobj.IsActive = type.IsCounted;
        popAll.IsActive = !type.IsCounted;
    }
}
