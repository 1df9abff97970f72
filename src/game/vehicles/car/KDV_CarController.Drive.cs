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
    private const float DownShiftShare = 0.8f;
    private const float ClutchRate = 5f;
    private const float EngineRpmFollowRate = 10f;
    private const float SteerInRate = 3f;
    private const float HandbrakeOn = 0.1f;
    private const float HandbrakeGrip = 1.5f;
    private const float BoostBurning = 1.5f;
    private const float TractionIdleRpm = 100f;
    private const float TractionSlip = 0.2f;
    private const float BoostGrip = 1.8f;

    /// <summary>Km/h under which a car with no throttle holds on its brakes, as an automatic does in park.</summary>
    private const float HoldBelow = 3f;

    /// <summary>Km/h at which each gear tops out.</summary>
    public float[] maxSpeedForGear = [];

    /// <summary>Km/h at which each gear but the last shifts up.</summary>
    public float[] targetSpeedForGear = [];

    /// <summary>Traction control: a spinning tyre is given less torque.</summary>
    public bool TCS = true;

    public float TCSStrength = 1f;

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

    private void Gearbox()
    {
        if (changingGear)
        {
            return;
        }

        if (brakeInput > 0.9f && ForwardSpeed < ReverseEngageBelow && canGoReverseNow && direction != -1)
        {
            ShiftTo(-1);
        }
        else if (brakeInput < 0.1f && ForwardSpeed > -ReverseEngageBelow && direction == -1)
        {
            ShiftTo(FirstGear);
        }
        else if (direction == 1 && currentGear < totalGears - 1 && FrontLeftWheelCollider.Rpm > 0f
            && (speed >= ShiftSpeed(currentGear) || engineRPM >= maxEngineRPM))
        {
            ShiftTo(currentGear + 1);
        }
        else if (direction == 1 && currentGear > 0 && speed < DownShiftShare * ShiftSpeed(currentGear - 1))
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
        yield return Wait.Seconds(gearShiftingDelay);
        (currentGear, direction) = gear == -1 ? (FirstGear, -1) : (gear, 1);
        changingGear = false;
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
        if (cutGas || handbrakeInput >= HandbrakeOn)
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
    private void AntiRoll(Wheel left, Wheel right, float stiffness)
    {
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

    private void DriveWheels()
    {
        float torque = OverTorque() ? 0f : engineTorque * (1f - clutchInput) * _boostInput * _gasInput
            * GearPull(currentGear, speed) * direction;
        RearLeftWheelCollider.MotorTorque = TractionControl(RearLeftWheelCollider, torque);
        RearRightWheelCollider.MotorTorque = TractionControl(RearRightWheelCollider, torque);
        FrontLeftWheelCollider.SteerAngle = FrontRightWheelCollider.SteerAngle =
            Scalar.Clamp(steerAngle * _steerInput, -steerAngle, steerAngle);
        Brake();
        Grip();
    }

    /// <summary>The boost's tyres grip harder, or its torque would only spin them.</summary>
    private void Grip()
    {
        float stiffness = _boostInput > BoostBurning ? BoostGrip : 1f;
        foreach (Wheel wheel in AllWheels)
        {
            if (wheel.ForwardGrip.Stiffness != stiffness)
            {
                wheel.ForwardGrip = wheel.ForwardGrip with { Stiffness = stiffness };
                wheel.SidewaysGrip = wheel.SidewaysGrip with { Stiffness = stiffness };
            }
        }
    }

    /// <summary>Takes back as much torque as the tyre spins beyond its grip; a gripping tyre gets it back.</summary>
    private float TractionControl(Wheel wheel, float torque)
    {
        if (!TCS || MathF.Abs(wheel.Rpm) < TractionIdleRpm || !wheel.TryGetGround(out WheelHit hit))
        {
            return torque;
        }

        float slip = hit.ForwardSlip * direction;
        float cut = slip > TractionSlip ? Scalar.Clamp(slip * torque * TCSStrength * direction, 0f, engineTorque) : 0f;
        return torque - cut * direction;
    }

    /// <summary>No drive above the layout's top speed or with the engine stopped.</summary>
    private bool OverTorque() => speed > maxspeed || !engineRunning;

    private void Brake()
    {
        float brake = brakeTorque * _brakeInput;
        if (_gasInput < 0.01f && speed < HoldBelow)
        {
            brake = brakeTorque;
        }

        if (handbrakeInput > HandbrakeOn)
        {
            RearLeftWheelCollider.BrakeTorque = RearRightWheelCollider.BrakeTorque =
                MathF.Max(brakeTorque * HandbrakeGrip * handbrakeInput, brake / 2f);
            FrontLeftWheelCollider.BrakeTorque = FrontRightWheelCollider.BrakeTorque = brake;
            return;
        }

        FrontLeftWheelCollider.BrakeTorque = FrontRightWheelCollider.BrakeTorque = brake;
        RearLeftWheelCollider.BrakeTorque = RearRightWheelCollider.BrakeTorque = brake / 2f;
    }

    private void ShowWheels()
    {
        ShowWheel(FrontLeftWheelCollider, FrontLeftWheelTransform);
        ShowWheel(FrontRightWheelCollider, FrontRightWheelTransform);
        ShowWheel(RearLeftWheelCollider, RearLeftWheelTransform);
        ShowWheel(RearRightWheelCollider, RearRightWheelTransform);
    }

    private static void ShowWheel(Wheel wheel, Transform model)
    {
        (Vector3 position, Quaternion rotation) = wheel.WorldPose;
        model.SetPose(position, rotation);
    }
}
