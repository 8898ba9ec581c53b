using SceneType = Prindle.Pet.PlayerAniController.SceneType;

namespace Prindle.Home;

/// <summary>Gives a room its own pet, and ties that pet to the home's panels.</summary>
static class RoomPets
{
    /// <summary>On the lawn two have to fit between the columns of buttons.</summary>
    const float PairScale = 0.84f;

    public static bool IsPair => PetRules.Of(PlayerPrefsKey.GetPlayerType()).IsPair;

    public static PlayerAniController AddTo(RoomSet set)
    {
        set.Root.Add(BuilderFor(set).Build(out var pet));
        PlayerChangeSet.Instance?.Join(pet.Model, set.Room);
        pet.IsCovered = () => UIHUD.instance is { IsCovering: true };
        if (set.Room == Room.OutDoor)
            pet.SentOver = LawnSet.InView;
        pet.repeatSet.PermissionWanted += () => UIHUD.instance?.AskForMicrophone();
        pet.playerAni.StateEntered += state =>
        {
            // On the lawn it also idles between two throws, where a panel would cost the player the game.
            if (state.Name == PetChart.IdleState && !(set.Room == Room.OutDoor && pet.IsMove))
                UpGradeBehavior.OnStateEnter();
        };
        return pet;
    }

    /// <summary>
    /// The dress room's pet only models its clothes. The room can be swung round it, and swings back as the pet turns
    /// back to face the child.
    /// </summary>
    public static void AddModelTo(RoomSet set)
    {
        var spot = set.Spots.Idle;
        var orbit = new SceneObject("Orbit") { new DragPitchYaw
        {
            PitchMin = 0,
            PitchMax = 0,
            SecondsBeforeReturning = PlayerDressRotate.SecondsBeforeFacing,
        } };
        var stage = spot.Marker("Pet").With(PetBuilder.BuildForDressing(out var dress));
        if (IsPair)
        {
            DressedPair.AddTo(stage, dress.Owner);
            set.Scenery.Add(Mannequin.ForEverySlot(Companion.DressSuffix));
        }

        if (dress.Owner.Find<PlayerDressUp>() is { } outfits)
            OutfitPicker.AddFor(outfits);
        set.Root.With(orbit.At(spot.Position), stage);
        PlayerChangeSet.Instance?.Join(dress.Model, set.Room);
        set.Scenery.Reparent(orbit);
    }

    static PetBuilder BuilderFor(RoomSet set)
    {
        var spots = set.Spots;
        var builder = new PetBuilder(TypeOf(set.Room))
        {
            IdleSpot = spots.Idle.Position,
            Facing = spots.Idle.Yaw,
            Entrance = [spots.Start.Position, .. spots.Entrance.SkipLast(1)],
            SulkSpot = spots.Sulk.Position,
            HasCompanion = HasCompanionIn(set.Room),
        };
        if (set.Room == Room.OutDoor && KindLawn.Current is { } lawn)
            builder = lawn.Teach(builder) with { Scale = builder.HasCompanion ? PairScale : 1 };
        return set.Room switch
        {
            Room.OutDoor => builder with
            {
                Carrying = CarryingBox(spots.Idle),
                Ball = PetBall.Build(),
                BallDrop = spots.Idle.Place(new Vector3(-1.2f, 3, -1.3f)),
            },
            Room.LivingRoom => builder with { Carrying = CarryingBox(spots.Idle) },
            _ => builder with { SulkSpot = null },
        };
    }

    /// <summary>A pair is never parted, but in the bath. The puppy's chick lives outdoors.</summary>
    static bool HasCompanionIn(Room room) =>
        IsPair ? room != Room.BathRoom : room == Room.OutDoor && PlayerPrefsKey.GetPlayerType() == PlayerType.Puppy;

    /// <summary>The width of a column of side buttons, from the screen's edge.</summary>
    const float Beside = Hud.Edge + Hud.SideButton;

    static DragBox CarryingBox(Spot idle)
    {
        Vector3 near = idle.Place(new Vector3(-1.2f, 0, 0.4f)), far = idle.Place(new Vector3(1.2f, 0, -2.2f));
        Vector3 min = Vector3.Min(near, far), max = Vector3.Max(near, far);
        return new DragBox(MinX: min.X, MaxX: max.X, MinZ: min.Z, MaxZ: max.Z) { Covered = (Beside, Beside) };
    }

    static SceneType TypeOf(Room room) => room switch
    {
        Room.OutDoor => SceneType.OutDoor,
        Room.LivingRoom => SceneType.LivingRoom,
        Room.Kitchenroom => SceneType.KitchenRoom,
        Room.BedRoom => SceneType.BedRoom,
        _ => SceneType.BathRoom,
    };
}
