/*
 * Shows pet models one at a time on a garden stage, without the home around them. Play poses six
 * kinds both idle and waving, then goes through bird sizes and breeds idle only. The local Show
 * builds, dresses and poses a model, looks at it and destroys it, so that the next one stands
 * alone.
 */
using Prindle.App;
using Prindle.Home;
using Prindle.Pet;

namespace Prindle.Dev;

/// <summary>Every model besides the unicorn's, alone on a stage.</summary>
sealed class KindsSheetTour : Tour
{
    public override string Name => "kinds-sheet";

    protected override Player Begin(Setup setup) => Player.OnStage(Stage, setup);

    protected override void Play(Player player)
    {
        PetKind[] pets =
            [PetKinds.Puppy, PetKinds.Husky, PetKinds.Cat, PetKinds.Dragon, PetKinds.Chick, PetKinds.Parrot];
        foreach (var (index, kind) in pets.Index())
        {
            Show(kind, PetClip.Idle, yaw: 168);
            // The place in the list also picks the hat and glasses, so the wardrobe needs at least
            // six of each.
            Show(kind, PetClip.Wave, yaw: 150, Wardrobe.Hats[index], Wardrobe.Glasses[index]);
        }

        foreach (var kind in PetKinds.BirdSizes.Concat(PetKinds.Breeds.Skip(1)))
            Show(kind, PetClip.Idle, yaw: 160);

        void Show(PetKind kind, PetClip clip, float yaw, Accessory? hat = null, Accessory? glasses = null)
        {
            var pet = Scene.Add(PetModel.Build(kind).Turned(0, yaw, 0)).Get<PetModel>();
            // A blink could otherwise fall on the moment of the look.
            pet.Face.Blinks = false;
            pet.WearHat(hat);
            pet.WearGlasses(glasses);
            pet.Play(clip);
            player.Wait(0.7f);
            player.Look($"{kind.Name}, {clip}");
            pet.Owner.Destroy();
        }
    }

    static SceneObject[] Stage() =>
    [
        PetStage.Garden(new Shot(Height: 2.1f, Distance: 7.4f, Pitch: 7), fieldOfView: 30),
    ];
}
