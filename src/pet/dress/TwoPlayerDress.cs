namespace Prindle.Pet;

/// <summary>A button of the dress room that opens one kind of item.</summary>
public interface IDressButton
{
    /// <summary>The reactions that its items run.</summary>
    ReactionCollection replacefurniture { set; }

    /// <summary>Whether its items are the ones on show.</summary>
    bool IsChosen { get; }

    void ButtonClick();
}

/// <summary>One of two pets in the dress room, and its reactions in the order of the room's buttons.</summary>
public sealed record DressedPet(SceneObject Model, IReadOnlyList<ReactionCollection> Reactions);

/// <summary>Lets the player tap which of two pets the dress buttons act on.</summary>
public sealed class TwoPlayerDress : Component
{
    const float RayReach = 100;

    public required DressedPet First { get; init; }

    public required DressedPet Second { get; init; }

    /// <summary>For hats, glasses, eyes and skins.</summary>
    public required IReadOnlyList<IDressButton> Buttons { get; init; }

    public string CurrentPlayer { get; private set; } = "";

    protected override void OnFirstFrame() => Mark(First);

    protected override void OnFrame()
    {
        if (Input.Touch.WasPressed && PetLayers.UnderPointer(PetLayers.Player, RayReach) is { } hit)
            Select(hit.Object.Name == First.Model.Name ? First : Second);
    }

    void Select(DressedPet pet)
    {
        if (pet.Model.Name == CurrentPlayer)
            return;

        Mark(pet);
        foreach (var (button, reactions) in Buttons.Zip(pet.Reactions))
            button.replacefurniture = reactions;
        foreach (var reactions in First.Reactions.Concat(Second.Reactions))
            reactions.Restart();
        foreach (var button in Buttons.Where(button => button.IsChosen))
            button.ButtonClick();
    }

    void Mark(DressedPet chosen)
    {
        CurrentPlayer = chosen.Model.Name;
        foreach (var pet in (DressedPet[])[First, Second])
            pet.Model.FindChild("SelectCircle")?.IsActive = pet == chosen;
    }
}
