namespace Skyvantor.Engine.Maths;

/// <summary>Colours blended between stops in rising order. Outside its stops it holds the end colours.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] stops)
{
    public Colour At(float position)
    {
        int next = 0;
        while (next < stops.Length - 1 && stops[next].At < position)
        {
            next++;
        }

        (float start, Colour from) = stops[Math.Max(next - 1, 0)];
        return Colour.Lerp(from, stops[next].Colour, Scalar.InverseLerp(start, stops[next].At, position));
    }
}
