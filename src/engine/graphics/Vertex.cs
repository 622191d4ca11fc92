namespace Taldor.Engine.Graphics;

/// <summary>A corner of a mesh. On a figure, position and normal are in the space of the bone that carries it.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, int Bone = 0, Vector2 Uv = default);
