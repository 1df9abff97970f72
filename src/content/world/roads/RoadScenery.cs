namespace Skyvantor.Content.World;

/// <summary>The roads' surfaces, paint, lamps and bridges.</summary>
internal static class RoadScenery
{
    private const float Lift = 0.06f;
    private const float LineWidth = 0.22f;
    private const float DeckThickness = 1.6f;
    private const int PointsPerPier = 7;

    /// <summary>How far a piece of deck runs past its ends, for each metre from the centre line to its edge.</summary>
    private const float BendOverlap = 0.15f;

    private static readonly Coat darkLens = Palette.Charcoal.Shaded(0.5f);
    private static readonly Coat asphalt = Palette.Asphalt.Shaded(1.12f).In(Finish.Grain);

    public static void Build(Scenery scenery, RoadNetwork network)
    {
        foreach (Junction junction in network.Junctions)
        {
            float radius = junction.Roads.Count == 1 ? junction.Radius + 3f : junction.Radius - 1f;
            scenery.Lot(new Spot(junction.Position), Grade.Road).Raised(Lift / 2f).Patch(asphalt, Outline.Circle(radius, 8));
            if (junction.HasLights)
            {
                TrafficLights(scenery.Lot(new Spot(junction.Position)), junction);
            }
        }

        foreach (Road road in network.All)
        {
            Surface(scenery, road);
            Paint(scenery, road);
            foreach ((int first, int last) in road.Bridges)
            {
                Bridge(scenery.Lot(road.At(first)), road, first, last);
            }

            if (road.Kind == RoadKind.Street)
            {
                for (float metres = 25f; metres < road.Length; metres += 50f)
                {
                    scenery.Lot(road.Along(metres)).At(road.Kind.Width / 2f + 1f, 0f).StreetLamp();
                }
            }
        }
    }

    /// <summary>Where the heads of a crossing's lights stand, seen from the centre, and how high.</summary>
    public const float SignalHeight = 4.2f;

    /// <summary>
    /// The first post faces the traffic that comes north to the crossing; each next one is turned a quarter to the
    /// right. Their lenses are dark: the lights of the traffic light them.
    /// </summary>
    public static Spot SignalPost(Junction junction, float turn)
    {
        float corner = junction.Roads.Max(static road => road.Kind.Width) / 2f + 2f;
        return new Spot(junction.Position).At(0f, 0f, turn).At(corner, corner);
    }

    /// <summary>The middle of a lens on its post, red first, facing back along the post's heading.</summary>
    public static Vector3 Lens(int light) => new(0f, SignalHeight - 0.3f - 0.5f * light, -0.22f);

    /// <summary>A post on each corner, with three lenses facing the traffic that comes to it.</summary>
    private static void TrafficLights(Lot centre, Junction junction)
    {
        foreach (float turn in (float[])[0f, 90f, 180f, 270f])
        {
            Lot post = centre with { Spot = SignalPost(junction, turn) };
            post.Column(Palette.Charcoal, Vector3.Zero, SignalHeight, 0.12f, sides: 6);
            post.Details.Block(
                Palette.Charcoal, new Vector3(0f, SignalHeight - 1.6f, 0f), new Vector3(0.5f, 1.6f, 0.4f));
            for (int light = 0; light < 3; light++)
            {
                Vector3 at = Lens(light);
                post.Details.Draw(model => model.Cylinder(darkLens, at, at + Vector3.Back * 0.05f, 0.17f, sides: 8));
            }
        }
    }

    /// <summary>A band on the road between two cross-sections, its middle that far right of the centre line.</summary>
    public static void Band(Scenery scenery, Grade grade, Coat coat, (Spot From, Spot To) ends, float right, float width) =>
        scenery.Draw(grade, ends.From.Position, default, model => model.Face(
            coat,
            ends.From.Point(right - width / 2f, Lift, 0f),
            ends.To.Point(right - width / 2f, Lift, 0f),
            ends.To.Point(right + width / 2f, Lift, 0f),
            ends.From.Point(right + width / 2f, Lift, 0f)));

    /// <summary>The road in as few straight pieces as follow its centre line closely.</summary>
    private static IEnumerable<(Spot From, Spot To)> Pieces(Road road, int first, int last)
    {
        const int MostPoints = 12;
        for (int from = first, to = first + 1; from < last; from = to++)
        {
            while (to < last && to - from < MostPoints && IsStraight(road.Points.AsSpan(from..(to + 2))))
            {
                to++;
            }

            yield return (road.At(from), road.At(to));
        }
    }

    private static bool IsStraight(ReadOnlySpan<Vector3> points)
    {
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector3 error = points[i] - Vectors.Lerp(points[0], points[^1], i / (points.Length - 1f));
            if (MathF.Abs(error.Y) > 0.025f || error.Length() > 0.2f)
            {
                return false;
            }
        }

