/*
 * Flies a computer-piloted airplane and a helicopter round their circuits of the City airport,
 * above a flat slab, and checks the climb, the attitude and the place of landing. Each test builds
 * a pilot and a circuit, hands both to Fly, then judges the Flight that Fly has filled in frame by
 * frame, together with the pilot's final pose. Fly ends when the pilot has no goal left or the
 * time limit is reached, so both tests assert the time first, to tell a landing from a timeout.
 */
namespace Skyvantor.Tests;

/// <summary>The computer's airplane and helicopter flying their circuits of the City airport.</summary>
public sealed class ComputerAircraftTests : EngineTest
{
    /// <summary>
    /// Simulated seconds, added up from Clock.Step. It bounds the loop in Fly, so that a pilot that
    /// never finishes fails its test instead of hanging it.
    /// </summary>
    private const float LongestFlightSeconds = 600f;

    private readonly SceneObject traffic = Stage.Add(new SceneObject("Traffic"));

    /// <summary>A level slab for the runway and the apron, on which the models must rest and never sink.</summary>
    public ComputerAircraftTests()
    {
        const float Thickness = 1f;
        // Lowered by half the thickness so that the slab's top face, not its middle, is level with
        // the threshold.
        Vector3 centre = City.Runway.Centre.Position.WithY(City.Threshold.Position.Y - Thickness / 2f);
        SceneObject slab = Stage.Add(new SceneObject("Runway") { Layer = Layers.Terrain });
        slab.Transform.SetPose(centre, City.Threshold.Rotation);
        slab.Add(new BoxSolid { Size = new Vector3(600f, Thickness, 3f * City.Length) });
    }

    private static Airport City => Airports.City;

    [Fact]
    public void TheAirplaneTakesOffFliesItsCircuitWithTheGearUpAndLandsWhereItSetOff()
    {
        AircraftAI pilot = ComputerAircraft.Airplane(traffic, AirplaneDesigns.Cesna);
        Flight flight = Fly(pilot, AirportCircuits.Airplane(traffic, City));
        Spot rest = AirportCircuits.RestingPlace(City);
        float runway = City.Threshold.Position.Y;

        Assert.True(flight.Seconds < LongestFlightSeconds, "did not land");
        Assert.InRange(flight.LiftOffSpeed, 0.7f * pilot.MAXSPEED, pilot.MAXSPEED);
        Assert.InRange(flight.LiftOffAhead, 300f, City.Length);
        // Highest is a world height of the aircraft's origin, which is taken to stand OriginHeight
        // above the runway at rest, so both come off to leave the climb alone.
        float climb = flight.Highest - ComputerAircraft.OriginHeight - runway;
        Assert.True(climb > 120f, $"climbed only to {climb:0} m");
        Assert.True(
            flight.Lowest > runway - 0.01f,
            $"sank {runway - flight.Lowest:0.00} m into the runway {flight.LowestAhead:0} m along");
        Assert.True(flight.WasGearUp && pilot.GearON, "did not raise and lower its gear");
        // A null touchdown fails this pattern as well, so a flight that never came back down is
        // caught here.
        Assert.True(flight.TouchdownAhead is > 0f and < 400f, $"touched down {flight.TouchdownAhead:0} m along");
        Assert.Equal(rest.Position, pilot.Transform.Position, Metres(0.5f));
        Assert.Equal(rest.Heading, pilot.Transform.EulerAngles.Y, Degrees(5f));
    }

    [Fact]
    public void TheHelicopterLandsOnItsPadFacingAsItSetOffAndNeverPitchesSteeply()
    {
        AircraftAI pilot = ComputerAircraft.Helicopter(traffic, HelicopterDesign.All[0]);
        Spot pad = AirportCircuits.Helipad(City);
        Flight flight = Fly(pilot, AirportCircuits.Helicopter(traffic, City));

        Assert.True(flight.Seconds < LongestFlightSeconds, "did not land");
        Assert.True(flight.Highest > pad.Position.Y + 80f, $"climbed only to {flight.Highest - pad.Position.Y:0} m");
        Assert.True(flight.SteepestPitch < 20f, $"pitched {flight.SteepestPitch:0}°");
        Assert.Equal(pad.Position, pilot.Transform.Position, Metres(0.5f));
        Assert.Equal(pad.Heading, pilot.Transform.EulerAngles.Y, Degrees(5f));
    }

    private static Flight Fly(AircraftAI pilot, CheckPoint start)
    {
        RunFrames();
        pilot.SetGoalAndGo(start);
        var flight = new Flight { Lowest = float.MaxValue };
        Vector3 origin = start.Transform.Position;
        Vector3 ahead = City.Threshold.Rotation * Vector3.Forward;
        bool isAirborne = false;
        while (pilot.CurrentGoal is not null && flight.Seconds < LongestFlightSeconds)
        {
            Vector3 before = pilot.Transform.Position;
            RunFrames();
            Vector3 now = pilot.Transform.Position;
            flight.Seconds += Clock.Step;
            // Metres past the threshold in the runway's direction, with any sideways offset
            // dropped by the dot product; it is negative before the threshold.
            float along = Vector3.Dot(now - City.Threshold.Position, ahead);
            // The lowest height is read from the child that carries the model, since that can sink
            // into the slab while the root does not.
            float model = pilot.Transform.Child("Frame")!.Position.Y;
            if (model < flight.Lowest)
            {
                (flight.Lowest, flight.LowestAhead) = (model, along);
            }

            flight.Highest = MathF.Max(flight.Highest, now.Y);
            float pitch = MathF.Abs(Scalar.AngleDiff(0f, pilot.Transform.EulerAngles.X));
            flight.SteepestPitch = MathF.Max(flight.SteepestPitch, pitch);
            // Latched: one frame with the gear up is enough, and lowering it again for the landing
            // does not clear it.
            flight.WasGearUp |= !pilot.GearON;
            if (!isAirborne && now.Y > origin.Y + 1f)
            {
                (isAirborne, flight.LiftOffAhead) = (true, along);
                // Speed comes from the distance covered in this one frame: 0.5 m in a step of 0.02
                // s would give 25 m/s.
                flight.LiftOffSpeed = Vector3.Distance(before, now) / Clock.Step;
            }
            else if (isAirborne && flight.TouchdownAhead is null && flight.WasGearUp && now.Y < origin.Y + 0.01f)
            {
                // Lift-off needs 1 m above the start, touchdown a return to within 1 cm of it.
                // Demanding that the gear has been up, and that no touchdown is noted yet, keeps
                // only the first landing after the climb.
                flight.TouchdownAhead = along;
            }
        }

        return flight;
    }

    /// <summary>
    /// The hash is the same for all values because two vectors within the tolerance count as equal,
    /// and equal values must not differ in hash.
    /// </summary>
    private static IEqualityComparer<Vector3> Metres(float tolerance) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < tolerance, static _ => 0);

    private static IEqualityComparer<float> Degrees(float tolerance) =>
        EqualityComparer<float>.Create((a, b) => MathF.Abs(Scalar.AngleDiff(a, b)) < tolerance, static _ => 0);

    /// <summary>
    /// Highest follows the pilot's root but Lowest follows its "Frame" child, so the two are not
    /// heights of the same point. Lowest has to start at a huge value, or its default of zero could
    /// stand as the minimum.
    /// </summary>
    private sealed class Flight
    {
        public float Seconds;
        public float Highest;
        public float Lowest;
        public float LowestAhead;
        public float SteepestPitch;
        public float LiftOffAhead;
        public float LiftOffSpeed;
        public float? TouchdownAhead;
        public bool WasGearUp;
    }
}
