namespace Prindle.Engine;

/// <summary>
/// A view made of flat, unlit triangles in the world: sprites, particles, lines, text. They are hidden by solid
/// meshes, hide nothing themselves, and share draw calls with their neighbours in the sorting order.
/// </summary>
public abstract class QuadView : WorldView
{
    const float Everywhere = 10_000;

    /// <summary>Unless overridden, so large a box about its object that it is always drawn.</summary>
    public override Bounds Bounds =>
        new(Transform.Position - new Vector3(Everywhere), Transform.Position + new Vector3(Everywhere));

    /// <summary>
    /// Adds its triangles, in world coordinates, to a batch whose blend is normal. It is called once for each picture
    /// that shows it, and not at all without a window, so it must not change the game.
    /// </summary>
    public abstract void Draw(QuadBatch batch, in Viewpoint viewpoint);
}
