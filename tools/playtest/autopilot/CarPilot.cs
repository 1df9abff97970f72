namespace Skyvantor.Playtest;

/// <summary>
/// Drives a car by its keys, as a player does, and measures how it answers. Along a route it keeps its distance
/// behind whatever stands or drives in its lane, as a careful driver would.
/// </summary>
internal sealed partial class CarPilot(Playthrough game, CarPhysics car)
{
    private const float KmhForEachMetreASecond = 3.6f;
    private const float StraightEnoughDegrees = 2f;
    private const float LeastLookAhead = 9f;
    private const float LookAheadSeconds = 0.9f;

    /// <summary>Metres a second squared that the driver allows in a bend.</summary>
    private const float BendGrip = 3.5f;

    private const float SlowestInABend = 20f;
    private const float ArrivedMetres = 4f;

    /// <summary>How far wide of a parked vehicle a driver passes it off the roads: a light airplane's half span and more.</summary>
    private const float WideOfParkedMetres = 15f;

    /// <summary>The braking that the pilot plans with when something is ahead, in m/s².</summary>
    private const float GapBraking = 3f;

    /// <summary>Metres from the car's middle to the middle of what it stops behind: a few between bumpers.</summary>
    private const float GapMetres = 8f;

    /// <summary>Metres from the route's line within which something stands in the car's way.</summary>
    private const float InTheWayMetres = 2.6f;

    /// <summary>How many stops ahead the pilot looks for what is in its way.</summary>
    private const int WatchedStops = 12;

    /// <summary>Seconds of standing behind a car across the way before going round it.</summary>
    private const float PatienceSeconds = 4f;

    private const float AcrossDegrees = 45f;
    private const float RoundMetres = 6f;
    private const float RoundKmh = 8f;
    private const float RoundSeconds = 20f;
    private const float BackOffKmh = 5f;
    private const float BackOffSeconds = 10f;
    private const float BackOffMetres = 2f;

    /// <summary>How long the driver waits, once backed off, for a car that waited for it to drive on.</summary>
    private const float LetBySeconds = 8f;

    /// <summary>How long a car that waited for this one must not have seen it before the driver stops backing.</summary>
    private const float UnseenSeconds = 0.5f;
    private const float RoomToSwingOutMetres = 4f;

    /// <summary>How far behind this car's middle one beside it still stands level with it.</summary>
    private const float LevelMetres = 1f;

    /// <summary>Below this the car counts as standing.</summary>
    private const float StandingKmh = 1f;

    private VQTrafficSpawner? traffic;

    /// <summary>The traffic car that the driver last backed away from, for it waited for this one.</summary>
    private VQTrafficAI? backedOffFrom;

    public float Kmh => car.Speed * KmhForEachMetreASecond;

    /// <summary>How late the keys take hold: nothing for a machine's hands.</summary>
    private float Reaction => game.IsNovice ? NoviceHands.ReactionSeconds : 0f;

    /// <summary>
    /// The degrees more of error that the driver lets stand on a route for each km/h: a quick, light car weaves at
    /// speed if each is put right.
    /// </summary>
    public float SlackEachKmh { get; init; }

    /// <summary>
    /// The braking, in m/s², with which the driver plans to slow for a bend ahead. With none, it keeps to the speed of
    /// the sharpest bend in sight all the way to it.
    /// </summary>
    public float BendBraking { get; init; }

    /// <summary>
    /// How far ahead in time a machine's hands reckon the car's heading as they steer, so that they let go of the
    /// keys before the car has swung onto its aim, not after, and it does not weave across its lane. A novice's
    /// reaction takes its place.
    /// </summary>
    public float LeadSeconds { get; init; }

    /// <summary>Whether the driver goes round a slow car ahead where the road beside it is clear far enough.</summary>
    public bool Overtakes { get; init; }

    public KDV_CarController Drive => car.KDVController;

    /// <summary>Degrees of roll, either way.</summary>
    public float Roll => MathF.Asin(Scalar.Clamp(MathF.Abs(car.Transform.Right.Y), 0f, 1f)) * Scalar.RadiansToDegrees;

    public void WaitForEngine() => game.Until("hears the engine start", () => Drive.engineRunning, seconds: 5f);

