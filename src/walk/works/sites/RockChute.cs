using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>
/// A hopper full of rocks that reaches out from two legs at its side, high enough for the dump truck to drive under,
/// and open on its other sides, so that the truck drives out of it any way it likes. While the truck's bed stands
/// under its mouth, down, it pours rocks into it until the bed holds what the dumpster still wants, and a couple
/// more, so that whoever takes the truck first has a load without the loader. It pours from its own rocks: those not
/// yet used, and then those left lying about away from the dumpster.
/// </summary>
public sealed class RockChute : Component
{
    /// <summary>How high its underside is: over the truck's cab.</summary>
    public const float Clearance = 2.6f;

    /// <summary>
    /// How many rocks it pours over what the dumpster still wants, for a few lost on the way or left in the bed.
    /// </summary>
    public const int Spare = 4;

    /// <summary>How many rocks it has of its own.</summary>
    public const int Rocks = 16;

    const float LegX = 2.1f, LegZ = 0.9f, LegRadius = 0.13f, BinHeight = 0.9f, Mouth = 0.5f;

    /// <summary>How far aside of the bed's middle, and how far off its ends, its mouth is over the bed.</summary>
    const float Reach = 1.1f, MouthSlack = 0.4f;

    /// <summary>
    /// The share of its speed that a truck keeps in each frame while it is filled: it comes to a stop under the
    /// chute, however fast a child drove in, and goes on once the bed is full.
    /// </summary>
    const float Hold = 0.85f;

    /// <summary>Seconds between one rock and the next, and how long one falls into the bed.</summary>
    const float PourSeconds = 0.12f, FallSeconds = 0.4f;

    /// <summary>Where in the bed, over its floor, the rocks land, and how far apart.</summary>
    const float LandingHeight = 0.45f, LandingSpread = 0.45f;

    const float DustSize = 0.4f;

    static readonly Sound rattle = Sound.Named("walk/rock");

    public required TruckControl Truck { get; init; }

    /// <summary>Its own rocks, inactive until it pours them.</summary>
    public required IReadOnlyList<Body> Load { get; init; }

    float pouredAt = float.NegativeInfinity;
    int poured;

    /// <summary>The point under its mouth at the height of the bed's sides, where the truck's arrow hangs.</summary>
    public Vector3 Target => Transform.PointToWorld(new Vector3(0, TruckControl.BedTop, 0));

    /// <summary>Whether its mouth is over the truck's bed, or nearly.</summary>
    public bool IsOverBed
    {
        get
        {
            var at = Truck.Bed.PointToLocal(Transform.PointToWorld(new Vector3(0, TruckControl.BedTop, 0)));
            return MathF.Abs(at.X) < Reach && at.Z is > -MouthSlack and < TruckControl.BedLength + MouthSlack;
        }
    }

    protected override void OnFrame()
    {
        var dumpster = Truck.Dumpster;
        if (dumpster.HaveEnter || !IsOverBed || Truck.ActionValue_1 > TruckControl.BedDown
            || Truck.RocksInBed() >= Truck.Wanted + Spare)
        {
            return;
        }

        var body = Truck.Owner.Get<Body>();
        body.Velocity = body.Velocity with { X = body.Velocity.X * Hold, Z = body.Velocity.Z * Hold };
        if (Time.Now - pouredAt < PourSeconds)
            return;

        var rock = Load.FirstOrDefault(rock => !rock.Owner.IsActive) ?? Load.FirstOrDefault(IsLeft);
        if (rock is null)
            return;

        var from = Transform.PointToWorld(new Vector3(0, Clearance - 0.2f, 0));
        (rock.Transform.Position, rock.Velocity, rock.AngularVelocity) = (from, Vector3.Zero, Vector3.Zero);
        rock.Owner.IsActive = true;
        var spread = RockHop.Spread(poured++) * new Vector2(0.8f, 1.4f) * LandingSpread;
        var spot = TruckControl.BedMiddleLocal + new Vector3(spread.X, LandingHeight, spread.Y);
        var landing = Truck.Bed.PointToWorld(spot) + Truck.Owner.Get<Body>().Velocity.Flat * FallSeconds;
        RockHop.Toss(rock, landing, FallSeconds);
        Audio.Play(rattle);
        pouredAt = Time.Now;
        if (poured % 4 == 1)
            Effects.Puff.PlayAt(from, DustSize, Palette.Cream);
    }

