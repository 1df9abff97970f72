/*
 * Collects the player's input at each UpdateMe: it adds every keyboard axis to its on-screen pad
 * and sends the sums to PlayerMove, which decides whether they act and shapes them. Button clicks
 * go to PlayerMove as they come, outside that update. Drags on the centre pad turn the camera,
 * whatever the player controls. StartMe must run before the rest, since it fetches the components
 * they use.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The mixer: adds the keyboard (clavier) to the on-screen controls, and hands the sums on.</summary>
public sealed class InputClavier : Component
{
    /// <summary>Degrees of orbit for each pixel of drag.</summary>
    public float TOUCH_SCALE_FACTOR = 0.2f;

    private PlayerMove playerMove = null!;
    private InputGyro inGyro = null!;
    private float previousX;
    private float previousY;

    private static ControlManager Pads => Config.MyControl;

    public void StartMe()
    {
        playerMove = Owner.Get<PlayerMove>();
        // Keeps the camera found in Config.MyCamera at this moment, so the camera must have woken
        // by now.
        playerMove.StartMe();
        inGyro = Owner.Get<InputGyro>();
    }

    public void UpdateMe()
    {
        switch (Config.PlayerControl)
        {
            case Config.PlayerControlEnum.Car:
                // Forward goes before turn: CAR_Forward can start the game and CAR_Turn cannot, so
                // in this order steering already acts in the update that starts it.
                playerMove.CAR_Forward(Mix(Axes.Vertical, Pads.ctrlGazCar.position));
                playerMove.CAR_Turn(Mix(Axes.Horizontal, Pads.ctrlTurnCar.position));
                break;
            case Config.PlayerControlEnum.Character:
                playerMove.CHAR_Forward(Mix(Axes.Vertical, Pads.ctrlJoystickChar.position.Y));
                playerMove.CHAR_Turn(Mix(Axes.Horizontal, Pads.ctrlJoystickChar.position.X));
                break;
            case Config.PlayerControlEnum.Airplane:
                FlyAirplane(Stick(Pads.ctrlPitchRoll));
                break;
            case Config.PlayerControlEnum.Helicopter:
                FlyHelicopter(Stick(Pads.ctrlTurnHeli));
                break;
            case Config.PlayerControlEnum.Boat:
                playerMove.BOAT_Forward(Mix(Axes.Vertical, Pads.ctrlGazBoat.position));
                playerMove.BOAT_Turn(Mix(Axes.Horizontal, Pads.ctrlTurnBoat.position));
                break;
        }

        DragCamera(Pads.ctrlCenterPad);
    }

    /// <summary>The airplane's brakes, and the car's boost.</summary>
    public void OnClickBrake(bool on)
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
        {
            playerMove.AIRPLANE_Breaks(on);
        }
        else if (Config.PlayerControl == Config.PlayerControlEnum.Car)
        {
            playerMove.CAR_Breaks(on);
        }
    }

    public void OnClickGears(bool on)
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
        {
            playerMove.AIRPLANE_Gears(on);
        }
    }

    /// <summary>
    /// Needs no check of what is controlled, as PlayerMove drops the click when there is no
    /// airplane. The helicopter's action works the same way.
    /// </summary>
    public void OnClickActionAircraft(bool on) => playerMove.AIRPLANE_Action(on);

    public void OnClickActionHeli(bool on) => playerMove.HELICOPTER_Action(on);

    public void OnClickParaglider(bool on) => playerMove.CHAR_Paraglider(on);

    public void OnClickJump(bool on) => playerMove.CHAR_Jump(on);

    /// <summary>
    /// Opposite inputs offset each other and like ones saturate: a key at 1 with a pad at -0.6
    /// gives 0.4, and with a pad at 0.6 gives 1.
    /// </summary>
    private static float Mix(string axis, float pad) => Scalar.Clamp(Axes.Read(axis) + pad, -1f, 1f);

    /// <summary>An aircraft's stick: x to the right, y forward.</summary>
    private Vector2 Stick(CtrlPadXY pad)
    {
        switch (Config.PadMode)
        {
            case Config.padButtons:
                return new Vector2(Mix(Axes.Horizontal, pad.position.X), Mix(Axes.Vertical, pad.position.Y));
            case Config.padTilt:
                // The tilt is computed only on request, so it must be updated before it is read.
                inGyro.UpdateMe();
                // The gyro's pitch is the sideways tilt, hence x, which ends up as the airplane's
                // roll or the helicopter's turn.
                return new Vector2(inGyro.pitch, inGyro.roll);
            default:
                // In other pad modes the stick stays centred and its two keyboard axes are not
                // read, though thrust and strafe still are.
                return Vector2.Zero;
        }
    }

    private void FlyAirplane(Vector2 stick)
    {
        playerMove.AIRPLANE_Pitch(stick.Y);
        playerMove.AIRPLANE_Roll(stick.X);
        playerMove.AIRPLANE_Thrust(Mix(Axes.Thrust, Pads.ctrlThrottle.positionY));
    }

    private void FlyHelicopter(Vector2 stick)
    {
        playerMove.HELICOPTER_Forward(stick.Y);
        playerMove.HELICOPTER_Turn(stick.X);
        playerMove.HELICOPTER_Thrust(Mix(Axes.Thrust, Pads.ctrlThrottleHeli.position.Y));
        playerMove.HELICOPTER_Strafe(Mix(Axes.Strafe, Pads.ctrlThrottleHeli.position.X));
    }

    private void DragCamera(CtrlCenterPad pad)
    {
        switch (pad.status)
        {
            // Records where the drag begins, so that the first move is measured from the finger
            // and not from the end of the last drag.
            case Config.touchDown:
                (previousX, previousY) = (pad.position.X, pad.position.Y);
                playerMove.ResetView(false);
                break;
            case Config.touchUp:
                playerMove.ResetView(true);
                pad.Reset();
                break;
            case Config.touchMove:
                // A previousY of 0 counts as having no earlier point: the move then only records
                // its position, and the next one turns the view.
                if (previousY != 0f)
                {
                    // At a scale of 0.2, a drag of (50, 10) pixels becomes (10, 2), sent on as -2
                    // about x and 10 about y.
                    Vector2 drag = (pad.position - new Vector2(previousX, previousY)) * TOUCH_SCALE_FACTOR;
                    playerMove.RotateView(-drag.Y, drag.X);
                }

                (previousX, previousY) = (pad.position.X, pad.position.Y);
                break;
        }
    }
}
