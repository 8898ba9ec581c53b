using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// Builds the small things that stand about both worlds, each on its origin and with its front to -z.
/// </summary>
public static class Props
{
    public const float HedgeLength = 8, HedgeThickness = 1.9f;

    /// <summary>
    /// How far from a street's middle its lamps stand: near enough to the road to leave the pet room to pass behind
    /// them, before a fence or a barrier along the verge.
    /// </summary>
    public const float LampsAside = Street.RoadWidth / 2 + 0.45f;

    public static readonly Color Glass = Color.Hex(0xD8F1FF), Wood = Color.Hex(0xC98F62), Leaf = Color.Hex(0x4FC583);

    const float DetailDistance = 36;

    /// <summary>Which of the trees is a fir, and how far out its lowest branches reach at the pet's height.</summary>
    const int Fir = 2;

    const float FirSkirt = 1.25f;

    /// <summary>How high the middle of a broad tree's crown stands, and how far its lobes reach from there.</summary>
    const float CrownMiddle = 2.55f, CrownReach = 1.65f;

    /// <summary>
    /// How far the walking pet's picture reaches out beyond its collider, at its head and its sides (nothing, now that
    /// its body is as wide as its wings), and the little more by which walking on presses it into what it meets.
    /// </summary>
    const float PetReach = WalkingPet.PictureRadius - WalkingPet.Radius + 0.04f;

    /// <summary>How far a bush reaches from its middle, and how high; the fountain's basin and its rim.</summary>
    const float BushReach = 0.55f, FountainReach = 2.1f, FountainRim = 0.6f;

    static readonly Color[] crowns = [Leaf, Palette.Pink, Color.Hex(0x3DB891), Color.Hex(0x8AD45F)];

    /// <summary>A view of a model, which is made once for all that have this name, and is plainer from afar.</summary>
    public static MeshView View(string name, Func<Shape> model, Material? material = null) =>
        new(Meshes.Order($"Walk/{name}", () => model().ToMesh().PlainerFromAfar()), material);

    /// <summary>An object with such a view.</summary>
    public static SceneObject Standing(string name, Func<Shape> model, Material? material = null) =>
        new(name) { View(name, model, material) };

    /// <summary>The same for something so small that it is not missed from across a block.</summary>
    public static SceneObject Detail(string name, Func<Shape> model, Material? material = null)
    {
        var view = View(name, model, material);
        view.DrawDistance = DetailDistance;
        return new SceneObject(name) { view };
    }

    /// <summary>A solid box that stands on its origin, and along which things slide.</summary>
    public static HitBox Wall(float width, float height, float depth) =>
        new(width, height, depth) { Centre = new(0, height / 2, 0), Surface = Surface.Slippery };

    /// <summary>The collider of a trunk or a pole.</summary>
    public static HitCapsule Post(float radius, float height = 3) =>
        new(radius, height + 2 * radius) { Centre = new(0, height / 2, 0), Surface = Surface.Slippery };

    /// <summary>
    /// The same for one that the pet walks past: it stands off as far as the pet's head and wings reach beyond its
    /// own collider, so that the pole never stands through the pet. A machine stops as far short of it.
    /// </summary>
    public static HitCapsule Pole(float radius, float height = 3) => Post(radius + PetReach, height);

    /// <summary>
    /// A green tree, one in blossom, a fir or a fruit tree, by the number's remainder. A fir's skirt of branches hangs
    /// lower than the pet's head, so all of it is solid; the others are passed under, and their crowns are solid to
    /// the cameras alone.
    /// </summary>
    public static SceneObject Tree(int number)
    {
        int kind = number % crowns.Length;
        var tree = Standing($"Tree{kind}", () =>
            Rod(Vector3.Zero, new(0, 1.8f, 0), 0.26f, 0.16f, 6).Paint(Wood) + Crown(kind))
            .With(kind == Fir ? Post(FirSkirt, 2) : Pole(0.2f)).WithRoundShadow(1.5f);
        return kind == Fir ? tree : tree.With(new SceneObject("Crown")
        {
            new HitSphere(CrownReach) { Centre = new(0, CrownMiddle, 0) },
        }.OnLayer(WalkLayers.Sight));
    }

    /// <summary>
    /// A flowering bush, as solid as it looks, with upright sides as high as it is, so that a machine met by it is
    /// stopped or turned aside and never rides up it as up a ramp.
    /// </summary>
    public static SceneObject Flowers(int number) => Detail($"Flowers{number % 3}", () =>
    {
        var bloom = Blossom(0.17f, Palette.Rainbow[number % 3 * 2].Lighter(0.2f)) + Dome(0.06f, 0.05f, 4);
        var bush = Dome(0.6f, 0.55f, 8).Gradient(Leaf, Leaf.Lighter(0.3f));
        return bush + bloom.At(0, 0.59f, 0) + bloom.At(0, 0.6f, 0).Turned(48, 0, 0).Ring(5);
    }).With(Post(BushReach, BushReach));

