namespace Skyvantor.Content.Vehicles;

/// <summary>The shapes of an airplane that never move.</summary>
internal static class Airframe
{
    /// <summary>The share of a chord that lies ahead of its control surface.</summary>
    public const float HingeShare = 0.7f;

    private const float PinstripeGap = 0.06f;
    private const float PinstripeWidth = 0.06f;
    private const float TipLength = 0.4f;

    private static readonly Vector3 belowTrim = new(0f, -1f, -0.085f);
    private static readonly Coat tintedGlass = Colour.Hex(0x2B5472).WithAlpha(0.6f).Glazed;

    public static void Body(MeshBuilder mesh, AirplaneDesign design)
    {
        Fuselage(mesh, design);
        Cabin(mesh, design);
        Fin(mesh, design);
        mesh.Mirrored(() =>
        {
            Wing(mesh, design);
            FixedPart(mesh, design, design.TailRoot, design.TailTip);
            Cowling(mesh, design.PropellerHub);
            if (design.Float is { } hull)
            {
                Float(mesh, design, hull);
            }
        });
    }

    public static void Glazing(MeshBuilder mesh, AirplaneDesign design) =>
        Array.ForEach(design.Windows, window => mesh.Loft(tintedGlass, design.Fuselage).Keep(window));

    /// <summary>A wheel in its fairing, about the point where it touches the ground.</summary>
    public static void FairedWheel(MeshBuilder mesh, AirplaneDesign design)
    {
        const float Radius = 0.27f;
        Vector3 hub = Vector3.Up * Radius;
        mesh.Cylinder(Palette.Rubber, hub + Vector3.Left * 0.08f, hub + Vector3.Right * 0.08f, Radius, sides: 14);
        mesh.Loft(design.Trim.Glossy, sides: 12, Section.Smoothed(
            steps: 2,
            new(Z: 0.48f, Width: 0.04f, Bottom: 0.3f, Top: 0.36f),
            new(Z: 0.32f, Width: 0.26f, Bottom: 0.19f, Top: 0.52f, Squareness: 2.6f),
            new(Z: -0.05f, Width: 0.32f, Bottom: 0.17f, Top: 0.59f, Squareness: 2.6f),
            new(Z: -0.72f, Width: 0.02f, Bottom: 0.3f, Top: 0.42f)));
    }

    private static void Fuselage(MeshBuilder mesh, AirplaneDesign design)
    {
        Vector3 stripeFoot = design.TrimLine + Vector3.Up * PinstripeGap;
        Region stripe = Region.Beyond(stripeFoot, -belowTrim)
            & Region.Beyond(stripeFoot + Vector3.Up * PinstripeWidth, belowTrim);
        mesh.Loft(design.Paint.Glossy, design.Fuselage)
            .Paint(Region.Beyond(design.TrimLine, belowTrim), design.Trim.Glossy)
            .Paint(stripe, design.Pinstripe.Glossy);
        Array.ForEach(design.Windows, window => mesh.Cut(window));
        mesh.Lined(Palette.Slate);
    }

    private static void Cabin(MeshBuilder mesh, AirplaneDesign design)
    {
        const int DialSides = 16;
        Vector3 seat = design.Seat;
        Vector3 panel = seat.WithX(0f) + new Vector3(0f, 0.33f, 0.95f);
        mesh.Box(Palette.Charcoal, panel, new Vector3(1.08f, 0.46f, 0.4f), bevel: 0.05f);

        // The glare shield's lip over the dials keeps the sun off them.
        mesh.Box(Palette.Black, panel + new Vector3(0f, 0.225f, -0.2f), new Vector3(1.04f, 0.04f, 0.14f), 0.015f);
        mesh.Mirrored(() =>
        {
            mesh.Box(Palette.Brown, seat + Vector3.Down * 0.08f, new Vector3(0.46f, 0.16f, 0.5f), bevel: 0.04f);
            mesh.Box(Palette.Brown, seat + new Vector3(0f, 0.3f, -0.28f), new Vector3(0.46f, 0.7f, 0.12f), 0.04f);
            foreach (float x in new[] { 0.09f, 0.24f, 0.39f })
            {
                Vector3 dial = panel + new Vector3(x, 0.1f, -0.2f);
                mesh.Cylinder(Palette.Silver, dial, dial + Vector3.Back * 0.01f, radius: 0.06f, sides: DialSides);
                mesh.Cylinder(Palette.Black, dial, dial + Vector3.Back * 0.015f, radius: 0.05f, sides: DialSides);
                Vector3 needle = dial + new Vector3(0.015f, 0.015f, -0.017f);
                mesh.Box(Colour.White, needle, new Vector3(0.05f, 0.008f, 0.002f));
            }
        });
    }

