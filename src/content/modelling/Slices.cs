namespace Skyvantor.Content.Modelling;

/// <summary>Reading a body made of sections along z at any place between them.</summary>
public static class Slices
{
    /// <summary>The section at a place along the body, blended from the two on either side of it.</summary>
    /// <param name="sections">In order of z, as <see cref="Section.Smoothed"/> gives them.</param>
    public static Section At(this Section[] sections, float z)
    {
        int ahead = Math.Clamp(Array.FindIndex(sections, section => section.Z >= z), 1, sections.Length - 1);
        Section behind = sections[ahead - 1];
        Section front = sections[ahead];
        float t = Scalar.Clamp01((z - behind.Z) / MathF.Max(front.Z - behind.Z, 1e-4f));
        float Mix(Func<Section, float> measure) => float.Lerp(measure(behind), measure(front), t);
        return new Section(z, Mix(static s => s.Width), Mix(static s => s.Bottom), Mix(static s => s.Top))
        {
            Squareness = Mix(static s => s.Squareness),
            BottomSquareness = Mix(static s => s.BottomSquareness ?? s.Squareness),
            Waist = Mix(static s => s.Waist),
            TopTaper = Mix(static s => s.TopTaper),
            X = Mix(static s => s.X),
        };
    }

    /// <summary>Whether a point lies within the body, allowing it to stand so far proud of the shell.</summary>
    public static bool Encloses(this Section[] sections, Vector3 point, float slack = 0f)
    {
        Section section = sections.At(point.Z);
        float across = MathF.Abs(point.X - section.X);
        if (point.Z < sections[0].Z || point.Z > sections[^1].Z || across > section.Width / 2f)
        {
            return false;
        }

        float top = HeightAt(section, across, from: 0f, to: 0.25f);
        float floor = HeightAt(section, across, from: 0.5f, to: 0.25f);
        return point.Y > floor - slack && point.Y < top + slack;
    }

    /// <summary>The height of the outline where it is so far out, between two shares of a turn from the top.</summary>
    private static float HeightAt(Section section, float across, float from, float to)
    {
        for (int halving = 0; halving < 24; halving++)
        {
            float middle = (from + to) / 2f;
            (from, to) = section.PointAt(middle).X - section.X < across ? (middle, to) : (from, middle);
        }

        return section.PointAt(from).Y;
    }
}
