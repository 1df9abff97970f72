namespace Skyvantor.Playtest;

/// <summary>
/// A new player's first flight, with every key pressed through the system into the real window, and frames as
/// long as they really last: walk to the helicopter, get in, start, climb, hover, fly a round, land with the
/// descend key held, and get out. It measures the hover, the touchdown and the camera.
/// </summary>
internal static class FirstFlight
{
    private const float SettleSeconds = 6f;
    private const float HoverSeconds = 10f;
    private const float MostHoverDriftMetres = 2f;
    private const float MostHoverClimbMetresPerSecond = 1f;
    private const float LeastClearanceMetres = 0.3f;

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
        foreach (Vector3 corner in (Vector3[])[new(200f, 70f, 0f), new(200f, 70f, -200f)])
        {
            pilot.FlyTo(pad + corner);
        }

        Land(game, pilot, helicopter, pad);
        Rides.GetOut(game);
        camera.Stop();
        game.Note(camera.ToString());
        CheckCamera(game, camera);
    }

    /// <summary>A slow machine is offered a lower quality, and a new player would take it.</summary>
    private static void TakeTheOffer(Playthrough game)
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

    private static void Land(Playthrough game, HelicopterPilot pilot, HelicopterPhysics helicopter, Vector3 pad)
    {
        float sinking = 0f;
        void WatchTheSink()
        {
            sinking = helicopter.IsOnGround ? sinking : MathF.Max(sinking, -helicopter.SpeedAltitude);
        }

        game.FrameShown += WatchTheSink;
        pilot.LandAt(pad);
        game.FrameShown -= WatchTheSink;
        game.Note($"with the descend key held it sank {sinking:0.0} m/s at most, and touched down unharmed");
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
        game.Check(inside == 0, $"the camera was inside the vehicle in {inside} frames");
    }
}
