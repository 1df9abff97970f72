/*
 * Makes the visible airplane follow the flight state: Pitch, Roll, the throttle command, Status
 * and GearON. PrepareModel must run first, because it fills the propeller arrays, records the
 * model's yaw and puts the gear at its lowered end. After that, MoveControlSurfaces,
 * SpinPropellers and SettleStance each advance their parts by one frame, scaled by the frame time.
 * ShowGearMoving instead starts a motion that AnimGear then plays by itself, and it reads GearON,
 * which must already hold the new position.
 */
namespace Skyvantor.Game.Vehicles;

// The parts that are seen to move: control surfaces, propellers ("hélices"), the gear and the stance.
public sealed partial class AircraftPhysics
{
    /// <summary>The motion of <see cref="AnimGear"/> that lowers the gear.</summary>
    public const string GearMotion = "GearOn";

    /// <summary>The number that sets that motion's direction.</summary>
    public const string GearSpeedNumber = "SpeedGear";

    private const float TicksPerSecond = 60f;
    private const float SurfaceFollowTicks = 10f;

    // Degrees a tick, and the share of that which a fast propeller keeps at idle.
    private const float FastPropSpin = -30f;
    private const float CrankSpin = 30f;
    private const float SlowPropSpin = 55f;
    private const float IdleSpinShare = 0.1f;

    private const float TailRiseRate = 0.4f;
    private const float TailDropRate = 10f;

    public required Transform ModeleRollL;
    public required Transform ModeleRollR;
    public Transform? ModeleRollL2;
    public Transform? ModeleRollR2;
    public required Transform ModelePitchL;
    public required Transform ModelePitchR;

    /// <summary>The sign of the elevators' and ailerons' deflection.</summary>
    public int inversePitch = 1;

    public required Transform ModeleRudder;
    public Transform? ModeleRudder2;
    public Transform? ModeleRudder3;
    public Transform? ModeleWheelF;
    public Transform? ModeleHelice;
    public Transform? ModeleHelice2;
    public Transform? ModeleHelice3;
    public Transform? ModeleHelice4;
    public Transform? ModeleHeliceFast;
    public Transform? ModeleHeliceFast2;

    /// <summary>A control surface's deflection at full stick.</summary>
    public float MODELE_MAXANGLE = 30f;

    public MotionPlayer? AnimGear;

    /// <summary>The parts of the gear that a mission may tear off.</summary>
    public SceneObject[] allDestructibleGears = [];

    /// <summary>A tail-dragger: off the wing, its model leans back to <see cref="HorizontalAngle"/>.</summary>
    public bool FixHorizontalAngle;

    public float HorizontalAngle = -10f;
    public required Transform MainModel;

    /// <summary>
    /// Tells which propeller set is shown, and so which one SpinPropellers turns and by which
    /// formula.
    /// </summary>
    private bool fastProp;
    private float mainTransformYrot;
    private Transform[] slowPropellers = [];
    private Transform[] fastPropellers = [];

    /// <summary>
    /// Rates are given for a sixtieth of a second: this is 1 at 60 frames a second and 2 at 30, so
    /// the motion keeps its pace.
    /// </summary>
    private static float Ticks => Clock.FrameTime * TicksPerSecond;

    public void SetFastProp(bool yes)
    {
        // Without a fast propeller the request is ignored, otherwise the slow ones would be hidden
        // with nothing in their place.
        if (ModeleHeliceFast is not null && yes != fastProp)
        {
            ShowPropellers(yes);
        }
    }

    private static void Deflect(Transform? part, Vector3 axis, float goal)
    {
        if (part.Exists())
        {
            // The axis is a unit vector, so the product picks out one angle: Right with (5, 10, 0)
            // gives 5. Adding a multiple of that axis leaves the other two angles alone. A missing
            // part is skipped, which lets callers pass the optional ones unchecked.
            float angle = Vector3.Dot(part.LocalEulerAngles, axis);
            part.LocalEulerAngles += axis * Utils.DividedFollowAngleStep(angle, goal, SurfaceFollowTicks) * Ticks;
        }
    }

    private static void Show(Transform[] parts, bool shown)
    {
        foreach (Transform part in parts)
        {
            part.Owner.SetActive(shown);
        }
    }

