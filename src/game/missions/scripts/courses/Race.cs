/*
 * Runs the laps, waypoints and placing that the races share. Subclasses supply Rivals and
 * LetRacersGo; StartMission holds the racers, and MessageInstruction lets them go after the
 * countdown. Play then tests the waypoint ahead and, while the race is open, works out Place anew.
 * OnStart fills AllWaypoints, which must hold at least one entry before Play indexes it.
 */
namespace Skyvantor.Game.Missions;

/// <summary>A race against computer racers. Finishing always wins; the place decides the stars.</summary>
public abstract class Race : MissionScript
{
    private const string msgGoal = "<color=orange>比赛</color>的时间到了？ 尝试先完成<color=lime>！</color>";

    public int Place = 1;
    public int NbLap = 1;
    public int CurrentWaypoint;
    public int TotalLap = 1;
    public required Template CountdownUI;

    /// <summary>Holds the course's waypoints in order, each pointing along the course.</summary>
    public required SceneObject WaypointContainer;

    /// <summary>
    /// Place starts at 1, so a player who leads at the first check would cause no change and keep
    /// StartMission's third-place text; this flag forces the first write.
    /// </summary>
    private bool isPlaceShown;

    public IReadOnlyList<Transform> AllWaypoints { get; private set; } = [];

    protected abstract IReadOnlyList<IRacer> Rivals { get; }

    protected override string ClosingMessage => Place > Rivals.Count
        ? "<color=lime>多练习</color>，你是最后一名！"
        : $"<color=lime>太棒了</color>，你是{Utils.NbToPos(Place)} !";

    protected override float WinDelay => 3.5f;

    protected override bool LosesAtOnce => false;

    /// <summary>
    /// The first node is left out and each one after it becomes a waypoint, so an extra node in the
    /// container would join the course.
    /// </summary>
    protected override void OnStart() => AllWaypoints = [.. WaypointContainer.Tree().Skip(1).Select(node => node.Transform)];

    protected override void StartMission()
    {
        ShowLap();
        Hud.SetScore2("名次: <color=lime><size=26>第三名</size></color>");
        LetRacersGo(false);
    }

    protected override IEnumerable<Moment> MessageInstruction()
    {
        Say(msgGoal, 4f);
        yield return Moment.After(3f);
        CountdownUI.Instantiate();
        yield return Moment.After(CountDown.SecondsToGo);
        LetRacersGo(true);
    }

    /// <summary>Holds the player and the rivals on the line, or lets them go.</summary>
    protected abstract void LetRacersGo(bool go);

    protected override void Play()
    {
        Transform waypoint = AllWaypoints[CurrentWaypoint];
        // Tells whether the vehicle is past the plane through the waypoint, along its flat
        // heading: with a level heading, 2 metres short gives -2, and 0 or more counts as passed.
        // Sideways distance plays no part.
        if (Vector3.Dot(waypoint.Forward.Flat, Vehicle.Transform.Position - waypoint.Position) >= 0f)
        {
            PassWaypoint();
        }

        if (!isFinnished)
        {
            RefreshPlace();
        }
    }

    protected override int RecordResult()
    {
        Registry.winGetStar = Place;
        return StarsFor(Place <= 2, Place == 1);
    }

    private void PassWaypoint()
    {
        // With three waypoints and one lap, the index goes 0, 1, 2, the helipad blinks on reaching
        // 2, and passing that one wins. On an earlier lap the index returns to 0 and NbLap rises.
        bool isLastLap = NbLap >= TotalLap;
        if (CurrentWaypoint < AllWaypoints.Count - 1)
        {
            CurrentWaypoint++;
            if (isLastLap && CurrentWaypoint == AllWaypoints.Count - 1)
            {
                myHelipadWarn?.SetBlinking(true);
            }
        }
        else if (isLastLap)
        {
            MissionOK();
        }
        else
        {
            NbLap++;
            CurrentWaypoint = 0;
            ShowLap();
        }
    }

    private void RefreshPlace()
    {
        int place = 1;
        for (int i = 0; i < Rivals.Count; i++)
        {
            place += IsAhead(Rivals[i]) ? 1 : 0;
        }

        if (place != Place || !isPlaceShown)
        {
            (Place, isPlaceShown) = (place, true);
            Hud.SetScore2($"名次 : <color=lime><size=26>{Utils.NbToPos(Place)}</size></color>");
        }
    }

    private bool IsAhead(IRacer rival)
    {
        if (rival.HasFinished || rival.NextWaypoint != CurrentWaypoint)
        {
            return rival.HasFinished || rival.NextWaypoint > CurrentWaypoint;
        }

        // Both head for the same waypoint, so the nearer one leads; equal distances leave the
        // player in front.
        Vector3 waypoint = AllWaypoints[CurrentWaypoint].Position;
        return Vector3.Distance(rival.Transform.Position, waypoint) < Vector3.Distance(Vehicle.Transform.Position, waypoint);
    }

    private void ShowLap() => Hud.SetScore($"圈数: <color=orange>{NbLap} / {TotalLap}</color>");
}
