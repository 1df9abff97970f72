namespace Skyvantor.Game.Vehicles;

/// <summary>
/// Leans the visible body with the car's motion: it pitches as the car pitches and rolls out of a turn, by a few
/// degrees at most. The drive adds it to its chassis object at its wake. Where the tuning gives a sprung mount, the
/// body hangs from that instead and swings by itself.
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

    /// <summary>The mount's body, which the body hangs from; none when it leans by itself.</summary>
    private Body? mount;

    private KDV_CarController core = null!;

    public KDV_Settings? KDVSettings => KDVSettingsInstance ??= KDV_Settings.Instance;

    protected override void OnStart()
    {
        core = Owner.FindInParents<KDV_CarController>()!;
        mainRigid = core.rigid;
        (chassisVerticalLean, chassisHorizontalLean) = (core.chassisVerticalLean, core.chassisHorizontalLean);
        if (KDVSettings is { dontUseChassisJoint: false, chassisJoint: { } joint })
        {
            HangFrom(joint);
        }
    }

    protected override void OnStep()
    {
        // A parked car's body rests; a hung one swings by itself.
        if (mount is not null || !core.Enabled)
        {
            return;
        }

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

    /// <summary>
    /// The solids under the body stay with the car, in its own "Colliders", so that it keeps its shape while the body
    /// swings on the mount, which is tied to the car's body and carries its weight a metre above the car's.
    /// </summary>
    private void HangFrom(Template joint)
    {
        SceneObject car = mainRigid.Owner;
        SceneObject colliders = car.AddChild("Colliders");
        foreach (SceneObject solid in Owner.FindAllInChildren<Collider>().Select(static each => each.Owner).Distinct().ToList())
        {
            foreach (Transform child in solid.Transform.Children.ToList())
            {
                child.SetParent(Transform);
            }

            solid.Transform.SetParent(colliders.Transform);
        }

        SceneObject hanger = joint.Instantiate(car.Transform);
        hanger.FindInChildren<Joint>()!.ConnectedBody = mainRigid;
        Transform.SetParent(hanger.Transform);
        mount = Owner.FindInParents<Body>()!;
        mount.CentreOfMass = mount.Transform.PointToLocal(mainRigid.WorldCentreOfMass + mainRigid.Transform.Up);
    }
}
