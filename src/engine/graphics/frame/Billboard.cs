namespace Skyvantor.Engine.Graphics;

public enum BillboardShape : byte
{
    /// <summary>A round spot that fades to its edge.</summary>
    Soft,

    /// <summary>A lumpy, shaded ball: smoke, dust, spray, fire, cloud.</summary>
    Puff,

    /// <summary>A disc with a crisp edge: a drop, a flake; stretched, a streak.</summary>
    Disc,

    /// <summary>A bright core in a halo.</summary>
    Glare,

    Ring,

    /// <summary>A four-pointed sparkle.</summary>
    Star,

    /// <summary>A jagged chip: debris, glass, a leaf.</summary>
    Shard,

    /// <summary>Soft at its sides and open at its ends, so that stretched ones join into a ribbon.</summary>
    Band,
}

/// <summary>A flat shape that faces the camera. All of a frame are sorted by distance and make one draw.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Size">Metres across.</param>
public record struct Billboard(Vector3 Position, float Size, Colour Colour, BillboardShape Shape = BillboardShape.Soft)
{
    /// <summary>Degrees about the line of sight.</summary>
    public float Roll { get; set; }

    /// <summary>If not zero, the shape reaches from half of this before its position to half of it after.</summary>
    public Vector3 Stretch { get; set; }

    /// <summary>Lies level, like foam on water, and does not face the camera.</summary>
    public bool IsLevel { get; set; }

    /// <summary>0 covers what is behind it, 1 only adds light to it.</summary>
    public float Additive { get; set; }

    /// <summary>Keeps its colour whatever the daylight. An additive one always does.</summary>
    public bool IsUnlit { get; set; }
}
