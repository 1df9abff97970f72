namespace Skyvantor.Content.Modelling;

/// <summary>Rows of small windows along a cabin or a hull, as regions seen from the side.</summary>
public static class Portholes
{
    private const int Corners = 8;

    /// <summary>So many rounded windows, evenly from the first middle (z, y) to the last.</summary>
    /// <param name="size">Each window's length and height.</param>
    public static Region[] Row(Vector2 first, Vector2 last, int count, Vector2 size) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
            One(Vector2.Lerp(first, last, count == 1 ? 0f : index / (float)(count - 1)), size)),
    ];

    /// <summary>An octagon with its corners cut a quarter of the way in, so it reads as round.</summary>
    public static Region One(Vector2 middle, Vector2 size)
    {
        Vector2 half = size / 2f;
        return Region.FromSide([.. Enumerable.Range(0, Corners).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (corner + 0.5f) / Corners);
            return middle + new Vector2(cos * half.X, sin * half.Y) * 1.08f;
        })]);
    }
}
