/*
 * Builds everything visible of one helicopter from its HelicopterDesign. The constructor hangs
 * hull, skids, boom, rotors and tail rotor under the given parent, and passes AddModel a drawing
 * method for each modelled part; those methods take most measures from the stored design and add
 * shapes to a MeshBuilder. Body and Glazing share one shell, so that the panes fit the holes cut
 * for them. On a tilt-rotor the nacelles are made first, because both rotors are their children,
 * and blades are added once the rotors exist.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>All that is seen of a helicopter, with the parts that move or break off.</summary>
public sealed partial class HelicopterModel
{
    private const float TailRotorShare = 0.17f;
    /// <summary>
    /// The charcoal stripe fills this height above the trim's line, and the police squares start at
    /// its top edge, so a change here moves both.
    /// </summary>
    private const float BandHeight = 0.08f;

    /// <summary>A tilt-rotor's hub stands so far out along its nacelle from the pivot.</summary>
    private const float NacelleReach = 1.5f;

    private static readonly Coat glass = Colour.Hex(0x5A8CB0, 0.4f).Glossy;

    /// <summary>Seen from the seat, the glass only tints the view.</summary>
    private static readonly Coat glassInside = Colour.Hex(0x5A8CB0, 0.12f).Glossy;

    private readonly HelicopterDesign design;

    public HelicopterModel(SceneObject parent, HelicopterDesign design)
    {
        // Set before any part is added, since the helper methods and the drawing methods read the
        // field and not the parameter.
        this.design = design;
        Hull = parent.AddChild("Hull");
        Hull.AddModel("Body", design, Body);
        Hull.AddModel("Cockpit", design, Cockpit);
        // The panes are a model of their own because the material belongs to the whole view: the
        // hull's other models keep theirs.
        Hull.AddModel("Glazing", design, Glazing).Get<MeshView>().Material = Material.Transparent;
        Skids = parent.AddModel("Skids", design, Undercarriage);
        Boom = parent.AddModel("Boom", design, TailBoom);
        if (design.IsTiltRotor)
        {
            // The second pivot is the first with its x negated: a design that gives 4 puts the
            // nacelles at 4 and -4.
            Nacelles = [AddNacelle(parent, design.Nacelle), AddNacelle(parent, design.Nacelle.WithX(-design.Nacelle.X))];
            // Found by the name that AddNacelle gives the hub, so the two strings must change
            // together.
            Rotor = Nacelles[0].Transform.Child("Rotor")!.Owner;
            SecondRotor = Nacelles[1].Transform.Child("Rotor")!.Owner;
        }
        else
        {
            Rotor = parent.AddChild("Rotor", design.Hub);
        }

        (Blades, Blur) = AddBlades(Rotor);
        if (SecondRotor is not null)
        {
            (SecondBlades, SecondBlur) = AddBlades(SecondRotor);
        }

        // Hung on the boom, so it goes along when the boom breaks off. A design with neither kind
        // still gets an empty object, which keeps TailRotor from being null.
        TailRotor = design.TailRotor switch
        {
            TailRotorKind.Open => Boom.AddModel("Tail rotor", design, TailBlades, TailRotorCentre),
            TailRotorKind.Ducted => Boom.AddModel("Tail fan", design, Fan, FanCentre),
            _ => Boom.AddChild("Tail rotor"),
        };
    }

    public SceneObject Hull { get; }

    public SceneObject Skids { get; }

    public SceneObject Boom { get; }

    /// <summary>
    /// On a tilt-rotor this is the hub on the first nacelle and moves with it; otherwise it hangs
    /// from the parent at the design's hub.
    /// </summary>
    public SceneObject Rotor { get; }

    public SceneObject Blades { get; }

    /// <summary>What the blades become at speed.</summary>
    public SceneObject Blur { get; }

    public SceneObject TailRotor { get; }

    /// <summary>A tilt-rotor's left rotor, with its blades and their blur.</summary>
    public SceneObject? SecondRotor { get; }

    /// <summary>
    /// Null, as SecondRotor and SecondBlur are, unless the design is a tilt-rotor.
    /// </summary>
    public SceneObject? SecondBlades { get; }

    public SceneObject? SecondBlur { get; }

    /// <summary>A tilt-rotor's nacelles, right then left, which turn about x from up to ahead.</summary>
    public SceneObject[] Nacelles { get; } = [];

    /// <summary>What flies off in an explosion, besides the hull.</summary>
    public List<SceneObject> LooseParts => [Boom, Skids, Rotor, .. Nacelles];

    private Vector3 TailRotorCentre => design.Tail + new Vector3(0.25f, 0f, 0.2f) * design.TailScale;

    private Vector3 FanCentre => design.Tail + new Vector3(0f, 0.1f, -0.05f) * design.TailScale;

    /// <summary>
    /// A main rotor of 5 m radius gives a tail rotor of 0.85 m.
    /// </summary>
    private float TailRotorRadius => TailRotorShare * design.RotorRadius;

    private Coat PaintCoat => design.Paint.Glossy;

    private Coat TrimCoat => design.Trim.Glossy;

    /// <summary>
    /// Blades and blur are both children of the rotor, so they follow its turning and tilting. The
    /// blur starts hidden, and whatever shows it must hide the blades itself.
    /// </summary>
    private (SceneObject Blades, SceneObject Blur) AddBlades(SceneObject rotor)
    {
        SceneObject blades = rotor.AddModel("Blades", design, MainBlades);
        SceneObject blur = rotor.AddModel("Blur", design, Disc);
        blur.Get<MeshView>().Material = Material.Transparent;
        blur.SetActive(false);
        return (blades, blur);
    }

    /// <summary>
    /// The hub is placed in the nacelle's own frame, so turning the nacelle about x swings it from
    /// 1.5 m above the pivot to 1.5 m ahead of it.
    /// </summary>
    private SceneObject AddNacelle(SceneObject parent, Vector3 pivot)
    {
        SceneObject nacelle = parent.AddModel("Nacelle", design, NacelleShell, pivot);
        nacelle.AddChild("Rotor", Vector3.Up * NacelleReach);
        return nacelle;
    }

    /// <summary>
    /// Body and Glazing must loft the same sections with the same 20, or the glass would no longer
    /// lie flush with the hull around it.
    /// </summary>
    private MeshBuilder Shell(MeshBuilder mesh, Coat coat) => mesh.Loft(coat, 20, design.Cabin);

    /// <summary>
    /// Painting, cutting and lining come first, while the mesh holds the shell alone; engine, wing
    /// and mast are added afterwards and keep their own coats.
    /// </summary>
    private void Body(MeshBuilder mesh)
    {
        Shell(mesh, PaintCoat)
            .Paint(Region.Below(design.TrimLine), TrimCoat)
            .Paint(Region.BetweenY(design.TrimLine, design.TrimLine + BandHeight), Palette.Charcoal);
        if (design.IsPolice)
        {
            Chequer(mesh);
        }

        foreach (Vector2[] window in design.Windows)
        {
            mesh.Cut(Region.FromSide(window));
        }

        mesh.Lined(Palette.Slate);
        // A tilt-rotor gets its wing whatever its cowling says. For the rest, a cowling above zero
        // is also the fairing's size, and zero means the open engine.
        if (design.IsTiltRotor)
        {
            TiltWing(mesh);
        }
        else if (design.Cowling > 0f)
        {
            Fairing(mesh);
        }
        else
        {
            BareEngine(mesh);
        }

        StubWing(mesh);
    }

    /// <summary>The police's band of squares above the trim's line.</summary>
    private void Chequer(MeshBuilder mesh)
    {
        const float Square = 0.3f;
        float low = design.TrimLine + BandHeight;
        (float back, float front) = (design.Cabin[0].Z, design.Cabin[^1].Z);
        // Columns start at the cabin's back, and the last may run past its front, where there is
        // no shell to paint. A cabin from -1 to 1 gets seven, the last from 0.8 to 1.1.
        for (int i = 0; back + i * Square < front; i++)
        {
            float z = back + i * Square;
            for (int row = 0; row < 2; row++)
            {
                // Column and row together decide the colour, so neighbours differ: column 0 has
                // yellow below blue, column 1 blue below yellow.
                Coat coat = (i + row) % 2 == 0 ? Palette.Yellow.Glossy : Palette.Blue.Glossy;
                float y = low + row * Square;
                mesh.Paint(Region.BetweenZ(z, z + Square) & Region.BetweenY(y, y + Square), coat);
            }
        }
    }

    /// <summary>The engines' fairing on the roof, its exhaust and the mast.</summary>
    private void Fairing(MeshBuilder mesh)
    {
        float size = design.Cowling;
        float roof = design.Roof;
        float z = design.Hub.Z;
        // The sections run from back to front, at size 1 from 2 m behind the hub to 1 m ahead.
        // Each bottom lies below the roof, so no gap shows where the roof curves.
        mesh.Loft(
            TrimCoat,
            new Section(z - 2f * size, 0.45f * size, roof - 0.3f, roof + 0.2f * size),
            new Section(z - 1.2f * size, 0.9f * size, roof - 0.2f, roof + 0.45f * size, 3f),
            new Section(z + 0.3f * size, 0.9f * size, roof - 0.1f, roof + 0.45f * size, 3f),
            new Section(z + size, 0.4f * size, roof - 0.08f, roof + 0.02f));
        // Each exhaust starts at 1.9 sizes behind the hub, just inside the fairing's end at 2, and
        // sticks out to 2.5.
        mesh.Mirrored(() => mesh.Cylinder(
            Palette.Charcoal,
            new Vector3(0.2f * size, roof + 0.1f * size, z - 1.9f * size),
            new Vector3(0.3f * size, roof + 0.2f * size, z - 2.5f * size),
            0.14f * size));
        mesh.Cylinder(Palette.Steel, design.Hub.WithY(roof), design.Hub, 0.05f + 0.04f * design.TailScale);
    }

    /// <summary>A small piston engine behind the cabin, and the mast on its frame above it.</summary>
    private void BareEngine(MeshBuilder mesh)
    {
        Vector3 hub = design.Hub;
        float roof = design.SectionAt(hub.Z).Top;
        // The engine's heights are fixed metres and follow only the hub's z; the plate and the
        // mast below take theirs from the roof.
        mesh.Box(Palette.Charcoal, new Vector3(0f, 1.15f, hub.Z - 0.55f), new Vector3(0.55f, 0.5f, 0.6f), 0.06f);
        mesh.Box(Palette.Steel, new Vector3(0f, 1.15f, hub.Z - 0.88f), new Vector3(0.4f, 0.3f, 0.1f));
        mesh.Mirrored(() => mesh.Tube(Palette.Steel, 0.025f, [
            new Vector3(0.25f, 0.9f, hub.Z - 0.9f), new Vector3(0.12f, roof - 0.05f, hub.Z), new Vector3(0.3f, 0.75f, hub.Z + 0.3f),
        ]));
        mesh.Box(PaintCoat, new Vector3(0f, roof + 0.05f, hub.Z - 0.1f), new Vector3(0.3f, 0.2f, 0.6f), 0.05f);
        mesh.Cylinder(Palette.Steel, hub.WithY(roof), hub, 0.05f);
    }

    /// <summary>Stub wings with a rocket pod under each and a gun under the chin, or a fuel tank along each side.</summary>
    private void StubWing(MeshBuilder mesh)
    {
        float z = design.Hub.Z;
        Section middle = design.SectionAt(z);
        float side = middle.Width / 2f;
        if (design.Stubs == StubWings.Rockets)
        {
            // The wing's root sits 42% of the way up the cabin: between 0.5 and 2 that is 1.13.
            float y = float.Lerp(middle.Bottom, middle.Top, 0.42f);
            float span = 1.3f * design.TailScale;
            mesh.Mirrored(() =>
            {
                // The root starts at 0.8 of the half width, inside the hull, so the joint is
                // closed.
                mesh.Wing(PaintCoat, new Rib(new Vector3(side * 0.8f, y, z + 0.7f), 1.1f), new Rib(new Vector3(side + span, y - 0.1f, z + 0.55f), 0.8f));
                Vector3 pod = new(side + span * 0.65f, y - 0.32f, z + 0.6f);
                mesh.Cylinder(Palette.Charcoal, pod + Vector3.Back * 1.4f, pod, 0.2f, 0.19f, sides: 10);
                mesh.Cylinder(Palette.Black, pod, pod + Vector3.Forward * 0.02f, 0.16f, sides: 10);
                mesh.Beam(Palette.Charcoal, pod + new Vector3(0f, 0.15f, -0.6f), pod + new Vector3(0f, 0.3f, -0.6f), 0.06f, 0.5f);
            });
            // The gun lies on the centre line, so it is drawn once, outside the mirrored part.
            Section chin = design.SectionAt(design.Cabin[^1].Z - 0.9f);
            Vector3 turret = new(0f, chin.Bottom - 0.1f, chin.Z);
            mesh.Sphere(Palette.Charcoal, turret, 0.22f);
            mesh.Cylinder(Palette.Black, turret, turret + new Vector3(0f, -0.05f, 1.3f), 0.04f, sides: 6);
        }
        else if (design.Stubs == StubWings.Tanks)
        {
            float length = 1.5f * design.TailScale;
            float y = middle.Bottom + 0.55f;
            mesh.Mirrored(() =>
            {
                // The tank's axis is 0.2 m outside the hull and its radius 0.42 m, so it sinks
                // into the side. At a tail scale of 1 it reaches 0.6 m ahead of the hub and 0.9 m
                // behind.
                Vector3 front = new(side + 0.2f, y, z + length * 0.4f);
                mesh.Cylinder(TrimCoat, front + Vector3.Back * length, front, 0.42f, sides: 12);
                mesh.Ellipsoid(TrimCoat, front, new Vector3(0.42f, 0.42f, 0.5f), sides: 12);
                mesh.Ellipsoid(TrimCoat, front + Vector3.Back * length, new Vector3(0.42f, 0.42f, 0.3f), sides: 12);
                mesh.Beam(Palette.Steel, front + new Vector3(-0.45f, 0f, -0.5f), front + new Vector3(0f, 0f, -0.5f), 0.12f, 0.12f);
            });
        }
    }

    private void Glazing(MeshBuilder mesh)
    {
        foreach (Vector2[] window in design.Windows)
        {
            // Each window lofts a whole shell and keeps its own piece. The group confines Keep to
            // that shell; without it the panes already made would be trimmed away.
            mesh.Group(() => Shell(mesh, glass).Keep(Region.FromSide(window)).Lined(glassInside));
        }
    }

    /// <summary>The cockpit is drawn for a pilot at the usual height, and raised to this one's seat.</summary>
    private void Cockpit(MeshBuilder mesh)
    {
        // A seat 0.3 m above Marten's shifts the drawing up by 0.3. The design is lowered by as
        // much, so what is measured from it ends at its true height, while fixed heights rise with
        // the seat.
        float raise = design.Seat.Y - HelicopterDesign.Marten.Seat.Y;
        using (mesh.At(Vector3.Up * raise))
        {
            new HelicopterCockpit(design.Lowered(raise)).Build(mesh);
        }
    }

    private void Undercarriage(MeshBuilder mesh)
    {
        if (design.Gear == LandingGear.Skids)
        {
            SkidPair(mesh);
        }
        else
        {
            Wheels(mesh);
        }
    }

    /// <summary>Two skids, each on two bows that reach up under the floor.</summary>
    private void SkidPair(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        float x = design.SkidHalfTrack;
        // A rotor of 5 m radius gives skids from 1.3 m behind the hub to 2.2 m ahead. The tube's
        // centre runs at its own radius, so it rests on y = 0.
        float back = design.Hub.Z - 0.26f * design.RotorRadius;
        float front = design.Hub.Z + 0.44f * design.RotorRadius;
        mesh.Tube(Palette.Charcoal, 0.05f, [new(x, 0.05f, back), new(x, 0.05f, front - 0.5f), new(x, 0.12f, front - 0.2f), new(x, 0.3f, front)]);
        foreach (float z in (float[])[back + 0.6f, front - 1f])
        {
            Section floor = design.SectionAt(z);
            // The bow's top stays at least 0.3 m inside the skid and within 30% of the floor's
            // width: a skid at 1 under a floor 1.4 wide gives 0.42.
            float inside = MathF.Min(x - 0.3f, floor.Width * 0.3f);
            float top = floor.Bottom + 0.15f;
            mesh.Tube(Palette.Steel, 0.045f, [new(x, 0.05f, z), new(x - 0.1f, top * 0.6f, z), new(inside, top, z)]);
        }
    });

    /// <summary>The main pair on legs from the belly, and the single wheel on a fork.</summary>
    private void Wheels(MeshBuilder mesh)
    {
        // A 5 m rotor gives wheels of 0.38 m radius. Each wheel's centre is set at its own radius,
        // so large and small stand on the same ground.
        float radius = 0.28f + 0.02f * design.RotorRadius;
        mesh.Mirrored(() =>
        {
            Vector3 wheel = new(design.SkidHalfTrack, radius, design.MainWheelZ);
            Section belly = design.SectionAt(wheel.Z);
            mesh.WheelAcross(Palette.Rubber, Palette.Silver, wheel, radius, radius * 0.7f);
            Vector3 foot = wheel + Vector3.Left * radius * 0.45f;
            mesh.Tube(Palette.Steel, 0.07f, [foot, new(belly.Width * 0.3f, belly.Bottom + 0.2f, wheel.Z)]);
            mesh.Tube(Palette.Steel, 0.05f, [foot, new(belly.Width * 0.35f, belly.Bottom + 0.3f, wheel.Z - 0.7f)]);
        });

        float small = radius * 0.75f;
        Vector3 single = new(0f, small, design.SingleWheelZ);
        mesh.WheelAcross(Palette.Rubber, Palette.Silver, single, small, small * 0.7f);
        // The wheel is on the centre line and drawn once; mirroring only the leg makes the fork's
        // two arms.
        mesh.Mirrored(() => mesh.Tube(Palette.Steel, 0.04f, [single + Vector3.Right * small * 0.45f,
            new(0.12f, UnderSideAt(single.Z) + 0.1f, single.Z - 0.15f)]));
    }

    /// <summary>The height of the cabin's floor, or of the boom's underside, at a place along the helicopter.</summary>
    private float UnderSideAt(float z)
    {
        // The single wheel may stand under the nose or the tail, and the cabin's sections begin
        // only here.
        if (z >= design.Cabin[0].Z)
        {
            return design.SectionAt(z).Bottom;
        }

        Section root = design.Cabin[0];
        // Runs from 0 at the tail to 1 at the cabin's back. With those at -6 and -2, a wheel at -5
        // gets 0.25; undersides of 1.4 and 0.6 then give 1.2.
        float share = Scalar.InverseLerp(design.Tail.Z, root.Z, z);
        return float.Lerp(design.Tail.Y - design.BoomRadius, root.Bottom, share);
    }
}