    private void PrepareModel()
    {
        // OfType drops the null entries, so the loops over these arrays need no check. Both must
        // be filled before ShowPropellers switches them.
        slowPropellers = [.. new[] { ModeleHelice, ModeleHelice2, ModeleHelice3, ModeleHelice4 }.OfType<Transform>()];
        fastPropellers = [.. new[] { ModeleHeliceFast, ModeleHeliceFast2 }.OfType<Transform>()];
        ShowPropellers(fast: false);
        // Kept because SettleStance writes all three angles and would otherwise lose the model's
        // own yaw.
        mainTransformYrot = MainModel.LocalEulerAngles.Y;
        if (AnimGear.Exists())
        {
            // It waits at the end of its motion, gear down.
            AnimGear.SetNumber(GearSpeedNumber, 1f);
            AnimGear.Play(GearMotion, 1f);
        }
    }

    private void ShowPropellers(bool fast)
    {
        fastProp = fast;
        Show(slowPropellers, !fast);
        Show(fastPropellers, fast);
    }

    private void MoveControlSurfaces()
    {
        float elevator = Pitch * MODELE_MAXANGLE * inversePitch;
        Deflect(ModelePitchL, Vector3.Right, elevator);
        Deflect(ModelePitchR, Vector3.Right, elevator);

        // With inversePitch at 1, Roll 0.5 sends the left ailerons to 15 degrees and the right
        // ones to -15. The rudders go to -15 and the front wheel to 15, whatever inversePitch is.
        float aileron = Roll * MODELE_MAXANGLE * inversePitch;
        Deflect(ModeleRollL, Vector3.Right, aileron);
        Deflect(ModeleRollL2, Vector3.Right, aileron);
        Deflect(ModeleRollR, Vector3.Right, -aileron);
        Deflect(ModeleRollR2, Vector3.Right, -aileron);

        float steering = Roll * MODELE_MAXANGLE;
        Deflect(ModeleRudder, Vector3.Up, -steering);
        Deflect(ModeleRudder2, Vector3.Up, -steering);
        Deflect(ModeleRudder3, Vector3.Up, -steering);
        Deflect(ModeleWheelF, Vector3.Up, steering);
    }

    private void SpinPropellers()
    {
        // Leaves the engine's tone as it was, too, not just the propellers.
        if (DisableThrust)
        {
            return;
        }

        float direction = Scalar.Sign(currentThrustCmd);
        // At full command the fast set turns (1 + 0.1) * -30 = -33 degrees a tick. The slow set
        // takes the larger of starter and throttle: with currentStarting at 1, half command gives
        // 30 rather than 27.5, and full command 55. Direction makes a negative command turn either
        // set the other way.
        float spin = fastProp
            ? (currentThrustCmd + direction * IdleSpinShare) * FastPropSpin
            : MathF.Max(MyEngine.currentStarting * CrankSpin, MathF.Abs(currentThrustCmd) * SlowPropSpin) * direction;
        foreach (Transform propeller in fastProp ? fastPropellers : slowPropellers)
        {
            propeller.Turn(0f, 0f, spin * Ticks);
        }

        if (MyEngine.EngineOn)
        {
            engineTone.Apply(AudioLoopProp, MathF.Abs(currentThrustCmd));
        }
    }

    private void SettleStance()
    {
        if (FixHorizontalAngle)
        {
            (float goal, float rate) = Status == StatusEnum.Fly ? (0f, TailRiseRate) : (HorizontalAngle, TailDropRate);
            // In a frame of 0.02 s the tail covers 20 percent of the way down but only 0.8 percent
            // of the way up, so it drops quickly and rises gently.
            float lean = Scalar.AngleLerp(MainModel.LocalEulerAngles.X, goal, Clock.FrameTime * rate);
            MainModel.LocalEulerAngles = new Vector3(lean, mainTransformYrot, 0f);
        }
    }

    private void ShowGearMoving()
    {
        SoundGear();
        if (AnimGear.Exists())
        {
            AnimGear.SetNumber(GearSpeedNumber, GearON ? 1f : -1f);
            // Starting from the present progress lets a reversal in mid-travel continue from where
            // the gear is, 0.3 staying 0.3. The clamp keeps the start within the motion.
            AnimGear.Play(GearMotion, Scalar.Clamp01(AnimGear.Progress));
        }
    }
}
