namespace Prindle.MiniGames.Memory;

/// <summary>Builds a shuffled deck of pairs, each card waiting off screen for its place on the table.</summary>
static class Deck
{
    const float cardsPadding = 4;

    static readonly Vector3 ShadowOffset = new(4, -4, 0), dealingStartPosition = new(-700, -900, 0);
    static readonly Sprite spriteCardShadow = Art.Get("memory/cards#shadow");
    static readonly Sprite[] spriteCardsBack = Sprites("back-"), spriteCardsFront = Sprites("front-");

    /// <summary>Lays a deck on the table in place of the last one, scaled to the table's width.</summary>
    public static List<CardProperties> LayOn(Widget table, int pairCount, Action<CardProperties> pressed)
    {
        var chosenCardsBack = Chance.Pick(spriteCardsBack);
        List<Sprite> chosenCardsFront = [.. spriteCardsFront];
        List<int> pairs = [.. Enumerable.Range(0, pairCount * 2).Select(card => card / 2)];
        chosenCardsFront.Shuffle();
        pairs.Shuffle();

        // The cards fill upright lines from the left, each from the bottom; the deck is fitted to the blanket both
        // ways, so that upright cards never reach beyond it.
        int placesInLine = (int)Math.Sqrt(pairs.Count), lines = (pairs.Count + placesInLine - 1) / placesInLine;
        var pitch = chosenCardsBack.Size + new Vector2(cardsPadding);
        var corner = new Vector2(lines - 1, placesInLine - 1) * pitch + ShadowOffset.XY;
        var middle = LineIntersectionPoint(Vector2.Zero, corner, corner with { X = 0 }, corner with { Y = 0 });
        var reach = new Vector2(lines, placesInLine) * pitch + new Vector2(ShadowOffset.X, -ShadowOffset.Y);
        var deck = new Widget("DeckParent").Scaled(Math.Min(table.Width / reach.X, table.Height / reach.Y));
        var cards = new List<CardProperties>();
        foreach (var (index, pair) in pairs.Index())
        {
            var place = new Vector2(index / placesInLine, index % placesInLine) * pitch - middle;
            var face = new Button("Face", chosenCardsBack);
            var card = new CardProperties(face, chosenCardsBack, chosenCardsFront[pair])
            {
                Pair = pair,
                Destination = place.WithZ(),
            };
            face.Pressed = () => pressed(card);
            cards.Add(card);
            deck.Add(new Widget("Card")
            {
                card,
                new Picture("CardShadow", spriteCardShadow).At(ShadowOffset),
                face,
            }.At(dealingStartPosition));
        }

        table.DestroyChildren();
        table.Add(deck);
        return cards;
    }

    /// <summary>Where two lines cross, each given by two points; the origin if they are parallel.</summary>
    static Vector2 LineIntersectionPoint(Vector2 ps1, Vector2 pe1, Vector2 ps2, Vector2 pe2)
    {
        float slant = Vector2.Cross(pe1 - ps1, pe2 - ps2);
        return slant == 0 ? Vector2.Zero : Vector2.Lerp(ps1, pe1, Vector2.Cross(ps2 - ps1, pe2 - ps2) / slant);
    }

    static Sprite[] Sprites(string prefix) =>
    [
        .. Art.NamesIn("memory/cards")
            .Where(name => name.Contains(prefix, StringComparison.Ordinal))
            .Select(Art.Get),
    ];
}
