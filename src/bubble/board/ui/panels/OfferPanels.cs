/*
 * Builds the dialogs that offer boosters, more shots or more seconds, and the one for too few
 * coins. Booster and Continuing both rest on Selling, which gives the common frame, and add their
 * own text and price buttons. Those buttons are made in advance for each case, and an OnShow
 * handler picks which are seen from the purse or the current offer each time the panel opens.
 */
using static Prindle.Bubbles.PanelParts;

namespace Prindle.Bubbles;

/// <summary>Builds the panels that sell something. Each shows the purse above it.</summary>
static class OfferPanels
{
    const float StageHeight = 170;

    /// <summary>
    /// The booster's enum name is part of the term keys: CleanBall reads "Bubble.CleanBall.Title"
    /// and "Bubble.CleanBall.Text", so renaming the member changes what is looked up.
    /// </summary>
    public static Dialog Booster(Bubble.Type booster, Action buy, Action close)
    {
        var affordable = Price("Buttonbuy", G.price_props, Palette.Mint, buy);
        // Shows the same price as the other button, but pressing it closes the panel instead of
        // buying.
        var tooDear = Price("NagtiveButton", G.price_props, Palette.Lilac.Light, close);
        var shortage = Words("Shortage", Terms.Live("Bubble.NoCoins.Text"), 19);
        var ball = Kit.Icon(BubbleArt.getBubbleSprite(booster)!, 116).With(new Pulse());
        return Selling($"Buy{booster}", $"Bubble.{booster}.Title", ball, close)
            .Holding(Words("Text", Terms.Live($"Bubble.{booster}.Text")), affordable, tooDear, shortage)
            .With(new OnShow(() =>
            {
                // Checked at each opening, since the purse changes between them. The two buttons
                // take opposite values, so just one is seen.
                affordable.IsActive = BoosterShop.CanAfford;
                tooDear.IsActive = shortage.IsActive = !BoosterShop.CanAfford;
            }));
    }

    public static Dialog Shots(ContinueOffers offers) => Continuing(
        "Panel_buy_bubble", "Shots", Goods(Heap(1.45f), BubbleManager.BoughtShots), offers,
        offers.Plan_buy_bubbles, offers.BuyBubbleReward);

    public static Dialog Seconds(ContinueOffers offers) => Continuing(
        "Panel_buy_time", "Time", Goods(Kit.Icon(Icons.Clock, 124), BubbleManager.BoughtSeconds), offers,
        offers.Plan_buy_times, offers.BuyTimeReward);

    /// <summary>
    /// Built straight from Panel and not through Selling, so it has no purse, no rays and no wait
    /// before it hears taps.
    /// </summary>
    public static Dialog NoCoins() => Panel("NoCoinsPanel", Terms.Live("Bubble.NoCoins.Title"), Palette.Sun).Holding(
        Stage(150, Fox("fox-sad", 128).At(-56, -4), Kit.Icon(Icons.Coins, 96).At(72, -14)),
        Words("Text", Terms.Live("Bubble.NoCoins.Text")));

    static Dialog Continuing(string name, string term, Widget goods, ContinueOffers offers, Action buy, Action watch)
    {
        var left = Words("TextEdit", "", 20);
        var video = Kit.PillButton("Video", Terms.Live("Common.Free"), Palette.Sun, watch, Signs.Video, width: 170);
        // Both layouts charge price_bubbles, and so do both offers: changing that price alters
        // shots and seconds alike.
        var both = new Row("SetButton", gap: 12) { Price("Buy", G.price_bubbles, Palette.Mint, buy).Wide(170), video };
        var coinsOnly = Price("Buttonok", G.price_bubbles, Palette.Mint, buy);
        return Selling(name, $"Bubble.{term}.Title", goods, offers.cancelPlanBuy)
            .Holding(Words("Text", Terms.Live($"Bubble.{term}.Text")), left, both, coinsOnly)
            .With(new OnShow(() =>
            {
                // One reading of the offer decides the whole panel: the row with the video or the
                // lone coin button, and whether the line of what is left appears.
                var offer = offers.Current;
                (both.IsActive, coinsOnly.IsActive) = (offer.HasVideo, !offer.HasVideo);
                left.IsActive = offer.Remaining is not null;
                // With no Remaining the line is hidden, and the 0 merely fills the phrase.
                left.Phrase = Terms.Live($"Bubble.{term}.Left", ("COUNT", offer.Remaining ?? 0));
            }));
    }

    /// <summary>
    /// Closing the panel, by Escape too, runs the given action, so the caller learns that the offer
    /// was turned down.
    /// </summary>
    static Dialog Selling(string name, string title, Widget goods, Action closed) =>
        Panel(name, Terms.Live(title), Palette.Sun, settles: true).Closable(closed, onEscape: true)
            .Holding(Stage(StageHeight, Kit.Rays(230), goods))
            .With(Counter.OfPurse("Purse").Anchored(Anchor.Top, 0, -76));

    static Widget Goods(Widget picture, int amount) => new("Goods")
    {
        picture.At(-54, 0).With(new Pulse()),
        Kit.Title("Amount", $"+{amount}", 62, Palette.Pink).At(74, 0),
    };

    static CandyButton Price(string name, int coins, Color colour, Action pressed) =>
        Kit.PillButton(name, $"{coins}", colour, pressed, Icons.Coin);
}
