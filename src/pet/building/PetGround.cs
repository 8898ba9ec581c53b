namespace Prindle.Pet;

/// <summary>The invisible floor of a room in which a pet roams.</summary>
public static class PetGround
{
    const float Width = 400, Thickness = 1;

    /// <summary>
    /// Level ground at the object's height, which takes taps and carries the ball. The pet keeps within the edge and
    /// out of the obstacles, whose corners are in world x and z.
    /// </summary>
    public static SceneObject Build(GroundShape edge, params GroundShape[] obstacles) =>
        Floor().With(new WalkArea(edge, obstacles));

    /// <summary>The same ground, for a room that has its own <see cref="WalkArea"/>.</summary>
    public static SceneObject Floor() => new SceneObject("MoveLand")
    {
        new HitBox(Width, Thickness, Width) { Centre = new(0, -Thickness / 2, 0) },
    }.OnLayer(PetLayers.MoveLand);
}
