/*
 * Makes a catalogue of the pet: it changes one thing, waits, takes a picture under a caption and
 * goes on. The local Show is that cycle, and nearly everything in Play goes through it. The same
 * model is used throughout, so each part must undo what would spoil the next. At the end the pet
 * gives way to a sheet of portraits and icons.
 */
using Prindle.App;
using Prindle.Home;
using Prindle.Pet;

namespace Prindle.Dev;

/// <summary>The unicorn alone on a stage: from all sides, in every expression and outfit, and in every clip.</summary>
sealed class PetSheetTour : Tour
{
    /// <summary>
    /// The phase is the share of a clip played before its picture: a clip of 2 seconds is caught at
    /// 0.8.
    /// </summary>
    const float FacingCamera = 172, TellingPhase = 0.4f;

    public override string Name => "pet-sheet";

    protected override Player Begin(Setup setup) => Player.OnStage(Stage, setup);

    protected override void Play(Player player)
    {
        var pet = Scene.Find<PetModel>()!;
        // A blink at the wrong moment would shut the eyes in a picture of an expression.
        pet.Face.Blinks = false;
        // FacingCamera comes last because the pet keeps that turn for all the pictures of it that
        // follow.
        foreach (var yaw in (float[])[0, 90, 140, FacingCamera])
            Show($"turned {yaw}", () => pet.Owner.Turned(0, yaw, 0));

        foreach (var shape in Enum.GetValues<FaceShape>())
        {
            Show($"face {shape}", () => pet.Face.Show(shape));
            // Taken off again, so that expressions do not pile up on one another.
            pet.Face[shape] = 0;
        }
        pet.Face.Show(FaceShape.Smile);

        // The index also picks the skin and eyes, so these get shown along the way without
        // pictures of their own.
        for (var i = 0; i < Wardrobe.Hats.Count; i++)
            Show(Wardrobe.Hats[i].Name, () => Dress(pet, Wardrobe.Hats[i], null, i));
        for (var i = 0; i < Wardrobe.Glasses.Count; i++)
            Show(Wardrobe.Glasses[i].Name, () => Dress(pet, null, Wardrobe.Glasses[i], i));
        // Bare again, with the first skin and eyes, so that nothing worn hides the movement in the
        // clips.
        Dress(pet, null, null, 0);

        foreach (var clip in Enum.GetValues<PetClip>())
            Show(clip.ToString(), () => pet.Play(clip), clip.Clip.Seconds * TellingPhase);

        pet.Owner.Destroy();
        Show("portraits and icons", () => Scene.Add(Pictures()));

        void Show(string caption, Action change, float seconds = 0.5f)
        {
            change();
            player.Wait(seconds);
            player.Look(caption);
        }
    }

    static void Dress(PetModel pet, Accessory? hat, Accessory? glasses, int look)
    {
        pet.WearHat(hat);
        pet.WearGlasses(glasses);
        // Wraps round when there are more accessories than skins: with 4 skins, look 5 would wear
        // skin 1. Eyes wrap by their own count.
        pet.Wear(Wardrobe.Skins[look % Wardrobe.Skins.Count]);
        pet.Face.Eyes = Wardrobe.Eyes[look % Wardrobe.Eyes.Count];
    }

    static SceneObject[] Stage() =>
    [
        PetStage.Garden(new Shot(Height: 2.4f, Distance: 8.4f, Pitch: 6), fieldOfView: 30),
        PetModel.Build(),
    ];

    /// <summary>
    /// Hats, glasses and eyes are read from the Wardrobe, so a new one joins the sheet by itself,
    /// and PictureSheet chooses its columns by the number of entries.
    /// </summary>
    static UiRoot Pictures()
    {
        (Sprite, Phrase)[] entries =
        [
            (PetPortraits.Head(), "Head"), (PetPortraits.Head(FaceShape.Sad), "Head, sad"),
            (PetPortraits.Standing(), "Standing"), (PetPortraits.Standing(80), "Standing, turned"),
            .. Wardrobe.Hats.Concat(Wardrobe.Glasses).Select(item => (item.Icon, (Phrase)item.Name)),
            .. Wardrobe.Eyes.Select(eyes => (PetPortraits.Eye(dress: pet => pet.Face.Eyes = eyes), (Phrase)eyes.Name)),
        ];
        return PictureSheet.Of("Portraits and icons", entries);
    }
}
