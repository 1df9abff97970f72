/*
 * Builds the places outside the city, each by its own method on a lot at its site, and hides stars
 * among them. Build fixes the order: church, village, lodge, waters, diner, farms, turbines and
 * last the canyon. The village, farms and turbines share one seeded dice, so an extra roll in an
 * earlier one changes the look of those after it. Turbines gives the stands of the wind turbines
 * to Build and to any other caller.
 */
namespace Skyvantor.Content.World;

/// <summary>The church's village, the farms and their wind turbines, the lodge on the lake, the desert's diner.</summary>
internal static class Countryside
{
    /// <summary>
    /// Mast, housing, lamp, star and rotor are all placed from this height, so they move together
    /// when it changes.
    /// </summary>
    public const float HubHeight = 70f;

    /// <summary>From the edge of the lake jetty's last finger out to its star: beyond a walker's reach.</summary>
    private const float OffTheFingerMetres = 4f;

    /// <summary>
    /// Seven stands, 170 apart, in a curved row: i * (i - 4) runs 0, -3, -4, -3, 0, 5, 12, so the
    /// third stands at 760 - 72 = 688 and the last at 976. The sequence is lazy, so each
    /// enumeration works the stands out again.
    /// </summary>
    public static IEnumerable<Spot> Turbines =>
        Enumerable.Range(0, 7).Select(static i => Land.On(new Spot(-4250f + 170f * i, 0f, 760f + 18f * i * (i - 4), 170f)));

    public static void Build(Scenery scenery)
    {
        var dice = new Dice(13);
        Church(scenery.Lot(Sites.Church));
        Village(scenery.Lot(Sites.VillageGround.Centre), dice);
        Lodge(scenery.Lot(Sites.LodgeGround.Centre));
        scenery.Lot(Waters.Pond.Centre).Star(Vector3.Up);
        scenery.Lot(Land.On(Waters.Pond.Centre.At(0f, -Waters.Pond.Radius - 12f))).WaterMill();
        scenery.Lot(Waters.Lake.Centre).Star(Vector3.Up * 2f);
        Jetty jetty = Waters.LakeJetty;

        // Over the open water off the last finger, for a boat or a low helicopter to take: every finger leads to a
        // moored craft, the last to the forest fire's seaplane, and a star on the deck would be taken by whoever walks
        // out to board; nearer the finger's end, the craft itself would take it as the world starts.
        scenery.Lot(jetty.Finger(jetty.Berths - 1).At(-Jetty.HalfWidth - OffTheFingerMetres, Jetty.FingerLength / 2f))
            .Star(Vector3.Up);
        Diner(scenery.Lot(Sites.DinerGround.Centre));
        for (int farm = 0; farm < Sites.Farms.Count; farm++)
        {
            // Two farms in three have a star: 0, 1, 3, 4 and so on.
            Farm(scenery.Lot(Sites.Farms[farm]), dice, hasStar: farm % 3 != 2);
        }

        int turbine = 0;
        foreach (Spot stand in Turbines)
        {
            // Of the seven turbines, numbers 0, 3 and 6 get a star.
            Turbine(scenery.Lot(stand, Grade.Landmark), dice, hasStar: turbine++ % 3 == 0);
        }

        Canyon(scenery);
    }

    /// <summary>Stars down the middle of the canyon's floor, for whoever flies low along it.</summary>
    private static void Canyon(Scenery scenery)
    {
        IReadOnlyList<Vector3> floor = Sites.Canyon;
        // Each stretch gives a low star at its start and a higher one halfway, and the last point
        // gets none: four points make six stars. Fewer than two points make none.
        for (int i = 0; i + 1 < floor.Count; i++)
        {
            scenery.Lot(Land.On(new Spot(floor[i]))).Star(Vector3.Up);
            scenery.Lot(Land.On(new Spot((floor[i] + floor[i + 1]) / 2f))).Star(Vector3.Up * 3f);
        }
    }

