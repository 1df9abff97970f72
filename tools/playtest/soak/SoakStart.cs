namespace Skyvantor.Playtest;

/// <summary>A place from which a stretch of random play begins: a scene, a seat in a vehicle or a mission.</summary>
/// <param name="Name">One word, for the verdict's line.</param>
/// <param name="Reach">Starts the game and plays as a player would until the start is reached.</param>
internal sealed record SoakStart(string Name, Action<Playthrough> Reach)
{
    /// <summary>The mission that is not yet in the world.</summary>
    private const int Unplaced = 24;

    /// <summary>The missions beyond this one are placed for a developer only.</summary>
    private const int LastOfTheGame = 20;

    /// <summary>
    /// Leg i of a soak begins at start i, counting round: so a short soak plays every kind of seat first, then a
    /// mission of each kind, one of them placed for a developer only, and a long one every mission.
    /// </summary>
    public static IReadOnlyList<SoakStart> All { get; } =
    [
        new("foot", static game => game.Launch(SceneNames.FreeFlight)),
        new("helicopter", static game => Ride<HelicopterPhysics>(game)),
        new("airplane", static game => Ride<AircraftPhysics>(game, static airplane => !airplane.hasWaterLanding)),
        new("car", static game => Ride<CarPhysics>(game)),
        new("boat", Sail),
        new("paraglider", Glide),
        new("menu", static game => game.Launch(SceneNames.Menu)),
        .. ((int[])[1, 4, 25, 6, 8, 2, 14, 21])
            .Concat(Enumerable.Range(1, SpawnPlaces.Missions.Count))
            .Distinct()
            .Where(static id => id != Unplaced)
            .Select(static id => new SoakStart($"mission{id}", game => Mission(game, id))),
    ];

    private static void Ride<T>(Playthrough game, Func<T, bool>? suits = null)
        where T : VehiclePhysics
    {
        game.Launch(SceneNames.FreeFlight);
        Rides.Board(game, Rides.Nearest(game, suits));
    }

    private static void Sail(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        BoatPhysics parked = Rides.Nearest<BoatPhysics>(game);
        SeaplaneScenario.WalkOntoTheJetty(game, Waters.CityJetty, berth: 0);
        Rides.Board(game, parked);
    }

    /// <summary>Climbs in a helicopter, jumps out high over the City and opens the paraglider.</summary>
    private static void Glide(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        BailOutScenario.Climb(game, helicopter);
        BailOutScenario.JumpOut(game);
    }

    /// <summary>Takes the mission as its own playthrough does, up to GO.</summary>
    private static void Mission(Playthrough game, int id)
    {
        bool asDeveloper = id > LastOfTheGame;
        SpawnPlace place = SpawnPlaces.Missions[id - 1];
        switch (id, place.Kind)
        {
            case (_, SpawnKind.BaseJump):
                BasejumpChekpointScenario.Begin(game);
                break;
            case (_, SpawnKind.Boat) when asDeveloper:
                TutorialBoatScenario.Begin(game);
                break;
            case (_, SpawnKind.Boat):
                RaceBoatScenario.Begin(game);
                break;
            case (PubMainScenario.Id, _):
                new PubMainScenario().Launch(game);
                PubMainScenario.Take(game);
                break;
            case (_, SpawnKind.Airplane or SpawnKind.Seaplane):
                AirplaneMissionPlay.Begin(game, id, asDeveloper);
                break;
            case (_, SpawnKind.Helicopter):
                HelicopterMissionPlay.Begin(game, id, asDeveloper);
                break;
            default:
                MissionPlay.StartFrom<CarPhysics>(game, id, place.Vehicle.Position, asDeveloper);
                break;
        }
    }
}
