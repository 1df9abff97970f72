namespace Skyvantor.Playtest;

// Passing a slow car: only where the way is straight, the lane beside it is clear for the whole pass and for what
// comes the other way meanwhile, and there is room ahead of it to come back in.
internal sealed partial class CarPilot
{
    /// <summary>How close behind a slow car the driver thinks of passing it.</summary>
    private const float PassFromMetres = 45f;

    /// <summary>How much slower than the road allows a car ahead must go to be worth passing.</summary>
    private const float PassWorthKmh = 20f;

    /// <summary>The driver pulls out only once under way on the open road, not as it leaves a junction.</summary>
    private const float SlowestPassKmh = 25f;

    /// <summary>How many stops back the road must have been of the same kind: the car has not just turned onto it.</summary>
    private const int UnderWayStops = 4;

    /// <summary>The longest pass the driver starts, and the longest it stays beside before it gives up.</summary>
    private const float PassSeconds = 8f;

    /// <summary>What the driver allows for something coming the other way, in m/s.</summary>
    private const float OncomingSpeed = 28f;

    /// <summary>Metres of room past the slow car that the driver wants clear to come back in.</summary>
    private const float ReturnMetres = 30f;

    /// <summary>Degrees of bend that the passing stretch may have in all.</summary>
    private const float StraightStretchDegrees = 25f;

    private void Overtake(Overtaking pass, int next, float gap, Transform? blocker)
    {
        if (pass.Passed is { } passed)
        {
            bool isBy = car.Transform.PointToLocal(passed.Position).Z < -GapMetres && IsFree(pass.Own, next, passed);
            bool isHeadOn = blocker is not null && IsOncoming(blocker) && gap < OncomingSpeed * 2f + car.Speed * 2f;
            if (isBy || isHeadOn || !passed.Owner.IsActiveSelf || Clock.Now - pass.Since > PassSeconds)
            {
                pass.Back();
            }

            return;
        }

        if (blocker is null || gap > PassFromMetres || Kmh < SlowestPassKmh || IsAcross(blocker) || IsOncoming(blocker)
            || pass.Own.Stops[next].Kind.Lanes is not (1 or 2)
            || pass.Own.Stops[Math.Max(next - UnderWayStops, 0)].Kind != pass.Own.Stops[next].Kind)
        {
            return;
        }

        float slow = SpeedOf(blocker);
        float fast = SafeSpeed(pass.Own, next) / KmhForEachMetreASecond;
        if ((fast - slow) * KmhForEachMetreASecond < PassWorthKmh)
        {
            return;
        }

        float seconds = (gap + 2f * GapMetres) / (fast - slow);
        bool isOneLane = pass.Own.Stops[next].Kind.Lanes == 1;
        float metres = fast * seconds + ReturnMetres;
        float leftMetres = isOneLane ? RoadKind.LaneWidth : -RoadKind.LaneWidth;
        Route beside = pass.Beside(leftMetres);
        if (seconds < PassSeconds && IsStraight(pass.Own, next, metres)
            && IsClear(beside, next, 0f, metres + (isOneLane ? OncomingSpeed * seconds : 0f), blocker)
            && IsClear(pass.Own, next, gap + GapMetres, metres, blocker))
        {
            pass.Pull(leftMetres, blocker);
        }
    }

    /// <summary>Whether nothing but the one passed lies in the lane between those metres ahead of the car.</summary>
    private bool IsClear(Route lane, int next, float fromMetres, float toMetres, Transform except)
    {
        int stops = (int)(toMetres / Road.Spacing) + 2;
        float start = Along(lane, next, car.Transform.Position, stops) ?? 0f;
        return !Others().Any(other => other != except
            && (other.Position - car.Transform.Position).Flat.Length() < toMetres + Road.Spacing
            && Along(lane, next, other.Position, stops) is { } along
            && along - start > fromMetres && along - start < toMetres);
    }

    /// <summary>Whether the car's own lane is free beside it and just ahead, to come back into.</summary>
    private bool IsFree(Route lane, int next, Transform passed)
    {
        float start = Along(lane, next, car.Transform.Position) ?? 0f;
        return !Others().Any(other => other != passed
            && Along(lane, next, other.Position) is { } along
            && along - start > -GapMetres && along - start < 2f * GapMetres);
    }

    /// <summary>Whether the route runs on one kind of road, with little bend, for so many metres.</summary>
    private static bool IsStraight(Route route, int next, float metres)
    {
        float turned = 0f;
        float ahead = 0f;
        for (int i = Math.Max(next, 1); i < route.Stops.Count - 1 && ahead < metres; i++)
        {
            Vector3 before = route.Stops[i].Point - route.Stops[i - 1].Point;
            Vector3 after = route.Stops[i + 1].Point - route.Stops[i].Point;
            if (route.Stops[i].Kind != route.Stops[next].Kind)
            {
                return false;
            }

            turned += before.Flat.Length() < 1e-3f || after.Flat.Length() < 1e-3f
                ? 0f
                : MathF.Abs(Scalar.AngleDiff(before.Heading, after.Heading));
            ahead += after.Flat.Length();
        }

        return ahead >= metres && turned < StraightStretchDegrees;
    }

    private bool IsOncoming(Transform other) => Vector3.Dot(car.Transform.Forward, other.Forward) < 0f;

    private static float SpeedOf(Transform other) =>
        other.Owner.Get<VQSimpleCar>()?.mySpeed ?? 0f;
}
