using Jitter2.Dynamics;

namespace Skyvantor.Engine.Physics;

/// <summary>The wheels of one body, which are solved together.</summary>
internal sealed class Axles(Body body)
{
    private const int Iterations = 8;

    /// <summary>Square metres; keeps the sharing of weight sound when the wheels stand in one line.</summary>
    private const float LeastSpread = 0.01f;

    private readonly List<Wheel> wheels = [];

    public void Add(Wheel wheel)
    {
        wheels.Add(wheel);
        body.WakeUp();
    }

    public void Remove(Wheel wheel)
    {
        wheels.Remove(wheel);
        body.WakeUp();
    }

    public void FeelForGround()
    {
        foreach (Wheel wheel in wheels)
        {
            wheel.FeelForGround(body);
        }

        ShareWeight();
    }

    public void Solve(ref RigidBodyData state, float seconds)
    {
        foreach (Wheel wheel in wheels)
        {
            wheel.Prepare(state, seconds);
        }

        for (int i = 0; i < Iterations; i++)
        {
            foreach (Wheel wheel in wheels)
            {
                wheel.Iterate(ref state, seconds);
            }
        }

        foreach (Wheel wheel in wheels)
        {
            wheel.Finish(state, seconds);
        }
    }

    /// <summary>Wheels nearer the centre of mass bear more, so that the body stands level on its springs.</summary>
    private void ShareWeight()
    {
        Vector2 middle = Vector2.Zero;
        foreach (Wheel wheel in wheels)
        {
            middle += wheel.MountOffset.XZ / wheels.Count;
        }

        var spread = new Vector2(LeastSpread);
        foreach (Wheel wheel in wheels)
        {
            spread += (wheel.MountOffset.XZ - middle) * (wheel.MountOffset.XZ - middle);
        }

        foreach (Wheel wheel in wheels)
        {
            float share = 1f / wheels.Count - Vector2.Dot(middle / spread, wheel.MountOffset.XZ - middle);
            wheel.RestLoad = Scalar.Clamp01(share) * body.Mass * -Simulation.Gravity.Y;
        }
    }
}
