namespace Prindle.App;

/// <summary>An icon and a number on a plate, for coins, stars or a score. The number rolls to each new value.</summary>
public sealed class Counter : Picture
{
    const float RollShareEachFrame = 0.25f, BumpSwell = 1.25f, SettleEachFrame = 0.05f;
    const int MostFliers = 10;

    readonly Func<int> read;
    readonly Label number = Kit.Text("Number", "", 24);
    readonly List<Delivery> deliveries = [];
    int? shown;

    /// <param name="read">Gives the true value; asked in every frame, so it must be cheap.</param>
    public Counter(string name, Sprite icon, Func<int> read, Color? colour = null, float width = 140)
        : base(name, Faces.Plate.In(colour ?? Palette.Sun))
    {
        (this.read, Size) = (read, new Vector2(width, 46));
        number.Style = number.Style with { Wraps = false };
        Add(number.Stretched(new Insets(46, 4, 16, 8)));
        Add(Icon = Kit.Icon(icon, 54).Anchored(Engine.Anchor.Left, -8, 1));
    }

    public Picture Icon { get; }

    /// <summary>
    /// The purse's coins. It reads them when it is shown, and again only when the purse says that they changed.
    /// </summary>
    public static Counter OfPurse(string name = "Coins", Color? colour = null, float width = 140)
    {
        var purse = new PurseWatch();
        var counter = new Counter(name, Icons.Coin, () => purse.Coins, colour, width);
        counter.Add(purse);
        return counter;
    }

    /// <summary>
    /// Shows an amount that has just been added to the true value flying in from a point of the screen. The number
    /// rises as the icons land.
    /// </summary>
    /// <param name="delay">Seconds of real time for which the icons wait at that point before they burst.</param>
    public void Collect(int amount, Vector2 from, float delay = 0)
    {
        if (amount <= 0)
            return;
        int fliers = Math.Min(amount, MostFliers);
        var delivery = new Delivery { Amount = amount };
        deliveries.Add(delivery);
        delivery.Flight = Flight.Send(Icon.Sprite!, from, Icon, fliers, landed: () =>
        {
            delivery.Amount -= delivery.Amount / fliers--;
            Icon.Swell = BumpSwell;
        }, delay);
    }

    protected override void Tick()
    {
        Icon.Swell = Maths.Approach(Icon.Swell, 1, SettleEachFrame);
        if (shown is { } now && (long)Landed() - now is not 0 and var gap)
            Show(now + Math.Sign(gap) * (int)Math.Ceiling(Math.Abs(gap) * RollShareEachFrame));
    }

    protected override void PlaceChildren(Rect inner)
    {
        if (shown is null && IsActiveInScene)
            Show(Landed());
        base.PlaceChildren(inner);
    }

    void Show(int value) => (shown, number.Text) = (value, $"{value}");

    /// <summary>The true value less what is still in the air, which may have been spent already.</summary>
    int Landed()
    {
        deliveries.RemoveAll(static delivery => delivery.Flight is { IsAlive: false });
        int value = read(), inTheAir = 0;
        foreach (var delivery in deliveries)
            inTheAir += delivery.Amount;
        return Math.Max(value - inTheAir, Math.Min(0, value));
    }

    /// <summary>Keeps the coins from one change of the purse to the next, and hears of changes while shown.</summary>
    sealed class PurseWatch : Component
    {
        int? coins;

        public int Coins => coins ??= PlayerPrefsKey.GetGameCoins();

        protected override void OnEnabled()
        {
            coins = null;
            PlayerPrefsKey.CoinsChanged += Forget;
        }

        protected override void OnDisabled() => PlayerPrefsKey.CoinsChanged -= Forget;

        void Forget() => coins = null;
    }

    sealed class Delivery
    {
        public int Amount { get; set; }

        public SceneObject? Flight { get; set; }
    }
}
