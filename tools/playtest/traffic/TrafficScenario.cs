namespace Skyvantor.Playtest;

/// <summary>
/// Twenty minutes on foot beside the road traffic: at the corner of a lit crossing in the City, then standing in a
/// lane in front of the cars, then beside the highway. Fails on a car that runs a red, does not go at the green,
/// strays from its lane, stands longer than a red light and a queue explain, falls through the ground, or drives
/// into the player at the crossing or in the lane, and when no car stops for the player or drives on after.
/// </summary>
internal sealed class TrafficScenario : Scenario
{
    private const float TotalSeconds = 20f * 60f;
    private const float CrossingSeconds = 420f;
    private const string Crossing = "City5.1";
    private const string WestOfIt = "City4.1";

    /// <summary>Metres from the crossing's middle to its corner, along each road: off the asphalt.</summary>
    private const float CornerMetres = 9f;

    /// <summary>How far before the crossing the player stands in the lane, in its points.</summary>
    private const int PointsBeforeCrossing = 9;

    private const float HoldMetres = 25f;
    private const float ComingFromMetres = 70f;
    private const float ComingUpToMetres = 140f;
    /// <summary>Metres to the right of the lane's middle: on the pavement, clear of the cars' mirrors.</summary>
    private const float KerbMetres = 4.5f;

    private const float StepAsideMetres = 4f;
    private const float MovingSpeed = 0.5f;
    private const float MidLaneMetres = 0.4f;

    /// <summary>How far ahead of the spot in the lane the player waits on the pavement, in metres.</summary>
    private const float StepInMetres = 6f;
    private const float HighwayMetres = 180f;
    private const float BesideHighwayMetres = 15f;
    private const float ClosestAllowedMetres = 1f;

    /// <summary>Time enough for a whole turn of a crossing's lights, in seconds.</summary>
    private const float LightCycleSeconds = 45f;

    /// <summary>
    /// The longest that a car may stand, other than for the player: through a red, and through one more turn of
    /// the lights when the queue before it did not all get across at the green.
    /// </summary>
    private const float LongestStandSeconds = 25f + LightCycleSeconds;

    /// <summary>How long the player waits on the pavement for a car to step out in front of, before stepping out.</summary>
    private const float ComingSeconds = 300f;

    /// <summary>How long the player then waits in the lane for a car to stop for them.</summary>
    private const float StoppingSeconds = 300f;

    /// <summary>Where the player walks along a road: right of its centre line, beyond the asphalt.</summary>
    public const float WalkwayMetres = 8f;

    /// <summary>How many stops of the route the walk heads past at a time.</summary>
    private const int StopsApart = 3;

