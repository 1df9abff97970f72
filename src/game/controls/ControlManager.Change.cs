/*
 * Moves control between the walker and the vehicles. ChangeControl records the new mode, hides the
 * canvases, releases the old object's input, lets the new one take over and sends the camera after
 * it. The shared canvas returns through ActiveControl, at once for a vehicle and after a delay on
 * foot.
 */
namespace Skyvantor.Game.Controls;

// Handing control from one object to another.
public sealed partial class ControlManager
{
    private const float LeaveCarSeconds = 1.9f;
    private const float LeaveVehicleSeconds = 0.3f;

    /// <param name="NewControl">Who is controlled from now on.</param>
    /// <param name="init">Switch even to the present mode, and cut the camera rather than glide.</param>
    /// <param name="newVehicle">The vehicle, for the four vehicle modes.</param>
    public void ChangeControl(Config.PlayerControlEnum NewControl, bool init, VehiclePhysics? newVehicle = null)
    {
        Config.PlayerControlEnum old = Config.PlayerControl;
        // Without init a request for the present mode is dropped, even when it names another
        // vehicle.
        if (!init && NewControl == old)
        {
            return;
        }

        if (Config.DEBUG)
        {
            Utils.Log($"Change Control : {NewControl}");
        }

        Config.PlayerControl = NewControl;
        Hide(CanvasAirplaneControl, CanvasCharacterControl, CanvasCarControl, CanvasHeliControl, CanvasBoatControl);
        Hide(CanvasAllControl);
        Config.MyQuality.SetFVQParameters(NewControl);
        // Must come before TakeOver, where Board reads it. LetGo is not disturbed, because it
        // finds the old vehicle through the field of its kind.
        MyVehicle = newVehicle;
        LetGo(old);
        TakeOver(NewControl, old);
        Config.MyCamera.ChangeFocusCam(NewControl, init);
    }

    /// <summary>
    /// Switches off the input of whatever was controlled before. A vehicle destroyed meanwhile is
    /// skipped through Present, and a mode without a case, such as None, has nothing to release.
    /// </summary>
    private void LetGo(Config.PlayerControlEnum old)
    {
        switch (old)
        {
            case Config.PlayerControlEnum.Car:
                Present(MyCar)?.InputChangeControl(false);
                break;
            case Config.PlayerControlEnum.Character:
                Config.MyCharacter.InputChangeControl(false);
                break;
            case Config.PlayerControlEnum.Airplane:
                Present(MyAircraft)?.InputChangeControl(false);
                break;
            case Config.PlayerControlEnum.Helicopter:
                Present(MyHeli)?.InputChangeControl(false);
                break;
            case Config.PlayerControlEnum.Boat:
                Present(MyBoat)?.InputChangeControl(false);
                break;
        }
    }

    private void TakeOver(Config.PlayerControlEnum mode, Config.PlayerControlEnum old)
    {
        switch (mode)
        {
            case Config.PlayerControlEnum.Car:
                goNosButton.SetActive(true);
                Board(ref MyCar, CanvasCarControl).InputChangeControl(true);
                break;
            case Config.PlayerControlEnum.Character:
                TakeOverOnFoot(old);
                break;
            case Config.PlayerControlEnum.Airplane:
                TakeOverAirplane(Board(ref MyAircraft, CanvasAirplaneControl));
                break;
            case Config.PlayerControlEnum.Helicopter:
                TakeOverHelicopter(Board(ref MyHeli, CanvasHeliControl));
                break;
            case Config.PlayerControlEnum.Boat:
                Board(ref MyBoat, CanvasBoatControl).InputChangeControl(true);
                break;
        }
    }

    /// <summary>Only one vehicle of a kind stays in the world: the one driven before is removed.</summary>
    private T Board<T>(ref T? ofItsKind, SceneObject canvas)
        where T : VehiclePhysics
    {
        // Boarding the same vehicle again must not destroy it, hence the comparison.
        if (ofItsKind.Exists() && ofItsKind != MyVehicle)
        {
            Remove(ofItsKind);
        }

        // A vehicle mode needs a newVehicle of its own kind: another kind throws here, while null
        // passes the cast but is used by the caller straight away.
        ofItsKind = (T)MyVehicle!;
        canvas.SetActive(true);
        // Also cancels a delayed reveal still waiting from a step out on foot a moment ago.
        ActiveControl();
        return ofItsKind;
    }

    /// <summary>
    /// The walker gets its input at once, but the shared controls follow later: after 1.9 s from a
    /// car, after 0.3 s from anything else.
    /// </summary>
    private void TakeOverOnFoot(Config.PlayerControlEnum old)
    {
        CanvasCharacterControl.SetActive(true);
        Config.MyCharacter.InputChangeControl(true);
        if (old == Config.PlayerControlEnum.Car)
        {
            Delay(ActiveControl, LeaveCarSeconds);
            return;
        }

        SelectionUI selection = Config.MyManageDialog.mySelection;
        // The flag holds back the reveal for this one change and is then cleared; the shared
        // controls stay hidden until something else calls ActiveControl.
        if (!selection.CharacterCannotControl)
        {
            Delay(ActiveControl, LeaveVehicleSeconds);
        }

        selection.CharacterCannotControl = false;
    }

    private void TakeOverAirplane(AircraftPhysics airplane)
    {
        airplane.InputChangeControl(true);
        ctrlGears.Enabled = airplane.hasAnimGear;
        if (airplane.hasAnimGear)
        {
            // Passing true for fromPC makes the button show the present gear position without a
            // sound or an event.
            ctrlGears.SetState(airplane.GearON, true);
        }
        else
        {
            ctrlGears.SetDesactivateState();
        }

        myLightsTool.SetCurrentState();
        // SetState checks the index against the camera positions of MyVehicle, so the vehicle has
        // to be in place by now.
        myCtrlCamera.SetState(CameraMove.ChaseView, true);
        SetActionAircraftBT(false);
    }

    private void TakeOverHelicopter(HelicopterPhysics helicopter)
    {
        helicopter.InputChangeControl(true);
        myLightsTool.SetCurrentState();
        myCtrlCameraHeli.SetState(CameraMove.ChaseView, true);
        // Draws the engine button as off, again with no event raised.
        ctrlEngineHeli.SetState(false, true);
        SetActionHeliBT(HeliCamera);
    }
}