    private static void Church(Lot lot)
    {
        var nave = new Vector3(16f, 13f, 42f);
        var transept = new Vector3(11f, 11f, 32f);
        lot.As(Grade.Paving).Patch(Palette.Sand.In(Finish.Grain), 0f, 25f, 80f, 120f);
        // A storey as high as the wall gives a single row of tall windows.
        lot.Walls(Palette.Cream.In(Finish.Windows), Vector3.Zero, nave, bay: 5.2f, storey: nave.Y);
        lot.Gable(nave, rise: 9f, Palette.Cream, Palette.Slate);
        lot.At(0f, -8f, turn: 90f).Walls(Palette.Cream.In(Finish.Windows), Vector3.Zero, transept, bay: 5.5f, storey: transept.Y);
        lot.At(0f, -8f, turn: 90f).Gable(transept, rise: 7f, Palette.Cream, Palette.Slate);
        lot.At(0f, -nave.Z / 2f, turn: 180f).Door(width: 3f, height: 4.5f);
        // The nave ends at 21 and the tower, 10 deep, begins at 20, so the two overlap and leave
        // no gap. The tower's parts are stacked by height: 0 to 26, 26 to 33, and a spire up to
        // 54.
        Lot tower = lot.At(0f, 25f);
        tower.Block(Palette.Cream, Vector3.Zero, new(10f, 26f, 10f));
        tower.Walls(Palette.Cream.In(Finish.Windows), Vector3.Up * 26f, new(9f, 7f, 9f), bay: 4.5f, storey: 7f);
        tower.Block(Palette.Slate, Vector3.Up * 33f, new(10.5f, 21f, 10.5f), top: new(0.2f));
        lot.Star(new Vector3(0f, 0f, 56f));
        // The clock is one cylinder right through the tower, 0.2 proud of the walls at both ends,
        // and the hands reach 0.1 further, so both faces come from the same shapes. The cross
        // starts at 53.5, half a metre inside the spire's tip.
        tower.Draw(model => model
            .Block(Palette.Yellow, Vector3.Up * 53.5f, new(0.3f, 4f, 0.3f))
            .Block(Palette.Yellow, Vector3.Up * 56f, new(2.2f, 0.3f, 0.3f))
            .ExtrudeZ(Palette.Brown, 5f, 5.2f, new(-1.8f, 0f), new(-1.8f, 4f), new(0f, 6f), new(1.8f, 4f), new(1.8f, 0f))
            .Cylinder(Palette.White.In(Finish.NightGlow), new(0f, 21f, -5.2f), new(0f, 21f, 5.2f), 2.2f)
            .Block(Palette.Black, Vector3.Up * 21f, new(0.25f, 1.8f, 10.6f))
            .Block(Palette.Black, new(0.6f, 20.9f, 0f), new(1.3f, 0.25f, 10.6f)));
    }

    private static void Village(Lot centre, Dice dice)
    {
        for (float right = -150f; right < 170f; right += 23f)
        {
            centre.At(right, -62f, dice.Range(-4f, 4f)).House(dice);
            centre.At(right + 8f, -100f, turn: 90f * dice.Range(0, 2)).House(dice);
            centre.At(right + 11f, -80f).Tree(Trees.Oak, 0.7f);
            // True only on the first pass, as the loop starts from this same number; change both
            // together or the village loses its star.
            if (right == -150f)
            {
                centre.At(right + 11f, -72f).Star(Vector3.Zero);
            }

            // Leaves the middle of this row open: of the fourteen passes, those from -35 to 34 and
            // the last two add no house here.
            if (right is < -52f or (> 52f and < 110f))
            {
                centre.At(right, -18f, turn: 180f).House(dice);
                centre.At(right, dice.Range(15f, 110f)).Tree(Trees.Maple);
            }
        }
    }

    private static void Farm(Lot yard, Dice dice, bool hasStar)
    {
        yard.As(Grade.Paving).Patch(Palette.Wood.Shaded(1.12f).In(Finish.Grain), 0f, 0f, 64f, 52f);
        yard.At(-20f, -4f, turn: 90f).House(dice);
        yard.At(8f, -12f).House(new Vector3(16f, 7f, 24f), Palette.Red.Shaded(0.8f).In(Finish.Ribbed), Palette.Slate, pitch: 0.42f);
        yard.At(24f, -16f).Tank(radius: 4f, height: 18f, Palette.Silver);
        if (hasStar)
        {
            yard.At(24f, -16f).Star(Vector3.Up * 19.2f);
        }

        for (float ahead = 4f; ahead < 22f; ahead += 4f)
        {
            yard.Details.Column(Palette.Yellow, new(26f, 0f, ahead), 1.6f, 1.3f, sides: 7);
        }

        for (float along = -150f; along < 150f; along += 11f)
        {
            // Two hedges, one behind the yard and one to its right. Each bush is put on the land
            // by itself, as the rows run far beyond the paved yard.
            foreach (Spot bush in (Spot[])[yard.Spot.At(along, -50f), yard.Spot.At(55f, along)])
            {
                // A bush that cannot grow uses no roll, so a change in where trees may grow also
                // alters the later farms and the turbines.
                if (WildTrees.CanGrow(bush.Position.XZ))
                {
                    (yard with { Spot = Land.On(bush) }).Tree(Trees.Oak, dice.Range(0.6f, 0.95f));
                }
            }
        }
    }

