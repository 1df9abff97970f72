namespace Skyvantor.Game.Missions;

/// <summary>The drop zone. It counts each piece of cargo once, when the magnet has let it go.</summary>
public sealed class DockerEnd : Component
{
    public ParameterEvent? SetOneMoreTrashEvent;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Aimant && other.Owner.Find<CanMagnet>() is { isInTrash: false, isConnect: false } cargo)
        {
            cargo.isInTrash = true;
            cargo.SetNormalColor();
            SetOneMoreTrashEvent?.Invoke(true);
        }
    }
}
