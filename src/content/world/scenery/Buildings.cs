/*
 * Offers ready-made buildings and street furniture as extension methods on Lot, so that a caller
 * picks a spot and then names what stands there. The larger ones are put together from the
 * smaller: House and Shed call Shade for the ground, Lot.Walls for the sides and Gable for the
 * roof. Lot's own shapes are drawn and made solid at once, whereas whatever goes through Draw is
 * only seen and needs a separate Solid if it is to stop anything. The one state here is fixed
 * colours.
 */
namespace Skyvantor.Content.World;

/// <summary>The buildings that every zone has some of. Each faces ahead; sizes are (width, height, depth).</summary>
internal static class Buildings
{
    public static readonly Colour LampLight = Colour.Hex(0xFFD9A0);

    private static readonly Colour[] plasters =
        [Palette.White, Palette.Cream, Colour.Hex(0xF0CF8F), Colour.Hex(0xE8B49A), Colour.Hex(0xBFD3D6)];

    /// <summary>
    /// Terracotta is listed twice, which weights an even pick towards it.
    /// </summary>
    private static readonly Colour[] tiles = [Palette.Terracotta, Palette.Brick, Palette.Terracotta, Palette.Slate];

    /// <summary>
    /// The dice are thrown in the order of the arguments, so reordering them changes which houses a
    /// given run of dice yields. The heights suit walls with storeys of 3.2 m: 6.4 m gives two rows
    /// of windows, 3.6 m rounds to one.
    /// </summary>
    public static void House(this Lot lot, Dice dice) => lot.House(
        new Vector3(dice.Range(8f, 11f), dice.Roll(0.6f) ? 6.4f : 3.6f, dice.Range(11f, 16f)),
        dice.Pick(plasters).In(Finish.Windows),
        dice.Pick(tiles));

    public static void House(this Lot lot, Vector3 size, Coat walls, Colour roof, float pitch = 0.36f)
    {
        float rise = size.X * pitch;
        lot.Shade(size);
        lot.Walls(walls, Vector3.Zero, size, bay: walls.Finish == Finish.Ribbed ? 0.8f : 3.2f);
        lot.Gable(size, rise, walls.Colour, roof);
        // Door and chimney are only drawn. The chimney starts at the wall's top, inside the roof,
        // and is 0.4 m taller than the rise, so it clears the ridge whatever the pitch.
        lot.Details.Draw(model => model
            .Block(Palette.Brown, new Vector3(0f, 0f, size.Z / 2f), new Vector3(1.5f, 2.4f, 0.2f))
            .Block(Palette.Brick, new Vector3(size.X / 5f, size.Y, -size.Z / 4f), new Vector3(0.8f, rise + 0.4f, 0.8f)));
    }

    /// <summary>A pitched roof with eaves, its ridge running ahead, on walls of that size.</summary>
    public static void Gable(this Lot lot, Vector3 size, float rise, Colour wall, Colour roof)
    {
        const float Eaves = 0.6f;
        (float half, float end, float top) = (size.X / 2f, size.Z / 2f, size.Y + rise);
        // Carries the roof's slope on past the wall, so that the eaves lie in the same plane. For
        // a house 9 m wide and 3.6 m high with a rise of 3.24 m, the edge hangs at 3.6 - 0.6 ×
        // 3.24 / 4.5 = 3.17 m.
        float drip = size.Y - Eaves * rise / half;
        // The solid is the bare triangular prism over the walls; the eaves can be passed through.
        lot.Solid(from z in (float[])[-end, end]
                  from point in (Vector2[])[new(-half, size.Y), new(0f, top), new(half, size.Y)]
                  select new Vector3(point, z));
        // Describes one gable end and one slope, then repeats them half a turn round for the other
        // two. This works because the shape is symmetrical about the lot's spot.
        lot.Draw(model => model.Around(Vector3.Up, 2, () => model
            .Face(wall, new(-half, size.Y, -end), new(0f, top, -end), new(half, size.Y, -end))
            .Sheet(
                roof,
                new(half + Eaves, drip, -end - Eaves),
                new(0f, top, -end - Eaves),
                new(0f, top, end + Eaves),
                new(half + Eaves, drip, end + Eaves))));
    }

    /// <summary>A flat-roofed block with windows.</summary>
    public static void Offices(this Lot lot, Vector3 size, Coat walls, Colour? roof = null)
    {
        const float RoofThickness = 0.7f;
        // The walls stop short by the roof's thickness, so the finished block is exactly size.Y
        // high.
        lot.Walls(walls, Vector3.Zero, size with { Y = size.Y - RoofThickness }, bay: 3.6f, storey: 3.6f);
        lot.Block(
            (roof ?? Palette.Concrete).In(Finish.Grain),
            Vector3.Up * (size.Y - RoofThickness),
            new Vector3(size.X + 0.8f, RoofThickness, size.Z + 0.8f));
    }

