/*
 * Casts a ray down on each physics step, stores the hit and the kind of surface on the vehicle,
 * and places the effects from them. LookDown has to run first, because the later steps read what
 * it stored. The last surface is remembered, so emitters are switched over only when it changes.
 * After a crash the mark is laid once, and the splash then fades from step to step.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The shadow. It tells its vehicle what lies below, and lays the blob, the dust, the spray and the crash mark there.
/// These move freely in the world, and wait at its origin when they are not wanted.
/// </summary>
public sealed class Ombre : Component
{
    public const float RayLength = 1000f;

    private const float ShadowLift = 0.04f;
    private const float MarkLift = 0.1f;
    private const float SprayLift = 0.51f;
    private const float SprayLeadAtFullSpeed = 25f;
    private const float LeastSprayRate = 50f;
    private const float FullSprayRate = 75f;
    private const float SplashFadeRate = 0.4f;
    private const float FullDustRate = 25f;
    private const float FullDustHeight = 5f;
    private const float NoDustHeight = 20f;
    private const float StepsToFollowSlope = 6f;

    /// <summary>The point of the vehicle whose place and heading the effects follow.</summary>
    public required Transform OmbreOrigin;

    /// <summary>The blob, with the dust as its child.</summary>
    public required Transform OmbrePosition;

    public required Transform WaterPosition;
    public required Transform CrashPosition;

    /// <summary>
    /// The vehicle layer is left out, so broken parts on it are not taken for ground.
    /// </summary>
    public LayerSet layerGroundMask =
        LayerSet.Of(Layers.Water, Layers.Terrain, Layers.SmallScenery, Layers.MediumScenery, Layers.LargeScenery);

    private Emitter particleWaterSplash = null!;
    private Emitter? particleDust;
    private VehiclePhysics MyVehicle = null!;
    private bool CrashedOnce;
    private float countCrash;
    private Config.GroundEnum onSurface;

    protected override void OnWake()
    {
        MyVehicle = Owner.Get<VehiclePhysics>();
        Park(OmbrePosition, Quaternion.Identity);
        Park(CrashPosition, Quaternion.Identity);
        // The spray keeps its own rotation, as later code sets only its position. The other two
        // get a new rotation whenever they are laid on a surface.
        Park(WaterPosition, WaterPosition.Rotation);
        CrashPosition.Owner.SetActive(false);
        particleWaterSplash = WaterPosition.Owner.Get<Emitter>();
        particleWaterSplash.EnableEmission(false);
        particleDust = OmbrePosition.Owner.FindInChildren<Emitter>();
        particleDust?.EnableEmission(false);
    }

    protected override void OnStep()
    {
        LookDown();
        if (MyVehicle.GroundType != onSurface)
        {
            ChangeSurface();
        }

        if (onSurface == Config.GroundEnum.Ground)
        {
            ShadeGround();
        }
        else if (onSurface == Config.GroundEnum.Water && MyVehicle.GetEngineOn())
        {
            SprayWater();
        }

        // Comes last so that the fading crash rate replaces the one SprayWater may have set in
        // this same step.
        if (MyVehicle.IsCrashed)
        {
            ShowCrash();
        }
    }

    private void Park(Transform effect, Quaternion rotation)
    {
        effect.SetParent(Transform.Parent);
        effect.SetPose(Vector3.Zero, rotation);
    }

    private void LookDown()
    {
        if (Cast.Ray(Transform.Position, Vector3.Down, out Hit hit, RayLength, layerGroundMask))
        {
            bool isWater = hit.Collider.Owner.Layer == Layers.Water;
            MyVehicle.GroundHit = hit;
            MyVehicle.GroundType = isWater ? Config.GroundEnum.Water : Config.GroundEnum.Ground;
        }
        else
        {
            // Out of the ray's reach is high up, not on the ground.
            MyVehicle.GroundHit = default(Hit) with { Distance = RayLength };
            MyVehicle.GroundType = Config.GroundEnum.None;
        }
    }

    private void ChangeSurface()
    {
        onSurface = MyVehicle.GroundType;
        particleWaterSplash.EnableEmission(onSurface == Config.GroundEnum.Water);
        particleDust?.EnableEmission(onSurface == Config.GroundEnum.Ground);
        if (onSurface != Config.GroundEnum.Ground)
        {
            OmbrePosition.Position = Vector3.Zero;
        }
    }

    private void ShadeGround()
    {
        // Smoothing starts from the blob's present tilt, so it turns gradually at a sudden change
        // of slope instead of snapping.
        Vector3 up = Utils.SmoothVector(OmbrePosition.Up, MyVehicle.GroundHit.Normal, StepsToFollowSlope);
        LayOnSurface(OmbrePosition, ShadowLift, up);
        // The bounds run from high to low, so nearness grows as the vehicle descends: 0 at 20 m,
        // 0.5 at 12.5 m and 1 at 5 m. Halfway, the dust rate is 12.5.
        float nearness = Scalar.InverseLerp(NoDustHeight, FullDustHeight, MyVehicle.GroundHit.Distance);
        particleDust?.SetEmissionRate(MyVehicle.GetEngineOn() ? FullDustRate * nearness : 0f);
    }

    private void SprayWater()
    {
        // The spray is laid ahead of the vehicle in proportion to its speed: in level flight at
        // half speed, 12.5 m ahead with a rate of 62.5.
        Vector3 lead = MyVehicle.Transform.Forward.Flat * SprayLeadAtFullSpeed * MyVehicle.Speed01;
        WaterPosition.Position = AboveSurface(SprayLift) + lead;
        particleWaterSplash.SetEmissionRate(Scalar.Lerp(LeastSprayRate, FullSprayRate, MyVehicle.Speed01));
    }

    private void ShowCrash()
    {
        if (!CrashedOnce)
        {
            CrashedOnce = true;
            MarkCrash();
        }

        // The count grows by 0.4 a second, so the rate falls from 75 to 45 after one second and
        // reaches 0 after 2.5. The clamp keeps it from going negative afterwards.
        particleWaterSplash.SetEmissionRate(Scalar.Clamp01(1f - countCrash) * FullSprayRate);
        countCrash += Clock.Step * SplashFadeRate;
    }

    private void MarkCrash()
    {
        OmbrePosition.Owner.SetActive(false);
        // No surface within reach is treated like water here: both get the splash, and only ground
        // gets the mark.
        particleWaterSplash.EnableEmission(onSurface != Config.GroundEnum.Ground);
        if (onSurface == Config.GroundEnum.Ground)
        {
            LayOnSurface(CrashPosition, MarkLift, MyVehicle.GroundHit.Normal);
            CrashPosition.Owner.SetActive(true);
        }
        else
        {
            WaterPosition.Position = AboveSurface(SprayLift);
        }
    }

    /// <summary>
    /// The yaw is applied first and the tilt second, so the effect keeps the vehicle's heading
    /// while lying flat on the slope.
    /// </summary>
    private void LayOnSurface(Transform effect, float lift, Vector3 up) => effect.SetPose(
        AboveSurface(lift),
        Rotations.FromTo(Vector3.Up, up) * Rotations.Yaw(OmbreOrigin.EulerAngles.Y));

    /// <summary>
    /// Lift shortens the way down: with the surface 10 m below, a lift of 0.04 puts the effect 9.96
    /// m under the origin, just clear of the surface.
    /// </summary>
    private Vector3 AboveSurface(float lift) => OmbreOrigin.Position + Vector3.Down * (MyVehicle.GroundHit.Distance - lift);
}
