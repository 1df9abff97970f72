namespace Skyvantor.Content.Vehicles;

/// <summary>The engines' housings and what holds them: cowlings, nacelles, jet pods and their pylons.</summary>
internal static class Nacelles
{
    /// <summary>How deep the fan sits in an intake, as a share of its radius.</summary>
    public const float FanDepth = 0.5f;

    private static readonly Coat soot = Palette.Charcoal.Metallic;

    /// <summary>The engines on the middle line: one in the nose, or one in the tail.</summary>
    public static void Unpaired(MeshBuilder mesh, AirplaneDesign design)
    {
        foreach (EngineMount engine in design.Engines.Where(static engine => !engine.IsPaired))
        {
            if (engine.Nacelle > 0f)
            {
                Housing(mesh, design, engine);
            }
            else if (design.Engine != EngineKind.Jet)
            {
                mesh.Mirrored(() => Cowling(mesh, engine.Hub));
            }
        }
    }

    /// <summary>The right one of each pair: the builder mirrors it.</summary>
    public static void Paired(MeshBuilder mesh, AirplaneDesign design)
    {
        foreach (EngineMount engine in design.Engines.Where(static engine => engine.IsPaired))
        {
            Housing(mesh, design, engine);
            Pylon(mesh, design, engine);
        }
    }

    /// <summary>The height of the wing's leading edge, a distance out from the middle.</summary>
    public static float WingHeightAt(AirplaneDesign design, float x) => SpanAt(design, x).LeadingEdge.Y;

    /// <summary>Where the smoke of the first engine comes out.</summary>
    public static Vector3 Exhaust(AirplaneDesign design)
    {
        EngineMount engine = design.Engines[0];
        return engine.Nacelle > 0f && !engine.IsPusher
            ? engine.Hub + Vector3.Back * engine.Nacelle
            : engine.Hub + new Vector3(0.25f, -0.55f, -0.7f);
    }

    private static Rib SpanAt(AirplaneDesign design, float x)
    {
        (Rib inner, Rib outer) = x < design.WingBreak.LeadingEdge.X
            ? (design.WingRoot, design.WingBreak)
            : (design.WingBreak, design.WingTip);
        float share = (x - inner.LeadingEdge.X) / MathF.Max(outer.LeadingEdge.X - inner.LeadingEdge.X, 0.01f);
        return inner.Toward(outer, Scalar.Clamp01(share));
    }

    /// <summary>The air intakes, low beside the spinner, where the pilot does not see them.</summary>
    private static void Cowling(MeshBuilder mesh, Vector3 hub) =>
        mesh.Ellipsoid(Palette.Black, hub + new Vector3(0.22f, -0.16f, -0.12f), new Vector3(0.1f, 0.06f, 0.07f), 8);

    private static void Housing(MeshBuilder mesh, AirplaneDesign design, EngineMount engine)
    {
        if (design.Engine == EngineKind.Jet)
        {
            JetPod(mesh, design, engine);
        }
        else
        {
            PropellerNacelle(mesh, design, engine);
        }
    }

    /// <summary>A round nacelle that tapers away from its propeller.</summary>
    private static void PropellerNacelle(MeshBuilder mesh, AirplaneDesign design, EngineMount engine)
    {
        float r = engine.NacelleRadius;
        float length = engine.Nacelle;
        float toward = engine.IsPusher ? 1f : -1f;
        Vector3 hub = engine.Hub;
        Section Ring(float along, float share) =>
            Section.Round(hub.Z + toward * along, r * share, hub.Y) with { X = hub.X };

        Section[] rings = [Ring(0.12f, 0.6f), Ring(0.5f, 1f), Ring(0.65f * length, 0.95f), Ring(length, 0.2f)];
        mesh.Loft(design.Paint.Glossy, sides: 12, Section.Smoothed(steps: 2, rings))
            .Paint(Region.Beyond(hub.WithZ(hub.Z + toward * 0.45f), Vector3.Forward * -toward), design.Trim.Glossy);
        Vector3 intake = hub + new Vector3(0f, -r * 0.75f, toward * 0.45f);
        mesh.Ellipsoid(Palette.Black, intake, new Vector3(r * 0.45f, r * 0.2f, 0.15f), sides: 8);
    }

    /// <summary>A hollow pod: the fan shows in its intake, and the exhaust cone at its back.</summary>
    private static void JetPod(MeshBuilder mesh, AirplaneDesign design, EngineMount engine)
    {
        float r = engine.Radius;
        float length = engine.Nacelle;
        Vector3 hub = engine.Hub;
        mesh.Lathe(
            design.Paint.Glossy,
            hub,
            Vector3.Back,
            sides: 16,
            new(0.9f * r, 0.6f * r),
            new(0.94f * r, 0.02f),
            new(1.02f * r, -0.02f),
            new(1.1f * r, 0.12f),
            new(1.14f * r, 0.35f * length),
            new(1.02f * r, 0.8f * length),
            new(0.75f * r, length));
        mesh.Lathe(
            Palette.Silver.Metallic,
            hub,
            Vector3.Back,
            sides: 16,
            new(0.94f * r, 0.02f),
            new(1.02f * r, -0.02f),
            new(1.05f * r, 0.05f));
        Vector3 back = hub + Vector3.Back * 0.6f * r;
        mesh.Cylinder(Palette.Black, back, back + Vector3.Back * 0.02f * r, 0.91f * r, sides: 16);
        Vector3 tail = hub + Vector3.Back * length;
        mesh.Cylinder(soot, tail + Vector3.Forward * 0.3f * r, tail, 0.74f * r, sides: 16);
        mesh.Cylinder(soot, tail + Vector3.Forward * 0.2f * r, tail + Vector3.Back * 0.5f * r, 0.4f * r, 0.05f * r);
    }

    /// <summary>
    /// A pod under a wing hangs from it; one behind the wing is held out from the fuselage; a nacelle built into the
    /// wing needs nothing.
    /// </summary>
    private static void Pylon(MeshBuilder mesh, AirplaneDesign design, EngineMount engine)
    {
        Vector3 hub = engine.Hub;
        float r = design.Engine == EngineKind.Jet ? 1.1f * engine.Radius : engine.NacelleRadius;
        Rib wing = SpanAt(design, hub.X);
        Vector3 middle = hub + Vector3.Back * engine.Nacelle * 0.5f;
        bool isBehindWing = hub.X < design.WingRoot.LeadingEdge.X + 3f && middle.Z < wing.PointAt(1f).Z;
        if (isBehindWing)
        {
            Vector3 root = middle.WithX(0f);
            mesh.Box(design.Paint.Glossy, (middle + root) / 2f, new Vector3(hub.X, 0.12f, engine.Nacelle * 0.45f));
        }
        else if (hub.Y + r < wing.LeadingEdge.Y - 0.05f)
        {
            float foot = hub.Y + 0.7f * r;
            float top = wing.LeadingEdge.Y + 0.05f;
            float length = MathF.Min(engine.Nacelle * 0.7f, wing.Chord * 0.8f + (hub.Z - wing.LeadingEdge.Z));
            Vector3 centre = new(hub.X, (foot + top) / 2f, hub.Z - 0.15f * engine.Nacelle - length / 2f + 0.3f);
            mesh.Box(design.Paint.Glossy, centre, new Vector3(0.16f, top - foot, length), bevel: 0.04f);
        }
    }
}
