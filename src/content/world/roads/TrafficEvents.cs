namespace Skyvantor.Content.World;

/// <summary>
/// What the player meets on the City's streets besides the traffic itself: road works that close a lane of one, a car
/// that brakes hard in front of them on another, and on a third a car that waits in the street and pulls away ahead
/// of them as they come up behind it.
/// </summary>
public static class TrafficEvents
{
    /// <summary>Points of the lane that the works close: twelve metres of it.</summary>
    private const int WorksPoints = 3;

    /// <summary>How far behind the braking car's point the player sets it off, in lane points.</summary>
    private const int BrakeBehind = 9;

    private const float BrakeSeconds = 2.5f;

    /// <summary>How far behind the waiting car the player sets it off, in lane points.</summary>
    private const int PullAwayBehind = 6;

    public static void Place(SceneObject root, VQMainManager manager)
    {
        SceneObject events = root.AddChild("Traffic events");
        RoadWorks(events, manager, Lane(manager, "City1.2", "City1.3"));
        SuddenBrake(events, manager, Lane(manager, "City3.4", "City2.4"));
        PullAway(events, manager, Lane(manager, "City4.3", "City4.4"), Lane(manager, "City4.4", "City4.5"));
    }

    /// <summary>The lane that runs from the one junction to the other.</summary>
    public static int Lane(VQMainManager manager, string from, string to)
    {
        Vector3 a = Junction(from).Position;
        Vector3 b = Junction(to).Position;
        VQLaneInfo[] lanes = manager.lanes;
        return Enumerable.Range(0, lanes.Length).Where(l => lanes[l].points.Length > 1)
            .MinBy(l => Flat(lanes[l].points[0].point, a) + Flat(lanes[l].points[^1].point, b));
    }

    private static Junction Junction(string name) => Land.Roads.Junctions.Single(junction => junction.Name == name);

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);

    /// <summary>A barrier across the lane, cones along the closed stretch, and the points under them held.</summary>
    private static void RoadWorks(SceneObject events, VQMainManager manager, int lane)
    {
        VQPoints[] points = manager.lanes[lane].points;
        int first = points.Length / 2;
        Vector3 start = points[first].point;
        Vector3 along = (points[first + WorksPoints].point - start).WithY(0f).Normalized;
        SceneObject works = events.AddChild("Road works", start, Rotations.Facing(along));
        works.Layer = Layers.SmallScenery;
        float length = Vector3.Distance(start, points[first + WorksPoints].point);
        works.AddModel("Barrier and cones", "Road works", model =>
        {
            // Boards across the lane on two posts, striped red and white, and a cone at each corner of the pit.
            for (int stripe = 0; stripe < 6; stripe++)
            {
                Coat paint = stripe % 2 == 0 ? Palette.Red : Palette.White;
                float x = -1.5f + stripe * 0.5f;
                model.Box(paint, new Vector3(x + 0.25f, 1f, 0f), new Vector3(0.5f, 0.25f, 0.06f));
            }

            foreach (float x in (float[])[-1.45f, 1.45f])
            {
                model.Box(Palette.White, new Vector3(x, 0.55f, 0f), new Vector3(0.08f, 1.1f, 0.08f));
            }

            for (int cone = 1; cone <= 4; cone++)
            {
                foreach (float x in (float[])[-1.6f, 1.6f])
                {
                    Vector3 foot = new(x, 0f, cone * length / 4f);
                    model.Cylinder(Palette.Orange, foot, foot + Vector3.Up * 0.75f, 0.22f, 0.03f, sides: 8);
                }
            }

            model.Box(Palette.Brown, new Vector3(0f, 0.15f, length / 2f), new Vector3(2.4f, 0.3f, length * 0.6f));
        });
        works.Add(new BoxSolid { Centre = new Vector3(0f, 0.6f, length / 2f), Size = new Vector3(3f, 1.2f, length) });
        works.Add(new VQRoadBlock
        {
            manager = manager,
            blockingPoints = [.. Enumerable.Range(first, WorksPoints + 1).Select(p => new VQPointReference(lane, -1, p))],
        });
    }

    /// <summary>
    /// Half-way along a street a car waits, and pulls away as the player comes up behind it: on across the next
    /// crossing whatever its lights show, and half-way along the street beyond it is ordinary traffic again.
    /// </summary>
    private static void PullAway(SceneObject events, VQMainManager manager, int lane, int beyond)
    {
        VQLaneInfo street = manager.lanes[lane];
        int point = street.points.Length / 2;
        int across = Array.FindIndex(street.connectors, connector => connector.nextLane == beyond);
        Trigger(events, "Pull away", street.points, point, PullAwayBehind).Add(new VQEventTriggerFollowPath
        {
            manager = manager,
            startingPoint = new VQPointReference(lane, -1, point),
            eventEndingPoint = new VQPointReference(beyond, -1, manager.lanes[beyond].points.Length / 2),
            carPredefinedPath = [new VQNextLaneSelection(lane, across, true), new VQNextLaneSelection(beyond, 0, false)],
            disableCarUntilTriggeredByPlayer = true,
            endEventWithEndingPoint = true,
        });
    }

    /// <summary>Half-way along a street the car in front stands on its brakes, once, as the player follows it.</summary>
    private static void SuddenBrake(SceneObject events, VQMainManager manager, int lane)
    {
        VQPoints[] points = manager.lanes[lane].points;
        int point = points.Length / 2 + BrakeBehind / 2;
        Trigger(events, "Sudden brake", points, point, BrakeBehind).Add(new VQEventTriggerSuddenBrake
        {
            manager = manager,
            startingPoint = new VQPointReference(lane, -1, point),
            stopTime = BrakeSeconds,
        });
    }

    /// <summary>A box across the lane, so many points behind the event's point, that the player drives into.</summary>
    private static SceneObject Trigger(SceneObject events, string name, VQPoints[] points, int point, int behind)
    {
        Vector3 at = points[point - behind].point;
        Vector3 along = (points[point].point - at).WithY(0f).Normalized;
        SceneObject trigger = events.AddChild(name, at, Rotations.Facing(along));
        trigger.Add(new BoxSolid { Size = new Vector3(RoadKind.LaneWidth, 4f, 8f), Centre = Vector3.Up * 2f, IsTrigger = true });
        return trigger;
    }
}
