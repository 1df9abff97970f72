/*
 * Holds an obstacle's bodies still until a rocket enters its trigger, then reports the loss and
 * throws the parts. OnStart gathers the bodies that OnTriggerBegin later blasts, and isDead lets
 * that happen once.
 */
namespace Skyvantor.Game.Missions;

/// <summary>An obstacle on the road, whose parts a rocket sends flying.</summary>
public sealed class DemolitionHeliObjectOne : RocketTarget
{
    private const float SpinRadiansPerSecond = 10f;

    private static readonly Vector3 blastMetresPerSecond = new(10f, 30f, 35f);

    /// <summary>The arrow ("flèche") that points at it.</summary>
    public SceneObject? TipsFleche;

    private List<Body> parts = [];

    protected override void OnStart()
    {
        parts = Owner.FindAllInChildren<Body>();
        parts.ForEach(static part => part.IsKinematic = true);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (isDead || other.Owner.Tag != Tags.Rocket)
        {
            return;
        }

        isDead = true;
        TipsFleche?.SetActive(false);
        Owner.Get<Collider>().Enabled = false;
        SetEventDestroy?.Invoke();
        parts.ForEach(Blast);
    }

    private static void Blast(Body part)
    {
        // One draw serves the z of the push and the x of the spin, so a part's tumble is tied to
        // its direction of throw.
        float along = Utils.nbRandomSens();
        Vector3 push = blastMetresPerSecond * new Vector3(Utils.nbRandomSens3(), 1f, along);
        Vector3 spin = new Vector3(along, Utils.nbRandomSens(), 0f) * SpinRadiansPerSecond;
        // Comes before the pushes, since a kinematic body does not respond to forces.
        part.IsKinematic = false;
        part.AddForce(part.Transform.DirectionToWorld(push), Push.VelocityChange);
        part.AddTorque(part.Transform.DirectionToWorld(spin), Push.VelocityChange);
    }
}