    private static void Turbine(Lot lot, Dice dice, bool hasStar)
    {
        // The mast starts 2 below the ground and is 71 high, so it ends at 69, inside the housing
        // that spans 68.4 to 71.6.
        lot.Column(Palette.White, Vector3.Down * 2f, HubHeight + 1f, 2.4f, 1.3f, sides: 6);
        lot.Block(Palette.White, new(0f, HubHeight - 1.6f, -1f), new(3.2f, 3.2f, 8f));
        lot.Lamp(Vector3.Up * (HubHeight + 2.2f), Palette.Red, size: 3f);
        if (hasStar)
        {
            lot.Star(new Vector3(0f, HubHeight + 1.6f, -3.5f));
        }

        // The rotor turns, so it is an object of its own and not merged with the still scenery.
        // The housing ends at 3 and the blades, 0.3 thick either way, start at 3.3, so they pass
        // clear of it.
        SceneObject rotor = lot.Part("Turbine", new Vector3(0f, HubHeight, 3.6f));
        rotor.Add(new RotationModel { direction = Vector3.Forward, speed = dice.Range(45f, 65f) });
        // All turbines share this one model, so nothing in it may depend on a single turbine;
        // speed differs through the component above. One blade, 32 long, is repeated three times
        // about the axis, and its tip comes down to 38 above the ground.
        rotor.Show(Models.Shared("Turbine", static model => model.Around(Vector3.Forward, 3, () => model
            .ExtrudeZ(Palette.White, -0.3f, 0.3f, new(-0.7f, 0f), new(-0.2f, 32f), new(2.4f, 6f), new(0.7f, 0f)))));
    }

    private static void Lodge(Lot ground)
    {
        Coat logs = Palette.Wood.In(Finish.Windows);
        ground.As(Grade.Paving).Patch(Palette.Sand.In(Finish.Grain), 0f, 12f, 10f, 76f);
        ground.At(-24f, 20f).House(new Vector3(16f, 6.4f, 24f), logs, Palette.Pine, pitch: 0.5f);
        // This height is a plain number, 8 above the walls of 6.4, and must be changed along with
        // the house's height or pitch.
        ground.At(-24f, 20f).Star(Vector3.Up * 14.4f);
        foreach (float right in (float[])[-75f, -52f, 24f])
        {
            ground.At(right, 30f).House(new Vector3(8f, 3.2f, 10f), logs, Palette.Wine, pitch: 0.6f);
            ground.At(right + 9f, 10f).Tree(Trees.Pine);
        }
    }

    private static void Diner(Lot ground)
    {
        ground.Scenery.Pave(Sites.DinerGround.Grown(-15f), Palette.Concrete);
        ground.At(46f, 0f, turn: -90f).Offices(new Vector3(30f, 4.6f, 12f), Palette.Teal.In(Finish.Windows), Palette.White);
        // The slab spans 5.5 to 6.5: the posts below are 5.5 high to meet its underside, and the
        // star stands on its top.
        ground.Block(Palette.Red, new(24f, 5.5f, -25f), new(14f, 1f, 22f));
        ground.Star(new Vector3(24f, 6.5f, -25f));
        foreach (float ahead in (float[])[-31f, -19f])
        {
            ground.Details.Block(Palette.White, new(24f, 0f, ahead), new(0.6f, 5.5f, 0.6f));
            ground.Details.Block(Palette.Yellow, new(24f, 0f, ahead + 1.2f), new(0.8f, 1.8f, 1.2f));
        }

        ground.At(-42f, 25f).Column(Palette.Slate, Vector3.Zero, 14f, 1.2f, sides: 6);
        ground.At(-42f, 25f).Raised(14f).Tank(radius: 4.5f, height: 6f, Palette.Terracotta);
        // The column's 14 and the tank's 6 make 20, so the star floats 1.5 above the tank.
        ground.At(-42f, 25f).Star(Vector3.Up * 21.5f);
    }
}
