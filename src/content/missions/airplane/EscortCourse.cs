namespace Skyvantor.Content.Missions;

/// <summary>
/// The president and two guards flown from the City to the port behind an air force escort, which waits on the
/// runway, takes off as the player sets off, turns out toward the port and lands there first.
/// </summary>
internal static class EscortCourse
{
    /// <summary>The leader is lost to sight beyond this, and the mission with it.</summary>
    public const float OutrunMetres = 800f;

    /// <summary>The escort flies slower than any light airplane, so that it can be caught and followed.</summary>
    private const float EscortMetresPerSecond = 32f;

    /// <summary>How gently the escort gathers speed: about as a light airplane rolling from a standstill.</summary>
    private const float EscortAcceleration = 0.05f;

    /// <summary>Where on the City's runway the escort waits, ahead of where the player lines up.</summary>
    private const float WaitingAlong = 300f;

    private const float LiftOffAlong = 850f;
    private const float ClimbOutAlong = 1300f;
    private const float ClimbOutHeight = 60f;

    /// <summary>On the port's final, so far out, where the escort lets the player go and land.</summary>
    private const float ReleaseOut = 1500f;

    private const float ReleaseHeight = 110f;
    private const float GearDownOut = 900f;

    /// <summary>Off the runway on the apron's side, where the escort rolls to a stop, clear of the stands.</summary>
    private static readonly Vector2 parking = new(40f, 420f);

    private const float ZoneFrom = 150f;
    private const float ZoneTo = 1000f;

    private static readonly AirplaneDesign escort = AirplaneDesigns.Pipper with
    {
        Name = "Air force escort",
        Paint = Palette.Grey,
        Trim = Palette.Navy,
        Pinstripe = Palette.White,
    };

    private static readonly Look president = new("President", Skin: Colour.Hex(0xF0C29C), Hair: Palette.Grey,
        Top: Palette.Charcoal, Trim: Palette.White, Legs: Palette.Charcoal)
    {
        Outfit = Outfit.Jacket,
        Shoes = Palette.Black,
        Girth = 1.1f,
    };

    private static readonly Look guard = new("Guard", Skin: Colour.Hex(0x8D5A3B), Hair: Palette.Black,
        Top: Palette.Black, Trim: Palette.White, Legs: Palette.Black)
    {
        Outfit = Outfit.Uniform,
        Shoes = Palette.Black,
    };

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(FollowMe));
        AircraftAI leader = ComputerAircraft.Airplane(course, escort);
        leader.MAXSPEED = EscortMetresPerSecond;
        leader.TAKEOFFSPEED = EscortAcceleration;
        CheckPoint route = Route(course);
        leader.SetPosition(route.Transform);
        Transform target = leader.Owner.AddChild("Follow me").Transform;

        // A column of light over the escort, to keep it in sight from far behind.
        Beacons.Add(leader.Owner, "Escort", Vector3.Zero);
        FollowMe script = course.Add(new FollowMe
        {
            TargetDestinationPos = target,
            myAi1 = leader,
            AircraftAICheck1 = route,
            MaxDistance = OutrunMetres,
            Passengers = Passengers.Board(course, start, president, guard, guard),
        });
        leader.SetStopFollowEvent = script.SetEndFollow;
        Airport port = Airports.Port;
        script.DestinationPos = Landings.OnRunway(course, port, ZoneFrom, ZoneTo, script.EventEndMission);
        script.WinSpawnCharacter = Landings.FacingDoors(course, port);
        script.myCheckList = course.Add(new ChecklistInstruction());
        return course;
    }

    /// <summary>Down the City's runway and up, a gentle turn out to the port's final, and the landing there.</summary>
    private static CheckPoint Route(SceneObject course)
    {
        Airport city = Airports.City;
        Airport port = Airports.Port;
        Vector3 stand = port.Threshold.At(parking.X, parking.Y).Raised(ComputerAircraft.OriginHeight).Position;
        CheckPoint first = Waypoints.Chain(course, "Escort route", Flights.OnRunway(city, WaitingAlong),
        [
            .. Flights.TakeOff(city, LiftOffAlong, ClimbOutAlong, ClimbOutHeight),
            new(Flights.Aloft(port, -ReleaseOut, ReleaseHeight), Flights.AirborneReach),
            .. Flights.Landing(port, GearDownOut, stand),
        ]);
        Transform release = first.Transform.Parent!.Child("Waypoint 3")!;
        release.Owner.Get<CheckPoint>().FollowStop = true;
        return first;
    }
}
