namespace Skyvantor.Engine.Physics;

/// <summary>
/// Finds the first thing along a line. Casts meet all layers and triggers unless told otherwise, and skip a
/// collider that they start in. Directions may have any length.
/// </summary>
public static class Cast
{
    private const float Endless = float.PositiveInfinity;
    private const float LongestMetres = 20_000f;

    /// <summary>A long cast is searched in legs of this length over the ground, and ends at the first hit.</summary>
    private const float LegMetres = 2f * PieceGrid.CellMetres;

    /// <summary>Emptied after each cast, so that it holds nothing of a scene that has gone.</summary>
    private static readonly List<Piece> nearby = [];

    public static bool Ray(
        Vector3 origin, Vector3 direction, out Hit hit,
        float distance = Endless, LayerSet? layers = null, bool triggers = true) =>
        First(Convex.Sphere(origin, 0f), direction, distance, new Sieve(layers, triggers), out hit);

    public static bool Line(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, bool triggers = true) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float distance = Endless, LayerSet? layers = null, bool triggers = true) =>
        First(Convex.Sphere(origin, radius), direction, distance, new Sieve(layers, triggers), out hit);

    public static bool Capsule(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out Hit hit,
        float distance = Endless, LayerSet? layers = null, bool triggers = true) =>
        First(Convex.Capsule(from, to, radius), direction, distance, new Sieve(layers, triggers), out hit);

    /// <summary>Clears the list and fills it with one hit for each collider on the ray, nearest first.</summary>
    public static void RayThrough(
        Vector3 origin, Vector3 direction, List<Hit> hits,
        float distance = Endless, LayerSet? layers = null, bool triggers = true)
    {
        hits.Clear();
        var sieve = new Sieve(layers, triggers, Known: hits);
        while (First(Convex.Sphere(origin, 0f), direction, distance, sieve, out Hit hit))
        {
            hits.Add(hit);
        }
    }

    internal static bool First(in Convex form, Vector3 direction, float distance, in Sieve sieve, out Hit first)
    {
        first = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !direction.IsSound || !form.Position.IsSound)
        {
            return false;
        }

        Simulation.Space.Refresh();
        float reach = MathF.Min(distance, LongestMetres);
        float leg = LegMetres / direction.Flat.Length();
        Piece? terrain = null;
        for (float from = 0f; from < reach; from += leg)
        {
            Bounds path = form.Moved(direction * from).Bounds.Swept(direction * MathF.Min(leg, reach - from));
            Simulation.Space.Grid.Find(path, nearby);
            foreach (Piece piece in nearby)
            {
                // The terrain lies along every leg, and answers for all of them at once.
                bool isAnswered = piece == terrain;
                terrain = piece.Field is null ? terrain : piece;
                if (!isAnswered && sieve.Passes(piece.Collider) && Meets(piece, form, direction, reach, out Hit hit))
                {
                    (first, reach) = (hit, hit.Distance);
                }
            }
        }

        nearby.Clear();
        return first.Collider is not null;
    }

    private static bool Meets(Piece piece, in Convex form, Vector3 direction, float reach, out Hit hit)
    {
        if (form.Radius > 0f)
        {
            return piece.Sweep(form, direction, reach, out hit);
        }

        bool meets = piece.Ray(form.Position, direction, reach, out hit);
        hit = meets ? hit with { TexturePoint = piece.Collider.TexturePointAt(piece, hit.Point) } : default;
        return meets;
    }
}
