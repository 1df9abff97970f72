namespace Skyvantor.Content.Modelling;

// Bodies and wings.
public sealed partial class MeshBuilder
{
    private const int DefaultLoftSides = 16;

    /// <summary>Where a wing's surface has points, as shares of the chord: closer together at the round nose.</summary>
    private static readonly float[] chordStations = [0f, 0.04f, 0.18f, 0.45f, 1f];

    /// <summary>A closed body through cross-sections along z. See also <see cref="Section.Smoothed"/>.</summary>
    public MeshBuilder Loft(Coat coat, params Section[] sections) => Loft(coat, DefaultLoftSides, sections);

    /// <summary>A multiple of four sides puts points on the top, the keel and the waist.</summary>
    public MeshBuilder Loft(Coat coat, int sides, params Section[] sections)
    {
        return Skin(coat, Array.ConvertAll(sections, Ring));

        Vector3[] Ring(Section section) =>
            [.. Enumerable.Range(0, sides).Select(side => section.PointAt(side / (float)sides))];
    }

    /// <summary>A wing through ribs from root to tip. Ribs one above another make a fin or a winglet.</summary>
    public MeshBuilder Wing(Coat coat, params Rib[] ribs) => WingStrip(coat, 0f, 1f, ribs);

    /// <summary>
    /// The part of a wing between two shares of its chord: 0 to 0.75 leaves room for a flap of 0.75 to 1.
    /// </summary>
    public MeshBuilder WingStrip(Coat coat, float front, float back, params Rib[] ribs)
    {
        float[] stations = [front, .. chordStations.Where(share => share > front && share < back), back];
        using Scope round = Rounded();
        return Skin(coat, [.. ribs.Select(Ring)]);

        Vector3[] Ring(Rib rib, int index)
        {
            Vector3 inward = rib.LeadingEdge - ribs[Math.Max(index - 1, 0)].LeadingEdge;
            Vector3 outward = ribs[Math.Min(index + 1, ribs.Length - 1)].LeadingEdge - rib.LeadingEdge;
            Vector3 up =
                Vector3.Cross(Vector3.Forward, inward.WithZ(0f).Normalized + outward.WithZ(0f).Normalized).Normalized;
            return
            [
                .. stations.Select(share => rib.PointAt(share) + up * rib.HalfThicknessAt(share)),
                .. Enumerable.Reverse(stations).Select(share => rib.PointAt(share) - up * rib.HalfThicknessAt(share)),
            ];
        }
    }
}
