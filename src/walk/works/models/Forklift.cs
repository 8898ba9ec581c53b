using static Prindle.Engine.Shapes;
using static Prindle.Walk.Toolkit;

namespace Prindle.Walk;

/// <summary>Builds the forklift. At their highest the forks carry a pallet just over the shelf.</summary>
static class Forklift
{
    const string Name = nameof(Forklift);
    const float Lift = 1.25f, TiltDegrees = 14, MastZ = 0.86f, MastHeight = 1.35f, TineLength = 1.1f, TineTop = 0.13f;

    static readonly Vector3 cushion = new(0, 0.68f, -0.05f);

    static readonly Clip height = Clip.Once(ToolRule.FirstTool, 1)
        .MoveY("Forks", share => Lift * share).MoveY("Slide", share => Lift / 2 * share);

    static readonly Clip tilt = Clip.Once(ToolRule.SecondTool, 1).TurnX("Mast", share => -TiltDegrees * share);

    public static SceneObject Build()
    {
        var forks = Forks();
        var machine = new ForkliftControl
        {
            ShelfProbes = [.. ShelfProbes(forks)],
            Seat = Seat(cushion),
            AniSet = ToolRule.Posing(height, tilt),
            JoyStickNames = [StickNames.Main, StickNames.Second],
            JoyStickTerms = ["Walk.Drive", "Walk.Forks"],
            MainStickDrives = true,
            StartsInMachineMode = true,
            HaveSpecialAction = true,
            ActionIcons = (Signs.Up, Signs.Down),
            ActionTerm = "Walk.Lift",
            CamFollowOffset = new Vector3(0, 4.2f, -6.6f),
            CamFollowOffset2 = new Vector3(0, 8, -4.2f),
            CamTrackedOffset2 = new Vector3(0, 0.3f, 2.2f),
        };
        var chassis = new Chassis
        {
            Mass = 2000,
            Size = new Vector3(1, 0.55f, 1.6f),
            Plan = new Vector2(1.24f, 1.7f),
            Axles = [0.48f, -0.48f],
            TopSpeed = 3.5f,
            MaxSteer = 36,
            HubColour = Palette.Sun,
            Voice = 1.15f,
        };
        return chassis.Build(Name, machine).With(machine.AniSet).With(
            machine.Seat,
            ForkFence(),
            Part(Name, "Shell", Shell).WithShadow(ground: 0),
            Part(Name, "Mast", () => Frame(0.34f).Paint(Steel)).At(0, 0, MastZ).With(
                Part(Name, "Slide", () => Frame(0.25f).Paint(Palette.Cream) + Face(0.9f).At(0, MastHeight, 0.03f)),
                forks));
    }

    /// <summary>
    /// Keeps the walking pet off the forks and out of the mast, where it would stand through the machine. Only the pet
    /// meets it, so pallets and shelves still slide onto the forks.
    /// </summary>
    static SceneObject ForkFence()
    {
        const float Width = 1, Height = 1.4f, Reach = TineLength + 0.25f;
        return new SceneObject("ForkFence") { new HitBox(Width, Height, Reach) }
            .At(0, Height / 2, MastZ + Reach / 2 - 0.1f).OnLayer(WalkLayers.PetFence);
    }

    /// <summary>
    /// Down the middle of the blade and along both its edges, at its tips and half way along: forks driven in over
    /// the end of the shelf, where only one edge of the blade meets it, rest on it as much as square ones do.
    /// </summary>
    static IEnumerable<Transform> ShelfProbes(SceneObject forks)
    {
        const float Edge = 0.36f;
        return
            from along in (float[])[TineLength + 0.12f, TineLength / 2]
            from across in (float[])[0, -Edge, Edge]
            select Probes.On(forks, new(across, Probes.Reach + 0.03f, along), -Vector3.UnitY);
    }

    /// <summary>
    /// To a pallet the two tines are one blade, which passes its feet and whose slippery point noses in. It is as wide
    /// as the guard, wider than the tines, so that a pallet that was caught off the middle still rides level.
    /// </summary>
    static SceneObject Forks()
    {
        const float Blade = 0.8f, Thickness = 0.06f, Level = TineTop - Thickness / 2, Point = 0.32f;
        var blade = new Slab(new(Blade, Thickness, TineLength - 0.2f), new(0, Level, TineLength / 2));
        var guard = new Slab(new(0.9f, 0.6f, 0.08f), new(0, 0.4f, 0.1f));
        Vector2[] tine =
        [
            new(0.06f, 0.06f), new(0.9f, 0.06f), new(TineLength + 0.15f, TineTop), new(0.15f, TineTop),
            new(0.15f, 0.62f), new(0.06f, 0.62f),
        ];
        return Part(Name, "Forks", () => Merge(
                Profile(tine, 0.13f, 0.02f).Paint(Steel).At(0.2f, 0, 0).MirrorX(),
                Box(0.9f, 0.12f, 0.08f, 0.04f).Stripes(Grain.X, 7, Palette.Sun, Palette.Ink).Repeat(2, 0, 0.36f, 0)
                    .At(0, 0.46f, 0.08f)))
            .With(guard.Collider(Surface.Slippery))
            .With(new SceneObject("Blade") { blade.Collider(new Surface(Friction: 2)) }.OnLayer(WalkLayers.Forks))
            .With(new SceneObject("Point") { new HitBox(Point, Thickness / 2, Point) { Surface = Surface.Slippery } }
                .At(0, Level, TineLength - 0.1f).Turned(0, 45, 0).OnLayer(WalkLayers.Forks));
    }

    static Shape Frame(float halfWidth) =>
        Box(0.09f, MastHeight, 0.11f, 0.03f).At(halfWidth, 0.1f + MastHeight / 2, 0).MirrorX()
        + Box(2 * halfWidth, 0.1f, 0.09f, 0.03f).At(0, MastHeight, 0);

    static Shape Shell() => Merge(
        Profile(
                [
                    new(-0.8f, 0.2f), new(0.8f, 0.2f), new(0.76f, 0.86f), new(0.42f, 0.9f), new(0.3f, 0.6f),
                    new(-0.8f, 0.6f),
                ],
                width: 0.9f, round: 0.1f)
            .Gradient(Palette.Mint.Darker(0.1f), Palette.Mint.Lighter(0.2f)),
        Motifs.Block(1, 0.62f, 0.42f, Palette.Sun, on: 0.28f, round: 0.16f).At(0, 0, -0.6f),
        Motifs.Sticker(Contour.Heart(0.26f), Palette.Coral, 0, 0.66f, -0.815f),
        Coachwork.Mudguard(0.31f, Palette.Cream).At(0.46f, 0.27f, 0.48f).MirrorX(),
        Chair(Palette.Pink).At(cushion),
        Canopy(0.84f, 1.1f, Palette.Sun).At(0, 0.68f, 0.02f));
}
