namespace Skyvantor.Playtest;

/// <summary>
/// The boat race from on foot, twice on the spawn point's own boat: once dawdling on the line after GO, which the
/// computer's boats win, and once sailed cleanly through every ring, which the player wins.
/// </summary>
internal sealed class RaceBoatScenario : MissionScenario
{
    private const int Id = 6;

    /// <summary>How long a dawdler sits on the line after GO.</summary>
    private const float DawdleSeconds = 20f;

    private const float CameraSettleSeconds = 2f;

    /// <summary>So long after GO, a picture shows the boats away from the line together.</summary>
    private const float PictureAfterSeconds = 4f;

    public override string Name => nameof(RaceBoat);

    public override int Mission => Id;

    public override void Play(Playthrough game)
    {
        BoatPilot pilot = AtTheStart(game, Begin(game));
        game.Pass(DawdleSeconds);
        float behind = Race(game, pilot, "dawdled");
        MissionPlay.Win(game, Id, stars: 1);
        Win(game);
        game.Check(behind == 0f, "the dawdler finished ahead of a rival");
    }

    /// <summary>On the jetty's finger, where the mission's boat lies.</summary>
    public override void Launch(Playthrough game) =>
        MissionPlay.LaunchBy(game, SpawnPlaces.Missions[Id - 1].Character.Position);

    public override void Win(Playthrough game, Action? leave = null) => RaceToWin(game, Take(game), leave);

    /// <summary>Sails cleanly through every ring from the line, and wins the race.</summary>
    public static void RaceToWin(Playthrough game, BoatPhysics boat, Action? leave = null)
    {
        BoatPilot pilot = AtTheStart(game, boat);
        game.Picture("boat-race-start");
        float ahead = Race(game, pilot, "raced", "boat-race-away");
        game.CheckFlawless(ahead > 0f, "the rivals finished first");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>
    /// Starts the game on the jetty's finger, lets the chase camera come round behind, since the keys walk the way it
    /// looks and the finger is narrow, and takes the race from on foot.
    /// </summary>
    public static BoatPhysics Begin(Playthrough game)
    {
        new RaceBoatScenario().Launch(game);
        return Take(game);
    }

    /// <summary>Back on foot on the finger, takes the race again, once the camera has come round.</summary>
    public static BoatPhysics Take(Playthrough game)
    {
        game.Until("stands on the jetty", static () => Config.MyCharacter.Exists() && Config.IsInWorld);
        game.Pass(CameraSettleSeconds);
        return MissionPlay.Start<BoatPhysics>(game, Id);
    }

    /// <summary>Reads the call to race, and waits on the line through the count.</summary>
    private static BoatPilot AtTheStart(Playthrough game, BoatPhysics boat)
    {
        game.Told("比赛的时间到了");
        game.Until("is let go at GO", () => boat.currentMaxVelocity > 0f, 15f);
        return new BoatPilot(game, boat);
    }

    /// <summary>
    /// Sails for each waypoint in turn, through the ring over it, to the finish, and pictures the race on the way if
    /// asked to. Returns the metres by which the player
    /// finished ahead of the nearest rival, negative when a rival was home first.
    /// </summary>
    private static float Race(Playthrough game, BoatPilot pilot, string how, string? picture = null)
    {
        RaceBoat script = Stage.Find<RaceBoat>()!;
        float started = Clock.Now;
        Func<Vector3> next = () => script.AllWaypoints[script.CurrentWaypoint].Position;
        if (picture is not null)
        {
            pilot.SailFor(next, () => Clock.Now - started > PictureAfterSeconds, "gets away from the line");
            game.Picture(picture);
        }

        pilot.SailFor(next, () => script.isFinnished, "sails round the course", 400f);
        float lap = Clock.Now - started;
        float ahead = script.AllIA.Min(rival => ToGo(script, rival));
        string gap = ahead > 0f ? $"{ahead:0} m ahead of" : "behind";
        game.Note($"{how}: lapped in {lap:0} s, place {script.Place}, {gap} the nearest rival");
        return ahead;
    }

    /// <summary>The metres that a rival has still to sail to the finish, by way of its waypoints; 0 once home.</summary>
    private static float ToGo(RaceBoat script, BoatAI rival)
    {
        if (rival.HasFinished)
        {
            return 0f;
        }

        float metres = (script.AllWaypoints[rival.NextWaypoint].Position - rival.Transform.Position).Flat.Length();
        for (int i = rival.NextWaypoint + 1; i < script.AllWaypoints.Count; i++)
        {
            metres += (script.AllWaypoints[i].Position - script.AllWaypoints[i - 1].Position).Flat.Length();
        }

        return metres;
    }
}
