namespace Skyvantor.Content.Missions;

/// <summary>
/// A column of light over where to go next, seen from afar, with an arrow that points down at it. It begins well
/// above the ground, so that it never hides the place itself from a pilot coming down to it.
/// </summary>
internal static class Beacons
{
    private const float ClearMetres = 24f;
    private const float ColumnMetres = 70f;
    private const float ColumnRadius = 1.2f;
    private const float ArrowMetres = 7f;

    private static readonly Material light = Material.Additive with { Tint = Theme.Lime.Shaded(0.45f) };
    private static readonly Material arrow = Material.Unlit with { Tint = Theme.Orange, IsFogged = false };

    private static readonly Mesh column = Models.Lazy(static model => model
        .Cylinder(Colour.White, Vector3.Zero, Vector3.Up * ColumnMetres, ColumnRadius, ColumnRadius * 0.4f, sides: 12));

    private static readonly Mesh head = Models.Lazy(static model => model
        .Cylinder(Colour.White, Vector3.Up * ArrowMetres, Vector3.Zero, ArrowMetres * 0.45f, 0f, sides: 12));

    /// <summary>Returns where the map points; the beacon shows while its object is on.</summary>
    public static Transform Add(SceneObject course, string name, Vector3 ground)
    {
        SceneObject beacon = course.AddChild($"{name} beacon", ground);
        beacon.AddChild("Column", Vector3.Up * ClearMetres).Show(column, light);
        beacon.AddChild("Arrow", Vector3.Up * (ClearMetres + ColumnMetres + 2f)).Show(head, arrow);
        return beacon.Transform;
    }
}
