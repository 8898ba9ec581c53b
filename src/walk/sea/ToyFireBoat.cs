using static Prindle.Engine.Shapes;

namespace Prindle.Walk;

/// <summary>Builds the fire boat: a tubby tug with a water cannon on its bow. Its origin is on the waterline.</summary>
static class ToyFireBoat
{
    const float Reach = 200, Beam = 2.1f, Length = 4, Deck = 0.5f, Stern = -1.95f, Raise = 24, RestRaise = 0.1f;

    /// <summary>With these the two propellers make about 7 units a second, after a second and a half.</summary>
    const float Mass = 50, WaterDrag = 2, ThrottleRate = 22;

    /// <summary>The floaters lift three times its weight, and so rest this far below the surface.</summary>
    const float Draught = 1 / 3f, Lift = 3;

    /// <summary>The foredeck under the cannon, and the height of the stand from there up to its swivel.</summary>
    const float Foredeck = 0.58f, MonitorHeight = 1.12f, CannonZ = 1.2f;

    const int Floaters = 4;

    /// <summary>
    /// How fast the cannon's water leaves it, for how long it flies, and how fast it falls with the jet at its
    /// steepest; it wets a fire only where it comes down on it, as far as <see cref="Reach"/> at the most.
    /// </summary>
    const float WaterSpeed = 34, WaterSeconds = 1.2f, WaterFall = 7;

    /// <summary>How high over still water the arrow that points the way floats, clear of the waves.</summary>
    const float Swell = 0.3f;

    /// <summary>
    /// Where the camera stands while the cannon is aimed, beside the pet so that it sees past it, and where it looks:
    /// as far to the side, so that the view goes on looking the way the boat heads and a fire before it stays in the
    /// middle of the window, where looking back in at the boat would swing the fire off the window's side.
    /// </summary>
    static readonly Vector3 AimingEye = new(1.2f, 5.4f, -8.5f), AimingLook = new(1.2f, 1.8f, 4);

    static readonly Clip raise = Clip.Once(ToolRule.FirstTool, 1).TurnX("Nozzle", phase => -Raise * phase);

    static readonly ParticleStyle froth = Effects.Puff.Styles[0] with
    {
        Burst = 0,
        Rate = 70,
        Flat = false,
        InFront = 0,
        Box = new(1.5f, 0, 0.2f),
        Speed = (0.2, 0.9),
        Gravity = 0,
        Life = (0.6, 1),
        Size = (0.25, 0.5),
    };

    /// <param name="gangway">Where in the world the pet boards it and comes ashore.</param>
    public static SceneObject Build(Vector3 gangway)
    {
        var body = new Body { Mass = Mass, HasGravity = false, CentreOfMass = Vector3.Zero };
        var drops = WaterJet.Drops(WaterSpeed, WaterSeconds, WaterFall);
        var hose = FireHose.Build(Reach, drops, new WaterFlight(WaterSpeed * 0.925f, WaterFall, WaterSeconds));
        hose.FindBelow<WaterJet>()!.WetsWhereItLands = true;

        // The swivel turns about its own z, which the mount stands upright.
        var swivel = new SceneObject("Swivel") { new SceneObject("Yoke") { FireHose.Nozzle(hose) }.Turned(90, 0, 0) };
        var mount = new SceneObject("Cannon") { ToolRule.Posing(raise), swivel.Scaled(1.4f) }.Turned(-90, 0, 0);
        var seat = new SceneObject("Seat").At(0, Deck + 0.6f, -0.55f).Scaled(1.1f);
        var screws = Array.ConvertAll([-0.45f, 0.45f], x => Astern(nameof(Propeller), Propeller, x));
        var blade = Astern(nameof(Rudder), Rudder, 0);
        var foam = new Particles(froth) { Loops = true, Intensity = 0 };
        var machine = new BoatController
        {
            CurrentType = MachineType.Boat,
            Icon = WalkArt.Icon("boat"),
            Seat = seat,
            Gangway = gangway,
            Twist = swivel.Transform,
            AniSet = mount.Get<Performer>(),
            Fire_Hose = hose,
            WaterPars = drops,
            propellers = [.. screws.Select(screw => screw.Transform)],
            rudder = [blade.Transform],
            acceleration_cst = ThrottleRate,
            ActionNormal_1 = RestRaise,
            ActionNormal_2 = 0.5f,
            JoyStickTerms = ["Rescue.Aim", "Rescue.Jet"],
            LeverSprite = WalkArt.Icon("water"),
            CamFollowOffset = new Vector3(0, 4.6f, -10),
            CamFollowOffset2 = AimingEye,
            CamTrackedOffset2 = AimingLook,
        };
        var boat = new SceneObject("FireBoat")
        {
            body, machine, new StaysInWorld(), new Keel(body, foam),
            Keelson(), Strake(),
            Enumerable.Range(0, Floaters).Select(corner => Floater(body)
                .At(corner % 2 == 0 ? -0.8f : 0.8f, -Draught, corner < 2 ? -1.4f : 1.4f)),
            Props.Standing("BoatHull", Hull, Material.Shiny),
            Props.Standing("BoatWorks", Works),
            new SceneObject("Wake") { foam }.At(0, 0.1f, Stern),
            mount.At(0, Foredeck + MonitorHeight + 0.05f, CannonZ), screws, blade, seat,
        }.Tagged(WalkLayers.VehicleTag);
        boat.Add(new JobPointer(machine, FireWay.ForBoat(boat.Transform)) { GuideLevel = Harbour.SeaLevel + Swell });
        return boat;
    }

