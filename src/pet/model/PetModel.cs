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
        Face = new PetFace(kind);
        Performer = new Performer(chart);
        Face.BindTo(Performer);
        bones[Bones.Head].Add(new SceneObject("Face") { Face.View, Face });

        var body = kind.Body;
        HeadAnchor = Anchor("HeadAnchor", Bones.Head, sizes.Head);
        MouthAnchor = Anchor("MouthAnchor", Bones.Head, body.HeadSurface(0, -27).Position);
        HatAnchor = Anchor("HatAnchor", Bones.Head, body.OverSkull(180, 83, 0.07f)).Turned(-4, 0, 0).Scaled(1.12f);
        GlassesAnchor = Anchor("GlassesAnchor", Bones.Head, body.OverSkull(0, 2, 0.085f));
        BackAnchor = Anchor("BackAnchor", Bones.Hips, sizes.Hips + Vector3.UnitY * sizes.TrunkRadius);
        AddSprings();
    }

    public PetKind Kind { get; }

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
        return new SceneObject(model.Kind.Name)
        {
            model, model.Performer, model.BodyView, model.WingsView, model.Shadow, model.bones[Bones.Root],
        };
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
    public void Wear(PetSkin skin) =>
        (Skin, BodyView.Mesh, WingsView.Mesh) = (skin, Kind.MeshIn(skin, detail), Kind.WingsIn(skin));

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

    SceneObject Anchor(string name, string bone, Vector3 place) =>
        bones[bone].Add(new SceneObject(name).At(place - Kind.Body.Sizes.JointOf(bone)));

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
