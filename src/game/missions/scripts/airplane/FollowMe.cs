/*
 * Keeps the player within reach of a computer-flown leader until SetEndFollow releases him to
 * land. Play waits for the leader's cue to set off, then measures the gap in each frame through
 * the map, whose destination is a point on the leader. Too wide a gap loses the mission, while a
 * smaller lapse costs FollowClose and with it a star. The passengers walk aboard at the start and
 * away after the win.
 */
namespace Skyvantor.Game.Missions;

/// <summary>The president's flight, close behind an escort.</summary>
public sealed class FollowMe : AirplaneMission
{
    public const int LeaderWaiting = 0;
    public const int Following = 1;
    public const int Released = 2;

    private const float FullGaugeMetres = 30f;

    private const string msgGoal = "等待<color=orange>总统</color>，并跟随<color=lime>空军</color>";
    private const string msgWarning = "与空军保持您的<color=orange>距离</color>。 不要 <color=orange>超越</color>空军";
    private const string msg7 = "<color=lime>太棒了</color>，跑道不远了，<color=orange>降低</color>你的着陆速度。";

    /// <summary>
    /// Goes from LeaderWaiting to Following in Play, and to Released through SetEndFollow. Once
    /// released, the distance is no longer watched and the landing hints may begin.
    /// </summary>
    public int stepFollowing = LeaderWaiting;
    public bool FollowClose = true;
    public float currentAISpeedRatio = 1f;
    public float MaxDistance = 300f;

    /// <summary>The point on the leader that the map shows.</summary>
    public required Transform TargetDestinationPos;

    public required AircraftAI myAi1;
    public required CheckPoint AircraftAICheck1;

    /// <summary>Each with the first waypoints of the walks aboard and away.</summary>
    public IReadOnlyList<(ManBrain myPassanger, CheckPoint ManGetIn, CheckPoint ManGetOut)> Passengers = [];

    protected override string ClosingMessage => "<color=lime>太棒了</color>，总统到达目的地了！";

    public void SetEndFollow() => stepFollowing = Released;

    protected override void StartMission()
    {
        // This makes Map.DestinationDist the distance to the leader, which Play relies on.
        // Pointing the map elsewhere while following would break the gauge and the loss test.
        Map.SetDesitination(TargetDestinationPos);
        foreach ((ManBrain passenger, CheckPoint getIn, _) in Passengers)
        {
            WalkIn(passenger, getIn);
        }

        myAi1.StartMission();
        Hud.SetProgressBar(1f);
        Hud.SetProgressBarLabel("distance");
    }

    protected override IEnumerable<Moment> MessageInstruction() =>
        GoalThenApproach(msgGoal, msgWarning, () => stepFollowing == Released, msg7, LandingHints());

    protected override void Play()
    {
        // The frame in which the leader sets off only changes the step; the gap is first measured
        // in the next one.
        if (stepFollowing == Following)
        {
            Follow(Map.DestinationDist);
        }
        else if (stepFollowing == LeaderWaiting && Leader.HasSetOff(Airplane))
        {
            stepFollowing = Following;
            myAi1.SetGoalAndGo(AircraftAICheck1);
        }
    }

    protected override int RecordResult()
    {
        Registry.winProgressbar = FollowClose;
        return StarsFor(FollowClose, IsChecklistDone);
    }

    protected override void OnWon()
    {
        foreach ((ManBrain passenger, _, CheckPoint getOut) in Passengers)
        {
            WalkOut(passenger, getOut);
        }
    }

    private void Follow(float distance)
    {
        // Full at 30 m and empty at MaxDistance. With the default of 300, a gap of 165 m gives 1 -
        // 135 / 270 = 0.5.
        Hud.SetProgressBar(1f - Scalar.InverseLerp(FullGaugeMetres, MaxDistance, distance));
        // Palier3Stars is the inner limit, which costs a star, and MaxDistance the outer one,
        // which costs the mission. The inner one has to be the smaller for the player to get a
        // warning.
        bool isBehind = distance > Mission.Palier3Stars;
        if (distance > MaxDistance)
        {
            MissionFAILED("You have been outrun...");
        }
        else if (isBehind && FollowClose)
        {
            // Not set back when the player catches up, so the star is lost for good and the sound
            // plays once.
            FollowClose = false;
            Hud.SetProgressBarLabel("pasdistance");
            Registry.audioKO.Play();
        }

        // The ratio is passed by reference, so the pace found in one frame is the starting point
        // for the next.
        Leader.Pace(myAi1, ref currentAISpeedRatio, isBehind);
    }
}