    /// <summary>A length of hedge along z.</summary>
    public static SceneObject Hedge() => Standing("Hedge", () => Many(3, bush =>
        Bush(1.75f, 1.3f + 0.2f * (bush % 2)).Scaled(0.55f, 1, 1).Gradient(Leaf, Color.Hex(0x9BE58A))
            .Sprinkle(3, _ => Blossom(0.15f, Palette.Rainbow[2 * bush].Lighter(0.45f)), at => at.Position.Y > 0.4f)
            .At(0, 0, (bush - 1) * HedgeLength / 3)));

    /// <summary>
    /// A hedge that fills the room between two houses of a row, its front flush with theirs, so that no machine goes
    /// into a gap between them that it could not turn round in. It is as long and deep as the room, its bushes spread
    /// along it, and is solid all through.
    /// </summary>
    public static SceneObject GardenHedge(float length, float depth)
    {
        int bushes = Math.Max(1, (int)MathF.Round(length / (HedgeLength / 3)));
        float reach = length / bushes / 2;
        return Standing($"GardenHedge/{length:0.#}x{depth:0.#}", () => Many(bushes, bush =>
                Bush(reach, 1.3f + 0.2f * (bush % 2)).Scaled(1, 1, depth / 2 / reach)
                    .Gradient(Leaf, Color.Hex(0x9BE58A))
                    .Sprinkle(3, _ => Blossom(0.15f, Palette.Rainbow[2 * bush % 6].Lighter(0.45f)),
                        at => at.Position.Y > 0.4f)
                    .At((bush - (bushes - 1) / 2f) * 2 * reach, 0, 0)))
            .With(Wall(length, 1.5f, depth)).OnLayer(WalkLayers.Buildings);
    }

    /// <summary>
    /// A dome with more rows than sides: a hedge is mostly seen side on, where the rows make its outline, and its
    /// three bushes must stay under the batch's cap of triangles, or each length of it draws alone.
    /// </summary>
    static Shape Bush(float radius, float height)
    {
        const int Around = 8, Up = 5;
        return Sheet(Around, Up, (u, v) =>
        {
            var (side, front) = MathF.SinCos(-u * MathF.Tau);
            var (rise, reach) = MathF.SinCos(v * MathF.PI / 2);
            return new Vector3(radius * reach * side, height * rise, radius * reach * front);
        });
    }

    /// <summary>With little trees on it, by which the eye can tell that it is far away.</summary>
    public static SceneObject Hill() => Standing("Hill", () =>
    {
        var copse = Dome(1, 1.7f, 8).Gradient(Leaf, Leaf.Lighter(0.35f));
        return Dome(19, 9).Gradient(Terrain.Grass, Palette.Mint) + Many(10, i =>
        {
            var (rise, reach) = MathF.SinCos(0.45f + 0.08f * i);
            return copse.At(0, 8.6f * rise, 18.4f * reach).Turned(0, 137 * i, 0);
        });
    }, Material.Matte);

    public static SceneObject Lamp() => Standing("Lamp", () => Merge(
        Rod(Vector3.Zero, new(0, 2.5f, 0), 0.09f, 0.05f, 6).Paint(Palette.Lilac),
        Dome(0.2f, 0.4f, 6).Paint(Palette.Lilac),
        Ball(0.26f, 8).Gradient(Palette.Sun, Color.White).At(0, 2.7f, 0),
        Dome(0.3f, 0.2f, 8).Paint(Palette.Pink).TwoSided().At(0, 2.83f, 0))).With(Pole(0.09f)).WithRoundShadow(0.35f);

    public static SceneObject Bench() => Standing("Bench", () => Merge(
        Box(1.6f, 0.08f, 0.5f, 0.03f).Paint(Palette.Sun).At(0, 0.36f, 0),
        Box(1.6f, 0.16f, 0.07f, 0.03f).Paint(Palette.Sun).Repeat(2, 0, 0.2f, 0).At(0, 0.65f, 0.26f),
        (Rod(new(0.65f, 0, 0.28f), new(0.65f, 0.8f, 0.32f), 0.045f, sides: 5)
            + Rod(new(0.65f, 0, -0.2f), new(0.65f, 0.33f, -0.17f), 0.045f, sides: 5)).Paint(Palette.Lilac).MirrorX()))
        .With(Wall(1.6f, 0.4f, 0.6f)).WithShadow(ground: 0);

