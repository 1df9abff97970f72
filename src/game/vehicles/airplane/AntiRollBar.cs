namespace Skyvantor.Game.Vehicles;

/// <summary>Couples the two wheels of an axle, so that the body leans less.</summary>
public sealed class AntiRollBar : Component
{
    public required Wheel WheelL;
    public required Wheel WheelR;

    /// <summary>Newtons for a whole travel of difference.</summary>
    public float AntiRoll = 5000f;

    private Body carRigidBody = null!;

    protected override void OnStart() => carRigidBody = Owner.Get<Body>();

    protected override void OnStep()
    {
        float force = (Travel(WheelL) - Travel(WheelR)) * AntiRoll;
        Lift(WheelL, -force);
        Lift(WheelR, force);
    }

    /// <summary>0 is fully pressed, 1 fully stretched.</summary>
    private static float Travel(Wheel wheel) => wheel.TryGetGround(out WheelHit hit)
        ? (-wheel.Transform.PointToLocal(hit.Point).Y - wheel.Radius) / wheel.SuspensionDistance
        : 1f;

    private void Lift(Wheel wheel, float force)
    {
        if (wheel.IsGrounded)
        {
            carRigidBody.AddForceAt(wheel.Transform.Up * force, wheel.Transform.Position);
        }
    }
}
