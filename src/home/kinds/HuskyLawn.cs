/*
 * Puts a bobble hat on each of two huskies and adds the button for them. Add looks for the second
 * husky below the parent of the stage's pet, so it must already be there. Both hats go to one
 * HuskyHat, while a BareHeadOnly on each husky switches only the hat's parent, so the two controls
 * do not overwrite each other.
 */
namespace Prindle.Home;

/// <summary>The huskies' bobble hats, and the button that takes them off.</summary>
static class HuskyLawn
{
    static readonly Sprite Icon = KindButton.Picture("BobbleHat", () => ActShapes.BobbleHat(Palette.Coral));

    public static void Add(ActStage stage)
    {
        var friend = stage.Pet.Owner.Parent!.FindBelow<HuskyPlayer>()!.Owner.Get<PetModel>();
        SceneObject[] hats = [Hat(stage.Pet.Model, Palette.Coral), Hat(friend, Palette.Mint.Deep)];
        stage.Pet.Owner.Add(new HuskyHat { Hats = hats });
        KindButton.Add(ToyPanel.Small("ButtonHat", Icon)).Clicked = HuskyUI.Click;
    }

    static SceneObject Hat(PetModel husky, Color wool)
    {
        var place = husky.Bone(Bones.Head).Owner.Add(new SceneObject("HatPlace"))
            .At(husky.HatAnchor.Transform.LocalPosition + new Vector3(0, 0, 0.1f));
        husky.Owner.Add(new BareHeadOnly { Anchor = husky.HatAnchor, Place = place });
        // The colour is part of the fixture's name, so the coral and the mint hat do not share
        // one.
        return place.Add(Fixture.Of($"Acts/BobbleHat{wool.Packed}", () => ActShapes.BobbleHat(wool)));
    }

    /// <summary>A hat from the dress room takes the bobble hat's place.</summary>
    sealed class BareHeadOnly : Component
    {
        public required SceneObject Anchor { get; init; }

        public required SceneObject Place { get; init; }

        protected override void OnLateFrame() => Place.IsActive = Anchor.Children.Count == 0;
    }
}
