namespace Skyvantor.Game.Vehicles;

/// <summary>Wobbles the trails under it from side to side, at a pace that itself swings.</summary>
public sealed class TrailTurbulenceManager : Component
{
    private const float SteadyRadiansPerSecond = 3f;

    /// <summary>How far the wobble's pace swings, in radians a second.</summary>
    public float Speed = 25f;

    /// <summary>How fast that pace swings.</summary>
    public float Speed2 = 0.5f;

    public float Amplitude = 0.03f;

    private float count;
    private float count2;
    private List<TrailTurbulence> allTrails = [];

    protected override void OnWake() => allTrails = Owner.FindAllInChildren<TrailTurbulence>();

    protected override void OnFrame()
    {
        float offset = Wave.Advance(ref count, Speed * CosSinFast.Sine(count2) + SteadyRadiansPerSecond) * Amplitude;
        Wave.Advance(ref count2, Speed2);
        foreach (TrailTurbulence trail in allTrails)
        {
            trail.SetUpdate(offset);
        }
    }
}

/// <summary>One trail that can be moved sideways from where it was built.</summary>
public sealed class TrailTurbulence : Component
{
    private Vector3 initPos;

    public void SetUpdate(float Amplitude) =>
        Transform.LocalPosition = Transform.LocalPosition.WithX(initPos.X + Amplitude);

    protected override void OnStart() => initPos = Transform.LocalPosition;
}
