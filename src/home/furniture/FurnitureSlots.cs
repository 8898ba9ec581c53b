namespace Prindle.Home;

/// <summary>All the slots of the home. They start with the scene, whichever room is shown.</summary>
public sealed class FurnitureSlots : Component
{
    FurnitureSlots(IReadOnlyList<ReactionCollection> collections) => Collections = collections;

    public static FurnitureSlots? Instance => Instances.Of<FurnitureSlots>();

    /// <summary>One for each slot, which is its only reaction.</summary>
    public IReadOnlyList<ReactionCollection> Collections { get; }

    public IEnumerable<FurnitureReaction> All => Collections.Select(SlotOf);

    public static FurnitureReaction SlotOf(ReactionCollection collection) => (FurnitureReaction)collection.reactions[0];

    public FurnitureReaction Of(Room room, FurnitureType type) =>
        All.First(slot => slot.room == room && slot.currentFurnitureType == type);

    /// <summary>Reads the tables of every room.</summary>
    internal static SceneObject Build()
    {
        var root = new SceneObject("FurnitureSlots");
        var collections = new List<ReactionCollection>();
        foreach (var slot in FurnitureTable.Rooms.SelectMany(FurnitureTable.Read))
        {
            collections.Add(new ReactionCollection { reactions = [slot] });
            root.Add(new SceneObject($"{slot.room}{slot.currentFurnitureType}") { slot, collections[^1] });
        }
        return root.With(new FurnitureSlots(collections));
    }

    protected override void OnCreated() => Instances.Set(this);
}
