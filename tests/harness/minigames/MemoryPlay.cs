using Prindle.MiniGames.Memory;

namespace Prindle.Harness;

/// <summary>A player of the pairs game who can see through the cards.</summary>
public static class MemoryPlay
{
    static GameMemeoyController Game => Scene.Find<GameMemeoyController>()!;

    extension(Player player)
    {
        /// <summary>Makes one attempt, which finds a pair or misses on purpose, and waits for its outcome.</summary>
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

        public void ClearDeck()
        {
            do
                player.TurnTwoCards(matching: true);
            while (Game.TakesCards);
        }

        public void MissUntilOutOfSteps()
        {
            while (!player.Sees("ContinueOffer"))
                player.TurnTwoCards(matching: false);
        }
    }
}
