namespace Skyvantor.Engine.Physics;

/// <summary>Rays and convex forms against a height field.</summary>
internal static class TerrainQueries
{
    private const float ShortestStrideMetres = 0.25f;
    private const int Halvings = 12;

    /// <summary>How far a point is above the plane of the triangle under it.</summary>
    public static float Clearance(this HeightField field, Vector3 point, out Vector3 normal)
    {
        normal = field.NormalAt(point);
        return field.Covers(point.X, point.Z) ? (point.Y - field.HeightAt(point)) * normal.Y : float.MaxValue;
    }

    /// <summary>The least clearance of a form's corners, and the ground under that corner.</summary>
    public static float Clearance(this HeightField field, in Convex form, out Vector3 ground)
    {
        float least = float.MaxValue;
        ground = default;
        for (int i = 0; i < form.CornerCount; i++)
        {
            Vector3 corner = form.Corner(i);
            float clearance = field.Clearance(corner, out Vector3 normal);
            if (clearance < least)
            {
                (least, ground) = (clearance, corner - normal * clearance);
            }
        }

        return least - form.Radius;
    }

    /// <summary>
    /// Walks from one triangle's edge to the next. Between two edges the height above ground is linear, so
    /// that the hit is exact. A miss has a normal of zero.
    /// </summary>
    public static (float Distance, Vector3 Normal) Ray(
        this HeightField field, Vector3 origin, Vector3 direction, float from, float to)
    {
        Vector3 start = (origin - field.Origin) / field.CellSize;
        Vector3 pace = direction / field.CellSize;
        float above = Above(origin + direction * from);
        while (from < to)
        {
            float edge = MathF.Min(NextLine(start.X, pace.X, from), NextLine(start.Z, pace.Z, from));
            edge = MathF.Min(edge, NextLine(start.X - start.Z, pace.X - pace.Z, from));
            float next = MathF.Min(MathF.Max(edge, from + Rays.Tolerance), to);
            float nextAbove = Above(origin + direction * next);
            if (above >= 0f && nextAbove < 0f)
            {
                float distance = Scalar.Lerp(from, next, above / (above - nextAbove));
                return (distance, field.NormalAt(origin + direction * distance));
            }

            (from, above) = (next, nextAbove);
        }

        return default;

        float Above(Vector3 point) => point.Y - field.HeightAt(point);
    }

    public static bool Sweep(
        this HeightField field, in Convex form, Vector3 direction, float reach, out float clear, out Vector3 ground)
    {
        clear = 0f;
        float clearance = field.Clearance(form, out ground);
        while (clearance > 0f && clear < reach)
        {
            float next = MathF.Min(reach, clear + Scalar.Clamp(clearance / 2f, ShortestStrideMetres, field.CellSize));
            clearance = field.Clearance(form.Moved(direction * next), out ground);
            if (clearance <= 0f)
            {
                clear = field.LastClear(form, direction, clear, next);
                field.Clearance(form.Moved(direction * clear), out ground);
                return true;
            }

            clear = next;
        }

        return false;
    }

    private static float LastClear(this HeightField field, in Convex form, Vector3 direction, float clear, float sunk)
    {
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (clear + sunk) / 2f;
            bool isClear = field.Clearance(form.Moved(direction * middle), out _) > 0f;
            (clear, sunk) = isClear ? (middle, sunk) : (clear, middle);
        }

        return clear;
    }

    /// <summary>The next distance at which start + pace × distance is a whole number.</summary>
    private static float NextLine(float start, float pace, float distance)
    {
        float now = start + pace * distance;
        float gap = pace > 0f ? MathF.Floor(now) + 1f - now : now - (MathF.Ceiling(now) - 1f);
        return distance + gap / MathF.Abs(pace);
    }
}
