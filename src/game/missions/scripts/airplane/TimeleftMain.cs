/*
 * Sends the player to an accident site against a countdown, and uses the time left over as the
 * score. Play runs TimeLeft down and loses the mission when it is gone; hurting the man on the
 * ground loses it too, through MissionFAILEDmandead. The instructions follow the distance to the
 * site, not the clock.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A rescue flight to an accident in the mountains, against the clock.</summary>
public sealed class TimeleftMain : AirplaneMission
{
    private const float ApproachMetres = 1000f;
    private const float EndSoundDelaySeconds = 1f;

    private const string msgGoal = "<color=lime>山上</color>发生了<color=orange>飞机事故</color>";
    private const string msgWarning = "去帮助幸存者。 <color=orange>尽可能快地飞</color>！";
    private const string msg7 = "<color=orange>降低</color>你的速度，并降落在<color=orange>in</color>事故中";

    public float TimeLeft = 60f;
    public SoundSource? audioEnd;

    protected override string ClosingMessage => "<color=lime>太棒了</color>，你的<color=lime>拯救了</color>所有的乘客！";

    protected override float WinDelay => 3f;

    protected override bool LosesAtOnce => false;

    public void MissionFAILEDmandead()
    {
        // A man hit after the mission has ended must not change its outcome.
        if (IsPlaying)
        {
            MissionFAILED("You have hurt the man...");
        }
    }

    protected override void StartMission()
    {
        Map.SetDesitination(DestinationPos!);
        RefreshClock(TimeLeft);
    }

    protected override void ShowClock(int seconds) => Hud.SetScore(MissionTexts.TimeLimit(seconds));

    protected override IEnumerable<Moment> MessageInstruction() =>
        GoalThenApproach(msgGoal, msgWarning, () => Map.DestinationDist <= ApproachMetres, msg7, LandingTail());

    protected override void Play()
    {
        if (RunDown(ref TimeLeft))
        {
            MissionFAILED(MissionTexts.TooSlow);
        }
    }

    protected override int RecordResult()
    {
        Registry.winScore = TimeLeft;
        // The first star asks for at least Palier3Stars seconds in hand. If that were 20, a flight
        // with 60 s on the clock would have to finish within 40.
        return StarsFor(TimeLeft >= Mission.Palier3Stars, IsChecklistDone);
    }

    /// <summary>
    /// The sound is optional; without one the win is simply silent.
    /// </summary>
    protected override void OnWon() => audioEnd?.PlayDelayed(EndSoundDelaySeconds);

    protected override void OnLost() => Airplane.StopAll();
}
