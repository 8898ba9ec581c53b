/*
 * Picks a shop item's picture by its type. What a pet wears or is comes from PetPortraits or the
 * accessory's own icon; the rest goes through Shot, which hands Snapshot a builder and a viewing
 * angle. That builder is Sample for a wallpaper or floor, Skyscape for a sky, and Model for other
 * things.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.Home;

/// <summary>Pictures of the shop's items, each from the side that shows it best.</summary>
static class FurnitureIcons
{
    /// <summary>A sample shows its pattern smaller than the room does, so that enough of it fits.</summary>
    const float SampleRepeats = 1.6f;

    /// <summary>
    /// Read afresh at each use, so a picture asked for after a change of pet follows the new one.
    /// </summary>
    static PetKind Look => PetKinds.Of(PlayerPrefsKey.GetPlayerType());

    /// <summary>
    /// The breed case must stand before the plain Skin, which covers it too. DogBreeds and
    /// PetKinds.Breeds must keep the same order, as an index from one is used in the other.
    /// </summary>
    public static Sprite Of(FurnitureData item) => item.type switch
    {
        FurnitureType.Hat or FurnitureType.Glasses =>
            Wardrobe.FindAccessory(item.Resource)?.Icon ?? PetPortraits.Head(kind: Look),
        FurnitureType.Eye => PetPortraits.Eye(dress: pet => pet.Face.WearEyes(item.Resource), kind: Look),
        FurnitureType.Skin when item.IsBreed =>
            PetPortraits.Standing(kind: PetKinds.Breeds[DogBreeds.IndexOf(item.furniture_name)]),
        FurnitureType.Skin => PetPortraits.Standing(dress: pet => pet.Wear(pet.Kind.SkinAt(item.Resource)), kind: Look),
        FurnitureType.Wallpaper => Shot(item, () => Sample(item, "Roll", Roll), yaw: -15, pitch: 12),
        FurnitureType.Floor => Shot(item, () => Sample(item, "Slab", Slab), yaw: -35, pitch: 42),
        FurnitureType.DayNight => Shot(item, () => Skyscape(item), yaw: 0, pitch: 0),
        FurnitureType.Carpet => Shot(item, () => Model(item), yaw: 0, pitch: 55),
        FurnitureType.Table or FurnitureType.Bedding => Shot(item, () => Model(item), yaw: -35, pitch: 35),
        FurnitureType.Window or FurnitureType.Painting or FurnitureType.Light =>
            Shot(item, () => Model(item), yaw: -8, pitch: 6),
        _ => Shot(item, () => Model(item), yaw: -22, pitch: 16),
    };

    static Snapshot Shot(FurnitureData item, Func<SceneObject> build, float yaw, float pitch) =>
        new(item.furniture_name, build) { Yaw = yaw, Pitch = pitch };

    /// <summary>
    /// An item without a model gives an empty object, so Snapshot still has something to show.
    /// </summary>
    static SceneObject Model(FurnitureData item) => FurnitureModels.Build(item) ?? new SceneObject("Missing");

    /// <summary>
    /// The shape's name leaves the item out, since only the material depends on it.
    /// </summary>
    static SceneObject Sample(FurnitureData item, string name, Func<Shape> shape) =>
        Fixture.Of($"Samples/{name}", shape, Patterns.Find(item.Resource, item.Colours.Main, item.Colours.Trim));

    /// <summary>
    /// The pattern is laid on from the front after sheet and roll are joined, so it runs on across
    /// both.
    /// </summary>
    static Shape Roll() =>
        (Box(1.3f, 1.6f, 0.04f) + Cylinder(0.2f, 1.7f).Paint(Color.Hex(0xEFE4F8)).At(0.68f, 0, -0.12f))
        .Select(point => point with { Uv = SampleRepeats * point.Position.XY });

    /// <summary>
    /// X and Z carry the pattern because the top is the side to show.
    /// </summary>
    static Shape Slab() =>
        Box(1.6f, 0.25f, 1.6f).Select(point => point with { Uv = SampleRepeats * point.Position.XZ });

    /// <summary>What hangs in the sky, on a card of that sky above a strip of grass.</summary>
    static SceneObject Skyscape(FurnitureData item)
    {
        var sky = Heavens.SkyOf(item.Resource);
        // The grass fills the card from y = -1.5 to -0.85. At z = 0.3 the card stays behind the
        // stars, which lie at 0.1.
        var card = Fixture.Of(
            $"Samples/{item.Resource}",
            () => Flat(Contour.Rectangle(3.4f, 3, 0.6f)).Gradient(sky.Horizon, sky.Zenith, sky.Zenith)
                .PaintWhere(p => p.Y + 0.85f, Garden.Grass).At(0, 0, 0.3f),
            Material.Unlit);
        // Relies on Build finding a model for the sky, where Model allows for null.
        return card.With(FurnitureModels.Build(item, Material.Unlit)!);
    }
}
