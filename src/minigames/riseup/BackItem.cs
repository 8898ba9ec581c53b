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

    static readonly Color[] Skies =
        [.. new uint[] { 0x9BD8FF, 0xC9B6FF, 0xFFC2DC, 0xA5ECD2, 0xFFD9A3 }.Select(Color.Hex)];

    readonly SpriteView sky = new(Art.Get("riseup/sky")) { Pivot = Anchor.Bottom, SortingOrder = SkyOrder };
    readonly SpriteView bottomImage = new(Art.Get("riseup/bank")) { SortingOrder = GroundOrder };
    readonly TextView levelText = new("", Lettering.Outlined(84, Palette.Lilac)) { SortingOrder = GroundOrder + 1 };
    bool isFirstBack, isHomeBack, hasFired;

    public required RiseUpController Controller { get; init; }

    /// <summary>Its lower edge, from the bottom of the screen.</summary>
    public float Bottom
    {
        get => Transform.LocalPosition.Y + Screen.Centre.Y;
        private set => Transform.LocalPosition = Transform.LocalPosition with { Y = value - Screen.Centre.Y };
    }

    public float Top => Bottom + (isHomeBack ? Screen.Height : Height);

    public SceneObject Build() => new SceneObject("BackItem")
    {
        this,
        sky,
        new SceneObject("Bottom") { bottomImage },
        new SceneObject("Level") { levelText }.At(130, 45),
    }.At(0, 0, FlatStage.BackdropDistance);

    /// <summary>Makes it the meadow that a run starts from.</summary>
    public void SetUpHome()
    {
        SetUp(bottom: 0, level: 0, isFirst: false);
        (isHomeBack, sky.Sprite) = (true, Art.Get("riseup/meadow"));
    }

    public void SetUp(float bottom, int level, bool isFirst)
    {
        (Bottom, isFirstBack, isHomeBack, hasFired) = (bottom, isFirst, false, false);
        sky.Sprite = Art.Get("riseup/sky").In(Skies[Math.Max(0, level - 1) % Skies.Length]);
        levelText.Text = $"{level}";
        bottomImage.Enabled = levelText.Enabled = isFirst;
    }

    protected override void OnFrame()
    {
        if (Controller.State != GameState.PLAYING)
            return;

        Bottom -= Speed * Time.Delta;
        if (hasFired || isHomeBack || Bottom >= (isFirstBack ? NewLevelBelow : PassLevelBelow))
            return;

        hasFired = true;
        if (isFirstBack)
            Controller.OnNewLevel();
        else
            Controller.OnPassLevel();
    }

    // After every piece has moved, so that the recycled one meets the top exactly.
    protected override void OnLateFrame()
    {
        if (Bottom < RecycleBelow)
            Controller.Sky.MoveBackgroundToTop(this);
    }
}
