namespace Prindle.Home;

/// <summary>The place in a room where the item of one of its slots shows. It finds its slot by itself.</summary>
abstract class FurnitureTarget : Component
{
    FurnitureData? shown;

    public required FurnitureType Type { get; init; }

    /// <summary>Whose slot it shows, where a second pet has its own.</summary>
    public string AddName { get; init; } = "";

    /// <summary>The view of the room that it is in.</summary>
    protected RoomView View => Owner.FindAbove<RoomView>()!;

    /// <summary>Whether an item is being changed for another, rather than set out with its room.</summary>
    protected bool IsReplacing => shown is not null;

    /// <param name="path">Of the item's model or material.</param>
    public void Show(FurnitureData item, string path)
    {
        if (item == shown)
            return;

        if (!Apply(item, path))
            Log.Warning($"Error Dress Path: {path}");
        shown = item;
    }

    /// <summary>Takes the last item away and puts this one in its place; false if nothing has that path.</summary>
    protected abstract bool Apply(FurnitureData item, string path);

    protected override void OnEnabled()
    {
        if (shown is null)
            FurnitureSlots.Instance?.Of(View.Room, Type, AddName).Join(this);
    }
}
