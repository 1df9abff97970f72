namespace Skyvantor.Game.Vehicles;

// The gear layout, the gearbox and clutch, the anti-roll bars, and what each wheel is told to do.
public sealed partial class KDV_CarController
{
    private const float TopGearMargin = 1.1f;
    private const float FirstGearPull = 1.6f;
    private const float TopGearPull = 1f;

    /// <summary>The share of a gear's range beyond which its pull falls away to nothing at its top.</summary>
    private const float PullHeld = 0.7f;

    private const float ReverseEngageBelow = 1f;
    private const float DriftCounterSteer = 0.75f;
    private const float DriftSlip = 0.25f;
    private const float HandbrakeHold = 0.1f;
    private const float DownShiftShare = 0.8f;
    private const float ClutchRate = 5f;
    private const float EngineRpmFollowRate = 10f;
    private const float SteerInRate = 3f;

    /// <summary>Km/h under which a car with no throttle holds on its brakes, as an automatic does in park.</summary>
    private const float HoldBelow = 3f;

    /// <summary>Km/h at which each gear tops out.</summary>
    public float[] maxSpeedForGear = [];

    /// <summary>Km/h at which each gear but the last shifts up.</summary>
    public float[] targetSpeedForGear = [];

    /// <summary>Traction control: a spinning tyre is given less torque.</summary>
    public bool TCS = true;

    public float TCSStrength = 1f;

    /// <summary>Anti-lock brakes: a locking wheel's brake is let off.</summary>
    public bool ABS = true;

    public float ABSThreshold = 0.35f;

    /// <summary>Stability control: one wheel brakes when the front or the rear slides out.</summary>
    public bool ESP = true;

    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.25f;
    public bool TCSAct;
    public bool ABSAct;
    public bool ESPAct;
    public bool overSteering;
    public bool underSteering;

    /// <summary>The sideways slips of the front wheels and of the rear wheels, added up.</summary>
    public float frontSlip;

    public float rearSlip;

    /// <summary>Steers into a slide of the rear wheels by itself.</summary>
    public bool applyCounterSteering = true;

    /// <summary>The share of the lock added to the steering against a slide.</summary>
    public float driftAngle;

    public bool driftingNow;

    private Routine? shifting;

    public void TorqueCurve()
    {
        if (totalGears < 1)
        {
            Log.Error("A car needs at least one gear: it now has one.");
            totalGears = 1;
        }

        if (maxSpeedForGear.Length != totalGears)
        {
            maxSpeedForGear = new float[totalGears];
            targetSpeedForGear = new float[totalGears - 1];
            currentGear = Math.Min(currentGear, totalGears - 1);
        }

        for (int i = 0; i < totalGears; i++)
        {
            maxSpeedForGear[i] = Scalar.Lerp(0f, maxspeed * TopGearMargin, (i + 1f) / totalGears);
        }

        for (int i = 0; i < totalGears - 1; i++)
        {
            targetSpeedForGear[i] = Scalar.Lerp(0f, maxspeed * gearShiftingThreshold, (i + 1f) / totalGears);
        }
    }

    /// <summary>The share of <see cref="engineTorque"/> that a gear gives at a speed in km/h.</summary>
    public float GearPull(int gear, float kmh)
    {
        float share = Scalar.Clamp01(kmh / GearTop(gear));
        float pull = totalGears > 1 ? Scalar.Lerp(FirstGearPull, TopGearPull, gear / (totalGears - 1f)) : FirstGearPull;
        return pull * Scalar.Clamp01((1f - share) / (1f - PullHeld));
    }

    private float GearTop(int gear) => maxSpeedForGear[Math.Clamp(gear, 0, totalGears - 1)];

    /// <summary>A single gear has no shift point; it runs to its top.</summary>
    private float ShiftSpeed(int gear) =>
        gear < targetSpeedForGear.Length ? targetSpeedForGear[gear] : GearTop(gear) * gearShiftingThreshold;

    private float ForwardSpeed => Vector3.Dot(rigid.Velocity, Transform.Forward);

    /// <summary>An automatic goes into reverse and out of it by the brake command; any gearbox but a manual shifts by the speed.</summary>
    private void Gearbox()
    {
        if (changingGear)
        {
            return;
        }

        bool reverseByPedal = FullyAutomatic;
        if (reverseByPedal && brakeInput > 0.9f && ForwardSpeed < ReverseEngageBelow && canGoReverseNow && direction != -1)
        {
            ShiftTo(-1);
        }
        else if (reverseByPedal && brakeInput < 0.1f && ForwardSpeed > -ReverseEngageBelow && direction == -1)
        {
            ShiftTo(FirstGear);
        }
        else if (ShiftsByItself && direction == 1 && currentGear < totalGears - 1
            && FrontLeftWheelCollider.wheelCollider.Rpm > 0f
            && (speed >= ShiftSpeed(currentGear) || engineRPM >= maxEngineRPM))
        {
            ShiftTo(currentGear + 1);
        }
        else if (ShiftsByItself && direction == 1 && currentGear > 0 && speed < DownShiftShare * ShiftSpeed(currentGear - 1))
        {
            ShiftTo(currentGear - 1);
        }
    }

