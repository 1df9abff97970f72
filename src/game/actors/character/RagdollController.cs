/*
 * OnWake gathers the bodies and colliders under the model and makes them kinematic triggers, so
 * the bones neither fall nor block anything while the character lives. InputKill calls
 * EnableRagdoll, which works only once: it frees the container, sets the bones loose with a common
 * velocity and destroys the parts that drove the living character. The velocity must be worked out
 * before that destruction, as on foot it is read from the character's body.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Turns the animated model into a limp body when the character dies, and throws it.</summary>
public sealed class RagdollController : Component
{
    private const float SidewaysSpeed = 1.4f;
    private const float ShareOfCarSpeed = 0.75f;
    private const float UpwardFromCar = 7f;
    private const float ShareOfAircraftSpeed = 0.25f;
    private const float UpwardFromAircraft = 12f;
    private const float ShareOfOwnSpeed = 0.2f;
    private const float UpwardOnFoot = 5f;

    public required Transform Hips;
    public required BloodController myBlood;
    public bool isAlive = true;
    public List<MeshView> allM = [];
    public List<Body> allR = [];
    public List<Collider> allC = [];
    public Character character = null!;

    public void DisableRagdoll()
    {
        allR.ForEach(static bone => bone.IsKinematic = true);
        allC.ForEach(static solid => solid.IsTrigger = true);
    }

    public void EnableRagdoll(float force)
    {
        if (!isAlive)
        {
            return;
        }

        isAlive = false;
        Simulation.SetLayersMeet(Layers.Character, Layers.Vehicle, false);
        // A driver's container hangs from the seat, and would go on moving with the vehicle if it
        // kept its parent.
        character.originalParent.SetParent(null);
        GoLimp(ThrowVelocity(force));
        DestroyLivingParts();
        if (Config.PlayerControl == Config.PlayerControlEnum.Character)
        {
            Config.MyBlood.GoDeathWithoutCry();
        }
        else
        {
            Config.MyBlood.GoDeath();
        }
    }

    protected override void OnWake()
    {
        allR = Owner.FindAllInChildren<Body>();
        allC = Owner.FindAllInChildren<Collider>();
        allM = Owner.FindAllInChildren<MeshView>();
        DisableRagdoll();
    }

    /// <summary>
    /// A vehicle that is null or destroyed counts as standing still, which leaves only the upward
    /// and sideways parts of the throw.
    /// </summary>
    private static Vector3 VelocityOf(VehiclePhysics? vehicle) =>
        vehicle.Exists() ? vehicle.Owner.Get<Body>().Velocity : Vector3.Zero;

    /// <summary>
    /// The force scales only the upward part from an aircraft: a helicopter moving at 40 with a
    /// force of 0.5 gives 10 along its course and 6 upward. On foot a run at 5 leaves 1, and the
    /// upward speed is set to 5 whatever it was.
    /// </summary>
    private Vector3 ThrowVelocity(float force)
    {
        ControlManager controls = Config.MyControl;
        Vector3 blast = Vector3.Up * UpwardFromAircraft * force;
        Vector3 velocity = Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car => VelocityOf(controls.MyCar) * ShareOfCarSpeed + Vector3.Up * UpwardFromCar,
            Config.PlayerControlEnum.Airplane => VelocityOf(controls.MyAircraft) * ShareOfAircraftSpeed + blast,
            Config.PlayerControlEnum.Helicopter => VelocityOf(controls.MyHeli) * ShareOfAircraftSpeed + blast,
            _ => (character.body.Velocity * ShareOfOwnSpeed).WithY(UpwardOnFoot),
        };
        return velocity + Vector3.Left * Utils.nbRandomSens() * SidewaysSpeed;
    }

    private void GoLimp(Vector3 velocity)
    {
        foreach (Body bone in allR)
        {
            (bone.IsKinematic, bone.IsSwept) = (false, true);
            (bone.Velocity, bone.AngularVelocity) = (velocity, Vector3.Zero);
        }

        // Still triggers, the freed bones would drop through the ground.
        allC.ForEach(static solid => solid.IsTrigger = false);
    }

    /// <summary>
    /// Left alive, the animator and AnimatorMovement would go on posing the model against the
    /// physics of its bones.
    /// </summary>
    private void DestroyLivingParts()
    {
        character.animator.Destroy();
        character.animatorMovement.Destroy();
        character.myCharSteer.Destroy();
        character.Destroy();
        character.Owner.Get<Collider>().Destroy();
        character.body.Destroy();
    }
}
