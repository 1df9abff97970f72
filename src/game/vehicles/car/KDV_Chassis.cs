namespace Skyvantor.Game.Vehicles;

/// <summary>
/// Leans the visible body with the car's motion: it pitches as the car pitches and rolls out of a turn, by a few
/// degrees at most. The drive adds it to its chassis object at its wake.
/// </summary>
public sealed class KDV_Chassis : Component
{
    private const float LeanRate = 5f;
    private const float MostLean = 3f;

    public KDV_Settings? KDVSettingsInstance;
    public Body mainRigid = null!;

    /// <summary>Degrees of lean for each radian a second of turn.</summary>
    public float chassisVerticalLean = 4f;

    public float chassisHorizontalLean = 4f;
    public float horizontalLean;
    public float verticalLean;

    public KDV_Settings? KDVSettings => KDVSettingsInstance ??= KDV_Settings.Instance;

    protected override void OnStart()
    {
        KDV_CarController core = Owner.FindInParents<KDV_CarController>()!;
        mainRigid = core.rigid;
        (chassisVerticalLean, chassisHorizontalLean) = (core.chassisVerticalLean, core.chassisHorizontalLean);
    }

    protected override void OnStep()
    {
        Vector3 turn = mainRigid.Transform.DirectionToLocal(mainRigid.AngularVelocity);
        float yaw = Transform.DirectionToLocal(mainRigid.AngularVelocity).Y;
        float forward = Vector3.Dot(mainRigid.Velocity, mainRigid.Transform.Forward);
        verticalLean = Scalar.Clamp(
            Scalar.Lerp(verticalLean, turn.X * chassisVerticalLean, Clock.Step * LeanRate), -MostLean, MostLean);
        horizontalLean = Scalar.Clamp(
            Scalar.Lerp(horizontalLean, yaw * Scalar.Sign(forward) * chassisHorizontalLean, Clock.Step * LeanRate), -MostLean, MostLean);
        if (float.IsFinite(verticalLean) && float.IsFinite(horizontalLean)
            && !Scalar.NearlyEqual(verticalLean, 0f) && !Scalar.NearlyEqual(horizontalLean, 0f))
        {
            Transform.LocalRotation = Rotations.Euler(verticalLean, Transform.LocalRotation.Y + turn.Z, horizontalLean);
        }
    }
}
