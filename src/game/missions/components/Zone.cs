namespace Skyvantor.Game.Missions;

/// <summary>Vanishes as soon as anything enters it.</summary>
public sealed class Zone : Component
{
    protected override void OnTriggerBegin(Collider other) => Owner.SetActive(false);
}
