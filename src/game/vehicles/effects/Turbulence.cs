namespace Skyvantor.Game.Vehicles;

/// <summary>Shakes a flying body with slow torques and a vertical push. It waits, disabled, until it is wanted.</summary>
public sealed class Turbulence : Gusts
{
    private const float MostPitchAndHeave = 1.2f;
    private const float StrongestHeave = 0.5f;

    /// <summary>Pitch.</summary>
    public float AmpX = 0.15f;

    /// <summary>Roll, and above strength 1 yaw.</summary>
    public float AmpZ = 0.2f;

    /// <summary>The vertical push.</summary>
    public float AmpY = 10f;

    /// <summary>Seconds between new strengths, for each unit of strength.</summary>
    public float Hz = 0.5f;

    // Radians a second; a stronger turbulence has slower waves.
    public float SpeedX = 3f;
    public float SpeedZ = 2f;
    public float SpeedY = 2f;

    public override void RandomForce()
    {
        base.RandomForce();
        if (MathF.Abs(force01Y) > StrongestHeave)
        {
            force01Y = 0f;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Enabled = false;
    }

    protected override void OnStep()
    {
        if (turbulenceForce == 0f)
        {
            return;
        }

        float slowness = MathF.Max(turbulenceForce, 1f);
        countRandom += Clock.Step;
        if (countRandom >= Hz * slowness)
        {
            countRandom -= Hz * turbulenceForce;
            RandomForce();
        }

        AdvancePhases(new Vector3(SpeedX, SpeedY, SpeedZ) / slowness);
        Shake();
    }

    private void Shake()
    {
        float capped = MathF.Min(turbulenceForce, MostPitchAndHeave);
        Vector3 gust = Waves * new Vector3(AmpX * capped, AmpY * capped, AmpZ * turbulenceForce);
        float yaw = turbulenceForce > 1f ? -gust.Z : 0f;
        thisRigidbody.AddLocalTorque(gust.WithY(yaw), Push.Acceleration);
        thisRigidbody.AddForce(Vector3.Up * gust.Y, Push.Acceleration);
    }
}
