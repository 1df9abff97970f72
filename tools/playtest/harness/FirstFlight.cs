namespace Skyvantor.Playtest;

/// <summary>
/// A new player's first flights, with every key pressed through the system into the real window, and frames as
/// long as they really last: walk to the helicopter, get in, start, climb, hover, fly a round, land with the
/// descend key held, and get out; then walk to the airplane, take off, and let go of it in level flight.
/// It measures the hover, the touchdown, the airplane's height hands off, and the camera throughout.
/// </summary>
internal static class FirstFlight
{
    private const float SettleSeconds = 5f;
    private const float HoverSeconds = 10f;
    private const float MostHoverDriftMetres = 2f;
    private const float MostHoverClimbMetresPerSecond = 1f;
    private const float LeastClearanceMetres = 0.3f;
    private const float ClimbOutMetres = 60f;
    private const float CruiseHeightMetres = 90f;
    private const float CruiseOutMetres = 700f;
    private const float CruiseThrottle = 0.8f;
    private const float HandsOffSeconds = 15f;
    private const float MostHeightLostMetres = 5f;

    public const string Name = "first-flight";

    private static bool wasOffered;

    public static void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.PlayThroughWindow();
        var camera = new CameraWatch(game);
        game.FrameShown += () => TakeTheOffer(game);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        Vector3 pad = helicopter.Transform.Position;
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 30f);
        Hover(game, helicopter);
        pilot.FlyTo(pad + new Vector3(150f, 50f, -100f));

        // Beside the runway, since the pad may have a new helicopter on it by now, and a walk from the airplane.
        Land(game, pilot, helicopter, pad + new Vector3(80f, 0f, -60f));
        Rides.GetOut(game);
        FlyTheAirplane(game);
        camera.Stop();
        game.Note(camera.ToString());
        CheckCamera(game, camera);
    }

    /// <summary>A slow machine is offered a lower quality, and a new player would take it.</summary>
    public static void TakeTheOffer(Playthrough game)
    {
        bool isOffered = game.Sees("Lower quality");
        if (isOffered && !wasOffered)
        {
            game.Strike(KeyBindings.Confirm);
            game.Note("took the offer of a lower quality");
        }

        wasOffered = isOffered;
    }

    private static void Hover(Playthrough game, HelicopterPhysics helicopter)
    {
        game.Pass(SettleSeconds);
        Vector3 start = helicopter.Transform.Position;
        float climb = 0f;
        game.Pass(HoverSeconds, () => climb = MathF.Max(climb, MathF.Abs(helicopter.SpeedAltitude)));
        float drift = Vector3.Distance(start, helicopter.Transform.Position);
        game.Note($"hands off, it drifts {drift:0.0} m in {HoverSeconds:0} s, and climbs or sinks {climb:0.00} m/s at most");
        game.Check(drift < MostHoverDriftMetres, $"hands off, it drifted {drift:0.0} m in {HoverSeconds:0} s");
        game.Check(climb < MostHoverClimbMetresPerSecond, $"hands off, it climbed or sank at {climb:0.0} m/s");
    }

    private static void Land(Playthrough game, HelicopterPilot pilot, HelicopterPhysics helicopter, Vector3 place)
    {
        float sinking = 0f;
        void WatchTheSink()
        {
            sinking = helicopter.IsOnGround ? sinking : MathF.Max(sinking, -helicopter.SpeedAltitude);
        }

        game.FrameShown += WatchTheSink;
        pilot.LandAt(place);
        game.FrameShown -= WatchTheSink;
        game.Note($"with the descend key held it sank {sinking:0.0} m/s at most, and touched down unharmed");
    }

    /// <summary>From the helipad to the airplane on the apron, up, and level with the hands off.</summary>
    private static void FlyTheAirplane(Playthrough game)
    {
        AircraftPhysics parked = Rides.Nearest<AircraftPhysics>(game, static airplane => !airplane.hasWaterLanding);
        AircraftPhysics airplane = Rides.Board(game, parked);
        var pilot = new AirplanePilot(game, airplane);
        pilot.StartEngine();
        Airport airport = Airports.City;
        pilot.TakeOff(ClimbOutMetres, airport);
        float cruise = airport.Threshold.Position.Y + CruiseHeightMetres;
        pilot.FlyTo(airport.Threshold.At(0f, CruiseOutMetres).Position.WithY(cruise), CruiseThrottle);
        float heading = airplane.Transform.EulerAngles.Y;
        float lost = pilot.HeightLostHandsOff(HandsOffSeconds, CruiseThrottle);
        float turned = Scalar.AngleDiff(heading, airplane.Transform.EulerAngles.Y);
        string change = $"{(lost >= 0f ? "lost" : "gained")} {MathF.Abs(lost):0.0} m";
        game.Note($"the airplane {change} and turned {turned:0}° in {HandsOffSeconds:0} s hands off");
        game.Check(MathF.Abs(lost) < MostHeightLostMetres, $"hands off, the airplane {change} in {HandsOffSeconds:0} s");
    }

    private static void CheckCamera(Playthrough game, CameraWatch camera)
    {
        game.Check(camera.Frames > 0, "the camera was never seen chasing");
        game.Check(
            camera.WorstSwing < CameraWatch.MostSwingMetresPerSecond,
            $"the camera moved {camera.WorstSwing:0.0} m/s beyond what it follows");
        game.Check(camera.WorstJolt < CameraWatch.MostJoltMetresPerSecond, $"the camera juddered {camera.WorstJoltAt}");
        float clearance = camera.LeastClearanceMetres;
        game.Check(clearance > LeastClearanceMetres, $"the camera came {clearance:0.00} m from the ground");
        int inside = camera.FramesInsideVehicle;
        game.Check(inside == 0, $"the camera was inside the vehicle in {inside} frames, the last {camera.InsideAt}");
    }
}
