namespace Skyvantor.Game.Missions;

/// <summary>A waypoint of a computer-flown aircraft or of a walker.</summary>
public sealed class CheckPoint : Component
{
    public const int LeaveGear = 0;
    public const int LowerGear = 1;
    public const int RaiseGear = 2;

    public CheckPoint? NextGoal;

    /// <summary>The radius within which the waypoint counts as reached.</summary>
    public float DistanceOK = 0.5f;

    public int LandingGear = LeaveGear;

    /// <summary>Passing it tells whoever follows the aircraft to stop following.</summary>
    public bool FollowStop;
}
