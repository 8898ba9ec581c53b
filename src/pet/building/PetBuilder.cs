using SceneType = Prindle.Pet.PlayerAniController.SceneType;

namespace Prindle.Pet;

/// <summary>
/// Makes the complete pet of one room. Every place is in the room's space: add the result to the room as it is.
/// </summary>
public sealed record PetBuilder(SceneType Room)
{
    /// <summary>Half an octave up, and as much quicker.</summary>
    const float TalkBackPitch = 1.45f;

    const float LastStepLength = 0.6f, SulkTurnDegrees = 35, FlyingHeight = 0.4f;
    const int CalmFidgets = 2, AllFidgets = 6;

    static readonly string[] TouchSounds = ["oof", "tickled", "leftfoot", "rightfoot", "spinleft", "spinright"];
    static readonly string[] SecondTouchSounds = ["eep", "tickled"];

    public PlayerType Kind { get; init; } = PlayerPrefsKey.GetPlayerType();

    /// <summary>Its model; that of its kind unless given.</summary>
    public PetKind? Look { get; init; }

    /// <summary>What it does on the action buttons in place of its tricks, and the sounds of those actions.</summary>
    public Repertoire? Repertoire { get; init; }

    public IReadOnlyList<Sound?>? ActionSounds { get; init; }

    /// <summary>A second husky or a chick stands beside it, and mirrors it.</summary>
    public bool HasCompanion { get; init; }

    public float Scale { get; init; } = 1;

    public Vector3 IdleSpot { get; init; }

    /// <summary>Its heading on the idle spot, in degrees. At 180 it faces a camera that looks along +z.</summary>
    public float Facing { get; init; } = 180;

    /// <summary>Where it runs when it is unhappy, in a room with <see cref="PetGround"/>.</summary>
    public Vector3? SulkSpot { get; init; }

    /// <summary>From out of sight to near the idle spot. Without one it greets the player with a jump.</summary>
    public IReadOnlyList<Vector3> Entrance { get; init; } = [];

    public float EntranceSeconds { get; init; } = 1.6f;

    /// <summary>Where it may be carried. Without a box it cannot be picked up.</summary>
    public DragBox? Carrying { get; init; }

    /// <summary>A ball of its own, such as <see cref="PetBall.Build"/> makes.</summary>
    public SceneObject? Ball { get; init; }

    /// <summary>Where the ball is dropped from; beside the pet unless given.</summary>
    public Vector3? BallDrop { get; init; }

    bool IsInChat { get; init; }

    PetRules Rules => PetRules.Of(Kind);

    bool WalksIn => Entrance.Count > 0 && Room != SceneType.BathRoom;

    /// <summary>A sleeper has to be found in its bed, which only the plain entrance sees to.</summary>
    bool HasOwnEntrance => WalksIn && Room != SceneType.BedRoom;

    Quaternion Heading => Rotations.FromAngles(0, Facing, 0);

    Vector3? SulkAngles => SulkSpot is null ? null : new(0, Facing + SulkTurnDegrees, 0);

    Vector3 BallOrigin => (BallDrop ?? Beside(1, 2.5f, 1)) - PlayerAniController.BallStart;

    /// <summary>The chat's pet: it answers touches, but leaves the microphone and its own needs to the chat.</summary>
    public static PetBuilder ForChat() => new(SceneType.LivingRoom) { IsInChat = true };

    /// <summary>The dress view's model, which idles, wears the saved clothes and turns with the finger.</summary>
    public static SceneObject BuildForDressing(out PlayerDressControl dress, PetKind? look = null, string addName = "")
    {
        var body = PetModel.Build(look ?? PetKinds.Of(PlayerPrefsKey.GetPlayerType()));
        var model = body.Get<PetModel>();
        dress = new PlayerDressControl { Model = model, AddName = addName };
        PlayerDressUp.AddTo(model, PlayerPrefsKey.GetPlayerType());
        return body.With(dress, new PlayerDressPoint(model), new PlayerDressRotate());
    }

    /// <summary>A camera in front of the idle spot, in whose picture the pet is nearly half the height.</summary>
    public SceneObject BuildCamera(Camera? camera = null) =>
        new SceneObject("Camera") { camera ?? new Camera() }.At(Beside(0, 2.3f, 6.6f)).Turned(8, Facing + 180, 0);

