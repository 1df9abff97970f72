namespace Skyvantor.Playtest;

/// <summary>
/// Listens to a helicopter's and an airplane's flight, a drive and a crash, each from a fresh start and by the keys
/// alone: the mix never reaches full scale, no loop clicks where it runs round, and each engine's note rises and
/// falls with its revolutions. Given a folder, it leaves there each ride's sound and its sonogram.
/// </summary>
internal sealed class EngineSoundScenario : Scenario
{
    /// <summary>
    /// A join clicks when its step stands out from the change around it further than this, and further than all but
    /// one in a thousand of the take's other frames do by some margin: an engine's firings are sharp of themselves.
    /// </summary>
    private const float LoudestJoinStep = 6f;

    private const float UsualShare = 0.999f;
    private const float JoinMargin = 1.5f;

    /// <summary>Below this the note wanders on its own, whatever the engine does.</summary>
    private const float LeastCorrelation = 0.8f;

    private const float KmhForEachMetreASecond = 3.6f;
    private const float DegreesASecondForEachRpm = 6f;

    public override string Name => "engine-sound";

    public override bool IsLong => true;

    /// <summary>Where the WAV files and pictures go; with none, those of a run with pictures.</summary>
    public string? Folder { get; init; }

    public override void Play(Playthrough game)
    {
        SoundTake[] takes = [HelicopterFlight(game), AirplaneFlight(game), Drive(game), Crash(game)];
        Dictionary<SoundClip, string> names = ClipList.All()
            .DistinctBy(static each => each.Clip)
            .ToDictionary(static each => each.Clip, static each => each.Name);
        string? folder = Folder ?? game.PictureFolder;
        foreach (SoundTake take in takes.Where(_ => folder is not null))
        {
            Directory.CreateDirectory(folder!);
            take.Heard.Save(Path.Combine(folder!, $"{take.Name}.wav"));
            SonogramPicture.Save(take, Path.Combine(folder!, $"{take.Name}.png"));
        }

        Action[] checks = [.. takes.Select(take => Judge(game, take, names))];
        Array.ForEach(checks, static check => check());
    }

    /// <summary>Prints the take's figures, and returns the checks, to be made once every take's are printed.</summary>
    private static Action Judge(Playthrough game, SoundTake take, Dictionary<SoundClip, string> names)
    {
        int clipped = take.ClippedSamples();
        (float Ratio, float Seconds, SoundClip Clip)[] steps = [.. take.JoinSteps()];
        (float ratio, float at, SoundClip? clip) = steps.Length > 0 ? steps.MaxBy(static each => each.Ratio) : (0f, 0f, null);
        string clipName = clip is null ? "none" : names.GetValueOrDefault(clip, "a clip");
        float correlation = take.Correlation();
        float usual = take.UsualStep(UsualShare);
        float limit = MathF.Max(LoudestJoinStep, JoinMargin * usual);
        game.Print($"{take.Name,-10} {take.Heard.Seconds,5:0} s  peak {take.PeakDecibels,5:0.0} dB  "
            + $"rms {SoundTake.Decibels(take.Heard.Rms()),5:0.0} dB  clipped {clipped}  "
            + $"limiter {take.Heard.LeastLimiterGain:0.00}  {steps.Length,3} joins, worst {ratio:0.0}x at {at:0.0} s "
            + $"({clipName}), 99.9% of frames within {usual:0.0}x  pitch to {take.GaugeName} r = {correlation:0.00}, "
            + $"the note {Spread(take.Track().Select(static each => each.Hertz))} Hz "
            + $"over {Spread(take.Track().Select(static each => each.Gauge))} {take.GaugeName}");
        string sharpest = string.Join(", ", take.Sharpest(6).Select(static each => $"{each.Ratio:0}x at {each.Seconds:0.00} s"));
        game.Print($"{"",-10} sharpest steps: {sharpest}");
        game.Note($"{take.Name}: peak {take.PeakDecibels:0.0} dB, join {ratio:0.0}x, r {correlation:0.00}");
        return () =>
        {
            game.Check(clipped == 0, $"the {take.Name} reached full scale in {clipped} samples");
            game.Check(ratio < limit, $"the {take.Name}'s {clipName} clicked at {at:0.0} s, a step {ratio:0.0}x the usual");
            game.Check(!take.JudgesPitch || correlation > LeastCorrelation,
                $"the {take.Name}'s note followed its {take.GaugeName} only by r = {correlation:0.00}");
        };
    }

    /// <summary>Start-up and idle, a climb, a cruise, the collective up and down, a landing and the shut-down.</summary>
    private static SoundTake HelicopterFlight(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        var take = new SoundTake("helicopter", game.Listen(), "rotor rpm", lowHertz: 35f, highHertz: 80f);
        take.Heard.Follow(() => RotorRpm(helicopter));
        var pilot = new HelicopterPilot(game, helicopter);
        Vector3 pad = helicopter.Transform.Position;
        game.Pass(1f);
        take.Mark("start-up");
        pilot.StartEngine();
        game.Pass(4f);
        take.Mark("climb");
        pilot.TakeOff(metres: 60f);
        take.Mark("cruise");
        pilot.FlyTo(pad + new Vector3(300f, 70f, 200f));
        take.Mark("collective");
        HoldFor(game, Key.W, 3f);
        game.Pass(2f);
        HoldFor(game, Key.S, 3f);
        game.Pass(2f);
        take.Mark("landing");
        pilot.LandAt(pad);
        take.Mark("shut-down");
        game.Tap(KeyBindings.Engine);
        game.Pass(6f);
        game.StopListening();
        return take;
    }

