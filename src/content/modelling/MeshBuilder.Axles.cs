namespace Skyvantor.Content.Modelling;

// Wheels on axles across x, for whatever rolls.
public sealed partial class MeshBuilder
{
    private const int TyreSides = 14;

    /// <summary>A tyre with its hub, turning about x, whose foot is at the centre less the radius.</summary>
    public MeshBuilder WheelAcross(Coat tyre, Coat hub, Vector3 centre, float radius, float width)
    {
        float half = width / 2f;
        float rim = radius * 0.62f;
        Lathe(
            tyre,
            centre,
            Vector3.Right,
            TyreSides,
            new(rim, -half),
            new(radius * 0.92f, -half),
            new(radius, -half * 0.6f),
            new(radius, half * 0.6f),
            new(radius * 0.92f, half),
            new(rim, half));
        return Cylinder(hub, centre + Vector3.Left * half * 0.8f, centre + Vector3.Right * half * 0.8f, rim, sides: 10);
    }
}
