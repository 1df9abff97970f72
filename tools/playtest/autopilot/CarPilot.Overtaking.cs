namespace Skyvantor.Playtest;

// Passing a slow car. On a road with one lane each way, past it and those too close ahead of it to come back in
// between, only where the way is straight, the lane beside them is clear for the whole pass and for what comes the
// other way meanwhile, and the car ahead of them will still leave room to come back in, at the speed it drives. On a
// road with two lanes each way, past a slow car and those close ahead of it in the same lane, wherever each car in
// the other lane will still be ahead of the pass when it ends, at the speeds they all drive. And round a short queue
// that stands at the head of a lane of one, waiting to cross where this car's way goes elsewhere.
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

    /// <summary>
    /// Metres between a car and the next ahead of it in its lane, middle to middle, within which the driver passes
    /// both at once: too little room to come back in between them.
    /// </summary>
    private const float ReturnGapMetres = 3f * GapMetres;

    /// <summary>Seconds of standing behind a car that waits at the head of the lane before going round it.</summary>
    private const float WaitingSeconds = 6f;

    /// <summary>The most cars standing in a queue that the driver goes round at once.</summary>
    private const int LongestQueueGoneRound = 3;

    /// <summary>The most cars that the driver passes at once across the middle of the road.</summary>
    private const int LongestQueuePassed = 3;

    /// <summary>Below this, in m/s, a car stands.</summary>
    private const float StandingSpeed = 0.5f;

    /// <summary>Above this, in m/s, a car ahead drives off and leaves room behind it.</summary>
    private const float DrivingOffSpeed = 3f;

    /// <summary>How fast the driver reckons to speed up as it pulls out, in m/s².</summary>
    private const float PassAcceleration = 2.5f;

    /// <summary>How many stops ahead the driver looks when it passes on a road with two lanes each way.</summary>
    private const int PassSightStops = 25;

    /// <summary>Degrees of bend that the passing stretch may have in all.</summary>
    private const float StraightStretchDegrees = 25f;

    private void Overtake(Overtaking pass, int next, float gap, Transform? blocker)
    {
        if (pass.Passed is { } passed)
        {
            bool isBy = car.Transform.PointToLocal(passed.Position).Z < -GapMetres && IsFree(pass.Own, next, passed);
            bool isHeadOn = blocker is not null && IsOncoming(blocker) && gap < OncomingSpeed * 2f + car.Speed * 2f;
            // Across the middle of the road it must come back; in the next lane of two it waits for room to.
            bool isLong = Clock.Now - pass.Since > PassSeconds
                && (pass.Own.Stops[next].Kind.Lanes == 1 || IsFree(pass.Own, next, null));
            if (isBy || isHeadOn || !passed.Owner.IsActiveSelf || isLong)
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

        bool isOneLane = pass.Own.Stops[next].Kind.Lanes == 1;
        if (!isOneLane)
        {
            PassInTheNextLane(pass, next, gap, blocker, fast);
            return;
        }

        PassOverTheMiddle(pass, next, gap, blocker, fast);
    }

    /// <summary>
    /// Pulls across the middle of a road with one lane each way, past the slow car ahead and any that follow it too
    /// close to come back in between, where the road runs straight for the whole pass, nothing comes the other way
    /// meanwhile, and the car ahead of them all will still leave room to come back in when it is done.
    /// </summary>
    private void PassOverTheMiddle(Overtaking pass, int next, float gap, Transform blocker, float fast)
    {
        List<(float Along, float Speed, Transform Car)> own = InLane(pass.Own, next);
        HashSet<Transform> passed = [blocker];
        (Transform last, float slow, float end) = (blocker, SpeedOf(blocker), gap);
        foreach ((float along, float speed, Transform each) in own.Where(each => each.Along > gap).OrderBy(each => each.Along))
        {
            if (along - end > ReturnMetres + 2f * GapMetres || passed.Count == LongestQueuePassed)
            {
                break;
            }

            passed.Add(each);
            (last, slow, end) = (each, MathF.Min(slow, speed), along);
        }

        if (fast - slow < PassWorthKmh / KmhForEachMetreASecond)
        {
            return;
        }

        float seconds = (end + 2f * GapMetres) / (fast - slow);
        float metres = fast * seconds + ReturnMetres;
        Route beside = pass.Beside(RoadKind.LaneWidth);
        bool leavesRoom = own.All(each => passed.Contains(each.Car) || each.Along < gap
            || each.Along + each.Speed * seconds >= metres);
        if (seconds < PassSeconds && leavesRoom && IsStraight(pass.Own, next, metres)
            && IsClear(beside, next, 0f, metres + OncomingSpeed * seconds, blocker))
        {
            pass.Pull(RoadKind.LaneWidth, last);
        }
    }

    /// <summary>
    /// The car at the head of a short queue that stands just ahead on an open road, as it waits to cross or to turn
    /// where this car's way goes elsewhere, when the driver may go round the queue on the other side of the road:
    /// nothing stands or drives there and nothing comes the other way for as long as it takes. None when it may not,
    /// and none in town, where the next junction is near and its cars turn out into the other side of the road.
    /// </summary>
    private Transform? WaitingAhead(Overtaking pass, int next, float gap, Transform? blocker, float standing)
    {
        if (!Overtakes || pass.Passed is not null || blocker is null || standing < WaitingSeconds
            || gap > 2f * GapMetres || SpeedOf(blocker) > StandingSpeed || IsAcross(blocker) || IsOncoming(blocker)
            || pass.Own.Stops[next].Kind is not { Lanes: 1 } kind || kind.Name == RoadKind.Street.Name)
        {
            return null;
        }

        (Transform head, float end) = (blocker, gap);
        HashSet<Transform> queue = [blocker];
        foreach ((float along, float speed, Transform each) in InLane(pass.Own, next)
            .Where(each => each.Along > gap && each.Speed < DrivingOffSpeed).OrderBy(each => each.Along))
        {
            if (along - end > ReturnGapMetres || queue.Count == LongestQueueGoneRound)
            {
                break;
            }

            queue.Add(each);
            (head, end) = (each, along);
        }

        float metres = end + 2f * GapMetres;
        float seconds = MathF.Sqrt(2f * metres / PassAcceleration);
        Route beside = pass.Beside(RoadKind.LaneWidth);
        bool isClear = IsClear(pass.Own, next, end + 1f, metres + GapMetres, head, IsStanding)
            && IsClear(beside, next, -GapMetres, metres + GapMetres, head,
                other => !queue.Contains(other) && !IsAcross(other))
            && IsClear(beside, next, 0f, metres + OncomingSpeed * seconds, head, IsComingAtThis);
        return isClear ? head : null;
    }

    /// <summary>
    /// Pulls into the next lane of a road with two each way, to pass the slow car ahead and those that follow close
    /// ahead of it, when every other car in either lane will be far enough ahead, once the pass is done, to come back
    /// in behind it.
    /// </summary>
    private void PassInTheNextLane(Overtaking pass, int next, float gap, Transform blocker, float fast)
    {
        Route beside = pass.Beside(-RoadKind.LaneWidth);
        List<(float Along, float Speed, Transform Car)> own = InLane(pass.Own, next);
        List<(float Along, float Speed, Transform Car)> other = InLane(beside, next);
        HashSet<Transform> passed = [blocker];
        (Transform last, float slow, float end) = (blocker, SpeedOf(blocker), gap);
        IEnumerable<(float Along, float Speed, Transform Car)> ahead =
            own.Where(each => each.Along > gap).OrderBy(each => each.Along);
        foreach ((float along, float speed, Transform each) in ahead)
        {
            if (along - end > ReturnGapMetres)
            {
                break;
            }

            passed.Add(each);
            (last, slow, end) = (each, MathF.Min(slow, speed), along);
        }

        float metres = end + 2f * GapMetres;
        float seconds = SecondsToGain(metres, MathF.Max(car.Speed, 0f), slow, fast);
        bool isClear = own.Concat(other).All(each => passed.Contains(each.Car) || each.Along < -GapMetres
            || each.Along + (each.Speed - slow) * seconds >= metres + GapMetres);
        if (isClear)
        {
            pass.Pull(-RoadKind.LaneWidth, last);
        }
    }

    /// <summary>
    /// The seconds that it takes to gain so many metres on a car at the slow speed, speeding up at the pace of a
    /// good start from the speed now to the fast one.
    /// </summary>
    private static float SecondsToGain(float metres, float now, float slow, float fast)
    {
        float gain = MathF.Max(fast - slow, 1f);
        float start = now - slow;
        float speedingUp = MathF.Max(gain - start, 0f) / PassAcceleration;
        float gained = start * speedingUp + PassAcceleration * speedingUp * speedingUp / 2f;
        if (gained >= metres)
        {
            // Solves start·t + a·t²/2 = metres.
            return (MathF.Sqrt(start * start + 2f * PassAcceleration * metres) - start) / PassAcceleration;
        }

        return speedingUp + (metres - gained) / gain;
    }

    /// <summary>The cars in a lane within sight, with how far along it and how fast.</summary>
    private List<(float Along, float Speed, Transform Car)> InLane(Route lane, int next)
    {
        float start = Along(lane, next, car.Transform.Position, PassSightStops) ?? 0f;
        return
        [
            .. from other in Others()
            where (other.Position - car.Transform.Position).Flat.Length() < PassSightStops * Road.Spacing
            let along = Along(lane, next, other.Position, PassSightStops)
            where along is not null
            select (along.Value - start, SpeedOf(other), other),
        ];
    }

    /// <summary>
    /// Whether nothing but the one passed, or nothing of those asked about, lies in the lane between those metres
    /// ahead of the car.
    /// </summary>
    private bool IsClear(
        Route lane, int next, float fromMetres, float toMetres, Transform except, Func<Transform, bool>? which = null)
    {
        int stops = (int)(toMetres / Road.Spacing) + 2;
        float start = Along(lane, next, car.Transform.Position, stops) ?? 0f;
        return !Others().Any(other => other != except && (which?.Invoke(other) ?? true)
            && (other.Position - car.Transform.Position).Flat.Length() < toMetres + Road.Spacing
            && Along(lane, next, other.Position, stops) is { } along
            && along - start > fromMetres && along - start < toMetres);
    }

    /// <summary>Whether the car's own lane is free beside it and just ahead, to come back into.</summary>
    private bool IsFree(Route lane, int next, Transform? passed)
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

    /// <summary>Coming the other way along the road, not across it.</summary>
    private bool IsComingAtThis(Transform other) => IsOncoming(other) && !IsAcross(other);

    private static bool IsStanding(Transform other) => SpeedOf(other) < DrivingOffSpeed;

    private static float SpeedOf(Transform other) =>
        other.Owner.Find<VQSimpleCar>()?.mySpeed ?? 0f;
}
