namespace Skyvantor.Engine.Graphics;

/// <summary>The light and the air: what the sky shows and how all under it is lit. At first, a fine morning.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; set; } = new();

    /// <summary>Towards whichever of sun and moon lights the ground.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, 0.68f, -0.54f));

    public Colour LightColour { get; set; } = new(0.56f, 0.49f, 0.36f);

    /// <summary>The light that falls on a level surface in the shade.</summary>
    public Colour SkyLight { get; set; } = new(0.62f, 0.68f, 0.78f);

    /// <summary>The light that the ground throws back up.</summary>
    public Colour GroundLight { get; set; } = new(0.54f, 0.51f, 0.48f);

    public Colour Zenith { get; set; } = Colour.Hex(0x3F86DC);

    /// <summary>Also the colour of the fog.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xC4DFF0);

    /// <summary>Added to sky and fog on the side of the sun.</summary>
    public Colour SunGlow { get; set; } = new(0.16f, 0.11f, 0.02f);

    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, 0.68f, -0.54f));

    public Vector3 MoonDirection { get; set; } = Vector3.Down;

    /// <summary>How much of the sky the high clouds hide, 0..1.</summary>
    public float CloudCover { get; set; } = 0.3f;

    public Colour CloudColour { get; set; } = Colour.White;

    /// <summary>How dark it is, 0..1: lamps, windows and stars follow it.</summary>
    public float Night { get; set; }

    /// <summary>How far ground that faces up is whitened, 0..1.</summary>
    public float SnowCover { get; set; }

    /// <summary>How hard it rains, 0..1.</summary>
    public float Rain { get; set; }

    /// <summary>How hard it snows, 0..1.</summary>
    public float Snow { get; set; }

    /// <summary>How wet the ground is, 0..1: it follows the rain, and dries more slowly.</summary>
    public float Wetness { get; set; }

    /// <summary>Metres a second, along the way that it blows.</summary>
    public Vector3 Wind { get; set; }

    /// <summary>Metres east and north that the high clouds have drifted.</summary>
    public Vector2 CloudDrift { get; set; }

    /// <summary>Lightning: light added to everything, 0..1.</summary>
    public float Flash { get; set; }

    public bool HasFog { get; set; } = true;

    /// <summary>For each metre.</summary>
    public float FogDensity { get; set; } = 0.0003f;

    /// <summary>The weather's own thickening of the fog, as a factor of its density.</summary>
    public float Haze { get; set; } = 1f;

    /// <summary>
    /// Metres from the eye to the sky's dome, across and up: the fog between veils the sky, most of all low down.
    /// </summary>
    public Vector2 Dome { get; set; } = OpenDome;

    /// <summary>The dome of a scene that sizes none of its own.</summary>
    public static Vector2 OpenDome => new(600f, 600f);
}
