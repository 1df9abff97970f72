namespace Skyvantor.Game.Missions;

/// <summary>A mission's star, taken by touching it.</summary>
public sealed class OneStar : Component
{
    public SceneEvent? SetEvent;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer())
        {
            Owner.SetActive(false);
            SetEvent?.Invoke();
        }
    }
}
