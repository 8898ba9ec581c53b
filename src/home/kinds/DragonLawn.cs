/*
 * Gives the dragon's lawn its extras; KindLawn runs Add as the dragon's AddExtras, after the five
 * acts are on the stage. Add wires up two separate scripts: a DragonIdleEffect on the pet's own
 * object, which receives the thunder, the camera shake and the fireballs, and a DragonTornado
 * behind a lockable button, which receives the glitter and the funnel. The static fields are
 * shared recipes, while the scene objects that Add places are made anew at each call.
 */
namespace Prindle.Home;

/// <summary>The dragon's thunder, its fireballs and its tornado.</summary>
static class DragonLawn
{
    static readonly Sprite Icon = KindButton.Picture("Tornado", ActShapes.Whirlwind);

    static readonly Template Explosion = new(() => new SceneObject("Explosion")
    {
        new SceneObject("Stars") { Effects.StarBurst.Once(1.3f) }.At(0, 0.5f, 0),
        new SceneObject("Sparks") { Effects.Fireworks.Once(0.8f) }.At(0, 0.7f, 0),
        new SoundSource { Clip = Sound.Named("fx/poof"), AutoPlay = true },
    });

    // It only nudges what it meets: the pet's ball is as light as a balloon.
    static readonly Template FireBall = new(() => new SceneObject("FireBall")
    {
        new Fireball { explotion = Explosion, Force = 0.4f },
        new Body { Mass = 1.8f },
        new HitSphere(0.12f) { IsTrigger = true },
        Fixture.Of("Acts/FireBall", () => Shapes.Ball(0.2f).Gradient(Palette.Coral, Palette.Sun), Material.Unlit),
        Effects.Fire.Endless(0.9f),
        new TrailView { Seconds = 0.3f, Width = 0.36f, Colour = Palette.Sun, EndColour = Palette.Coral.WithAlpha(0) },
    });

    /// <summary>
    /// Copies the first style of the star burst and replaces only the values listed, so whatever is
    /// not named here still follows Effects.StarBurst.
    /// </summary>
    static readonly ParticleStyle Bolts = Effects.StarBurst.Styles[0] with
    {
        Sprites = [Art.Get("effects/particles#bolt")],
        Colours = [Color.White],
        Burst = 9,
        Size = (0.45, 0.7),
        Speed = (3, 4.5),
        Spin = (-40, 40),
        Life = (0.8, 1.1),
    };

    public static void Add(ActStage stage)
    {
        var (pet, mouth) = (stage.Pet, stage.Pet.Model.MouthAnchor);
        var thunder = new Particles(Bolts) { PlaysWhenEnabled = false, SortingOrder = Effect.SortingOrder };
        var shake = new ShakeCamera { magn = 0.25f, fadeOut = 1 };
        pet.Model.HatAnchor.Parent!.Add(new SceneObject("Thunder") { thunder }.At(0, 1.1f, 0.3f));

        // It flutters off to breathe fire, and the lawn may be left before it is back.
        pet.Owner.Add(new BoneFixed { BonesList = [pet.Model.Figure.Transform, pet.Model.Bone(Bones.Root)] });
        // One shake object is both added to the pet and handed over as the Thundered callback. The
        // fire point lies 0.3 along the mouth anchor's z and is turned half round, so its own z
        // runs opposite to the anchor's.
        pet.Owner.With(shake, new DragonIdleEffect
        {
            PlayerControl = pet,
            ThunderEffect = thunder,
            Thundered = shake.Shake,
            FirePos = mouth.Add(new SceneObject("FirePos").At(0, 0, 0.3f).Turned(0, 180, 0)).Transform,
            FireBall = FireBall,
        });

        // The glitter must start silent: ShowTornado returns at once while TornadoPar is playing,
        // so glitter that ran from the start would leave the button without effect.
        var glitter = Effects.Sparkles.Endless(1.6f, playing: false);
        var funnel = ActProps.Whirlwind(opacity: 0.7f).Scaled(0.8f, 0.42f, 0.8f).Inactive();
        KindButton.Add(new DragonTornado
        {
            Button = ToyPanel.Lockable("ButtonEffect", Icon),
            playerControl = pet,
            TornadoTra = stage.Place.Add(new SceneObject("Tornado") { glitter, funnel }).Transform,
            TornadoPar = glitter,
            Funnel = funnel,
        });
    }
}
