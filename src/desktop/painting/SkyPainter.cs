/*
 * Draws the sky as one triangle with no vertex data, from view directions and colours given to the
 * shader. Draw relies on its caller to have drawn the solids and left depth testing on and depth
 * writes off. The shader and clouds are made at the first Draw.
 */
namespace Prindle.Desktop;

/// <summary>Paints the sky wherever no solid mesh has been drawn.</summary>
sealed unsafe class SkyPainter(Gpu gpu)
{
    const float SecondsPerBelt = 600;

    // A camera without perspective sees twice this much of the sky, in radians, from the horizon up.
    const float FlatHalfHeight = 0.36f;

    readonly Lazy<ShaderProgram> shader = new(() => new ShaderProgram("sky"));
    readonly Lazy<Texture> clouds = new(CloudBelt.Paint);
    readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    public void Draw(Sky sky, in Viewpoint viewpoint)
    {
        var (right, up, forward, half) = (viewpoint.Right, viewpoint.Up, viewpoint.Forward, viewpoint.HalfView);
        if (viewpoint.IsOrthographic)
        {
            (right, up, forward) = (Vector3.UnitX, Vector3.UnitY, new Vector3(0, FlatHalfHeight, 1));
            // Scales both halves alike, which keeps the picture's proportions: (8, 4.5) becomes
            // (0.64, 0.36). With forward raised by the same 0.36, the lower edge lies on the
            // horizon.
            half *= FlatHalfHeight / half.Y;
        }

        var program = shader.Value;
        program.Use();
        program.Set("right", right * half.X);
        program.Set("up", up * half.Y);
        program.Set("forward", forward);
        program.Set("zenith", sky.Zenith);
        program.Set("horizon", sky.Horizon);
        program.Set("nadir", sky.Nadir ?? sky.Horizon);
        program.Set("cloudColor", sky.Clouds);
        // The remainder wraps the drift each 600 seconds: 750 gives 0.25.
        program.Set("cloudDrift", new Vector4(Time.Now / SecondsPerBelt % 1, viewpoint.IsOrthographic ? 1 : 0, 0, 0));

        gpu.Textures.Of(clouds.Value).Bind();
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        gpu.CountDraw(triangles: 1);
    }
}
