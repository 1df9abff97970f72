/*
 * Checks how AircraftAI and ManBrain follow chains of CheckPoints, including chains of a single
 * point. Each test makes a mover under the shared scene object, gives it the first waypoint
 * through SetGoalAndGo, lets simulated time run and looks at its pose, goal and state.
 * Config.MissionStep is static and decides whether an engine is heard, so it is put back after
 * each test.
 */
namespace Skyvantor.Tests;

/// <summary>How the computer's aircraft and walkers follow their waypoints, on short chains in an empty scene.</summary>
public sealed class MoverRuleTests : EngineTest
{
    private readonly SceneObject scene = Stage.Add(new SceneObject("Movers"));

    public override void Dispose()
    {
        // The setting would outlive this test and reach the next one if it were left as it is.
        Config.MissionStep = Config.mstepNone;
        base.Dispose();
    }

    [Fact]
    public void AnAircraftWhoseFirstWaypointLeadsNowhereWaitsThereAwake()
    {
        AircraftAI pilot = Airplane();
        CheckPoint alone = Chain(Vector3.Zero);
        pilot.SetGoalAndGo(alone);
        RunSeconds(2f);
        Assert.True(pilot.Enabled);
        // A missing goal does not mean a disabled pilot: with no next waypoint the goal is null
        // while the component stays enabled.
        Assert.Null(pilot.CurrentGoal);
        Assert.Equal(Vector3.Zero, pilot.Transform.Position);
    }

    [Fact]
    public void AtTopSpeedNoughtAnAircraftStaysPutButStillTurnsTowardItsGoal()
    {
        AircraftAI pilot = Airplane();
        pilot.SetGoalAndGo(Chain(Vector3.Zero, new Vector3(300f, 0f, 0f), new Vector3(600f, 0f, 0f)));
        pilot.SetMaxSpeed(0f);
        RunSeconds(3f);
        Assert.Equal(Vector3.Zero, pilot.Transform.Position);
        // The goal lies due east and the aircraft starts facing north, so more than 5° of heading
        // shows that it turns without moving.
        Assert.True(pilot.Transform.EulerAngles.Y > 5f, "did not turn towards its goal");
    }

    [Fact]
    public void AShotDownAircraftFliesOnLevelStillPassingItsWaypointsAndTellingOnce()
    {
        AircraftAI pilot = Airplane();
        int told = 0;
        pilot.SetStopFollowEvent = () => told++;
        CheckPoint start = Chain(Vector3.Zero, new Vector3(0f, 40f, 60f), new Vector3(0f, 40f, 900f));
        start.NextGoal!.FollowStop = true;
        // The waypoint is 40 m up and the dead aircraft stays at height 0, so it never comes
        // within 20 m of it in space. That it still passes shows that the height is not held
        // against it.
        start.NextGoal.DistanceOK = 20f;
        pilot.SetGoalAndGo(start);
        pilot.isDead = true;
        RunSeconds(8f);
        Assert.Equal(0f, pilot.Transform.Position.Y);
        Assert.Equal(1, told);
        Assert.Same(start.NextGoal.NextGoal, pilot.CurrentGoal);
    }

    [Fact]
    public void TheEngineIsHeardOnlyWhileAMissionRunsUnlessTheAircraftHumsAlways()
    {
        AircraftAI pilot = Airplane();
        AircraftAI traffic = Airplane();
        ComputerAircraft.HumAlways(traffic);
        traffic.SetGoalAndGo(Chain(Vector3.Zero, new Vector3(0f, 0f, 500f), new Vector3(0f, 0f, 900f)));
        pilot.SetGoalAndGo(Chain(Vector3.Zero, new Vector3(0f, 0f, 500f), new Vector3(0f, 0f, 900f)));
        Config.MissionStep = Config.mstepInGame;
        pilot.StartMission();
        RunSeconds(1f);
        Assert.True(pilot.audioEngine!.IsPlaying);
        Config.MissionStep = Config.mstepNone;
        // The engine falls silent as frames run after the mission has ended, not at the assignment
        // itself.
        RunFrames(2);
        Assert.False(pilot.audioEngine.IsPlaying);
        Assert.True(traffic.Owner.Get<EngineRevs>().Hum!.IsPlaying);
    }

    [Fact]
    public void AWalkerStridesToTheDoorStopsThereAndGoesIn()
    {
        ManBrain walker = Walkers.Person(scene, Troupe.All[1]);
        MotionPlayer steps = walker.Owner.Get<MotionPlayer>();
        Vector3 door = new(8f, 0f, 12f);
        RunFrames();
        walker.SetGoalAndGo(Chain(Vector3.Zero, new Vector3(0f, 0f, 6f), door), hideAtDest: true);
        // The way is 6 m and then 10 m, as the second leg goes 8 m across and 6 m on. After 2 s
        // the walker must still be walking; after 22 s it must have arrived, which takes about
        // 0.73 m/s.
        RunSeconds(2f);
        Assert.True(steps.IsIn(Walkers.Walk) && walker.CharModel.IsActiveSelf);
        RunSeconds(20f);
        Assert.False(walker.Enabled);
        Assert.True((walker.Transform.Position - door).Flat.Length() < 0.1f);
        Assert.True(steps.IsIn(Walkers.Idle) && !walker.CharModel.IsActiveSelf);
    }

    [Fact]
    public void AWalkerWhoseFirstWaypointLeadsNowhereStandsThereWalkingForEver()
    {
        ManBrain walker = Walkers.Person(scene, Troupe.All[0]);
        RunFrames();
        walker.SetGoalAndGo(Chain(new Vector3(3f, 0f, 3f)), hideAtDest: true);
        RunSeconds(5f);
        // Hiding belongs to arriving at the end of a chain; a lone first waypoint does not count
        // as that, so the model stays visible despite hideAtDest.
        Assert.True(walker.Enabled && walker.CharModel.IsActiveSelf);
        Assert.True(walker.Owner.Get<MotionPlayer>().IsIn(Walkers.Walk));
        Assert.Equal(new Vector3(3f, 0f, 3f), walker.Transform.Position);
    }

    /// <summary>
    /// Runs frames before handing the pilot over, so that it has already been on the stage when a
    /// test gives it a goal.
    /// </summary>
    private AircraftAI Airplane()
    {
        AircraftAI pilot = ComputerAircraft.Airplane(scene, AirplaneDesigns.Cesna);
        RunFrames();
        return pilot;
    }

    /// <summary>Waypoints at the points in order, each reached within a few metres, the first facing north.</summary>
    private CheckPoint Chain(Vector3 first, params Vector3[] rest) =>
        Waypoints.Chain(scene, "Chain", new Spot(first), rest.Select(static point => new Waypoint(point, Reach: 5f)));
}
