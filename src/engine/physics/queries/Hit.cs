namespace Skyvantor.Engine.Physics;

/// <summary>The first thing that a cast met.</summary>
/// <param name="TexturePoint">Only for a ray on a <see cref="MeshSolid"/> that has texture points.</param>
public readonly record struct Hit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Distance,
    Vector2 TexturePoint = default);
