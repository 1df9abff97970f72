namespace Skyvantor.Game.Core;

/// <summary>Where one point lies as seen from another.</summary>
public sealed class Param2Point
{
    /// <summary>Degrees to the right of the given heading.</summary>
    public float angleXZ;

    /// <summary>The pitch that faces the point, in degrees: negative when it is higher.</summary>
    public float angleXY;

    public float distanceXZ;
    public float distanceY;
    public Vector3 vDiff;

    public void calculParam(Vector3 p1, Vector3 p2, float initAngle)
    {
        vDiff = p2 - p1;
        (distanceXZ, distanceY) = (vDiff.XZ.Length(), vDiff.Y);
        if (distanceXZ == 0f)
        {
            angleXZ = angleXY = 0f;
            return;
        }

        angleXZ = Utils.Angle180(Scalar.Wrap(vDiff.Heading, 360f) - initAngle);
        angleXY = -MathF.Atan(distanceY / distanceXZ) * Scalar.RadiansToDegrees;
    }

    public float maxDistance() => MathF.Max(distanceXZ, MathF.Abs(distanceY));
}
