namespace Skyvantor.Playtest;

/// <summary>How the helicopter missions begin and end: at the mission's own spawn point, and timed from GO.</summary>
internal static class HelicopterMissionPlay
{
    /// <summary>
    /// Starts the game by the mission's place, takes the mission from on foot and presses GO. Returns the pilot
    /// of the mission's helicopter, with the moment of GO.
    /// </summary>
    /// <param name="asDeveloper">For the missions that only the developer's option places.</param>
    public static (HelicopterPilot Pilot, HelicopterPhysics Helicopter, float Started) Begin(
        Playthrough game, int id, bool asDeveloper = false)
    {
        Launch(game, id, asDeveloper);
        return Take(game, id);
    }

    /// <summary>Starts the game by the mission's place.</summary>
    public static void Launch(Playthrough game, int id, bool asDeveloper = false) =>
        MissionPlay.LaunchBy(game, SpawnPlaces.Missions[id - 1].Vehicle.Position, asDeveloper);

    /// <summary>From on foot by the mission's helicopter, takes the mission and presses GO.</summary>
    public static (HelicopterPilot Pilot, HelicopterPhysics Helicopter, float Started) Take(Playthrough game, int id)
    {
        var helicopter = MissionPlay.Start<HelicopterPhysics>(game, id);
        return (new HelicopterPilot(game, helicopter), helicopter, Clock.Now);
    }

    /// <summary>Lands on the mission's pad, then checks the win dialog.</summary>
    public static void LandAndWin(
        Playthrough game,
        HelicopterPilot pilot,
        int id,
        Transform pad,
        float started,
        Func<float>? secondsLeft = null,
        Action? leave = null)
    {
        const float OverPadMetres = 30f;
        pilot.FlyTo(pad.Position + Vector3.Up * OverPadMetres);
        pilot.LandAt(pad.Position);
        string left = secondsLeft is null ? "with no time limit" : $"with {secondsLeft():0} s left";
        game.Note($"mission {id}: won in {Clock.Now - started:0} s, {left}");
        MissionPlay.Win(game, id, stars: 3, leave);
    }
}
