/*
 * Measures where a ray first meets a box, a triangle or a rounded form. Piece.Ray clips against
 * the grown bounds first, then calls Meet for anything but terrain. Meet carries the ray into the
 * form's own space, picks the test by shape and turns the normal back to the world. Rays that
 * start inside a box or a rounded form count as misses.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyvantor.Engine.Physics;

/// <summary>Rays against single forms. A miss has a normal of zero.</summary>
internal static class Rays
{
    /// <summary>
    /// Piece.Ray grows bounds by this before clipping, so that a flat triangle's bounds have some
    /// thickness.
    /// </summary>
    public const float Tolerance = 0.01f;

    /// <summary>Lets no ray slip between two triangles that share an edge.</summary>
    private const float EdgeOverlap = 1e-5f;

    /// <summary>Between which distances the line is inside a box; false if never ahead of its origin.</summary>
    public static bool Clip(Bounds box, Vector3 origin, Vector3 direction, out float enter, out float exit)
    {
        (enter, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        Vector3 toMin = box.Min - origin;
        Vector3 toMax = box.Max - origin;
        // Narrows the span axis by axis. A box from 2 to 4 ahead gives enter 2 and exit 4; from
        // its middle, enter is -1 and exit 1, which still passes.
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces cannot be divided by; it only has to start between
            // them.
            if (direction[axis] != 0f)
            {
                float a = toMin[axis] / direction[axis];
                float b = toMax[axis] / direction[axis];
                enter = MathF.Max(enter, MathF.Min(a, b));
                exit = MathF.Min(exit, MathF.Max(a, b));
            }
            else if (toMin[axis] > 0f || toMax[axis] < 0f)
            {
                return false;
            }
        }

        return enter <= exit && exit >= 0f;
    }

    public static (float Distance, Vector3 Normal) Meet(in Convex form, Vector3 origin, Vector3 direction)
    {
        // Rotation keeps lengths, so the distance found here holds in the world too.
        Vector3 start = form.Rotation.Inverted * (origin - form.Position);
        Vector3 along = form.Rotation.Inverted * direction;
        (float distance, Vector3 normal) = form switch
        {
            { IsBox: true } => MeetBox(form.Half, start, along),
            { Points: [var a, var b, var c] } => MeetTriangle(a, b, c, start, along),
            _ => MeetRounded(form, start, along),
        };

        // Turning the zero of a miss would leave rounding that reads as a hit.
        return normal == Vector3.Zero ? default : (distance, form.Rotation * normal);
    }

    /// <summary>How much each corner of a triangle counts at a point of its plane.</summary>
    public static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        // Each weight is a share of the triangle's area, and together they make 1; outside the
        // triangle at least one is negative.
        Vector3 area = Vector3.Cross(b - a, c - a);
        float ofB = Vector3.Dot(Vector3.Cross(point - a, c - a), area) / area.LengthSquared();
        float ofC = Vector3.Dot(Vector3.Cross(b - a, point - a), area) / area.LengthSquared();
        return new Vector3(1f - ofB - ofC, ofB, ofC);
    }

    private static (float, Vector3) MeetBox(Vector3 half, Vector3 start, Vector3 along)
    {
        if (!Clip(new Bounds(-half, half), start, along, out float enter, out _) || enter < 0f)
        {
            return default;
        }

        // The face that was hit has the value nearest zero, the others being negative. Entering at
        // (-1, 0, 0) with half sizes of 1 gives (0, -1, -1), so x is chosen. Ties go to y, then x.
        Vector3 outside = Vector3.Abs(start + along * enter) - half;
        int axis = outside.Y >= outside.X && outside.Y >= outside.Z ? 1 : outside.X >= outside.Z ? 0 : 2;
        return (enter, Vector3.Zero.WithElement(axis, -Scalar.Sign(along[axis])));
    }

    private static (float, Vector3) MeetTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 start, Vector3 along)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized;
        float approach = Vector3.Dot(normal, along);
        float distance = Vector3.Dot(normal, a - start) / approach;
        // Approach is checked first: it rejects rays from behind, and parallel ones whose division
        // by zero gave no usable distance.
        bool meets = approach < 0f && distance >= 0f
            && Vector3.GreaterThanAll(Weights(a, b, c, start + along * distance), new Vector3(-EdgeOverlap));
        return meets ? (distance, normal) : default;
    }

    private static (float, Vector3) MeetRounded(in Convex form, Vector3 start, Vector3 along) =>
        NarrowPhase.RayCast(form, start, along, out float distance, out JVector normal) && distance > 0f
            ? (distance, (Vector3)normal)
            : default;
}
