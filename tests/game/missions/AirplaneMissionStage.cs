namespace Skyvantor.Tests;

/// <summary>An airplane mission launched from its own airplane in the real world scene, as its GO leaves it.</summary>
internal static class AirplaneMissionStage
{
    public static (T Script, AircraftPhysics Airplane) Launch<T>(int id)
        where T : MissionScript
    {
        WorldScene.Launch(() => UIActive.LastPosition = SpawnPlaces.Missions[id - 1].Character.Position);
        MissionOne mission = Config.MyKestrune.AllMissions.Single(mission => mission.Id == id);
        AircraftPhysics airplane = VehiclePhysics.Of(mission.mySpawn.CurrentVehicle!).Owner.Get<AircraftPhysics>();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Airplane, init: false, airplane);
        Config.MyKestrune.isChooseMission = true;
        Config.MyKestrune.GetInVehicle(mission);
        RunFrames(Scalar.RoundToInt(1f / Clock.Step));
        Config.MyManageDialog.myLoadingGui.onClickLaunchMission();
        RunFrames(4);

        Config.Step = Config.stepInGame;
        return (Stage.Find<T>()!, airplane);
    }

    /// <summary>
    /// Lifts the airplane, held still, so far above where it stands, and keeps it in flight for the seconds: each
    /// frame starts its wait before it looks for a touchdown again.
    /// </summary>
    public static void HoldAloft(AircraftPhysics airplane, float metres, float seconds)
    {
        airplane.thisRigidbody.IsKinematic = true;
        airplane.thisRigidbody.Position += Vector3.Up * metres;
        KeepFlying(airplane, seconds);
    }

    public static void KeepFlying(AircraftPhysics airplane, float seconds)
    {
        for (int frame = 0; frame < Scalar.RoundToInt(seconds / Clock.Step); frame++)
        {
            airplane.SwitchFly();
            Runtime.RunFrame(Clock.Step);
        }
    }

    private static void RunFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Runtime.RunFrame(Clock.Step);
        }
    }
}
