/*
 * Holds the shared colours and coats that designs refer to by name, so changing a value here
 * repaints everything that uses it. Plain colours come first, and the coats at the end are made
 * from colours by giving them a finish. The fields are set once, from top to bottom, when the
 * class is first used.
 */
namespace Skyvantor.Content.Modelling;

/// <summary>The few warm colours that everything in the world is painted with.</summary>
public static class Palette
{
    public static readonly Colour White = Colour.Hex(0xF4F1EA);
    public static readonly Colour Cream = Colour.Hex(0xEFE0BD);
    public static readonly Colour Silver = Colour.Hex(0xC3C8CE);
    public static readonly Colour Grey = Colour.Hex(0x8C939B);
    public static readonly Colour Slate = Colour.Hex(0x56606E);
    public static readonly Colour Charcoal = Colour.Hex(0x33373F);
    public static readonly Colour Black = Colour.Hex(0x1B1D22);

    public static readonly Colour Red = Colour.Hex(0xD8392F);
    public static readonly Colour Wine = Colour.Hex(0x8A2635);
    public static readonly Colour Orange = Colour.Hex(0xF5821F);
    public static readonly Colour Yellow = Colour.Hex(0xF7C531);
    public static readonly Colour Lime = Colour.Hex(0xA4D233);
    public static readonly Colour Green = Colour.Hex(0x2F8F55);
    public static readonly Colour Olive = Colour.Hex(0x68743F);
    public static readonly Colour Teal = Colour.Hex(0x1FA5A3);
    public static readonly Colour Sky = Colour.Hex(0x6DB9EA);
    public static readonly Colour Blue = Colour.Hex(0x2A6FC9);
    public static readonly Colour Navy = Colour.Hex(0x223659);
    public static readonly Colour Purple = Colour.Hex(0x7550A8);
    public static readonly Colour Pink = Colour.Hex(0xF2A3BD);

    public static readonly Colour Sand = Colour.Hex(0xE2CB96);
    public static readonly Colour Wood = Colour.Hex(0xA9784A);
    public static readonly Colour Brown = Colour.Hex(0x6A4730);
    public static readonly Colour Brick = Colour.Hex(0xB3604A);
    public static readonly Colour Terracotta = Colour.Hex(0xCB6A3E);
    public static readonly Colour Concrete = Colour.Hex(0xB9B5AB);
    public static readonly Colour Asphalt = Colour.Hex(0x4A4D54);
    public static readonly Colour Rock = Colour.Hex(0x8B8378);
    public static readonly Colour Grass = Colour.Hex(0x7BAE4C);
    public static readonly Colour Leaf = Colour.Hex(0x4C8C3F);
    public static readonly Colour Pine = Colour.Hex(0x2F6444);

    /// <summary>
    /// A coat with its own dark blue, so changing the blues above leaves it as it is.
    /// </summary>
    public static readonly Coat Glass = Colour.Hex(0x1E3A52).Glazed;
    /// <summary>
    /// Built from the silver above, so it follows any change to that shade. It must stay below it:
    /// static fields are set in the order they are written, and an earlier line would read a colour
    /// not yet set.
    /// </summary>
    public static readonly Coat Chrome = Silver.Metallic;
    /// <summary>
    /// Tied to the slate above in the same way, by shade and by order.
    /// </summary>
    public static readonly Coat Steel = Slate.Metallic;
    /// <summary>
    /// With no finish named, the colour converts to a coat implicitly.
    /// </summary>
    public static readonly Coat Rubber = Colour.Hex(0x232428);
    public static readonly Coat Lamp = Colour.Hex(0xFFF3CF).Glowing;
}
