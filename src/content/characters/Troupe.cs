/*
 * Lists the looks of the playable characters as plain data. The position in the list is a
 * character's number: CharacterTemplates builds a template from each look and registers it under
 * that index. The figure's shapes read the colours, outfit and girth to model and paint the body,
 * so a look is changed here without touching any mesh code.
 */
namespace Skyvantor.Content.Characters;

/// <summary>The eight people whom the player can be, by their saved number.</summary>
public static class Troupe
{
    /// <summary>
    /// These colours must stay above All: static fields are initialised in the order of the text,
    /// and a colour declared below it would still be blank when the looks are made.
    /// </summary>
    private static readonly Colour fair = Colour.Hex(0xF0C29C);
    private static readonly Colour tanned = Colour.Hex(0xD9A070);
    private static readonly Colour bronze = Colour.Hex(0xB07548);
    private static readonly Colour dark = Colour.Hex(0x74492F);
    private static readonly Colour blond = Colour.Hex(0xE3B659);
    private static readonly Colour ginger = Colour.Hex(0xB9512A);
    private static readonly Colour denim = Colour.Hex(0x3A5785);

    /// <summary>
    /// Saved numbers point into this list, so a new look belongs at the end; inserting or
    /// reordering would turn a saved player into somebody else.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("Bush pilot", Skin: tanned, Hair: Palette.Brown, Top: Palette.Orange, Trim: Palette.White, Legs: denim)
        {
            // What is not set here, such as the hat, keeps the default of Look. Girth is a factor
            // on the build, with 1 as the norm: 1.05 widens the waist by 5 percent and the limbs
            // by half of that.
            Outfit = Outfit.Jacket, HasSunglasses = true, HasBackpack = true, Face = Face.Square, Girth = 1.05f,
        },
        new("Mechanic", Skin: fair, Hair: ginger, Top: Palette.White, Trim: Palette.Yellow, Legs: Palette.Teal)
        {
            IsFemale = true, Outfit = Outfit.Dungarees, Hairdo = Hairdo.Ponytail, Hat = Hat.Cap, HasShortSleeves = true,
            Face = Face.Round, Girth = 0.97f,
        },
        new("Captain", Skin: fair, Hair: Palette.Silver, Top: Palette.Navy, Trim: Palette.White, Legs: Palette.Navy)
        {
            Outfit = Outfit.Uniform, Hat = Hat.PeakedCap, HasBeard = true, Shoes = Palette.Black, Face = Face.Long,
            Girth = 1.18f,
        },
        new("Racer", Skin: bronze, Hair: Palette.Black, Top: Palette.Red, Trim: Palette.White, Legs: Palette.Red)
        {
            IsFemale = true, Outfit = Outfit.Striped, Hairdo = Hairdo.Ponytail, Hat = Hat.Helmet, Shoes = Palette.White,
            Girth = 0.88f,
        },
        new("Surfer", Skin: tanned, Hair: blond, Top: Palette.Sky, Trim: Palette.White, Legs: Palette.Yellow)
        {
            Outfit = Outfit.Striped, Hairdo = Hairdo.Long, HasShortSleeves = true, HasShorts = true,
            Shoes = Palette.Red, Girth = 0.92f,
        },
        new("Docker", Skin: dark, Hair: Palette.Black, Top: Palette.Lime, Trim: Palette.Silver, Legs: Palette.Slate)
        {
            Outfit = Outfit.Banded, Hat = Hat.HardHat, HasBeard = true, HasShortSleeves = true, Face = Face.Round,
            Girth = 1.28f,
        },
        new("Ranger", Skin: dark, Hair: Palette.Black, Top: Palette.Sand, Trim: Palette.Green, Legs: Palette.Olive)
        {
            IsFemale = true, Outfit = Outfit.Jacket, Hairdo = Hairdo.Long, Hat = Hat.Brimmed, HasShorts = true,
            HasBackpack = true, Face = Face.Long, Girth = 0.94f,
        },
        new("Stunt flyer", Skin: fair, Hair: blond, Top: Palette.Purple, Trim: Palette.Yellow, Legs: Palette.Charcoal)
        {
            Outfit = Outfit.Banded, Hat = Hat.Helmet, HasSunglasses = true, HasBackpack = true, Shoes = Palette.Yellow,
            Face = Face.Square, Girth = 1.02f,
        },
    ];
}
