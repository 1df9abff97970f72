/*
 * Turns what the character can reach into boarding buttons, and their clicks into boarding or
 * leaving. GetInOutCarUI switches between the prompts, while GetInCarRefreshUI picks the set of
 * choices inside the get-in prompt. A click on a choice reaches OnClickGoSelection, which starts a
 * base jump, boards a detached vehicle directly, or opens the selection screen, whose
 * HideSelection boards when told to go. The boarding paths share Registry.isChooseMission and
 * Registry.FreeflightVehicleDistance, which are set before GoGetInCar runs.
 */
namespace Skyvantor.Game.InGameUi;

// The buttons for getting in, getting out and jumping out.
public sealed partial class ManageDialog
{
    public const int NoPrompt = 0;
    public const int GetInPrompt = 1;
    public const int GetOutPrompt = 2;
    public const int JumpOutPrompt = 3;

    /// <summary>
    /// Equals none of the prompts, so the next call to GetInOutCarUI gets past its equality test
    /// and sets the buttons afresh.
    /// </summary>
    private const int UnknownPrompt = -1;
    private const int FirstMissionId = 1;

    public required SceneObject GetInCar;
    public required SceneObject GetInCarFreeflight;
    public required SceneObject GetInCarMission;
    public required SceneObject GetInCarMissionFreeflight;
    public required SceneObject GetOutCar;
    public required SceneObject TimeClock;
    public required SceneObject GetJumpOutCar;

    /// <summary>The label of the free ride's button, in each set that has one.</summary>
    public required TextWidget[] FreeFlight;

    public required TextWidget GetInCarName;
    /// <summary>
    /// The status last asked for, which is not always the one on screen: during a mission step it
    /// is kept here while the buttons stay hidden.
    /// </summary>
    public int currentStatusInterrractCar = UnknownPrompt;

    /// <summary>What the character would board now.</summary>
    public static CharacterInteraction Reach =>
        Config.MyCharacterGO.FindInChildren<CharacterInteraction>(includeInactive: true)!;

    private static Kestrune Registry => Config.MyKestrune;

    private static ControlManager Controls => Config.MyControl;

    public void GetInOutCarUI(int status)
    {
        // Repeated calls with one status cost nothing, but a change of Config.MissionStep alone is
        // not picked up either: call ResetStatusInterractCar first to force a refresh.
        if (status == currentStatusInterrractCar)
        {
            return;
        }

        currentStatusInterrractCar = status;
        // The character's jump button gives way to the get-in prompt. For the other statuses it
        // returns only when the character stands on the ground; otherwise it is left as it was.
        if (status == GetInPrompt)
        {
            Controls.goJumpBTChar.SetActive(false);
        }
        else if (Config.MyCharacter.Exists() && Config.MyCharacter.Status == Character.StatusEnum.Ground)
        {
            Controls.goJumpBTChar.SetActive(true);
        }

        // Prompts show only outside a mission step. During one, GetOutPrompt (2) becomes NoPrompt
        // (0), so the three buttons go off and TimeClock comes on.
        int shown = Config.MissionStep == Config.mstepNone ? status : NoPrompt;
        GetInCar.SetActive(shown == GetInPrompt);
        GetOutCar.SetActive(shown == GetOutPrompt);
        GetJumpOutCar.SetActive(shown == JumpOutPrompt);
        TimeClock.SetActive(shown is NoPrompt or GetInPrompt);
    }

    public void ResetStatusInterractCar() => currentStatusInterrractCar = UnknownPrompt;

    public void GetInCarRefreshUI()
    {
        // With nothing in reach neither branch runs, and the name and buttons of the last choice
        // stay as they were.
        InteractiveObject? inReach = Reach.currentInteractiveObject;
        if (inReach is InteractionBasejump)
        {
            ShowChoice("Base Jump", GetInCarMission);
        }
        else if (inReach?.thisVehicle is { } vehicle)
        {
            // Written to each label in FreeFlight, because more than one set of buttons offers the
            // free ride and either may be shown next.
            string label = vehicle is AircraftPhysics or HelicopterPhysics ? "FREE\nFLIGHT" : "FREE\nROAM";
            Array.ForEach(FreeFlight, text => text.Text = label);
            ShowChoice(vehicle.Name, ChoiceFor(vehicle));
        }
    }

