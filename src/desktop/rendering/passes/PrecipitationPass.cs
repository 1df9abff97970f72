namespace Skyvantor.Desktop.Rendering;

/// <summary>
/// Rain and snow: fixed streaks and flakes in a box that wraps about the eye, moved by the shader alone, so that
/// a storm costs no work on the processor and no more than a few thousand triangles.
/// </summary>
internal sealed class PrecipitationPass
{
    private const int MostDrops = 3600;
    private const int MostFlakes = 4000;
    private const float CornersPerDrop = 4f;

    /// <summary>With simple shading, fewer drops fall.</summary>
    private const float SimpleShare = 0.5f;

    /// <summary>Flakes drift with the wind, but light and slow as they are, do not keep its full speed.</summary>
    private const float SnowWindShare = 0.6f;

    private static readonly Fall rain =
        new(BoxMetres: 28f, FallSpeed: 9f, Length: 0.62f, Width: 0.012f, Opacity: 0.45f);
    private static readonly Fall snow =
        new(BoxMetres: 22f, FallSpeed: 1.3f, Length: 0.07f, Width: 0.07f, Opacity: 0.95f);

    private readonly Gpu gpu;
    private readonly Buffers<Vector4> drops;

    public PrecipitationPass(Gpu gpu)
    {
        this.gpu = gpu;
        drops = new Buffers<Vector4>(gpu, Field.Floats(4));
        var dice = new Dice(seed: 7);
        var corners = new List<Vector4>();
        for (int i = 0; i < Math.Max(MostDrops, MostFlakes); i++)
        {
            var seed = new Vector3(dice.Next(), dice.Next(), dice.Next());
            for (int corner = 0; corner < CornersPerDrop; corner++)
            {
                corners.Add(new Vector4(seed, corner));
            }
        }

        drops.FillQuads(corners);
    }

    public void Draw(DrawList list)
    {
        Atmosphere air = list.Atmosphere;
        if (list.Camera.Backdrop != Backdrop.Sky || air.Rain + air.Snow <= 0f)
        {
            return;
        }

        gpu.BlendOver();
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.PolygonOffset(0f, 0f);
        gpu.Shaders.Use("precipitation");
        bool simple = list.Camera.HasSimpleShading;
        DrawFall(rain, air.Rain, MostDrops, air.Wind, isSnow: false, simple);
        DrawFall(snow, air.Snow, MostFlakes, air.Wind * SnowWindShare, isSnow: true, simple);
    }

    private void DrawFall(Fall fall, float amount, int most, Vector3 wind, bool isSnow, bool simple)
    {
        int count = (int)(Scalar.Clamp01(amount) * most * (simple ? SimpleShare : 1f));
        if (count > 0)
        {
            Vector3 velocity = wind + Vector3.Down * fall.FallSpeed;
            gpu.Shaders.Set("fall", new Vector4(velocity, fall.BoxMetres));
            gpu.Shaders.Set("looks", new Vector4(fall.Length, fall.Width, fall.Opacity, isSnow ? 1f : 0f));
            drops.Draw(0, count * 6);
        }
    }

    /// <param name="BoxMetres">The side of the box about the eye in which it falls.</param>
    /// <param name="FallSpeed">Metres a second, in still air.</param>
    /// <param name="Length">Metres along the fall.</param>
    /// <param name="Width">Metres across.</param>
    private readonly record struct Fall(float BoxMetres, float FallSpeed, float Length, float Width, float Opacity);
}