    /// <summary>Holds the keys for a turn toward the point: positive degrees is to the right.</summary>
    public void SteerToward(Vector3 point, float deadBand = StraightEnoughDegrees)
    {
        // A novice's keys come late, so it steers for the heading that the car will have by then; a machine's hands
        // steer for the heading that it will have a lead on.
        float ahead = game.IsNovice ? Reaction : LeadSeconds;
        float late = car.thisRigidbody.AngularVelocity.Y * Scalar.RadiansToDegrees * ahead;
        float turn = Scalar.AngleDiff(car.Transform.Forward.Heading + late, (point - car.Transform.Position).Heading);
        if (Kmh < -1f)
        {
            turn = -turn;
        }

        game.Hold(Key.A, turn < -deadBand);
        game.Hold(Key.D, turn > deadBand);
    }

    public void Straight()
    {
        game.Release(Key.A);
        game.Release(Key.D);
    }

    /// <summary>The throttle or the brake toward a speed in km/h.</summary>
    public void Pace(float kmh)
    {
        game.Hold(Key.W, Kmh < kmh - 2f);
        game.Hold(Key.S, Kmh > kmh + 12f);
    }

    /// <summary>As <see cref="Pace"/>, but to a stop and holding it, without backing away.</summary>
    public void PaceOrStop(float kmh)
    {
        if (kmh >= 1f)
        {
            Pace(kmh);
            return;
        }

        game.Release(Key.W);
        game.Hold(Key.S, Kmh > 0.5f);
    }

    /// <summary>
    /// The speed in km/h at which the car could still brake to the speed of what is that far ahead of it, in m/s,
    /// before it closes up on it; to a stop for what stands.
    /// </summary>
    public static float GapSpeed(float gap, float aheadSpeed = 0f)
    {
        float room = gap - GapMetres;
        return room <= 0f ? 0f : MathF.Sqrt(aheadSpeed * aheadSpeed + 2f * GapBraking * room) * KmhForEachMetreASecond;
    }

    /// <summary>
    /// How fast what is ahead drives away, in m/s, for a driver that passes: it closes up on a car that drives on
    /// the same way as a player does, where a careful one keeps back as if it might stop.
    /// </summary>
    private float PaceOfAhead(Transform? ahead) =>
        Overtakes && ahead is not null && !IsAcross(ahead) && !IsOncoming(ahead) ? SpeedOf(ahead) : 0f;

    /// <summary>Metres along the route to the nearest car in the way, and that car; far and none.</summary>
    private (float Gap, Transform? Other) ClearAhead(Route route, int next, Transform? passed = null)
    {
        Vector3 here = car.Transform.Position;
        float start = Along(route, next, here) ?? 0f;
        (float nearest, Transform? blocker) = (float.MaxValue, null);
        foreach (Transform other in Others())
        {
            if (other != passed && (other.Position - here).Flat.Length() < WatchedStops * Road.Spacing
                && Along(route, next, other.Position) is { } along && along > start && along - start < nearest)
            {
                (nearest, blocker) = (along - start, other);
            }
        }

        return (nearest, blocker);
    }

    /// <summary>The road traffic, and the vehicles parked for the player, but not this car.</summary>
    private IEnumerable<Transform> Others()
    {
        traffic ??= Stage.Find<VQTrafficSpawner>();
        IEnumerable<Transform> cars = traffic?.TrafficCars
            .Where(static ai => ai.Owner.IsActiveSelf)
            .Select(static ai => ai.Transform) ?? [];
        return cars.Concat(Parked());
    }

    private IEnumerable<Transform> Parked() => Config.MyKestrune.AllSpawn
        .Select(static spawn => spawn.CurrentVehicle?.Transform)
        .OfType<Transform>()
        .Where(other => other.Root != car.Transform.Root);

    /// <summary>
    /// How far along the route, from the stop before the next, a point lies when it lies in the lane; null when not.
    /// </summary>
    private static float? Along(Route route, int next, Vector3 point, int stops = WatchedStops)
    {
        float along = 0f;
        int last = Math.Min(route.Stops.Count - 1, next + stops);
        for (int i = Math.Max(0, next - 1); i < last; i++)
        {
            Vector3 a = route.Stops[i].Point;
            Vector3 ab = (route.Stops[i + 1].Point - a).Flat;
            float t = Scalar.Clamp01(Vector3.Dot((point - a).Flat, ab) / MathF.Max(ab.LengthSquared(), 1e-4f));
            if ((point - a - ab * t).Flat.Length() < InTheWayMetres)
            {
                return along + ab.Length() * t;
            }

            along += ab.Length();
        }

        return null;
    }