    /// <summary>
    /// A fountain in a round basin. Its body stands upright as high as the basin's rim, and is rounded over above it,
    /// so that a machine meets its side square and slides round it.
    /// </summary>
    public static SceneObject Fountain() => Standing("Fountain", () => Merge(
        Torus(1.8f, 0.32f, 20, 6).Stripes(Grain.Around, 10, Palette.Cream, Palette.Pink).At(0, 0.26f, 0),
        Terrain.Patch(Contour.Circle(1.8f), Seascape.Water.Lighter(0.2f)).At(0, 0.36f, 0),
        Lathe([new(0.45f, 0.3f), new(0.2f, 0.8f), new(0.3f, 1.2f), new(0.9f, 1.5f), new(0, 1.45f)], sides: 12)
            .Gradient(Palette.Lilac, Palette.Cream),
        Puff(Contour.Star(0.4f), 0.25f).Paint(Palette.Sun).At(0, 1.9f, 0)))
        .With(Post(FountainReach, FountainRim))
        .With(new SceneObject("Spray") { Effects.Splash.Endless(size: 1.2f) }.At(0, 1.6f, 0))
        .WithRoundShadow(2.4f, ground: 0);

    /// <summary>
    /// A round sign with one of <see cref="WalkArt"/>'s icons on both faces. Its board is solid, above the pet's head,
    /// so that a camera keeps out of it and out from just behind it, as it does from the pole.
    /// </summary>
    public static SceneObject Signpost(string icon)
    {
        const float Board = 0.68f, Rim = 0.08f, Height = 2.2f;
        return Standing("Signpost", () => Merge(
                Rod(Vector3.Zero, new(0, 1.46f, 0), 0.07f, sides: 6).Paint(Wood),
                (Torus(Board, Rim, 22, 5).Paint(Palette.Pink).Turned(90, 0, 0)
                    + Flat(Contour.Circle(Board, 16)).At(0, 0, -0.02f).MirrorZ()).At(0, Height, 0)))
            .With(Sign(icon, width: 1, thickness: 0.12f).At(0, Height, 0))
            .With(new SceneObject("Board")
            {
                new HitBox(2 * (Board + Rim), 2 * (Board + Rim), 2 * Rim) { Centre = new(0, Height, 0) },
            })
            .With(Pole(0.07f)).WithRoundShadow(0.4f, ground: 0);
    }

    /// <summary>An icon on the front and on the back of something this thick.</summary>
    public static SceneObject Sign(string icon, float width, float thickness) => new(nameof(Sign))
    {
        ((int[])[-1, 1]).Select(side => new SceneObject("Picture")
        {
            new SpriteView(WalkArt.Icon(icon)) { Width = width },
        }.At(0, 0, side * thickness / 2)),
    };

    /// <summary>An arch of padded bands to pass under along z, clear within the radius.</summary>
    public static Shape Rainbow(float radius, float band) => Many(Palette.Rainbow.Count, colour =>
        Sheet(26, 4, (u, v) =>
        {
            var (round, across) = (MathF.SinCos(u * MathF.PI), MathF.SinCos(v * MathF.Tau));
            float reach = radius + band * (Palette.Rainbow.Count - colour - 0.5f + 0.7f * across.Sin);
            return new Vector3(-round.Cos * reach, round.Sin * reach, 1.3f * band * across.Cos);
        }).InsideOut().Paint(Palette.Rainbow[colour]));

    static Shape Blossom(float radius, Color colour) =>
        Terrain.Patch(Contour.Radial(angle => radius * (0.8f + 0.2f * MathF.Cos(5 * angle)), 10), colour)
            .At(0, 0.02f, 0);

    static Shape Crown(int kind)
    {
        const int FruitTree = 3, Fruits = 5;
        if (kind == Fir)
        {
            return Many(3, tier =>
                    Dome(1.35f - 0.33f * tier, 1.7f, 8).Taper(0.1f).TwoSided().At(0, 1 + 0.9f * tier, 0))
                .Gradient(crowns[kind], crowns[kind].Lighter(0.45f));
        }

        // One lumpy surface rather than balls stuck together: rounder for its triangles, and with no seams. A tree
        // must stay under the batch's cap of triangles, or each one draws alone.
        var crown = Sheet(12, 8, (u, v) => OnCrown(-u * MathF.Tau, (v - 0.5f) * MathF.PI))
            .Gradient(crowns[kind], crowns[kind].Lighter(0.45f));
        var fruit = Many(Fruits, i =>
            Ball(0.14f, 5).Paint(Palette.Coral).At(OnCrown(MathF.Tau * (i + 0.3f) / Fruits, 0.25f * (i % 2))));
        return crown + (kind == FruitTree ? fruit : Shape.Empty);
    }

    /// <summary>
    /// A point of a tree's crown, by its angle about the trunk and its height as an angle from the middle.
    /// </summary>
    static Vector3 OnCrown(float around, float up)
    {
        const float Middle = CrownMiddle, Radius = 1.5f, Top = 1.3f, Underside = 0.95f, Lobes = 3, Bulge = 0.1f;
        var (side, front) = MathF.SinCos(around);
        var (rise, reach) = MathF.SinCos(up);
        float swell = 1 + Bulge * MathF.Cos(Lobes * around) * reach * reach;
        float height = (rise > 0 ? Top : Underside) * swell * rise;
        return new Vector3(Radius * swell * reach * side, Middle + height, Radius * swell * reach * front);
    }
}
