namespace Skyvantor.Game.Vehicles;

/// <summary>What helicopters and airplanes share: lights, the bail-out, the wreck, and sleeping when left.</summary>
public abstract class FlyingVehicle : VehiclePhysics
{
    protected const float LightCrash = 0f;
    protected const float ViolentCrash = 1f;

    private const float LeastJumpHeight = 10f;
    private const float FreefallGainPerSecond = 3f;
    private const float LeastFreefall = 7f;
    private const int HintedBoardings = 3;

    public required LightsManager thisLights;
    public required ExplodeAll ExplodeAircraft;
    public required WaterSplash WatterSplash;

    /// <summary>The pilot has bailed out. Never cleared.</summary>
    public bool IsJumpingOut;

    /// <summary>The speed of the unpiloted glide.</summary>
    public float JumpOutSpeed;

    /// <summary>The growing part of the unpowered fall's acceleration.</summary>
    public float CountMaxFreefall;

    protected Ombre thisOmbre = null!;

    /// <summary>Where the character appears on getting out.</summary>
    protected Transform Exit => goCharacterInterractiveCar.FindInChildren<InteractiveObject>()!.FinalOutPos!;

    /// <summary>How long after being left it goes to sleep.</summary>
    protected abstract float SecondsUntilSleep { get; }

    public abstract void JumpOut();

    /// <summary>Puts the aircraft to sleep until it is boarded.</summary>
    public abstract void DisableAllDelayed();

    public void Restart() => ExplodeAircraft.Restart();

    /// <summary>Shows the hint on the first few boardings, which the preference counts.</summary>
    protected static void ShowEngineHint(SceneObject hint, string counterKey)
    {
        int boardings = Preferences.GetInt(counterKey);
        hint.SetActive(boardings < HintedBoardings);
        if (boardings < HintedBoardings)
        {
            Preferences.SetInt(counterKey, boardings + 1);
            Preferences.Save();
        }
    }

    protected override void OnWake()
    {
        thisOmbre = Owner.Get<Ombre>();
        FindGetInColliders();
        WatterSplash.SetActive(false);
    }

    protected void OfferJumpWhenHigh() =>
        ShowPrompt(GroundHit.Distance > LeastJumpHeight ? ManageDialog.JumpOutPrompt : ManageDialog.NoPrompt);

    /// <summary>Grows the unpowered fall by one frame or step, and gives its acceleration.</summary>
    protected Vector3 GrowFreefall(float limit)
    {
        CountMaxFreefall = MathF.Min(CountMaxFreefall + FreefallGainPerSecond * Clock.FrameTime, limit);
        return Vector3.Down * (CountMaxFreefall + LeastFreefall);
    }

    /// <summary>Stops and breaks the aircraft. If the pilot is aboard, the ride is lost with the explanation.</summary>
    protected void Wreck(float explosion, float throwForce, string explanation)
    {
        StopAll();
        thisLights.DisableAll();
        ExplodeAircraft.Explode(explosion);
        if (IsJumpingOut || !IsDriven)
        {
            Delay(DisableAllDelayed, SecondsUntilSleep);
        }
        else
        {
            KillDriver(throwForce, explanation);
        }
    }

    /// <summary>Lets the wreck through the surface. The world registry makes the water solid again.</summary>
    protected void SinkInto(Collider water)
    {
        water.IsTrigger = true;
        WatterSplash.SetActive(true);
    }
}
