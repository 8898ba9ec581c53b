using Prindle.MiniGames.Memory;

namespace Prindle.Harness;

/// <summary>A player of the pairs game who can see through the cards.</summary>
public static class MemoryPlay
{
    static GameMemeoyController Game => Scene.Find<GameMemeoyController>()!;

    extension(Player player)
    {
        /// <summary>Makes one attempt, which finds a pair or misses on purpose, and waits until it counts.</summary>
        public void TurnTwoCards(bool matching)
        {
            player.WaitUntil(() => Game.TakesCards);
            var hidden = Scene.FindAll<CardProperties>().Where(card => !card.Solved).ToList();
            var second = hidden.Skip(1).First(card => card.Pair == hidden[0].Pair == matching);
            player.Tap(hidden[0].ScreenPosition);
            player.WaitUntil(() => Game.TakesCards);
            player.Tap(second.ScreenPosition);
            player.WaitUntil(() => !second.Selected);
        }

        /// <summary>Finds every pair of the deck, and waits until the deck is scored.</summary>
        public void ClearDeck()
        {
            int score = Game.Score;
            do
                player.TurnTwoCards(matching: true);
            while (Scene.FindAll<CardProperties>().Any(card => !card.Solved));
            player.WaitUntil(() => Game.Score > score);
        }

        /// <summary>Misses until no step is left, and waits for the offer to go on.</summary>
        public void MissUntilOutOfSteps()
        {
            while (Game.Step > 0)
                player.TurnTwoCards(matching: false);
            player.WaitUntil(() => player.Sees("ContinueOffer"));
        }
    }
}
