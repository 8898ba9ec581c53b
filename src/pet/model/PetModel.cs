namespace Prindle.Pet;

/// <summary>
/// The look of one pet: its bones, face, clothes and the places where things attach. <see cref="Build"/> makes the
/// whole object, which stands at its origin, faces +z and is about 2 units tall.
/// </summary>
public sealed class PetModel : Component
{
    const float ClipFadeSeconds = 0.15f;

    readonly Dictionary<string, SceneObject> bones = [];
    readonly PetDetail detail;
    readonly MeshView jaw;
    readonly BoneAim neck = new() { Weight = 0.7f, LimitDegrees = 50 };

    PetModel(PetKind kind, PetDetail detail, StateChart chart)
    {
        (Kind, this.detail, Skin) = (kind, detail, kind.OwnSkin);
        var sizes = kind.Body.Sizes;
        foreach (var (name, parent) in Bones.Tree)
        {
            bones[name] = new SceneObject(name).At(sizes.JointOf(name) - sizes.JointOf(parent ?? Bones.Root));
            if (parent is not null)
                bones[parent].Add(bones[name]);
        }

        var skeleton = Bones.Tree.Select(bone => Bone(bone.Name)).ToArray();
        var coat = new Material { Gloss = 0.3f, Glow = 0.12f };
        BodyView = new SkinnedMeshView(kind.MeshIn(Skin, detail), skeleton, coat);
        WingsView = new SkinnedMeshView(kind.WingsIn(Skin), skeleton, coat);
        jaw = bones[Bones.Head].Add(new SceneObject("Jaw")).Add(new MeshView(kind.JawIn(Skin), coat));
        Face = new PetFace(kind, jaw.Transform);
        Performer = new Performer(chart);
        Face.BindTo(Performer);
        bones[Bones.Head].Add(new SceneObject("Face") { Face.View, Face });

        var head = bones[Bones.Head];
        HeadAnchor = head.Add(new SceneObject("HeadAnchor"));
        MouthAnchor = head.Add(new SceneObject("MouthAnchor"));
        HatAnchor = head.Add(new SceneObject("HatAnchor")).Turned(-4, 0, 0).Scaled(1.12f);
        GlassesAnchor = head.Add(new SceneObject("GlassesAnchor"));
        BackAnchor = bones[Bones.Hips].Add(new SceneObject("BackAnchor")).At(Vector3.UnitY * sizes.TrunkRadius);
        Figure = new SceneObject("Figure") { BodyView, WingsView, Shadow, bones[Bones.Root] };
        FitToKind();
        AddSprings();
    }

    public PetKind Kind { get; private set; }

    /// <summary>All that is seen of it, at its kind's size. Move it to stand the pet beside its own origin.</summary>
    public SceneObject Figure { get; }

    public PetFace Face { get; }

    /// <summary>Plays its clips. The face's channels are already bound.</summary>
    public Performer Performer { get; }

    public SkinnedMeshView BodyView { get; }

    public SkinnedMeshView WingsView { get; }

    /// <summary>Lies at the pet's feet. Give it the height of the ground where the whole object leaves it.</summary>
    public GroundShadow Shadow { get; } = new() { Radius = 0.72f, Strength = 0.6f };

    /// <summary>The middle of the head.</summary>
    public SceneObject HeadAnchor { get; }

    /// <summary>On the lips: where food goes in and a fetched toy is held.</summary>
    public SceneObject MouthAnchor { get; }

    public SceneObject HatAnchor { get; }

    public SceneObject GlassesAnchor { get; }

    /// <summary>Where a rider or a pack would sit.</summary>
    public SceneObject BackAnchor { get; }

    public PetSkin Skin { get; private set; }

    /// <summary>A pet, with a <see cref="PetModel"/> and a <see cref="Engine.Performer"/> on its top object.</summary>
    /// <param name="kind">The unicorn, unless another is given.</param>
    /// <param name="detail">How finely it is modelled.</param>
    /// <param name="chart">Its states. Without one it idles, and <see cref="Play"/> plays any clip.</param>
    public static SceneObject Build(PetKind? kind = null, PetDetail detail = PetDetail.Full, StateChart? chart = null)
    {
        var model = new PetModel(kind ?? PetKind.Unicorn, detail, chart ?? PetClips.Chart);
        return new SceneObject(model.Kind.Name) { model, model.Performer, model.Figure };
    }

