namespace Prindle.Desktop;

/// <summary>The inputs of the vertex shaders, numbered as their layouts are.</summary>
enum VertexPart : uint
{
    Position,
    Uv,
    Color,
    Normal,
}
