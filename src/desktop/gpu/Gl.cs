/*
 * Binds the system's OpenGL library to typed function pointers and adds small helpers for steps
 * that take several calls or a fixed choice of arguments. The static fields are filled in the
 * order they are written: Library is loaded first, then Find looks up each entry point in it or
 * through the driver. The helpers and the renderer's classes call through these pointers. They act
 * on OpenGL's current state, such as the bound buffer, target or program, so binding must come
 * before use, on the thread that holds the context.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Prindle.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own drawing layer has no 32-bit indices, so it
/// only supplies the context. First use must come after the window has opened.
/// </summary>
static unsafe class Gl
{
    /// <summary>
    /// Zero and One here are blend factors. TargetColor multiplies by what is already in the
    /// target.
    /// </summary>
    public const int Triangles = 0x4, Zero = 0, One = 1, OneMinusSourceAlpha = 0x303, TargetColor = 0x306;
    public const int LessOrEqual = 0x203, Greater = 0x204, Always = 0x207, Clockwise = 0x900, Anticlockwise = 0x901;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blending = 0xBE2, ScissorTest = 0xC11;
    public const int ColorBufferBit = 0x4000, DepthBufferBit = 0x100;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int Texture2D = 0xDE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// LinearMipmapNearest is valid only as a MinFilter, and a texture that uses it needs its
    /// smaller levels, as from GenerateMipmap, before it can be sampled.
    /// </summary>
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    /// <summary>
    /// UnpackRowLength is a setting for PixelStorei, not for a texture. It stays in force for later
    /// uploads until it is set back to 0.
    /// </summary>
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, UnpackRowLength = 0xCF2;
    /// <summary>
    /// The two usages are hints about how often the contents change; they do not limit what may be
    /// done with the buffer.
    /// </summary>
    public const int ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;
    /// <summary>
    /// Binding to Framebuffer sets the target for both drawing and reading; ReadFramebuffer changes
    /// only the one that is read from.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the function pointers, whose initialisers call Find and so need this handle.
    /// If the library cannot be loaded, the exception surfaces as a TypeInitializationException at
    /// the first use of the class.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Blocks until the GPU has carried out everything asked of it so far. Like the rest, it is
    /// declared plain unmanaged, which takes the platform's default calling convention, the one
    /// OpenGL uses.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find("glFinish");

    public static readonly delegate* unmanaged<int, void>
        Enable = (delegate* unmanaged<int, void>)Find("glEnable"),
        Disable = (delegate* unmanaged<int, void>)Find("glDisable"),
        Clear = (delegate* unmanaged<int, void>)Find("glClear"),
        DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc"),
        FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace"),
        GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");

    /// <summary>
    /// OpenGL's booleans are single bytes, so pass 1 or 0. With 0 the depth test can still run, but
    /// no depth is written, not even by Clear.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");

    public static readonly delegate* unmanaged<uint, void>
        BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray"),
        CompileShader = (delegate* unmanaged<uint, void>)Find("glCompileShader"),
        LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram"),
        UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram"),
        DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader"),
        EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");

    public static readonly delegate* unmanaged<int, uint, void>
        BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer"),
        BindTexture = (delegate* unmanaged<int, uint, void>)Find("glBindTexture"),
        BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer"),
        BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Find("glPixelStorei");

    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");

    public static readonly delegate* unmanaged<int, int, int, void>
        TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"),
        DrawArrays = (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");

    public static readonly delegate* unmanaged<int, int, int, int, void>
        Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport"),
        BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate"),
        Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor"),
        RenderbufferStorage = (delegate* unmanaged<int, int, int, int, void>)Find("glRenderbufferStorage");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");

    /// <summary>
    /// The functions that make and those that free share one type, so the compiler will not notice
    /// if one is passed to Make or Free in place of the other.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void>
        GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers"),
        GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures"),
        GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays"),
        GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"),
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"),
        DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers"),
        DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures"),
        DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");

    /// <summary>
    /// The second argument is a size in bytes, not a count of items.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");

    /// <summary>
    /// With an element buffer bound, the last argument is a byte offset into it, not an address or
    /// an index number: with 32-bit indices, the 6th index starts at byte 20.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Takes an array of index counts and one of byte offsets, both as long as the last argument
    /// says.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    /// <summary>
    /// Both take eight integers and a pointer, but in different orders. After target and level,
    /// TexImage2D wants the internal format, width, height and border; TexSubImage2D wants x, y,
    /// width and height. A mix-up compiles.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>
        TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D"),
        TexSubImage2D =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");

    /// <summary>
    /// Reads from the framebuffer bound for reading, with the bottom row first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes opposite corners of the source and the destination, not sizes, then the buffers to
    /// copy and the filter. Copying depth works only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("glCreateProgram");

    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find("glCreateShader");

    /// <summary>
    /// When the lengths are null, each source must end in a zero byte, as Terminated makes it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");

    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");

    public static readonly delegate* unmanaged<uint, int, int*, byte*, void>
        GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog"),
        GetProgramInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");

    /// <summary>
    /// Gives -1 for a name the linked program does not use; setting a uniform at -1 is silently
    /// ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");

    /// <summary>
    /// Sets values in the program that is in use at the time, so UseProgram comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");

    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    /// <summary>Makes one object with a call of the <c>glGen…</c> family.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        // Asks for a single name, so the one local is all the room that the call writes to.
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a call of the <c>glDelete…</c> family.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Enable and Disable have the same type, so the condition picks the pointer and the call
    /// follows.
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Fills the target with a colour.</summary>
    public static void Wipe(Color color)
    {
        // Colours in the target are premultiplied, so the clear colour must be too: (1, 0.5, 0) at
        // alpha 0.5 is stored as (0.5, 0.25, 0, 0.5).
        ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        // Only colour is cleared; depth stays. A scissor rectangle still in force limits the
        // clearing.
        Clear(ColorBufferBit);
    }

    /// <summary>Lets nothing be drawn outside a rectangle of whole pixels.</summary>
    public static void ClipTo(Rect pixels)
    {
        // The limit stays on for later drawing and wiping until ScissorTest is disabled.
        Enable(ScissorTest);
        // OpenGL refuses a negative size and would keep the previous rectangle, so it becomes 0,
        // which lets nothing through. Fractions are cut off: a width of 10.7 gives 10.
        Scissor((int)pixels.X, (int)pixels.Y, Math.Max((int)pixels.Width, 0), Math.Max((int)pixels.Height, 0));
    }

    /// <summary>Mixes premultiplied colours into the target. Shade leaves its alpha alone.</summary>
    public static void BlendAs(Blend blend)
    {
        Enable(Blending);
        // Shade gives target × (source + 1 − alpha): 0.2 at alpha 0.5 over 0.8 makes 0.8 × 0.7 =
        // 0.56. The other way gives source + target × (1 − alpha), here 0.2 + 0.4 = 0.6.
        if (blend == Blend.Shade)
            BlendFuncSeparate(TargetColor, OneMinusSourceAlpha, Zero, One);
        else
            BlendFuncSeparate(One, OneMinusSourceAlpha, One, OneMinusSourceAlpha);
    }

    /// <summary>Replaces the contents of the buffer that is bound to <paramref name="target"/>.</summary>
    public static void Fill<T>(int target, ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        // The items need to stay pinned only during the call, since OpenGL copies them before it
        // returns. An empty span gives a null pointer and size 0, which leaves an empty buffer.
        fixed (T* first = items)
            BufferData(target, items.Length * sizeof(T), first, usage);
    }

    /// <summary>Says where a shader's input lies in the bound buffer. Bytes are read as fractions of 255.</summary>
    public static void Describe(VertexPart part, int count, int type, int stride, int offset)
    {
        // The number behind the VertexPart is the input's location, so it must match the one in
        // the shader. The layout is recorded in the bound vertex array, along with the buffer
        // bound to ArrayBuffer at this moment.
        EnableVertexAttribArray((uint)part);
        // The 1 makes bytes arrive as fractions, so 51 reads as 0.2; other types pass unscaled.
        // Stride and offset count bytes.
        VertexAttribPointer((uint)part, count, type, type == UnsignedByte ? (byte)1 : (byte)0, stride, offset);
    }

    /// <summary>
    /// C strings end at a zero byte, which .NET's encoding does not add: "ab" becomes 97, 98, 0.
    /// </summary>
    public static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>The address of an entry point. Windows exports only the oldest; its driver knows the rest.</summary>
    public static nint Find(string name)
    {
        // Exports are tried first because wglGetProcAddress does not return the oldest functions,
        // such as glClear, that opengl32.dll itself exports.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        // On Windows the look-up works only while a context is current, which is why the window
        // must be open first. GetExport throws if the look-up function itself is missing.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // Keeps the collector from moving the name while native code reads it.
        fixed (byte* text = Terminated(name))
            return lookUp(text);
    }
}
