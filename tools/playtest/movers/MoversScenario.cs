namespace Skyvantor.Playtest;

/// <summary>
/// From the edge of the City's apron, the player watches the computer's movers: the club trainer takes off, flies
/// its circuit and lands, the club helicopter flies its hop and comes back to its pad, and a traveller walks in at
/// the terminal's doors. Meanwhile, far off, the computer's car laps the circuit and its boat sails the island's
/// course; each must finish a lap on its way, upright.
/// </summary>
internal sealed class MoversScenario : Scenario
{
    private const float LongestFlightSeconds = 400f;
    private const float CircuitClimbMetres = 100f;
    private const float HelipadViewMetres = 45f;
    private const float DoorViewMetres = 16f;
    private const float RunUpMetres = 40f;
    private const float KmhForEachMetreASecond = 3.6f;

    public override string Name => "movers";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.IsInWorld);
        var trainer = new Watched(Mover(AirportTraffic.AirplaneName));
        var helicopter = new Watched(Mover(AirportTraffic.HelicopterName));
        FreeRace race = Stage.FindAll<FreeRace>().Single();
        var car = new Racer(race.cars[0]);
        var boat = new Racer(race.boats[0]);
        Action logBoth = () =>
        {
            trainer.Log();
            helicopter.Log();
            car.Log(race.cars[0].carController.speed / KmhForEachMetreASecond, OffTheCircuit(race.cars[0]));
            boat.Log(race.boats[0].carController.Speed, 0f);
        };
        Face(game, Airports.City.Threshold.At(70f, 400f, turn: -30f));
        WatchCircuit(game, trainer, logBoth);
        Face(game, AirportCircuits.Helipad(Airports.City).At(0f, HelipadViewMetres, turn: 180f));
        WatchHop(game, helicopter, logBoth);
        Spot door = AirportTraffic.Doors;
        Face(game, door.At(-4f, DoorViewMetres, turn: 180f));
        WatchWalk(game, Stage.FindAll<ManBrain>().First(), door);
        game.Until("hears of a lap by the car and the boat", () => car.Laps > 0 && boat.Laps > 0, LongestFlightSeconds,
            logBoth);
        JudgeRacer(game, "car", car);
        float edge = RoadKind.Circuit.Width / 2f;
        game.Check(car.Farthest < edge, $"the computer's car left the track: {car.Farthest:0.0} m");
        game.Note($"the car strayed {car.Farthest:0.0} m from the circuit's middle at most");
        JudgeRacer(game, "boat", boat);
    }

    private static void JudgeRacer(Playthrough game, string kind, Racer racer)
    {
        game.Note($"the computer's {kind} lapped its course in {racer.LapSeconds:0} s, at up to "
            + $"{racer.Fastest * KmhForEachMetreASecond:0} km/h");
        game.Check(!racer.WasUpset, $"the computer's {kind} overturned at {racer.UpsetAt}");
    }

    /// <summary>Metres from the car to the circuit's centre line.</summary>
    private static float OffTheCircuit(KDV_AICarController car)
    {
        Vector3[] line = Land.Roads.Circuit.Points;
        Vector2 at = car.Transform.Position.XZ;
        float nearest = float.MaxValue;
        for (int i = 0; i + 1 < line.Length; i++)
        {
            Vector2 a = line[i].XZ;
            Vector2 ab = line[i + 1].XZ - a;
            float t = Scalar.Clamp01(Vector2.Dot(at - a, ab) / MathF.Max(ab.LengthSquared(), 1e-4f));
            nearest = MathF.Min(nearest, Vector2.Distance(at, a + ab * t));
        }

        return nearest;
    }

    private static void WatchWalk(Playthrough game, ManBrain walker, Spot door)
    {
        MotionPlayer steps = walker.Owner.Get<MotionPlayer>();
        bool IsWalkingIn() => walker.CurrentGoal is not null && walker.HideAtDestination;
        game.Until("sees a traveller set off for the doors", IsWalkingIn, LongestFlightSeconds);
        game.Until("sees the traveller near the doors", () => Near(walker, door) < 6f, seconds: 120f);
        game.Check(steps.IsIn(Walkers.Walk), "the traveller glides along without walking");
        game.Picture("traveller-walks");
        game.Until("sees the traveller go in", () => !walker.Enabled, seconds: 30f);
        game.Check(Near(walker, door) < 1f, $"the traveller stopped {Near(walker, door):0.0} m from the doors");
        game.Check(!walker.CharModel.IsActiveSelf, "the traveller stayed outside");
        game.Pass(0.5f);
        game.Picture("traveller-gone-in");
    }

    private static float Near(ManBrain walker, Spot door) => (walker.Transform.Position - door.Position).Flat.Length();

    private static void WatchCircuit(Playthrough game, Watched trainer, Action log)
    {
        Spot rest = AirportCircuits.RestingPlace(Airports.City);
        game.Until("sees the trainer waiting", () => !trainer.IsFlying(), LongestFlightSeconds, log);
        game.Until("sees it set off", trainer.IsFlying, seconds: 60f, log);
        game.Pass(3f, log);
        game.Picture("trainer-rolls");
        game.Until("sees it climb out", () => trainer.Climb > CircuitClimbMetres, 90f, log);
        game.Picture("trainer-climbs");
        game.Until("sees it land", () => !trainer.IsFlying(), LongestFlightSeconds, log);
        game.Picture("trainer-landed");
        float off = Vector3.Distance(rest.Position, trainer.Position);
        game.Check(off < 1f, $"the trainer stopped {off:0.0} m from its resting place");
        game.Check(trainer.LowestModel > -0.05f, $"the trainer sank {-trainer.LowestModel:0.00} m into the ground");
        game.Note($"the trainer flew its circuit in {trainer.Seconds:0} s, up to {trainer.Climb:0} m");
    }

    private static void WatchHop(Playthrough game, Watched helicopter, Action log)
    {
        Spot pad = AirportCircuits.Helipad(Airports.City);
        game.Until(
            "sees the helicopter back on its pad",
            () => helicopter.Climb > CircuitClimbMetres / 2f && !helicopter.IsFlying(),
            LongestFlightSeconds,
            log);
        game.Picture("helicopter-landed");
        float off = Vector3.Distance(pad.Position, helicopter.Position);
        game.Check(off < 1f, $"the helicopter stopped {off:0.0} m from its pad");
        game.Note($"the helicopter flew its hop up to {helicopter.Climb:0} m");
    }

    private static AircraftAI Mover(string name) => Stage.FindAll<AircraftAI>().Single(ai => ai.Owner.Name == name);

    /// <summary>Comes to the spot along a straight run up, so that the view behind the character looks its way.</summary>
    private static void Face(Playthrough game, Spot spot)
    {
        game.WalkTo(spot.At(0f, -RunUpMetres).Position);
        game.WalkTo(spot.Position, step: "turns that way");
    }

    /// <summary>What the player sees of a computer aircraft, gathered frame by frame.</summary>
    private sealed class Watched(AircraftAI pilot)
    {
        private readonly float ground = pilot.Transform.Position.Y;

        public Vector3 Position => pilot.Transform.Position;

        public float Climb { get; private set; }

        public float Seconds { get; private set; }

        /// <summary>How far the model has been above the ground under it at its lowest; negative when it sank.</summary>
        public float LowestModel { get; private set; } = float.MaxValue;

        public bool IsFlying() => pilot.CurrentGoal is not null;

        public void Log()
        {
            if (!IsFlying())
            {
                return;
            }

            Seconds += Clock.FrameTime;
            Climb = MathF.Max(Climb, Position.Y - ground);
            Vector3 model = pilot.Transform.Child("Frame")!.Position;
            LowestModel = MathF.Min(LowestModel, model.Y - Land.Ground.HeightAt(model.X, model.Z));
        }
    }

    /// <summary>A computer racer, frame by frame: its laps, their time, its speed and how it stayed on.</summary>
    private sealed class Racer(IRacer racer)
    {
        private int lastWaypoint = racer.NextWaypoint;
        private float lapStarted = -1f;

        public int Laps { get; private set; }

        public float LapSeconds { get; private set; }

        public float Fastest { get; private set; }

        public float Farthest { get; private set; }

        public bool WasUpset { get; private set; }

        public Vector3 UpsetAt { get; private set; }

        /// <summary>A lap counts from the first time round the course's first waypoint to the next.</summary>
        public void Log(float metresPerSecond, float offLine)
        {
            Fastest = MathF.Max(Fastest, metresPerSecond);
            Farthest = MathF.Max(Farthest, offLine);
            if (racer.Transform.Up.Y < 0.5f && !WasUpset)
            {
                (WasUpset, UpsetAt) = (true, racer.Transform.Position);
            }

            if (racer.NextWaypoint < lastWaypoint)
            {
                if (lapStarted >= 0f)
                {
                    (Laps, LapSeconds) = (Laps + 1, Clock.Now - lapStarted);
                }

                lapStarted = Clock.Now;
            }

            lastWaypoint = racer.NextWaypoint;
        }
    }
}
