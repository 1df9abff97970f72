namespace Skyvantor.Game.Vehicles;

// A car driven straight from the keyboard, when the shared tuning asks for it; the game's own cars are fed by their
// car model or their computer driver instead.
public sealed partial class KDV_CarController
{
    private const float KeyBoost = 2.5f;

    /// <summary>Which of the indicators blink.</summary>
    public enum IndicatorsOn
    {
        Off,
        Right,
        Left,
        All,
    }

    /// <summary>The gearbox shifts by itself, but only at the driver's word into and out of reverse.</summary>
    public bool semiAutomaticGear;

    /// <summary>Neutral is held: the clutch stays out.</summary>
    public bool NGear;

    /// <summary>The throttle is held open whatever the driver does.</summary>
    public bool permanentGas;

    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    /// <summary>Seconds, for the indicators' blink.</summary>
    public float indicatorTimer;

    /// <summary>The tuning's gearbox shifts by itself, reverse too.</summary>
    private bool FullyAutomatic => KDVSettings is not { useAutomaticGear: false } && !semiAutomaticGear;

    private bool ShiftsByItself => KDVSettings is not { useAutomaticGear: false };

    /// <summary>Pins the car where it stands with its throttle held open, as for a showing of its exhaust, or lets it go.</summary>
    public void PreviewSmokeParticle(bool state)
    {
        (permanentGas, canControl) = (state, state);
        rigid.IsKinematic = state;
    }

    private void KeyboardInputs(KDV_Settings settings)
    {
        float vertical = Axes.Read(settings.verticalInput);
        gasInput = vertical;
        brakeInput = Scalar.Clamp01(-vertical);
        handbrakeInput = Keyboard.IsDown(settings.handbrakeKB) ? 1f : 0f;
        steerInput = Axes.Read(settings.horizontalInput);
        boostInput = Keyboard.IsDown(settings.boostKB) ? KeyBoost : 1f;
        if (Keyboard.WentDown(settings.lowBeamHeadlightsKB))
        {
            lowBeamHeadLightsOn = !lowBeamHeadLightsOn;
        }

        highBeamHeadLightsOn = Keyboard.IsDown(settings.highBeamHeadlightsKB);
        if (Keyboard.WentDown(settings.startEngineKB))
        {
            KillOrStartEngine();
        }

        ToggleIndicators(settings.rightIndicatorKB, IndicatorsOn.Right);
        ToggleIndicators(settings.leftIndicatorKB, IndicatorsOn.Left);
        ToggleIndicators(settings.hazardIndicatorKB, IndicatorsOn.All);
        NGear = Keyboard.IsDown(settings.NGear);
        if (!ShiftsByItself)
        {
            ShiftByHand(settings);
        }
    }

    private void ToggleIndicators(Key key, IndicatorsOn which)
    {
        if (Keyboard.WentDown(key))
        {
            indicatorsOn = indicatorsOn == which ? IndicatorsOn.Off : which;
        }
    }

    /// <summary>Up from reverse goes to first; down from first goes to reverse.</summary>
    private void ShiftByHand(KDV_Settings settings)
    {
        if (Keyboard.WentDown(settings.shiftGearUp))
        {
            if (direction == -1)
            {
                ShiftTo(FirstGear);
            }
            else if (currentGear < totalGears - 1 && !changingGear)
            {
                ShiftTo(currentGear + 1);
            }
        }

        if (Keyboard.WentDown(settings.shiftGearDown) && direction != -1 && !changingGear)
        {
            ShiftTo(currentGear == FirstGear ? -1 : currentGear - 1);
        }
    }
}
