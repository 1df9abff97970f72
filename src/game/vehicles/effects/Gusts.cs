namespace Skyvantor.Game.Vehicles;

/// <summary>Rough air: one wave for each axis, whose strengths are drawn anew from time to time.</summary>
public abstract class Gusts : Component
{
    private const int StrengthSteps = 200;

    public float turbulenceForce = 1f;

    protected Body thisRigidbody = null!;
    protected float countX;
    protected float countZ;
    protected float countY;

    /// <summary>Seconds since the strengths were drawn.</summary>
    protected float countRandom;

    protected float force01Z;
    protected float force01X;
    protected float force01Y;

    /// <summary>Each wave times its strength.</summary>
    protected Vector3 Waves => new(
        CosSinFast.Sine(countX) * force01X,
        CosSinFast.Sine(countY) * force01Y,
        CosSinFast.Sine(countZ) * force01Z);

    public virtual void RandomForce()
    {
        force01X = DrawStrength();
        force01Z = DrawStrength();
        force01Y = DrawStrength();
    }

    protected override void OnWake() => thisRigidbody = Owner.Get<Body>();

    protected void AdvancePhases(Vector3 radiansPerSecond)
    {
        Wave.Advance(ref countX, radiansPerSecond.X);
        Wave.Advance(ref countY, radiansPerSecond.Y);
        Wave.Advance(ref countZ, radiansPerSecond.Z);
    }

    private static float DrawStrength() => Utils.nbRandom(StrengthSteps) * 2f / StrengthSteps - 1f;
}
