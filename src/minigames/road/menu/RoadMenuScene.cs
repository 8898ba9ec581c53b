/*
 * Builds the menu scene: the pet on a podium, sample lanes behind it, the shop's tiles and the
 * dialog that confirms a purchase. A tap on a tile goes to BuyQuestion.Ask, which either calls the
 * shop at once or opens the dialog first. The shop saves the choice and calls PutOn, which dresses
 * the pet that is already standing there. A look's number is its index in Looks.All and in
 * shopItems alike, so the two lists must keep the same order.
 */
using Prindle.MiniGames.RoadCrossing.Types;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>The roadside where the unicorn tries on its looks before a run.</summary>
public static class RoadMenuScene
{
    /// <summary>
    /// FirstLane is both the end of the lawns, which fill x -11 to 1, and the start of the lanes,
    /// so the ground has no gap or overlap.
    /// </summary>
    const int Columns = 3, RowsBehind = 11, FirstLane = 2;

    public static SceneDefinition Definition => new(SceneNames.RoadCrossingMenu, Build);

    static IEnumerable<SceneObject> Build()
    {
        // The pet is made before the shop because PutOn, which the shop is given, dresses this
        // very model.
        var pet = Looks.Current().Build(PetDetail.Full).Turned(0, 236, 0).Scaled(0.95f).Get<PetModel>();
        pet.Face.Show(FaceShape.Smile);
        var shop = new RCGShop { shopItems = [.. Looks.All.Select(Item)], Selected = PutOn };
        var question = new BuyQuestion(shop);
        // Clicks are wired only now, since the question needs the finished shop and the shop needs
        // its tiles.
        foreach (var (number, item) in shop.shopItems.Index())
            item.itemButton.Clicked = () => question.Ask(number);

        var loader = new LevelLoader();
        return
        [
            CameraRig.Build(height: 8.2f, lead: -0.2f, pitch: 32),
            new SceneObject("Roadside")
            {
                LaneKinds.Lawns(-RowsBehind, FirstLane),
                Lanes(LaneKinds.Street, LaneKinds.Brook, LaneKinds.Grove, LaneKinds.Railway, LaneKinds.Meadow),
                Fixture.Standing("Road/Podium", Countryside.Podium),
                Fixture.Standing("Road/MenuTree", () => Countryside.Obstacle(1).Scaled(1.3f)).At(-0.4f, 0, 2),
                Fixture.Standing("Road/MenuHive", () => Countryside.Obstacle(4)).At(0.6f, 0, -2),
            },
            pet.Owner.At(0, Countryside.PodiumHeight, 0),
            new SceneObject("Menu") { loader, shop, GameMusic.Loop(RoadScene.Tune) },
            Screen(loader, shop),
            question.Dialog,
        ];

        // Called by SelectItem after the choice is saved, for a look just bought as well as for
        // one already owned.
        void PutOn(int number)
        {
            Looks.All[number].Dress(pet);
            pet.Play(PetClip.Happy);
            Effects.Sparkles.PlayAt(pet.HeadAnchor.Transform.Position, size: 1.5f);
        }
    }

    /// <summary>
    /// Lays lanes end to end by moving x on by each one's width: with lanes two squares wide they
    /// start at 2, 4, 6 and so on. While no game controller exists, LeftBehind compares with null,
    /// which is false, so the lanes stay.
    /// </summary>
    static IEnumerable<SceneObject> Lanes(params Lane[] lanes)
    {
        float x = FirstLane;
        foreach (var lane in lanes)
        {
            yield return lane.laneObject.Build().At(x, 0, 0);
            x += lane.laneWidth;
        }
    }