    /// <summary>One of <see cref="Bones"/>.</summary>
    public Transform Bone(string name) => bones[name].Transform;

    /// <summary>
    /// Fades to a clip, on a pet built without a chart. A loop goes on, and is not restarted if it is already playing;
    /// any other clip returns to idling or leads to the loop that follows it.
    /// </summary>
    public void Play(PetClip clip, float fadeSeconds = ClipFadeSeconds)
    {
        var wanted = clip.Clip;
        if (!wanted.Loops || (Performer.Next ?? Performer.Current)?.Name != wanted.Name)
            Performer.Play(wanted.Name, fadeSeconds);
    }

    /// <summary>Follows something with its head and eyes; with null it looks at the player again.</summary>
    public void Watch(Transform? target) => Face.Watched = neck.Target = target;

    /// <summary>Takes a skin's colours, markings and wings.</summary>
    public void Wear(PetSkin skin) => (Skin, BodyView.Mesh, WingsView.Mesh, jaw.Mesh) =
        (skin, Kind.MeshIn(skin, detail), Kind.WingsIn(skin), Kind.JawIn(skin));

    /// <summary>Shows it all in one colour until it next wears a skin. Its face is the caller's to hide.</summary>
    public void WearShadow(Color colour) => (BodyView.Mesh, WingsView.Mesh, jaw.Mesh) = Kind.ShadowIn(colour, detail);

    /// <summary>
    /// Turns into another breed or age, which must have the same joints. Whatever points at this pet stays valid, and
    /// it keeps its pose and its clothes.
    /// </summary>
    public void Become(PetKind other)
    {
        if (Bones.Tree.Any(bone => other.Body.Sizes.JointOf(bone.Name) != Kind.Body.Sizes.JointOf(bone.Name)))
            throw new ArgumentException($"A {other.Name} does not fit the bones of a {Kind.Name}.", nameof(other));

        Kind = other;
        Owner.Named(other.Name);
        Wear(other.SkinAt(Skin.Path));
        Face.Become(other);
        FitToKind();
    }

    /// <summary>Puts on a hat in place of the last one; null takes it off.</summary>
    public void WearHat(Accessory? hat) => Replace(HatAnchor, hat);

    /// <summary>Puts on glasses in place of the last ones; null takes them off.</summary>
    public void WearGlasses(Accessory? glasses) => Replace(GlassesAnchor, glasses);

    static void Replace(SceneObject anchor, Accessory? item)
    {
        anchor.DestroyChildren();
        if (item is not null)
            anchor.Add(item.Build().OnLayer(anchor.Layer));
    }

    void FitToKind()
    {
        var body = Kind.Body;
        var joint = body.Sizes.JointOf(Bones.Head);
        HeadAnchor.At(body.Sizes.Head - joint);
        MouthAnchor.At(body.HeadSurface(0, -27).Position - joint);
        HatAnchor.At(body.OverSkull(180, 83, Kind.HatHeight) - joint);
        GlassesAnchor.At(body.OverSkull(0, 2, 0.085f) - joint);
        jaw.Owner.At(Kind.JawHinge - joint).IsActive = Kind.Mouth == PetMouth.Beak;
        Figure.Scaled(Kind.Size);
    }

    void AddSprings()
    {
        bones[Bones.Neck].Add(neck);
        bones[Bones.Tail].Add(new SpringBones { Frequency = 2.4f, LimitDegrees = 24, Length = 3 });
        bones[Bones.Forelock].Add(new SpringBones
        {
            Frequency = 4,
            LimitDegrees = 6,
            Length = 1,
            Tip = new(0, 0, 0.4f)
        });
        foreach (var mane in (string[])[Bones.LeftMane, Bones.RightMane])
            bones[mane].Add(new SpringBones { Frequency = 2.8f, LimitDegrees = 14, Length = 2 });
        foreach (var ear in (string[])[Bones.LeftEar, Bones.RightEar])
            bones[ear].Add(new SpringBones { Frequency = 5, LimitDegrees = 22, Length = 1 });
    }
}
