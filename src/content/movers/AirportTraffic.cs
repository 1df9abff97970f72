namespace Skyvantor.Content.Movers;

/// <summary>The computer's own flights at the City airport, which come and go while the player is about.</summary>
public static class AirportTraffic
{
    public const string AirplaneName = "Club trainer";
    public const string HelicopterName = "Club helicopter";

    private const float AirplaneRestSeconds = 30f;
    private const float HelicopterRestSeconds = 45f;
    private const float FirstWalkSeconds = 10f;
    private const float WalkerSpacingSeconds = 4f;
    private const float WalkerRestSeconds = 40f;

    /// <summary>Just outside the glass, where a traveller steps out of the building and back into it.</summary>
    private const float DoorwayMetres = 0.4f;

    private const float BeforeDoorMetres = 6f;

    private static readonly Look[] travellers =
    [
        new("Traveller", Skin: Colour.Hex(0xD9A070), Hair: Palette.Black, Top: Palette.Red, Trim: Palette.White,
            Legs: Palette.Charcoal) { Outfit = Outfit.Jacket, HasBackpack = true },
        new("Businesswoman", Skin: Colour.Hex(0xF0C29C), Hair: Palette.Brown, Top: Palette.Navy, Trim: Palette.White,
            Legs: Palette.Navy) { IsFemale = true, Outfit = Outfit.Uniform, Hairdo = Hairdo.Long, Shoes = Palette.Black },
    ];

    /// <summary>The fleet's trainer in the flying club's colours, told apart from the player's at a glance.</summary>
    private static readonly AirplaneDesign trainer =
        AirplaneDesigns.Cesna with { Name = AirplaneName, Paint = Palette.Cream, Trim = Palette.Teal };

    private static readonly HelicopterDesign helicopter =
        HelicopterDesign.All[0] with { Name = HelicopterName, Paint = Palette.Navy, Trim = Palette.Cream };

    /// <summary>The doors through which the travellers go in and out.</summary>
    public static Spot Doors => AirportScenery.TerminalDoor(Airports.City);

    public static void Build(SceneObject root)
    {
        SceneObject traffic = root.AddChild("Airport traffic");
        Airport airport = Airports.City;
        Fly(traffic, ComputerAircraft.Airplane(traffic, trainer), AirportCircuits.Airplane(traffic, airport), 90f,
            AirplaneRestSeconds);
        Fly(traffic, ComputerAircraft.Helicopter(traffic, helicopter), AirportCircuits.Helicopter(traffic, airport),
            20f, HelicopterRestSeconds);
        foreach ((Look look, int index) in travellers.Select(static (look, index) => (look, index)))
        {
            ManBrain walker = Walkers.Person(traffic, look);
            Walk(traffic, walker, PassengerWalks(traffic, airport, index), index * WalkerSpacingSeconds);
        }
    }

    /// <summary>
    /// The walks between the terminal's doors and a waiting place beside the last stand: out, then back in, so
    /// that a traveller appears and vanishes only in the doorway.
    /// </summary>
    private static (CheckPoint Out, CheckPoint In) PassengerWalks(SceneObject traffic, Airport airport, int index)
    {
        Spot door = Doors;
        Spot inDoorway = door.At(0f, DoorwayMetres);
        Spot beforeDoor = door.At(0f, BeforeDoorMetres);
        Spot waiting = airport.Stand(airport.Stands - 1).At(12f + 1.5f * index, -8f);

        // The walk back in starts as the walk out ended, and turns round.
        float awayFromDoor = (waiting.Position - beforeDoor.Position).Heading;
        return (
            Waypoints.Chain(traffic, $"Walk out {index + 1}", OnGround(inDoorway),
            [
                new(OnGround(beforeDoor).Position, Reach: 1.5f),
                new(OnGround(waiting).Position, Reach: 0.1f),
            ]),
            Waypoints.Chain(traffic, $"Walk in {index + 1}", OnGround(waiting) with { Heading = awayFromDoor },
            [
                new(OnGround(beforeDoor).Position, Reach: 1.5f),
                new(OnGround(inDoorway).Position, Reach: 0.1f),
            ]));

        static Spot OnGround(Spot spot) => spot.AtHeight(Land.Ground.HeightAt(spot.Position.X, spot.Position.Z));
    }

    private static void Walk(SceneObject traffic, ManBrain walker, (CheckPoint Out, CheckPoint In) walks, float delay)
    {
        walker.CharModel.SetActive(false);
        bool isOut = false;
        traffic.Add(new Timetable
        {
            Depart = () =>
            {
                walker.SetGoalAndGo(isOut ? walks.In : walks.Out, hideAtDest: isOut);
                isOut = !isOut;
            },
            HasArrived = () => walker.CurrentGoal is null,
            FirstSeconds = FirstWalkSeconds + delay,
            RestSeconds = WalkerRestSeconds,
        });
    }

    private static void Fly(SceneObject traffic, AircraftAI pilot, CheckPoint start, float firstSeconds, float rest)
    {
        ComputerAircraft.HumAlways(pilot);
        pilot.SetPosition(start.Transform);
        pilot.Enabled = false;
        traffic.Add(new Timetable
        {
            Depart = () =>
            {
                pilot.StartMission();
                pilot.SetGoalAndGo(start);
            },
            HasArrived = () => pilot.CurrentGoal is null,
            Arrive = () => pilot.audioEngine?.Stop(),
            FirstSeconds = firstSeconds,
            RestSeconds = rest,
        });
    }
}