    public void Coast()
    {
        game.Release(Key.W);
        game.Release(Key.S);
    }

    public void LetGo()
    {
        Straight();
        Coast();
        game.Release(KeyBindings.Boost);
    }

    /// <summary>
    /// Follows the route from its stop nearest the car until it passes another. A car that stands across the way,
    /// waiting for this one to go first, it drives round behind.
    /// </summary>
    /// <returns>The metres driven.</returns>
    public float Follow(Route route, int untilStop, float seconds, Action? eachFrame = null) =>
        Follow(route, untilStop, seconds, pullUp: false, eachFrame);

    /// <summary>
    /// Follows the route as <see cref="Follow(Route, int, float, Action?)"/>, but slows in good time to stand at the
    /// stop, steering along its lane all the while: a car braked hard with its wheels a little askew slides across
    /// the road.
    /// </summary>
    /// <returns>The metres driven.</returns>
    public float PullUpAt(Route route, int stop, float seconds) => Follow(route, stop, seconds, pullUp: true);

    private float Follow(Route route, int untilStop, float seconds, bool pullUp, Action? eachFrame = null)
    {
        int next = route.NearestTo(car.Transform.Position);
        int last = untilStop;
        float metres = 0f;
        float blocked = 0f;
        Vector3 was = car.Transform.Position;
        var pass = new Overtaking(route);
        game.Until("drives the route", () => next >= last && (!pullUp || MathF.Abs(Kmh) < StandingKmh), seconds, () =>
        {
            next = route.NearestTo(car.Transform.Position, next);
            Route lane = pass.Lane;
            (float gap, Transform? blocker) = ClearAhead(lane, next, Passed(pass));
            if (pullUp)
            {
                gap = MathF.Min(gap, GapToStand(route, next, last));
            }

            if (Overtakes)
            {
                Overtake(pass, next, gap, blocker);
                lane = pass.Lane;
                (gap, blocker) = ClearAhead(lane, next, Passed(pass));
            }

            blocked = MathF.Abs(Kmh) < StandingKmh ? blocked + Clock.FrameTime : 0f;
            if (blocked > PatienceSeconds / 2f && WaitingForThis() is { } waiting)
            {
                // One that stands across the way in a junction still sees this car once it has backed away, for it
                // looks where it turns: go round behind it then. So at once round one that heads at this car: its way
                // runs through this car's place, and it follows this car back as it backs away.
                if ((waiting == backedOffFrom && IsAcross(waiting.Transform)) || IsHeadOn(waiting.Transform))
                {
                    GoRound(waiting.Transform);
                }
                else
                {
                    BackOff(waiting);
                }

                backedOffFrom = waiting;
                blocked = 0f;
            }
            else if (blocked > PatienceSeconds && blocker is not null && gap < GapMetres && IsAcross(blocker))
            {
                GoRound(blocker);
                blocked = 0f;
            }
            else if (WaitingAhead(pass, next, gap, blocker, blocked) is { } head)
            {
                GoRoundWaiting(pass, head);
                blocked = 0f;
            }

            SteerToward(pass.Aim(each => LookAhead(each, next)), StraightEnoughDegrees + MathF.Abs(Kmh) * SlackEachKmh);
            PaceOrStop(MathF.Min(SafeSpeed(lane, next), GapSpeed(gap, PaceOfAhead(blocker))));
            metres += Vector3.Distance(was, car.Transform.Position);
            was = car.Transform.Position;
            eachFrame?.Invoke();
        });
        return metres;
    }

    /// <summary>
    /// The gap to keep as if a car stood a gap beyond the stop, so as to stand at it; once there, as if one stood at
    /// the bumper. Far while the stop is out of sight.
    /// </summary>
    private float GapToStand(Route route, int next, int stop)
    {
        float here = Along(route, next, car.Transform.Position) ?? 0f;
        float there = next >= stop ? here : Along(route, next, route.Stops[stop].Point) ?? float.MaxValue;
        return there == float.MaxValue ? there : there - here + GapMetres;
    }

    /// <summary>
    /// The car being passed, or the one last passed while it is still behind: where the road turns, the lane may
    /// seem to run on past it.
    /// </summary>
    private Transform? Passed(Overtaking pass) =>
        pass.Passed ?? (pass.GoneBy is { } by && car.Transform.PointToLocal(by.Position).Z < 0f ? by : null);

