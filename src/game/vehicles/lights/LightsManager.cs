namespace Skyvantor.Game.Vehicles;

/// <summary>An aircraft's navigation lights, landing lights and strobes. It always comes back dark.</summary>
public sealed class LightsManager : Strobe
{
    public bool blightPosition;
    public bool blightCollision;
    public bool blightLanding;
    public required Flare flareRight;
    public required Flare flareLeft;
    public required List<Flare> flareCollision;
    public required List<Flare> flareLanding;

    /// <summary>One for each landing flare.</summary>
    public required List<Light> lightLanding;

    /// <summary>What else the strobes' switch turns on and off, such as a police beacon.</summary>
    public ParameterEvent? onCollisionLights;

    public void SetLightPosition(bool on)
    {
        blightPosition = on;
        flareRight.Brightness = flareLeft.Brightness = on ? 1f : 0f;
    }

    public void SetLightLanding(bool on)
    {
        blightLanding = on;
        for (int i = 0; i < flareLanding.Count; i++)
        {
            flareLanding[i].Brightness = on ? 1f : 0f;
            lightLanding[i].Enabled = on;
        }
    }

    public void SetLightCollision(bool on)
    {
        blightCollision = on;
        CancelAllDelayed();
        if (on)
        {
            StartFlashing();
        }
        else
        {
            SetStrobes(0f);
        }

        onCollisionLights?.Invoke(on);
    }

    public void DisableAll()
    {
        SetLightPosition(false);
        SetLightLanding(false);
        SetLightCollision(false);
    }

    protected override void OnEnabled() => DisableAll();

    protected override void SetStrobes(float brightness)
    {
        foreach (Flare strobe in flareCollision)
        {
            strobe.Brightness = brightness;
        }
    }
}
