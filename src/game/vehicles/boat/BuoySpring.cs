namespace Skyvantor.Game.Vehicles;

/// <summary>
/// A floating buoy moored where it started: a spring pulls it back towards its place, so that a boat that hits it
/// knocks it aside and it drifts back. One that starts switched off stays put until the first vehicle hits it.
/// </summary>
public sealed class BuoySpring : Component
{
    public Vector3 InitPos;

    /// <summary>Newtons for each metre away from its place.</summary>
    public float forcee = 10f;

    public Quaternion InitRot;

    private Body body = null!;

    /// <summary>
    /// Its place is where it was put, kept even while it starts switched off: taken only when first switched on, it
    /// would be where the boat that released it had pushed it.
    /// </summary>
    protected override void OnWake()
    {
        body = Owner.Get<Body>();
        (InitPos, InitRot) = (Transform.Position, Transform.Rotation);
    }

    /// <summary>At each step of the physics, so that the pull is the same whatever the frame rate.</summary>
    protected override void OnStep() => body.AddForce((InitPos - Transform.Position) * forcee);

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.Vehicle)
        {
            Enabled = true;
        }
    }
}

/// <summary>Pulls its body down harder than the world does, by 10 m/s² more.</summary>
public sealed class IncreaseGravity : Component
{
    private const float Extra = 10f;

    private Body body = null!;

    protected override void OnWake() => body = Owner.Get<Body>();

    protected override void OnStep() => Gravity.Pull(body, Extra);
}

/// <summary>Pulls its body down harder than the world does, by 8 m/s² more.</summary>
public sealed class AddGravity : Component
{
    private const float Extra = 8f;

    private Body body = null!;

    protected override void OnWake() => body = Owner.Get<Body>();

    protected override void OnStep() => Gravity.Pull(body, Extra);
}

internal static class Gravity
{
    public static void Pull(Body body, float extra)
    {
        if (!body.IsKinematic)
        {
            body.AddForce(Vector3.Down * extra, Push.Acceleration);
        }
    }
}
