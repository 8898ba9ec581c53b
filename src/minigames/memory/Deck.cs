namespace Prindle.MiniGames.Memory;

/// <summary>Builds a shuffled deck of pairs, each card waiting off screen for its place on the table.</summary>
static class Deck
{
    const float CardsPadding = 4;

    static readonly Vector3 ShadowOffset = new(4, -4, 0), DealingStartPosition = new(-700, -900, 0);
    static readonly Sprite Shadow = Art.Get("memory/cards#shadow");
    static readonly Sprite[] Backs = Sprites("back-"), Fronts = Sprites("front-");

    /// <summary>Lays a deck on the table in place of the last one, scaled to the table's width.</summary>
    public static List<CardProperties> LayOn(Widget table, int pairCount, Action<CardProperties> pressed)
    {
        var back = Chance.Pick(Backs);
        List<Sprite> fronts = [.. Fronts];
        List<int> pairs = [.. Enumerable.Range(0, pairCount * 2).Select(card => card / 2)];
        fronts.Shuffle();
        pairs.Shuffle();

        // The cards fill upright lines from the left, each from the bottom.
        int placesInLine = (int)Math.Sqrt(pairs.Count), lines = (pairs.Count + placesInLine - 1) / placesInLine;
        var pitch = back.Size + new Vector2(CardsPadding);
        var middle = new Vector2(lines - 1, placesInLine - 1) / 2;
        var deck = new Widget("DeckParent").Scaled(table.Width / (lines * pitch.X + ShadowOffset.X));
        var cards = new List<CardProperties>();
        foreach (var (index, pair) in pairs.Index())
        {
            var place = (new Vector2(index / placesInLine, index % placesInLine) - middle) * pitch;
            var face = new Button("Face", back);
            var card = new CardProperties(face, back, fronts[pair]) { Pair = pair, Destination = place.WithZ() };
            face.Pressed = () => pressed(card);
            cards.Add(card);
            deck.Add(new Widget("Card")
            {
                card,
                new Picture("CardShadow", Shadow).At(ShadowOffset),
                face,
            }.At(DealingStartPosition));
        }

        table.DestroyChildren();
        table.Add(deck);
        return cards;
    }

    static Sprite[] Sprites(string prefix) =>
    [
        .. Art.NamesIn("memory/cards")
            .Where(name => name.Contains(prefix, StringComparison.Ordinal))
            .Select(Art.Get),
    ];
}
