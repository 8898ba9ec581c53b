namespace Prindle.MiniGames.Memory;

/// <summary>
/// Pairs: turn two cards at a time, and clear the deck before its steps run out. Every third deck has one pair more.
/// </summary>
public sealed class GameMemeoyController() : MiniGame("EnterScene:MemoryGame")
{
    const int MostPairs = 7, DecksOfEachSize = 3, StepsForEachPair = 2;
    const float checkPairTime = 0.5f, AfterAttemptSeconds = 0.1f, CheerSeconds = 0.7f;

    static readonly Sound FoundPair = Sound.Named("ui/correct"), NoPair = Sound.Named("voice/oops");
    static readonly Sound DeckCleared = Sound.Named("voice/yay");

    List<CardProperties> cards = [];
    CardProperties? firstCard;
    int pairCount = 2, level_add;

    // Off while dealing, while an attempt is judged, and once the steps are spent.
    bool canTurn;

    public MemoryScreen View { get; set; } = null!;

    public BestScore Best { get; } = new("Memory_Score");

    public int Score { get; private set; }

    /// <summary>The attempts left in this deck.</summary>
    public int Step { get; private set; }

    public int maxstep => StepsForEachPair * pairCount;

    /// <summary>Whether a card can be turned now.</summary>
    public bool TakesCards => canTurn && !isUncovering;

    /// <summary>Whether a card is turning: a missed pair is still turning back when the next attempt is due.</summary>
    bool isUncovering => cards.Exists(card => card.IsTurning);

    /// <summary>Starts a new run at the deck size reached.</summary>
    public void InitData()
    {
        Coins.Reset();
        Score = 0;
        CreateDeck();
    }

    public void RestartGame() => InitData();

    public void ShowExit() => View.gameexit.Open();

    /// <summary>Leaves at once; the run's coins were paid at its end, if it had one.</summary>
    public void ExitYes() => ExitLittleGame();

    /// <summary>Plays on: the prompt never held the game.</summary>
    public void ExitNo() => View.gameexit.Close();

    public void CloseGameAds() => View.gameover.Show(Score, Best.Value, Coins.Earned);

    /// <summary>Gives back all the steps of the deck on the table.</summary>
    public void RewardContinueGame()
    {
        SetStep(maxstep);
        canTurn = true;
    }

    protected override void OnFirstFrame() => InitData();

    void CreateDeck()
    {
        if (level_add == DecksOfEachSize)
            (level_add, pairCount) = (0, Math.Min(pairCount + 1, MostPairs));

        level_add++;
        SetStep(maxstep);
        cards = Deck.LayOn(View.Table, pairCount, UncoverCard);
        Start(DealCards());
    }

    IEnumerable<Wait> DealCards()
    {
        foreach (var card in cards)
            yield return card.Deal();
        canTurn = true;
    }

    void UncoverCard(CardProperties card)
    {
        if (TakesCards && card is { Selected: false, Solved: false })
            Start(uncoverCard(card));
    }

    IEnumerable<Wait> uncoverCard(CardProperties card)
    {
        canTurn = false;
        card.Selected = true;
        yield return card.Flip(faceUp: true);

        if (firstCard is not { } first)
        {
            (firstCard, canTurn) = (card, true);
            yield break;
        }

        firstCard = null;
        if (first.Pair == card.Pair)
            Match(first, card);
        else
            yield return Wait.For(Start(Mismatch(first, card)));

        first.Selected = card.Selected = false;
        SetStep(Step - 1);
        yield return Wait.Seconds(AfterAttemptSeconds);

        if (cards.TrueForAll(each => each.Solved))
            Start(ClearDeck());
        else if (Step <= 0)
            GameOver();
        else
            canTurn = true;
    }

    void Match(CardProperties one, CardProperties other)
    {
        Audio.Play(FoundPair);
        View.Mascot.Play(PetClip.Happy);
        one.Solve();
        other.Solve();
    }

    /// <summary>Shows the pair a while, and turns it back; the attempt is counted as the cards begin to turn.</summary>
    IEnumerable<Wait> Mismatch(CardProperties one, CardProperties other)
    {
        Audio.Play(NoPair);
        View.Mascot.Play(PetClip.Miss);
        yield return Wait.Seconds(checkPairTime);
        one.Flip(faceUp: false);
        other.Flip(faceUp: false);
    }

    IEnumerable<Wait> ClearDeck()
    {
        int coins = pairCount / 2 + 1;
        Coins.Add(coins);
        Score += (10 * pairCount + 1) * (maxstep - Step + 1);
        Best.Offer(Score);
        Audio.Play(DeckCleared);
        View.Celebrate(coins);
        yield return Wait.Seconds(CheerSeconds);
        CreateDeck();
    }

    void GameOver()
    {
        EarnCoin();
        View.gameexit.Close();
        View.gameads.Open();
    }

    void SetStep(int step)
    {
        Step = step;
        View.ShowSteps(Step, maxstep);
    }
}
