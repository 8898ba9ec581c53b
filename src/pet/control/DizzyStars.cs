/*
 * Spins a ring of stars that HeadTapSeries places and activates, and that grows from nothing each
 * time it is enabled.
 */
namespace Prindle.Pet;

/// <summary>Stars that circle over a head for as long as the pet is dizzy, and then hide themselves.</summary>
sealed class DizzyStars : Component
{
    const float DegreesPerSecond = 260, GrowSeconds = 0.25f;

    public required Performer Pet { get; init; }

    public static SceneObject Build(Performer pet) => new SceneObject("HeadStars")
    {
        new MeshView(Meshes.Get("Pet/DizzyStars", Circle), new Material { Glow = 0.5f }),
        new DizzyStars { Pet = pet },
    }.Inactive();

    protected override void OnEnabled()
    {
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(Transform, 1, GrowSeconds).Eased(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        Transform.Turn(0, DegreesPerSecond * Time.Delta, 0);
        // The trigger counts too, because the stars appear before the dizzy state has begun.
        // During a fade the next state decides, so they vanish as soon as the pet starts to leave
        // it.
        if (!Pet.IsOn(PetParameters.Head) && (Pet.Next ?? Pet.Current).Name != PetParameters.Head)
            Owner.IsActive = false;
    }

    static Shape Circle() =>
        Shapes.Puff(Contour.Star(0.17f), 0.1f).Gradient(Color.Hex(0xFFB04F), Palette.Sun).Ring(5, 0.72f);
}
