/*
 * Sails a computer boat round four gates and checks the lap, the rule for passing a gate and the
 * choice of gates. The constructor launches the world and builds the course off the stage, so a
 * test can still change the gates. Rival then puts race, course and boat on the stage together,
 * and the tests read the boat's public state as frames go by.
 */
namespace Skyvantor.Tests;

/// <summary>A computer boat on a course of four gates off the City's jetty, in the real world.</summary>
public sealed class BoatAITests : EngineTest
{
    private static readonly Jetty jetty = Waters.CityJetty;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay below
    /// jetty.
    /// </summary>
    private static readonly Spot Start = jetty.Root.At(0f, 150f);

    private readonly SceneObject course = new("Course");
    private readonly List<Transform> gates = [];

    public BoatAITests()
    {
        WorldScene.Launch();

        // As when the player is out in a boat.
        Array.ForEach(Config.MyKestrune.AllWater, static water => water.IsTrigger = true);
        // Out through the first, round two marks offshore, and in behind the first again; each faces from the last.
        Spot[] marks =
        [
            Start, jetty.Root.At(0f, 250f), jetty.Root.At(150f, 450f), jetty.Root.At(-150f, 450f),
            jetty.Root.At(-100f, 150f),
        ];
        // Begins at 1 because the first mark is the start and no gate; it serves to give the first
        // gate its direction. That gate, 100 straight ahead of the start, therefore faces the way
        // the jetty does.
        for (int i = 1; i < marks.Length; i++)
        {
            Vector3 at = marks[i].Position;
            var facing = new Spot(at, (at - marks[i - 1].Position).Heading);
            gates.Add(course.AddChild($"Gate {i}", facing.Position, facing.Rotation).Transform);
        }
    }

    [Fact]
    public void ItSailsTheLapAndStopsSteeringASecondAfterTheFinish()
    {
        BoatAI rival = Rival(Start);
        rival.StartMision();
        rival.canControl = true;
        float[] closest = [.. gates.Select(static _ => float.MaxValue)];
        // The condition also does the measuring: it runs after every frame, so closest keeps the
        // smallest level distance to each gate during the whole lap, the finishing frame included.
        bool hasFinished = RunUntil(() =>
        {
            for (int i = 0; i < gates.Count; i++)
            {
                closest[i] = MathF.Min(closest[i], (gates[i].Position - rival.Transform.Position).Flat.Length());
            }

            return rival.isFinnished;
        }, seconds: 120f);

        Assert.True(hasFinished, $"at gate {rival.currentWaypoint} of lap {rival.lap}");
        Assert.Equal(1, rival.lap);
        // After the last gate the count goes back to 0, so a finished lap reads as lap 1, waypoint
        // 0.
        Assert.Equal(0, rival.currentWaypoint);
        Assert.All(closest, static metres => Assert.InRange(metres, 0f, 40f));
        // The boat is to cross the line at speed, not to brake for it.
        Assert.True(rival.carController.Speed > 5f, $"crossed the line at {rival.carController.Speed} m/s");
        // A little more than the second for which it goes on steering after the finish.
        RunSeconds(1.2f);
        Assert.False(rival.canControl);
        Assert.Equal(0f, rival.carController.thrust);
    }

    /// <summary>Beyond a gate's line counts however far to the side; near it counts from any side.</summary>
    [Theory]
    [InlineData(300f, 10f, true)]
    [InlineData(-300f, 10f, true)]
    [InlineData(0f, -30f, true)]
    [InlineData(300f, -10f, false)]
    [InlineData(0f, -60f, false)]
    public void AGateIsPassedBeyondItsLineOrNearIt(float right, float ahead, bool passes)
    {
        // The boat is placed relative to the first gate. Ten short of the line and 300 aside is
        // not passed, while 30 short and straight in front is near enough; 60 short is not.
        var gate = new Spot(gates[0].Position, gates[0].EulerAngles.Y);
        BoatAI rival = Rival(gate.At(right, ahead));
        rival.canControl = true;
        RunFrames();
        Assert.Equal(passes ? 1 : 0, rival.currentWaypoint);
    }

    [Fact]
    public void ItSkipsTheGatesThatAreSwitchedOff()
    {
        // Switched off before Rival builds the boat, whose list then has the other three in their
        // old order.
        gates[1].Owner.SetActive(false);
        BoatAI rival = Rival(Start);
        Assert.Equal([gates[0], gates[2], gates[3]], rival.AllWaypoints);
    }

    /// <summary>
    /// Moves the one course under a new race, so a test calls it once. The race is on the stage
    /// before the boat is added to it.
    /// </summary>
    private BoatAI Rival(Spot start)
    {
        SceneObject race = Stage.Add(new SceneObject("Race"));
        race.AddChild(course);
        return BoatBuilder.AddRival(race, start, course);
    }

    /// <summary>
    /// Counts simulated time, one step per frame, so the limit does not depend on the speed of the
    /// machine. The condition is first asked after one frame, and false means that the time ran
    /// out.
    /// </summary>
    private static bool RunUntil(Func<bool> condition, float seconds)
    {
        for (float waited = 0f; waited < seconds; waited += Clock.Step)
        {
            RunFrames();
            if (condition())
            {
                return true;
            }
        }

        return false;
    }
}
