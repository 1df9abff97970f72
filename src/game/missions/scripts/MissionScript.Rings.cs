namespace Skyvantor.Game.Missions;

// The chain of rings, for the missions that have one. Passed rings are gone, so only a later one can be a miss.
public abstract partial class MissionScript
{
    public CheckOne? FirstCheck;
    public CheckOne? CurrentCheck;

    /// <summary>Whether the ring that is next becomes the map's destination.</summary>
    protected virtual bool RingsGuideMap => true;

    public void ValidCheckpoint()
    {
        if (!IsPlaying || CurrentCheck is not { } passed)
        {
            return;
        }

        passed.stopClignote(true);
        Registry.audioOK.Play();
        if (passed.nextCheck is { } next)
        {
            OnRingPassed(next);
            Activate(next);
        }
        else
        {
            OnLastRingPassed();
        }
    }

    public void MissCheckpoint()
    {
        if (IsPlaying)
        {
            Registry.audioKO.Play();
            MissionFAILED(MissionTexts.MissedRing);
        }
    }

    protected virtual void OnRingPassed(CheckOne next) { }

    protected virtual void OnLastRingPassed()
    {
        isMissionOK = true;
        Map.SetDesitination(DestinationPos!);
        myHelipadWarn?.SetBlinking(true);
    }

    protected void BeginRings()
    {
        if (FirstCheck is not null && CurrentCheck is null)
        {
            Activate(FirstCheck);
        }
    }

    private void Activate(CheckOne ring)
    {
        CurrentCheck = ring;
        ring.startClignote();
        if (RingsGuideMap)
        {
            Map.SetDesitination(ring.Transform);
        }
    }
}
