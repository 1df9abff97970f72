namespace Skyvantor.Playtest;

/// <summary>How the car answers its keys, measured on the City airport's runway and on the steepest road.</summary>
internal sealed class DrivingTrials(Playthrough game, CarPilot driver, CarPhysics car)
{
    private const float CornerKmh = 50f;
    private const float HandsOffSeconds = 4f;
    private const float ParkedSeconds = 15f;

    private static Airport Airport => Airports.City;

    private Transform Body => car.Transform;

    /// <summary>Onto the runway, then a standing start, a run at top speed with no hands, a stop and a corner.</summary>
    public void OnTheRunway()
    {
        driver.DriveTo(Airport.Along(60f).Position, kmh: 30f, "drives onto the runway");
        driver.DriveTo(Airport.Along(110f).Position, kmh: 20f, "lines up");
        driver.StopHere();
        PullAway();
        HandsOffAtTopSpeed();
        float metres = driver.StopHere();
        game.Note($"stops from top speed in {metres:0} m");
        Corner();
    }

    /// <summary>Stops where the road is steepest, lets go of every key, and watches it stand.</summary>
    public void ParkOnTheSteepest(Route route)
    {
        (int stop, float grade) = Steepest(route);
        driver.DriveRoundTo(route.Stops[route.NearestTo(Body.Position)].Point, kmh: 40f, "drives to the road");
        driver.PullUpAt(route, stop, seconds: 300f);
        driver.LetGo();
        game.Pass(1f);
        Vector3 parked = Body.Position;
        game.Pass(ParkedSeconds);
        float creep = Vector3.Distance(parked, Body.Position);
        game.Note($"parked on a {grade * 100f:0}% slope, crept {creep * 100f:0} cm in {ParkedSeconds:0} s");
        game.Check(creep < 0.1f, $"parked on a slope, it crept {creep:0.00} m");
    }

    private void PullAway()
    {
        float start = Clock.Now;
        Vector3 far = Airport.Along(Airport.Length).Position;
        float? to50 = null;
        game.Hold(Key.W);
        game.Until("reaches 100 km/h", () => driver.Kmh >= 100f, seconds: 30f, () =>
        {
            driver.SteerToward(far);
            to50 ??= driver.Kmh >= 50f ? Clock.Now - start : null;
        });
        float to100 = Clock.Now - start;
        game.Note($"0-50 km/h in {to50:0.0} s, 0-100 in {to100:0.0} s");
        game.Check(to50 < 4.5f && to100 < 11f, $"it took {to50:0.0} s to 50 km/h and {to100:0.0} s to 100");
    }

    /// <summary>With the boost to the top speed, then neither key for a few seconds.</summary>
    private void HandsOffAtTopSpeed()
    {
        Vector3 far = Airport.Along(Airport.Length).Position;
        game.Hold(KeyBindings.Boost);
        float top = car.KDVController.maximumBrideSpeedDefaultInit;
        game.Until("reaches its top speed", () => driver.Kmh >= top, seconds: 20f, () => driver.SteerToward(far));
        game.Release(KeyBindings.Boost);
        driver.Straight();
        float heading = Body.Forward.Heading;
        float kmh = driver.Kmh;
        game.Pass(HandsOffSeconds);
        float turned = MathF.Abs(Scalar.AngleDiff(heading, Body.Forward.Heading));
        game.Note($"at {kmh:0} km/h with no hands it turned {turned:0.0} degrees in {HandsOffSeconds:0} s");
        game.Check(turned < 2f, $"at top speed with no hands it turned {turned:0.0} degrees");
        game.Release(Key.W);
    }

    /// <summary>Full lock at 50 km/h, as at a city corner, until it has turned a right angle.</summary>
    private void Corner()
    {
        game.Hold(Key.W);
        game.Until("is back at 50 km/h", () => driver.Kmh >= CornerKmh, seconds: 15f);
        game.Release(Key.W);
        float heading = Body.Forward.Heading;
        float start = Clock.Now;
        float worstRoll = 0f;
        game.Hold(Key.D);
        game.Until("turns a right angle", () => MathF.Abs(Scalar.AngleDiff(heading, Body.Forward.Heading)) >= 90f,
            seconds: 10f, () => worstRoll = MathF.Max(worstRoll, driver.Roll));
        game.Release(Key.D);
        float kmh = driver.Kmh;
        game.Note($"turned a right angle from 50 km/h in {Clock.Now - start:0.0} s, leaving at {kmh:0} km/h, "
            + $"rolling {worstRoll:0} degrees at most");
        game.Check(worstRoll < 10f, $"it rolled {worstRoll:0} degrees in a corner at 50 km/h");
        driver.StopHere();
    }

    /// <summary>The stop at the top of the steepest 30 m of the route, and its grade.</summary>
    private static (int Stop, float Grade) Steepest(Route route)
    {
        const int Span = 3;
        return Enumerable.Range(Span, route.Stops.Count - 2 * Span)
            .Select(i => (i, Grade(route.Stops[i - Span].Point, route.Stops[i].Point)))
            .MaxBy(static each => MathF.Abs(each.Item2));
    }

    private static float Grade(Vector3 from, Vector3 to) => (to.Y - from.Y) / MathF.Max((to - from).Flat.Length(), 1f);
}
