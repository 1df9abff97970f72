namespace Skyvantor.Playtest;

/// <summary>How the airplane missions begin: on foot at the mission's own spawn point, and timed from GO.</summary>
internal static class AirplaneMissionPlay
{
    private const float FingerStepMetres = 3f;

    /// <summary>
    /// Starts the game as <see cref="Launch"/> does, takes the mission from on foot and presses GO. Returns the pilot
    /// of the mission's airplane, with the moment of GO.
    /// </summary>
    /// <param name="asDeveloper">For the missions placed only in developer mode.</param>
    public static (AirplanePilot Pilot, AircraftPhysics Airplane, float Started) Begin(
        Playthrough game,
        int id,
        bool asDeveloper = false)
    {
        Launch(game, id, asDeveloper);
        return Take(game, id);
    }

    /// <summary>From on foot by the mission's airplane, takes the mission and presses GO.</summary>
    public static (AirplanePilot Pilot, AircraftPhysics Airplane, float Started) Take(Playthrough game, int id)
    {
        var airplane = MissionPlay.Start<AircraftPhysics>(game, id);
        return (new AirplanePilot(game, airplane), airplane, Clock.Now);
    }

    /// <summary>
    /// As <see cref="Take"/>, for a seaplane that lies beside a jetty's finger. The camera may start looking across
    /// the narrow finger, and the keys walk the way that it looks: so the walk first steers by the camera along the
    /// middle of the finger until abreast of the door.
    /// </summary>
    public static (AirplanePilot Pilot, AircraftPhysics Airplane, float Started) TakeAtJetty(
        Playthrough game, int id, Jetty jetty, int berth)
    {
        MissionOne mission = MissionPlay.Mission(id);
        game.Until("sees the seaplane", () => Config.MyCharacter.Exists() && mission.mySpawn.CurrentVehicle.Exists());
        VehiclePhysics seaplane = VehiclePhysics.Of(mission.mySpawn.CurrentVehicle!);
        Vector3 door = seaplane.Owner.FindInChildren<InteractiveObject>()!.interactionStartCollider.Transform.Position;
        Spot finger = jetty.Finger(berth);
        float abreast = Vector3.Dot(door - finger.Position, finger.Forward);
        // In short steps along the middle, each aimed afresh, since a walk that bends runs off the narrow deck.
        float along = Vector3.Dot(OnFoot.Position - finger.Position, finger.Forward);
        for (along += FingerStepMetres; along < abreast; along += FingerStepMetres)
        {
            game.WalkByCamera(finger.At(0f, along).Position, "walks out along the finger", seconds: 10f);
        }

        game.WalkByCamera(finger.At(0f, abreast).Position, "walks out along the finger", seconds: 10f);
        var airplane = MissionPlay.Start<AircraftPhysics>(game, id);
        return (new AirplanePilot(game, airplane), airplane, Clock.Now);
    }

    /// <summary>The checklist but for the gear, which goes up after the take-off.</summary>
    public static void PrepareCabin(Playthrough game)
    {
        foreach (Key key in (Key[])[KeyBindings.Doors, KeyBindings.Seatbelts, KeyBindings.PositionLights,
                     KeyBindings.CollisionLights, KeyBindings.Radio])
        {
            game.Tap(key);
            game.Pass(0.3f);
        }
    }

    /// <summary>
    /// Starts the game by the mission's place, from a save in which the missions before it at the same airport are
    /// won, since an airport offers only its first two unplayed ones.
    /// </summary>
    public static void Launch(Playthrough game, int id, bool asDeveloper = false)
    {
        // Where the character stands is dry, even when the airplane floats.
        SpawnPlace place = SpawnPlaces.Missions[id - 1];
        game.Launch(SceneNames.FreeFlight, () =>
        {
            (UIActive.LastPosition, Config.DEBUG) = (place.Character.Position, asDeveloper);
            foreach (SpawnPlace earlier in SpawnPlaces.Missions.Take(id - 1).Where(other => other.Zone == place.Zone))
            {
                Preferences.SetInt(SaveKeys.Mission(earlier.Mission), 1);
            }
        });
    }
}