    /// <summary>
    /// What the hull meets things by: a pill as long and broad as the hull, round at bow and stern as the hull is
    /// drawn, with its top at the gunwale. Met at any slant, a quay or the sea's edge turns a round bow along itself,
    /// where a square one would be turned flat against it; and the round ends let it pivot away from a wall that it
    /// lies against, or out of a corner, with the rudder.
    /// </summary>
    static SceneObject Keelson()
    {
        const float Radius = Beam / 2 - 0.1f, Gunwale = 0.6f;
        return new SceneObject("Keelson")
        {
            new HitCapsule(Radius, Length - 0.2f) { Surface = Surface.Slippery },
        }.At(0, Gunwale - Radius, 0).Turned(90, 0, 0);
    }

    /// <summary>
    /// Rings of thin pills round the hull, out as far as the drawn hull and fenders reach, which meet only the outline
    /// of the jetty and the quay (<see cref="WalkLayers.Moorings"/>): the pill below is narrowest at the gunwale, so
    /// the hull's flare and fenders would be drawn into the planks and railing. One ring is at the gunwale and one as
    /// far below the propellers' line, so that a boat driven into the quay is held level rather than tipped up onto
    /// the shore by a blow above its push. Kept thin, they hardly change how it turns.
    /// </summary>
    static SceneObject Strake()
    {
        const float Thickness = 0.12f, Widest = 1.17f, Tip = 2.17f, Gunwale = 0.6f, Screws = 0.1f, BowRise = 0.25f;
        const int Pieces = 16;
        return new SceneObject("Strake")
        {
            ((float[])[Gunwale, 2 * Screws - Gunwale]).Select(height => Ring(height, height == Gunwale ? BowRise : 0)),
        }.OnLayer(WalkLayers.Fenders);

        static SceneObject Ring(float height, float bowRise)
        {
            var outline = Enumerable.Range(0, Pieces + 1).Select(i =>
            {
                float turn = i * MathF.Tau / Pieces, along = MathF.Sin(turn);
                float across = Widest * MathF.Cos(turn) * (1 - 0.1f * Math.Max(0, along));
                return new Vector3(across, height + bowRise * along * along * MathF.Max(0, along), Tip * along)
                    - new Vector3(MathF.Cos(turn), 0, along) * Thickness;
            }).ToList();
            return new SceneObject("Ring")
            {
                outline.Zip(outline.Skip(1), (from, to) => new SceneObject("Piece")
                {
                    new SceneObject("Pill")
                    {
                        new HitCapsule(Thickness, (to - from).Flat.Length() + 2 * Thickness)
                        {
                            Surface = Surface.Slippery,
                        },
                    }.Turned(90, 0, 0),
                }.At((from + to) / 2).Turned(0, Headings.Of((to - from).Flat), 0)),
            };
        }
    }

    static SceneObject Floater(Body body) => new("Floater")
    {
        new Floating(body)
        {
            floaterCount = Floaters,
            displacementAmount = Lift / Floaters,
            waterDrag = WaterDrag,
            waterAngularDrag = 7,
        },
    };

    static SceneObject Astern(string name, Func<Shape> model, float x) =>
        Props.Detail(name, model).At(x, 0.1f, Stern);

