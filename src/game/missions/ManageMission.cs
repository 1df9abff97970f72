namespace Skyvantor.Game.Missions;

/// <summary>Moves the game between free roam and a mission's loading, running and end, and back on foot.</summary>
public sealed class ManageMission : Component
{
    public const int CharacterCount = 8;

    private const float LingerAfterWinSeconds = 1f;

    public override int Order => RunOrder.Manager;

    private static Kestrune Registry => Config.MyKestrune;

    private static ControlManager Controls => Config.MyControl;

    private static ManageDialog Dialogs => Config.MyManageDialog;

    public static string CharacterTemplate(int id) => $"character/Character{Scalar.Clamp(id, 0, CharacterCount - 1)}";

    public void LaunchLoadingMission()
    {
        Enter(Config.stepLoadingMission, Config.mstepLoading);
        Dialogs.myLoadingGui.showLoadingMission(true);
        Controls.ResetPlayerInput();
    }

    public void BeginMission()
    {
        Registry.isChooseMission = false;
        Enter(Config.stepInGameButNotReady, Config.mstepInGame);
        Dialogs.GetInOutCarUI(ManageDialog.NoPrompt);
        Registry.LaunchMissionAfterLoading();
        Controls.ResetPlayerInputAfterLoadingMission();
    }

    public void BeginFreeflight() => Enter(Config.stepInGameButNotReady, Config.mstepNone);

    public void WinMission()
    {
        Enter(Config.stepWinMission, Config.mstepEnd);
        Dialogs.myWinGui.showWin(true);
        Controls.ResetPlayerInput();
    }

    /// <summary>Ignored once a win or a loss is under way.</summary>
    public void LostMission()
    {
        if (Config.Step is Config.stepWinMission or Config.stepFinFailed)
        {
            return;
        }

        bool wasMission = Config.MissionStep == Config.mstepInGame;
        Enter(Config.stepFinFailed, Config.mstepEnd);
        Dialogs.myLostGui.showLost(true, wasMission);
        Controls.ResetPlayerInput();
    }

    /// <summary>Ends the ride with no crash to watch, so the lost dialog opens at once.</summary>
    public void GiveUp(string explanation)
    {
        Config.LostDirectShow = true;
        Registry.LostExplication = explanation;
        Config.MyCharacter.InputKill(0f);
        LostMission();
    }

    /// <summary>
    /// Goes from a win back to free roam: on foot where the vehicle stands, or at a spawn point when the mission
    /// asks for that or the win was followed by a crash, which leaves no one to get out.
    /// </summary>
    public void Continue()
    {
        BeginFreeflight();
        if (Registry.MissionMustRepawn || Config.MyCharacter.Status == Character.StatusEnum.Dead)
        {
            Registry.MissionMustRepawn = false;
            Respawn(retryMission: false, init: false, nextMission: false);
        }
        else
        {
            Delay(GetOutCar, LingerAfterWinSeconds);
            Registry.ResetMap();
        }
    }

    public void GetOutCar() => Dialogs.OnClickGetOutCar();

    /// <summary>Puts a new character on foot in a fresh world; with no flag set, at the nearest spawn point.</summary>
    /// <param name="retryMission">At the current mission.</param>
    /// <param name="init">Near where the player last was.</param>
    /// <param name="nextMission">At the mission after the first that has not been won.</param>
    public void Respawn(bool retryMission, bool init, bool nextMission)
    {
        BeginFreeflight();
        Config.MyCharacterGO?.DestroyNow();
        PlaceNewCharacter(ChooseAnchor(retryMission, init, nextMission));
        Registry.RemoveLeftVehicles();
        Registry.ResetMap();
        (Controls.MyVehicle, Controls.MyAircraft, Controls.MyCar, Controls.MyHeli) = (null, null, null, null);
        Controls.ChangeControl(Config.PlayerControlEnum.Character, init: true);
    }

    public Transform FindClosestSpawnFromPos(Vector3 pos) => Registry.AllSpawn
        .Where(static (spawn, index) => index == 0 || !spawn.DontCareRespawnChoice)
        .MinBy(spawn => Utils.DistanceFast(pos, spawn.Transform.Position))!
        .SpawnCharacter;

    protected override void OnWake() => Config.myMissionManager = this;

    private static void Enter(int step, int missionStep) => (Config.Step, Config.MissionStep) = (step, missionStep);

    private static void PlaceNewCharacter(Transform anchor)
    {
        SceneObject copy = Template.Named(CharacterTemplate(Config.CHARACTER)).Build();
        copy.Name = nameof(Character);
        copy.FindInChildren<Character>()!.Transform.SetPose(anchor.Position, anchor.Rotation);
        Stage.Add(copy);
    }

    private Transform ChooseAnchor(bool retryMission, bool init, bool nextMission)
    {
        if (retryMission && Registry.CurrentMission is { } current)
        {
            return AnchorOfMission(current.Id - 1);
        }

        if (init)
        {
            Vector3 last = UIActive.LastPosition;
            return last == Vector3.Zero ? AnchorOfMission(0) : FindClosestSpawnFromPos(last);
        }

        return nextMission && MissionOne.FirstUnplayedId() is int id and < Config.NbMission
            ? AnchorOfMission(id)
            : FindClosestSpawnFromPos(Config.MyCamera.Transform.Position);
    }

    private static Transform AnchorOfMission(int index) =>
        (Registry.MissionAt(index)?.mySpawn ?? Registry.AllSpawn[0]).SpawnCharacter;
}
