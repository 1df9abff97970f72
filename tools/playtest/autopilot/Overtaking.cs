namespace Skyvantor.Playtest;

/// <summary>Which lane a car on a route drives in: its own, or the one beside it while it passes a slow car.</summary>
internal sealed class Overtaking(Route route)
{
    /// <summary>How long the driver takes to move over from one lane to the next, in seconds.</summary>
    private const float MoveOverSeconds = 1.2f;

    private readonly Dictionary<float, Route> asides = [];

    /// <summary>The lane that the car is moving over from, until it is in the next.</summary>
    private Route? from;

    private float movedAt;

    /// <summary>The route in the car's own lane.</summary>
    public Route Own { get; } = route;

    /// <summary>The lane being driven.</summary>
    public Route Lane { get; private set; } = route;

    /// <summary>The car being passed; none in the car's own lane.</summary>
    public Transform? Passed { get; private set; }

    /// <summary>The car passed last.</summary>
    public Transform? GoneBy { get; private set; }

    /// <summary>When the pass began, in game seconds.</summary>
    public float Since { get; private set; }

    /// <summary>The route that many metres to the left of the own lane.</summary>
    public Route Beside(float leftMetres)
    {
        if (!asides.TryGetValue(leftMetres, out Route? beside))
        {
            asides[leftMetres] = beside = Own.Aside(leftMetres);
        }

        return beside;
    }

    public void Pull(float leftMetres, Transform slow, bool smoothly = true)
    {
        MoveTo(Beside(leftMetres));
        (Passed, Since, from) = (slow, Clock.Now, smoothly ? from : null);
    }

    public void Back()
    {
        MoveTo(Own);
        (GoneBy, Passed) = (Passed, null);
    }

    /// <summary>
    /// Where to steer for, given where the driver looks along a lane: along the lane being driven, or, while the car
    /// moves over to it, a point that slides across from the lane it left, so that it does not swerve.
    /// </summary>
    public Vector3 Aim(Func<Route, Vector3> lookAlong)
    {
        float over = Scalar.Clamp01((Clock.Now - movedAt) / MoveOverSeconds);
        if (from is null || over >= 1f)
        {
            from = null;
            return lookAlong(Lane);
        }

        return Vectors.Lerp(lookAlong(from), lookAlong(Lane), over * over * (3f - 2f * over));
    }

    private void MoveTo(Route lane)
    {
        (from, movedAt, Lane) = (Lane, Clock.Now, lane);
    }
}
