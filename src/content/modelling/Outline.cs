/*
 * Makes corner lists centred on the origin, running clockwise with y up and not repeating the
 * first corner at the end. Circles and stars are both built from the ellipse, so they share its
 * start at the top and its direction.
 */
namespace Skyvantor.Content.Modelling;

/// <summary>Flat shapes about the origin, to extrude or to paint with.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float height)
    {
        (float x, float y) = (width / 2f, height / 2f);
        return [new(-x, -y), new(-x, y), new(x, y), new(x, -y)];
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        (float x, float y) = (width / 2f, height / 2f);
        // A 4 by 2 shape cut by 0.5 starts at (-1.5, -1), then (-2, -0.5).
        return
        [
            new(cut - x, -y), new(-x, cut - y), new(-x, y - cut), new(cut - x, y),
            new(x - cut, y), new(x, y - cut), new(x, cut - y), new(x - cut, -y),
        ];
    }

    /// <summary>Clockwise from the top.</summary>
    public static Vector2[] Ellipse(float width, float height, int sides = 12) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => float.SinCosPi(2f * side / sides))
            .Select(turn => new Vector2(turn.SinPi * width, turn.CosPi * height) / 2f),
    ];

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(2f * radius, 2f * radius, sides);

    /// <summary>
    /// Five points take ten corners of a unit circle, 36 degrees apart; even ones go to the outer
    /// radius, so a tip points up.
    /// </summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Circle(1f, 2 * points).Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, y));
}