    /// <summary>A rock of its own lying at rest on the ground, not in the bed nor at the dumpster.</summary>
    bool IsLeft(Body rock)
    {
        var at = rock.Transform.Position;
        return at.Y < RockHop.OnGround && RockHop.IsResting(rock) && !Truck.Holds(rock.Transform)
            && (at - Truck.Dumpster.Transform.Position).Flat.Length() > DumpsterControl.Reach;
    }

    /// <summary>The hopper and the legs at its side, with its rocks, inactive until they are poured.</summary>
    public static (SceneObject Bay, RockChute Chute) Build(TruckControl truck)
    {
        var rocks = Enumerable.Range(0, Rocks).Select(Rock).ToArray();
        var chute = new RockChute { Truck = truck, Load = [.. rocks.Select(rock => rock.Get<Body>())] };
        var bin = new HitBox(2 * LegX + 0.3f, BinHeight, 2 * LegZ + 0.3f)
        {
            Centre = new(0, Clearance + BinHeight / 2, 0),
            Surface = Surface.Slippery,
        };
        // The legs and their braces are one wall, so that the pet does not walk in between them and the camera sees
        // through them as through a wall that stands in the way.
        var side = new SceneObject("Legs")
        {
            Props.Wall(2 * LegRadius, Clearance + BinHeight, 2 * (LegZ + LegRadius)),
        }.At(-LegX, 0, 0);
        // The camera sees through the hopper at the truck, as through a tree: the truck leaves it behind on its way
        // out of the gate, where a camera kept in front of it would come down into the bed.
        var hopper = Props.Standing("RockChute", Model).With(chute)
            .With(new SceneObject("Hopper") { bin }, side).WithShadow(ground: 0);
        return (new SceneObject("RockChuteBay") { hopper }.With(rocks), chute);
    }

    static SceneObject Rock(int number)
    {
        const float Radius = 0.16f;
        var colours = (Color[])[Color.Hex(0xA99FCB), Color.Hex(0xC9C1E2), Color.Hex(0x8F9BC6)];
        var colour = colours[number % colours.Length];
        return Props.Detail($"Rock{number % 3}", () => Ball(Radius * 1.1f, 7).Lumpy(0.03f, 0.12f + 0.03f * (number % 3))
                .Gradient(colour, colour.Lighter(0.3f)))
            .Named($"{DumpsterControl.RockName}Chute{number}")
            .With(new HitSphere(Radius), new StaysInWorld { StandsUp = false })
            .With(new Body { Mass = 10, Drag = 0.1f, AngularDrag = 8 })
            .At(0, Clearance + 0.3f, 0).Inactive();
    }

    /// <summary>A sunny hopper that narrows to its mouth, heaped with rocks, on striped legs braced under it.</summary>
    static Shape Model()
    {
        float top = Clearance + BinHeight;
        var stones = (Color[])[Color.Hex(0xA99FCB), Color.Hex(0xC9C1E2), Color.Hex(0x8F9BC6)];
        return Merge(
            Box(2 * LegX + 0.3f, BinHeight * 0.55f, 2 * LegZ + 0.3f, 0.1f)
                .Gradient(Palette.Sun.Darker(0.1f), Palette.Sun).At(0, top - BinHeight * 0.275f, 0),
            Lathe([new(0.01f, 0), new(Mouth, 0), new(1.25f, BinHeight * 0.5f), new(0.01f, BinHeight * 0.5f)],
                    round: 0, sides: 8)
                .Paint(Toolkit.Orange).At(0, Clearance, 0),
            Rod(new(0, 0, 0), new(0, top, 0), LegRadius, sides: 6).Stripes(Grain.Y, 9, Palette.Coral, Palette.Cream)
                .At(-LegX, 0, LegZ).MirrorZ(),
            Rod(new(-LegX, 0, -LegZ), new(-LegX, Clearance * 0.8f, LegZ), 0.07f, sides: 5).Paint(Palette.Cream)
                .MirrorZ(),
            Rod(new(-LegX, Clearance * 0.8f, 0), new(-0.4f, Clearance, 0), 0.1f, sides: 5).Paint(Palette.Sun)
                .At(0, 0, LegZ).MirrorZ(),
            Many(9, i => Ball(0.2f + 0.03f * (i % 3), 7).Lumpy(0.03f, 0.15f)
                .Gradient(stones[i % 3], stones[i % 3].Lighter(0.3f))
                .At(MathF.Cos(i * 2.4f) * (0.3f + 0.12f * i), top + 0.05f, MathF.Sin(i * 2.4f) * 0.18f * (i % 4))));
    }
}