    /// <summary>
    /// Slowly round behind a car that stands across the way, until it is behind this one: by its side first, this
    /// car's side of it, so as not to drive into it from in front of it.
    /// </summary>
    public void GoRound(Transform other)
    {
        // Room first, from one that stands close in front, to turn away from it.
        Straight();
        game.Release(Key.W);
        game.Within(BackOffSeconds, () => (other.Position - car.Transform.Position).Flat.Length() > GapMetres,
            () => game.Hold(Key.S, Kmh > -BackOffKmh));
        game.Release(Key.S);
        Vector3 behind = other.Position - other.Forward * RoundMetres;
        Vector3 off = (car.Transform.Position - other.Position).Flat;
        Vector3 across = off - other.Forward * Vector3.Dot(off, other.Forward);
        Vector3 side = across.Length() > 0.1f ? across.Normalized : other.Right;
        Vector3 beside = other.Position + side * RoundMetres;
        bool isBeside = false;
        game.Within(RoundSeconds, () => car.Transform.PointToLocal(other.Position).Z < -RoundMetres / 2f, () =>
        {
            isBeside |= (beside - car.Transform.Position).Flat.Length() < RoundMetres / 2f;
            SteerToward(isBeside ? behind : beside);
            Pace(RoundKmh);
        });
    }

    /// <summary>
    /// Backs away from a queue that stands waiting at the head of the lane, for room to swing out, and goes by it on
    /// the other side of the road until the car at its head is behind.
    /// </summary>
    private void GoRoundWaiting(Overtaking pass, Transform waiting)
    {
        Straight();
        game.Release(Key.W);
        Vector3 from = car.Transform.Position;
        game.Within(BackOffSeconds, () => Vector3.Distance(from, car.Transform.Position) > RoomToSwingOutMetres,
            () => game.Hold(Key.S, Kmh > -BackOffKmh));
        game.Release(Key.S);
        pass.Pull(RoadKind.LaneWidth, waiting, smoothly: false);
    }

    /// <summary>
    /// Backs away from a traffic car that stands waiting for this one to clear its way, as this one waits for it,
    /// until it has not seen this car for a moment, and lets it drive on before going again.
    /// </summary>
    private void BackOff(VQTrafficAI other)
    {
        Vector3 stood = other.Transform.Position;
        Straight();
        game.Release(Key.W);
        Vector3 from = car.Transform.Position;
        // Far enough that it has not seen this car for a while: a sensor that turns as the car steers sweeps back
        // and forth over one just at its edge.
        float unseen = 0f;
        bool IsClear() => unseen > UnseenSeconds && Vector3.Distance(from, car.Transform.Position) > BackOffMetres;
        game.Within(BackOffSeconds, IsClear, () =>
        {
            unseen = Sees(other) ? 0f : unseen + Clock.FrameTime;
            game.Hold(Key.S, Kmh > -BackOffKmh);
        });
        game.Release(Key.S);
        game.Within(BackOffSeconds, () => Kmh > -0.5f, () => game.Hold(Key.W));
        game.Release(Key.W);
        // Then let it go by: one crept up on again as it pulls away sees this car again, and stops again. Not for
        // long when its way runs through this car's place: it stops again as soon as it has this car in sight.
        game.Within(LetBySeconds, () => !other.Owner.IsActiveSelf || Sees(other)
            || (other.Transform.Position - stood).Flat.Length() > GapMetres, () => game.Hold(Key.S, Kmh > 0.5f));
        game.Release(Key.S);
    }

    /// <summary>Whether this car is among the players that a traffic car has in its sensor.</summary>
    private bool Sees(VQTrafficAI other) => other.players.Any(player => player.Transform.Root == car.Transform.Root);

    /// <summary>
    /// A traffic car ahead or level beside, near enough to touch, that is held up by this one. One beside has this
    /// car in sight as it noses across into this car's lane, where lanes merge in a junction, and stands there as
    /// long as this car stands in its way.
    /// </summary>
    private VQTrafficAI? WaitingForThis()
    {
        traffic ??= Stage.Find<VQTrafficSpawner>();
        return traffic?.TrafficCars.FirstOrDefault(ai => ai.Owner.IsActiveSelf && ai.fullStop
            && (ai.Transform.Position - car.Transform.Position).Flat.Length() < 2f * GapMetres
            && car.Transform.PointToLocal(ai.Transform.Position).Z > -LevelMetres
            && Sees(ai));
    }

