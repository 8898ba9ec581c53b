/*
 * Clears decks up to the largest, turns some of its pairs, and then misses until the steps run
 * out. Declining the offer to continue brings the result that MiniGameTour waits for.
 */
using Prindle.App;
using Prindle.Pet;

namespace Prindle.Dev;

sealed class MemoryTour() : MiniGameTour("memory", SceneNames.Memory)
{
    const int DecksBeforeTheLargest = 15;

    // In the tallest hat, whose tip has to keep below the counters while the unicorn jumps for joy.
    protected override Player Begin(Setup setup) => base.Begin(setup with
    {
        Saved = () =>
        {
            // The setup named here is the one passed in, not the copy, so this does not call
            // itself. It runs first, so that the hat below has the last word.
            setup.Saved?.Invoke();
            Settings.SetString(DressSelectionKeys.PlayerHat, "Hat/Party Hat");
        },
    });

    protected override void PlayToTheEnd(Player player)
    {
        player.TurnTwoCards(matching: true);
        player.Wait(0.2f);
        player.Look("first pair");
        // The pair turned above belongs to the first deck, so the first round only finishes that
        // one.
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
