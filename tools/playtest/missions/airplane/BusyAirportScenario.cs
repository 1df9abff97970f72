namespace Skyvantor.Playtest;

/// <summary>
/// The flight to the busy airport, in developer mode, from on foot: the passenger walks aboard, the two stars on the way,
/// the hold round the town's threshold, while the commuters land and leave, a short final once the runway is clear,
/// and three stars.
/// </summary>
internal sealed class BusyAirportScenario : Scenario
{
    private const int Id = 23;

    /// <summary>
    /// The holding circle: its middle, from the town's threshold, its radius and its height. Round the threshold, the
    /// final is never far once the runway is clear.
    /// </summary>
    private static readonly Vector2 holdingMiddle = new(0f, 0f);

    private const float HoldingRadius = 450f;

    /// <summary>Above the commuters' ways in and out, so that they pass below.</summary>
    private const float HoldingHeight = 250f;

    /// <summary>How far round the circle ahead the pilot aims, in degrees, to fly round it.</summary>
    private const float AimAheadDegrees = 35f;

    /// <summary>Between pictures of the hold.</summary>
    private const float HoldingShotSeconds = 12f;

    private const float FinalMetres = 600f;
    private const float FinalHeight = 45f;

    public override string Name => nameof(Traffic);

    /// <summary>Flies round the holding circle for one frame.</summary>
    public static void Hold(AirplanePilot pilot, AircraftPhysics airplane)
    {
        Vector3 middle = Airports.Middle.Threshold.At(holdingMiddle.X, holdingMiddle.Y).Position.WithY(HoldingHeight);
        float round = (airplane.Transform.Position - middle).Heading;
        pilot.Toward(middle + Vectors.FromHeading(round + AimAheadDegrees) * HoldingRadius, throttle: 0.6f);
    }

    public override void Play(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Begin(game, Id, asDeveloper: true);
        Traffic script = Stage.Find<Traffic>()!;
        game.Told("等待您的乘客");
        PassengerFlightPlay.Board(game, airplane, script.myPassanger);
        game.Check(script.myAi1.CurrentGoal is not null && script.myAi2.CurrentGoal is not null,
            "the first two commuters did not set off");
        pilot.StartEngine();
        pilot.TakeOff(metres: 60f, Airports.Port);
        game.Tap(KeyBindings.Gear);
        pilot.FlyThrough(script.Star1Pos!.Position);
        pilot.FlyThrough(script.Star2Pos!.Position);
        game.Check(script.NbStars == 2, $"took {script.NbStars} stars, not 2");

        Vector3 overhead = script.DestinationPos!.Position.WithY(HoldingHeight);
        game.Until("is told to hold", () => script.StepMission == Traffic.Holding, 60f,
            () => pilot.Toward(overhead, throttle: 0.8f));
        game.Check(script.RunwayUnvailable.IsActive, "the runway shows no sign that it is closed");
        game.Told("跑道不是空闲的");
        game.Until("reads the count of the hold", () => game.Reads("等候中"), 3f, () => Hold(pilot, airplane));
        game.Picture("holding-over-the-town");
        for (int shot = 1; shot <= 2; shot++)
        {
            game.Within(HoldingShotSeconds, () => script.StepMission == Traffic.Cleared, () => Hold(pilot, airplane));
            game.Picture($"holding-round-{shot}");
        }

        game.Until("is cleared to land", () => script.StepMission == Traffic.Cleared, 90f, () => Hold(pilot, airplane));
        game.Check(!script.RunwayUnvailable.IsActive, "the runway still shows that it is closed");
        game.Check(script.myAi3.CurrentGoal is not null, "the third commuter never set off");

        PassengerFlightPlay.ToFinal(pilot, airplane, Airports.Middle, FinalMetres, FinalHeight);
        pilot.LandAt(Airports.Middle.Along(200f), approachThrottle: 0.3f);
        PassengerFlightPlay.Leave(game, airplane, script.myPassanger);
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3);
    }
}
