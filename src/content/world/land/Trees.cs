/*
 * Builds each species as a pair of models, a fuller one and then a plainer one of about the same
 * outline, both made through Models.Lazy. The shapes are lathed from short profiles of radius and
 * height, with Trunk, Crown and Cone as shared pieces, while PalmOf makes both palms from a number
 * of fronds. A change to the size of one model of a pair should be matched in the other.
 */
namespace Skyvantor.Content.World;

/// <summary>The kinds of tree, and the boulder.</summary>
internal static class Trees
{
    /// <summary>
    /// Each cone starts below the tip of the one beneath it, so no gap shows between the tiers. The
    /// plain model keeps the same top, 16.
    /// </summary>
    public static readonly Species Pine = new(
        Models.Lazy(static model => Trunk(model, 4f)
            .Cone(Palette.Pine, 2.5f, 9f, 4.2f, sides: 6)
            .Cone(Palette.Pine.Shaded(1.15f), 6.5f, 12.5f, 3.2f, sides: 6)
            .Cone(Palette.Pine.Shaded(1.3f), 10f, 16f, 2.2f, sides: 5)),
        Models.Lazy(static model => model.Cone(Palette.Pine.Shaded(1.12f), 1f, 16f, 4.4f, sides: 4)));

    public static readonly Species Oak = Round(Palette.Leaf, radius: 5f);
    public static readonly Species Maple = Round(Colour.Hex(0x9AAE3C), radius: 4.2f);
    public static readonly Species Cherry = Round(Colour.Hex(0xF8B4CB), radius: 3.8f);
    public static readonly Species Palm = new(Models.Lazy(static model => PalmOf(model, 7)), Models.Lazy(static model => PalmOf(model, 3)));

    /// <summary>
    /// Both arms start on the axis, inside the trunk, so their open ends are hidden.
    /// </summary>
    public static readonly Species Cactus = new(
        Models.Lazy(static model => model
            .Cylinder(Palette.Green, Vector3.Down, Vector3.Up * 6f, 0.55f, 0.4f, sides: 4)
            .Tube(Palette.Green, 0.33f, [new(0f, 2.2f, 0f), new(1.5f, 2.6f, 0f), new(1.6f, 4.8f, 0f)], sides: 3)
            .Tube(Palette.Green, 0.33f, [new(0f, 3f, 0f), new(-1.3f, 3.3f, 0f), new(-1.4f, 5f, 0f)], sides: 3)),
        Models.Lazy(static model => model.Cone(Palette.Green, 0f, 6.5f, 0.9f, sides: 3)));

    private static Species Round(Colour leaves, float radius) => new(
        Models.Lazy(model =>
        {
            using MeshBuilder.Scope faceted = Trunk(model, radius).Faceted();
            // The trunk was lathed before the faceted scope opened, so the scope covers just the
            // two crowns. This one spans 0.6 to 2.4 radii, the same as in the plain model.
            Crown(model, leaves, new Vector3(0f, 0.6f * radius, 0f), radius, sides: 6);
            Crown(model, leaves.Shaded(1.1f), new Vector3(0.6f, 0.55f, 0.3f) * radius, 0.62f * radius, sides: 4);
        }),
        Models.Lazy(model => model
            .Lathe(Palette.Brown, Vector3.Zero, Vector3.Up, 3, new(0.5f, -1f), new(0.3f, 0.7f * radius))
            .Lathe(leaves, Vector3.Zero, Vector3.Up, 5, new(0f, 0.6f * radius), new(1.05f * radius, 1.2f * radius), new(0f, 2.4f * radius))));

    /// <summary>
    /// Heights count from the foot, and the profile begins and ends at radius 0, which closes the
    /// crown at both ends.
    /// </summary>
    private static void Crown(MeshBuilder model, Colour leaves, Vector3 foot, float radius, int sides) => model.Lathe(
        leaves, foot, Vector3.Up, sides, new(0f, 0f), new(radius, 0.45f * radius), new(0.8f * radius, 1.35f * radius), new(0f, 1.8f * radius));

    /// <summary>
    /// The trunk goes 1.5 below the ground, so its foot stays buried on a slope.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder model, float height) =>
        model.Lathe(Palette.Brown, Vector3.Zero, Vector3.Up, 4, new(0.55f, -1.5f), new(0.3f, height));

    private static MeshBuilder Cone(this MeshBuilder model, Colour colour, float from, float to, float radius, int sides)
    {
        using MeshBuilder.Scope faceted = model.Faceted();
        // Only cones with more than four sides get a base; the plain ones are left open below.
        Vector2[] underside = sides > 4 ? [new(0f, from)] : [];
        return model.Lathe(colour, Vector3.Zero, Vector3.Up, sides, [.. underside, new(radius, from), new(0f, to)]);
    }

    private static void PalmOf(MeshBuilder model, int fronds)
    {
        var crown = new Vector3(1.2f, 10f, 0f);
        // The second vector is the direction from the buried foot to the crown, (1.2, 11, 0),
        // about 11.07 long. The profile runs to 11.2, so the trunk ends just inside the fronds.
        model.Lathe(Palette.Wood, Vector3.Down, crown + Vector3.Up, 3, new(0.42f, 0f), new(0.22f, 11.2f));
        using MeshBuilder.Scope top = model.At(crown);
        // Each frond is two sheets that share an edge: the first climbs 0.9 from the crown, the
        // second droops to a tip 1.2 below it.
        model.Around(Vector3.Up, fronds, () => model
            .Sheet(Palette.Leaf.Shaded(1.15f), Vector3.Zero, new(-0.9f, 0.9f, 2.6f), new(0.9f, 0.9f, 2.6f))
            .Sheet(Palette.Leaf, new(-0.9f, 0.9f, 2.6f), new(0f, -1.2f, 5.2f), new(0.9f, 0.9f, 2.6f)));
    }
}
