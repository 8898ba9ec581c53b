/*
 * Builds the short scene that replaces a character when a life is lost. RCGPlayer.Die picks a
 * template by DeathType and spawns it with the character's position and rotation. Act then plays
 * the sound, effect and animation, while RCGRemoveAfter limits its stay to three seconds;
 * TakeOverFrom may destroy it sooner.
 */
using static Prindle.App.Motifs;
using static Prindle.App.Palette;
using static Prindle.Engine.Shapes;

namespace Prindle.MiniGames.RoadCrossing;

/// <summary>What is seen when a life is lost. Nobody gets hurt: the unicorn is dizzy, afloat or merely wet.</summary>
static class Mishaps
{
    const float Seconds = 3, ToTheCamera = CameraRig.Yaw + 180;

    /// <summary>In the order of <see cref="DeathType"/>.</summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Of("road/honk", Effects.StarBurst, PetClip.Dizzy, rise: 1.1f, "Cushion", () => Cloud(1.3f).At(0, -0.2f, 0)),
        Of("fx/splash", Effects.Splash, PetClip.Swim, rise: -0.35f, "SwimRing", SwimRing),
        Of("road/rain", Effects.Splash, PetClip.ShakeDry, rise: 0.02f, "Puddle", Puddle),
    ];

    /// <summary>
    /// The current look is read inside the factory, not when the list is made, so the mishap wears
    /// the outfit chosen by then.
    /// </summary>
    static Template Of(string sound, Effect effect, PetClip clip, float rise, string prop, Func<Shape> model) =>
        new(() => new SceneObject("Mishap")
        {
            Looks.Current().Build(PetDetail.Low).Scaled(HopperBody.Size).As(out var pet),
            Fixture.Of($"Road/{prop}", model),
            new Act(Sound.Named(sound), effect, pet.Get<PetModel>(), clip, rise),
            new RCGRemoveAfter { removeAfter = Seconds },
        });

    static Shape SwimRing() => Torus(0.5f, 0.14f).Stripes(Grain.Around, 8, Coral, White).At(0, 0.28f, 0);

    static Shape Puddle() => Sticker(Scalloped(1.4f, 1.2f, 6), Blue.Light).Lying();

    sealed class Act(Sound sound, Effect effect, PetModel pet, PetClip clip, float rise) : Component
    {
        /// <summary>
        /// The effect and both tweens start from the spot where the mishap was spawned, so they
        /// wait until it has been placed.
        /// </summary>
        protected override void OnFirstFrame()
        {
            const float Quickly = 0.3f;
            Audio.Play(sound);
            effect.PlayAt(Transform.Position + Vector3.UnitY * HopperBody.Size, size: 1.2f);
            pet.Play(clip);
            // Rise is relative to that spot: 1.1 lifts the unicorn on its cushion, -0.35 lowers it
            // into the water. OutBack overshoots a little before settling.
            Tween.Move(Transform, Transform.Position + Vector3.UnitY * rise, Quickly).Eased(Ease.OutBack);
            Tween.Turn(Transform, new Vector3(0, ToTheCamera, 0), Quickly);
        }
    }
}
