/*
 * Has the player clear obstacles with rockets, showing progress on one score line and misses on
 * the other. The messages are timed and do not wait for hits.
 */
namespace Skyvantor.Game.Missions;

/// <summary>Obstacles to blast off a road.</summary>
public sealed class DemolitionHeliObject : RocketMission
{
    private const string msg1 = "路上有 <color=orange>障碍物</color>. <color=orange>Clear it !</color>";
    private const string msg2 = "授权使用<color=red>火箭弹</color>...";

    protected override string msgOK => "太好了, 道路已经<color=red>通畅了</color> ! 去<color=lime>降落.</color>吧";

    protected override void ShowScore()
    {
        Hud.SetScore($"道路畅通: <color=orange>{DestroyObjects} / {TargetCount}</color>");
        Hud.SetScore2(MissesLine);
    }

    /// <summary>
    /// Measured from the helicopter's present position, so the answer can change between calls as
    /// it moves.
    /// </summary>
    protected override RocketTarget? NextTarget() => NearestTarget(Heli.Transform.Position);

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msg1);
        yield return Moment.After(7f);
        Say(msg2);
        yield return Moment.After(7f);
        Say(msg3, 7f);
    }
}
