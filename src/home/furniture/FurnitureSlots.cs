namespace Prindle.Home;

/// <summary>All the slots of the home. They start with the scene, whichever room is shown.</summary>
public sealed class FurnitureSlots : Component
{
    readonly IReadOnlyList<ReactionCollection> secondPet;

    FurnitureSlots(IReadOnlyList<ReactionCollection> collections, IReadOnlyList<ReactionCollection> secondPet) =>
        (Collections, this.secondPet) = (collections, secondPet);

    public static FurnitureSlots? Instance => Instances.Of<FurnitureSlots>();

    /// <summary>One for each slot, which is its only reaction.</summary>
    public IReadOnlyList<ReactionCollection> Collections { get; }

    public IEnumerable<FurnitureReaction> All => Collections.Select(SlotOf);

    public static FurnitureReaction SlotOf(ReactionCollection collection) => (FurnitureReaction)collection.reactions[0];

    /// <param name="addName">Whose slot it is, where a second pet has its own.</param>
    public FurnitureReaction Of(Room room, FurnitureType type, string addName = "") =>
        (addName == "" ? Collections : secondPet).Select(SlotOf)
        .First(slot => slot.room == room && slot.currentFurnitureType == type);

    /// <summary>One pet's slots, in the order of the shop's buttons.</summary>
    public IReadOnlyList<ReactionCollection> OfTheDressRoom(string addName) =>
        addName == "" ? [.. Collections.Where(collection => SlotOf(collection).room == Room.DressRoom)] : secondPet;

    /// <summary>Reads the tables of every room.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("FurnitureSlots");
        var secondPet = RoomPets.IsPair ? FurnitureTable.Read(Room.DressRoom) : [];
        foreach (var item in secondPet.SelectMany(slot => slot.furnituredatas))
            item.furniture_addname = Companion.DressSuffix;
        return root.With(new FurnitureSlots(
            [.. FurnitureTable.Rooms.SelectMany(FurnitureTable.Read).Select(Place)], [.. secondPet.Select(Place)]));

        ReactionCollection Place(FurnitureReaction slot) =>
            root.Add(new SceneObject($"{slot.GetFurntureSceneName()}{slot.currentFurnitureType}") { slot })
                .Add(new ReactionCollection { reactions = [slot] });
    }

    protected override void OnCreated() => Instances.Set(this);
}