    private static void Wing(MeshBuilder mesh, AirplaneDesign design)
    {
        mesh.Wing(design.Paint.Glossy, design.WingRoot, design.WingBreak);
        FixedPart(mesh, design, design.WingBreak, design.WingTip);
        mesh.Beam(design.Paint.Glossy, design.StrutFoot, design.WingBreak.PointAt(0.3f), width: 0.12f, height: 0.05f);
    }

    private static void Fin(MeshBuilder mesh, AirplaneDesign design)
    {
        FixedPart(mesh, design, design.FinRoot, design.FinTip);
        Vector3 foot = design.FinRoot.LeadingEdge;
        Vector3 top = design.FinRoot.Toward(design.FinTip, 0.3f).PointAt(0.1f);
        mesh.ExtrudeX(
            design.Paint.Glossy, -0.025f, 0.025f, new(foot.Z + 1.4f, foot.Y), new(top.Z, top.Y), new(top.Z, foot.Y));
    }

    /// <summary>What lies ahead of a control surface, and the coloured tip beyond it.</summary>
    private static void FixedPart(MeshBuilder mesh, AirplaneDesign design, Rib inner, Rib outer)
    {
        Vector3 outward = (outer.LeadingEdge - inner.LeadingEdge).WithZ(0f).Normalized;
        var end = new Rib(outer.PointAt(0.3f) + outward * TipLength * outer.Chord, outer.Chord * 0.65f, 0.04f);
        mesh.WingStrip(design.Paint.Glossy, 0f, HingeShare, inner, outer);
        mesh.Wing(design.Trim.Glossy, outer, outer.Toward(end, 0.1f), end);
    }

    /// <summary>The air intakes, low beside the spinner, where the pilot does not see them.</summary>
    private static void Cowling(MeshBuilder mesh, Vector3 hub) =>
        mesh.Ellipsoid(Palette.Black, hub + new Vector3(0.22f, -0.16f, -0.12f), new Vector3(0.1f, 0.06f, 0.07f), 8);

    /// <summary>Where the right main leg meets the fuselage, and about which it folds.</summary>
    public static Vector3 MainLegFoot(AirplaneDesign design) => design.StrutFoot.WithZ(design.MainWheel.Z + 0.15f);

    /// <summary>The right main leg and its wheel, about its foot.</summary>
    public static void MainLeg(MeshBuilder mesh, AirplaneDesign design)
    {
        Vector3 foot = MainLegFoot(design);
        using MeshBuilder.Scope fromFoot = mesh.At(-foot);
        mesh.Beam(design.Paint.Glossy, foot, design.MainWheel + new Vector3(-0.1f, 0.36f, 0f), 0.14f, 0.05f);
        using (mesh.At(design.MainWheel))
        {
            FairedWheel(mesh, design);
        }
    }

    private static void Float(MeshBuilder mesh, AirplaneDesign design, Section[] hull)
    {
        Vector3 keel = Vector3.Right * design.MainWheel.X;
        using (mesh.At(keel))
        {
            mesh.Loft(Palette.White.Glossy, sides: 12, hull).Paint(Region.Below(0.14f), design.Trim.Glossy);
        }

        foreach (float z in new[] { 1.1f, -0.8f })
        {
            Vector3 deck = keel + new Vector3(0f, 0.34f, z);
            mesh.Cylinder(Palette.Chrome, deck, design.StrutFoot.WithZ(z * 0.8f), radius: 0.04f);
            mesh.Cylinder(Palette.Chrome, deck, deck.WithX(0f), radius: 0.035f);
        }
    }
}