    public override string Name => "traffic";

    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.IsInWorld);
        float start = Clock.Now;
        VQTrafficSpawner spawner = Stage.FindAll<VQTrafficSpawner>().Single();
        var watch = new TrafficWatch(spawner);
        float closest = float.MaxValue;
        string closestWhere = "";
        bool isBeside = false;
        game.FrameShown += () =>
        {
            watch.Watch();
            float near = NearestCar(spawner);
            if (isBeside && near < closest)
            {
                (closest, closestWhere) = (near, $"at {OnFoot.Position} after {Clock.Now - start:0} s");
            }
        };

        Junction crossing = Junction(Crossing);
        WalkBeside(game, Route.Between("Airport", Crossing, WalkwayMetres));
        game.WalkTo(crossing.Position + new Vector3(-CornerMetres, 0f, -CornerMetres), step: "walks to a crossing");
        game.Note($"walked to the crossing in {Clock.Now - start:0} s");
        isBeside = true;
        game.Pass(CrossingSeconds);
        game.Picture("crossing");
        game.Print(watch.Summary());
        game.Print($"the worst stray: {watch.StrayWhere}; the last red run: {watch.RedWhere}");
        StandInTheLane(game, watch, spawner, crossing);
        game.Print(watch.Summary());
        isBeside = false;
        game.Check(closest > ClosestAllowedMetres, $"a car came within {closest:0.0} m of the player {closestWhere}");
        WalkToTheHighway(game);
        game.Pass(MathF.Max(0f, TotalSeconds - (Clock.Now - start)));
        game.Picture("highway");
        Judge(game, watch);
    }

    private static void Judge(Playthrough game, TrafficWatch watch)
    {
        game.Note(watch.Summary());
        game.Check(watch.RedRuns == 0, $"{watch.RedRuns} cars ran a red light; the last: {watch.RedWhere}");
        game.Check(watch.StopsAtRed > 5 && watch.Crossings > 20,
            $"only {watch.StopsAtRed} stops at red lights and {watch.Crossings} crossings were seen");
        game.Check(watch.StillAtGreen * 10 <= watch.GoesAtGreen,
            $"{watch.StillAtGreen} cars stood on at the green, {watch.GoesAtGreen} went");
        game.Check(watch.Fallen == 0, $"{watch.Fallen} cars fell through: {watch.FallWhere}");
        game.Check(watch.Strays == 0, $"cars strayed from their lanes {watch.Strays} times, the worst "
            + $"{watch.WorstOffLane:0.0} m: {watch.StrayWhere}");
        game.Check(watch.LongestStand <= LongestStandSeconds,
            $"a car stood {watch.LongestStand:0} s: {watch.StandWhere}");
        game.Note($"the worst stray: {watch.StrayWhere}; the longest stand: {watch.StandWhere}");
    }

    /// <summary>
    /// Along the pavement from the crossing and into the lane that leads to it from the west, facing the oncoming
    /// cars; when one has stopped for the player, back onto the pavement, and the car drives on.
    /// </summary>
    private static void StandInTheLane(
        Playthrough game, TrafficWatch watch, VQTrafficSpawner spawner, Junction crossing)
    {
        Road street = Land.Roads.Between(WestOfIt, Crossing);
        VQLaneInfo lane = spawner.manager!.lanes
            .Where(lane => Vector3.Distance(lane.conectorB, crossing.Position) < crossing.Radius + 1f)
            .MinBy(lane => Vector3.Distance(lane.conectorA, street.From.Position))!;
        Vector3 spot = lane.points[^PointsBeforeCrossing].point;
        Vector3 along = (lane.conectorB - lane.conectorA).Flat.Normalized;
        Vector3 right = Vector3.Cross(Vector3.Up, along);
        Vector3 kerb = spot + right * KerbMetres + along * StepInMetres;
        game.WalkTo(kerb, step: "walks along the pavement");
        // Routes are drawn at random, so a while may pass before one comes this way; then the player waits in it.
        bool isComing = game.Within(ComingSeconds, () => IsComing(spawner, lane, spot));
        game.Print(isComing ? "a car came down the lane" : $"no car came down the lane in {ComingSeconds:0} s");
        // Toward the far side of the lane, until in the middle of it: a walk ends within a few metres of its goal.
        bool IsMidLane() => MathF.Abs(Vector3.Dot(OnFoot.Position - spot, right)) < MidLaneMetres;
        game.WalkTo(spot - right * KerbMetres, IsMidLane, "steps into the lane");
        game.Until("sees a car stop for them", () => watch.HoldsForPlayer(OnFoot.Position, HoldMetres),
            seconds: StoppingSeconds);
        game.Picture("stopped-for-the-player");
        VQTrafficAI held = spawner.TrafficCars
            .Where(static car => car.Owner.IsActiveSelf && car.fullStop)
            .MinBy(static car => Vector3.Distance(car.FrontPoint.Position, OnFoot.Position))!;
        game.Pass(5f);
        game.Check(held.carSpeed < 0.3f, $"the car crept on at {held.carSpeed:0.0} m/s");
        // On across the road, away from the standing car's nose, to the far pavement.
        Vector3 across = spot - right * (RoadKind.LaneWidth + KerbMetres) + along * StepAsideMetres;
        game.WalkTo(across, step: "crosses to the far pavement");
        game.Until("is no longer in the car's way", () => !held.fullStop, seconds: 10f);
        game.Until("sees the car drive on", () => held.carSpeed > 2f, seconds: LightCycleSeconds);
    }

    /// <summary>Whether a car drives down the lane toward the spot, still far enough off to stop.</summary>
    private static bool IsComing(VQTrafficSpawner spawner, VQLaneInfo lane, Vector3 spot)
    {
        int index = Array.IndexOf(spawner.manager!.lanes, lane);
        return spawner.TrafficCars.Any(car => car.Owner.IsActiveSelf && car.carSpeed > 3f
            && Vector3.Distance(car.Transform.Position, spot) is > ComingFromMetres and < ComingUpToMetres
            && car.NavigateToWaypoints.nextTrackPath.Any(step => !step.isConnector && step.nextLane == index)
            && (car.NavigateToWaypoints.currentLane != index || car.Transform.PointToLocal(spot).Z > 0f));
    }

    private static void WalkToTheHighway(Playthrough game)
    {
        Road highway = Land.Roads.Roads.First(static road => road.Kind == RoadKind.Highway);
        WalkBeside(game, Route.Between(Crossing, highway.From.Name, WalkwayMetres));
        Spot along = highway.Along(HighwayMetres);
        game.WalkTo(along.Point(-BesideHighwayMetres, 0f, 0f), step: "walks beside the highway");
    }

    /// <summary>Along the roads, off the asphalt, a few stops at a time.</summary>
    public static void WalkBeside(Playthrough game, Route route)
    {
        for (int i = StopsApart; i < route.Stops.Count; i += StopsApart)
        {
            game.WalkTo(route.Stops[i].Point, step: "walks along the road");
        }
    }

    /// <summary>
    /// Metres from the player to the nose of the nearest moving traffic car that heads at them; far when none does.
    /// A car that drives off beside the player, once they are out of its way, does not count.
    /// The way is as wide as the car, as its sensor is.
    /// </summary>
    private static float NearestCar(VQTrafficSpawner spawner)
    {
        Vector3 player = OnFoot.Position;
        float nearest = float.MaxValue;
        IEnumerable<VQTrafficAI> moving = spawner.TrafficCars
            .Where(static car => car.Owner.IsActiveSelf && car.carSpeed > MovingSpeed);
        foreach (VQTrafficAI car in moving)
        {
            Vector3 local = car.Transform.PointToLocal(player);
            if (local.Z > car.halfCarDepth && MathF.Abs(local.X) < car.halfCarWidth * car.playerSensorWidthMultiplier)
            {
                nearest = MathF.Min(nearest, local.Z - car.halfCarDepth);
            }
        }

        return nearest;
    }

    private static Junction Junction(string name) => Land.Roads.Junctions.First(junction => junction.Name == name);
}
