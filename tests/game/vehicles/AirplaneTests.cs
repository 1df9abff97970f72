/*
 * Boards, flies and wrecks the aircraft of the free flight scene. The constructor loads the scene,
 * the helpers find aircraft through the spawns that hold them, and Board hands one to the player.
 * The tests then set engine, speed or status by hand, run frames and read the outcome from the
 * aircraft and from Config. Aircraft are looked up at the moment of asking, so a test that gives a
 * spawn a new vehicle must look again.
 */
namespace Skyvantor.Tests;

/// <summary>The airplanes at the City, with the player beside them on the apron.</summary>
public sealed class AirplaneTests : EngineTest
{
    public AirplaneTests()
    {
        GameContent.Install();
        Scenes.Load(SceneNames.FreeFlight);
        // The spawns need some running time before the helpers look for the vehicles that stand on
        // them.
        RunSeconds(2f);
    }

    private static AircraftPhysics LandAirplane => Airplanes.First(static plane => !plane.hasWaterLanding);

    private static AircraftPhysics Seaplane => Airplanes.First(static plane => plane.hasWaterLanding);

    private static IEnumerable<AircraftPhysics> Airplanes => Standing<AircraftPhysics>();

    private static HelicopterPhysics Helicopter => Standing<HelicopterPhysics>().First();

    /// <summary>
    /// Either sign will do: the character's status or the step of a failed ending.
    /// </summary>
    private static bool IsPlayerDead =>
        Config.MyCharacter.Status == Character.StatusEnum.Dead || Config.Step == Config.stepFinFailed;

    [Fact]
    public void AnAirplaneThatAppearsLeavesTheFlownOnesEngineControlsAlone()
    {
        AircraftPhysics flown = Board(LandAirplane);
        flown.MyEngine.SetEngine(on: true, init: true);
        RunSeconds(2f);
        ToolEngine tool = Config.MyControl.myEngineTool;
        // Read after two seconds of running, when the needle has had time to settle.
        float needle = tool.rectAiguille.Transform.EulerAngles.Z;

        // The new seaplane sets itself up while another airplane is flown. The engine tool is
        // shared through Config, so that set-up could reach the flown airplane's buttons and
        // needle.
        SpawnOne jetty = Seaplane.CurrentSpawn!;
        jetty.CreateNewVehicle(Config.MyVehicleManager.GetVehicleFromID(jetty.GetVehicleID()));
        RunSeconds(1f);

        // The stop button shown and the start button hidden mean that the tool still takes the
        // engine to be on.
        Assert.True(tool.goBTStop.IsActiveSelf && !tool.goBTStart.IsActiveSelf);
        Assert.Equal(needle, tool.rectAiguille.Transform.EulerAngles.Z, tolerance: 1f);
    }

    [Theory]
    [InlineData("airplane", false)]
    [InlineData("seaplane", false)]
    [InlineData("helicopter", false)]
    [InlineData("airplane", true)]
    [InlineData("helicopter", true)]
    public void OnlyTheFailureOfTheAircraftBeingFlownKillsThePlayer(string kind, bool isFlown)
    {
        FlyingVehicle aircraft = kind switch
        {
            "airplane" => LandAirplane,
            "seaplane" => Seaplane,
            _ => Helicopter,
        };
        // When not boarded, the aircraft fails while the player stands on the apron and must live.
        if (isFlown)
        {
            Board(aircraft);
        }

        (aircraft as AircraftPhysics)?.FailedCrash(1f);
        (aircraft as HelicopterPhysics)?.FailedCrash(1f);
        // Gives the failure time to reach the player, so that a death that should not happen would
        // show as well.
        RunSeconds(4f);

        Assert.True(aircraft.IsCrashed);
        Assert.Equal(isFlown, IsPlayerDead);
    }

