/*
 * Both balls come out of Build, and differ in name, type, held clip, throw speeds and model. Build
 * makes the BallControl first, because the reach trigger calls its Offer and the tree takes in its
 * box, performer and highlight. The performer sits on the model child, so a held clip moves the
 * picture and not the body. The court and the pitch each place one ball and rely on its name to
 * count a score.
 */
using static Prindle.Engine.Shapes;
using static Prindle.Walk.BallControl;

namespace Prindle.Walk;

/// <summary>Builds the playground's two balls.</summary>
static class Balls
{
    /// <summary>
    /// Also the height at which the court and the pitch place a ball's centre, so that it starts
    /// resting on the ground.
    /// </summary>
    public const float Radius = 0.2f;

    const float Mass = 0.4f, Reach = 1.7f, Seam = 0.009f;

    static readonly Clip juggled = Clip.Loop("Juggled", 0.5).MoveY("", phase => 0.22f * Wave.Hop(phase));
    static readonly Clip dribbled = Clip.Loop("Dribbled", 0.5).TurnX("", phase => 360 * phase);

    /// <summary>
    /// The hoop's BallEnterEffect looks for this name by ordinal match, so spelling and case must
    /// agree with it.
    /// </summary>
    public static SceneObject Basketball() =>
        Build("BasketBall", BallType.Basket, juggled, ahead: 3, up: 5.6f, () => Ball(Radius, 16)
            .Gradient(Color.Hex(0xFF8A3D), Color.Hex(0xFFB064))
            + Merge(SeamRing(), SeamRing().Turned(90, 0, 0), SeamRing().Turned(0, 0, 90)));

    /// <summary>
    /// The goals look for this name. An up speed of 0 makes the upward force 0 as well.
    /// </summary>
    public static SceneObject Football() =>
        Build("Football", BallType.Soccer, dribbled, ahead: 8, up: 0, () =>
            Ball(Radius, 16).Spots(12, 0.062f, Palette.Ink));

    static Shape SeamRing() => Torus(Radius - Seam / 2, Seam, 16, 4).Paint(Palette.Ink);

    /// <summary>The force that gives a ball this speed in one step.</summary>
    static float Force(float speed) => speed * Mass / Time.PhysicsDelta;

    static SceneObject Build(string name, BallType type, Clip held, float ahead, float up, Func<Shape> model)
    {
        var ball = new BallControl
        {
            CurrentType = type,
            BoxCol = new HitBox(Reach, Reach, Reach) { IsTrigger = true },
            Ani = new Performer([new ClipState(held)]) { Enabled = false },
            Effect = new Highlight(height: 0.9f),
            FowardSpeed = Force(ahead),
            UpSpeed = Force(up),
        };
        var near = new PetTrigger { Stayed = ball.Offer, Left = () => UIWalkScene.Instance?.HidePickBall() };
        return new SceneObject(name)
        {
            new Body { Mass = Mass, AngularDrag = 3 },
            new HitSphere(Radius) { Surface = new(Friction: 0.8f, Bounce: 0.65f) },
            ball,
            new StaysInWorld { StandsUp = false },
            Props.Standing(name, model, Material.Shiny).Named("ChildBall").With(ball.Ani),
            new SceneObject("Reach") { ball.BoxCol, near },
            ball.Effect,
        }.WithRoundShadow(Radius * 1.2f, ground: 0);
    }
}
