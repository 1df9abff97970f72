namespace Skyvantor.Game.Missions;

/// <summary>The hijacked airplane, which takes one hit for each of its damage effects.</summary>
public sealed class DemolitionHeliOne : FleeingTarget
{
    public SceneEvent? SetEventImpact;
    public required SceneObject[] AllImpact;
    public int NbImpact;

    protected override void OnHit()
    {
        AllImpact[NbImpact++].SetActive(true);
        if (NbImpact < AllImpact.Length)
        {
            SetEventImpact?.Invoke();
            return;
        }

        Die();
        Owner.Get<AircraftAI>().isDead = true;
    }
}
