namespace Prindle.MiniGames.RiseUp;

/// <summary>
/// One piece of the sky that scrolls past. A level is two: its first, which has a bank of cloud and the level's
/// number, and a plain one.
/// </summary>
public sealed class BackItem : Component
{
    public const float Height = 1250, Speed = 200;

    // Heights of a piece's lower edge above the screen's.
    const float NewLevelBelow = 500, PassLevelBelow = -1000, RecycleBelow = -1400;
    const int SkyOrder = -900, GroundOrder = -800;

    /// <summary>The middle of the star on the bank of cloud.</summary>
    static readonly Vector3 LevelPlace = new(150, 38, 0);

    static readonly Sprite Meadow = Art.Get("riseup/meadow");
    static readonly Sprite[] backSprites = [.. new[] { "morning", "candy", "sunset", "night" }.Select(SkyOf)];
    static readonly Sprite[] botSprites =
        [.. new[] { Palette.Sky, Palette.Pink, Palette.Sun, Palette.Lilac }.Select(BankOf)];

    readonly SpriteView sky = new(Meadow) { Pivot = Anchor.Bottom, SortingOrder = SkyOrder };
    readonly SpriteView bottomImage = new(botSprites[0]) { SortingOrder = GroundOrder };
    readonly TextView levelText = new("", Lettering.Outlined(60, Palette.Pink)) { SortingOrder = GroundOrder + 1 };
    bool isFirstBack, isHomeBack, newLevelFired, passLevelFired;

    public required RiseUpController Controller { get; init; }

    public required Action onNewLevel { get; init; }

    public required Action onPassLevel { get; init; }

    /// <summary>Its lower edge, from the bottom of the screen.</summary>
    public float Bottom
    {
        get => Transform.LocalPosition.Y + Screen.Centre.Y;
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value - Screen.Centre.Y };
    }

    public float Top => Bottom + (isHomeBack ? Screen.Height : Height);

    /// <summary>Whether it is the meadow that the balloon took off from.</summary>
    public bool IsHome => isHomeBack;

    public SceneObject Build() => new SceneObject("BackItem")
    {
        this,
        sky,
        new SceneObject("Bottom") { bottomImage },
        new SceneObject("Level") { levelText }.At(LevelPlace),
    }.At(0, 0, FlatStage.BackdropDistance);

    /// <summary>The pictures go round and round with their indices. The home piece is the meadow.</summary>
    public void SetUp(int colorIndex, int botIndex, bool showBottom, bool isHomeBack, int level)
    {
        (this.isHomeBack, isFirstBack) = (isHomeBack, showBottom && !isHomeBack);
        newLevelFired = passLevelFired = false;
        sky.Sprite = isHomeBack ? Meadow : backSprites[colorIndex % backSprites.Length];
        (bottomImage.Sprite, bottomImage.Enabled) = (botSprites[botIndex % botSprites.Length], showBottom);
        (levelText.Text, levelText.Enabled) = ($"{level}", isFirstBack);
    }

    protected override void OnFrame()
    {
        if (Controller.State != GameState.PLAYING)
            return;

        Bottom -= Speed * Time.Delta;
        if (!newLevelFired && isFirstBack && Bottom < NewLevelBelow)
        {
            newLevelFired = true;
            onNewLevel();
        }

        if (!passLevelFired && !isFirstBack && !isHomeBack && Bottom < PassLevelBelow)
        {
            passLevelFired = true;
            onPassLevel();
        }
    }

    // After every piece has moved, so that the recycled one meets the top exactly.
    protected override void OnLateFrame()
    {
        if (Bottom < RecycleBelow)
            Controller.MoveBackgroundToTop(this);
    }

    static Sprite SkyOf(string name) => Art.Get($"riseup/skies#{name}");

    static Sprite BankOf(Color colour) => Art.Get("riseup/bank").In(colour);
}
