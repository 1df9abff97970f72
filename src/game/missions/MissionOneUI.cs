namespace Skyvantor.Game.Missions;

/// <summary>The label of a mission that has no spawn point.</summary>
public sealed class MissionOneUI : MissionLabel
{
    public int ReplicStep;

    protected override int Band => ReplicStep;

    public override void ChangeDisplay(int step)
    {
        ReplicStep = step;
        base.ChangeDisplay(step);
    }
}
