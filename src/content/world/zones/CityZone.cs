/*
 * Lays out the city: quay and paving first, then one block for each centre of the road grid, then
 * palms and outlying houses in rows. Block decides by position whether a centre becomes the
 * square, a tower with a helipad, or four buildings whose heights rise towards downtown. One
 * seeded dice runs through it all, so an added, dropped or reordered roll changes everything built
 * after it, including which towers are tall enough for a star.
 */
namespace Skyvantor.Content.World;

/// <summary>Towers on the bay, lower blocks round them, and houses on the outskirts.</summary>
internal static class CityZone
{
    private const float BlockSide = 89f;
    private const float LotOffset = 20f;

    private static readonly Colour[] glasses =
        [Colour.Hex(0x5E9CCB), Colour.Hex(0x4FA9A8), Colour.Hex(0x3F6693), Colour.Hex(0x9DBBD0), Colour.Hex(0xC2A477)];

    private static readonly Colour[] stones =
        [Palette.Cream, Palette.White, Palette.Brick, Palette.Concrete, Colour.Hex(0xD9A778), Colour.Hex(0xC9806A)];

    public static void Build(Scenery scenery)
    {
        var dice = new Dice(11);
        Lot city = scenery.Lot(Sites.CityGround.Centre);
        city.Quay(right: 10f, ahead: -300f, width: 840f);
        city.As(Grade.Paving).Patch(Palette.Concrete.In(Finish.Grain), 0f, -20f, 630f, 570f);
        foreach (Vector2 centre in RoadPlan.CityGrid.BlockCentres)
        {
            // The centres are positions in the world, not offsets from the city's lot, so the spot
            // is replaced here instead of being derived with At.
            Block(city with { Spot = new Spot(centre.AtHeight(Sites.CityGround.Height)) }, dice);
        }

        for (float along = -270f; along <= 290f; along += 28f)
        {
            city.At(along, -278f).Tree(Trees.Palm);
            city.At(-335f, along, turn: 90f).House(dice);
            city.At(-395f, along + 9f, turn: 90f).House(dice);
            city.At(-365f, along + 5f).Tree(Trees.Oak, dice.Range(0.6f, 1f));
        }
    }

    /// <summary>A wall of concrete over the bank, from a line across the lot back to the water.</summary>
    public static void Quay(this Lot lot, float right, float ahead, float width)
    {
        const float Depth = 40f;
        const float Height = 9f;
        // A block is placed by its base, so this one's top ends 0.02 below the lot's level, just
        // under the paving laid over it.
        lot.Block(Palette.Concrete.Shaded(0.85f), new(right, -Height - 0.02f, ahead - Depth / 2f), new(width, Height, Depth));
        lot.As(Grade.Paving).Patch(Palette.Concrete.In(Finish.Grain), right, ahead - Depth / 2f, width, Depth);
    }

    private static void Block(Lot block, Dice dice)
    {
        Vector2 centre = block.Spot.Position.XZ;
        // Special blocks are found by position alone. If one of these sites is moved off the
        // grid's centres, no branch matches it and ordinary buildings fill the block.
        if (centre == Sites.CitySquare.Position.XZ)
        {
            Square(block);
        }
        else if (centre == Sites.HighRoofPad.Position.XZ || centre == Sites.LowRoofPad.Position.XZ)
        {
            Spot pad = centre == Sites.HighRoofPad.Position.XZ ? Sites.HighRoofPad : Sites.LowRoofPad;
            // The tower gets the pad's height above the block's ground, so its roof comes out
            // level with the site that others refer to.
            PadTower(block.As(Grade.Landmark), pad.Position.Y - block.Spot.Position.Y);
        }
        else
        {
            float downtown = Scalar.Ease(300f, 40f, Vector2.Distance(centre, Sites.HighRoofPad.Position.XZ - new Vector2(0f, 60f)));
            foreach (Vector2 corner in Outline.Rectangle(2f * LotOffset, 2f * LotOffset))
            {
                // Squaring the roll makes tall buildings rare: where downtown is 1, a roll of 0.5
                // adds only 0.25 * 135, about 34, to the base of 11 to 25. Corners are 40 apart
                // and footprints at most 33 wide, so neighbours keep a gap of 7 or more.
                Building(block.At(corner.X, corner.Y), dice.Range(11f, 25f) + downtown * MathF.Pow(dice.Next(), 2f) * 135f, dice);
            }
        }
    }

    private static void Building(Lot lot, float height, Dice dice)
    {
        var size = new Vector3(dice.Range(24f, 33f), height, dice.Range(24f, 33f));
        bool isTower = height > 48f;
        lot.Shade(size);
        // A low building skips the first roll, so the number of rolls used depends on the height.
        Coat walls = isTower && dice.Roll(0.65f) ? dice.Pick(glasses).In(Finish.GlassWall) : dice.Pick(stones).In(Finish.Windows);
        if (!isTower)
        {
            lot.Offices(size, walls, dice.Roll(0.35f) ? Palette.Terracotta : Palette.Grey);
            lot.Details.Block(Palette.Silver, new Vector3(dice.Range(-6f, 6f), height, 4f), new Vector3(6f, 2.6f, 5f));
            return;
        }

        Lot tower = lot.As(Grade.Landmark);
        float shaft = height * dice.Range(0.6f, 0.85f);
        // The two parts add up to the full height: at 100 with a shaft of 70, the narrower upper
        // part is 30.
        Vector3 upper = (size * 0.72f).WithY(height - shaft);
        tower.Offices(size.WithY(shaft), walls);
        tower.Raised(shaft).Offices(upper, walls);
        if (dice.Roll(0.4f))
        {
            tower.Block(Palette.Teal.Metallic, Vector3.Up * height, upper.WithY(18f), top: new Vector2(0.5f));
            // The spire takes the middle of the roof, so the star goes on the ledge at the shaft's
            // corner. At a width of 24 it is 10 from the centre, while the upper part ends at
            // 8.64.
            StarOnTallest(tower, new Vector3(size.X / 2f - 2f, shaft, size.Z / 2f - 2f), height);
        }
        else
        {
            StarOnTallest(tower, Vector3.Up * height, height);
        }
    }

    private static void StarOnTallest(Lot tower, Vector3 roof, float height)
    {
        const float Tallest = 78f;
        if (height > Tallest)
        {
            tower.Star(roof);
        }
    }

    private static void PadTower(Lot lot, float height)
    {
        const float Podium = 11f;
        lot.Shade(new Vector3(64f));
        lot.Offices(new Vector3(64f, Podium, 64f), Palette.White.In(Finish.Windows));
        // Taking off the podium keeps the roof at exactly the given height, where the helipad
        // goes; the height must therefore exceed 11. The roof is 38 wide, which leaves room for
        // the pad's radius of 11.5 and puts the lamp at 19 on its corner.
        lot.Raised(Podium).Offices(new Vector3(38f, height - Podium, 38f), glasses[0].In(Finish.GlassWall), Palette.White);
        lot.Raised(height).Helipad();
        lot.Lamp(new Vector3(19f, height + 1f, 19f), Palette.Red, size: 4f);
    }

    private static void Square(Lot square)
    {
        square.Star(Vector3.Zero);
        square.At(20f, -36f).GlassShelter();
        square.As(Grade.Road).Patch(Palette.Sand.In(Finish.Grain), 0f, 0f, BlockSide - 8f, BlockSide - 8f);
        for (float along = -32f; along <= 32f; along += 16f)
        {
            square.At(-37f, along).Tree(Trees.Maple, 0.8f);
            square.At(along, -37f).Tree(Trees.Maple, 0.8f);
        }
    }
}
