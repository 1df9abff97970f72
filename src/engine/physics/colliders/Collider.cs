namespace Skyvantor.Engine.Physics;

// PENDING
/// <summary>Joins the nearest Body on its object or above. Switch it with Enabled; tag and layer are its Owner's.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public Surface Surface { get; set; } = Surface.Plain;
    public Vector3 Centre { get; set; }
    public Body? Body => null;
    public Bounds Bounds => default;
}

public sealed class BoxSolid : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}

public sealed class SphereSolid : Collider
{
    public float Radius { get; set; } = 0.5f;
}

public enum Axis { X, Y, Z }

public sealed class CapsuleSolid : Collider
{
    public float Radius { get; set; } = 0.5f;
    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;
    public Axis Axis { get; set; } = Axis.Y;
}

public sealed class HullSolid : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }
}

/// <summary>Triangles, clockwise seen from outside. Never part of a dynamic body.</summary>
public sealed class MeshSolid : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }
    public required IReadOnlyList<int> Indices { get; init; }
    public IReadOnlyList<Vector2>? TexturePoints { get; init; }
}

/// <summary>The ground; it lies where its field says, whatever the transform.</summary>
public sealed class TerrainSolid : Collider
{
    public required HeightField Field { get; init; }
}

/// <summary>Thousands of fixed shapes as one collider, in the object's space. Fill it before it wakes; any thread.</summary>
public sealed class SolidBatch : Collider
{
    public void AddBox(Vector3 centre, Vector3 size, Quaternion? rotation = null) { }
    public void AddSphere(Vector3 centre, float radius) { }
    public void AddCapsule(Vector3 from, Vector3 to, float radius) { }
    public void AddHull(IReadOnlyList<Vector3> points) { }
}
