using System.Runtime.InteropServices;

namespace Quintar.Engine.Graphics;

/// <param name="Position">In canvas pixels from the top left.</param>
/// <param name="Color">RGBA bytes, multiplied by the opacity.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
