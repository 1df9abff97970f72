using static Skyvantor.Content.Movers.Flights;

namespace Skyvantor.Content.Movers;

/// <summary>Flights round an airport: a take-off, a circuit on the side away from the apron, and a landing.</summary>
public static class AirportCircuits
{
    /// <summary>
    /// Where an airplane stops after its landing, and from where it takes off again: at the end of the apron, off
    /// the runway, which it leaves as it rolls out.
    /// </summary>
    private const float RestAhead = 430f;

    private const float RestRight = 32f;

    /// <summary>Rolling from its resting place, the airplane is back on the runway's centre line here.</summary>
    private const float LineUpAhead = 560f;

    private const float LiftOffAhead = 850f;
    private const float CircuitHeight = 150f;

    /// <summary>How far out the final approach begins, lined up with the runway and on a three-degree glide.</summary>
    private const float FinalMetres = 1000f;

    /// <summary>Past the far end of the runway, the climb out ends and the turn to the downwind leg begins.</summary>
    private const float BeyondEndMetres = 500f;

    private const int ArcSteps = 4;

    /// <summary>Smaller than on the straight legs, so that the turn follows its circle.</summary>
    private const float ArcReach = 100f;

    /// <summary>The circuit's downwind leg lies so far to the left of the centre line.</summary>
    private const float DownwindLeft = 700f;

    private const float LineUpReach = 20f;

    /// <summary>A helicopter flies slower and turns tighter.</summary>
    private const float HoverReach = 80f;

    /// <summary>The airplane waits facing about as it rolled in from its touchdown.</summary>
    public static Spot RestingPlace(Airport airport)
    {
        Spot rest = airport.Threshold.At(RestRight, RestAhead);
        float ground = Land.Ground.HeightAt(rest.Position.X, rest.Position.Z);
        return rest.AtHeight(ground + ComputerAircraft.OriginHeight) with
        {
            Heading = (rest.Position - Touchdown(airport)).Heading,
        };
    }

    public static CheckPoint Airplane(SceneObject parent, Airport airport)
    {
        float ground = airport.Threshold.Position.Y;
        Vector3 Aloft(float left, float ahead, float height) =>
            airport.Threshold.At(-left, ahead).Position.WithY(ground + height);

        // The turns at either end are half circles between the centre line and the downwind leg.
        float radius = DownwindLeft / 2f;
        float beyond = airport.Length + BeyondEndMetres;
        IEnumerable<Waypoint> TurnOut() => Arc(step =>
            Aloft(radius - radius * MathF.Cos(step), beyond + radius * MathF.Sin(step), float.Lerp(60f, CircuitHeight, step / MathF.PI)));
        IEnumerable<Waypoint> TurnIn() => Arc(step =>
            Aloft(radius + radius * MathF.Cos(step), -FinalMetres - radius * MathF.Sin(step), float.Lerp(CircuitHeight, FinalMetres * Glide, step / MathF.PI)));

        return Waypoints.Chain(parent, $"{airport.Name} circuit", RestingPlace(airport),
        [
            new(OnRunway(airport, LineUpAhead).Position, LineUpReach),
            new(OnRunway(airport, LiftOffAhead).Position, RunwayReach),
            new(Aloft(0f, beyond, 60f), AirborneReach, CheckPoint.RaiseGear),
            .. TurnOut(),
            new(Aloft(DownwindLeft, -FinalMetres, CircuitHeight), AirborneReach, CheckPoint.LowerGear),
            .. TurnIn(),
            new(Touchdown(airport), FlareReach),
            new(RestingPlace(airport).Position, Reach: 0.5f),
        ]);
    }

    /// <summary>The points of a half turn after its start, each an eighth of a circle on from the last.</summary>
    /// <param name="at">Where the turn is at so many radians of it.</param>
    private static IEnumerable<Waypoint> Arc(Func<float, Vector3> at) =>
        Enumerable.Range(1, ArcSteps).Select(step => new Waypoint(at(MathF.PI * step / ArcSteps), ArcReach));

    /// <summary>A pad at the back of the apron, beyond the two of the flown helicopters.</summary>
    public static Spot Helipad(Airport airport)
    {
        Spot pad = airport.Threshold.At(airport.ApronDepth - 20f, 205f, turn: -90f);
        return pad.AtHeight(Land.Ground.HeightAt(pad.Position.X, pad.Position.Z) + ComputerAircraft.OriginHeight);
    }

    /// <summary>Out over the runway and round, then in from behind the pad, so that it lands facing as it set off.</summary>
    public static CheckPoint Helicopter(SceneObject parent, Airport airport)
    {
        Spot pad = Helipad(airport);
        Vector3 Aloft(float right, float ahead, float height) => pad.At(right, ahead).Position + Vector3.Up * height;

        return Waypoints.Chain(parent, $"{airport.Name} helicopter hop", pad,
        [
            new(Aloft(0f, 120f, 20f), HoverReach),
            new(Aloft(0f, 450f, 90f), HoverReach),
            new(Aloft(350f, 700f, 120f), HoverReach),
            new(Aloft(700f, 300f, 120f), HoverReach),
            new(Aloft(400f, -500f, 90f), HoverReach),
            new(Aloft(0f, -300f, 40f), HoverReach),
            new(pad.Position, Reach: 0.5f),
        ]);
    }

    private static Vector3 Touchdown(Airport airport) => OnRunway(airport, TouchdownAlong).Position;
}
