namespace Skyvantor.Content.Missions;

/// <summary>
/// A passenger flown from the port to the town's busy airport, where a commuter airliner lands ahead of the player,
/// another leaves for the desert, and a third lines up while the player holds: red crosses lie on the runway until it
/// is the player's turn.
/// </summary>
internal static class BusyAirportCourse
{
    private const float ZoneFrom = 150f;
    private const float ZoneTo = 900f;

    /// <summary>Out on the town's final when the mission starts, so as to land while the player is on the way.</summary>
    private const float ArrivalOut = 3200f;

    /// <summary>The departures' take-off: from the threshold, off the ground here, and up to so high at the far end.</summary>
    private const float LiftOffAlong = 600f;

    private const float ClimbOutBeyond = 600f;

    /// <summary>Where a departure waits to go: at the runway's start, the second beside it, clear of the first.</summary>
    private const float HoldingPointAlong = 30f;

    private const float HoldingPointAside = 34f;

    /// <summary>Where the one that waited beside the runway is on its centre line.</summary>
    private const float JoinAlong = 220f;

    /// <summary>The commuters gather speed as an airliner does, more slowly than the computer's trainer.</summary>
    private const float CommuterAcceleration = 0.15f;
    private const float ClimbOutHeight = 90f;
    private const float CruiseHeight = 180f;

    /// <summary>The desert strip's final, where the departures turn in to land there.</summary>
    private const float DesertFinalOut = 1500f;

    /// <summary>
    /// The star on the way, and the one on the holding circle over the town's airport, above all the commuters' ways.
    /// </summary>
    private const float WayStarHeight = 180f;

    private static readonly Vector2 holdingStar = new(500f, 500f);
    private const float HoldingStarHeight = 300f;

    private const float CrossArm = 26f;
    private const float CrossBar = 3f;

    private static readonly AirplaneDesign commuter = AirplaneDesigns.B600 with { Name = "Commuter" };

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(Traffic));
        (ManBrain passenger, CheckPoint getIn, CheckPoint getOut) = Passengers.Board(course, start, Passengers.Traveller)[0];
        Airport town = Airports.Middle;
        CheckPoint arrival = Arrival(course, town);
        CheckPoint first = Departure(course, "First departure", town, aside: 0f, rest: 0);
        CheckPoint second = Departure(course, "Second departure", town, aside: HoldingPointAside, rest: 1);
        Traffic script = course.Add(new Traffic
        {
            myPassanger = passenger,
            ManGetIn = getIn,
            ManGetOut = getOut,
            RunwayUnvailable = Crosses(course, town),
            myAi1 = Commuter(course, "Arriving commuter", arrival),
            myAi2 = Commuter(course, "Departing commuter", first),
            myAi3 = Commuter(course, "Waiting commuter", second),
            AircraftAICheck1 = arrival,
            AircraftAICheck2 = first,
            AircraftAICheck3 = second,
        });
        script.DestinationPos = Landings.OnRunway(course, town, ZoneFrom, ZoneTo, script.EventEndMission);
        Vector3 halfway = Vectors.Lerp(start.Vehicle.Position, town.Along(500f).Position, 0.5f);
        script.Star1Pos = MissionKit.Star(course, halfway.WithY(WayStarHeight), script.EventGetStar1);
        Vector3 holding = town.Threshold.At(holdingStar.X, holdingStar.Y).Position.WithY(HoldingStarHeight);
        script.Star2Pos = MissionKit.Star(course, holding, script.EventGetStar2);
        return course;
    }

    private static AircraftAI Commuter(SceneObject course, string name, CheckPoint start)
    {
        AircraftAI pilot = ComputerAircraft.Airplane(course, commuter with { Name = name });
        pilot.TAKEOFFSPEED = CommuterAcceleration;
        pilot.SetPosition(start.Transform);
        return pilot;
    }

    /// <summary>Down the final from the west, onto the runway, and off it to the apron's end.</summary>
    private static CheckPoint Arrival(SceneObject course, Airport town)
    {
        Spot final = town.Threshold.At(0f, -ArrivalOut).Raised(ArrivalOut * Flights.Glide);
        return Waypoints.Chain(course, "Arrival", final,
        [
            new(Flights.Aloft(town, -ArrivalOut / 3f, ArrivalOut / 3f * Flights.Glide), Flights.AirborneReach),
            new(Flights.OnRunway(town, Flights.TouchdownAlong).Position, Flights.FlareReach),
            new(Parked(town, new Vector2(34f, 480f)), Reach: 0.5f),
        ]);
    }

    /// <summary>
    /// From a place beside the runway's start, onto it and down it, up and east to the desert strip, and down onto it
    /// to one of two resting places there.
    /// </summary>
    private static CheckPoint Departure(SceneObject course, string name, Airport town, float aside, int rest)
    {
        Airport desert = Airports.Desert;
        Spot waiting = town.Threshold.At(aside, HoldingPointAlong);
        waiting = waiting.AtHeight(Land.Ground.HeightAt(waiting.Position.X, waiting.Position.Z)
            + ComputerAircraft.OriginHeight);
        Vector3 stand = Parked(desert, new Vector2(-40f, 420f + 60f * rest));
        return Waypoints.Chain(course, name, waiting,
        [
            new(Flights.OnRunway(town, JoinAlong).Position, Flights.RunwayReach),
            .. Flights.TakeOff(town, LiftOffAlong, town.Length + ClimbOutBeyond, ClimbOutHeight),
            new(Flights.Aloft(desert, -DesertFinalOut * 2f, CruiseHeight), Flights.AirborneReach),
            .. Flights.Landing(desert, DesertFinalOut, stand),
        ]);
    }

    /// <summary>Two red crosses on the runway, lit, that say it is closed.</summary>
    private static SceneObject Crosses(SceneObject course, Airport town)
    {
        SceneObject closed = course.AddChild("Runway closed");
        foreach (float along in (float[])[town.Length / 3f, 2f * town.Length / 3f])
        {
            Spot middle = town.Along(along);
            closed.AddModel("Cross", "Runway cross", static model =>
            {
                const float Half = CrossArm / 2f * 0.7071f;
                // A little proud of the runway, so that it shows over the runway's own paint.
                const float Lift = 0.2f;
                model.Beam(Palette.Red.Glowing, new(-Half, Lift, -Half), new(Half, Lift, Half), CrossBar, Lift);
                model.Beam(Palette.Red.Glowing, new(Half, Lift, -Half), new(-Half, Lift, Half), CrossBar, Lift);
            }, middle.Position, middle.Rotation);
        }

        return closed;
    }

    private static Vector3 Parked(Airport airport, Vector2 at)
    {
        Vector3 ground = Land.On(airport.Threshold.At(at.X, at.Y).Position.XZ);
        return ground + Vector3.Up * ComputerAircraft.OriginHeight;
    }
}
