namespace Skyvantor.Engine.Physics;

// PENDING
/// <summary>Casts hit triggers unless told not to, and skip a collider that they start in. No layers means all.</summary>
public static class Cast
{
    public static bool Ray(Vector3 origin, Vector3 direction, out Hit hit, float distance = float.PositiveInfinity, LayerSet? layers = null, bool triggers = true) { hit = default; return false; }
    public static bool Line(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, bool triggers = true) { hit = default; return false; }
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, out Hit hit, float distance = float.PositiveInfinity, LayerSet? layers = null, bool triggers = true) { hit = default; return false; }
    public static bool Capsule(Vector3 from, Vector3 to, float radius, Vector3 direction, out Hit hit, float distance = float.PositiveInfinity, LayerSet? layers = null, bool triggers = true) { hit = default; return false; }
    /// <summary>Clears the list and fills it with one hit for each collider on the ray, nearest first.</summary>
    public static void RayThrough(Vector3 origin, Vector3 direction, List<Hit> hits, float distance = float.PositiveInfinity, LayerSet? layers = null, bool triggers = true) { }
}

public static class Overlap
{
    /// <summary>Clears the list and fills it.</summary>
    public static void Sphere(Vector3 centre, float radius, List<Collider> found, LayerSet? layers = null, bool triggers = true) { }
    public static List<Collider> Sphere(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = true) => [];
    public static bool AnyInSphere(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = true) => false;
}
