namespace Skyvantor.Content.Characters;

public enum Outfit
{
    Plain,
    Jacket,
    Uniform,
    Dungarees,
    Striped,
    Banded,
}

public enum Hairdo
{
    Short,
    Long,
    Ponytail,
}

/// <summary>The shape of the head seen from the front.</summary>
public enum Face
{
    Oval,
    Round,
    Long,
    Square,
}

public enum Hat
{
    None,
    Cap,
    PeakedCap,
    HardHat,
    Helmet,
    Brimmed,
}

/// <summary>All that tells one person from another.</summary>
public sealed record Look(string Name, Colour Skin, Colour Hair, Colour Top, Colour Trim, Colour Legs)
{
    public Colour Shoes { get; init; } = Palette.Brown;

    public Outfit Outfit { get; init; }

    public Hairdo Hairdo { get; init; }

    public Hat Hat { get; init; }

    public Face Face { get; init; }

    /// <summary>How broad the trunk and the limbs are, about 0.9 for the slight and 1.2 for the heavy.</summary>
    public float Girth { get; init; } = 1f;

    public bool IsFemale { get; init; }

    public bool HasShortSleeves { get; init; }

    public bool HasShorts { get; init; }

    public bool HasBeard { get; init; }

    public bool HasSunglasses { get; init; }

    public bool HasBackpack { get; init; }
}
