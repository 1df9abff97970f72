/*
 * Takes the still solids apart into parts, joins the parts whose boxes touch into groups, and
 * reports each group in which no part rests on ground, water or another support. On the way it
 * reports buried parts and wide parts with a gap under them. JoinTouching has to finish before the
 * first root is stored, because a later Join could make another member the root, and the grounded
 * set would no longer match the groups.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// Every still solid that is not ground or water: no group of solids that touch one another hangs in the air,
/// and none lies wholly under the ground.
/// </summary>
internal static class SolidSurvey
{
    private const float TouchMetres = 0.3f;
    private const float CellMetres = 40f;

    /// <summary>Parts narrower than this are posts and trunks, whose foot is sunk.</summary>
    private const float FootMetres = 3f;

    /// <summary>
    /// The end of a range is exclusive, hence the + 1: a bridge from 4 to 7 gives points 4, 5, 6
    /// and 7.
    /// </summary>
    private static readonly Vector3[] bridgePoints =
    [
        .. Land.Roads.All.SelectMany(static road => road.Bridges.SelectMany(bridge =>
            road.Points[bridge.First..(bridge.Last + 1)])),
    ];

    public static int Survey(Surroundings around, Findings findings)
    {
        // A collider with several parts gives one entry for each, and these belong together only
        // if their boxes touch, directly or through others. Triggers and colliders with a Body are
        // left out.
        List<(Collider Owner, Bounds Bounds, Vector3 Lowest)> parts =
        [
            .. Stage.FindAll<Collider>()
                .Where(collider => !collider.IsTrigger && collider.Body is null && collider is not TerrainSolid
                    && !around.IsWater(collider) && Surroundings.Fixed.Has(collider.Owner.Layer))
                .SelectMany(static collider => collider.Parts.Select(part => (collider, part.Bounds, part.Lowest))),
        ];
        var groups = new Groups(parts.Count);
        JoinTouching(parts, groups);
        var grounded = new HashSet<int>();
        for (int i = 0; i < parts.Count; i++)
        {
            (_, Bounds bounds, Vector3 lowest) = parts[i];
            if (IsOnGround(around, lowest))
            {
                // One part on the ground holds up its whole group, so the root is noted and not
                // the part.
                grounded.Add(groups.Root(i));
                CheckFoot(around, parts[i].Owner, bounds, findings);
            }

            if (bounds.Max.Y < around.GroundAt(bounds.Centre) - TouchMetres)
            {
                findings.Add("a solid buried in the ground", Findings.Where(bounds.Centre));
            }
        }

        foreach (IGrouping<int, int> group in Enumerable.Range(0, parts.Count).GroupBy(groups.Root))
        {
            if (!grounded.Contains(group.Key))
            {
                Bounds all = group.Select(i => parts[i].Bounds).Aggregate(static (a, b) => a.Including(b));
                float gap = all.Min.Y - around.GroundAt(all.Centre);
                string where = $"{Findings.Where(all.Centre)} {gap:0.0} m up, {group.Count()} parts";
                findings.Add("solids that float", where);
            }
        }

        return parts.Count;
    }

    /// <summary>A wide part that touches the ground shows no gap under any side of it.</summary>
    private static void CheckFoot(Surroundings around, Collider owner, Bounds bounds, Findings findings)
    {
        const float WidestGap = 0.5f;
        const float Inset = 0.3f;
        if (bounds.Size.X < FootMetres || bounds.Size.Z < FootMetres || owner is not SolidBatch || IsDeck(bounds))
        {
            return;
        }

        // Looking up from the ground finds the part only where it really lies over that point.
        Vector3 half = bounds.Extents * (1f - Inset);
        foreach (Vector2 corner in (Vector2[])[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f), Vector2.Zero])
        {
            // Inset pulls the corners in to 0.7 of the half size: a part 10 m wide is probed 3.5 m
            // to either side of its centre, and at the centre itself.
            Vector3 point = bounds.Centre + new Vector3(corner.X * half.X, 0f, corner.Y * half.Z);
            Vector3 ground = point.WithY(around.GroundAt(point) + 0.05f);
            // The ray ends 0.3 m above the bottom of the part's box, so an overhang higher up is
            // not taken for a gap. With the bottom 1 m over the ground, reach is 1.25 m and a hit
            // at 0.95 m is reported.
            float reach = bounds.Min.Y - ground.Y + TouchMetres;
            if (reach > WidestGap && !around.IsUnderWater(ground)
                && Cast.Ray(ground, Vector3.Up, out Hit hit, reach, Surroundings.Fixed, triggers: false)
                && hit.Distance > WidestGap)
            {
                findings.Add("a solid with a gap under it", $"{Findings.Where(hit.Point)} {hit.Distance:0.0} m");
                return;
            }
        }
    }

    /// <summary>A bridge's deck and its railings rest on the ground at their ends only.</summary>
    private static bool IsDeck(Bounds bounds) => bridgePoints.Any(point =>
        (point - bounds.Centre).Flat.Length() < Road.Spacing + RoadKind.Highway.Width
        && point.Y > bounds.Min.Y - 2f && point.Y < bounds.Max.Y + 2f);

    private static bool IsOnGround(Surroundings around, Vector3 lowest)
    {
        if (lowest.Y <= around.GroundAt(lowest) + TouchMetres || around.IsUnderWater(lowest))
        {
            return true;
        }

        // Resting on a SolidBatch does not count here, as that one may itself float; the groups
        // carry such support down to the ground.
        return around.Below(lowest + Vector3.Up * 0.05f, TouchMetres) is { } hit
            && (hit.Collider is TerrainSolid || around.IsWater(hit.Collider) || hit.Collider is not SolidBatch);
    }

    /// <summary>Parts whose boxes touch are one group; a grid keeps this from comparing every pair.</summary>
    private static void JoinTouching(List<(Collider, Bounds Bounds, Vector3)> parts, Groups groups)
    {
        Dictionary<(int, int), List<int>> cells = [];
        for (int i = 0; i < parts.Count; i++)
        {
            // Both boxes of a pair are grown by half of the tolerance, so that the two shares add
            // up to TouchMetres.
            Bounds reach = parts[i].Bounds.Grown(TouchMetres / 2f);
            foreach ((int, int) cell in Cells(reach))
            {
                if (!cells.TryGetValue(cell, out List<int>? others))
                {
                    cells[cell] = others = [];
                }

                foreach (int other in others)
                {
                    if (parts[other].Bounds.Grown(TouchMetres / 2f).Overlaps(reach))
                    {
                        groups.Join(i, other);
                    }
                }

                // Added after the comparison, so a part never meets itself. A pair that shares
                // several cells is joined again, which changes nothing.
                others.Add(i);
            }
        }
    }

    private static IEnumerable<(int, int)> Cells(Bounds bounds)
    {
        (int fromX, int fromZ) = CellOf(bounds.Min);
        (int toX, int toZ) = CellOf(bounds.Max);
        for (int x = fromX; x <= toX; x++)
        {
            for (int z = fromZ; z <= toZ; z++)
            {
                yield return (x, z);
            }
        }
    }

    /// <summary>
    /// Flooring keeps the cells equal in size across zero: an X of -10 falls in cell -1 and 10 in
    /// cell 0. Height is ignored, so the overlap test has to tell apart parts that lie above one
    /// another.
    /// </summary>
    private static (int X, int Z) CellOf(Vector3 point) =>
        (Scalar.FloorToInt(point.X / CellMetres), Scalar.FloorToInt(point.Z / CellMetres));

    /// <summary>Sets that are merged, each known by one of its members.</summary>
    private sealed class Groups(int count)
    {
        private readonly int[] parent = [.. Enumerable.Range(0, count)];

        public int Root(int member)
        {
            while (parent[member] != member)
            {
                // Points the member at its grandparent on the way up, which shortens later
                // searches and leaves the root the same.
                parent[member] = parent[parent[member]];
                member = parent[member];
            }

            return member;
        }

        public void Join(int a, int b) => parent[Root(a)] = Root(b);
    }
}
