/*
 * Draws an airplane's fixed shapes into a mesh from its design, with x to the right, y up and z
 * toward the nose. Body is the main path: it adds what lies on the centreline once, then draws the
 * right side inside Mirrored so that the left side follows from it. Window panes and the main legs
 * have entries of their own, apart from Body. No state is kept between calls, so a shape depends
 * only on the design and on the scopes open on the mesh. The strut's ends are worked out in one
 * place, from which both the drawing here and the builder's solids take them.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>The shapes of an airplane that never move.</summary>
internal static class Airframe
{
    /// <summary>The share of a chord that lies ahead of its control surface.</summary>
    public const float HingeShare = 0.7f;

    private const float PinstripeGap = 0.06f;
    private const float PinstripeWidth = 0.06f;
    /// <summary>
    /// A share of the outer rib's chord, not metres: a chord of 1.5 gives a tip 0.6 long.
    /// </summary>
    private const float TipLength = 0.4f;

    /// <summary>
    /// The builder sizes the struts' solids from this too, so what is seen and what a walker bumps
    /// into change together.
    /// </summary>
    public const float StrutWidth = 0.12f;
    private const float PanelWidth = 1.08f;

    /// <summary>
    /// The slight backward lean tilts the trim's edge: it rises 0.085 for each metre toward the
    /// tail, so five metres aft it is 0.425 higher.
    /// </summary>
    private static readonly Vector3 belowTrim = new(0f, -1f, -0.085f);
    private static readonly Coat tintedGlass = Colour.Hex(0x2B5472).WithAlpha(0.6f).Glazed;

    private static readonly Coat paintedGlass = Colour.Hex(0x1E2A38).Glossy;

    public static void Body(MeshBuilder mesh, AirplaneDesign design)
    {
        Fuselage(mesh, design);
        Cabin(mesh, design);
        // Exactly zero means a lone fin on the centreline. It must stay out of the mirrored block
        // below, which would draw it twice in the same place.
        if (design.FinRoot.LeadingEdge.X == 0f)
        {
            Fin(mesh, design);
        }

        Nacelles.Unpaired(mesh, design);
        if (design.Float is { } single && design.FloatKeel == 0f)
        {
            Float(mesh, design, single);
        }

        mesh.Mirrored(() =>
        {
            Wing(mesh, design);
            FixedPart(mesh, design, design.TailRoot, design.TailTip);
            Nacelles.Paired(mesh, design);
            if (design.FinRoot.LeadingEdge.X != 0f)
            {
                Fin(mesh, design);
            }

            if (design.Float is { } hull && design.FloatKeel != 0f)
            {
                Float(mesh, design, hull);
            }

            if (design.TipFloat is { } tipFloat)
            {
                TipFloat(mesh, design, tipFloat);
            }

            // This pattern does not match null, so a design without a canard skips the block.
            if (design.Canard is var (root, tip))
            {
                mesh.Wing(design.Paint.Glossy, root, tip);
            }

            if (design.TipTank > 0f)
            {
                TipTank(mesh, design);
            }
        });
    }

    /// <summary>
    /// Each pane is lofted from the fuselage's own sections and trimmed to its window, so it
    /// follows the skin's curve and fills the hole that Fuselage cuts there.
    /// </summary>
    public static void Glazing(MeshBuilder mesh, AirplaneDesign design) =>
        Array.ForEach(design.Windows, window => mesh.Loft(tintedGlass, design.Fuselage).Keep(window));

    /// <summary>A main wheel in its fairing, or a bare pair on an axle, about where they touch the ground.</summary>
    public static void MainWheels(MeshBuilder mesh, AirplaneDesign design)
    {
        float radius = design.WheelSize;
        Vector3 hub = Vector3.Up * radius;
        if (!design.HasFairings)
        {
            // All sizes follow the radius: at 0.4 the tyres' middles are 0.3 to either side and
            // each is 0.22 wide, which leaves a gap between them for the leg.
            Vector3 apart = Vector3.Right * radius * 0.75f;
            mesh.Cylinder(Palette.Chrome, hub - apart * 1.3f, hub + apart * 1.3f, radius * 0.2f);
            mesh.Mirrored(() => Tyre(mesh, hub + apart, radius, radius * 0.55f));
            return;
        }

        // The tyre is drawn before the scale takes hold, since its radius is already the real one.
        // The fairing's sections are drawn for a wheel of 0.27, so a radius of 0.54 doubles them.
        Tyre(mesh, hub, radius, 0.16f);
        using MeshBuilder.Scope sized = mesh.Scaled(radius / 0.27f);
        mesh.Loft(design.Trim.Glossy, sides: 12, Section.Smoothed(
            steps: 2,
            new(Z: 0.48f, Width: 0.04f, Bottom: 0.3f, Top: 0.36f),
            new(Z: 0.32f, Width: 0.26f, Bottom: 0.19f, Top: 0.52f, Squareness: 2.6f),
            new(Z: -0.05f, Width: 0.32f, Bottom: 0.17f, Top: 0.59f, Squareness: 2.6f),
            new(Z: -0.72f, Width: 0.02f, Bottom: 0.3f, Top: 0.42f)));
    }

    /// <summary>A tyre across x, with its hub's cap.</summary>
    public static void Tyre(MeshBuilder mesh, Vector3 hub, float radius, float width)
    {
        Vector3 half = Vector3.Right * width / 2f;
        mesh.Cylinder(Palette.Rubber, hub - half, hub + half, radius, sides: 14);
        // The cap is 5% longer than the tyre is wide, so that it shows at both faces instead of
        // being buried.
        mesh.Cylinder(Palette.Silver, hub - half * 1.05f, hub + half * 1.05f, radius * 0.45f, sides: 10);
    }

    private static void Fuselage(MeshBuilder mesh, AirplaneDesign design)
    {
        Vector3 stripeFoot = design.TrimLine + Vector3.Up * PinstripeGap;
        // The stripe is the overlap of two half-spaces: above its foot and below a line one
        // stripe's width higher. Both use the trim's slant, so it runs parallel to the trim's
        // edge.
        Region stripe = Region.Beyond(stripeFoot, -belowTrim)
            & Region.Beyond(stripeFoot + Vector3.Up * PinstripeWidth, belowTrim);
        mesh.Loft(design.Paint.Glossy, design.Fuselage)
            .Paint(Region.Beyond(design.TrimLine, belowTrim), design.Trim.Glossy)
            .Paint(stripe, design.Pinstripe.Glossy);
        // Cabin windows are only painted on the skin, while the others are real openings through
        // which the cabin is seen.
        Array.ForEach(design.CabinWindows, window => mesh.Paint(window, paintedGlass));
        Array.ForEach(design.Windows, window => mesh.Cut(window));
        mesh.Lined(Palette.Slate);
    }

    private static void Cabin(MeshBuilder mesh, AirplaneDesign design)
    {
        const int DialSides = 16;
        Vector3 seat = design.Seat;
        Vector3 panel = seat.WithX(0f) + new Vector3(0f, 0.33f, 0.95f);
        // The panel narrows with the hull: a fuselage 1.2 wide there gives 0.96, and one of 1.35
        // or more gives the full 1.08.
        float width = MathF.Min(PanelWidth, 0.8f * design.Fuselage.At(panel.Z).Width);
        mesh.Box(Palette.Charcoal, panel, new Vector3(width, 0.46f, 0.4f), bevel: 0.05f);

        // The glare shield's lip over the dials keeps the sun off them.
        var lip = new Vector3(width - 0.04f, 0.04f, 0.14f);
        mesh.Box(Palette.Black, panel + new Vector3(0f, 0.225f, -0.2f), lip, bevel: 0.015f);
        mesh.Mirrored(() =>
        {
            // The cushion's middle is half its height below the seat point, so design.Seat marks
            // its top, from which the builder measures the eyes' height.
            mesh.Box(Palette.Brown, seat + Vector3.Down * 0.08f, new Vector3(0.46f, 0.16f, 0.5f), bevel: 0.04f);
            mesh.Box(Palette.Brown, seat + new Vector3(0f, 0.3f, -0.28f), new Vector3(0.46f, 0.7f, 0.12f), 0.04f);
            // A dial is left out unless its whole radius fits on its half of the panel: a width of
            // 0.96 takes all three, 0.8 only the first two.
            foreach (float x in new[] { 0.09f, 0.24f, 0.39f }.Where(x => x + 0.06f < width / 2f))
            {
                Vector3 dial = panel + new Vector3(x, 0.1f, -0.2f);
                mesh.Cylinder(Palette.Silver, dial, dial + Vector3.Back * 0.01f, radius: 0.06f, sides: DialSides);
                mesh.Cylinder(Palette.Black, dial, dial + Vector3.Back * 0.015f, radius: 0.05f, sides: DialSides);
                // The needle spans 0.016 to 0.018 behind the panel's face, just clear of the black
                // dial, which ends at 0.015.
                Vector3 needle = dial + new Vector3(0.015f, 0.015f, -0.017f);
                mesh.Box(Colour.White, needle, new Vector3(0.05f, 0.008f, 0.002f));
            }
        });
    }

    private static void Wing(MeshBuilder mesh, AirplaneDesign design)
    {
        // The inner wing is drawn with its whole chord; only the part beyond the break leaves room
        // for a control surface.
        mesh.Wing(design.Paint.Glossy, design.WingRoot, design.WingBreak);
        FixedPart(mesh, design, design.WingBreak, design.WingTip);
        if (design.HasStruts)
        {
            (Vector3 foot, Vector3 top) = Strut(design);
            mesh.Beam(design.Paint.Glossy, foot, top, StrutWidth, height: 0.05f);
        }
    }

    /// <summary>The right strut's ends: at the fuselage's side, and under the wing's spar.</summary>
    public static (Vector3 Foot, Vector3 Top) Strut(AirplaneDesign design) =>
        (design.StrutFoot, design.WingBreak.PointAt(0.3f));

    /// <summary>A lone fin rises from the fuselage behind a fillet; a pair stands on the tailplane's ends.</summary>
    private static void Fin(MeshBuilder mesh, AirplaneDesign design)
    {
        FixedPart(mesh, design, design.FinRoot, design.FinTip);
        Vector3 foot = design.FinRoot.LeadingEdge;
        if (foot.X != 0f)
        {
            return;
        }

        Vector3 top = design.FinRoot.Toward(design.FinTip, 0.3f).PointAt(0.1f);
        // The fillet starts this far ahead of the fin: a root chord of 1.5 gives 1.4.
        float fillet = 0.2f * design.FinRoot.Chord + 1.1f;
        mesh.ExtrudeX(
            design.Paint.Glossy, -0.025f, 0.025f, new(foot.Z + fillet, foot.Y), new(top.Z, top.Y), new(top.Z, foot.Y));
    }

    /// <summary>What lies ahead of a control surface, and the coloured tip beyond it.</summary>
    private static void FixedPart(MeshBuilder mesh, AirplaneDesign design, Rib inner, Rib outer)
    {
        // Dropping z takes out the sweep, so the tip grows straight out from a wing and straight
        // up from a fin. The two ribs must therefore differ in x or y.
        Vector3 outward = (outer.LeadingEdge - inner.LeadingEdge).WithZ(0f).Normalized;
        var end = new Rib(outer.PointAt(0.3f) + outward * TipLength * outer.Chord, outer.Chord * 0.65f, 0.04f);
        mesh.WingStrip(design.Paint.Glossy, 0f, HingeShare, inner, outer);
        mesh.Wing(design.Trim.Glossy, outer, outer.Toward(end, 0.1f), end);
    }

    /// <summary>Where the right main leg meets the fuselage, and about which it folds.</summary>
    public static Vector3 MainLegFoot(AirplaneDesign design) => design.StrutFoot.WithZ(design.MainWheel.Z + 0.15f);

    /// <summary>The right main leg and its wheel, about its foot.</summary>
    public static void MainLeg(MeshBuilder mesh, AirplaneDesign design)
    {
        // The shift puts the foot at the origin, so that the leg can turn about it; whoever places
        // the mesh must put it at MainLegFoot.
        Vector3 foot = MainLegFoot(design);
        using MeshBuilder.Scope fromFoot = mesh.At(-foot);
        Vector3 axle = design.MainWheel + Vector3.Up * design.WheelSize;
        // A faired wheel has its tyre in the middle, so the leg ends beside it, past the tyre's
        // half width of 0.08. A bare pair takes the leg between its tyres.
        Vector3 inboard = design.HasFairings ? new Vector3(-0.1f, 0.09f, 0f) : Vector3.Zero;
        mesh.Beam(design.Paint.Glossy, foot, axle + inboard, 0.14f, 0.05f);
        using (mesh.At(design.MainWheel))
        {
            MainWheels(mesh, design);
        }
    }

    /// <summary>A float on two pairs of struts: a pair of floats are also braced to each other.</summary>
    private static void Float(MeshBuilder mesh, AirplaneDesign design, Section[] hull)
    {
        Vector3 keel = Vector3.Right * design.FloatKeel;
        using (mesh.At(keel))
        {
            mesh.Loft(Palette.White.Glossy, sides: 12, hull).Paint(Region.Below(0.14f), design.Trim.Glossy);
        }

        // The struts start 0.04 below the highest section's top, so that they sink into the deck.
        // Max needs at least one section.
        float top = hull.Max(static section => section.Top) - 0.04f;
        foreach (float z in new[] { 1.1f, -0.8f })
        {
            Vector3 deck = keel + new Vector3(0f, top, z);
            Vector3 foot = design.StrutFoot.WithZ(z * 0.8f);
            // Body draws a single float outside its mirrored block, so its struts are mirrored
            // here. A float of a pair is already being mirrored, and doing so again would double
            // them.
            if (keel.X == 0f)
            {
                mesh.Mirrored(() => mesh.Cylinder(Palette.Chrome, deck, foot, radius: 0.05f));
                continue;
            }

            mesh.Cylinder(Palette.Chrome, deck, foot, radius: 0.04f);
            // This brace stops at the centreline; the mirrored float's half completes it.
            mesh.Cylinder(Palette.Chrome, deck, deck.WithX(0f), radius: 0.035f);
        }
    }

    private static void TipTank(MeshBuilder mesh, AirplaneDesign design)
    {
        float r = design.TipTank;
        Vector3 middle = design.WingTip.PointAt(0.35f) + Vector3.Right * r * 0.6f;
        // The length follows the wing tip's chord, so a larger TipTank makes the tank fatter but
        // not longer.
        var size = new Vector3(r, r, design.WingTip.Chord * 1.1f);
        mesh.Ellipsoid(design.Trim.Glossy, middle, size, sides: 12)
            .Paint(Region.Ahead(middle.Z + size.Z * 0.6f), Palette.White.Glossy);
    }

    /// <summary>A small float under the wing, on a post up to it.</summary>
    private static void TipFloat(MeshBuilder mesh, AirplaneDesign design, Section[] shape)
    {
        Vector3 at = design.TipFloatAt;
        using (mesh.At(at))
        {
            mesh.Loft(design.Paint.Glossy, sides: 10, shape).Paint(Region.Below(-0.25f), design.Trim.Glossy);
        }

        // The post's top is looked up on the wing at the float's own x, so the two still meet when
        // TipFloatAt is moved.
        float wing = Nacelles.WingHeightAt(design, at.X);
        mesh.Cylinder(design.Paint.Glossy, at + Vector3.Down * 0.05f, at.WithY(wing), radius: 0.06f);
        Vector3 brace = at + Vector3.Back * 0.4f;
        mesh.Cylinder(design.Paint.Glossy, brace, at.WithY(wing) + Vector3.Back * 0.2f, radius: 0.04f);
    }
}
