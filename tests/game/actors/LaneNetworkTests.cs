/*
 * Checks the lane network that LaneBuilder makes from Land.Roads: its reachability, spacing,
 * bends, side-by-side links, crossings and lights. The network is built once and shared by the
 * tests, which mostly just read it; the light test also runs a live traffic light over the same
 * lanes. Lanes refer to each other by their index in the array, so connectors, links and point
 * references only make sense against lanes in the order the builder gave them.
 */
namespace Skyvantor.Tests;

public sealed class LaneNetworkTests : EngineTest
{
    /// <summary>
    /// Built on first use and kept for the whole class, so the cost is paid once; whatever a test
    /// changes in a lane stays changed for the tests after it.
    /// </summary>
    private static readonly Lazy<LaneBuilder> built = new(() => LaneBuilder.Build(Land.Roads));

    /// <summary>
    /// Each read fills a new array, though the array is all that is copied here, so the tests take
    /// it once into a local.
    /// </summary>
    private static VQLaneInfo[] Lanes => [.. built.Value.Lanes];

    [Fact]
    public void EveryLaneLeadsOnAndEveryLaneCanBeReachedFromEveryOther()
    {
        VQLaneInfo[] lanes = Lanes;
        Assert.All(lanes, static lane => Assert.NotEmpty(lane.connectors));
        // Reaching all lanes from lane 0, forwards and then backwards, proves that any lane leads
        // to any other: from 7 to 3, for instance, there is a way from 7 to 0 and another from 0
        // to 3.
        Assert.Equal(lanes.Length, Reached(lanes, forward: true));
        Assert.Equal(lanes.Length, Reached(lanes, forward: false));
    }

    /// <summary>Where a side road's traffic may only turn right, it still has that way on, and the big road every way.</summary>
    [Fact]
    public void AtTheInterchangeTheCountryRoadsCarsOnlyTurnRightAndTheHighwaysGoEveryWay()
    {
        VQLaneInfo[] lanes = Lanes;
        Vector3 junction = Land.Roads.Junctions.Single(static each => each.Name == "Interchange").Position;
        // A lane arrives at the junction if its end lies within 20 m of it, measured on the flat
        // so that a difference in height does not matter.
        VQLaneInfo[] arriving = [.. lanes.Where(lane => (lane.conectorB - junction).Flat.Length() < 20f)];
        // The country road is told from the highway by speed alone: its lane allows less than half
        // the highway's limit.
        VQLaneInfo[] country = [.. arriving.Where(static lane => lane.maxSpeed < RoadKind.Highway.SpeedLimit / 2f)];
        Assert.Single(country);
        Assert.All(country[0].connectors,
            static connector => Assert.Equal(VQLaneConnector.Direction.Right, connector.direction));
        // A left turn is what the country lane lacks, so finding one on each other arriving lane
        // shows that the restriction has not spread to them.
        Assert.All(arriving.Except(country), static lane => Assert.Contains(lane.connectors,
            static connector => connector.direction == VQLaneConnector.Direction.Left));
    }

    [Fact]
    public void ConnectorsJoinTheEndOfTheirLaneToTheStartOfTheNextWithoutAGap()
    {
        VQLaneInfo[] lanes = Lanes;
        for (int l = 0; l < lanes.Length; l++)
        {
            foreach (VQLaneConnector connector in lanes[l].connectors)
            {
                Assert.Equal(l, connector.previousLane);
                // The lane's last point and the next lane's first are included, so the joins at
                // both ends are measured along with the connector itself.
                VQPoints[] path = [lanes[l].points[^1], .. connector.points, lanes[connector.nextLane].points[0]];
                float[] gaps = [.. path.Zip(path.Skip(1), static (a, b) => Vector3.Distance(a.point, b.point))];
                // The lower bound catches a point laid twice at a join, the upper one a gap; 5 cm
                // are allowed for rounding.
                Assert.All(gaps, static gap => Assert.InRange(gap, 0.3f, LaneBuilder.ConnectorSpacing + 0.05f));
            }
        }
    }

    [Fact]
    public void LanePointsAreEvenlySpacedAndTheirDistancesAddUp()
    {
        foreach (VQLaneInfo lane in Lanes)
        {
            VQPoints[] points = lane.points;
            // Stops one short of the end, since the last point has no successor to measure to.
            for (int i = 0; i + 1 < points.Length; i++)
            {
                float gap = Vector3.Distance(points[i].point, points[i + 1].point);
                Assert.InRange(gap, 1f, LaneBuilder.LaneSpacing + 0.05f);
                Assert.Equal(gap, points[i].distanceToNextPoint, 0.01f);
            }

            Assert.Equal(points.Sum(static point => point.distanceToNextPoint), lane.totalDistance, 0.1f);
        }
    }

