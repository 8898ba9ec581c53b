using Prindle.App;

namespace Prindle.Dev;

sealed class MemoryTour() : MiniGameTour("memory", SceneNames.Memory)
{
    const int DecksBeforeTheLargest = 15;

    protected override void PlayToTheEnd(Player player)
    {
        player.TurnTwoCards(matching: true);
        player.Wait(0.2f);
        player.Look("first pair");
        for (int deck = 0; deck < DecksBeforeTheLargest; deck++)
            player.ClearDeck();
        player.Wait(0.4f);
        player.Look("deck cleared");

        for (int pair = 0; pair < 5; pair++)
            player.TurnTwoCards(matching: true);
        player.Wait(1.5f);
        player.Look("largest deck");

        player.Tap("Exit");
        player.Wait(0.5f);
        player.Look("exit prompt");
        player.AnswerExitPrompt(yes: false);

        player.MissUntilOutOfSteps();
        player.Wait(0.5f);
        player.Look("continue offer");
        player.Tap("Decline");
    }
}
