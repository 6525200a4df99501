namespace Rendo;

/// <summary>A corner of a triangle. Flat things leave the normal zero.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color, Vector3 Normal = default);
