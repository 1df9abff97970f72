/*
 * Passes axis inputs of -1..1 to the car, boat, airplane, helicopter or character, scaled or bent
 * by a curve where one applies. They drive only while Config.Step is stepInGame; in
 * stepInGameButNotReady, a first non-zero input can start the game through Wake. StartMe must come
 * first, as the view methods use the camera it keeps. The vehicles are looked up in
 * Config.MyControl at each call, so a change of vehicle needs no notice here.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The dispatcher: shapes each input and hands it to whatever the player controls.</summary>
public sealed class PlayerMove : Component
{
    /// <summary>
    /// The share of full steering that a full press gives in padButtons mode. The other modes use
    /// curves instead.
    /// </summary>
    private const float CarPadSteering = 0.7f;
    private const float ThrottleOffBrakes = 0.01f;

    /// <summary>The car's boost button is held.</summary>
    public bool isUsingNos;

    private CameraMove myCameraMove = null!;

    private static ControlSettings Curves => Config.MyControlSetting;

    private static CarPhysics Car => Config.MyControl.MyCar!;

    private static BoatPhysics Boat => Config.MyControl.MyBoat!;

    /// <summary>
    /// May be null in spite of the mark. The axis methods rely on the caller to match the
    /// controlled vehicle, while the button methods check with ?. because their clicks are not
    /// filtered as strictly.
    /// </summary>
    private static AircraftPhysics Airplane => Config.MyControl.MyAircraft!;

    private static HelicopterPhysics Heli => Config.MyControl.MyHeli!;

    private static bool IsPlaying => Config.Step == Config.stepInGame;

    public void StartMe()
    {
        myCameraMove = Config.MyCamera;
        // Holds the car still before the start. CAR_Forward releases the brake with the input that
        // starts the game.
        Config.MyControl.MyCar?.InputBreak(1f);
    }

    public void CAR_Forward(float v)
    {
        if (IsPlaying)
        {
            // The motor is all or nothing: 0.3 becomes 1 and -0.3 becomes -1. While the boost is
            // held, a near-zero input is not forced to 0.
            Car.InputMotor(Scalar.NearlyEqual(v, 0f) && !isUsingNos ? 0f : Scalar.Sign(v));
        }
        else if (Wake(v != 0f))
        {
            // The starting press only lets go of the brake, and the motor gets its input from the
            // next call on.
            Car.InputBreak(0f);
        }
    }

    public void CAR_Turn(float v)
    {
        if (IsPlaying)
        {
            Car.InputSteer(Steering(v, CarPadSteering));
        }
    }

    /// <summary>The boost, whose button is where the airplane has its brakes.</summary>
    public void CAR_Breaks(bool nos)
    {
        // Drops repeats of the same state, and clicks outside play unless a press starts the game.
        // Unlike an axis, that press also takes effect at once.
        if (nos == isUsingNos || !(IsPlaying || Wake(nos)))
        {
            return;
        }

        isUsingNos = nos;
        Car.InputNos(nos);
        if (nos)
        {
            Car.InputMotor(1f);
        }
    }

    public void BOAT_Forward(float v)
    {
        if (Acts(v))
        {
            Boat.InputMotor(v);
        }
    }

    public void BOAT_Turn(float v)
    {
        if (IsPlaying)
        {
            Boat.InputSteer(Steering(v, padFactor: 1f));
        }
    }

    public void AIRPLANE_Pitch(float v)
    {
        if (Acts(v))
        {
            Airplane.Pitch = Shape(v, Curves.AIRPLANE_PITCH_INPUT);
        }
    }

    public void AIRPLANE_Roll(float v)
    {
        if (Acts(v))
        {
            Airplane.Roll = Shape(v, Curves.AIRPLANE_ROLL_INPUT);
        }
    }

    public void AIRPLANE_Thrust(float v)
    {
        if (!Acts(v))
        {
            return;
        }

        // The hand brake comes off only with the engine running, and for throttle either way
        // beyond the small threshold.
        if (MathF.Abs(v) > ThrottleOffBrakes && Airplane.MyEngine.EngineOn)
        {
            Airplane.AutoHandBrake = false;
        }

        // Shape is not used here because only forward throttle is curved: -0.5 stays -0.5.
        Airplane.Thrust = v >= 0f ? Curves.AIRPLANE_THRUST_INPUT.At(v) : v;
    }

    public void AIRPLANE_Gears(bool on) => Airplane?.GearOnOff(on);

    public void AIRPLANE_Breaks(bool on)
    {
        Airplane?.BreaksOnOff(on);
        if (on)
        {
            // InputClavier adds this pad's position to the thrust at every update, so braking
            // resets it too.
            Config.MyControl.ctrlThrottle.Reset();
        }
    }

    public void AIRPLANE_Action(bool on) => Airplane?.InputAction(on);

    public void HELICOPTER_Forward(float v)
    {
        if (Acts(v))
        {
            // Set afresh from tempestForward plus the stick, so nothing builds up from call to
            // call. HELICOPTER_Turn does the same with tempestRight.
            Heli.forceForward = Heli.tempestForward + Shape(v, Curves.HELICOPTER_FORWARD);
        }
    }

    public void HELICOPTER_Turn(float v)
    {
        if (Acts(v))
        {
            Heli.forceRight = Heli.tempestRight + Shape(v, Curves.HELICOPTER_TURN);
        }
    }

    public void HELICOPTER_Thrust(float v)
    {
        if (Acts(v))
        {
            Heli.InputThrust(Shape(v, Curves.HELICOPTER_THRUST));
        }
    }

    public void HELICOPTER_Strafe(float v)
    {
        if (Acts(v))
        {
            Heli.InputStrafe(Shape(v, Curves.HELICOPTER_STRAFE));
        }
    }

    public void HELICOPTER_Action(bool on) => Heli?.InputAction(on);

    public void CHAR_Forward(float v)
    {
        if (Acts(v))
        {
            Config.MyCharacter.InputPadY(v);
        }
    }

    public void CHAR_Turn(float v)
    {
        if (Acts(v))
        {
            Config.MyCharacter.InputPadX(v);
        }
    }

    public void CHAR_Paraglider(bool on) => Config.MyCharacter.InputParaglider(on);

    /// <summary>
    /// Acts on the press alone. Like the paraglider, it is not held back by the game's step here.
    /// </summary>
    public void CHAR_Jump(bool on)
    {
        if (on)
        {
            Config.MyCharacter.InputJump();
        }
    }

    public void ResetView(bool b)
    {
        if (Config.IsInWorld)
        {
            myCameraMove.setResetView(b);
        }
    }

    public void RotateView(float x, float y)
    {
        if (Config.IsInWorld)
        {
            myCameraMove.setRotate(new Vector3(x, y, 0f));
        }
    }

    /// <summary>Whether an axis is passed on. The first one moved only starts the game.</summary>
    private static bool Acts(float v) => !Wake(v != 0f) && IsPlaying;

    /// <summary>
    /// Returns true only for the call that starts the game, so Acts swallows that input while the
    /// next axis already passes: a pitch of 0.5 starts the game and is dropped, but the roll sent
    /// after it acts.
    /// </summary>
    private static bool Wake(bool isInput)
    {
        bool wakes = isInput && Config.Step == Config.stepInGameButNotReady;
        if (wakes)
        {
            Config.Step = Config.stepInGame;
        }

        return wakes;
    }

    /// <summary>
    /// If the curve gives 0.3 at 0.5, an input of -0.5 returns -0.3.
    /// </summary>
    private static float Shape(float v, Curve curve) => curve.At(MathF.Abs(v)) * Scalar.Sign(v);

    private static float Steering(float v, float padFactor) => Config.PadMode switch
    {
        Config.padButtons => v * padFactor,
        Config.padWheel => Shape(v, Curves.TURN_CURVE_WHEEL),
        _ => Shape(v, Curves.TURN_CURVE_TILT),
    };
}
