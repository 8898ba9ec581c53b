/*
 * Assembles washing for one room and one pet. Three builders put sponge, shower and toilet under
 * the room's scenery and hand back the component that runs each, and AddTo ties these into one
 * BathRoomControl. It then sets the control, the guide and the tap handler under the set's root,
 * and last hangs touchable balls on the pet's bones. Colliders pass through Target, which makes
 * them triggers on the Wash layer.
 */
using static Prindle.Home.BathRoomControl;

namespace Prindle.Home;

/// <summary>Builds what washing adds to the bathroom: sponge, shower, the hand that shows them, the toilet's door
/// and tap targets.</summary>
static class Washroom
{
    const float SeatHeight = 0.4f, DoorAhead = 1.35f;

    /// <summary>Places in the room's own frame.</summary>
    static readonly Vector3 StoolSpot = new(-0.78f, 0, -1.1f), ShowerSpot = new(0.8f, 2.25f, -0.8f);

    /// <summary>
    /// What is not listed here still comes from the splash. At 110 drops a second, each living 0.45
    /// to 0.6 seconds, some 50 to 66 are in the air at once.
    /// </summary>
    static readonly ParticleStyle Rain = Effects.Splash.Styles[0] with
    {
        Burst = 0,
        Rate = 110,
        Radius = 0.15f,
        Direction = -Vector3.UnitY,
        ConeDegrees = 9,
        Speed = (2.2, 3),
        Gravity = 5,
        Life = (0.45, 0.6),
        Size = (0.05, 0.09),
        Streak = 0.035f,
    };

    /// <summary>
    /// Has to stay below Rain: static fields are initialised in the order they are written, and
    /// this one copies Rain.
    /// </summary>
    static readonly ParticleStyle Drips = Rain with { Rate = 3, Speed = 0.2, ConeDegrees = 0, Gravity = 3 };

    public static void AddTo(RoomSet set, PlayerAniController pet)
    {
        var room = set.Scenery;
        var control = new BathRoomControl
        {
            PlayerAnicontrol = pet,
            BathCamera = set.Camera,
            Toilet = AddToilet(room),
            Sponge = AddSponge(room),
            Shower = AddShower(room),
            AudioSet = new SoundSource(),
        };
        // The floor's box is 0.2 thick and centred at -0.15, so its top lies at -0.05, just under
        // the height at which the stool stands.
        room.With(
            Target(AimClick.Wall, new HitBox(20, 20, 0.2f)).At(0, 0, Interior.BackWall),
            Target(AimClick.Floor, new HitBox(20, 0.2f, 20)).At(0, -0.15f, 0));
        // Must begin inactive: WashGuide starts out with no tool shown, so its first
        // Point(Tool.None) returns before it would hide the hand.
        var hand = Kit.Icon(Icons.Hand, 72, "WashHand").Inactive();
        // The visit and the control share one object because ToiletVisit finds its room with
        // Owner.Get.
        set.Root.With(
            new SceneObject("Washing")
            {
                control.AudioSet, control.Toilet.FadeSet, control.Toilet, control,
                new WashGuide { Bath = control, Hand = hand },
            },
            new UiRoot("WashGuide") { hand },
            new SceneObject("AimTarget") { new AimClick { BathControl = control, PlayerAniControl = pet } });
        MakeWashable(pet.Model);
    }

    static SceneObject Target(string name, Collider shape)
    {
        shape.IsTrigger = true;
        return new SceneObject(name) { shape }.OnLayer(Wash);
    }

    /// <summary>The balls are a little larger than the pet, so that foam lies on its coat and mane.</summary>
    static void MakeWashable(PetModel model)
    {
        var sizes = model.Kind.Body.Sizes;
        Cover(Bones.Head, sizes.Head, 0.64f * sizes.HeadSize.X);
        Cover(Bones.Chest, sizes.Chest, 1.65f * sizes.TrunkRadius);
        Cover(Bones.Hips, sizes.Hips, 1.65f * sizes.TrunkRadius);

        // Each ball is a child of its bone and moves with it. The centre is given in the model's
        // frame, so the joint's place is taken off to get the offset from the bone.
        void Cover(string bone, Vector3 centre, float radius) => model.Bone(bone).Owner.Add(
            Target($"Washable{bone}", new HitSphere(radius)).Tagged(PetTag).At(centre - sizes.JointOf(bone)));
    }

