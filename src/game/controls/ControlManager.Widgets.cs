/*
 * Holds the widgets of each mode and the methods that show them in groups. ChangeControl hides the
 * canvases through Hide and ActiveControl brings the shared one back. The methods that choose
 * between buttons set both the chosen and the unchosen ones, so a call does not depend on what an
 * earlier one left showing.
 */
namespace Skyvantor.Game.Controls;

// The on-screen controls and hints, which vehicles, missions and instruments reach through the manager.
public sealed partial class ControlManager
{
    /// <summary>What every mode shares.</summary>
    public required SceneObject CanvasAllControl;

    /// <summary>
    /// ChangeControl hides these five mode canvases by name, and Board or TakeOverOnFoot shows one
    /// again. A canvas for a further mode has to join that Hide call, or it would stay up after the
    /// mode is left.
    /// </summary>
    public required SceneObject CanvasAirplaneControl;
    public required SceneObject CanvasHeliControl;
    public required SceneObject CanvasCharacterControl;
    public required SceneObject CanvasCarControl;
    public required SceneObject CanvasBoatControl;
    public required CtrlCenterPad ctrlCenterPad;

    public required CtrlThrottle ctrlThrottle;
    public required CtrlPadXY ctrlPitchRoll;
    public required CtrlButton ctrlGears;
    public required CtrlButtonCamera myCtrlCamera;
    public required ToolEngine myEngineTool;
    public required ToolLights myLightsTool;
    public required ToolRadio myRadio;
    public required ToolDoors myDoor;
    public required ToolSeatbelt mySeatbelt;
    public required ToolSpeed myToolspeed;
    public required SceneObject goActionAircraft;
    public required CtrlButton goActionAircraftBT;

    public required CtrlThrottleXY ctrlThrottleHeli;
    public required CtrlPadXY ctrlTurnHeli;
    public required ToolSpeed myToolspeedHeli;
    public required SceneObject goCameraBTHeli;
    public required SceneObject goActionHeli;
    public required SceneObject goActionHeliFire;
    public required CtrlButton goActionHeliWaterBT;
    public required CtrlButton goActionHeliDockerBT;
    public required CtrlButton goActionHeliFireBT;
    public required CtrlButton ctrlEngineHeli;
    public required CtrlButtonCamera myCtrlCameraHeli;
    public required ToolRadio myRadioHeli;

    public required CtrlPadXY ctrlJoystickChar;
    public required SceneObject goParagliderBTChar;
    public required SceneObject goJumpBTChar;

    public required CtrlPadCarX ctrlTurnCar;
    public required CtrlPadCarY ctrlGazCar;
    public required CarUIPatron patronCar;
    /// <summary>
    /// TakeOver shows this each time a car is boarded, whatever state it was left in.
    /// </summary>
    public required SceneObject goNosButton;
    public required ImageWidget imgNosCar;

    public required CtrlPadCarX ctrlTurnBoat;
    public required CtrlPadCarY ctrlGazBoat;
    public required CarUIPatron patronBoat;

    /// <summary>
    /// HideTuto names each of these hints, so a new one must be added there too or it will not be
    /// cleared with the rest.
    /// </summary>
    public required SceneObject TutoStart;
    public required SceneObject TutoGaz;
    public required SceneObject TutoGazLand;
    public required SceneObject TutoPad;
    public required SceneObject TutoBrake;
    public required SceneObject TutoGPS;
    public required SceneObject TutoGears;
    public required SceneObject TutoStartHeli;
    public required SceneObject TutoActionHeli;
    public required SceneObject TutoActionHeliFire;
    public required SceneObject TutoGazHeli;
    public required SceneObject TutoPadHeli;
    public required SceneObject TutoParaglider;
    public required SceneObject TutoAboveFire;
    public required SceneObject TutoFillWater;
    public required SceneObject TutoDropWaterAircraft;

    // What SetActionHeliBT can show.
    public const int HeliCamera = 0;
    public const int HeliMagnet = 1;
    public const int HeliBucket = 2;
    public const int HeliRockets = 3;

    /// <summary>
    /// Called directly on boarding and as a delayed call on foot. Cancelling first means that a
    /// delay begun before boarding cannot fire later, when the controls may have been hidden again.
    /// </summary>
    public void ActiveControl()
    {
        CancelAllDelayed();
        CanvasAllControl.SetActive(true);
    }

    public void SetLeftMode() => patronCar.SetLeftMode(Config.leftHand);

    /// <summary>
    /// Applies Config.PadMode once and does not watch it, so it must be called again after the mode
    /// changes. With tilt the on-screen pads for airplane and helicopter give way to the gyro,
    /// whose roll is reset at that moment.
    /// </summary>
    public void SetPad()
    {
        bool tilts = Config.PadMode == Config.padTilt;
        ctrlPitchRoll.Owner.SetActive(!tilts);
        ctrlTurnHeli.Owner.SetActive(!tilts);
        if (tilts)
        {
            Owner.Get<InputGyro>().ResetRoll();
        }
    }

    /// <summary>
    /// Takes one of the four constants above. Rockets show both the camera and the fire button, the
    /// camera value shows the camera button alone, and magnet or bucket show only the action
    /// object. Any other value leaves all three hidden.
    /// </summary>
    public void SetActionHeliBT(int type)
    {
        Hide(goCameraBTHeli, goActionHeli, goActionHeliFire);
        goCameraBTHeli.SetActive(type is HeliCamera or HeliRockets);
        goActionHeliFire.SetActive(type == HeliRockets);
        if (type is HeliMagnet or HeliBucket)
        {
            goActionHeli.SetActive(true);
            // Both buttons are set, so that going from magnet to bucket also turns the magnet's
            // button off.
            goActionHeliDockerBT.Owner.SetActive(type == HeliMagnet);
            goActionHeliWaterBT.Owner.SetActive(type == HeliBucket);
        }
    }

    /// <summary>The action button takes the place of the gear's.</summary>
    public void SetActionAircraftBT(bool on)
    {
        goActionAircraft.SetActive(on);
        // The gear button comes back even for an airplane without moving gear; TakeOverAirplane
        // has by then given it the deactivated sprite.
        ctrlGears.Owner.SetActive(!on);
    }

    public void HideTuto()
    {
        Hide(TutoStart, TutoGaz, TutoGazLand, TutoPad, TutoBrake, TutoGPS, TutoGears, TutoStartHeli, TutoGazHeli);
        Hide(TutoPadHeli, TutoActionHeli, TutoActionHeliFire, TutoParaglider, TutoAboveFire, TutoFillWater);
        Hide(TutoDropWaterAircraft);
    }

    /// <summary>
    /// A params span lets the callers list their objects without creating an array on the heap.
    /// </summary>
    private static void Hide(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject shown in objects)
        {
            shown.SetActive(false);
        }
    }
}
