namespace Skyvantor.Content.Vehicles;

/// <summary>The shapes that airliners' fuselages have in common, for their rows to start from.</summary>
internal static class Fuselages
{
    /// <summary>
    /// The key sections of a tube on a belly, with a rounded nose and a tail that sweeps up to the fin. A deck above
    /// 1 makes the tube taller than it is wide, as a double deck is.
    /// </summary>
    public static Section[] Airliner(float nose, float tail, float radius, float belly, float deck = 1f)
    {
        float height = 2f * radius * deck;
        float top = belly + height;
        float length = nose - tail;
        return
        [
            new(tail, 0.25f * radius, belly + 0.76f * height, belly + 0.9f * height),
            new(tail + 0.12f * length, 1.1f * radius, belly + 0.42f * height, top - 0.03f * height, 2.2f),
            new(tail + 0.3f * length, 2f * radius, belly, top, 2.1f),
            new(nose - 0.2f * length, 2f * radius, belly, top, 2.1f),
            new(nose - 0.075f * length, 1.8f * radius, belly + 0.05f * height, top - 0.09f * height, 2.2f),
            new(nose - 0.02f * length, 0.95f * radius, belly + 0.22f * height, belly + 0.62f * height, 2.2f),
            new(nose, 0.15f * radius, belly + 0.36f * height, belly + 0.46f * height),
        ];
    }

    /// <summary>
    /// The cockpit's glass on an airliner's nose: down its flanks and over the slope in front, where the captain's
    /// eyes, a little above its sill, look out ahead.
    /// </summary>
    /// <param name="sill">The height of its lower edge.</param>
    public static Region Windscreen(float nose, float length, float sill) => Region.FromSide(
        new(nose - 0.02f * length, sill),
        new(nose - 0.075f * length, sill),
        new(nose - 0.075f * length, sill + 0.026f * length),
        new(nose - 0.04f * length, sill + 0.026f * length));

    /// <summary>Where the captain sits: low enough under the windscreen's sill that the eyes look over it.</summary>
    public static Vector3 CaptainSeat(float nose, float length, float sill) =>
        new(-0.45f, sill - 0.62f, nose - MathF.Max(0.085f * length, 2.2f));
}
