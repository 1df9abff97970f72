/*
 * Counts destroyed targets and missed rockets. StartMission gathers the targets below this object;
 * each EventDestroyObject then points the map at the next one or, once TargetCount is reached,
 * sets isMissionOK and guides to the helipad. Misses only cost stars, in RecordResult.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Targets destroyed with the rocket pod, then a landing.</summary>
public abstract class RocketMission : EquippedHeliMission
{
    protected const string msg3 = "发射<color=orange>火箭弹!</color>";

    public int RocketMissed;
    public int DestroyObjects;
    public required WeaponSystem myRockets;

    public IReadOnlyList<RocketTarget> AllDestroyObject { get; private set; } = [];

    protected override string ClosingMessage => "任务<color=lime>完成！</color>";

    /// <summary>Said when the last target is destroyed.</summary>
    protected abstract string msgOK { get; }

    protected virtual int TargetCount => AllDestroyObject.Count;

    protected string MissesLine => $"火箭弹打偏了 : <color=lime><size=26>{RocketMissed}</size></color>";

    /// <summary>The intact target nearest to a point; of two as near, the earlier.</summary>
    public RocketTarget? NearestTarget(Vector3 from) => AllDestroyObject
        .Where(static target => !target.isDead)
        .MinBy(target => Utils.DistanceFast(from, target.Transform.Position));

    public override void OnActionBT(bool on) => myRockets.Launch();

    public void EventRocketsMissed()
    {
        RocketMissed++;
        ShowScore();
    }

    /// <summary>
    /// The target must have set isDead before this is called, as FleeingTarget.Die does before it
    /// raises its event; otherwise NextTarget could return the one just destroyed.
    /// </summary>
    public void EventDestroyObject()
    {
        Registry.audioLink.Play();
        DestroyObjects++;
        ShowScore();
        if (DestroyObjects >= TargetCount)
        {
            isMissionOK = true;
            GuideToHelipad(DestinationPos!);
            Say(msgOK);
        }
        else if (NextTarget() is { } next)
        {
            Map.SetDesitination(next.Transform);
        }
    }

    protected override void StartMission()
    {
        AllDestroyObject = Owner.FindAllInChildren<RocketTarget>();
        Hide(DestinationPos);
        // Needs at least one target under this object, since an empty list has no first element.
        Map.SetDesitination(AllDestroyObject[0].Transform);
        ShowScore();
        TakeActionButton(ControlManager.HeliRockets, Controls.goActionHeliFireBT, initialState: true);
    }

    protected abstract void ShowScore();

    protected virtual RocketTarget? NextTarget() => AllDestroyObject.FirstOrDefault(static target => !target.isDead);

    protected override int RecordResult()
    {
        Registry.winGetStar = RocketMissed;
        // Fewer misses are better, and both limits are exclusive. With limits of 3 and 6, 2 misses
        // give three stars, 3 give two, and 6 give one.
        return RocketMissed < Mission.Palier3Stars ? 3 : RocketMissed < Mission.Palier2Stars ? 2 : 1;
    }
}
