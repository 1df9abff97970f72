/*
 * Checks Wheel on a 1200 kg box car with four of them, made afresh by the constructor for each
 * test: driving, steering and braking on level ground, spinning under too much torque, and turning
 * freely in the air. The tests set torque, brake and steering on the wheels, run the simulation
 * and read the car's motion and the wheels' slip and speed.
 */
namespace Skyvantor.Tests;

public sealed class WheelTests : PhysicsTest
{
    private readonly Body car = new() { Mass = 1200f };
    private readonly List<Wheel> wheels = [];

    public WheelTests()
    {
        Place(new BoxSolid { Size = new Vector3(2f, 0.6f, 4f) }, Vector3.Up, car);
        // The order matters to the tests: 0 and 1 are the front pair, which steers, and 3 is the
        // rear right.
        foreach (Vector3 corner in new Vector3[] { new(-1, 0, 1.5f), new(1, 0, 1.5f), new(-1, 0, -1), new(1, 0, -1) })
        {
            wheels.Add(car.Owner.AddChild("wheel", corner).Add(new Wheel()));
        }
    }

    [Fact]
    public void ItStandsLevelDrivesSteersRightAndBrakes()
    {
        Floor();
        RunSeconds(3f);
        AssertNear(Vector3.Up * 0.65f, car.Position);
        Assert.True(wheels[0].TryGetGround(out WheelHit hit));
        Assert.Equal((0f, 0f), (hit.ForwardSlip, hit.SidewaysSlip));

        wheels.ForEach(wheel => wheel.MotorTorque = 300f);
        RunSeconds(5f);
        // Four torques of 300 at a radius of 0.5 push with 2400 N, or 2 m/s² on this mass: 10 m/s
        // after 5 s at the very most.
        Assert.InRange(car.Velocity.Z, 9f, 10f);
        Assert.Equal(car.Velocity.Z / 0.5f * 60f / MathF.Tau, wheels[0].Rpm, 12f);

        wheels[0].SteerAngle = wheels[1].SteerAngle = 10f;
        RunSeconds(1f);
        wheels[3].TryGetGround(out hit);
        Assert.True(car.AngularVelocity.Y > 0.4f && hit.SidewaysSlip < 0f);

        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0f, 5000f));
        RunSeconds(6f);
        Assert.True(car.IsAsleep);
    }

    [Fact]
    public void TooMuchTorqueSpinsTheWheels()
    {
        Floor("terrain");
        // This asks for 40,000 N, over three times the car's weight, so the tyres must slip.
        wheels.ForEach(wheel => wheel.MotorTorque = 5000f);
        RunSeconds(3f);
        Assert.True(wheels[3].TryGetGround(out WheelHit hit) && hit.ForwardSlip > 0.5f);
        Assert.InRange(car.Velocity.Z, 10f, 25f);
    }

    [Fact]
    public void InTheAirAWheelSpinsAndABrakeNeverReversesIt()
    {
        // No floor is placed, so the car falls and nothing but the motor turns the wheel.
        wheels[0].MotorTorque = -100f;
        RunSeconds(1f);
        Assert.True(wheels[0].Rpm < -300f && !wheels[0].IsGrounded);
        wheels[0].BrakeTorque = 9000f;
        RunFrames(3);
        // So strong a brake could overshoot within a step; it must stop the wheel at exactly 0.
        Assert.Equal(0f, wheels[0].Rpm);
    }
}
