/*
 * Models the trunk, arms, legs and feet as meshes, each in the space of its own bone with the
 * joint at the origin. The trunk is lofted from level slices through Stack and Level, and the
 * limbs are turned from a profile through Segment. Clothing is mostly paint: a shape is made in
 * one colour, and regions of it are then painted over, so later paint covers earlier. Heights are
 * therefore positive up the chest and negative down a limb.
 */
namespace Skyvantor.Content.Characters;

/// <summary>The trunk and the limbs, each about the joint that it hangs from.</summary>
internal static class BodyShapes
{
    private const int LimbSides = 8;
    private const int TrunkSides = 12;

    public static void Hips(MeshBuilder model, Look look)
    {
        float girth = look.Girth;
        model.Stack(
            look.Legs,
            TrunkSides,
            Level(-0.13f, width: 0.2f, depth: 0.13f),
            Level(-0.04f, width: 0.345f * Limb(look), depth: 0.225f * girth, forward: -0.008f),
            Level(0.08f, width: Waist(look), depth: 0.2f * girth),
            Level(0.13f, width: 0.2f, depth: 0.14f));
        // The belt. Dungarees have none, so there the band is given the colour of the legs.
        model.Paint(Region.BetweenY(0.035f, 0.08f), look.Outfit == Outfit.Dungarees ? look.Legs : Palette.Charcoal);
    }

    public static void Chest(MeshBuilder model, Look look)
    {
        float breadth = (look.IsFemale ? 0.33f : 0.39f) * Limb(look);
        // This is the girth itself, used as a factor on the depths. It counts in full at the
        // belly, by its square root at the breast and not at all from the shoulders up: at a girth
        // of 1.28 these grow by 28, 13 and 0 percent.
        float depth = look.Girth;
        model.Stack(
            look.Top,
            TrunkSides,
            Level(-0.01f, width: Waist(look) + 0.015f, depth: 0.215f * depth),
            Level(0.12f, width: Waist(look), depth: 0.2f * depth),
            Level(0.28f, width: breadth - 0.03f, depth: 0.245f * MathF.Sqrt(depth), forward: 0.012f),
            Level(0.4f, width: breadth, depth: 0.2f),
            Level(0.455f, width: breadth * 0.62f, depth: 0.14f, forward: -0.008f),
            Level(0.48f, width: 0.11f, depth: 0.1f, forward: -0.005f));
        // Comes before the straps, so that they lie over the pattern of the outfit.
        Dress(model, look);
        if (look.HasBackpack)
        {
            // The straps are not limited to the front, so they run on over the shoulders and down
            // the back to the pack.
            model.Paint(Stripe(0.105f, 0.04f) & Region.Above(0.16f), Palette.Charcoal);
            model.Paint(Stripe(-0.105f, 0.04f) & Region.Above(0.16f), Palette.Charcoal);
            model.Box(Palette.Slate, new Vector3(0f, 0.25f, -0.15f), new Vector3(0.27f, 0.34f, 0.14f), bevel: 0.035f)
                .Paint(Region.BetweenY(0.29f, 0.32f), look.Trim);
        }

        // The collar, tipped forward by its slanted axis. It is added after the outfit is painted
        // and keeps a darker shade of the top.
        model.Torus(look.Top.Shaded(0.85f), new Vector3(0f, 0.47f, 0f), new Vector3(0f, 1f, 0.3f), 0.06f, 0.02f, 8, 4);
    }

    public static void UpperArm(MeshBuilder model, Look look)
    {
        model.Segment(look.Top, Figure.UpperArmLength, look, top: 0.058f, middle: 0.054f, bottom: 0.043f);
        // Bare skin from 15 cm below the shoulder takes precedence; only a long sleeve can have
        // the trimmed band.
        if (look.HasShortSleeves)
        {
            model.Paint(Region.Below(-0.15f), look.Skin);
        }
        else if (look.Outfit != Outfit.Plain)
        {
            model.Paint(Region.BetweenY(-0.12f, -0.09f), look.Trim);
        }
    }

    public static void Forearm(MeshBuilder model, Look look)
    {
        Colour sleeve = look.HasShortSleeves ? look.Skin : look.Top;
        model.Segment(sleeve, Figure.ForearmLength, look, top: 0.043f, middle: 0.044f, bottom: 0.031f);
        // The hand. Its size is fixed and does not grow with the girth as the forearm does.
        model.Ellipsoid(look.Skin, new Vector3(0f, -0.305f, 0.005f), new Vector3(0.03f, 0.065f, 0.045f), sides: 6);
    }

    public static void Thigh(MeshBuilder model, Look look)
    {
        model.Segment(look.Legs, Figure.ThighLength, look, top: 0.086f, middle: 0.084f, bottom: 0.061f);
        if (look.HasShorts)
        {
            // The hem is 30 cm below the hip. Shin has to test HasShorts as well, or the skin
            // would stop at the knee.
            model.Paint(Region.Below(-0.3f), look.Skin);
        }
    }

    public static void Shin(MeshBuilder model, Look look) => model.Segment(
        look.HasShorts ? look.Skin : look.Legs, Figure.ShinLength, look, top: 0.06f, middle: 0.062f, bottom: 0.044f);

