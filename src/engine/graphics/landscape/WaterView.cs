namespace Skyvantor.Engine.Graphics;

/// <summary>Level water at the height of its object: a lake centred on it, or the sea, which has no edge.</summary>
public sealed class WaterView : View
{
    /// <summary>Metres along x and z; none for the sea.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The ground under it, which gives shallows and a line of foam.</summary>
    public HeightField? Bed { get; init; }

    public Colour Deep { get; init; } = Colour.Hex(0x14609E);

    public Colour Shallow { get; init; } = Colour.Hex(0x43C6C4);

    /// <summary>The strength of ripples and foam: 1 for the sea, less for a lake.</summary>
    public float Swell { get; init; } = 1f;

    public override void Show(DrawList list)
    {
        if (Size is not { } size || list.Sees(Bounds.Around(Transform.Position, (size / 2f).AtHeight(1f))))
        {
            list.Waters.Add(this);
        }
    }
}