    /// <summary>Start-up, the taxi and the take-off roll, a climb, and a cruise with the throttle moved four times.</summary>
    private static SoundTake AirplaneFlight(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        AircraftPhysics parked = Rides.Nearest<AircraftPhysics>(game, static airplane => !airplane.hasWaterLanding);
        AircraftPhysics airplane = Rides.Board(game, parked);
        var take = new SoundTake("airplane", game.Listen(), "throttle", lowHertz: 30f, highHertz: 65f);
        take.Heard.Follow(() => airplane.MyEngine.EngineOn ? airplane.currentThrustCmd : float.NaN);
        var pilot = new AirplanePilot(game, airplane);
        take.Mark("start-up");
        pilot.StartEngine();
        game.Pass(3f);
        Airport airport = Airports.City;
        take.Mark("taxi");
        pilot.TaxiTo(airport.Along(160f).Position);
        pilot.LineUp(airport.Heading);
        take.Mark("take-off");
        pilot.TakeOff(airport.Heading, metres: 80f);
        game.Tap(KeyBindings.Gear);
        Vector3 ahead = airport.Threshold.At(0f, 6000f).Position.WithY(airport.Threshold.Position.Y + 150f);
        foreach ((float throttle, string label) in (ReadOnlySpan<(float, string)>)
            [(0.8f, "cruise"), (0.4f, "throttle back"), (1f, "full"), (0.6f, "cruise")])
        {
            take.Mark(label);
            game.Pass(8f, () => pilot.Toward(ahead, throttle));
        }

        game.StopListening();
        return take;
    }

    /// <summary>
    /// The engine's start and idle, a standing start up through the gears and the boost, a hard stop and idle again;
    /// then from the seat inside, a little way in reverse, a pull away and a stop.
    /// </summary>
    private static SoundTake Drive(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        CarPhysics parked = Rides.Nearest<CarPhysics>(game);
        var take = new SoundTake("car", game.Listen(), "rpm", lowHertz: 18f, highHertz: 55f);
        CarPhysics car = Rides.Board(game, parked);
        KDV_CarController drive = car.KDVController;
        take.Heard.Follow(() => drive.engineRunning ? drive.engineRPM : float.NaN);
        var driver = new CarPilot(game, car);
        take.Mark("start");
        driver.WaitForEngine();
        game.Pass(3f);
        Airport airport = Airports.City;
        take.Mark("to the runway");
        driver.DriveTo(airport.Along(60f).Position, kmh: 30f, "drives onto the runway");
        driver.DriveTo(airport.Along(110f).Position, kmh: 20f, "lines up");
        driver.StopHere();
        take.Mark("idle");
        game.Pass(3f);
        take.Mark("through the gears");
        Vector3 far = airport.Along(airport.Length).Position;
        game.Hold(Key.W);
        game.Within(25f, () => car.Speed * KmhForEachMetreASecond > 130f, () => driver.SteerToward(far));
        take.Mark("boost");
        game.Hold(KeyBindings.Boost);
        game.Pass(3f, () => driver.SteerToward(far));
        game.Release(KeyBindings.Boost);
        game.Release(Key.W);
        take.Mark("brake");
        driver.StopHere();
        take.Mark("idle");
        game.Pass(4f);
        InTheCabin(game, take, driver, far);
        game.StopListening();
        return take;
    }

    /// <summary>From the driver's seat: reverse a little, pull away and brake, with the wind and the gearbox heard.</summary>
    private static void InTheCabin(Playthrough game, SoundTake take, CarPilot driver, Vector3 far)
    {
        take.Mark("in the cabin");
        game.Tap(KeyBindings.View);
        game.Pass(1f);
        take.Mark("reverse");
        game.Hold(Key.S);
        game.Until("reverses at 12 km/h", () => driver.Kmh <= -12f, seconds: 10f);
        game.Pass(1.5f);
        game.Release(Key.S);
        driver.StopHere();
        take.Mark("pull away");
        game.Hold(Key.W);
        game.Within(15f, () => driver.Kmh > 70f, () => driver.SteerToward(far));
        game.Release(Key.W);
        take.Mark("brake");
        driver.StopHere();
        game.Pass(2f);
    }

    /// <summary>A helicopter climbs, its engine is cut high over the runway, and it falls.</summary>
    private static SoundTake Crash(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        var take = new SoundTake("crash", game.Listen(), "rotor rpm", lowHertz: 35f, highHertz: 80f) { JudgesPitch = false };
        take.Heard.Follow(() => RotorRpm(helicopter));
        var pilot = new HelicopterPilot(game, helicopter);
        take.Mark("take-off");
        pilot.TakeOff(metres: 40f);
        pilot.FlyTo(Airports.City.Along(200f).Raised(120f).Position);
        take.Mark("engine cut");
        game.Tap(KeyBindings.Engine);
        game.Until("falls with the engine off", () => helicopter.IsCrashed, 40f);
        take.Mark("crash");
        game.Pass(5f);
        game.StopListening();
        return take;
    }

    /// <summary>The lowest and the highest of a series, but for the twentieth beyond each.</summary>
    private static string Spread(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? "none" : $"{Figure(sorted[sorted.Length / 20])}-{Figure(sorted[sorted.Length * 19 / 20])}";

        static string Figure(float value) => value >= 10f ? $"{value:0}" : $"{value:0.00}";
    }

    private static float RotorRpm(HelicopterPhysics helicopter) =>
        helicopter.GetEngineOn() ? helicopter.SpeedPale / DegreesASecondForEachRpm : float.NaN;

    private static void HoldFor(Playthrough game, Key key, float seconds)
    {
        game.Hold(key);
        game.Pass(seconds);
        game.Release(key);
    }
}
