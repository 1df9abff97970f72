namespace Skyvantor.Game.Actors;

/// <summary>
/// Pulses a mesh's colour from one to another and back. The negative half of each wave holds the first colour.
/// </summary>
public sealed class ColorLerp : Component
{
    public Colour col1 = Colour.White;
    public Colour col2 = Colour.White;

    /// <summary>Radians of the wave a second.</summary>
    public float Hz = 1f;

    public MeshView? thisRender;
    public float Count;

    protected override void OnStart() => thisRender = Owner.Find<MeshView>();

    protected override void OnFrame()
    {
        Count = Wave.Advance(Count, Hz);
        if (thisRender is not null)
        {
            thisRender.OwnMaterial.Tint = Colour.Lerp(col1, col2, CosSinFast.Sine(Count));
        }
    }
}

/// <summary>The same wave, on a flare's brightness.</summary>
public sealed class FlareLerp : Component
{
    public float col1;
    public float col2 = 1f;
    public float Hz = 1f;
    public Flare? flare;
    public float Count;

    protected override void OnStart() => flare ??= Owner.Find<Flare>();

    protected override void OnFrame()
    {
        Count = Wave.Advance(Count, Hz);
        if (flare is not null)
        {
            flare.Brightness = Scalar.Lerp(col1, col2, CosSinFast.Sine(Count));
        }
    }
}

internal static class Wave
{
    /// <summary>The phase after this frame, back to 0 once past a whole turn.</summary>
    public static float Advance(float count, float hz)
    {
        count += Clock.FrameTime * hz;
        return count > Config.TwoPi ? 0f : count;
    }
}
