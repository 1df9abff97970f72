namespace Skyvantor.Playtest;

/// <summary>
/// Every car from the paddock of the racing circuit: chosen in the selection, boarded, driven round the pits onto
/// the start straight and once round the circuit, timed from the line and back to it, then driven back into the
/// paddock and left there.
/// </summary>
internal sealed class FleetCarsScenario : Scenario
{
    private const float JoinKmh = 35f;
    private const float LapKmh = 200f;

    /// <summary>How far past the line the car is driven before it brakes.</summary>
    private const float RunOutMetres = 60f;

    /// <summary>From this far past the line, the way into the paddock is clear of the buildings by the pits.</summary>
    private const float PastThePits = 110f;

    private const float LapSeconds = 400f;

    /// <summary>Left of the middle, wide of the race's grid on the right, where the mission's car waits.</summary>
    private const float KeepLeftMetres = 4f;
    private const float MostRollDegrees = 30f;

    /// <summary>Degrees of error that the driver lets stand for each km/h, so that the quickest do not weave.</summary>
    private const float SteeringSlack = 1f / 40f;

    /// <summary>The start line: the circuit's first point, facing the way that the race goes.</summary>
    private static Spot Line => Land.Roads.Circuit.At(0);

    public override string Name => "fleet-cars";

    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        Vector3 paddock = SpawnPlaces.FreeRides.First(static place =>
            place.Kind == SpawnKind.Car && place.Zone == Config.AirportEnum.Track).Vehicle.Position;
        FleetRun.Each(
            game,
            "cars",
            CarDesign.All.Select(static design => ((int)design.Id, design.Name)),
            paddock,
            row => Lap(game, row));
    }

    private static void Lap(Playthrough game, FleetRow row)
    {
        CarPhysics parked = Rides.Nearest<CarPhysics>(game);
        CarPhysics car = Rides.Board(game, parked, row.Id);
        game.Check(car.Id == row.Id, $"boarded model {car.Id}");
        var pilot = new CarPilot(game, car) { SlackEachKmh = SteeringSlack };
        pilot.WaitForEngine();

        // Out of the paddock, behind the pits, and onto the straight before the line.
        pilot.DriveTo(Line.At(85f, -110f).Position, JoinKmh, "drives out of the paddock");
        pilot.DriveTo(Line.At(10f, -110f).Position, JoinKmh, "drives onto the circuit");
        Route lap = Route.Around(Land.Roads.Circuit, car.Transform.Position, RunOutMetres, LapKmh, -KeepLeftMetres);
        var timer = new LineTimer(Line);

        pilot.Follow(lap, lap.Stops.Count - 1, LapSeconds, () =>
        {
            timer.Watch(car.Transform.Position);
            if (timer.IsRunning)
            {
                row.TopKmh = MathF.Max(row.TopKmh, pilot.Kmh);
            }

            game.Check(pilot.Roll < MostRollDegrees, $"it rolled {pilot.Roll:0} degrees");
        });
        game.Check(timer.Laps == 1, $"it crossed the line {timer.Crossings} times");
        row.Run = $"lap {timer.LapSeconds:0} s";
        pilot.StopHere();

        // Back into the paddock round the far end of the pits, and left short of the next car.
        pilot.DriveTo(Line.At(55f, PastThePits).Position, JoinKmh, "drives off the circuit");
        pilot.DriveTo(Line.At(65f, 60f).Position, JoinKmh, "drives into the paddock");
        pilot.StopHere();
        Rides.GetOut(game);
    }

    /// <summary>How far a point lies ahead of a spot, and to its right.</summary>
    private static float Ahead(Spot spot, Vector3 point) => Vector3.Dot((point - spot.Position).Flat, spot.Forward);

    private static float ToRight(Spot spot, Vector3 point) => Vector3.Dot((point - spot.Position).Flat, spot.Right);

    /// <summary>Counts the crossings of the line in the direction of the race, and times the first lap.</summary>
    private sealed class LineTimer(Spot line)
    {
        private const float Wide = 20f;

        private float? lastAhead;
        private float firstAt;

        public int Crossings { get; private set; }

        public int Laps => Math.Max(Crossings - 1, 0);

        public bool IsRunning => Crossings == 1;

        public float LapSeconds { get; private set; }

        public void Watch(Vector3 position)
        {
            float ahead = Ahead(line, position);
            bool isOnTrack = MathF.Abs(ToRight(line, position)) < Wide;
            if (lastAhead is < 0f && ahead >= 0f && isOnTrack)
            {
                Crossings++;
                (firstAt, LapSeconds) = Crossings == 1 ? (Clock.Now, 0f) : (firstAt, Clock.Now - firstAt);
            }

            lastAhead = ahead;
        }
    }
}
