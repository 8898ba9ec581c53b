/*
 * Sets up a dress room for two pets. AddTo builds the companion beside the pet it is given, passes
 * each through Dressed, and hands both results, with the room's buttons, to a TwoPlayerDress on
 * the stage. UIFurnitureInfo.instance and FurnitureSlots.Instance must exist before the call.
 */
namespace Prindle.Home;

/// <summary>The dress room of a pet that has a companion: both stand on the stage, and a tap chooses one.</summary>
static class DressedPair
{
    /// <summary>
    /// Apart is measured from the middle: sides 1 and -1 give x = 0.62 and x = -0.62, so the pets
    /// stand 1.24 from each other.
    /// </summary>
    const float Apart = 0.62f, Size = 0.8f;

    public static void AddTo(SceneObject stage, SceneObject first)
    {
        var look = Companion.LookFor(PlayerPrefsKey.GetPlayerType());
        var second = stage.Add(PetBuilder.BuildForDressing(out _, look, Companion.DressSuffix));
        stage.Add(new TwoPlayerDress
        {
            First = Dressed(first, side: 1, addName: ""),
            Second = Dressed(second, side: -1, Companion.DressSuffix),
            Buttons = [.. UIFurnitureInfo.instance!.PanelOf(Room.DressRoom).Children
                .Select(button => button.Get<UIFurnitureButton>())],
        });
    }

    static DressedPet Dressed(SceneObject pet, int side, string addName)
    {
        pet.At(side * Apart, 0, 0).Scaled(Size).With(
            PetEffects.SelectCircle().At(0, 0.04f, 0).Scaled(0.8f),
            new SceneObject(pet.Name) { new HitBox(1.3f, 2.1f, 1.3f) { IsTrigger = true } }
                .At(0, 1, 0).OnLayer(PetLayers.Player));
        return new DressedPet(pet, FurnitureSlots.Instance!.OfTheDressRoom(addName));
    }
}
