namespace Prindle.MiniGames.RiseUp;

/// <summary>
/// Clouds, birds, kites and stars that drift down past the balloon, slower than the toys, so that the climb is felt.
/// Each sky has kinds of its own; a thing that has left at the bottom comes back at the top as the present sky's.
/// It never touches a toy or the shield: it is only scenery.
/// </summary>
public sealed class SkyDrift : Component
{
    const int Count = 7, DriftOrder = -850;
    const float Margin = 70, Spacing = 190;

    /// <summary>Shares of the toys' speed: the far things go slowest.</summary>
    const float NearShare = 0.75f, FarShare = 0.45f;

    /// <summary>Spreads the things across the sky without a pattern that the eye picks up.</summary>
    const float GoldenShare = 0.618034f;

    static readonly string[][] KindsBySky =
    [
        ["puff", "flock", "kite", "wisp"],
        ["puff", "bunch", "kite", "wisp"],
        ["wisp", "flock", "puff", "bunch"],
        ["glints", "shooting", "wisp", "glints"],
    ];

    static readonly Dictionary<string, Sprite> Pictures = KindsBySky.SelectMany(kinds => kinds).Distinct()
        .ToDictionary(kind => kind, kind => (Sprite)Art.Get($"riseup/skies#{kind}"));

    readonly Drifter[] things = [.. Enumerable.Range(0, Count).Select(thing => new Drifter(thing % 2 == 0))];
    int made;

    public required RiseUpController Controller { get; init; }

    public SceneObject Build() => new("Drift") { this, things.Select(thing => thing.Thing) };

    /// <summary>Stacks everything above the top of the screen, to come into sight after the take-off.</summary>
    public void Reset()
    {
        made = 0;
        for (int thing = 0; thing < things.Length; thing++)
            Place(things[thing], Screen.Centre.Y + Margin + thing * Spacing);
    }

    protected override void OnFrame()
    {
        if (Controller.State != GameState.PLAYING)
            return;

        float top = things.Max(thing => thing.Thing.Transform.LocalPosition.Y);
        foreach (var thing in things)
        {
            var place = thing.Thing.Transform.LocalPosition;
            place.Y -= (thing.IsNear ? NearShare : FarShare) * BackItem.Speed * Time.Delta;
            thing.Thing.Transform.LocalPosition = place;
            if (place.Y < -Screen.Centre.Y - Margin * 2)
                Place(thing, Math.Max(top + Spacing, Screen.Centre.Y + Margin * 2));
        }
    }

    void Place(Drifter thing, float height)
    {
        var kinds = KindsBySky[Math.Max(0, Controller.CurrentLevel - 1) % KindsBySky.Length];
        string kind = kinds[made % kinds.Length];
        float across = (made * GoldenShare % 1 - 0.5f) * (Screen.ShortSide - 2 * Margin);
        made++;
        thing.View.Sprite = Pictures[kind];
        thing.Thing.Transform.LocalPosition = new Vector3(across, height, 0);
    }

    /// <summary>A far thing is smaller and paler than a near one.</summary>
    sealed class Drifter
    {
        const float FarScale = 0.75f, FarAlpha = 0.7f;

        public Drifter(bool isNear)
        {
            IsNear = isNear;
            View = new SpriteView { SortingOrder = DriftOrder, Tint = Color.White.WithAlpha(isNear ? 1 : FarAlpha) };
            Thing = new SceneObject("Drifting") { View }.Scaled(isNear ? 1 : FarScale);
        }

        public bool IsNear { get; }

        public SpriteView View { get; }

        public SceneObject Thing { get; }
    }
}