    /// <summary>The smallest traffic car on full lock turns its rear axle on about this radius, in metres.</summary>
    private const float TightestLock = 2.5f;

    /// <summary>Half a car's width inside a turning place's paved octagon, for each metre of its radius.</summary>
    private const float PavedShare = 0.92f;

    [Fact]
    public void EveryConnectorBendsNoTighterThanATrafficCarCanSteerAndStaysOnThePavedJunction()
    {
        VQLaneInfo[] lanes = Lanes;
        float tightest = float.MaxValue;
        foreach (VQLaneInfo lane in lanes)
        {
            foreach (VQLaneConnector connector in lane.connectors)
            {
                // Two points of each lane are taken so that the bends at the joins count too. A
                // connector of k points gives a path of k + 4 and so k + 2 radii, each over three
                // neighbours; a lane needs at least two points for this.
                VQPoints[] path = [lane.points[^2], lane.points[^1], .. connector.points,
                    lanes[connector.nextLane].points[0], lanes[connector.nextLane].points[1]];
                for (int i = 1; i + 1 < path.Length; i++)
                {
                    float radius = LaneBuilder.Radius(path[i - 1].point, path[i].point, path[i + 1].point);
                    tightest = MathF.Min(tightest, radius);
                }
            }
        }

        Assert.True(tightest > TightestLock, $"a connector bends on {tightest:0.0} m");
        // A junction with a single road is a turning place, where the connector has to loop back.
        foreach (Junction end in Land.Roads.Junctions.Where(static junction => junction.Roads.Count == 1))
        {
            // Single also asserts that exactly one connector starts there; none or two would
            // throw.
            VQLaneConnector loop = lanes.SelectMany(static lane => lane.connectors)
                .Single(connector => Vector3.Distance(connector.conectorA, end.Position) < end.Radius + 1f);
            float farthest = loop.points.Max(point => (point.point - end.Position).Flat.Length());
            // The loop must swing out at least half the radius yet stay on the paving: with a
            // radius of 10 m the farthest point has to lie between 5 m and 13 × 0.92 − 1 = 10.96
            // m.
            Assert.InRange(farthest, end.Radius / 2f, (end.Radius + 3f) * PavedShare - 1f);
        }
    }

    [Fact]
    public void SideBySideLanesPointAtEachOtherLevelWithThemselves()
    {
        VQLaneInfo[] lanes = Lanes;
        // These two make sure that the network has lanes with neighbours at all, as the loop below
        // would pass without comparing any distance if no lane had a link.
        Assert.Contains(lanes, static lane => lane.laneLinkRight >= 0);
        Assert.Contains(lanes, static lane => lane.laneLinkLeft >= 0 && lane.laneLinkRight < 0);
        foreach (VQLaneInfo lane in lanes)
        {
            // Pairs each side's lane link with the reader of the same side's point index, so that
            // one body checks both sides.
            foreach ((int link, Func<VQPoints, int> index) in new (int, Func<VQPoints, int>)[]
                     {
                         (lane.laneLinkLeft, static p => p.leftParalelLaneIndex),
                         (lane.laneLinkRight, static p => p.rightParalelLaneIndex),
                     })
            {
                foreach (VQPoints point in lane.points)
                {
                    // A negative number means no neighbour, and lane and points must agree on it:
                    // a linked lane has an index at each of its points, an unlinked one at none.
                    Assert.Equal(link < 0, index(point) < 0);
                    if (link >= 0)
                    {
                        float apart = Vector3.Distance(point.point, lanes[link].points[index(point)].point);
                        Assert.InRange(apart, RoadKind.LaneWidth - 0.5f, RoadKind.LaneWidth + 0.5f);
                    }
                }
            }
        }
    }

    [Fact]
    public void ConnectorsFromDifferentLanesThatMeetKnowTheirCrossingPoints()
    {
        VQLaneInfo[] lanes = Lanes;
        // Counts what the inner loop has checked, because with empty lists its assertions would
        // never run and the test would pass on nothing.
        int crossings = 0;
        foreach (VQLaneConnector connector in lanes.SelectMany(static lane => lane.connectors))
        {
            foreach (VQPoints point in connector.points)
            {
                foreach (VQConnectorOtherPoints other in point.otherConnectorsPoints)
                {
                    // Connectors that leave the same lane may run close together without being
                    // listed as crossing each other.
                    Assert.NotEqual(connector.previousLane, other.lane);
                    // The crossing kept on the point and the list kept on the connector have to
                    // name the same connector.
                    Assert.Contains(other.Connector(lanes)!, connector.OtherConnectors);
                    Assert.InRange(Vector3.Distance(point.point, other.Point(lanes).point), 0f, LaneBuilder.CrossingMetres);
                    crossings++;
                }
            }
        }

        Assert.True(crossings > 1000, $"only {crossings} crossing points");
    }

