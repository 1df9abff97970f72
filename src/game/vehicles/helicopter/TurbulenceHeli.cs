namespace Skyvantor.Game.Vehicles;

/// <summary>A storm: it throws the helicopter up and down, and disturbs the pilot's forward and turn inputs.</summary>
public sealed class TurbulenceHeli : Gusts
{
    private const float InputShare = 0.75f;

    /// <summary>On the turn input.</summary>
    public float AmpX = 0.7f;

    /// <summary>On the forward input.</summary>
    public float AmpZ = 0.3f;

    /// <summary>The vertical acceleration.</summary>
    public float AmpY = 40f;

    /// <summary>Seconds between new strengths.</summary>
    public float Hz = 1f;

    // Radians a second.
    public float SpeedX = 2f;
    public float SpeedZ = 4f;
    public float SpeedY = 4f;

    private HelicopterPhysics thisHeli = null!;

    public override void RandomForce()
    {
        base.RandomForce();
        countY = 0f;
    }

    protected override void OnWake()
    {
        base.OnWake();
        thisHeli = Owner.Get<HelicopterPhysics>();
    }

    protected override void OnStep()
    {
        AdvancePhases(new Vector3(SpeedX, SpeedY, SpeedZ));
        countRandom += Clock.Step;
        if (countRandom >= Hz)
        {
            countRandom -= Hz;
            RandomForce();
        }

        Vector3 gust = Waves * new Vector3(AmpX, AmpY, AmpZ) * turbulenceForce;
        thisHeli.tempestRight = gust.X * InputShare;
        thisHeli.tempestForward = gust.Z * InputShare;
        thisRigidbody.AddForce(Vector3.Up * gust.Y, Push.Acceleration);
    }

    protected override void OnDisabled() => thisHeli.tempestRight = thisHeli.tempestForward = 0f;
}
