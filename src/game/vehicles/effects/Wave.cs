namespace Skyvantor.Game.Vehicles;

/// <summary>Sine waves that a component keeps the phase of.</summary>
internal static class Wave
{
    /// <summary>Moves the phase on by one frame or step, and gives the wave's height there, -1..1.</summary>
    public static float Advance(ref float phase, float radiansPerSecond)
    {
        phase = Scalar.Wrap(phase + radiansPerSecond * Clock.FrameTime, Config.TwoPi);
        return CosSinFast.Sine(phase);
    }
}
