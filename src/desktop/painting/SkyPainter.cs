namespace Prindle.Desktop;

/// <summary>Paints the sky wherever no solid mesh has been drawn.</summary>
sealed unsafe class SkyPainter(Gpu gpu)
{
    const float SecondsPerBelt = 600;

    // A camera without perspective sees the sky as this one would, with the horizon on the bottom edge of its view.
    const float FlatHalfHeight = 0.42f;

    readonly Lazy<ShaderProgram> shader = new(() => new ShaderProgram("sky"));
    readonly Lazy<Texture> clouds = new(CloudBelt.Paint);
    readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);

    public void Draw(Sky sky, in Viewpoint viewpoint)
    {
        var (right, up, forward, half) = (viewpoint.Right, viewpoint.Up, viewpoint.Forward, viewpoint.HalfView);
        if (viewpoint.IsOrthographic)
        {
            (right, up, forward) = (Vector3.UnitX, Vector3.UnitY, new Vector3(0, FlatHalfHeight, 1));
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
        program.Set("cloudDrift", new Vector4(Time.Now / SecondsPerBelt % 1));

        gpu.Textures.Of(clouds.Value).Bind();
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        gpu.CountDraw(triangles: 1);
    }
}
