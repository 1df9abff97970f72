namespace Skyvantor.Playtest;

/// <summary>A place from which a stretch of random play begins: a scene, a seat in a vehicle or a mission.</summary>
/// <param name="Name">One word, for the verdict's line.</param>
/// <param name="Reach">Starts the game and plays as a player would until the start is reached.</param>
internal sealed record SoakStart(string Name, Action<Playthrough> Reach)
{
    public static IReadOnlyList<SoakStart> All { get; } =
    [
        new("foot", static game => game.Launch(SceneNames.FreeFlight)),
        new("helicopter", static game => Ride<HelicopterPhysics>(game)),
        new("airplane", static game => Ride<AircraftPhysics>(game, static airplane => !airplane.hasWaterLanding)),
        new("car", static game => Ride<CarPhysics>(game)),
        new("boat", Sail),
        new("menu", static game => game.Launch(SceneNames.Menu)),
        new("mission1", static game => Mission<HelicopterPhysics>(game, id: 1)),
        new("mission2", static game => Mission<AircraftPhysics>(game, id: 2)),
        new("mission4", static game => Mission<CarPhysics>(game, id: 4)),
        new("mission5", static game => Mission<HelicopterPhysics>(game, id: 5)),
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

    private static void Mission<T>(Playthrough game, int id)
        where T : VehiclePhysics =>
        MissionPlay.StartFrom<T>(game, id, SpawnPlaces.Missions[id - 1].Vehicle.Position);
}
