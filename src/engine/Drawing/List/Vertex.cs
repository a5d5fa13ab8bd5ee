using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>One corner of a quad, laid out as the graphics card reads it.</summary>
/// <param name="Position">In pixels from the lower left of the pass's target.</param>
/// <param name="Uv">From (0, 0) at the texture's lower left to (1, 1) at its upper right.</param>
/// <param name="Color">Premultiplied. A colour whose alpha is zero adds its light, and so needs no batch of its own.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Vector2 Uv, ByteColor Color);