    public SceneObject Build(out PlayerAniController pet)
    {
        var body = PetModel.Build(Look ?? PetKinds.Of(Kind), chart: ChartOfThePet()).Scaled(Scale);
        var stage = new SceneObject("Pet") { body };
        pet = AddController(stage, body.Get<PetModel>());
        KindScripts.AddTo(pet);
        AddEntrance(stage, pet);
        var companion = HasCompanion ? CompanionBuilder.Add(stage, pet, PetChart.With(Repertoire, null)) : null;
        if (IsInChat)
            body.Add(new PlayerChangeSetChat { PlayerType = Kind });
        if (Room != SceneType.BathRoom && !IsInChat)
            body.Add(new PetMind(pet, SulkAngles, HasCompanion).Build());
        if (Carrying is { } box)
            AddCarrying(stage, pet, box);
        if (Ball is not null)
            stage.Add(new SceneObject("BallDrop") { Ball }.At(BallOrigin));
        if (Room == SceneType.LivingRoom && !IsInChat)
            AddTricks(pet);
        if (Room == SceneType.BedRoom)
            AddSleep(stage, pet, companion);
        return stage;
    }

    /// <summary>A place to the right of, above and in front of the pet on its idle spot, in its own sizes.</summary>
    Vector3 Beside(float x, float y, float z) => IdleSpot + Vector3.Transform(Scale * new Vector3(x, y, z), Heading);

    static IEnumerable<Sound> Sounds(string[] names) => names.Select(name => Sound.Named($"pet/{name}"));

    /// <summary>A kind that has no flag to walk in on needs an entrance clip as long as its way in.</summary>
    StateChart ChartOfThePet()
    {
        const float Margin = 0.3f;
        bool needsClip = WalksIn && !Rules.WalksInOnFlag;
        if (!needsClip && Repertoire is null)
            return PetChart.Chart;

        var gait = (HasOwnEntrance && Rules.FliesIn ? PetClip.Fly : PetClip.Trot).Clip;
        int strides = (int)MathF.Ceiling((EntranceSeconds + Margin) / gait.Seconds);
        var entrance = Clip.Once("Entrance", strides * gait.Seconds).With(gait, strides);
        return PetChart.With(Repertoire, needsClip ? entrance : null);
    }

    PlayerAniController AddController(SceneObject stage, PetModel model)
    {
        var body = model.Owner;
        var voice = AddSource(body, "PlayerAudio");
        Particles? hearts = null;
        stage.Add(PetEffects.TapMarker(out var ring));
        var pet = new PlayerAniController
        {
            CurrentPlayerType = Kind,
            CurrentScene = Room,
            Model = model,
            AudioSet = voice,
            PlayerPos = stage.Add(new SceneObject("PlayerPos").At(IdleSpot).Turned(0, Facing, 0)).Transform,
            BigActions = ActionSounds ?? [.. PetTricks.All.Select(trick => trick.Sound)],
            TouchActions = [.. Sounds(TouchSounds), Sound.Named(model.Kind.Call), .. Sounds(SecondTouchSounds)],
            ClickHeadEffect = stage.Add(DizzyStars.Build(model.Performer)),
            EffectOffset = 0.7f * Scale * Vector3.UnitY,

            // A kind whose stroke nothing would end is not stroked at all.
            SlipBodyEffect = Rules.StrokeEndsAtRelease ? stage.Add(PetEffects.Stroke(out hearts)) : null,
            SlipBodyPar = hearts,
            ClickParticle = ring,
            Ball = Ball,
        };
        var talkBack = new RepeatStateMachine(
            IsInChat ? RepeatStateMachine.RepeatStates.Stop : RepeatStateMachine.RepeatStates.Pause)
        {
            AudioSoucePlay = AddSource(body, "TalkBack", TalkBackPitch),
            Enabled = !IsInChat,
        };
        var sounds = new PlayerSoundControl
        {
            WalkAudioSet = AddSource(body, "Footsteps"),
            MoveTarget = stage.Add(new SceneObject("SulkSpot").At(SulkSpot ?? IdleSpot)).Transform,
        };
        var face = new PlayerExpressControl { EmoterControl = model.Face, PlayerControl = pet };
        var idle = new PlayerIdleControl
        {
            CurrentType = Kind,
            Repeat = talkBack,
            PlayerAnimator = model.Performer,
            AudioSet = voice,
            Idle2 = Sound.Named("pet/sneeze"),
            IdleLength = Room is SceneType.OutDoor or SceneType.LivingRoom && !IsInChat ? AllFidgets : CalmFidgets,
        };
        body.With(talkBack, pet, sounds, face, idle, new LipSync { Pet = pet }, new Walker { Enabled = false },
            new PlayerDressControl { Model = model }, new InteractionSystem(model));
        body.Add(new SceneObject("PunchPin").At(model.Kind.Body.Sizes.Head + 3 * Vector3.UnitZ));
        PetColliders.AddTouchParts(model);
        PetCues.Bind(pet, sounds, face, idle);
        return pet;
    }

