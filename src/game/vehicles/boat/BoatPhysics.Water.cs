/*
 * Works out one physics step of a boat under way, in small methods that pass their results on
 * through fields. The ray gives groundDistance and GroundType, and from these come inWater and the
 * drag. The velocity in hull axes gives Speed, which gates thrust and rudder. Damp overwrites the
 * body's velocity, so it goes after the rest.
 */
namespace Skyvantor.Game.Vehicles;

// The forces of each physics step: the water below, thrust, buoyancy, righting, rudder and drag.
public sealed partial class BoatPhysics
{
    private const float RayBeyondPivot = 10f;
    private const float SlowForSpinning = 3f;
    private const float SpinningThrustShare = 0.1f;
    private const float SpinningRudder = 0.1f;
    private const float BuoyancyPerKilogram = 9f;
    private const float DeepestBuoyancy = 1f;
    private const float RightingInWater = 0.01f;
    private const float PitchRightingFactor = -10f;
    private const float SteersBySpeedAbove = 1f;

    private void ProbeWater()
    {
        Vector3 origin = Transform.Position + Vector3.Up * rayOffset;
        if (Cast.Ray(origin, Vector3.Down, out Hit hit, rayOffset + RayBeyondPivot, layerMask))
        {
            GroundHit = hit;
            // The ray starts rayOffset above the pivot so that it still meets the surface when the
            // pivot is under it: a hit at 3.5 with an offset of 4 gives -0.5.
            groundDistance = hit.Distance - rayOffset;
            GroundType = hit.Collider.Owner.Layer == Layers.Water ? Config.GroundEnum.Water : Config.GroundEnum.Ground;
        }
        else
        {
            // With nothing in reach it counts as water, and groundDistance keeps its last value.
            GroundType = Config.GroundEnum.Water;
        }
    }

    private void ReadVelocities()
    {
        velocity = Transform.DirectionToLocal(body.Velocity);
        Speed = MathF.Abs(velocity.Z);
        Speed01 = Scalar.Clamp01(Speed / currentMaxVelocity);
        angularVelocity = Transform.DirectionToLocal(body.AngularVelocity);
    }

    private void SetWaterDrag()
    {
        inWater = GroundType == Config.GroundEnum.Water && groundDistance < waterLine;
        (drag, angularDrag) = inWater ? (waterLinearDrag, waterAngularDrag) : (Vector3.One, Vector3.One);
    }

    private void Push()
    {
        thrustForce = thrust * enginePower;
        if (Speed < SlowForSpinning && MathF.Abs(steer) > SpinningRudder)
        {
            thrustForce *= SpinningThrustShare;
        }

        if (Speed < currentMaxVelocity && inWater)
        {
            body.AddLocalForce(new Vector3(0f, 0f, thrustForce));
        }
    }

    /// <summary>It settles where this equals its weight, a few centimetres under the surface.</summary>
    private void Float()
    {
        float depth = Scalar.Clamp(-groundDistance, 0f, DeepestBuoyancy);
        // At the surface this is 9 N a kilogram, at a depth of 1 or more 36 N, and above the
        // surface nothing.
        archimedForce = groundDistance < 0f ? body.Mass * BuoyancyPerKilogram * (1f + depth) * (1f + depth) : 0f;
        body.AddForce(Vector3.Up * archimedForce);
    }

    private void Right()
    {
        bodyRotation = Folded(Transform.LocalEulerAngles);
        float c = inWater ? RightingInWater : 0f;
        (float pitch, float roll) = (bodyRotation.X, bodyRotation.Z);
        // Squaring loses the sign, so Sign puts it back: in water a pitch of 10 degrees gives -10
        // times the mass, the same roll -1 times.
        body.AddLocalTorque(new Vector3(
            c * Scalar.Sign(pitch) * pitch * pitch * PitchRightingFactor * body.Mass,
            0f,
            -c * Scalar.Sign(roll) * roll * roll * body.Mass));
    }

    /// <summary>Standing still, it turns only with throttle.</summary>
    private void Steer()
    {
        float rudder = steer * steerPower;
        // At most one of these two terms is non-zero; at low speed, reverse throttle turns the
        // torque the other way.
        steerForce = Speed <= SteersBySpeedAbove ? rudder * thrust : 0f;
        velocitySteer = Speed > SteersBySpeedAbove ? rudder : 0f;
        if (currentMaxVelocity > 0f)
        {
            body.AddLocalTorque(new Vector3(0f, steerForce + velocitySteer, 0f));
        }
    }

    private void Damp()
    {
        // The shares are for each step, not each second: by default 4% sideways, 10% vertically
        // and 1% forwards in water, and 1% on each axis out of it.
        Vector3 linear = velocity - velocity * drag * dragCoef;
        body.Velocity = Transform.DirectionToWorld(linear);
        Vector3 share = angularDrag * new Vector3(dragCoefAngular, dragCoefAngularY, dragCoefAngular);
        body.AngularVelocity = Transform.DirectionToWorld(angularVelocity - angularVelocity * share);
    }
}