    private void ShiftTo(int gear)
    {
        shifting?.Stop();
        shifting = Run(ChangingGear(gear));
    }

    private IEnumerator<Wait> ChangingGear(int gear)
    {
        changingGear = true;
        if (KDVSettings is { useTelemetry: true })
        {
            Log.Info("Shifted to: " + gear);
        }

        PlayShiftSound();

        yield return Wait.Seconds(gearShiftingDelay);
        (currentGear, direction) = gear == -1 ? (FirstGear, -1) : (gear, 1);
        changingGear = false;
    }

    /// <summary>A car with no throttle under <see cref="HoldBelow"/> km/h holds on its brakes.</summary>
    public float HeldBrakeInput => _gasInput < 0.01f && speed < HoldBelow ? 1f : _brakeInput;

    /// <summary>A slide of the rear wheels, from the rear right tyre's patch.</summary>
    private void DriftVariables()
    {
        float aside = RearRightWheelCollider.wheelCollider.TryGetGround(out WheelHit hit) ? hit.SidewaysSlip : 0f;
        driftAngle = speed > 1f && driftingNow ? aside * DriftCounterSteer : 0f;
        driftingNow = MathF.Abs(aside) > DriftSlip;
    }

    private void StabilityCheck()
    {
        frontSlip = Aside(FrontLeftWheelCollider) + Aside(FrontRightWheelCollider);
        rearSlip = Aside(RearLeftWheelCollider) + Aside(RearRightWheelCollider);
        overSteering = MathF.Abs(frontSlip) >= ESPThreshold;
        underSteering = MathF.Abs(rearSlip) >= ESPThreshold;
        ESPAct = overSteering || underSteering;

        static float Aside(KDV_WheelCollider wheel) =>
            wheel.wheelCollider.TryGetGround(out WheelHit hit) ? hit.SidewaysSlip : 0f;
    }

    private void Clutch()
    {
        idleInput = engineRunning ? Scalar.Lerp(1f, 0f, engineRPM / minEngineRPM) : 0f;
        float target;
        if (currentGear == FirstGear)
        {
            float rolling = (WheelSpeed(RearLeftWheelCollider) + WheelSpeed(RearRightWheelCollider)) / 2f;
            target = useClutchMarginAtFirstGear && launched < 0.25f
                ? 1f
                : Scalar.Lerp(1f, Scalar.Lerp(clutchInertia, 0f, rolling / ShiftSpeed(FirstGear)), _gasInput);
        }
        else
        {
            target = changingGear ? 1f : 0f;
        }

        clutchInput = Scalar.Lerp(clutchInput, target, Clock.Step * ClutchRate);
        if (cutGas || handbrakeInput >= HandbrakeHold || NGear)
        {
            clutchInput = 1f;
        }

        clutchInput = Scalar.Clamp01(clutchInput);
    }

    private void RevLimiter()
    {
        if (useRevLimiter && engineRPM >= maxEngineRPM * 1.05f)
        {
            cutGas = true;
        }
        else if (engineRPM < maxEngineRPM)
        {
            cutGas = false;
        }
    }

    private void AntiRoll()
    {
        AntiRoll(FrontLeftWheelCollider, FrontRightWheelCollider, antiRollFrontHorizontal);
        AntiRoll(RearLeftWheelCollider, RearRightWheelCollider, antiRollRearHorizontal);
    }

    /// <summary>Presses down the wheel that rises and lifts the one that sinks, so that the body leans less.</summary>
    private void AntiRoll(KDV_WheelCollider leftWheel, KDV_WheelCollider rightWheel, float stiffness)
    {
        (Wheel left, Wheel right) = (leftWheel.wheelCollider, rightWheel.wheelCollider);
        bool leftDown = left.IsGrounded;
        bool rightDown = right.IsGrounded;
        float difference = (Travel(left, leftDown) - Travel(right, rightDown)) * stiffness;
        if (leftDown)
        {
            rigid.AddForceAt(left.Transform.Up * -difference, left.WorldPose.Position);
        }

        if (rightDown)
        {
            rigid.AddForceAt(right.Transform.Up * difference, right.WorldPose.Position);
        }
    }

    /// <summary>0 pressed fully, 1 hanging fully, as in the air.</summary>
    private static float Travel(Wheel wheel, bool isDown)
    {
        if (!isDown)
        {
            return 1f;
        }

        Vector3 top = wheel.Transform.PointToWorld(wheel.Centre);
        float drop = Vector3.Dot(top - wheel.WorldPose.Position, wheel.Transform.Up);
        return Scalar.Clamp01(drop / wheel.SuspensionDistance);
    }
}