    /// <summary>
    /// The lock state given here is only the default that UpdateItems uses when nothing is saved,
    /// which makes the first look free. The save key is built from the look's name, so renaming a
    /// look would lose track of who bought it. The rainbow must have at least as many colours as
    /// there are looks.
    /// </summary>
    static ShopItem Item(Look look, int number)
    {
        var item = new ShopItem
        {
            itemButton = Kit.CardButton(look.Name, Palette.Rainbow[number]).Sized(132, 132),
            playerPrefsName = $"Road{look.Name}Unlock",
            lockState = number == 0 ? 1 : 0,
        };
        // UpdateItems finds "TextPrice", "Name" and "Tick" by these names and expects them to
        // exist. Price and name share the bottom of the tile because only one of them is shown at
        // a time.
        item.itemButton.With(
            Kit.Icon(look.Portrait, 90, "Portrait").At(0, 15),
            Kit.Amount("TextPrice", Icons.Coin, item.costToUnlock, 20).Anchored(Anchor.Bottom, 0, 13),
            Kit.Text("Name", Terms.Live($"Road.{look.Name}"), 19).Anchored(Anchor.Bottom, 0, 15),
            Kit.Icon(Icons.Done, 40, "Tick").Anchored(Anchor.TopRight, 5, 5));
        return item;
    }

    static UiRoot Screen(LevelLoader loader, RCGShop shop)
    {
        // Read once while the screen is built; the label's function goes on returning this value.
        int best = RCGGameController.BestIn(RoadScene.Name).Value;
        var play = Kit.PillButton(
            "Play", Terms.Live("Common.Play"), Palette.Mint, loader.StartRun, Signs.Play, 250, 76);
        var coinsText = GameHud.Purse();
        var hud = GameHud.Build(loader.ExitLittleGame, GameHud.Best(() => best), coinsText).WithBackKey();
        return hud.With(
            Kit.Ribbon("Sign", Terms.Live($"Hub.{SceneNames.RoadCrossingMenu}"), Palette.Pink)
                .Anchored(Anchor.Top, 0, -74),
            new TileGrid("Looks", Columns, gap: 6).With(shop.shopItems.Select(item => item.itemButton))
                .Anchored(Anchor.Bottom, 0, 102),
            play.With(new Pulse()).Anchored(Anchor.Bottom, 0, 16)).With(new RCGSelectButton { selectedButton = play });
    }

    /// <summary>
    /// "BuyLook": asks before a look's coins leave the purse, so that a child tapping about the tiles buys nothing
    /// unasked. Only a tap on "Yes" spends them: no key says yes, for a child who presses Enter to play has not read
    /// the price. A look that is owned, or that the purse cannot pay for, goes straight to the shop.
    /// </summary>
    sealed class BuyQuestion
    {
        readonly RCGShop shop;
        readonly Picture portrait = Kit.Icon(Looks.All[0].Portrait, 130, "Portrait");
        readonly Label question = Kit.Text("Question", "");
        /// <summary>
        /// Set by Ask before the dialog opens and read by Buy, as one dialog serves all the looks.
        /// </summary>
        int asked;

        public BuyQuestion(RCGShop shop)
        {
            // The Dialog property has its initialiser run before this body, so the buttons can
            // already be given the dialog they close.
            this.shop = shop;
            Dialog.Holding(
                portrait,
                question.StretchedAcross(),
                Kit.PillButton(
                    "No", Terms.Live("Common.No"), Palette.Coral, GamePanels.Closing(Dialog, null), Signs.Close, 300)
                    .OnKey(Key.Escape),
                Kit.PillButton(
                    "Yes", Terms.Live("Road.Buy"), Palette.Mint, GamePanels.Closing(Dialog, Buy), Icons.Coin, 300));
        }

        public Dialog Dialog { get; } = new("BuyLook", "", Palette.Lilac) { Settles = true };

        public void Ask(int itemNumber)
        {
            var item = shop.shopItems[itemNumber];
            // BuyItem tells the two cases apart: an owned look is put on, while for one that costs
            // too much Unlock shows the "no coins" message and changes nothing.
            if (item.lockState > 0 || shop.coinsLeft < item.costToUnlock)
            {
                shop.BuyItem(itemNumber);
                return;
            }

            asked = itemNumber;
            var look = Looks.All[itemNumber];
            Dialog.Title.Phrase = Terms.Live($"Road.{look.Name}");
            portrait.Sprite = look.Portrait;
            question.Phrase = Terms.Live("Road.BuyQuestion", ("COINS", item.costToUnlock));
            Dialog.Open();
        }

        /// <summary>
        /// BuyItem checks the lock and the purse again before it takes the coins, then puts the
        /// look on and refreshes the tiles.
        /// </summary>
        void Buy() => shop.BuyItem(asked);
    }
}
