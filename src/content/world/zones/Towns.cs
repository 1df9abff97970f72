/*
 * Builds the town's blocks, the scrapyard, the resort, the lighthouse, the circuit's buildings and
 * the buoys of the boat course. Build runs them in a fixed order, and the blocks, the scrapyard
 * and the resort draw from one Dice, so a change to the draws of one alters those after it. The
 * lighthouse and the circuit use no chance. Each method works in the local frame of its Lot, and
 * several stars repeat the height of the roof they stand on.
 */
namespace Skyvantor.Content.World;

/// <summary>The town in the middle with its scrapyard, the resort on the islet, and the racing circuit's buildings.</summary>
internal static class Towns
{
    /// <summary>
    /// Picked by chance for wrecks and parasols, but the grandstands take the first three by index,
    /// so at least three must remain.
    /// </summary>
    private static readonly Colour[] brights = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Orange];

    public static void Build(Scenery scenery)
    {
        var dice = new Dice(14);
        foreach (Vector2 centre in RoadPlan.TownGrid.BlockCentres)
        {
            TownBlock(scenery.Lot(new Spot(centre.AtHeight(Sites.TownGround.Height))), dice);
        }

        Scrapyard(scenery.Lot(Sites.Scrapyard.Centre), dice);
        Resort(scenery.Lot(Sites.ResortGround.Centre), dice);
        Lighthouse(scenery.Lot(Sites.Lighthouse));
        Circuit(scenery, Land.Roads.Circuit);
        // One mesh serves the whole course. It reaches from 1 below the water to 2.6 above, the
        // 3.6 given as the height in the call to Moored.
        Mesh courseBuoy = Models.Shared("Course buoy", static model => model
            .Cylinder(Palette.Orange, Vector3.Down, Vector3.Up * 2.6f, 1.3f, 0.3f, sides: 6));
        SceneObject buoys = scenery.Root.AddChild("Course buoys");
        foreach (Vector2 at in Sites.BoatCourse)
        {
            Buoys.Moored(buoys, "Course buoy", at.AtHeight(Waters.SeaLevel), courseBuoy, new Vector3(2.2f, 3.6f, 2.2f));
        }

        // Needs a course of at least four points.
        scenery.Lot(new Spot(Sites.BoatCourse[3].AtHeight(Waters.SeaLevel))).Star(Vector3.Up * 4f);
    }

    private static void TownBlock(Lot block, Dice dice)
    {
        // The same quarter is laid out four times, turned by 90 each time, which puts an office
        // block at each corner.
        for (float turn = 0f; turn < 360f; turn += 90f)
        {
            Lot side = block.At(0f, 0f, turn);
            side.At(-8f, 28f).House(dice);
            side.At(10f, 28f).House(dice);
            side.At(29f, 27f).Shade(new Vector3(15f));
            // A whole number of storeys of 3.6. It is kept in a variable because the star must
            // stand on the same roof.
            float height = 3.6f * dice.Range(2, 5);
            side.At(29f, 27f).Offices(new Vector3(15f, height, 15f), Palette.Brick.In(Finish.Windows));
            // Gives each block one star and not four.
            if (turn == 0f)
            {
                side.At(29f, 27f).Star(Vector3.Up * height);
            }

            side.At(8f, 9f).Tree(Trees.Oak, dice.Range(0.7f, 1.1f));
        }
    }

    private static void Scrapyard(Lot yard, Dice dice)
    {
        Plot plot = Sites.Scrapyard;
        Coat fence = Palette.Terracotta.Shaded(0.8f);
        yard.Scenery.Pave(plot, Palette.Brown.Shaded(1.25f));
        // The right side's fence; the loop below adds the two ends, and the left side stays open.
        yard.Block(fence, Vector3.Right * plot.Width / 2f, new(0.4f, 3f, plot.Length));
        foreach (float side in (float[])[-1f, 1f])
        {
            yard.Block(fence, Vector3.Forward * side * plot.Length / 2f, new(plot.Width, 3f, 0.4f));
            for (float right = -46f; right < 48f; right += 7f)
            {
                // Counts down from a single draw, so a draw of 2 piles up three wrecks and a draw
                // of 0 still leaves one. The step of 1.3 is a wreck's height, 0.8 of body and 0.5
                // of cabin, so that they rest on each other.
                for (int layer = dice.Range(0, 3); layer >= 0; layer--)
                {
                    Lot wreck = yard.At(right, side * 37f, dice.Range(-20f, 20f)).Raised(1.3f * layer).Details;
                    wreck.Block(Colour.Lerp(dice.Pick(brights), Palette.Brown, 0.45f), Vector3.Zero, new(2f, 0.8f, 4.6f));
                    wreck.Block(Palette.Charcoal, Vector3.Up * 0.8f, new(1.8f, 0.5f, 2.6f), top: new(1.5f, 1.7f));
                }
            }
        }

        yard.At(43f, 0f, turn: -90f).Shed(new Vector3(22f, 7f, 16f), Palette.Olive, Palette.Terracotta);
        yard.Star(Vector3.Zero);
    }

    private static void Resort(Lot ground, Dice dice)
    {
        ground.Scenery.Pave(Sites.ResortGround, Palette.Sand.Shaded(1.07f));
        for (int terrace = 0; terrace < 3; terrace++)
        {
            // Each terrace is 6 less deep and sits 3 further back, so the backs line up at -44
            // while the fronts step back from -16 to -22 and -28.
            ground.At(0f, -30f - 3f * terrace).Raised(7.9f * terrace).Offices(
                new Vector3(96f - 24f * terrace, 7.9f, 28f - 6f * terrace), Palette.White.In(Finish.Windows), Palette.Teal);
        }

        ground.Star(new Vector3(0f, 7.9f * 3f, -36f));
        ground.Star(new Vector3(-40f, 0f, 60f));
        // The white patch is 4 larger each way than the blue one over it, which leaves a rim of 2
        // round the pool.
        ground.As(Grade.Road).Patch(Palette.White, 0f, 6f, 42f, 20f);
        ground.As(Grade.Marking).Patch(Palette.Sky.Glossy, 0f, 6f, 38f, 16f);
        for (float right = -84f; right < 100f; right += 14f)
        {
            // Palms stay between 24 and 34 ahead and parasols between 42 and 53, so the two rows
            // never mix.
            ground.At(right, dice.Range(24f, 34f), dice.Range(0f, 360f)).Tree(Trees.Palm, dice.Range(0.9f, 1.3f));
            Lot parasol = ground.At(right + 5f, dice.Range(42f, 53f)).Details;
            parasol.Beam(Palette.White, Vector3.Zero, Vector3.Up * 2.4f, 0.1f);
            parasol.Column(dice.Pick(brights), Vector3.Up * 2.3f, 0.8f, 2.3f, 0.05f, sides: 7);
            parasol.Block(dice.Pick(brights), Vector3.Right, new(0.8f, 0.3f, 2f));
        }

        // The gap from -66 to 66 keeps the huts clear of the terraces, which take up 48 to either
        // side at the same depth.
        foreach (float right in (float[])[-135f, -112f, -89f, -66f, 66f, 89f])
        {
            ground.At(right, -25f).Walls(Palette.Cream.In(Finish.Windows), Vector3.Zero, new Vector3(8f, 3.2f, 8f));
            ground.At(right, -25f).Column(Palette.Wood, Vector3.Up * 3.2f, 4.5f, 7.5f, 0.2f, sides: 8);
        }
    }

    private static void Lighthouse(Lot lot)
    {
        const float Height = 34f;
        lot.BandedTower(Height, footRadius: 5f, topRadius: 3f, bands: 5);
        // The parts stack up from the tower's 34: the gallery to 34.6, the lantern to 38, the roof
        // to 41, where the star is. The lights at 36.4 are thus inside the lantern.
        lot.Column(Palette.Charcoal, Vector3.Up * Height, 0.6f, 4.4f);
        lot.Column(Palette.Yellow.In(Finish.NightGlow), Vector3.Up * (Height + 0.6f), 3.4f, 2.3f);
        lot.Column(Palette.Red, Vector3.Up * (Height + 4f), 3f, 3.2f, 0.1f);
        lot.Lamp(Vector3.Up * (Height + 2.4f), Palette.Cream, size: 22f);
        lot.SweepingBeacon(Vector3.Up * (Height + 2.4f));
        lot.PulsingGlare(Vector3.Up * (Height + 2.4f));
        lot.Star(Vector3.Up * (Height + 7f));
    }

    private static void Circuit(Scenery scenery, Road circuit)
    {
        float edge = circuit.Kind.Width / 2f;
        // Looks at each point with the next one, so it stops one short of the end.
        for (int i = 0; i + 1 < circuit.Points.Length; i++)
        {
            (Spot From, Spot To) ends = (circuit.At(i), circuit.At(i + 1));
            // Only bends get kerbs, to either hand: the heading must change by more than 2.5
            // between the two points.
            if (MathF.Abs(Scalar.AngleDiff(ends.From.Heading, ends.To.Heading)) > 2.5f)
            {
                Colour kerb = i % 2 == 0 ? Palette.Red : Palette.White;
                // A band 2 wide centred 1 beyond the edge starts right at the road's edge.
                RoadScenery.Band(scenery, Grade.Marking, kerb, ends, edge + 1f, 2f);
                RoadScenery.Band(scenery, Grade.Marking, kerb, ends, -edge - 1f, 2f);
            }
        }

        // The heading is fixed at 90 and not read from the road, so what is placed from here on
        // follows the first point if it moves, but not if the road turns there.
        Lot line = scenery.Lot(new Spot(circuit.Points[0], 90f));
        for (int square = 0; square < 16; square++)
        {
            // White squares alternate between two rows, which makes the chequered line. Above it,
            // sixteen boards of 1.5 span -12 to 12, just between the posts.
            line.As(Grade.Marking).Raised(0.04f).Patch(Palette.White, square - 7.5f, square % 2, 1f, 1f);
            line.Block(square % 2 == 0 ? Palette.White : Palette.Black, new(1.5f * square - 11.25f, 8f, 0f), new(1.5f, 2f, 1f));
        }

        line.Star(Vector3.Up * 10f);
        // This star and the next stand on the roofs of the two office blocks below, 8 and 22 high.
        line.Star(new Vector3(40f, 8f, -60f));
        line.Star(new Vector3(40f, 22f, 80f));
        line.Star(new Vector3(-140f, 0f, 130f));
        line.At(20f, -100f).Cones(count: 8, spacing: 4f);
        line.Block(Palette.Red, Vector3.Left * 12.5f, new(1f, 10f, 1f));
        line.Block(Palette.Red, Vector3.Right * 12.5f, new(1f, 10f, 1f));
        line.As(Grade.Paving).Patch(Palette.Concrete.In(Finish.Grain), 58f, 0f, 100f, 260f);
        line.At(40f, -10f).Offices(new Vector3(16f, 8f, 150f), Palette.White.In(Finish.GlassWall), Palette.Red);
        line.At(40f, 80f).Offices(new Vector3(14f, 22f, 14f), Palette.Sky.In(Finish.GlassWall), Palette.White);
        for (int stand = -1; stand <= 1; stand++)
        {
            // The half turn makes the rows rise away from the road. Stands 60 long at steps of 70
            // leave 10 between them.
            Grandstand(line.At(-24f, 70f * stand, turn: 180f), brights[stand + 1]);
        }
    }

    /// <summary>Its rows rise to the right.</summary>
    private static void Grandstand(Lot lot, Colour seats)
    {
        for (int row = 0; row < 6; row++)
        {
            // Each row is a block from the ground up, 1.5 higher than the one before: the fifth,
            // at 12, is 7.5 high and carries the star.
            lot.Block(row % 2 == 0 ? seats : Palette.White, Vector3.Right * 3f * row, new(3f, 1.5f * (row + 1), 60f));
        }

        lot.Block(Palette.Concrete, Vector3.Right * 17f, new(1f, 15f, 60f));
        // A thin wedge of roof, 1 longer than the stand at both ends. Its thick edge takes in the
        // top of the back wall at 15.
        lot.Prism(Palette.White, -31f, 31f, new(18f, 14f), new(0f, 16f), new(18f, 15.2f));
        lot.Star(new Vector3(12f, 7.5f, 0f));
    }
}
