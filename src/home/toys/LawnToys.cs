/*
 * Builds the lawn's toys with their props and cameras, and wires them together. AddTo gathers the
 * toys on one object beside the dispatcher, MoveItemDog, because a LawnToy looks the dispatcher up
 * on its own owner. The private methods make the props, put them under that object, the scenery or
 * the pet's mouth anchor, and return a toy or its gear ready for use. The pet must have its ball
 * and its click particle before AddTo runs.
 */
namespace Prindle.Home;

/// <summary>
/// Puts the toys on the lawn. Places are in the world, where the pet idles at z -80.4 and faces the camera at z -76;
/// x runs to the left of the screen.
/// </summary>
static class LawnToys
{
    /// <summary>
    /// The thrower stands 10.9 in front of the idle spot, behind the usual camera at z -76.
    /// HeadingPoint is almost above the pet, 0.3 in front of it and 4.6 up.
    /// </summary>
    static readonly Vector3 ThrowerPoint = new(0, 1.1f, -69.5f), HeadingPoint = new(0, 4.6f, -80.1f);

    public static void AddTo(RoomSet set, PlayerAniController pet)
    {
        var panel = ToyPanel.AddTo(UIOutDoor.instance!, pet);
        var floor = PetGround.Floor();
        var toys = new SceneObject("Toys") { floor };
        var view = new ChaseCamera { Room = set.Scenery.Get<RoomView>(), Pet = pet.Transform };
        // Add returns the component it is given, so each toy lands on Toys and in the dispatcher's
        // property at once. The dispatcher joins only afterwards, which is soon enough: a LawnToy
        // looks it up when MoveControl is first read.
        var dispatcher = new MoveItemDog
        {
            playerControl = pet,
            DragSet = panel.Drag,
            View = toys.Add(view),
            FrisBeeControl = toys.Add(Frisbee(toys, pet)),
            BoneControl = toys.Add(Bone(toys, pet)),
            TornadoControl = toys.Add(Tornado(toys, pet)),
            LightingControl = toys.Add(Lightning(toys, pet)),
            BallControl = toys.Add(new MoveItemBall
            {
                playerControl = pet,
                Gear = Rally(set, toys, ToyProps.RallyBall("FetchBall", ToyShapes.BeachBall)),
            }),
        };
        var hitBall = new MoveItemRabbitBall
        {
            playerControl = pet,
            Board = panel.HitBall,
            Gear = Rally(set, toys, ToyProps.RallyBall("HitBall", ToyShapes.StarBall)),
        };
        toys.With(dispatcher, hitBall, FlungDisc(toys, pet, floor.Get<HitBox>()));
        toys.Add(Facing(Fixture.Of("Toys/Court", ToyShapes.Court, new Material { Glow = 0.4f, IsDoubleSided = true }))
            .At(ThrowerPoint.Flat));
        MakeLiftable(toys, pet);
        set.Root.Add(toys);
        if (FestiveSeason.IsOn)
            set.Root.Add(FestiveSet.Build(set, pet, panel));
    }

    static SceneObject Facing(SceneObject thing) => thing.Turned(0, RoomPlan.FacingPlayer, 0);

    /// <summary>
    /// Returns the hidden holder, not the model. The tilt of 14 is on the holder, so the model is
    /// shifted along the tilted axis, and both go wherever the mouth anchor goes.
    /// </summary>
    static SceneObject InTheMouth(PlayerAniController pet, string name, SceneObject model, float ahead) =>
        pet.Model.MouthAnchor.Add(new SceneObject(name) { model.At(0, 0, ahead) }.Turned(14, 0, 0).Inactive());

    static MoveItemFrisBee Frisbee(SceneObject toys, PlayerAniController pet)
    {
        // The start is 3.4 in front of the idle spot. What comes back is the flight component, so
        // its object has to be added through Owner.
        var flight = ToyProps.ThrownDisc(from: new Vector3(-0.3f, 1.3f, -77));
        toys.Add(flight.Owner);
        return new MoveItemFrisBee
        {
            playerControl = pet,
            FrisMoveSet = flight,
            MouthFrisBee = InTheMouth(pet, "MouthFrisBee", ToyProps.RedDisc().Scaled(0.8f), ahead: 0.3f),
        };
    }

    static MoveItemBone Bone(SceneObject toys, PlayerAniController pet)
    {
        // In the space of the pet on its idle spot.
        var mouth = new Vector3(0, 1.1f, 0.85f);
        // Moved but not turned, so z still runs from the pet towards the camera. The bone is a
        // child of it too, and shares the space of the points. Path and Path3 end at the mouth,
        // while Path2 ends 4 behind the pet.
        var place = toys.Add(new SceneObject("BonePaths").At(pet.PlayerPos.Position));
        return new MoveItemBone
        {
            playerControl = pet,
            Bone = place.Add(ToyProps.FlyingBone()).Transform,
            MouseBone = InTheMouth(pet, "MouthBone", ToyProps.Biscuit(), ahead: 0.04f),
            BonePos = place.Add(new SceneObject("BonePos").At(-0.9f, 0.6f, 2.9f)).Transform,
            Path = place.Add(new WaypointPath(new(-0.4f, 1.6f, 1.7f), new(-0.15f, 2.2f, 1.1f), mouth)),
            Path2 = place.Add(new WaypointPath(new(0.4f, 2.2f, 0.9f), new(1.2f, 3, -1), new(3.8f, 2, -4))),
            Path3 = place.Add(new WaypointPath(
                new(-0.55f, 1.5f, 1.2f), new(-1, 2.5f, -0.3f), new(0, 2.9f, -0.9f), new(1, 2.4f, -0.2f),
                new(0.7f, 1.6f, 1.1f), mouth)),
        };
    }