    static Shape Propeller() => Merge(
        Ellipsoid(0.2f, 0.06f, 0.3f, 6).At(0, 0, 0.15f).Ring(3).Turned(90, 0, 0).Paint(Palette.Sun),
        Rod(Vector3.Zero, new(0, 0, 0.5f), 0.08f, sides: 6).Paint(Palette.Lilac));

    static Shape Rudder() => Box(0.08f, 0.75f, 0.5f, 0.04f).Paint(Palette.Sky).At(0, 0, -0.2f);

    /// <summary>Draws a round shape out to the boat's length, with a narrower and higher bow.</summary>
    static Shape Shipshape(Shape round) => round.Warp(point => new Vector3(
        point.X * Beam / 2 * (1 - 0.14f * point.Z),
        point.Y + 0.25f * MathF.Pow(Math.Max(0, point.Z), 2),
        point.Z * Length / 2));

    static Shape Hull() => Merge(
        Shipshape(Merge(
                Lathe([new(0, -0.5f), new(0.75f, -0.4f), new(0.95f, 0.1f), new(1, Deck + 0.1f)], sides: 22)
                    .Paint(ToyFireTruck.Red).PaintWhere(point => point.Y - 0.08f, Palette.Cream),
                Torus(1, 0.075f, 22, 6).Paint(Color.White).At(0, Deck + 0.1f, 0),
                Dome(1, 0.02f, 22).Paint(Motifs.Wood).At(0, Deck, 0))),
        Torus(0.2f, 0.08f, 12, 6).Stripes(Grain.Around, 8, Color.White, Palette.Sky).Turned(0, 0, 90)
            .Repeat(2, 0, 0, 0.9f).At(1.08f, 0.36f, -0.25f).MirrorX());

    static Shape Works()
    {
        var porthole = Motifs.Sticker(Contour.Circle(0.17f, 10), Palette.Sun)
            + Motifs.Sticker(Contour.Circle(0.12f, 10), Palette.Sky, z: -Motifs.Leaf);
        return Merge(
            Motifs.Block(1.3f, 0.8f, 0.8f, Palette.Cream, on: Deck, round: 0.16f).At(0, 0, 0.35f),
            Box(1.42f, 0.12f, 0.92f, 0.05f).Stripes(Grain.X, 5, ToyFireTruck.Red, Palette.Cream)
                .At(0, Deck + 0.82f, 0.35f),
            porthole.At(0, 0, -0.66f).Turned(0, 90, 0).At(0, Deck + 0.45f, 0.35f).MirrorX(),
            Motifs.Face(0.9f).Turned(0, 180, 0).At(0, Deck + 0.45f, 0.76f),
            Motifs.Block(0.9f, 0.62f, 0.8f, Palette.Sky, on: Deck).At(0, 0, -0.55f),
            Motifs.Bead(0.11f, Palette.Sky, 0.5f, Deck + 0.94f, 0.35f).MirrorX(),
            Cone(0.2f, 0.75f, 0.17f, sides: 10).Stripes(Grain.Y, 3, Palette.Sun, ToyFireTruck.Red)
                .Turned(-10, 0, 0).At(0.45f, Deck + 0.25f, -1.35f).MirrorX(),
            Monitor().At(0, Foredeck, CannonZ));
    }

    /// <summary>
    /// The cannon's stand on the foredeck, up to the swivel: a sun turntable, then a waisted red column banded in sun,
    /// with a cream cap.
    /// </summary>
    static Shape Monitor() => Merge(
        Motifs.Drum(0.34f, 0.07f, Palette.Sun, sides: 16),
        Torus(0.31f, 0.04f, 16, 5).Paint(Color.White).At(0, 0.07f, 0),
        Lathe(
                [new(0, 0.06f), new(0.25f, 0.06f), new(0.15f, 0.2f), new(0.1f, 0.45f), new(0.09f, 0.9f),
                    new(0.15f, 1.04f), new(0.15f, MonitorHeight), new(0, MonitorHeight)],
                0.04f, 14)
            .Gradient(ToyFireTruck.Red, ToyFireTruck.Red.Lighter(0.25f))
            .PaintWhere(point => point.Y - 0.98f, Palette.Cream),
        Torus(0.11f, 0.035f, 12, 5).Paint(Palette.Sun).At(0, 0.45f, 0).Repeat(2, 0, 0.25f, 0));
}
