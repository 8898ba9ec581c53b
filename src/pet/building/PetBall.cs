/*
 * Builds a ball with its physics, shadow and look, and turns it back whenever a physics step finds
 * it beyond its walk area. The ground is looked up anew in each step, and without one the ball is
 * left to the physics.
 */
namespace Prindle.Pet;

/// <summary>The pet's own ball. It bounces back from the edge of the ground, so it is never out of reach.</summary>
public sealed class PetBall : Component
{
    const float Radius = 0.3f, Mass = 0.18f;

    Body Body => field ??= Owner.Get<Body>();

    /// <summary>Hidden until <see cref="PlayerAniController.ResetBall"/>.</summary>
    public static SceneObject Build() => new SceneObject("Ball")
    {
        new MeshView(Meshes.Get("Pet/Ball", BeachBall), Material.Shiny),
        new HitSphere(Radius) { Surface = new(Friction: 0.6f, Bounce: 0.65f) },
        new Body { Mass = Mass, Drag = 0.5f, AngularDrag = 1.5f },
        new GroundShadow { Radius = Radius },
        new PetBall(),
    }.Inactive();

    protected override void OnPhysicsStep()
    {
        if (WalkArea.At(Transform.Position) is not { } ground)
            return;

        Owner.Get<GroundShadow>().Ground = ground.Transform.Position.Y;
        if (ground.Contains(Transform.Position))
            return;

        var inwards = (ground.Nearest(Transform.Position) - Transform.Position).Flat.Direction;
        // Only an outward speed is mirrored; a ball already on its way back would otherwise be
        // sent out again. With inwards (1, 0, 0), a velocity of (-2, 1, 0) becomes (2, 1, 0).
        if (Vector3.Dot(Body.Velocity, inwards) < 0)
            Body.Velocity = Vector3.Reflect(Body.Velocity, inwards);
    }

    static Shape BeachBall() => Shapes.Ball(Radius, 24)
        .Stripes(Grain.Around, 6, Palette.Pink, Palette.Cream, Palette.Sky, Palette.Cream, Palette.Sun, Palette.Cream);
}
