namespace Skyvantor.Playtest;

/// <summary>How the airplane missions begin: on foot at the mission's own spawn point, and timed from GO.</summary>
internal static class AirplaneMissionPlay
{
    /// <summary>
    /// Starts the game by the mission's place, takes the mission from on foot and presses GO. Returns the pilot of
    /// the mission's airplane, with the moment of GO.
    /// </summary>
    public static (AirplanePilot Pilot, AircraftPhysics Airplane, float Started) Begin(Playthrough game, int id)
    {
        // Where the character stands is dry, even when the airplane floats.
        Vector3 place = SpawnPlaces.Missions[id - 1].Character.Position;
        var airplane = MissionPlay.StartFrom<AircraftPhysics>(game, id, place);
        return (new AirplanePilot(game, airplane), airplane, Clock.Now);
    }
}