    static Sponge AddSponge(SceneObject room)
    {
        // A sibling of the sponge, not its child, so that it stays behind to mark the place for
        // PutBack.
        var rest = new SceneObject("SpongeRest").At(StoolSpot with { Y = BathShapes.StoolHeight + 0.22f });
        var sponge = new Sponge
        {
            SpongeDefaultTrans = rest.Transform,
            SpongeCollider = new HitSphere(0.38f),
            BubbleEffect = Effects.SoapBubbles.Endless(size: 0.7f, playing: false),
        };
        var model = Fixture.Of("Bathroom/SpongeModel", BathShapes.Sponge).With(new Swaying { RockDegrees = 5 });
        room.With(
            rest,
            Fixture.Standing("Bathroom/Stool", BathShapes.Stool).At(StoolSpot),
            Target(nameof(Sponge), sponge.SpongeCollider).With(sponge, sponge.BubbleEffect).With(model)
                .At(rest.Transform.LocalPosition));
        return sponge;
    }

    static Shower AddShower(SceneObject room)
    {
        var rest = new SceneObject("ShowerRest").At(ShowerSpot);
        var water = new Particles(Rain) { Loops = true, PlaysWhenEnabled = false, SortingOrder = Effect.SortingOrder };
        var model = Fixture.Of("Bathroom/ShowerModel", BathShapes.Shower, Material.Shiny)
            .With(new SceneObject("Water") { water, new Particles(Drips) { Loops = true } }.At(0, -0.2f, 0));
        // Show drops only the model, while Follow moves the object above it, so the two movements
        // do not disturb each other.
        var shower = new Shower
        {
            ShowerDefaultTrans = rest.Transform,
            ShowerPunchTrans = model.Transform,
            WaterEffect = water,
        };
        // Starts inactive, since Show does nothing for a shower that is already active.
        room.With(
            rest, Target(nameof(Shower), new HitSphere(0.38f)).With(shower).With(model).At(ShowerSpot).Inactive());
        return shower;
    }

    static ToiletVisit AddToilet(SceneObject room)
    {
        var (left, right) = (DoorLeaf(side: 1), DoorLeaf(side: -1));
        var door = new ToiletDoor(left.Transform, right.Transform);
        // Along z the door is at -1.35, this at -0.95 and the seat at -0.35, so the pet has passed
        // the door before it shuts.
        var walkEnd = new SceneObject("PlayerEndPos").At(0, 0, -0.95f);
        var seat = new SceneObject("Player_Pee_Pos").At(0, SeatHeight, -0.35f);
        var notes = Effects.MusicNotes.Endless(size: 0.8f, playing: false);
        room.Add(new SceneObject("Cubicle")
        {
            Fixture.Standing("Bathroom/DoorPosts", BathShapes.DoorPosts).With(door).With(left, right)
                .At(0, 0, -DoorAhead),
            Target(AimClick.Toilet, new HitBox(0.9f, 1.45f, 1)).At(0, 0.72f, 0),
            new SceneObject("Notes") { notes }.At(0.95f, 2, -1),
            walkEnd,
            seat,
        }.At(BathroomSet.Toilet));
        return new ToiletVisit
        {
            MoveEndPos = walkEnd.Transform,
            PeePos = seat.Transform,
            ToiletDoor = door,
            FadeSet = FadeIn.Reusable(Palette.Sky.Lighter(0.7f)),
            Notes = notes,
        };
    }

    /// <param name="side">1 for the leaf that reaches to the right of its hinge, -1 for the other.</param>
    static SceneObject DoorLeaf(int side)
    {
        const float Width = BathShapes.LeafWidth, Height = BathShapes.LeafHeight;
        // For side 1 the hinge is at x -1.05 and the leaf reaches 1.05 to the right, ending at 0,
        // where the other leaf meets it. The target is a child of the leaf and swings with it.
        return Fixture.Of($"Bathroom/DoorLeaf{side}", () => BathShapes.DoorLeaf(side)).At(-side * Width, 0, 0)
            .With(Target(AimClick.Door, new HitBox(Width, Height, 0.2f)).At(side * Width / 2, 0.2f + Height / 2, 0));
    }
}
