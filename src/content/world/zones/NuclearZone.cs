/*
 * Builds the power plant, a radar mast and a carrier at places read from Sites. Build makes a Lot,
 * a local frame of right, up and ahead, for each of them and hands it to the private methods,
 * which add shapes, solids, lamps and stars to it. Nothing is returned: the result is what the
 * scenery has gained. Many heights are written out twice, so a building and the star or lamp on it
 * must be changed together.
 */
namespace Skyvantor.Content.World;

/// <summary>The power plant, its radar, and the aircraft carrier offshore.</summary>
internal static class NuclearZone
{
    public const float TowerHeight = 120f;

    /// <summary>A cooling tower's wall as (radius, height).</summary>
    private static readonly Vector2[] towerWall =
        [new(50f, 0f), new(40f, 30f), new(32f, 62f), new(29f, 90f), new(32f, TowerHeight)];

    public static void Build(Scenery scenery)
    {
        Lot plant = scenery.Lot(Sites.PlantGround.Centre);
        scenery.Pave(Sites.PlantGround.Grown(-20f), Palette.Concrete);
        foreach (Spot tower in Sites.CoolingTowers)
        {
            CoolingTower(scenery.Lot(tower, Grade.Landmark));
        }

        // Two reactors, 80 apart. The dome is centred on the top of the 32 high column with a
        // radius of 21.7, so it peaks at 53.7, where the star sits.
        foreach (float right in (float[])[-140f, -60f])
        {
            Lot reactor = plant.At(right, -40f);
            reactor.Column(Palette.White, Vector3.Zero, 32f, 22f, sides: 14);
            reactor.Ball(Palette.White, Vector3.Up * 32f, 21.7f, sides: 14);
            reactor.Star(Vector3.Up * 53.7f);
            reactor.At(0f, -62f).Shed(new Vector3(44f, 18f, 70f), Palette.Silver, Palette.Blue);
        }

        plant.At(60f, 30f).As(Grade.Landmark).BandedTower(height: 105f, footRadius: 5f, topRadius: 2.8f, bands: 6);
        plant.At(60f, 30f).Star(Vector3.Up * 105f);
        plant.At(60f, 30f).As(Grade.Landmark).FlashingLamp(Vector3.Up * 105.5f);
        plant.At(120f, -110f).Offices(new Vector3(70f, 15f, 24f), Palette.White.In(Finish.Windows));
        plant.At(130f, 120f).Tank(radius: 13f, height: 15f, Palette.Yellow);
        plant.At(170f, 120f).Tank(radius: 13f, height: 15f, Palette.Yellow);
        Radar(scenery.Lot(Sites.Radar));
        Carrier(scenery.Lot(Sites.CarrierDeck.Centre, Grade.Landmark));
    }

    /// <summary>Hollow, so that a helicopter can sink into it.</summary>
    private static void CoolingTower(Lot lot)
    {
        const int Sides = 18;
        // The same heights with radii 2 smaller, so (50, 0) gives (48, 0). The lathe takes the
        // outer points upward and then these downward, which carries the outline over the rim.
        Vector2[] inside = [.. towerWall.Select(static point => point - 2f * Vector2.UnitX)];
        lot.Draw(model => model
            .Lathe(Palette.Concrete.Shaded(1.15f), Vector3.Zero, Vector3.Up, Sides, [.. towerWall, .. inside.Reverse()])
            .Paint(Region.Above(TowerHeight - 9f), Palette.Red));
        Vector2[] round = Outline.Circle(1f, Sides);
        for (int side = 0; side < Sides; side++)
        {
            for (int level = 0; level + 1 < towerWall.Length; level++)
            {
                // One solid for each side and level, 18 * 4 = 72 in a tower, which leaves the
                // middle open. Its eight corners are two outer and two inner wall points, each in
                // two neighbouring directions; side 17 wraps round to direction 0 and closes the
                // ring.
                lot.Solid(
                    from point in (Vector2[])[towerWall[level], towerWall[level + 1], inside[level], inside[level + 1]]
                    from way in (Vector2[])[round[side], round[(side + 1) % Sides]]
                    select (way * point.X).AtHeight(point.Y));
            }
        }

        lot.Lamp(new Vector3(0f, TowerHeight + 1f, -32f), Palette.Red, size: 5f);
        // On the axis at 120 / 3 = 40, so it is reached from inside the hollow.
        lot.Star(Vector3.Up * TowerHeight / 3f);
        lot.Part("Plume", Vector3.Up * TowerHeight).Add(Plumes.Steam());
    }

    private static void Radar(Lot lot)
    {
        const float Height = 24f;
        lot.BandedTower(Height, footRadius: 5f, topRadius: 2.5f, bands: 4);
        // The dish is a part of its own, so that the rotation turns it and not the tower.
        SceneObject dish = lot.Part("Radar", Vector3.Up * Height);
        dish.Add(new RotationModel { speed = 50f });
        dish.Add(new BoxSolid { Centre = Vector3.Up * 4f, Size = new Vector3(16f, 8f, 2f) });
        dish.Show(Models.Shared("Radar", static model => model
            .Ellipsoid(Palette.White, Vector3.Up * 4f, new Vector3(9f, 4.2f, 1f))
            .Beam(Palette.Red, Vector3.Zero, new Vector3(0f, 4f, 6f), 0.5f, 0.5f)));
    }

    private static void Carrier(Lot deck)
    {
        const float Thickness = 3f;
        Plot plan = Sites.CarrierDeck;
        // Lowering by the deck's height puts the hull's zero at height zero. The hull then ends at
        // the height less 3, just where the deck's slab begins.
        deck.Raised(-plan.Height).Hull(plan.Width * 0.7f, plan.Length, plan.Height - Thickness, Palette.Grey);
        deck.Block(Palette.Slate.In(Finish.Grain), Vector3.Down * Thickness, new Vector3(plan.Width, Thickness, plan.Length));
        Lot bridge = deck.At(plan.Width / 2f + 3f, 20f);
        // Starts 6 below the deck and is 20 high, so its roof is at 14, where the next block
        // stands; that one ends at 19, the foot of the mast and the dish.
        bridge.Raised(-6f).Offices(new Vector3(12f, 20f, 44f), Palette.Grey.In(Finish.Windows), Palette.Slate);
        bridge.Raised(14f).Offices(new Vector3(14f, 5f, 22f), Palette.Navy.In(Finish.GlassWall), Palette.Grey);
        bridge.Column(Palette.Silver, Vector3.Up * 19f, 18f, 1.4f, 0.3f, sides: 5);
        bridge.TurningDish(new Vector3(0f, 19f, 8f));
        bridge.Ball(Palette.White, new Vector3(0f, 17f, -16f), 3.2f, sides: 8);
        deck.Star(new Vector3(-14f, 0f, -150f));
        deck.Star(new Vector3(10f, 0f, 150f));
        Lot paint = deck.As(Grade.Marking);
        paint.At(0f, 140f).Write("27", height: 24f, Palette.White);
        // Twelve dashes, from -160 to 104, which stop before the number painted at 140.
        for (float ahead = -160f; ahead < 115f; ahead += 24f)
        {
            paint.Patch(Palette.Yellow, 0f, ahead, 1f, 14f);
            deck.Lamp(new Vector3(-24f, 0.4f, ahead), Palette.Cream);
            deck.Lamp(new Vector3(24f, 0.4f, ahead), Palette.Cream);
        }

        paint.Patch(Palette.White, -24f, 0f, 1f, plan.Length - 8f);
        paint.Patch(Palette.White, 24f, 0f, 1f, plan.Length - 8f);
    }
}
