namespace Prindle.MiniGames.RiseUp;

/// <summary>
/// The toys that hang in the sky. They sink with it, weightless, until the shield knocks them away. Each is made just
/// before it comes into sight and removed once it has left.
/// </summary>
public sealed class Obstacles : Component
{
    const float Pitch = 40, AboveCloudBank = 260, OutOfSight = 130;
    const int Order = 10;

    /// <summary>Once the layouts are used up, the hardest so many repeat.</summary>
    const int RepeatedLayouts = 4;

    // Each layout is rows of twelve letters, the top row first.
    static readonly string[][] Layouts =
    [
        .. Content.List("riseup", "level-*.txt")
            .Select(path => Content.Text(path).ReplaceLineEndings("\n").Split('\n')
                .Where(row => row is not ("" or [';', ..])).ToArray()),
    ];

    readonly Queue<(float Height, float X, char Kind)> planned = new();
    float climbed;

    public required RiseUpController Controller { get; init; }

    /// <summary>Lays out a level whose lower edge is at this height above the bottom of the screen.</summary>
    public void Plan(int level, float bottom)
    {
        int index = level <= Layouts.Length ? level - 1 : Layouts.Length - 1 - level % RepeatedLayouts;
        foreach (var (row, letters) in Layouts[index].Reverse().Index())
        {
            float height = climbed + bottom + AboveCloudBank + row * Pitch;
            foreach (var (column, kind) in letters.Index().Where(letter => letter.Item != '.'))
                planned.Enqueue((height, (column + 0.5f) * Pitch - Screen.Centre.X, kind));
        }
    }

    public void Clear()
    {
        planned.Clear();
        Owner.DestroyChildren();
    }

    public void Freeze()
    {
        foreach (var body in Owner.FindAllBelow<FlatBody>())
            body.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Controller.State != GameState.PLAYING)
            return;

        climbed += BackItem.Speed * Time.Delta;
        while (planned.TryPeek(out var next) && next.Height - climbed < Screen.Height + OutOfSight / 2)
            Owner.Add(Build(planned.Dequeue().Kind).At(next.X, next.Height - climbed - Screen.Centre.Y));

        for (int toy = 0; toy < Owner.Children.Count; toy++)
        {
            var beyond = Vector2.Abs(Owner.Children[toy].Transform.Position.XY) - Screen.Centre;
            if (Math.Max(beyond.X, beyond.Y) > OutOfSight)
                Owner.Children[toy].Destroy();
        }
    }

    static SceneObject Build(char kind)
    {
        (string Name, FlatCollider Shape) toy = kind switch
        {
            'o' => ("ball", new HitCircle(16)),
            'O' => ("beachball", new HitCircle(36)),
            '#' => ("block", new HitRect(36, 36)),
            '=' => ("pencil", new HitRect(156, 20)),
            '*' => ("star", new HitCircle(17)),
            _ => throw new InvalidDataException($"No toy of the sky has the letter {kind}."),
        };
        var picture = Art.Get($"riseup/toys#{toy.Name}").In(Chance.Pick(Palette.Rainbow));
        return new SceneObject(toy.Name)
        {
            new SpriteView(picture) { SortingOrder = Order },
            toy.Shape,
            new FlatBody { GravityScale = 0, Velocity = new Vector2(0, -BackItem.Speed) },
        }.OnLayer(RiseUpScene.Toys);
    }
}
