namespace Skyvantor.Game.Actors;

/// <summary>Spins fast about its own up axis: a beacon, a propeller at rest.</summary>
public sealed class RotateY : Component
{
    public float rotationSpeedInit = 400f;
    public Transform? thisTransform;

    /// <summary>Degrees a second about each of its own axes.</summary>
    public Vector3 rotation;

    protected override void OnStart()
    {
        thisTransform = Transform;
        rotationSpeedInit = 500f;
        rotation = new Vector3(0f, rotationSpeedInit, 0f);
    }

    protected override void OnFrame() => Spin.By(Transform, rotation * Clock.FrameTime);
}

/// <summary>Turns about its own axes by so many degrees a second, after all else has moved.</summary>
public sealed class Rotate : Component
{
    public Vector3 axis;

    protected override void OnLateFrame() => Spin.By(Transform, axis * Clock.FrameTime);
}

/// <summary>Swings to and fro about its up axis, either side of where it started.</summary>
public sealed class SinRotate : Component
{
    public Transform? thisTransform;
    public float timeX;

    /// <summary>Radians of the swing a second.</summary>
    public float HzX = 1f;

    /// <summary>Degrees each way.</summary>
    public float DistX = 45f;

    public float Init;

    protected override void OnStart()
    {
        thisTransform = Transform;
        Init = Transform.LocalEulerAngles.Y;
    }

    protected override void OnFrame()
    {
        timeX += Clock.FrameTime * HzX;
        if (timeX > Config.TwoPi)
        {
            timeX -= Config.TwoPi;
        }

        Vector3 angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Y = Init + CosSinFast.Sine(timeX) * DistX };
    }
}

/// <summary>A mill wheel (Mühlenrad), turning slowly about its axle.</summary>
public sealed class Muehlenrad : Component
{
    private const float DegreesPerSecond = 50f;

    public float zrot;

    protected override void OnStart() => zrot = 0f;

    protected override void OnFrame()
    {
        zrot += DegreesPerSecond * Clock.FrameTime;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, zrot);
    }
}

internal static class Spin
{
    /// <summary>Turns about its own axes by Euler degrees, as the steps of one frame.</summary>
    public static void By(Transform transform, Vector3 degrees) =>
        transform.LocalRotation = Quaternion.Normalize(transform.LocalRotation * Rotations.Euler(degrees));
}