    [Fact]
    public void EachLitCrossingHasTwoLightsThatHoldTheFirstPointsOfItsConnectorsBetweenThem()
    {
        LaneBuilder network = built.Value;
        VQLaneInfo[] lanes = Lanes;
        var lit = network.Lights.GroupBy(static light => light.Junction).ToList();
        Assert.Equal(Land.Roads.Junctions.Count(static junction => junction.HasLights), lit.Count);
        foreach (var junction in lit)
        {
            Assert.Equal(2, junction.Count());
            // With two lights and exactly one starting green, the other has to start on something
            // else, so the crossing roads do not set off together.
            Assert.Single(junction, static light => light.StartsGreen);
            VQPointReference[] held = [.. junction.SelectMany(static light => light.Points)];
            // Lights hold the first point of a connector, not a point of the lane; a negative
            // connector index would mean the lane itself.
            Assert.All(held, static point => Assert.Equal(0, point.point));
            Assert.All(held, static point => Assert.True(point.connector >= 0));
            // The lanes that end at it: those of a wide road end further from its middle than its radius.
            int connectors = lanes
                .Where(lane => Vector3.Distance(lane.conectorB, junction.Key.Position) < 2f * junction.Key.Radius)
                .Sum(static lane => lane.connectors.Length);
            // As each held reference is a connector's point 0, there should be one for each
            // connector of the arriving lanes. Distinct keeps a reference repeated by the lights
            // from making up for a missing one.
            Assert.Equal(connectors, held.Distinct().Count());
        }
    }

    [Fact]
    public void ALightHoldsItsPointsOnRedAndYellowAndFreesThemOnGreen()
    {
        var manager = new VQMainManager { lanes = [.. Lanes] };
        var owner = new SceneObject("Network");
        owner.Add(manager);
        LaneBuilder.LightPlan plan = built.Value.Lights[0];
        var light = new VQTrafficLight { manager = manager, lights = plan.Phases(), pointsNormalLight = plan.Points };
        owner.Add(light);
        // The owner goes on the stage last, when the light already has its manager, phases and
        // points.
        Stage.Add(owner);
        VQPointReference first = plan.Points[0];
        VQLaneConnector connector = manager.lanes[first.lane].connectors[first.connector];

        var seen = new List<(VQLight.LightType, bool)>();
        // The 45 s must take in green, yellow, red and the return to green, but end before the
        // next yellow, which would add a fifth entry to the list.
        for (float seconds = 0f; seconds < 45f; seconds += Clock.Step)
        {
            Runtime.RunFrame(Clock.Step);
            (VQLight.LightType, bool) now = (light.Showing, connector.points[0].reservationID != 0);
            // Only changes are kept, so a green of many frames becomes one entry and the test does
            // not depend on how long each phase lasts.
            if (seen.Count == 0 || seen[^1] != now)
            {
                seen.Add(now);
            }
        }

        Assert.Equal(
            [(VQLight.LightType.Green, false), (VQLight.LightType.Yellow, true), (VQLight.LightType.Red, true),
                (VQLight.LightType.Green, false)],
            seen);
        Assert.False(connector.connectorReservedByTrafficLight);
    }

    /// <summary>
    /// Walks the network breadth-first from lane 0 and returns how many lanes it met, lane 0
    /// included. Backwards it follows the table of predecessors, since connectors only name the
    /// lane they lead to.
    /// </summary>
    private static int Reached(VQLaneInfo[] lanes, bool forward)
    {
        var before = lanes.Select(static _ => new List<int>()).ToArray();
        for (int l = 0; l < lanes.Length; l++)
        {
            foreach (VQLaneConnector connector in lanes[l].connectors)
            {
                before[connector.nextLane].Add(l);
            }
        }

        var seen = new HashSet<int> { 0 };
        var queue = new Queue<int>([0]);
        while (queue.TryDequeue(out int lane))
        {
            IEnumerable<int> next = forward ? lanes[lane].connectors.Select(static c => c.nextLane) : before[lane];
            // Add works as the filter: it is true only the first time a lane turns up, so a lane
            // reached from two others is queued once and the walk ends in spite of loops.
            foreach (int other in next.Where(seen.Add))
            {
                queue.Enqueue(other);
            }
        }

        return seen.Count;
    }
}
