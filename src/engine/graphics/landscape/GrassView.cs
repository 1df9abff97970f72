namespace Skyvantor.Engine.Graphics;

/// <summary>Tufts of grass on the ground round the camera.</summary>
public sealed class GrassView : View
{
    public required HeightField Ground { get; init; }

    /// <summary>From world x and z, the colour of the grass there, and as alpha how thickly it grows.</summary>
    public required Func<float, float, Colour> Growth { get; init; }

    public float DrawDistance { get; set; } = 100f;

    /// <summary>0 shows none, 1 all.</summary>
    public float Density { get; set; } = 1f;

    public override void Show(DrawList list) { } // PENDING
}
