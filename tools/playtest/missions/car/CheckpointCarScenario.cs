namespace Skyvantor.Playtest;

/// <summary>
/// The town's checkpoint course from on foot: the car at the mission's place driven round the block, out along the
/// country road and east on the highway, through every arch and past every cone untouched, in good time, for three
/// stars.
/// </summary>
internal sealed class CheckpointCarScenario : MissionScenario
{
    public const int Id = 4;

    private const float CourseSeconds = 200f;
    private const float PictureAheadMetres = 30f;

    /// <summary>How much faster than the roads' limits a good run is driven.</summary>
    private const float Hurry = 1.5f;

    /// <summary>The braking, in m/s², that a good run plans with before each corner.</summary>
    private const float CornerBraking = 4f;

    /// <summary>
    /// How far a good run moves over from the highway's lane by the central cones toward the middle of each arch
    /// across both lanes, and from how many metres before and after it.
    /// </summary>
    private const float ArchLineMetres = 1.2f;

    /// <summary>
    /// How far it moves over from the country road's lane toward the middle of the arch across the road, which
    /// stands in a bend where a car at speed runs wide toward the outer cones.
    /// </summary>
    private const float CountryArchLineMetres = 0.6f;

    private const float ArchLineReachMetres = 40f;

    /// <summary>Seconds ahead that the driver reckons the car's heading, so that it does not weave at speed.</summary>
    private const float SteeringLead = 0.3f;

    public static readonly string[] Way = ["Town1.0", "Town2.0", "Town2.1", "Town1.1", "Town1.0", "Interchange", "DesertGate"];

    public override string Name => nameof(CheckpointCar);

    public override int Mission => Id;

    public override void Launch(Playthrough game) =>
        MissionPlay.LaunchBy(game, SpawnPlaces.Missions[Id - 1].Vehicle.Position);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (CarPilot pilot, CarPhysics car, CheckpointCar script) = Take(game);
        Transform finish = LastArch(script);
        Route lanes = Route.Through(Way).Paced(Hurry);
        Route route = lanes.Toward(ArchesOn(RoadKind.Highway, script, lanes), ArchLineMetres, ArchLineReachMetres)
            .Toward(ArchesOn(RoadKind.Country, script, lanes), CountryArchLineMetres, ArchLineReachMetres);
        float started = Clock.Now;
        CheckOne third = script.FirstCheck!.nextCheck!.nextCheck!;
        bool isPictured = false;
        pilot.Follow(route, route.NearestTo(finish.Position), CourseSeconds, () =>
        {
            if (!isPictured && script.CurrentCheck == third && Ahead(car, third.Transform) < PictureAheadMetres)
            {
                game.Picture("arch-ahead-in-town");
                isPictured = true;
            }
        });
        pilot.LetGo();
        game.Until("crosses the finish", () => script.isFinnished, seconds: 10f);
        game.Picture("finish");
        game.CheckFlawless(!script.isConeTouched, "a cone was touched");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with {script.TimeLeft:0} s left, in model {car.Id}");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>Starts a game by the mission's car, takes the mission from on foot and waits for the engine.</summary>
    public static (CarPilot Pilot, CarPhysics Car, CheckpointCar Script) Begin(Playthrough game)
    {
        new CheckpointCarScenario().Launch(game);
        return Take(game);
    }

    /// <summary>From on foot by the mission's car, takes the mission and waits for the engine.</summary>
    private static (CarPilot Pilot, CarPhysics Car, CheckpointCar Script) Take(Playthrough game)
    {
        var car = MissionPlay.Start<CarPhysics>(game, Id);
        var pilot = new CarPilot(game, car)
        {
            BendBraking = CornerBraking,
            Overtakes = true,
            LeadSeconds = SteeringLead,
        };
        pilot.WaitForEngine();
        return (pilot, car, Stage.Find<CheckpointCar>()!);
    }

    private static float Ahead(CarPhysics car, Transform arch) => (arch.Position - car.Transform.Position).Flat.Length();

    public static Transform LastArch(CheckpointCar script) => Arches(script).Last().Transform;

    private static IEnumerable<CheckOne> Arches(CheckpointCar script)
    {
        for (CheckOne? arch = script.FirstCheck; arch is not null; arch = arch.nextCheck)
        {
            yield return arch;
        }
    }

    /// <summary>The arches that stand across a road of that kind.</summary>
    private static IEnumerable<Vector3> ArchesOn(RoadKind kind, CheckpointCar script, Route route) =>
        Arches(script).Select(static arch => arch.Transform.Position)
            .Where(arch => route.Stops[route.NearestTo(arch)].Kind.Name == kind.Name);
}
