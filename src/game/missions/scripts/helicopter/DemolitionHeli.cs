/*
 * Has the player follow an airplane before the rockets are allowed. StartMission starts the AI and
 * hides the fire button, which MessageInstruction shows after two waits of 9 seconds. Chase keeps
 * adjusting the airplane's pace, and DemolitionHeliOne tracks the hits on it.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A hijacked airplane to follow and, once authorised, to shoot down.</summary>
public sealed class DemolitionHeli : RocketChase
{
    private const float FallenBehindMetres = 200f;

    private const string msg1 = "<color=red>警告 ! 警告 !</color>恐怖份子 <color=orange>劫持了</color>一架飞机!";
    private const string msg11 = "<color=red>跟随</color>飞机并<color=orange>等候</color> 指示...";
    private const string msg2 = "授权使用火箭弹<color=red>将其击落</color> ";
    private const string msg33 = "<color=lime>太棒了</color>, 再发射<color=orange>火箭弹 !</color>";

    public float currentAISpeedRatio = 1f;
    public required AircraftAI myAi1;
    public required CheckPoint AircraftAICheck1;

    protected override string msgOK => "太棒了, 飞机已被<color=red>击倒了</color> ! 去 <color=lime>降落吧.</color>";

    public override void OnActionBT(bool on)
    {
        base.OnActionBT(on);
        Controls.TutoActionHeliFire.SetActive(false);
    }

    /// <summary>
    /// Asks for another rocket, so it fits a hit that leaves the airplane up; DemolitionHeliOne
    /// raises SetEventImpact for such hits and not for the last.
    /// </summary>
    public void EventImpactObject()
    {
        Registry.audioOK.Play();
        Say(msg33, 6f);
    }

    protected override void StartMission()
    {
        base.StartMission();
        Controls.goActionHeliFire.SetActive(false);
        myAi1.StartMission();
    }

    protected override void ShowScore() => Hud.SetScore2(MissesLine);

    /// <summary>
    /// The clock and the misses from ShowScore use separate score lines, so neither overwrites the
    /// other.
    /// </summary>
    protected override void ShowClock(int seconds) => Hud.SetScore($"时间限制 : <color=orange>{seconds}</color>");

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msg1);
        yield return Moment.After(9f);
        Say(msg11);
        yield return Moment.After(9f);

        Say(msg2);
        Controls.goActionHeliFire.SetActive(true);
        Controls.TutoActionHeliFire.SetActive(true);
        yield return Moment.After(8f);

        audioAlert.Stop();
        Say(msg3);
    }

    protected override void ReleaseTargets() => myAi1.SetGoalAndGo(AircraftAICheck1);

    protected override void Chase()
    {
        base.Chase();
        // The ratio is a field passed by ref, so a value that Pace sets lasts until the next call.
        // The flag turns true beyond 200 metres.
        Leader.Pace(myAi1, ref currentAISpeedRatio, Map.DestinationDist > FallenBehindMetres);
    }
}
