namespace Skyvantor.Playtest;

/// <summary>The built scene's ground, water and solids, as casts and the terrain's own heights find them.</summary>
internal sealed class Surroundings
{
    /// <summary>What stands still: neither vehicles nor characters.</summary>
    public static readonly LayerSet Fixed = LayerSet.AllBut(Layers.Vehicle, Layers.Character);

    public HeightField Terrain { get; } = Stage.FindAll<TerrainSolid>().Single().Field;

    public IReadOnlyList<Collider> Water { get; } = [.. Config.MyKestrune.AllWater];

    public float GroundAt(Vector2 at) => Terrain.HeightAt(at.X, at.Y);

    public float GroundAt(Vector3 point) => Terrain.HeightAt(point.X, point.Z);

    public bool IsWater(Collider collider) => Water.Contains(collider);

    /// <summary>Under the surface of the sea or a lake.</summary>
    public bool IsUnderWater(Vector3 point)
    {
        foreach (Collider water in Water)
        {
            if (water.Bounds.Contains(point) && IsUnderTop(water, point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first fixed thing below a point, triggers aside.</summary>
    public Hit? Below(Vector3 from, float reach) =>
        Cast.Ray(from, Vector3.Down, out Hit hit, reach, Fixed, triggers: false) ? hit : null;

    /// <summary>What solid is within a sphere, triggers aside.</summary>
    public List<Collider> Touching(Vector3 centre, float radius, LayerSet? layers = null) =>
        Overlap.Sphere(centre, radius, layers ?? Fixed, triggers: false);

    public static string NameOf(Collider collider) => collider.Owner.Path;

    /// <summary>A lake's box may be turned, so its bounds hold more than its water.</summary>
    private static bool IsUnderTop(Collider water, Vector3 point)
    {
        Vector3 above = point.WithY(water.Bounds.Max.Y + 1f);
        return Cast.Line(above, point, out Hit hit, LayerSet.Of(Layers.Water), triggers: false)
            && hit.Collider == water;
    }
}
