/*
 * Builds the rocket as one object with its pilot, flame, exhaust and cabin, and with the parts of
 * every kind and grade already on it. Choosing what to show is left to Refit, which asks each part
 * to look again, so a change of equipment needs no rebuilding. Unicorn also serves the
 * Parachutist, so changes to the pilot show there too.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>The rocket, with the unicorn in its glass cabin and whatever parts are fitted.</summary>
public static class ShipModel
{
    /// <summary>
    /// Flame and exhaust share NozzleY, and the glass and the cabin's inner wall share CabinY; each
    /// pair has to move together.
    /// </summary>
    const float NozzleY = -1.25f, CabinY = 0.3f;

    static readonly ParticleStyle Stardust = new(Art.Get("effects/particles#glint"))
    {
        Direction = -Vector3.UnitY,
        ConeDegrees = 28,
        Flat = true,
        Life = (0.5, 0.9),
        Speed = (1.5, 4),
        Size = (0.3, 0.6),
        Spin = (-200, 200),
        Colours = Palette.Rainbow,
    };

    /// <summary>"Graphics".</summary>
    public static SceneObject Build()
    {
        var pilot = Unicorn(scale: 0.72f).At(0, -0.7f, 0.05f);
        var flame = new SceneObject("Flame") { new MeshView(Meshes.Get("Rocket/Flame", Flame), Material.Unlit) };
        // Switching the object on does not start the stream; ShipGraphics receives it, along with
        // the flame and the pilot.
        var exhaust = new Particles(Stardust) { PlaysWhenEnabled = false };
        var ship = new SceneObject("Graphics")
        {
            new ShipGraphics { Pilot = pilot.Get<PetModel>(), Flame = flame.Transform, Exhaust = exhaust },
            new MeshView(Meshes.Get("Rocket/Hull", Hull), Material.Shiny),
            new SceneObject("Cabin")
            {
                new MeshView(Meshes.Get("Rocket/Cabin", () => Ball(0.84f, 24)), Material.Glass)
                {
                    Tint = Color.White.WithAlpha(0.18f),
                },
            }.At(0, CabinY),
            new SceneObject("Exhaust") { exhaust }.At(0, NozzleY),
            flame.At(0, NozzleY),
            pilot,
        };
        ship.Add(PartKind.All.SelectMany(kind => PartKind.Grades.Select(grade => PartModels.Fitted(kind, grade))));
        // This has to come after the parts are added, since it finds them by walking through the
        // ship's descendants.
        Refit(ship);
        return ship;
    }

    /// <summary>Shows the parts that are fitted now.</summary>
    public static void Refit(SceneObject ship)
    {
        // Objects without a ShowFromInventory are passed over, so this works on the "Graphics"
        // alone, as in Build, and on the whole rocket, as RocketScene calls it.
        foreach (var part in ship.SelfAndDescendants())
            part.Find<ShowFromInventory>()?.Refresh();
    }

    /// <summary>The unicorn in mid-air, facing the player.</summary>
    public static SceneObject Unicorn(float scale)
    {
        var pet = PlayerDressControl.Dressed(PetModel.Build(detail: PetDetail.Low)).Turned(0, 180, 0).Scaled(scale);
        // A shadow at its feet would give away that it does not stand on anything.
        pet.Get<PetModel>().Shadow.Strength = 0;
        return pet;
    }

    static Shape Hull()
    {
        // The tub is open at the top, and its rim, 0.76 wide at y = -0.2, is hidden by the ring of
        // the same radius and height below.
        var tub = Lathe([new(0, -1.12f), new(0.42f, -1.06f), new(0.72f, -0.68f), new(0.76f, -0.2f)], sides: 24)
            .Gradient(Palette.Pink.Light, Color.White);
        var blade = Contour.Polygon([new(0.6f, -0.4f), new(1.1f, -0.85f), new(1.12f, -1.45f), new(0.45f, -1)], 0.12f);
        var fin = Extrude(blade, 0.16f).Gradient(Palette.Pink.Deep, Palette.Pink);
        var nose = Lathe([new(0, 0.93f), new(0.5f, 0.94f), new(0.36f, 1.3f), new(0, 1.66f)], sides: 20)
            .Gradient(Palette.Pink.Deep, Palette.Pink);
        // The blade is drawn once and used three times: mirrored for left and right, and turned to
        // the back, away from the heart at the front. The sky-coloured ball is turned inside out
        // and, at 0.82, fits just within the glass of 0.84, so it forms the cabin's inner wall
        // behind the pilot.
        return Merge(
            tub, fin.MirrorX(), fin.Turned(0, -90, 0), nose,
            Ball(0.82f, 20).InsideOut().Gradient(Palette.Sky.Deep, Palette.Sky.Light).At(0, CabinY, 0),
            Tube([new(0.74f, -0.2f, 0), new(0.84f, 0.25f, 0), new(0.74f, 0.67f, 0), new(0.5f, 0.96f, 0)], 0.055f)
                .MirrorX(),
            Cylinder(0.74f, 0.06f).Paint(Palette.Lilac).At(0, -0.3f, 0),
            Torus(0.76f, 0.085f, 24, 6).Paint(Palette.Sun).At(0, -0.2f, 0),
            Torus(0.5f, 0.06f, 20, 6).Paint(Palette.Sun).At(0, 0.96f, 0),
            Cone(0.4f, 0.3f, 0.26f).Paint(Palette.Lilac).At(0, -1.18f, 0),
            Puff(Contour.Heart(0.42f), 0.16f).Paint(Palette.Coral).Turned(-14, 0, 0).At(0, -0.6f, -0.74f));
    }

    /// <summary>
    /// It hangs down from its own origin, from 0.05 to -1.1, so scaling its transform changes the
    /// length and leaves the top at the nozzle.
    /// </summary>
    static Shape Flame() =>
        Lathe([new(0, -1.1f), new(0.18f, -0.65f), new(0.32f, -0.25f), new(0.2f, 0.05f)], sides: 10)
            .Gradient(Palette.Coral, Palette.Sun, Palette.Cream);
}