        return true;
    }

    private static void Surface(Scenery scenery, Road road)
    {
        foreach ((Spot, Spot) piece in Pieces(road, 0, road.Points.Length - 1))
        {
            Band(scenery, Grade.Road, asphalt, piece, 0f, road.Kind.Width);
        }
    }

    private static void Paint(Scenery scenery, Road road)
    {
        int bare = road.Kind == RoadKind.Circuit ? 0 : road.Kind == RoadKind.Street ? 1 : 2;
        float edge = road.Kind.Width / 2f - 0.5f;
        foreach ((Spot, Spot) piece in Pieces(road, bare, road.Points.Length - 1 - bare))
        {
            Band(scenery, Grade.RoadPaint, Palette.White, piece, -edge, LineWidth);
            Band(scenery, Grade.RoadPaint, Palette.White, piece, edge, LineWidth);
            if (road.Kind.Lanes > 1)
            {
                Band(scenery, Grade.RoadPaint, Palette.Yellow, piece, 0f, 2f * LineWidth);
            }
        }

        float[] dashed = road.Kind.Lanes switch { 0 => [], 1 => [0f], _ => [-RoadKind.LaneWidth, RoadKind.LaneWidth] };
        for (float metres = bare * road.Step + 4f; metres < road.Length - bare * road.Step - 4f; metres += 14f)
        {
            foreach (float right in dashed)
            {
                Band(scenery, Grade.RoadPaint, Palette.White, (road.Along(metres), road.Along(metres + 4f)), right, LineWidth);
            }
        }
    }

    private static void Bridge(Lot anchor, Road road, int first, int last)
    {
        float edge = road.Kind.Width / 2f + 1f;
        foreach ((Spot from, Spot to) in Pieces(road, first, last))
        {
            // Each piece runs on past its ends, so that no wedge opens between pieces where the road bends.
            Vector3 overlap = (to.Position - from.Position).Normalized * edge * BendOverlap;
            Span(anchor, Palette.Concrete, Across(from, 0f, -DeckThickness / 2f) - overlap,
                Across(to, 0f, -DeckThickness / 2f) + overlap, 2f * edge, DeckThickness);
            Span(anchor, Palette.White, Across(from, edge, 0.2f), Across(to, edge, 0.2f), 0.5f, 1.6f);
            Span(anchor, Palette.White, Across(from, -edge, 0.2f), Across(to, -edge, 0.2f), 0.5f, 1.6f);
        }

        StarUnder(anchor, road, (first + last) / 2);
        int quarter = (last - first) / 4;
        if (quarter >= PointsPerPier && !IsInApproach(road, first + quarter, quarter)
            && !IsInApproach(road, last - quarter, quarter))
        {
            Pylon(anchor, road, first + quarter, quarter);
            Pylon(anchor, road, last - quarter, quarter);
            return;
        }

        for (int point = first + PointsPerPier; point < last - 2; point += PointsPerPier)
        {
            Lot pier = anchor with { Spot = Land.On(road.At(point)) };
            float height = road.Points[point].Y - pier.Spot.Position.Y - 1f;
            pier.Block(Palette.Concrete, Vector3.Down * 4f, new Vector3(edge, height + 4f, 3f));
        }
    }

    /// <summary>On dry ground below the middle of a deck high enough to walk or fly under.</summary>
    private static void StarUnder(Lot anchor, Road road, int point)
    {
        const float Headroom = 8f;
        Spot below = Land.On(road.At(point));
        bool isDry = below.Position.Y > Land.WaterLevelAt(below.Position.XZ) + 1f;
        if (isDry && road.Points[point].Y - below.Position.Y > Headroom + DeckThickness)
        {
            (anchor with { Spot = below }).Star(Vector3.Zero);
        }
    }

    /// <summary>Whether a pylon would stand in the way of an airplane coming in to land.</summary>
    private static bool IsInApproach(Road road, int point, int reach)
    {
        const float Clearance = 15f;
        Vector3 top = road.Points[point] + Vector3.Up * PylonHeight(reach);
        return Airports.All.Any(airport => top.Y + Clearance > airport.GlidePathOver(top.XZ));
    }

    private static float PylonHeight(int reach) => reach * Road.Spacing * 0.5f;

    /// <summary>A red portal from which stays fan out to the deck, that many points each way.</summary>
    private static void Pylon(Lot anchor, Road road, int point, int reach)
    {
        const int Stays = 4;
        Spot deck = road.At(point);
        float height = PylonHeight(reach);
        float edge = road.Kind.Width / 2f + 2.6f;
        foreach (float side in (float[])[-edge, edge])
        {
            Vector3 top = Across(deck, side, height);
            Lot leg = anchor with { Spot = Land.On(deck.At(side, 0f)).Raised(-3f) };
            leg.Block(Palette.Red, Vector3.Zero, new Vector3(2.6f, top.Y - leg.Spot.Position.Y + 2f, 4f));
            anchor.Scenery.AddLamp(new Lamp(top + Vector3.Up * 3f, Palette.Red, Size: 4f));
            foreach (int stay in Enumerable.Range(-Stays, 2 * Stays + 1).Where(static stay => stay != 0))
            {
                Spot foot = road.At(point + stay * (reach - 1) / Stays);
                Span(anchor, Palette.White, top, Across(foot, side * 0.86f, 0.5f), 0.35f, 0.35f);
            }
        }

        Span(anchor, Palette.Red, Across(deck, -edge, height - 3f), Across(deck, edge, height - 3f), 3f, 3f);
        Span(anchor, Palette.Red, Across(deck, -edge, -3.5f), Across(deck, edge, -3.5f), 3f, 3f);
    }

    private static Vector3 Across(Spot section, float right, float up) => section.Point(right, up, 0f);

    /// <summary>A beam between two points of the world.</summary>
    private static void Span(Lot anchor, Coat coat, Vector3 from, Vector3 to, float width, float height)
    {
        Vector3 origin = anchor.Spot.Position;
        (anchor with { Spot = new Spot(origin) }).Beam(coat, from - origin, to - origin, width, height);
    }
}
