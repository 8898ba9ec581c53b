/*
 * Builds the pilot under a parachute, with a component that sets the whole descent going in its
 * first frame and then leaves it to two tweens.
 */
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.Rocket;

/// <summary>The unicorn, floating down unhurt from a rocket that has gone up in stars.</summary>
public static class Parachutist
{
    const float Drop = 3, Seconds = 6, ClearOfTheObstacles = -1.6f;

    public static SceneObject Build() => new("Parachutist")
    {
        new MeshView(Meshes.Get("Rocket/Parachute", Parachute)),
        ShipModel.Unicorn(scale: 0.7f).At(0, -0.7f),
        new Drift(),
    };

    static Shape Parachute() =>
        Dome(1.4f, 1, 24).Stripes(Grain.Around, 12, [.. Palette.Rainbow]).TwoSided().At(0, 1.7f, 0.2f)
        + Rod(new(0, 0, 0.2f), new(0, 1.7f, 1.35f), 0.02f, sides: 4).Ring(6).At(0, 0, 0.2f);

    sealed class Drift : Component
    {
        protected override void OnFirstFrame()
        {
            Owner.FindBelow<PetModel>()!.Play(PetClip.Dangle);
            Transform.Advance(Vector3.UnitZ * ClearOfTheObstacles);
            // The fall ends at y = 0 at the lowest: from 50 it goes to 47, but from 2 only to 0,
            // in the same six seconds and so more slowly.
            Tween.Move(Transform, Axis.Y, Math.Max(0, Transform.Position.Y - Drop), Seconds);
            Tween.Wobble(Transform, 14, Seconds);
        }
    }
}
