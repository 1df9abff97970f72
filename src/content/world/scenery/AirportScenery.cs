/*
 * Lays out one airport from its own measurements, working in Lots, local frames whose coordinates
 * run right and ahead of a spot. Build starts at the threshold with the strip, its paint and its
 * lights; only an airport with stands also gets an apron, helipads and the row of buildings behind
 * it. That row hangs from one spot, BehindApron, which TerminalDoor uses as well, so that the
 * doors it reports stay on the buildings drawn. Nothing is kept between calls: all output goes
 * into the Scenery.
 */
namespace Skyvantor.Content.World;

/// <summary>Runways with their markings and lights, aprons, towers, terminals and hangars.</summary>
internal static class AirportScenery
{
    private const float LightSpacing = 50f;
    /// <summary>
    /// Shared by TerminalDoor and the code that places the building, as are the depth and the
    /// clubhouse's measures below: a number changed in just one of the two places would part the
    /// door from its wall.
    /// </summary>
    private const float TerminalLeft = 135f;
    private const float TerminalDepth = 26f;

    private const float ClubhouseLeft = 58f;
    private const float ClubhouseSetBack = 6f;
    private static readonly Vector3 clubhouse = new(9f, 3.6f, 12f);

    /// <summary>A cool grey: the lighter, warmer concrete of the streets read as sand across so wide an apron.</summary>
    private static readonly Colour apronConcrete = Colour.Hex(0xA4A5A1);

    /// <summary>
    /// The middle of the doors through which travellers come out to the apron, facing out to it: the terminal's, or
    /// at a small airfield the clubhouse's.
    /// </summary>
    public static Spot TerminalDoor(Airport airport) => airport.TakesAirliners
        ? BehindApron(airport).At(-TerminalLeft, 4f + TerminalDepth / 2f)
        : BehindApron(airport).At(-ClubhouseLeft, ClubhouseSetBack + clubhouse.Z / 2f);

    /// <summary>The row of buildings begins at the apron's far corner and faces the runway.</summary>
    private static Spot BehindApron(Airport airport) =>
        airport.Threshold.At(airport.ApronDepth + 20f, airport.Apron.Length - 20f, turn: -90f);

    /// <summary>
    /// Ground surfaces, paint and buildings go down under different grades, which settle what shows
    /// where flat patches overlap.
    /// </summary>
    public static void Build(Scenery scenery, Airport airport)
    {
        Lot start = scenery.Lot(airport.Threshold);
        Colour surface = airport.Paving switch
        {
            Paving.Grass => Colour.Hex(0x9BC25E),
            Paving.Dirt => Colour.Hex(0xB07F52),
            _ => Palette.Asphalt,
        };
        // Centred on the middle of the runway and 40 m longer than it, so the surface runs 20 m
        // past each threshold.
        start.As(Grade.Road).Patch(surface.In(Finish.Grain), 0f, airport.Length / 2f, airport.Width, airport.Length + 40f);
        Grade paint = Grade.RunwayOf(airport);
        MarkEnd(start.As(paint), airport, airport.Letter);
        // Left becomes right when seen from the other end, so an L here pairs with an R there; any
        // other letter leaves the far end without one.
        MarkEnd(scenery.Lot(airport.FarThreshold, paint), airport, airport.Letter == "L" ? "R" : "");
        MarkLength(start.As(paint), airport);
        start.At(-airport.Width / 2f - 22f, 120f).Windsock();
        if (airport == Airports.City)
        {
            start.ApproachLights(count: 6, spacing: 30f);
        }

        if (airport.Stands > 0)
        {
            scenery.Pave(airport.Apron, airport.Paving == Paving.Asphalt ? apronConcrete : surface.Shaded(0.93f));
            MarkApron(scenery, airport);
            BuildBehindApron(scenery.Lot(BehindApron(airport)), airport);
        }
    }

    /// <summary>
    /// Works in the frame of the end it is given, so the same distances serve both thresholds and
    /// the number follows from that end's own heading.
    /// </summary>
    private static void MarkEnd(Lot end, Airport airport, string letter)
    {
        const float BarPitch = 3.6f;
        end.At(0f, 70f).Write(Airport.NumberFor(end.Spot.Heading), height: 15f, Palette.White);
        end.At(0f, 46f).Write(letter, height: 12f, Palette.White);
        foreach (float side in (float[])[-1f, 1f])
        {
            // Bars 1.8 m wide at a pitch of 3.6 m leave gaps as wide as themselves. The limit
            // keeps them off the edge lines: a 30 m runway stops short of 12.5 m, giving bars at
            // 3, 6.6 and 10.2 m on each side.
            for (float right = 3f; right < airport.Width / 2f - 2.5f; right += BarPitch)
            {
                end.Patch(Palette.White, side * right, 16f, 1.8f, airport.Paving == Paving.Asphalt ? 28f : 6f);
                end.Lamp(new Vector3(side * right, 0.4f, -2f), Palette.Green.Shaded(1.7f));
            }

            // A broad block on each side from 152 to 188 m ahead, its place and breadth scaled to
            // the runway's width.
            end.Patch(Palette.White, side * airport.Width * 0.26f, 170f, airport.Width * 0.12f, 36f);
        }
    }

    private static void MarkLength(Lot start, Airport airport)
    {
        // Each dash is 22 m long in a step of 40 m, which leaves gaps of 18 m. The margins keep
        // the line clear of the numbers: on a 1,000 m runway the dashes are centred from 110 to
        // 870 m.
        for (float ahead = 110f; ahead < airport.Length - 100f; ahead += 40f)
        {
            start.Patch(Palette.White, 0f, ahead, 0.9f, 22f);
        }

        foreach (float side in (float[])[-1f, 1f])
        {
            start.Patch(Palette.White, side * (airport.Width / 2f - 1f), airport.Length / 2f, 0.7f, airport.Length);
            // The end is included, so a length that is a multiple of 50 m has lamps level with
            // both thresholds; on 820 m the last pair stands at 800 m.
            for (float ahead = 0f; ahead <= airport.Length; ahead += LightSpacing)
            {
                start.Lamp(new Vector3(side * airport.Width / 2f, 0.4f, ahead), Palette.Cream, size: 2.6f);
            }
        }
    }

