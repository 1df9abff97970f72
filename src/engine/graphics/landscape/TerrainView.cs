namespace Skyvantor.Engine.Graphics;

/// <summary>Draws a height field, finely near the camera and coarsely far away. It ignores its object's pose.</summary>
public sealed class TerrainView : View
{
    public required HeightField Ground { get; init; }

    /// <summary>
    /// Laid over the whole field, u along x and v along z. Alpha 1 is wild ground, which gets bare rock where it is
    /// steep; towards alpha 0.5 the rock is left out.
    /// </summary>
    public required Texture ColourMap { get; init; }

    /// <summary>Says, over the same square, where there is farmland: its red, 0..1, shows a patchwork of fields.</summary>
    public Texture? FieldMap { get; init; }

    public Colour Rock { get; init; } = Colour.Hex(0x8C8378);

    /// <summary>The height above which snow lies.</summary>
    public float SnowLine { get; init; } = 100_000f;

    /// <summary>The tolerance of the simplified ground: 50 is fine, 150 coarse.</summary>
    public float PixelError { get; set; } = 50f;

    /// <summary>Drawn as plain diffuse ground, without its fine detail, as on the lowest quality.</summary>
    public bool IsMatte { get; set; }

    /// <summary>Made by the renderer when the ground is first drawn.</summary>
    public TerrainMesher? Mesher { get; set; }

    public override void Show(DrawList list) => list.Terrains.Add(this);

    protected internal override void Prepare()
    {
        _ = ColourMap.Pixels;
        _ = FieldMap?.Pixels;
    }
}
