namespace Skyvantor.Game.Missions;

/// <summary>A soft wall ("push back at the limit") that shoves the player's vehicle out of it.</summary>
public sealed class RepousseLimite : Component
{
    public int X;
    public int Z;

    /// <summary>In m/s².</summary>
    public float force;

    private bool activeRepousse;
    private Body? car;

    protected override void OnStart() => car = Stage.FindNamed("Player")?.Find<Body>();

    protected override void OnTriggerStay(Collider other) => activeRepousse |= other.IsVehicle();

    protected override void OnStep()
    {
        if (activeRepousse && car.Exists())
        {
            car.AddForce(new Vector3(X, 0f, Z) * force, Push.Acceleration);
        }

        activeRepousse = false;
    }
}
