namespace Skyvantor.Content.Missions;

/// <summary>
/// A column of light over where to go next, seen from afar, with an arrow that points down at it and rings that slide
/// down it toward the place. It begins well above the ground, so that it never hides the place itself from a pilot
/// coming down to it.
/// </summary>
internal static class Beacons
{
    private const float ClearMetres = 24f;
    private const float ColumnMetres = 70f;
    private const float ColumnRadius = 1.2f;
    private const float ArrowMetres = 7f;
    private const int Rings = 4;
    private const float RingRadius = 3.5f;
    private const float RingThickness = 0.4f;
    private const float RingMetresASecond = 12f;

    private static readonly Material light = Material.Additive with { Tint = Theme.Lime.Shaded(0.45f) };
    private static readonly Material ringLight = Material.Additive with { Tint = Theme.Lime.Shaded(0.8f) };
    private static readonly Material arrow = Material.Unlit with { Tint = Theme.Orange, IsFogged = false };

    private static readonly Mesh column = Models.Lazy(static model => model
        .Cylinder(Colour.White, Vector3.Zero, Vector3.Up * ColumnMetres, ColumnRadius, ColumnRadius * 0.4f, sides: 12));

    private static readonly Mesh head = Models.Lazy(static model => model
        .Cylinder(Colour.White, Vector3.Up * ArrowMetres, Vector3.Zero, ArrowMetres * 0.45f, 0f, sides: 12));

    private static readonly Mesh ring = Models.Lazy(static model =>
        model.Torus(Colour.White, Vector3.Zero, Vector3.Up, RingRadius, RingThickness, sides: 20));

    /// <summary>Returns where the map points; the beacon shows while its object is on.</summary>
    public static Transform Add(SceneObject course, string name, Vector3 ground)
    {
        SceneObject beacon = course.AddChild($"{name} beacon", ground);
        beacon.AddChild("Column", Vector3.Up * ClearMetres).Show(column, light);
        beacon.AddChild("Arrow", Vector3.Up * (ClearMetres + ColumnMetres + 2f)).Show(head, arrow);
        beacon.Add(new Beacon { minY = ClearMetres, maxY = ColumnMetres, Speed = RingMetresASecond });
        for (int i = 0; i < Rings; i++)
        {
            float height = ClearMetres + ColumnMetres * (i + 0.5f) / Rings;
            beacon.AddChild($"Ring {i + 1}", Vector3.Up * height).Show(ring, ringLight).Owner.Add(new BeaconRing());
        }
        return beacon.Transform;
    }
}
