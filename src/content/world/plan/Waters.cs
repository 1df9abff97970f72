namespace Skyvantor.Content.World;

/// <summary>Still water above the sea, shaped like a capsule along its centre's heading.</summary>
/// <param name="Centre">On the surface.</param>
/// <param name="Straight">The distance between the centres of its two round ends.</param>
public sealed record Lake(string Name, Spot Centre, float Straight, float Radius)
{
    /// <summary>By how much of the radius the shore wanders in and out.</summary>
    public const float Wander = 0.22f;

    public float Level => Centre.Position.Y;

    /// <summary>A rectangle that holds all of the water.</summary>
    public Plot Extent { get; } = new Plot(Centre, 0f, Straight).Grown(Radius * (1f + Wander));
}

/// <summary>A ramp from the shore down to a low pontoon, from which boats and seaplanes are boarded.</summary>
/// <param name="Root">On dry land, facing the water.</param>
public sealed record Jetty(Spot Root, float WaterLevel, int Berths)
{
    public const float RampLength = 34f;
    public const float HalfWidth = 1.6f;
    public const float DeckAboveWater = 0.35f;
    public const float BerthPitch = 30f;

    /// <summary>From the pontoon to the end of the finger beside which a craft lies.</summary>
    public const float FingerLength = 20f;

    public float Length => RampLength + BerthPitch * (Berths - 0.5f) + HalfWidth;

    /// <summary>On deck where a finger leaves the pontoon's right side, facing along the finger.</summary>
    public Spot Finger(int berth) =>
        Root.At(0f, RampLength + BerthPitch * (berth + 0.5f), turn: 90f).AtHeight(WaterLevel + DeckAboveWater);

    /// <summary>On the water, with the finger's end by the craft's left door and open water ahead.</summary>
    public Spot Berth(int berth, float halfBeam) =>
        Finger(berth).At(HalfWidth + halfBeam, FingerLength - 2f).AtHeight(WaterLevel);
}

public static class Waters
{
    public const float SeaLevel = 0f;

    public static readonly Lake Lake = new("Lake", new(-1550f, 55f, 1450f, 40f), Straight: 1240f, Radius: 250f);
    public static readonly Lake Pond = new("Pond", new(-3080f, 58f, 2820f, 100f), Straight: 60f, Radius: 62f);
    public static readonly IReadOnlyList<Lake> Lakes = [Lake, Pond];

    public static readonly Jetty CityJetty = new(Airports.City.Threshold.At(142f, 30f, turn: 90f), SeaLevel, Berths: 2);
    public static readonly Jetty Marina = new(new(2200f, 3f, -3470f, 180f), SeaLevel, Berths: 4);
    public static readonly Jetty ResortJetty = new(new(-4130f, 3f, -4080f, 150f), SeaLevel, Berths: 4);
    public static readonly Jetty LakeJetty = new(Lake.Centre.At(262f, 0f, turn: -90f).Raised(2f), Lake.Level, Berths: 4);
    public static readonly IReadOnlyList<Jetty> Jetties = [CityJetty, Marina, ResortJetty, LakeJetty];
}
