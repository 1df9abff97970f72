/*
 * Turns the player's entry into one of two events shared through CheckMat, chosen by isActive. A
 * ring does not advance the chain itself: other code has to stop it and start the next.
 */
namespace Skyvantor.Game.Missions;

/// <summary>One ring of a chain. Entering it out of turn is a miss.</summary>
public sealed class CheckOne : Component
{
    public required CheckMat myCheckmat;
    public CheckOne? nextCheck;
    public MeshView? childRenderer;
    public bool isActive;

    private MeshView thisRenderer = null!;

    public void startClignote() => SetLook(active: true);

    public void stopClignote(bool desactive)
    {
        SetLook(active: false);
        Owner.SetActive(!desactive);
    }

    protected override void OnWake()
    {
        thisRenderer = Owner.Get<MeshView>();
        // False leaves the object switched on, so a waiting ring stays visible and can still
        // report a miss.
        stopClignote(false);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer())
        {
            (isActive ? myCheckmat.ValideEvent : myCheckmat.MissEvent)?.Invoke();
        }
    }

    /// <summary>
    /// Sets flag and materials together, so the look matches what an entry will report.
    /// </summary>
    private void SetLook(bool active)
    {
        isActive = active;
        thisRenderer.Material = active ? myCheckmat.matActiveTrans : myCheckmat.matInactiveTrans;
        childRenderer?.Material = active ? myCheckmat.matActiveOpaque : myCheckmat.matInactiveOpaque;
    }
}
