namespace Skyvantor.Content.World;

public enum Paving
{
    Asphalt,
    Grass,
    Dirt,
}

/// <summary>One level runway, with an apron along the right of its first part.</summary>
/// <param name="Threshold">The middle of the end at which take-off and landing begin, facing down the runway.</param>
/// <param name="Stands">How many airplanes can wait on the apron.</param>
public sealed record Airport(string Name, Spot Threshold, float Length, float Width, Paving Paving, int Stands)
{
    /// <summary>How far out the final approach to either end is kept clear.</summary>
    public const float FinalApproachMetres = 1600f;

    private const float WidthForAirliners = 40f;

    /// <summary>Three degrees.</summary>
    private const float GlideGradient = 0.0524f;

    private const float ApproachHalfWidth = 90f;
    private const float StandTurnDegrees = -25f;

    /// <summary>Painted after the runway's number.</summary>
    public string Letter { get; init; } = "";

    public float Heading => Threshold.Heading;

    public bool TakesAirliners => Width >= WidthForAirliners;

    /// <summary>The other end, facing back.</summary>
    public Spot FarThreshold => Threshold.At(0f, Length, turn: 180f);

    public Plot Runway => new(Along(Length / 2f), Width, Length);

    /// <summary>What the threshold's end is painted with: its heading in tens of degrees, from 01 to 36.</summary>
    public string Number => NumberFor(Heading);

    /// <summary>From the centre line to the back of the apron, behind which the buildings stand.</summary>
    public float ApronDepth => TakesAirliners ? 135f : 85f;

    public Plot Apron => Plot.Spanning(Threshold, (Width / 2f, ApronDepth), (-20f, StandPitch * Stands + 50f));

    private float StandPitch => TakesAirliners ? 100f : 65f;

    /// <summary>
    /// The height of a three-degree glide to the nearer end, over a point below either final approach; infinite
    /// anywhere else.
    /// </summary>
    public float GlidePathOver(Vector2 at)
    {
        Vector2 local = Runway.Local(at);
        float beyondEnd = MathF.Abs(local.Y) - Length / 2f;
        bool isUnder = beyondEnd is > 0f and < FinalApproachMetres && MathF.Abs(local.X) < ApproachHalfWidth;
        return isUnder ? Threshold.Position.Y + beyondEnd * GlideGradient : float.PositiveInfinity;
    }

    public static string NumberFor(float heading)
    {
        int number = (Scalar.RoundToInt(Scalar.Wrap(heading, 360f) / 10f) + 35) % 36 + 1;
        return $"{number / 10}{number % 10}";
    }

    /// <summary>On the centre line, that far from the threshold.</summary>
    public Spot Along(float metres) => Threshold.At(0f, metres);

    /// <summary>A parking place from which an airplane rolls straight ahead onto the runway, clear of the others.</summary>
    public Spot Stand(int index) =>
        Threshold.At(Width / 2f + (TakesAirliners ? 34f : 18f), 15f + StandPitch * index, StandTurnDegrees);

    /// <summary>One of two, at the back of the apron.</summary>
    public Spot Helipad(int index) => Threshold.At(ApronDepth - 20f, 5f + 50f * index, turn: -90f);

    /// <summary>Where a car waits.</summary>
    public Spot CarPark => Threshold.At(ApronDepth - 42f, -10f, turn: 180f);
}

public static class Airports
{
    public static readonly Airport City =
        new("City", new(-1436f, 3f, -1940f, 140f), Length: 1200f, Width: 45f, Paving.Asphalt, Stands: 4) { Letter = "L" };

    public static readonly Airport Port =
        new("Port", new(1400f, 3f, -2850f, 90f), Length: 1100f, Width: 45f, Paving.Asphalt, Stands: 3);

    public static readonly Airport Middle =
        new("Middle", new(-200f, 32f, 150f, 90f), Length: 1000f, Width: 40f, Paving.Asphalt, Stands: 2);

    public static readonly Airport Nuclear =
        new("Nuclear", new(3080f, 8f, 3330f, 340f), Length: 950f, Width: 40f, Paving.Asphalt, Stands: 2);

    public static readonly Airport Desert =
        new("Desert", new(3560f, 46f, 420f, 0f), Length: 800f, Width: 34f, Paving.Dirt, Stands: 3);

    public static readonly Airport Campaign =
        new("Campaign", new(-3976f, 28f, 437f, 110f), Length: 800f, Width: 36f, Paving.Grass, Stands: 2);

    public static readonly Airport Church =
        new("Church", new(-3700f, 60f, 2080f, 70f), Length: 600f, Width: 30f, Paving.Grass, Stands: 2);

    /// <summary>The mountain strip.</summary>
    public static readonly Airport Japan =
        new("Japan", new(300f, 130f, 3157f, 50f), Length: 650f, Width: 30f, Paving.Asphalt, Stands: 2);

    /// <summary>Within a glide of the city's airport, straight ahead from its runway.</summary>
    public static readonly Airport Emergency =
        new("Emergency", new(-150f, 5f, -3330f, 130f), Length: 650f, Width: 36f, Paving.Asphalt, Stands: 0);

    public static readonly IReadOnlyList<Airport> All =
        [City, Port, Middle, Nuclear, Desert, Campaign, Church, Japan, Emergency];
}
