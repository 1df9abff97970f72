namespace Skyvantor.Playtest;

/// <summary>Which lane a car on a route drives in: its own, or the one beside it while it passes a slow car.</summary>
internal sealed class Overtaking(Route route)
{
    private readonly Dictionary<float, Route> asides = [];

    /// <summary>The route in the car's own lane.</summary>
    public Route Own { get; } = route;

    /// <summary>The lane being driven.</summary>
    public Route Lane { get; private set; } = route;

    /// <summary>The car being passed; none in the car's own lane.</summary>
    public Transform? Passed { get; private set; }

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

    public void Pull(float leftMetres, Transform slow)
    {
        (Lane, Passed, Since) = (Beside(leftMetres), slow, Clock.Now);
    }

    public void Back() => (Lane, Passed) = (Own, null);
}
