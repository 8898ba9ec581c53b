namespace Prindle.Bubbles;

/// <summary>The five pots and their pegs below the board of a drop level, and the zone that counts monsters.</summary>
static class DropField
{
    const float PotY = -372, PotPitch = 92, PegY = -352, GuardY = -279, PegSide = 14, ZoneY = -270, ZoneHeight = 60;
    const float MonsterRadius = 20, ScoreHeight = 19, ScoreY = -8;

    static readonly (int Score, Color Colour)[] Pots =
        [(100, Palette.Sky), (250, Palette.Pink), (500, Palette.Sun), (250, Palette.Pink), (100, Palette.Sky)];

    /// <summary>Nothing in it is solid, and no monster has weight, until the board has slid past and arrived.</summary>
    public static SceneObject Build(Level level, BoardSlide slide)
    {
        var field = new SceneObject("DropField")
        {
            Pots.Select((pot, place) => PotOf(level, pot.Score, pot.Colour).At(PotX(place), PotY)),
            Enumerable.Range(1, Pots.Length - 1).Select(place => Peg(level).At(PotX(place) - PotPitch / 2, PegY)),
            Peg(level).At(0, GuardY),
            new SceneObject("Zone")
            {
                new HitRect(Screen.ShortSide, ZoneHeight) { IsTrigger = true },
                new monsterCollider(level),
            }.At(0, ZoneY),
        };
        var colliders = field.FindAllBelow<FlatCollider>().ToList();
        colliders.ForEach(collider => collider.Enabled = false);
        slide.Arrived += () =>
        {
            colliders.ForEach(collider => collider.Enabled = true);
            level.Monsters.ForEach(LetGo);
        };
        return field;
    }

    static float PotX(int place) => (place - Pots.Length / 2) * PotPitch;

    static SceneObject PotOf(Level level, int score, Color colour) => new("Pot")
    {
        new SpriteView(BoardScenery.Pot.In(colour)) { SortingOrder = Depths.Ground },
        new HitRect(PotPitch, G.radius) { Centre = new Vector2(0, -G.radius / 2) },
        new Pot(level, score),
        new SceneObject("Score")
        {
            new TextView($"{score}", Lettering.Outlined(ScoreHeight, colour)) { SortingOrder = Depths.Ground + 1 },
        }.At(0, ScoreY),
    };

    // It stands on a corner, so that nothing can come to rest on it.
    static SceneObject Peg(Level level) => new SceneObject("Peg")
    {
        new SpriteView(BoardScenery.Peg) { SortingOrder = Depths.Ground + 1 },
        new HitRect(PegSide, PegSide),
        new TrigerPen(level, Pots[0].Score),
    }.Turned(0, 0, 45);

    static void LetGo(Bubble monster)
    {
        monster.Owner.Layer = BoardLayers.Monster;
        monster.Owner.Add(new HitCircle(MonsterRadius) { Surface = Surface.Slippery });
        monster.Owner.Add(new FlatBody { GravityScale = FallEffect.GravityScale, IsRotationFrozen = true });
    }
}
