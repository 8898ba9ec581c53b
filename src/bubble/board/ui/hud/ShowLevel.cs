namespace Prindle.Bubbles;

/// <summary>The number of the level in play.</summary>
sealed class ShowLevel(Label stageNum) : Component
{
    public void Show() => stageNum.Text = $"{CommonDataBubble.Shared.level_number}";
}