    /// <summary>
    /// Lofted without Stack, so the sections follow one another from heel to toe instead of
    /// upwards. The underside is level as far as the ball of the foot and rises slightly at the
    /// toe; the lowest 2 cm or so are painted as the sole.
    /// </summary>
    public static void Foot(MeshBuilder model, Look look) => model
        .Loft(
            look.Shoes,
            LimbSides,
            new Section(-0.07f, 0.07f, -0.07f, 0.01f, Squareness: 4f),
            new Section(0f, 0.1f, -0.07f, 0.045f, Squareness: 4f),
            new Section(0.12f, 0.11f, -0.07f, 0f, Squareness: 4f),
            new Section(0.19f, 0.07f, -0.065f, -0.025f, Squareness: 4f))
        .Paint(Region.Below(-0.048f), Palette.Cream);

    /// <summary>A level slice for <see cref="Stack"/>.</summary>
    public static Section Level(float y, float width, float depth, float forward = 0f) =>
        new(y, width, -forward - depth / 2f, -forward + depth / 2f, Squareness: 2.5f);

    /// <summary>
    /// Turns the loft on end, so that its sections pile up by height. The turn lasts until the
    /// method returns and so does not touch shapes added later. Level writes its depths for this
    /// turned frame, which is why it negates the forward shift.
    /// </summary>
    public static MeshBuilder Stack(this MeshBuilder model, Coat coat, int sides, params Section[] levels)
    {
        using MeshBuilder.Scope upright = model.Upright();
        return model.Loft(coat, sides, levels);
    }

    /// <summary>The waist grows with the girth more than anything else.</summary>
    private static float Waist(Look look) => (look.IsFemale ? 0.255f : 0.305f) * look.Girth;

    /// <summary>Shoulders, hips and limbs grow with the girth, but less.</summary>
    public static float Limb(Look look) => 1f + (look.Girth - 1f) * 0.5f;

    /// <summary>
    /// Takes the middle and the full width: 0.105 and 0.04 cover X from 0.085 to 0.125. It goes
    /// right round the body unless it is joined with a region for the front.
    /// </summary>
    private static Region Stripe(float x, float width) => Region.BetweenX(x - width / 2f, x + width / 2f);

    private static void Dress(MeshBuilder model, Look look)
    {
        Region front = Region.Ahead(0f);
        // An outfit without a case, such as Plain, leaves the chest in the one colour of the top.
        switch (look.Outfit)
        {
            case Outfit.Jacket:
                model.Paint(Stripe(0f, 0.08f) & front, look.Trim).Paint(Region.Below(0.03f), look.Top.Shaded(0.7f));
                break;
            case Outfit.Uniform:
                // The shirt showing in the V of the jacket. The tie is painted over it next, so
                // the order must stay.
                model.Paint(Region.FromFront(new(-0.08f, 0.49f), new(0.08f, 0.49f), new(0f, 0.2f)) & front, look.Trim);
                model.Paint(Stripe(0f, 0.028f) & Region.Above(0.24f) & front, Palette.Red);
                model.Paint(Stripe(-0.1f, 0.07f) & Region.BetweenY(0.31f, 0.33f) & front, Palette.Yellow);
                break;
            case Outfit.Dungarees:
                // The legs' colour up to the waist, then a bib 0.19 wide. The straps below end at
                // 0.095 on either side, flush with the edge of the bib.
                model.Paint(Region.Below(0.12f), look.Legs).Paint(Stripe(0f, 0.19f) & Region.Below(0.31f), look.Legs);
                model.Paint(Stripe(0.08f, 0.03f), look.Legs).Paint(Stripe(-0.08f, 0.03f), look.Legs);
                break;
            case Outfit.Striped:
                // Both stripes lie on the side of negative X, so the pattern is deliberately
                // lopsided.
                model.Paint(Stripe(-0.05f, 0.05f), look.Trim).Paint(Stripe(-0.1f, 0.016f), look.Trim);
                break;
            case Outfit.Banded:
                model.Paint(Region.BetweenY(0.12f, 0.16f), look.Trim).Paint(Region.BetweenY(0.24f, 0.28f), look.Trim);
                break;
        }
    }

    /// <summary>A length of limb, given by its radii. Its ends are round, so that a bent joint shows no gap.</summary>
    private static MeshBuilder Segment(
        this MeshBuilder model, Coat coat, float length, Look look, float top, float middle, float bottom)
    {
        // Only the radii grow, never the length, so the next joint still meets the end. At a girth
        // of 1.28 the factor is 1.14, and a thigh's top goes from 0.086 to 0.098.
        float grown = Limb(look);
        (top, middle, bottom) = (top * grown, middle * grown, bottom * grown);
        // Each pair is a radius and a distance down from the joint. The profile starts one top
        // radius above the joint, reaches its middle radius at 35 percent of the length and closes
        // one bottom radius beyond the end, so that neighbouring limbs overlap.
        return model.Lathe(
            coat,
            Vector3.Zero,
            Vector3.Down,
            LimbSides,
            new(0f, -top),
            new(top * 0.72f, -top * 0.7f),
            new(top, 0f),
            new(middle, length * 0.35f),
            new(bottom, length),
            new(0f, length + bottom));
    }
}