    private static void MarkApron(Scenery scenery, Airport airport)
    {
        for (int index = 0; index < airport.Stands; index++)
        {
            Lot stand = scenery.Lot(airport.Stand(index), Grade.Marking);
            // Runs from 12 m behind the stand's point to 44 m ahead of it, so that its rear end
            // meets the crossbar of the next line.
            stand.Patch(Palette.Yellow, 0f, 16f, 0.5f, 56f);
            stand.Patch(Palette.Yellow, 0f, -12f, 8f, 0.5f);
            stand.At(0f, -17f).Write($"{index + 1}", height: 4f, Palette.Yellow);
        }

        scenery.Lot(airport.Helipad(0)).Helipad();
        scenery.Lot(airport.Helipad(1)).Helipad();
    }

    /// <summary>The row begins at the apron's far corner and faces the runway; its right runs on, its left back.</summary>
    private static void BuildBehindApron(Lot row, Airport airport)
    {
        // The lamp's arm reaches to its left, so the quarter turn swings it out ahead of the row,
        // over the apron.
        row.At(-2f, 16f, turn: 90f).StreetLamp();
        if (!airport.TakesAirliners)
        {
            // Offsets to the right are negative because the row starts at the far corner and runs
            // back along the apron. Each must clear its neighbours' widths: this hangar fills 9 to
            // 35 m, the clubhouse 53.5 to 62.5 m.
            row.At(-22f, 6f).Hangar(span: 26f, depth: 26f, Palette.Red);
            row.At(-22f, 6f).Star(Vector3.Zero);
            row.At(-ClubhouseLeft, ClubhouseSetBack).House(clubhouse, Palette.White.In(Finish.Windows), Palette.Blue);
            row.At(-80f, 8f).Tank(radius: 2.5f, height: 4f, Palette.White);
            return;
        }

        row.At(-28f, 2f).Hangar(span: 44f, depth: 36f, Palette.Blue);
        row.At(-28f, 2f).Star(Vector3.Zero);
        ControlTower(row.At(-68f, 8f));
        Terminal(row.At(-TerminalLeft, 4f));
        if (airport.Stands > 2)
        {
            row.At(-222f, 2f).Hangar(span: 40f, depth: 36f, Palette.Orange);
            row.At(-222f, 2f).Star(Vector3.Zero);
        }
    }

    private static void ControlTower(Lot lot)
    {
        lot.Offices(new Vector3(14f, 5f, 12f), Palette.White.In(Finish.Windows));
        // From here up each piece stands on the top of the one before: 5 + 22 = 27, + 2.5 = 29.5,
        // + 3.6 = 33.1, + 1.4 = 34.5. A change to one height has to be carried through all that
        // follow, the star and the mast included.
        lot.Column(Palette.White, Vector3.Up * 5f, 22f, 3.6f, 2.6f, sides: 8);
        lot.Column(Palette.Red, Vector3.Up * 27f, 2.5f, 2.6f, 5.6f, sides: 8);
        lot.Column(Palette.Glass, Vector3.Up * 29.5f, 3.6f, 5.4f, 6.4f, sides: 8);
        lot.Column(Palette.White, Vector3.Up * 33.1f, 1.4f, 7f, 4f, sides: 8);
        lot.Star(new Vector3(0f, 34.5f, 2.6f));
        lot.Details.Beam(Palette.Red, Vector3.Up * 34f, Vector3.Up * 41f, 0.25f);
        lot.Lamp(Vector3.Up * 41.3f, Palette.Red, size: 4f);
        lot.PulsingBeacon(Vector3.Up * 41.6f);
    }

    private static void Terminal(Lot lot)
    {
        const int Vaults = 4;
        const float VaultWidth = 24f;
        var size = new Vector3(Vaults * VaultWidth, 9f, TerminalDepth);
        lot.Shade(size);
        lot.Walls(Palette.Sky.In(Finish.GlassWall), Vector3.Zero, size, bay: 4f, storey: 4.5f);
        Lot entrance = lot.At(0f, size.Z / 2f);
        // The frame, the glass and the middle post are 0.5, 0.6 and 0.7 m deep about the same
        // wall, so each stands 5 cm proud of the last and none share a face.
        entrance.Block(Palette.White, Vector3.Zero, new Vector3(6.4f, 3.4f, 0.5f));
        entrance.Block(Palette.Glass, Vector3.Zero, new Vector3(5.4f, 2.9f, 0.6f));
        entrance.Block(Palette.White, Vector3.Zero, new Vector3(0.15f, 2.9f, 0.7f));
        entrance.Block(Palette.White, new Vector3(0f, 3.4f, 1.2f), new Vector3(8f, 0.3f, 2.8f));
        for (int vault = 0; vault < Vaults; vault++)
        {
            // Centres the vaults on the building, at -36, -12, 12 and 36 m. Each is 24 m wide, so
            // they meet edge to edge and close the top that Walls leaves open, with an overhang of
            // 2 m behind and 5 m in front.
            lot.At((vault - (Vaults - 1) / 2f) * VaultWidth, 0f).Raised(size.Y).Prism(
                Palette.White, -15f, 18f, new(-12f, 0f), new(-8f, 2.6f), new(0f, 3.8f), new(8f, 2.6f), new(12f, 0f));
        }
    }
}
