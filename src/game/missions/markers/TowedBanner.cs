namespace Skyvantor.Game.Missions;

/// <summary>
/// A banner that an airplane tows: it is caught up and unrolls as the airplane climbs away from the surface, and is
/// stowed again as it comes down, so that it never drags through the water or the ground.
/// </summary>
public sealed class TowedBanner : Component
{
    /// <summary>Of its size, when stowed: too small to see, and never a degenerate transform.</summary>
    private const float LeastShare = 0.001f;

    /// <summary>The tow line and the cloth, hanging from the banner's origin at the airplane's.</summary>
    public required Transform Tow;

    /// <summary>Below this height over what lies beneath, the banner is stowed.</summary>
    public float StowedBelowMetres = 10f;

    /// <summary>From this height the banner hangs whole.</summary>
    public float WholeAboveMetres = 22f;

    protected override void OnLateFrame()
    {
        float height = Config.MyControl.MyAircraft is { } airplane ? airplane.GroundHit.Distance : 0f;
        float share = MathF.Max(Scalar.Ease(StowedBelowMetres, WholeAboveMetres, height), LeastShare);
        Tow.LocalScale = new Vector3(share);
    }
}
