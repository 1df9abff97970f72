/*
 * Packs one camera's matrices, air, sight and beams into a uniform buffer as rows of four floats.
 * Write refills the list through the Add methods, uploads it and returns the shader features that
 * the light calls for. The block has 28 rows whatever the scene holds: 8 for the matrices, 11 for
 * the air, 3 for the sight and 6 for the beams. A row added, dropped or moved here shifts all that
 * follow, so the shader's block must change with it.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>What all shaders know of the camera and the air: the block "Frame" of common.glsl, in its order.</summary>
internal sealed class FrameUniforms(GL gl)
{
    private const int MostBeams = 2;
    private const float LeastNightForBeams = 0.1f;

    /// <summary>The shaders' clock starts again now and then, before it loses its precision.</summary>
    private const float ClockPeriodSeconds = 7200f;

    private readonly List<Vector4> rows = [];
    private readonly uint buffer = gl.GenBuffer();

    /// <summary>Returns what the light asks of every shader of a surface.</summary>
    public Features Write(DrawList list, Matrix4x4 shadow)
    {
        rows.Clear();
        Add(list.Projection);
        Add(shadow);
        AddAir(list);
        AddSight(list);
        AddNearestBeams(list);
        // This also binds the buffer to the general uniform target, which the upload on the next
        // line relies on.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData<Vector4>(BufferTargetARB.UniformBuffer, CollectionsMarshal.AsSpan(rows), BufferUsageARB.StreamDraw);
        // The beams' rows are written even when this is false; only the feature flag is withheld,
        // so the layout stays the same.
        bool hasBeams = list.Beams.Count > 0 && list.Atmosphere.Night > LeastNightForBeams;
        bool isWeathered = list.Atmosphere.SnowCover > 0f || list.Atmosphere.Wetness > 0f;
        return (hasBeams ? Features.Beams : Features.None) | (list.HasShadows ? Features.Shadows : Features.None)
            | (isWeathered ? Features.Weathered : Features.None);
    }

    /// <summary>
    /// A three-part vector takes up a whole row of four floats, so the fourth carries an unrelated
    /// number, or 0.
    /// </summary>
    private void Add(Vector3 vector, float beside = 0f) => rows.Add(new Vector4(vector, beside));

    private void Add(in Matrix4x4 matrix)
    {
        rows.Add(matrix.X);
        rows.Add(matrix.Y);
        rows.Add(matrix.Z);
        rows.Add(matrix.W);
    }

    private void AddAir(DrawList list)
    {
        Atmosphere air = list.Atmosphere;
        // Lightning lights the sky, the zenith and the clouds in full, the ground and the horizon
        // by half: a flash of 1 adds 0.7 of blue to the first and 0.35 to the others.
        Vector3 flash = new Vector3(0.55f, 0.58f, 0.7f) * air.Flash;
        // The remainder keeps the clock small: 7205 seconds are sent as 5.
        Add(list.Eye, Clock.Now % ClockPeriodSeconds);
        Add(air.LightDirection, air.Night);
        Add(air.LightColour.Rgb, air.SnowCover);
        // Without fog the density is 0, and the next row gives the largest float in place of the
        // far clip distance.
        Add(air.SkyLight.Rgb + flash, air.HasFog ? air.FogDensity * air.Haze : 0f);
        Add(air.GroundLight.Rgb + flash / 2f, air.HasFog ? list.Camera.FarClip : float.MaxValue);
        Add(air.Zenith.Rgb + flash, air.CloudCover);
        Add(air.Horizon.Rgb + flash / 2f, list.PixelSizeAt(1f));
        Add(air.SunGlow.Rgb, air.CloudDrift.X);
        Add(air.SunDirection, air.CloudDrift.Y);
        Add(air.MoonDirection, air.Wetness);
        Add(air.CloudColour.Rgb + flash, air.Dome.X);
    }

    private void AddSight(DrawList list)
    {
        Add(list.Facing * Vector3.Right * list.Camera.HalfView.X, list.Atmosphere.Dome.Y);
        Add(list.Facing * Vector3.Up * list.Camera.HalfView.Y);
        Add(list.Facing * Vector3.Forward);
    }

    private void AddNearestBeams(DrawList list)
    {
        // Sorts the draw list's own beams in place, nearest first; squared lengths give the same
        // order without a root.
        list.Beams.Sort(static (a, b) => a.Offset.LengthSquared().CompareTo(b.Offset.LengthSquared()));
        for (int i = 0; i < MostBeams; i++)
        {
            // A free slot gets a beam without colour, which adds no light. With one beam in the
            // list, slot 0 holds it and slot 1 the blank.
            Beam beam = i < list.Beams.Count ? list.Beams[i] : new Beam(default, Vector3.Up, default, 1f, Light.AllRound);
            Add(beam.Offset, beam.Range);

            // A cosine far below -1 keeps the cone's soft edge out of a lamp that shines all round.
            Add(beam.Direction, beam.Spread >= Light.AllRound ? -4f : MathF.Cos(beam.Spread / 2f * Scalar.DegreesToRadians));
            Add(beam.Colour * list.Atmosphere.Night);
        }
    }
}