    static MoveItemTornado Tornado(SceneObject toys, PlayerAniController pet) => new()
    {
        playerControl = pet,
        Tornado = toys.Add(Facing(ToyProps.Tornado())).Transform,
        TornadoPos = new Vector3(-2, 0, -87),
        ClickParticle = pet.ClickParticle!,
    };

    /// <summary>
    /// One storm takes further presses of its button, each calling StartMove again, so the cloud
    /// and the bolt go in as templates instead of single objects.
    /// </summary>
    static MoveItemLighting Lightning(SceneObject toys, PlayerAniController pet) => new()
    {
        playerControl = pet,
        Lighting = ToyProps.StormCloud,
        LightingEffect = ToyProps.Strike,
        EffectParent = toys.Add(Facing(new SceneObject("Storm"))),
        Focus = toys.Add(new SceneObject("LastStrike")).Transform,
    };

    static RallyGear Rally(RoomSet set, SceneObject toys, SceneObject ball)
    {
        // Below the scenery, where the room's camera is looked for.
        var camera = set.Scenery.Add(new SceneObject($"{ball.Name}Camera").Inactive()).Add(new Camera());
        // It is 11.5 behind the thrower and turned half round, to look past the thrower to the
        // pet.
        var pose = toys.Add(new SceneObject("TargetCameraPos").At(0, 3.6f, -58).Turned(-7, 180, 0));
        var hint = new UiRoot("ThrowHint")
        {
            new WorldPin("Pin", ball)
            {
                Kit.Icon(Icons.Hand, 64).At(34, -24).With(new Pulse(0.14f, 0.7f)),
                Kit.Title("Text", Terms.Live("Toys.Ball.Hint"), 34, Palette.Pink).At(0, 290),
            },
        };
        // The names must match the tree that ToyProps.RallyBall builds.
        var look = ball.Child("Look");
        toys.With(ball, hint.Inactive());
        return new RallyGear(
            ball.Transform, look.Transform, look.Get<Performer>(), look.Child("Circle").Get<TimingRing>(), hint,
            ThrowerPoint, HeadingPoint, new RallyCamera(set.Camera, camera, pose.Transform));
    }

    static FlungDiscFetch FlungDisc(SceneObject toys, PlayerAniController pet, HitBox floor)
    {
        // CanBeGrabbed reads the pet's state whenever it is asked. Park sets IsMove, so the answer
        // is no while another toy has the pet.
        var disc = new ToyFrisbee
        {
            dogfrisbee = InTheMouth(pet, "MouthDisc", ToyProps.BlueDisc(), ahead: 0.2f),
            frisbeeshade = new SceneObject("Shade").WithRoundShadow(0.28f, ground: 0),
            floor = floor,
            CanBeGrabbed = () => !pet.IsMove && !pet.IsDrag && !pet.playerAni.IsTagged(PetTags.EnterGame),
        };
        var model = new SceneObject("FlungDisc") { disc, new HitSphere(0.3f) { IsTrigger = true } };
        // The shade is a child of the place and not of the disc, so it does not rise or turn with
        // the disc.
        toys.Add(new SceneObject("FlingPlace") { model.With(ToyProps.BlueDisc()).At(0, disc.distance_y, 0) }
            .With(disc.frisbeeshade).At(0.68f, -0.08f, -79.85f).Turned(0, -90, 0));
        return new FlungDiscFetch { playerControl = pet, Disc = disc };
    }

    static void MakeLiftable(SceneObject toys, PlayerAniController pet)
    {
        const float Radius = 0.3f, LiftedHeight = 1.1f;
        // The width at minZ sets the x limits for the whole depth, so the ball's range is a
        // rectangle.
        float widest = PlayField.HalfWidthAt(PlayField.minZ);
        var shadow = toys.Add(new SceneObject("LiftShadow").WithRoundShadow(1.4f * Radius).Inactive());
        pet.Ball!.Add(new MoveBall
        {
            BallRigid = pet.Ball.Get<Body>(),
            playerAni = pet,
            Shadow = shadow.Transform,
            DefaultHigh = Radius,
            TargetHigh = LiftedHeight,
            MinX = -widest,
            MaxX = widest,
            MinZ = PlayField.minZ,
            MaxZ = PlayField.maxZ,
        });
    }
}
