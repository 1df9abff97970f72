/*
 * Widens the lights of one group together as the camera moves away. The group gathers its HaloOne
 * children on waking, then on some frames measures a single distance and hands each child the same
 * share from 0 to 1, which the child turns into a range.
 */
namespace Skyvantor.Game.Actors;

/// <summary>A group of runway lights whose halos grow with the camera's distance, so that they read afar.</summary>
public sealed class RunwayLight : Component
{
    private const float NearMetres = 200f;
    private const int FramesInCycle = 6;
    private const int SecondFrame = 5;

    public float dist;
    public float MaxDistance = 1200f;
    public HaloOne[] allLight = [];
    public int hz;

    protected override void OnWake() => allLight = [.. Owner.FindAllInChildren<HaloOne>()];

    protected override void OnFrame()
    {
        hz = (hz + 1) % FramesInCycle;
        // The counter runs 1, 2, 3, 4, 5, 0, so the work falls on two neighbouring frames and then
        // rests for four.
        if (hz is not (0 or SecondFrame) || !Config.MyCamera.Exists())
        {
            return;
        }

        float d = Utils.DistanceFast(Config.MyCamera.Transform.Position, Transform.Position);
        // 200 m or nearer gives 0, 800 m gives 600 / 1200 = 0.5, and 1400 m or more gives 1.
        dist = Scalar.Clamp((d - NearMetres) / MaxDistance, 0f, 1f);
        foreach (HaloOne light in allLight)
        {
            light.SetSize(dist);
        }
    }
}

/// <summary>One light of a <see cref="RunwayLight"/> group.</summary>
public sealed class HaloOne : Component
{
    private const float NearRange = 12f;
    private const float FarRange = 55f;

    public Light? thisLight;

    public void SetSize(float s)
    {
        if (thisLight is not null)
        {
            thisLight.Range = Scalar.Lerp(NearRange, FarRange, s);
        }
    }

    protected override void OnWake() => thisLight = Owner.Find<Light>();
}
