namespace Skyvantor.Game.Vehicles;

// The four rays ahead, and backing out when stuck.
public sealed partial class KDV_AICarController
{
    private const float WideDegrees = 25f;
    private const float TightDegrees = 7f;
    private const float WidePush = 0.5f;
    private const float TightPush = 1f;
    private const float RaysAloneAbove = 0.5f;
    private const float StuckBelowKmh = 5f;
    private const float StuckBelowMetresPerSecond = 1f;
    private const float BackUpAfterSeconds = 2f;
    private const float GiveUpBackingSeconds = 4f;
    private const float UnstuckKmh = 25f;

    /// <summary>
    /// Four rays along the car's heading, turned about its up axis, from its middle at the height of its front
    /// wheels, all in the world's frame: an obstacle on the right pushes left, a nearer one harder.
    /// </summary>
    private void FixedRaycasts()
    {
        Vector3 origin = Transform.Position with { Y = carController.FrontLeftWheelCollider.Transform.Position.Y };
        float sum = 0f;
        raycasting = false;
        sum += Ray(origin, WideDegrees, wideRayLength, -WidePush);
        sum += Ray(origin, -WideDegrees, wideRayLength, WidePush);
        sum += Ray(origin, TightDegrees, tightRayLength, -TightPush);
        sum += Ray(origin, -TightDegrees, tightRayLength, TightPush);
        rayInput = raycasting ? sum : 0f;
        ignoreWaypointNow = raycasting && MathF.Abs(rayInput) > RaysAloneAbove;
    }

    /// <summary>The push of one ray: the most when the obstacle is at the car, none at the ray's end.</summary>
    private float Ray(Vector3 origin, float degrees, float length, float push)
    {
        Vector3 along = Rotations.About(Transform.Up, degrees) * Transform.Forward;
        if (!Cast.Ray(origin, along, out Hit hit, length, obstacleLayers, triggers: false)
            || hit.Collider.Transform.Root == Transform.Root)
        {
            return 0f;
        }

        raycasting = true;
        return Scalar.Lerp(push, 0f, hit.Distance / length);
    }

    /// <summary>
    /// Slow and not moving ahead for two seconds: back up, until four seconds or a fair speed. The brake goes with
    /// each change of way, or the gearbox, which takes a held brake at a standstill for reverse, changes it back.
    /// </summary>
    private void CheckStuck()
    {
        float ahead = Transform.DirectionToLocal(rigid.Velocity).Z;
        if (carController.speed <= StuckBelowKmh && ahead < StuckBelowMetresPerSecond)
        {
            resetTime += Clock.FrameTime;
        }

        if (resetTime >= BackUpAfterSeconds)
        {
            carController.direction = -1;
            carController.brakeInput = gasInput;
        }

        if (resetTime >= GiveUpBackingSeconds || carController.speed >= UnstuckKmh)
        {
            (carController.direction, carController.brakeInput) = (1, brakeInput);
            resetTime = 0f;
        }
    }
}
