namespace Prindle.Pet.Tests;

/// <summary>
/// How each hat and pair of glasses sits on the unicorn, measured on the meshes that are drawn.
/// </summary>
public sealed class WornTests
{
    /// <summary>
    /// Air that a child would see between a hat and the hair or skull under it, on the side where it comes closest.
    /// A brim may stand out from the head, but some part of the hat touches it in every direction from its middle.
    /// </summary>
    const float MostGap = 0.05f;

    /// <summary>The directions round a hat's middle, or round an eye, in which each is looked at.</summary>
    const int Sectors = 8;

    /// <summary>How far from the middle of an eye its rim of a pair of glasses lies, and no other part.</summary>
    const float EyeReach = 0.3f;

    /// <summary>The upper part of the horn, from its tip, which rises through or in front of every hat.</summary>
    const float HornTopLength = 0.3f;

    /// <summary>
    /// How near the root of an ear a hat may come. Nearer, its brim runs into the ear, which then rises through it when
    /// the pet is turned side-on.
    /// </summary>
    const float EarClearance = 0.17f;

    /// <summary>Long enough for it to breathe, look about and let its hair settle, as in the dress room.</summary>
    const float SecondsOfIdling = 2.5f;

    [Fact]
    public void Every_hat_rests_on_the_head_all_round_clear_of_the_ears_and_leaves_the_horn_in_sight_from_the_front()
    {
        using var player = Player.OnStage();
        var pet = Scene.Add(PetBuilder.BuildForDressing(out _)).Get<PetModel>();
        var rest = Bones.Tree.Select(bone => pet.Bone(bone.Name).ToWorld).ToArray();
        var restPoints = Vertices(pet.BodyView).ToArray();
        player.Wait(SecondsOfIdling);
        var head = Triangles(Posed(pet, rest, restPoints), pet.BodyView.Mesh.Indices);
        var centre = pet.HeadAnchor.Transform.Position;
        var corners = head.SelectMany(t => (Vector3[])[t.A, t.B, t.C]).ToList();
        var hornTip = corners.MaxBy(p => p.Y);
        var hornTop = corners.Where(p => Vector3.Distance(p, hornTip) < HornTopLength).Distinct().ToList();
        var towardsChild = pet.Transform.Forward;
        var ears = new[] { Bones.LeftEar, Bones.RightEar }.Select(ear => pet.Bone(ear).ToWorld.Translation).ToList();

        var faults = new List<string>();
        foreach (var hat in Wardrobe.Hats)
        {
            pet.WearHat(hat);
            var views = pet.HatAnchor.FindAllBelow<MeshView>().ToList();
            var anchor = pet.HatAnchor.Transform;
            var points = views.SelectMany(Vertices).ToList();
            var gaps = points.GroupBy(p => SectorOf(anchor.PointToLocal(p)))
                .Select(sector => (sector.Key, Gap: sector.Min(p => GapUnder(p, centre, head)))).ToList();
            faults.AddRange(gaps.Where(g => g.Gap > MostGap)
                .Select(g => $"{hat.Name} floats {g.Gap:0.00} in sector {g.Key}"));
            if (ears.Min(ear => points.Min(p => Vector3.Distance(p, ear))) < EarClearance)
                faults.Add($"{hat.Name} runs into an ear");
            var hatFaces = views.SelectMany(Triangles).ToList();
            if (hornTop.Any(p => FirstHit(new Ray(p, towardsChild), hatFaces) is not null))
                faults.Add($"{hat.Name} hides the horn");
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("Unicorn")]
    [InlineData("Puppy")]
    [InlineData("Cat")]
    [InlineData("Dragon")]
    [InlineData("Chick")]
    public void Every_pair_of_glasses_rims_the_eyes_close_before_them_and_reaches_back_over_the_head(string kind)
    {
        // Measured from the skin under each point of the rim. A rim that stands further out floats before the snout
        // when the pet is seen side-on; one below nothing would be inside the face.
        const float MostStandOff = 0.09f, LeastReachBehind = 0.3f;
        using var player = Player.OnStage();
        var look = kind switch
        {
            "Puppy" => PetKinds.Puppy,
            "Cat" => PetKinds.Cat,
            "Dragon" => PetKinds.Dragon,
            "Chick" => PetKinds.Chick,
            _ => PetKind.Unicorn,
        };
        var pet = Scene.Add(PetBuilder.BuildForDressing(out _, look)).Get<PetModel>();
        var around = pet.Face.AroundTheRightEye().ToList();
        var eye = around.Aggregate((a, b) => a + b) / around.Count;
        var centre = pet.HeadAnchor.Transform.Position;
        var outwards = Vector3.Normalize(eye - centre);
        var forward = pet.Transform.Forward;
        var head = Triangles(pet.BodyView);
        var faults = new List<string>();
        foreach (var glasses in Wardrobe.Glasses)
        {
            pet.WearGlasses(glasses);
            var points = pet.GlassesAnchor.FindAllBelow<MeshView>().SelectMany(Vertices).ToList();
            var rim = points.Where(p => Vector3.Distance(p, eye) < EyeReach).ToList();
            // The bridge over the nose and the roots of the arms come within reach of the eye too: the middle of
            // the stand-offs is the rim's.
            var standOff = rim.Select(p => GapUnder(p, centre, head)).Order().ToList()[rim.Count / 2];
            var sides = rim.Select(p => SectorAbout(p - eye, outwards)).Distinct().Count();
            float behind = points.Max(p => Vector3.Dot(eye - p, forward));
            if (sides < Sectors)
                faults.Add($"{glasses.Name} does not ring the eye");
            if (standOff is < 0 or > MostStandOff)
                faults.Add($"{glasses.Name} stands {standOff:0.00} off the eye");
            if (behind < LeastReachBehind)
                faults.Add($"{glasses.Name} is flat");
        }

        Assert.Empty(faults);
    }

    /// <summary>The sector of a direction across a plane, counted round its normal.</summary>
    static int SectorAbout(Vector3 offset, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        var up = Vector3.Cross(across, normal);
        return SectorOf(new Vector3(Vector3.Dot(offset, across), 0, Vector3.Dot(offset, up)));
    }

    /// <summary>
    /// From outside the head towards its middle: how far the ray runs past the point before it meets the pet. Below
    /// nothing, the point lies inside the hair or the skin.
    /// </summary>
    static float GapUnder(Vector3 point, Vector3 centre, List<Triangle> head)
    {
        const float Outside = 1;
        var outwards = Vector3.Normalize(point - centre);
        return FirstHit(new Ray(point + outwards * Outside, -outwards), head) is { } distance
            ? distance - Outside
            : float.PositiveInfinity;
    }

    static int SectorOf(Vector3 local) =>
        ((int)MathF.Floor((MathF.Atan2(local.X, local.Z) / MathF.Tau + 1) * Sectors)) % Sectors;

    static IEnumerable<Vector3> Vertices(MeshView view) =>
        view.Mesh.Positions.Select(p => Vector3.Transform(p, view.Transform.ToWorld));

    static List<Triangle> Triangles(MeshView view) => Triangles(Vertices(view).ToArray(), view.Mesh.Indices);

    /// <summary>The skinned body where its bones have taken it since they stood at rest.</summary>
    static Vector3[] Posed(PetModel pet, Matrix4x4[] rest, Vector3[] restPoints)
    {
        var moves = Bones.Tree.Select((bone, i) => Matrix4x4.Invert(rest[i], out var back)
            ? back * pet.Bone(bone.Name).ToWorld
            : Matrix4x4.Identity).ToArray();
        var skin = pet.BodyView.Mesh.Skin!;
        return [.. restPoints.Select((point, i) =>
        {
            var (weights, bone) = (skin[i].Weights, skin[i]);
            return Vector3.Transform(point, moves[bone.Bone0]) * weights.X
                + Vector3.Transform(point, moves[bone.Bone1]) * weights.Y
                + Vector3.Transform(point, moves[bone.Bone2]) * weights.Z
                + Vector3.Transform(point, moves[bone.Bone3]) * weights.W;
        })];
    }

    static List<Triangle> Triangles(Vector3[] world, int[] indices)
    {
        return [.. Enumerable.Range(0, indices.Length / 3)
            .Select(i => new Triangle(world[indices[3 * i]], world[indices[3 * i + 1]], world[indices[3 * i + 2]]))];
    }

    /// <summary>The distance along the ray to the nearest triangle that it crosses, if any.</summary>
    static float? FirstHit(Ray ray, IEnumerable<Triangle> triangles)
    {
        float? nearest = null;
        foreach (var (a, b, c) in triangles)
        {
            if (TriangleHits.Along(ray, a, b, c) is { } t && (nearest is null || t < nearest))
                nearest = t;
        }

        return nearest;
    }

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);
}
