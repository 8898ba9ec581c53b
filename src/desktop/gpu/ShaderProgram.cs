/*
 * Builds a GPU program from a vertex and a fragment shader of one name, and sets its uniforms. The
 * constructor compiles and links, and throws with the GPU's logs if that fails. Use then makes the
 * program current, and each Set writes to the current program at a location that PlaceOf looks up
 * once and remembers.
 */
using System.Text;

namespace Prindle.Desktop;

/// <summary>A pair of shaders from <c>content/shaders</c>, compiled with a set of options defined.</summary>
sealed unsafe class ShaderProgram
{
    const int LongestReport = 4096;

    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(string name, params IEnumerable<string> options)
    {
        // GLSL wants the version ahead of the defines, and the line directive restarts the count
        // so that errors name lines as they stand in the shader's file.
        string preamble = $"#version 330 core\n{string.Concat(options.Select(each => $"#define {each}\n"))}#line 1\n";
        uint vertex = Attach(Gl.VertexShader, preamble + Content.Text($"shaders/{name}.vert"));
        uint fragment = Attach(Gl.FragmentShader, preamble + Content.Text($"shaders/{name}.frag"));
        Gl.LinkProgram(program);

        int isLinked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &isLinked);
        // A shader that failed to compile fails the link as well, so this one check covers all
        // three steps.
        if (isLinked == 0)
        {
            throw new InvalidOperationException(
                $"The shader {name} does not compile: {Report(Gl.GetShaderInfoLog, vertex)}"
                + $"{Report(Gl.GetShaderInfoLog, fragment)}{Report(Gl.GetProgramInfoLog, program)}");
        }

        // GL keeps attached shaders alive until the program lets go of them, so this only gives up
        // the names.
        Gl.DeleteShader(vertex);
        Gl.DeleteShader(fragment);
    }

    /// <summary>Must come before its uniforms are set.</summary>
    public void Use() => Gl.UseProgram(program);

    public void Set(string uniform, Color value) => Set(uniform, value.ToVector());

    /// <summary>
    /// The fourth component is padding; the uniform must still be declared as a vec4.
    /// </summary>
    public void Set(string uniform, Vector3 value) => Set(uniform, new Vector4(value, 0));

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(PlaceOf(uniform), 1, &value);

    /// <summary>
    /// Untransposed, the matrix's rows arrive as GLSL's columns, which suits shaders that multiply
    /// matrix by column vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(PlaceOf(uniform), 1, 0, &value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(PlaceOf(uniform), values.Length, first);
    }

    /// <summary>Sets the range of the fog, which every shader of the world reads in the same way.</summary>
    public void Set(Fog? fog) =>
        Set("fogRange", fog is var (start, end) ? new Vector3(start, 1 / Math.Max(end - start, 1e-3f), 0) : default);

    static string Report(delegate* unmanaged<uint, int, int*, byte*, void> read, uint subject)
    {
        byte* text = stackalloc byte[LongestReport];
        int length;
        read(subject, LongestReport, &length, text);
        // The length leaves out the closing zero, and a longer log is cut to fit.
        return Encoding.UTF8.GetString(text, length);
    }

    uint Attach(int stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        // Without lengths, GL reads up to the closing zero.
        fixed (byte* text = Gl.Terminated(source))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        return shader;
    }

    int PlaceOf(string uniform)
    {
        if (uniforms.TryGetValue(uniform, out int place))
            return place;

        // A uniform the linked program does not use gets -1, which is remembered too; GL ignores
        // values set there.
        fixed (byte* name = Gl.Terminated(uniform))
            return uniforms[uniform] = Gl.GetUniformLocation(program, name);
    }
}