    public void OnClickGoSelection(bool isMission)
    {
        if (!Config.IsInWorld)
        {
            return;
        }

        InteractiveObject? inReach = Reach.currentInteractiveObject;
        // Holds for the two direct ways below; when the selection screen opens instead,
        // HideSelection overwrites it with the player's choice.
        Registry.isChooseMission = inReach is InteractionBasejump;
        if (inReach is InteractionBasejump start)
        {
            Registry.GetInVehicle(start.thisMission);
        }
        else if (inReach?.thisVehicle is { IsDestroyed: false, isDetached: true })
        {
            // Zero starts the count of a paid ride. During a mission step NotCounted (-1) goes in,
            // and CountRide then adds nothing to it.
            Registry.FreeflightVehicleDistance = Config.MissionStep == Config.mstepNone ? 0f : NotCounted;
            GoGetInCar();
        }
        else if (inReach.Exists())
        {
            // Kept in mySelection until HideSelection(true) reads it to decide between a mission
            // and a paid free ride.
            mySelection.SelectionIsMission = isMission;
            Config.Step = Config.stepSelection;
            showSelectionUI(true);
        }
    }

    /// <summary>
    /// Leaves the selection screen in either case; GO tells whether the character then boards or
    /// stays outside.
    /// </summary>
    public void HideSelection(bool GO)
    {
        Config.Step = Config.stepInGameButNotReady;
        showSelectionUI(false);
        if (GO)
        {
            Registry.isChooseMission = mySelection.SelectionIsMission;
            Registry.FreeflightVehicleDistance = mySelection.SelectionIsMission ? NotCounted : 0f;
            GoGetInCar();
        }
    }

    /// <summary>
    /// Callers must have set isChooseMission and the ride's distance already, since nothing here
    /// does.
    /// </summary>
    public void GoGetInCar()
    {
        Controls.CanvasAllControl.SetActive(false);
        GetInOutCarUI(NoPrompt);
        Config.MyCharacter.InputInteraction(true);
    }

    public void OnClickGetOutCar()
    {
        Controls.CanvasAllControl.SetActive(true);
        // The order of cases matters: an aircraft on water, or a boat on anything but ground,
        // respawns the player instead of stepping out. The plain BoatPhysics case below therefore
        // only meets grounded boats, and a null vehicle matches no case.
        switch (Controls.MyVehicle)
        {
            case AircraftPhysics { Status: AircraftPhysics.StatusEnum.Water }:
            case BoatPhysics { GroundType: not Config.GroundEnum.Ground }:
                Config.myMissionManager.Respawn(retryMission: false, init: false, nextMission: false);
                break;
            case BoatPhysics:
                Registry.ResetWater();
                Config.MyCharacter.InputInteraction(false);
                break;
            case not null:
                Config.MyCharacter.InputInteraction(false);
                break;
        }

        GetInOutCarUI(NoPrompt);
        EndFreeRide();
    }

    public void OnCLickJumpOutCar()
    {
        // A null vehicle fails this test too, so the calls below have one of the two types to work
        // on.
        if (Controls.MyVehicle is not (HelicopterPhysics or AircraftPhysics))
        {
            return;
        }

        (Controls.MyVehicle as HelicopterPhysics)?.JumpOut();
        (Controls.MyVehicle as AircraftPhysics)?.JumpOut();
        Config.MyCharacter.InputInteraction(false);
        Config.MyCharacter.InputJumpOutFromAir();
        GetInOutCarUI(NoPrompt);
    }

    /// <summary>The first mission is the first lesson, so its vehicle offers nothing else until it is won.</summary>
    private SceneObject ChoiceFor(VehiclePhysics vehicle) => vehicle switch
    {
        { CurrentMission: null } or { isDetached: true } => GetInCarFreeflight,
        { CurrentMission.Id: FirstMissionId } when MissionOne.BestStars(FirstMissionId) == 0 => GetInCarMission,
        _ => GetInCarMissionFreeflight,
    };

    /// <summary>
    /// Compares by reference, so of the three sets just the one passed in stays on.
    /// </summary>
    private void ShowChoice(string name, SceneObject buttons)
    {
        GetInCarName.Text = name;
        GetInCarFreeflight.SetActive(buttons == GetInCarFreeflight);
        GetInCarMission.SetActive(buttons == GetInCarMission);
        GetInCarMissionFreeflight.SetActive(buttons == GetInCarMissionFreeflight);
    }
}
