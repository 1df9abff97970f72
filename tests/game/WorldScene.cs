namespace Skyvantor.Tests;

/// <summary>The real world scene as a test finds it: the player on foot at the City airport.</summary>
internal static class WorldScene
{
    /// <summary>Two seconds, by which the spawn points near the player have their vehicles.</summary>
    private const int FramesToSettle = 100;

    /// <param name="prepare">Runs before anything wakes: the place to write the save that the test chooses.</param>
    public static void Launch(Action? prepare = null)
    {
        GameContent.Install();
        prepare?.Invoke();
        Scenes.Load(SceneNames.FreeFlight);
        for (int frame = 0; frame < FramesToSettle; frame++)
        {
            Runtime.RunFrame(Clock.Step);
        }
    }

    public static HelicopterPhysics NearestHelicopter(bool forFreeRide = false) => Config.MyKestrune.AllSpawn
        .Where(spawn => !forFreeRide || spawn.myMission is null)
        .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<HelicopterPhysics>())
        .OfType<HelicopterPhysics>()
        .MinBy(static standing => Vector3.Distance(standing.Transform.Position, Player))!;

    private static Vector3 Player => Config.MyCharacter.Transform.Position;

    public static void Fly(HelicopterPhysics helicopter) =>
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Helicopter, init: false, helicopter);
}