    [Fact]
    public void BoardingAnAirplaneMakesTheWaterThatAWreckSankThroughSolidAgain()
    {
        // One afloat on the sea, the water that the wreck sinks through, and not on the lake above it.
        AircraftPhysics seaplane = Airplanes.First(static plane => plane.hasWaterLanding
            && plane.Transform.Position.Y < Waters.SeaLevel + 5f);
        BoxSolid water = Config.MyKestrune.AllWater.First(static water => water.Owner.IsActive);
        AircraftPhysics wreck = LandAirplane;
        wreck.IsJumpingOut = true;
        wreck.FailedWater(water);
        // As a trigger the water holds nothing up: the wreck can sink, but so would the seaplane
        // boarded next.
        Assert.True(water.IsTrigger);

        Board(seaplane);
        RunSeconds(3f);

        Assert.False(water.IsTrigger);
        Assert.Equal(AircraftPhysics.StatusEnum.Water, seaplane.Status);
        // A seaplane that had sunk would be below this range.
        Assert.InRange(seaplane.Transform.Position.Y, 0.5f, 2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GearRaisedJustBeforeLiftingOffDoesNoHarmInTheAir(bool liftsOff)
    {
        AircraftPhysics airplane = Board(LandAirplane);
        airplane.MyEngine.SetEngine(on: true, init: true);
        RunSeconds(0.5f);
        // The gear goes up with the wheels still on the ground. The row that lifts off passes only
        // if the half second that follows does not yet wreck the airplane.
        airplane.GearOnOff(false);
        RunSeconds(0.5f);
        if (liftsOff)
        {
            // Stands in for a take-off: 60 m of height, 35 m/s forward to keep it flying, and then
            // the switch to flight, which would otherwise come from the run along the ground.
            airplane.Transform.Position += Vector3.Up * 60f;
            airplane.thisRigidbody.Velocity = airplane.Transform.Forward * 35f;
            airplane.SwitchFly();
        }

        RunSeconds(2f);

        Assert.Equal(!liftsOff, airplane.IsCrashed);
        Assert.Equal(!liftsOff, IsPlayerDead);
        // Only the airplane that stayed down has a loss to explain, and the text must name the
        // gear.
        if (!liftsOff)
        {
            Assert.Equal(AircraftPhysics.GearUpText, Config.MyKestrune.LostExplication);
        }
    }

    /// <summary>
    /// In flight a trail streams from each wing's tip and wobbles from side to side; on the ground there is none.
    /// </summary>
    [Fact]
    public void TrailsStreamFromTheWingTipsInFlightAndWobble()
    {
        AircraftPhysics airplane = Board(LandAirplane);
        airplane.MyEngine.SetEngine(on: true, init: true);
        RunSeconds(0.5f);
        // The engine is running already, so it is the flight and not the engine that brings the
        // trails out.
        Assert.False(airplane.TrailerAutonome.Owner.IsActive);

        airplane.Transform.Position += Vector3.Up * 60f;
        airplane.thisRigidbody.Velocity = airplane.Transform.Forward * 35f;
        airplane.SwitchFly();
        var sideways = new List<float>();
        for (int frame = 0; frame < 50; frame++)
        {
            RunFrames();
            // One sample a frame of the sideways place, relative to the parent, so the airplane's
            // own motion does not count.
            sideways.Add(airplane.TrailerAutonome.Owner.FindInChildren<TrailTurbulence>()!.Transform.LocalPosition.X);
        }

        Emitter[] trails = [.. airplane.TrailerAutonome.Owner.FindAllInChildren<Emitter>()];
        Assert.Equal(2, trails.Length);
        Assert.All(trails, static trail => Assert.True(trail.ParticleCount > 10, $"{trail.ParticleCount} particles"));
        // In the airplane's own space X runs across the wings, so one trail must lie beyond 2 m on
        // each side, whatever the heading.
        float[] across = [.. trails.Select(trail => airplane.Transform.PointToLocal(trail.Transform.Position).X)];
        Assert.True(across.Min() < -2f && across.Max() > 2f, $"the trails are {string.Join(" and ", across)} m across");
        // The lower bound shows that the trail wobbles at all, the upper one that it stays within
        // a few centimetres.
        Assert.InRange(sideways.Max() - sideways.Min(), 0.01f, 0.07f);
    }

    /// <summary>
    /// The trail is drawn where the airplane is, between its steps too, when frames come faster than steps: carried
    /// to where the airplane is in its steps, it stood still in the frames between and laid its vapour in heaps.
    /// </summary>
    [Fact]
    public void TheTrailIsDrawnWithTheAirplaneWhenFramesComeFasterThanSteps()
    {
        AircraftPhysics airplane = Board(LandAirplane);
        airplane.MyEngine.SetEngine(on: true, init: true);
        RunSeconds(0.5f);
        airplane.Transform.Position += Vector3.Up * 60f;
        airplane.thisRigidbody.Velocity = airplane.Transform.Forward * 35f;
        airplane.SwitchFly();
        float apart = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            // Three frames to a step, so most of the frames fall between steps, where the two
            // could come apart.
            Runtime.RunFrame(Clock.Step / 3f);
            Vector3 drawn = airplane.TrailerAutonome.DrawnMatrix.Translation;
            // The largest gap of all the frames is kept, so a single bad frame is enough to fail.
            apart = MathF.Max(apart, Vector3.Distance(drawn, airplane.TrailerEffect.DrawnMatrix.Translation));
        }

        Assert.True(apart < 0.01f, $"the trail was drawn {apart} m from the airplane");
    }

    /// <summary>
    /// The first two rows stand just below and at the threshold; the third is far enough along, but
    /// its engine has a failure.
    /// </summary>
    [Theory]
    [InlineData(0.69f, false, false)]
    [InlineData(0.7f, false, true)]
    [InlineData(0.95f, true, false)]
    public void TheEngineCatchesOnlyIfTheStartButtonIsLetGoLateEnough(float progress, bool fails, bool catches)
    {
        Game.Vehicles.Engine engine = Board(LandAirplane).MyEngine;
        engine.isFailure = fails;
        engine.OnClickStartEngine(true);
        // Both values are set, so the release of the button finds this progress at once, with no
        // frames run in between.
        engine.currentStarting = engine.goalStarting = progress;
        engine.OnClickStartEngine(false);
        RunSeconds(1f);

        Assert.Equal(catches, engine.EngineOn);
        // An engine that catches rests at the threshold, and one that does not falls back to zero.
        Assert.Equal(catches ? engine.seuilRatioToStart : 0f, engine.goalStarting);
    }

    public static TheoryData<int> LandModels => [.. AirplaneCatalogue.Rows
        .Where(static row => !row.Design.IsSeaplane)
        .Select(static row => (int)row.Id)];

    /// <summary>
    /// Full throttle from standing and the stick pulled from the start: the nose must come up, and the wheels off,
    /// close above the lift-off speed, and not ten metres a second later as a stiff nose leg once made them.
    /// </summary>
    [Theory]
    [MemberData(nameof(LandModels))]
    public void AnAirplaneLiftsOffJustAboveItsTakeOffSpeed(int id)
    {
        // The spawn is taken before its vehicle is replaced. The later lookup walks the spawns in
        // the same order and finds the new model on it.
        SpawnOne apron = LandAirplane.CurrentSpawn!;
        apron.CreateNewVehicle(Config.MyVehicleManager.GetVehicleFromID(id));
        RunSeconds(1f);
        AircraftPhysics airplane = Board(LandAirplane);
        airplane.MyEngine.SetEngine(on: true, init: true);
        RunSeconds(1f);
        float liftOff = 0f;
        // At most 40 seconds of game time. The controls are written again before each frame, so a
        // change made to them during a frame does not last.
        for (float t = 0f; t < 40f && airplane.Status != AircraftPhysics.StatusEnum.Fly; t += Clock.Step)
        {
            (airplane.Thrust, airplane.Pitch, airplane.AutoHandBrake) = (1f, -1f, false);
            RunFrames();
            // The last value kept is the speed after the frame in which the status turned to Fly.
            liftOff = airplane.Speed;
        }

        string state = $"{airplane.Status} at {airplane.Speed:0.0} m/s, nose down {airplane.FrontWheel.IsGrounded}";
        Assert.True(airplane.Status == AircraftPhysics.StatusEnum.Fly, state);
        // For a take-off speed of 30 m/s the wheels must be off by 32.4.
        Assert.InRange(liftOff, airplane.GROUND_TAKEOFF_SPEED, 1.08f * airplane.GROUND_TAKEOFF_SPEED);
    }

    /// <summary>A walker once passed through a high wing's struts, both walking by and on the way to the door.</summary>
    [Fact]
    public void AHighWingsStrutsAreSolidAndAWalkerFromAheadIsLedRoundThemToTheDoor()
    {
        AirplaneDesign design = AirplaneDesigns.Cesna;
        AircraftPhysics airplane = Airplanes.First(plane => plane.Name == design.Name);
        Transform frame = airplane.Transform.Child("Frame")!;
        (Vector3 foot, Vector3 top) = Airframe.Strut(design);
        Vector3 across = airplane.Transform.Forward;
        // Strut gives the points of one side; turning the sign of X mirrors them to the other
        // wing.
        foreach (Vector3 side in (Vector3[])[Vector3.One, new Vector3(-1f, 1f, 1f)])
        {
            // A point two fifths of the way up the strut. The line runs through it from one metre
            // ahead to one metre behind.
            Vector3 middle = frame.PointToWorld(Vectors.Lerp(foot, top, 0.4f) * side);
            Assert.True(Cast.Line(middle + across, middle - across, out _, LayerSet.Of(Layers.Vehicle), triggers: false));
        }

        // The walker starts about 4 m ahead of the frame's origin, a little to one side, and faces
        // the airplane.
        Config.MyCharacter.ForcePositionRotation(frame.PointToWorld(new Vector3(0.3f, 0.1f, 4f)), -across);
        RunSeconds(1f);
        Config.MyCharacter.StartGoToInteraction();
        float walked = 0f;
        // Boarding changes PlayerControl and ends the walk; after 12 seconds it is given up, and
        // the last check fails.
        while (Config.PlayerControl != Config.PlayerControlEnum.Airplane && walked < 12f)
        {
            RunSeconds(0.1f);
            walked += 0.1f;

            // Where the strut is lower than a walker's head, the walker keeps off it.
            Vector3 at = frame.PointToLocal(Config.MyCharacter.Transform.Position);
            // The walker passes on the side of negative X, so the sign is turned to compare with
            // the strut. The range runs from its foot to seven tenths of the way up.
            if (-at.X > foot.X && -at.X < Vectors.Lerp(foot, top, 0.7f).X)
            {
                Assert.True(MathF.Abs(at.Z - foot.Z) > 0.35f, $"the walker passes the strut {at.X:0.0} m out");
            }
        }

        Assert.Equal(Config.PlayerControlEnum.Airplane, Config.PlayerControl);
    }

    /// <summary>
    /// A spawn that is empty or holds another kind of vehicle gives null, which OfType drops.
    /// </summary>
    private static IEnumerable<T> Standing<T>()
        where T : VehiclePhysics => Config.MyKestrune.AllSpawn
        .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<T>())
        .OfType<T>();

    /// <summary>
    /// A vehicle that is not an AircraftPhysics is boarded as a helicopter. The half second lets
    /// the change of control take hold, and the vehicle is returned so that the call can stand in
    /// an assignment.
    /// </summary>
    private static T Board<T>(T vehicle)
        where T : VehiclePhysics
    {
        Config.PlayerControlEnum kind = vehicle is AircraftPhysics
            ? Config.PlayerControlEnum.Airplane
            : Config.PlayerControlEnum.Helicopter;
        Config.MyControl.ChangeControl(kind, init: true, vehicle);
        RunSeconds(0.5f);
        return vehicle;
    }
}