    private bool IsAcross(Transform other) =>
        MathF.Abs(Scalar.AngleDiff(car.Transform.Forward.Heading, other.Forward.Heading)) > AcrossDegrees;

    private bool IsHeadOn(Transform other) =>
        MathF.Abs(Scalar.AngleDiff(car.Transform.Forward.Heading, other.Forward.Heading)) > 180f - AcrossDegrees;

    /// <summary>Heads for a point at a steady speed, until within a few metres of it.</summary>
    public void DriveTo(Vector3 point, float kmh, string step)
    {
        float seconds = 20f + (point - car.Transform.Position).Flat.Length() / (kmh / KmhForEachMetreASecond);
        game.Until(step, () => (point - car.Transform.Position).Flat.Length() < ArrivedMetres, seconds, () =>
        {
            SteerToward(point);
            Pace(kmh);
        });
    }

    /// <summary>
    /// Heads for a point off the roads as a driver would: first wide of a vehicle parked near the way, whose wings
    /// and struts reach out further than its middle shows.
    /// </summary>
    public void DriveRoundTo(Vector3 point, float kmh, string step)
    {
        Vector3 from = car.Transform.Position;
        Vector3 way = (point - from).Flat;
        foreach (Transform parked in Parked().OrderBy(other => Vector3.Dot(other.Position - from, way)))
        {
            Vector3 off = (parked.Position - from).Flat;
            float along = Vector3.Dot(off, way.Normalized);
            Vector3 aside = off - way.Normalized * along;
            if (along > 0f && along < way.Length() && aside.Length() < WideOfParkedMetres)
            {
                Vector3 side = aside.Length() > 0.1f ? -aside.Normalized : Vector3.Cross(Vector3.Up, way.Normalized);
                DriveTo(parked.Position + side * WideOfParkedMetres, kmh, $"{step} wide of a parked vehicle");
            }
        }

        DriveTo(point, kmh, step);
    }

    /// <summary>Brakes to a stop.</summary>
    /// <returns>The metres it took.</returns>
    public float StopHere()
    {
        Vector3 start = car.Transform.Position;
        Straight();
        game.Release(Key.W);
        game.Hold(Key.S);
        game.Until("stops", () => Kmh < 1f, seconds: 20f);
        game.Release(Key.S);
        return Vector3.Distance(start, car.Transform.Position);
    }

    private Vector3 LookAhead(Route route, int next)
    {
        // A novice looks further ahead, for the road that it will be on once its keys take hold.
        float reach = MathF.Max(LeastLookAhead, MathF.Abs(car.Speed) * (LookAheadSeconds + 2f * Reaction));
        for (int i = next; i < route.Stops.Count; i++)
        {
            if ((route.Stops[i].Point - car.Transform.Position).Flat.Length() >= reach)
            {
                return route.Stops[i].Point;
            }
        }

        return route.Stops[^1].Point;
    }

    /// <summary>Slow enough for the sharpest bend in the stretch that the car could still brake for.</summary>
    private float SafeSpeed(Route route, int next)
    {
        float limit = route.Stops[next].Kind.SpeedLimit;
        float safest = limit;
        float ahead = 0f;
        for (int i = next + 1; i < Math.Min(next + 8, route.Stops.Count - 1); i++)
        {
            Vector3 before = route.Stops[i].Point - route.Stops[i - 1].Point;
            Vector3 after = route.Stops[i + 1].Point - route.Stops[i].Point;
            ahead += i > next + 1 ? before.Flat.Length() : 0f;
            float turn = MathF.Abs(Scalar.AngleDiff(before.Heading, after.Heading)) * Scalar.DegreesToRadians;
            float radius = turn < 1e-3f ? float.PositiveInfinity : before.Flat.Length() / turn;
            float bend = MathF.Max(MathF.Sqrt(BendGrip * radius) * KmhForEachMetreASecond, SlowestInABend);
            float kmh = MathF.Sqrt(Square(bend / KmhForEachMetreASecond) + 2f * BendBraking * ahead)
                * KmhForEachMetreASecond;
            safest = MathF.Min(safest, kmh);
        }

        return safest;
    }

    private static float Square(float value) => value * value;
}
