/*
 * Measures how far a point lies from the shore, which is drawn as two closed outlines and the
 * centre lines of the inlets. Relief samples both methods onto coarse grids, shifts the results
 * with noise and takes the smaller, so an inlet can put water where the broad outline alone says
 * land. Nothing here reads the finished ground, so both may run while it is being made.
 */
namespace Skyvantor.Content.World;

/// <summary>Where land and sea meet.</summary>
internal static class Coast
{
    /// <summary>
    /// The last point repeats the first to close the ring; move both together.
    /// </summary>
    private static readonly Vector2[] mainland =
    [
        new(-1680, -2060), new(-1520, -2130), new(-830, -3010), new(-640, -3500), new(-100, -3930), new(600, -4200),
        new(1000, -3900), new(1120, -3490), new(2260, -3490), new(2600, -3760), new(3200, -3400), new(3700, -2600),
        new(3600, -1800), new(4200, -1100), new(4700, -200), new(4950, 900), new(4800, 2000), new(4300, 2900),
        new(3900, 3700), new(3350, 4330), new(2500, 4480), new(1700, 4250), new(1100, 4700), new(200, 5050),
        new(-900, 5050), new(-1700, 4500), new(-2400, 3800), new(-3300, 3700), new(-4100, 3200), new(-4400, 2300),
        new(-4100, 1600), new(-4700, 900), new(-4800, -100), new(-4300, -900), new(-3600, -1300), new(-3400, -2000),
        new(-3250, -2650), new(-2900, -2580), new(-2700, -2060), new(-1680, -2060),
    ];

    private static readonly Vector2[] islet =
    [
        new(-4850, -4300), new(-4720, -3850), new(-4300, -3600), new(-3850, -3650), new(-3620, -3860),
        new(-3800, -3970), new(-4060, -4070), new(-4300, -4230), new(-4270, -4480), new(-3950, -4680),
        new(-4200, -4830), new(-4650, -4720), new(-4850, -4300),
    ];

    /// <summary>Arms of the sea, each from its mouth to its head.</summary>
    private static readonly Vector2[][] inlets =
    [
        [new(-3750, -1520), new(-3150, -1120), new(-2700, -750), new(-2200, -620), new(-1750, -350)],
        [new(950, -4050), new(780, -3200), new(720, -2500), new(620, -1950), new(880, -1350)],
    ];

    /// <summary>Metres from the coast's broad outline: positive on land, negative at sea.</summary>
    public static float Inland(Vector2 point) =>
        MathF.Max(Polyline.Inside(mainland, point), Polyline.Inside(islet, point));

    /// <summary>Metres from the bank of the nearest inlet, negative in its water.</summary>
    public static float FromInlets(Vector2 point)
    {
        const float HalfWidthAtMouth = 170f;
        const float HalfWidthAtHead = 45f;
        float least = float.MaxValue;
        foreach (Vector2[] inlet in inlets)
        {
            (float distance, float along) = Polyline.Nearest(inlet, point);
            // The half-width narrows from mouth to head, so the order of an inlet's points
            // matters. Halfway along it is 107.5 m, and a point 150 m from the centre line there
            // is 42.5 m from the bank.
            least = MathF.Min(least, distance - float.Lerp(HalfWidthAtMouth, HalfWidthAtHead, along));
        }

        return least;
    }
}
