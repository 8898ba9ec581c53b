/*
 * Assembles the feeding part of the kitchen and wires its components to each other. AddTo builds
 * the table first, since the mouth zone needs it, then hangs the zone in the room and the controls
 * in a UI root. Food makes one item for a slot, with tap, drag and fetch triggers that share a
 * ServedFood and mostly report to the same MouseZoon. Places are worked out in the scenery's frame
 * and turned into world points before anything is put under the root.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Builds what feeding adds to the kitchen: plates, their counts and arrows, and the mouth zone.</summary>
static class KitchenTable
{
    const float SlotStep = 0.69f, PlateHeight = 0.03f, ArrowSize = 64, ArrowHeight = 116, PointerReach = 50;

    /// <summary>Seconds before a new food takes a tap.</summary>
    const float SettleSeconds = 0.1f;

    /// <summary>The pet's lips, in the room's own frame.</summary>
    static readonly Vector3 Lips = new(0, 1.05f, -0.95f);

    static readonly Layer MouthLayer = Layer.Named("Mouth");

    public static void AddTo(RoomSet set, PlayerAniController pet)
    {
        var controls = new Widget("PanelFoodCount").Stretched();
        var table = Table(set, controls);
        var refusal = Kit.Speech("Refusal", Palette.Pink).With(new PopIn())
            .With(Kit.Text("Text", Terms.Live("Kitchen.Full"), 26)).Inactive();
        controls.Add(new WorldPin("OverPet", pet.Owner) { WorldOffset = new(-0.7f, 2.2f, 0) }.With(refusal));
        set.Root.With(
            MouthZone(table, new Diner { Pet = pet, Refusal = refusal }).At(set.Scenery.Transform.PointToWorld(Lips)),
            new UiRoot("TableControls") { controls });

        // A press on a food is no touch of the pet behind it, and the mouth zone does not hide the food.
        pet.IsCovered = Either(pet.IsCovered, IsFoodPressed);
        set.Camera.PointerLayers = Layer.Default | ServedFood.Layer;
    }

    /// <summary>A food for a slot. Only its very middle counts for the mouth; all of it can be grasped.</summary>
    public static SceneObject Food(FoodStockEntry entry, MouseZoon zone)
    {
        // The model sinks by half of Size below the food's origin, and Slot raises its seat by the
        // same half, so the two cancel out.
        const float Size = ServedFood.Size;
        var model = new SceneObject("Look")
        {
            new Swaying(),
            FoodModels.Build(entry.Name).Scaled(Size).Turned(0, RoomPlan.FacingPlayer - 12, 0).At(0, -Size / 2, 0),
        };
        var handle = new HitBox(1.25f * Size, 1.1f * Size, Size) { IsTrigger = true };
        var food = new ServedFood { Model = model.Transform, Handle = handle };
        // The name must stay the stock name, as Meal reads the food's effect from it and the stock
        // is counted down by it. The tag goes on this object, which has the tiny sphere. The large
        // handle sits on an untagged child, so MouseZoon ignores it when it enters the zone.
        return new SceneObject(entry.Name)
        {
            food,
            new HitSphere(0.05f) { IsTrigger = true },
            new InteractionObject(),
            new ClickFoodTrigger
            {
                MouthZone = zone, Food = food, EatFoodValue = entry.EatValue, Delay_Time = SettleSeconds,
            },
            new TouchMoveFoodTrigger { Food = food },
            new DelayRemoveFood { MouthZone = zone, Food = food },
            model,
            new SceneObject("Handle") { handle }.OnLayer(ServedFood.Layer),
        }.Tagged(MouseZoon.FoodTag);
    }

    /// <summary>
    /// The earlier test comes in as an argument, so it is read before pet.IsCovered is replaced and
    /// the new function does not call itself. A missing test counts as false.
    /// </summary>
    static Func<bool> Either(Func<bool>? one, Func<bool> other) => () => one?.Invoke() == true || other();

    static bool IsFoodPressed() =>
        Input.Touch.WasPressed && PetLayers.UnderPointer(ServedFood.Layer, PointerReach) is not null;

    static FoodTable Table(RoomSet set, Widget controls)
    {
        // The columns are -1, 0 and 1, which puts the slots at x -0.69, 0 and 0.69 from the middle
        // of the table top.
        var slots = Enumerable.Range(-1, 3).Select(column => Slot(set, column, controls)).ToArray();
        var table = new FoodTable
        {
            productfoods = slots,
            Controls = controls,
            buttonleftright = new Widget("Arrows").Stretched().Inactive(),
            buttonfoodadd = Kit.PillButton(
                    "ButtonFoodAdd", Terms.Live("Kitchen.BuyFood"), Palette.Mint, () => UIHUD.instance?.ButtonFood(),
                    Signs.Cart, 230, 72)
                .With(new Pulse()).Anchored(Anchor.Bottom, 0, 214).Inactive(),
        };
        // The arrows are added only now because their handlers are methods of the table, which has
        // to exist first.
        table.buttonleftright.With(
            Kit.RoundButton("FoodLeft", Signs.Left, Palette.Mint, table.ButtonLeft, ArrowSize)
                .Anchored(Anchor.BottomLeft, Hud.Edge, ArrowHeight),
            Kit.RoundButton("FoodRight", Signs.Right, Palette.Mint, table.ButtonRight, ArrowSize)
                .Anchored(Anchor.BottomRight, -Hud.Edge, ArrowHeight));
        controls.With(table.buttonleftright, table.buttonfoodadd);
        return table;
    }

    /// <summary>It keeps the world's axes, so that foods slide in from the side of the pressed arrow.</summary>
    static ProductFood Slot(RoomSet set, int column, Widget controls)
    {
        const float Lift = ServedFood.Size / 2;
        var count = new Badge("CurrentCount", "", Palette.Lilac).Anchored(Anchor.Centre).Scaled(1.2f).Inactive();
        // Only column 1 gets left; columns -1 and 0 both get right.
        var hand = column > 0 ? ProductFood.LeftOrRight.left : ProductFood.LeftOrRight.right;
        var slot = new ProductFood(hand) { Count = count };
        var seat = KitchenSet.TableTop + new Vector3(column * SlotStep, PlateHeight + Lift, 0);
        // The plate hangs below ItemPos by exactly what the seat was raised, so it ends up at the
        // height of the table top. Change Lift or PlateHeight in both sums or the food and plate
        // drift apart.
        var plate = Fixture.Of("Kitchen/Plate", Plate, Material.Shiny)
            .At(ProductFood.ItemPos - Vector3.UnitY * (Lift + PlateHeight));
        // ItemPos is taken off so that this point of the slot, not its origin, lands on the seat.
        // Column -1 becomes Slot1 and column 1 becomes Slot3.
        set.Root.Add(new SceneObject($"Slot{column + 2}") { slot, plate }
            .At(set.Scenery.Transform.PointToWorld(seat) - ProductFood.ItemPos));
        controls.Add(new WorldPin($"Count{column + 2}", plate) { WorldOffset = new(0, -0.02f, 0.36f) }.With(count));
        return slot;
    }

    /// <summary>The zone is deep and reaches upwards, as food is carried well in front of the mouth.</summary>
    static SceneObject MouthZone(FoodTable table, Diner diner)
    {
        // The aim starts disabled; Follow switches it on when a food is dragged.
        var aim = new SceneObject("AimTarget") { new AimBoxing { Enabled = false }.As(out var aiming) };
        var landing = new SceneObject("FoodMovePos").At(0, 0.04f, 0.05f);
        var voice = new SoundSource();
        // The pet must already have a parent here, since the second head is looked for below it.
        // With no Companion there, PlayerAnimator2 is null and only one head is animated.
        var zone = new MouseZoon
        {
            Pet = diner.Pet,
            PlayerAnimator2 = diner.Pet.Owner.Parent!.FindBelow<Companion>()?.PlayerAni,
            Table = table,
            Diner = diner,
            AimControl = aiming,
            audiosource = voice,
            FoodMovePos = landing.Transform,
        };
        // Raised by 0.25, the box spans heights from -0.125 to 0.625 around the zone's origin. It
        // has to share an object with the MouseZoon, whose Start fetches it to fit width and
        // height to the kind of pet.
        var volume = new HitBox(0.9f, 0.75f, 2) { IsTrigger = true, Centre = new(0, 0.25f, 0) };
        return new SceneObject("MouthZone") { volume, voice, table, diner, zone }
            .OnLayer(MouthLayer).With(aim, landing);
    }

    /// <summary>
    /// The profile gives radius and height, running from the foot out to the rim at 0.33 and back
    /// along the top to the centre. The border of the pink lies at radius 0.285, where the test
    /// changes sign.
    /// </summary>
    static Shape Plate() =>
        Lathe([new(0.22f, 0), new(0.33f, 0.06f), new(0.31f, 0.07f), new(0.22f, 0.03f), new(0, 0.03f)], 0.01f, 24)
            .Paint(point => Color.Mix(Palette.Lilac.Light, Color.White, point.XZ.Length() / 0.24f))
            .PaintWhere(point => 0.285f - point.XZ.Length(), Palette.Pink);
}