    static SoundSource AddSource(SceneObject body, string name, float pitch = 1) =>
        body.Add(new SceneObject(name)).Add(new SoundSource { Pitch = pitch });

    void AddEntrance(SceneObject stage, PlayerAniController pet)
    {
        if (!WalksIn)
        {
            pet.Owner.At(IdleSpot).Turned(0, Facing, 0);
            return;
        }

        // The last step is taken towards the player, so that it arrives facing the right way.
        Vector3[] way = [.. Entrance.Skip(1), Beside(0, 0, -LastStepLength), IdleSpot];
        var start = stage.Add(new SceneObject("StartPos").At(Entrance[0])).Transform;
        start.LocalRotation = pet.Transform.LocalRotation = Rotations.Facing((way[0] - Entrance[0]).Flat);
        bool fliesIn = HasOwnEntrance && Rules.FliesIn;
        if (fliesIn)
        {
            way = [.. way.Select((point, i) => point + Vector3.UnitY * FlyingHeight * Math.Max(0, way.Length - 2 - i))];
            pet.Model.Shadow.Ground = IdleSpot.Y;
        }

        var path = stage.Add(new WaypointPath(way));
        PathWalk prologue = fliesIn ? new MoveBirdPrologue { Path = path }
            : HasOwnEntrance && Rules.SeeksItsPrologue
                ? new MoveCatPrologue { Path = path, Express = pet.Owner.Find<PlayerExpressCat>() }
                : new MoveUnicornPrologue { Path = path, StartPos = start };
        (prologue.playerControl, prologue.MoveTime) = (pet, EntranceSeconds);
        pet.Owner.At(Entrance[0]).Add(prologue);
        pet.Entrance = prologue;
    }

    void AddCarrying(SceneObject stage, PlayerAniController pet, DragBox box)
    {
        bool cameraLooksAlongMinusZ = Vector3.Transform(Vector3.UnitZ, Heading).Z > 0;
        var target = stage.Add(new SceneObject("MoveTarget")).Transform;
        var footprint = stage.Add(new SceneObject("GroundPlan").Turned(90, 0, 0)).Add(new SceneObject("Footprint"));
        var puppet = new Puppet { PlayerControl = pet, Footprint = footprint.Transform };
        var circle = stage.Add(PetEffects.SelectCircle().Scaled(Scale))
            .With(new DragParticleFollow { Player = footprint.Transform });
        stage.Add(new DragPlayer { MoveTarget = target, Box = box, IsOutDoor = cameraLooksAlongMinusZ });
        pet.Owner.With(
            puppet,
            new PlayerIK { PlayerControl = pet, Puppet = puppet, SelectCircle = circle },
            new DragPlayerAni
            {
                PlayerControl = pet,
                SelectParticle = pet.Owner.Add(PetEffects.SelectCircle()),
                Box = box,
                IsOutDoor = cameraLooksAlongMinusZ,
                Enabled = false,
            });
        PetColliders.AddPuppetParts(pet.Model);
    }

    void AddTricks(PlayerAniController pet)
    {
        var place = pet.PlayerPos.Owner.Add(new SceneObject("Tricks").Scaled(Scale));
        foreach (var trick in PetTricks.All)
        {
            place.Add(new TrickScript
            {
                playerControl = pet,
                Trick = trick,
                CurrentAniType = trick.Number,
                MoveTime = trick.Clip.Seconds,
            });
        }
    }

    void AddSleep(SceneObject stage, PlayerAniController pet, PetModel? companion)
    {
        var sleep = new PlayerSleepReaction
        {
            CurrentType = Kind,
            PlayerAni = pet.playerAni,
            skinnedmeshrender = pet.BlendShapes,
            PlayerAni2 = companion?.Performer,
            skinnedmeshrender2 = companion?.Face,
            audiosource = AddSource(stage, "Lullaby"),
            zzzz = stage.Add(PetEffects.Snores().At(Beside(-0.4f, 1.5f, 0.3f)).Scaled(Scale)),
        };
        var reactions = new ReactionCollection { reactions = [sleep] };
        var bed = new Interactable { defaultReactionCollection = reactions, interactionLocation = pet.PlayerPos };
        stage.With(sleep, reactions, bed);
        pet.Owner.Add(
            new PlayerSleepControl { PlayerType = Kind, playerAni = pet.playerAni, EyeRender = pet.BlendShapes });
        companion?.Owner.Add(
            new PlayerSleepControl { PlayerType = Kind, playerAni = companion.Performer, EyeRender = companion.Face });
    }
}
