namespace Skyvantor.Engine.Physics;

/// <summary>Finds the colliders in a place: of all layers, and triggers too, unless told otherwise.</summary>
public static class Overlap
{
    // Both are emptied after use, so that they hold nothing of a scene that has gone.
    private static readonly List<Piece> nearby = [];
    private static readonly List<Collider> scratch = [];

    /// <summary>Clears the list and fills it.</summary>
    public static void Sphere(
        Vector3 centre, float radius, List<Collider> found, LayerSet? layers = null, bool triggers = true)
    {
        var sieve = new Sieve(layers, triggers);
        Convex sphere = Convex.Sphere(centre, radius);
        Simulation.Space.Refresh();
        Simulation.Space.Grid.Find(sphere.Bounds, nearby);
        found.Clear();
        foreach (Piece piece in nearby)
        {
            if (sieve.Passes(piece.Collider) && !found.Contains(piece.Collider)
                && piece.Overlaps(sphere, sphere.Bounds))
            {
                found.Add(piece.Collider);
            }
        }

        nearby.Clear();
    }

    public static List<Collider> Sphere(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = true)
    {
        List<Collider> found = [];
        Sphere(centre, radius, found, layers, triggers);
        return found;
    }

    public static bool AnyInSphere(Vector3 centre, float radius, LayerSet? layers = null, bool triggers = true)
    {
        Sphere(centre, radius, scratch, layers, triggers);
        bool any = scratch.Count > 0;
        scratch.Clear();
        return any;
    }
}
