/*
 * Drives up to six flares, in pairs of one colour, from a single running phase, so the colours
 * keep their distance from one another. Any flare may be missing.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>An emergency vehicle's beacon, whose three colours pulse in turn.</summary>
public sealed class Gyrophare : Component
{
    private const float RadiansPerSecond = 15f;

    public Flare? blue;
    public Flare? red;
    public Flare? white;
    public Flare? blue2;
    public Flare? red2;
    public Flare? white2;
    public float MaxBright = 6f;
    public bool isActive;

    private float time;

    public void SetActive(bool yes)
    {
        isActive = Enabled = yes;
        foreach (Flare? flare in (ReadOnlySpan<Flare?>)[blue, red, white, blue2, red2, white2])
        {
            flare?.Enabled = yes;
        }
    }

    protected override void OnFrame()
    {
        Wave.Advance(ref time, RadiansPerSecond);
        Pulse(red, red2, lead: 0f);
        Pulse(white, white2, lead: MathF.PI / 2f);
        Pulse(blue, blue2, lead: MathF.PI);
    }

    private void Pulse(Flare? first, Flare? second, float lead)
    {
        // Shifts the sine from -1..1 to 0..MaxBright. At phase 0 with a maximum of 6, red and blue
        // stand at 3 and white at 6; red then rises as blue falls.
        float brightness = MaxBright * (1f + MathF.Sin(time + lead)) / 2f;
        first?.Brightness = brightness;
        second?.Brightness = brightness;
    }
}
