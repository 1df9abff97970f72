namespace Skyvantor.Game.Missions;

/// <summary>A gangster's car, which one hit throws into the air.</summary>
public sealed class DemolitionHeliCarsOne : FleeingTarget
{
    private const float UpImpulse = 20000f;

    protected override void OnHit()
    {
        Die();
        Body.AddForce(Vector3.Up * UpImpulse, Push.Impulse);
        Owner.Get<KDV_CarController>().canControl = false;
    }
}
