/*
 * Looks at each page of the guide in the levels that have a lesson, up to G.GameMaxLevel. Levels
 * without one are left out before any is loaded.
 */
using Prindle.App;
using Prindle.Bubbles;

namespace Prindle.Dev;

/// <summary>Every page of the guide, also those of levels beyond the last.</summary>
sealed class BubbleGuideTour : Tour
{
    public override string Name => "bubble-guide";

    protected override Player Begin(Setup setup) => Player.In(SceneNames.Bubble, setup);

    protected override void Play(Player player)
    {
        foreach (int level in Enumerable.Range(1, G.GameMaxLevel).Where(n => GuideBook.LessonOf(n) is not null))
        {
            player.JumpToLevel(level);
            // The number of pages is not asked for: turning the last one takes GuideOk away, which
            // ends the loop.
            for (int page = 1; player.Sees("GuideOk"); page++)
            {
                player.Wait(0.5f);
                player.Look($"level {level} page {page}");
                player.TurnGuidePage();
            }
        }
    }
}
