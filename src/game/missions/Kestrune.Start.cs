/*
 * Places the player when the world starts. OnStart either moves the existing character to the
 * developer's pose or has Respawn build a new one, and holds Config.isRestarting true until the
 * placing is done. In debug, StartAsDeveloper then takes the first short cut that applies: a
 * mission's vehicle, a given vehicle, or a spawn point.
 */
namespace Skyvantor.Game.Missions;

// The world's start, with the short cuts that a developer can set.
public sealed partial class Kestrune
{
    private const float DirectWinSeconds = 6f;

    public MissionOne? DEBUGMission;
    public SpawnOne? DEBUGSpawn;
    public Transform? DEBUGSpawnCharacter;
    public bool WinDirectly;
    public Config.PlayerControlEnum InitPlayerControl = Config.PlayerControlEnum.Character;
    public VehiclePhysics? initVehicle;

    public void ShowWin() => Config.myMissionManager.WinMission();

    protected override void OnStart()
    {
        Config.isRestarting = true;
        // This branch keeps the character that exists, whereas Respawn destroys it and builds
        // another.
        if (Config.DEBUG && Config.MyCharacter.Exists() && DEBUGSpawnCharacter is not null)
        {
            Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: true);
            Config.MyCharacter.Transform.SetPose(DEBUGSpawnCharacter.Position, DEBUGSpawnCharacter.Rotation);
            ResetMap();
        }
        else
        {
            Config.myMissionManager.Respawn(retryMission: false, init: true, nextMission: false);
        }

        if (Config.DEBUG)
        {
            StartAsDeveloper();
        }

        Config.isRestarting = false;
    }

    private void StartAsDeveloper()
    {
        // A null anywhere along this chain, such as a spawn point with no vehicle, fails the test,
        // and the next short cut is tried.
        if (DEBUGMission?.mySpawn.CurrentVehicle?.FindInChildren<VehiclePhysics>() is { } standing)
        {
            isChooseMission = true;
            standing.SetMission(DEBUGMission);
            Seat(standing);
            if (WinDirectly)
            {
                Delay(ShowWin, DirectWinSeconds);
            }
        }
        else if (InitPlayerControl != Config.PlayerControlEnum.Character && initVehicle is not null)
        {
            Seat(initVehicle);
        }
        else if (DEBUGSpawn is not null)
        {
            // With no flag set, Respawn searches from the camera's position, so the camera has to
            // move first.
            Config.MyCamera.Transform.Position = DEBUGSpawn.Transform.Position;
            Config.myMissionManager.Respawn(retryMission: false, init: false, nextMission: false);
        }
    }

    private static void Seat(VehiclePhysics vehicle)
    {
        Config.MyControl.MyVehicle = vehicle;
        Config.MyControl.SetVehicleType();
        Config.MyCharacter.ForceCharacterPos(vehicle.Owner.FindInChildren<InteractiveObject>()!);
    }
}