    /// <summary>A ribbed industrial shed with a wide door.</summary>
    public static void Shed(this Lot lot, Vector3 size, Colour walls, Colour roof)
    {
        lot.Shade(size);
        lot.Walls(walls.In(Finish.Ribbed), Vector3.Zero, size, bay: 1.2f);
        lot.Gable(size, size.X * 0.16f, walls, roof);
        // Only a panel drawn on the front wall, which stays solid behind it.
        lot.Draw(model =>
            model.Block(Palette.Slate, Vector3.Forward * size.Z / 2f, new Vector3(size.X * 0.5f, size.Y * 0.75f, 0.3f)));
    }

    /// <summary>An arched hangar, open at the front, that can be driven into.</summary>
    public static void Hangar(this Lot lot, float span, float depth, Colour colour)
    {
        const int Panels = 7;
        // Eight points on a half ellipse, from the right foot over the top to the left one. A span
        // of 26 m runs from 13 to -13 m and rises to about 9.6 m.
        Vector2[] arch =
        [
            .. Enumerable.Range(0, Panels + 1).Select(i => MathF.SinCos(MathF.PI * i / Panels))
                .Select(turn => new Vector2(turn.Cos * span / 2f, turn.Sin * span * 0.38f)),
        ];
        for (int i = 0; i < Panels; i++)
        {
            Colour panel = i % 3 == 0 ? colour : Palette.Silver;
            // Each panel is a prism of its own since a solid must be convex: one hull round the
            // whole arch would fill the hangar and shut vehicles out.
            lot.Prism(panel, -depth / 2f, depth / 2f, arch[i], arch[i + 1], arch[i + 1] * 0.95f, arch[i] * 0.95f);
        }

        // The back wall's edge, at 0.96 of the arch, falls within the shell, which spans 0.95 to
        // 1, so no gap shows between them.
        lot.Prism(Palette.Slate, -depth / 2f + 0.2f, -depth / 2f + 0.6f, [.. arch.Select(static point => point * 0.96f)]);
        lot.As(Grade.Paving).Patch(Palette.Slate.In(Finish.Grain), 0f, 0f, span, depth);
    }

    public static void Tank(this Lot lot, float radius, float height, Colour colour)
    {
        lot.Column(colour, Vector3.Zero, height, radius, sides: 12);
        lot.Column(Palette.Silver, Vector3.Up * height, radius * 0.3f, radius, radius * 0.1f, sides: 12);
    }

    /// <summary>A round tower painted in bands: a chimney, a lighthouse.</summary>
    public static void BandedTower(this Lot lot, float height, float footRadius, float topRadius, int bands)
    {
        for (int band = 0; band < bands; band++)
        {
            // Each band's top radius is the next one's foot, which keeps the sides straight. With
            // a height of 30 m, radii of 3 and 2 m and 5 bands, the first runs from 0 to 6 m and
            // narrows from 3 to 2.8 m. No bands build nothing.
            lot.Column(
                band % 2 == 0 ? Palette.White : Palette.Red,
                Vector3.Up * height * band / bands,
                height / bands,
                float.Lerp(footRadius, topRadius, band / (float)bands),
                float.Lerp(footRadius, topRadius, (band + 1f) / bands));
        }
    }

    /// <summary>A lamp post whose arm reaches to the left.</summary>
    public static void StreetLamp(this Lot lot)
    {
        var head = new Vector3(-1.8f, 7.5f, 0f);
        // Only the post is solid, not the arm. The drawn post starts 1 m below the ground, so its
        // foot stays hidden where the land slopes.
        lot.Solid(Vector3.Zero, new Vector3(0.2f, head.Y, 0.2f));
        lot.Details.Draw(model => model
            .Cylinder(Palette.Slate, Vector3.Down, Vector3.Up * head.Y, 0.13f, 0.08f, sides: 3)
            .Beam(Palette.Silver.In(Finish.NightGlow), Vector3.Up * head.Y, head, 0.3f, 0.12f));
        lot.Lamp(head + Vector3.Down * 0.3f, LampLight, size: 3.5f);
    }

    /// <summary>Darkens the ground round the foot of a building.</summary>
    public static void Shade(this Lot lot, Vector3 size)
    {
        const float Spread = 2.4f;
        // The spread is shared by both sides, so the dark border is 1.2 m wide all round.
        lot.As(Grade.RoadPaint).Patch(Colour.Hex(0x77766C).In(Finish.Grain), 0f, 0f, size.X + Spread, size.Z + Spread);
    }

    public static void Pave(this Scenery scenery, Plot plot, Colour colour) =>
        scenery.Lot(plot.Centre, Grade.Paving).Patch(colour.In(Finish.Grain), 0f, 0f, plot.Width, plot.Length);
}
