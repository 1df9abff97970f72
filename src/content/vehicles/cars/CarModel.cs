/*
 * Builds the visible objects of one car from a CarDesign. The constructor places the parts, and
 * each AddModel call is given the private method that draws its mesh. The shell is drawn by Shell,
 * which runs the body, glasshouse, wheel wells, lamps, cockpit, load bed and kit in turn. Those
 * methods share no state but the design, and measure from its hull and cabin sections, which run
 * from tail to nose. CarBuilder then takes the placed objects and the hub positions to add wheels,
 * door and breakable parts, while Alone builds the same car for its picture.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>All that is seen of a car, with the parts that move or break off.</summary>
public sealed class CarModel
{
    private const float DoorThickness = 0.06f;
    /// <summary>
    /// Measured up from the bottom of the cabin's first section, not from the design's Waist.
    /// </summary>
    private const float GlassAboveWaist = 0.13f;
    private const float RoofOverGlass = 0.06f;
    private const float BedDepth = 0.45f;
    /// <summary>
    /// The body's cut and the bed's floor both leave this much at each side, so the floor is as
    /// wide as its opening.
    /// </summary>
    private const float OpeningRim = 0.07f;
    private const float StripeHalfGap = 0.12f;
    private const float StripeWidth = 0.16f;
    private const float HoopRadius = 0.035f;

    private static readonly Coat interior = Colour.Hex(0x2A2D33);

    private readonly CarDesign design;

    /// <param name="parent">Holds the tyres, and the chassis that holds all the rest.</param>
    public CarModel(SceneObject parent, CarDesign design)
    {
        // Set before anything else, because Corners and the drawing methods read it.
        this.design = design;
        Chassis = parent.AddChild("Chassis");
        Hull = Chassis.AddModel("Hull", design, Shell);
        DoorHinge = Chassis.AddChild("Door hinge", design.DoorHinge);
        Door = DoorHinge.AddModel("Door", design, LeftDoor);
        // The tyres hang on the parent, so a leaning chassis does not carry them along. Their
        // order is that of Corners, and CarBuilder pairs them with the wheel colliders by index.
        Wheels = [.. Corners.Select(corner => parent.AddModel("Tyre", design, Tyre, corner))];
        Section nose = design.Hull[^1];
        Section tail = design.Hull[0];
        // A bumper is 0.14 deep, so centring it 0.02 inside the end leaves 0.05 of it standing
        // out, at the nose and at the tail alike.
        FrontBumper = Chassis.AddModel("Front bumper", design, Bumper, new(0f, nose.Bottom + 0.06f, nose.Z - 0.02f));
        RearBumper = Chassis.AddModel("Rear bumper", design, Bumper, new(0f, tail.Bottom + 0.1f, tail.Z + 0.02f));
        // On the door's top corner, half over the side.
        Section atMirror = design.HullAt(design.DoorHinge.Z);
        float mirrorX = atMirror.Width / 2f + 0.02f;
        var mirror = new Vector3(mirrorX, atMirror.Top + 0.05f, design.DoorHinge.Z - 0.05f);
        MirrorLeft = Chassis.AddModel("Mirror", design, Mirror, mirror with { X = -mirrorX });
        MirrorRight = Chassis.AddModel("Mirror", design, Mirror, mirror);
    }

    /// <summary>The body and all that hangs on it, which leans on the springs; not the tyres.</summary>
    public SceneObject Chassis { get; }

    public SceneObject Hull { get; }

    /// <summary>
    /// Stands at the door's front edge with the door as its child, so turning this object swings
    /// the door. CarBuilder hands its transform to CarPhysics for that.
    /// </summary>
    public SceneObject DoorHinge { get; }

    public SceneObject Door { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public SceneObject[] Wheels { get; }

    public SceneObject FrontBumper { get; }

    public SceneObject RearBumper { get; }

    public SceneObject MirrorLeft { get; }

    public SceneObject MirrorRight { get; }

    /// <summary>The hubs at rest, front left first.</summary>
    public Vector3[] Corners =>
    [
        new(-design.HalfTrack, design.WheelRadius, design.FrontAxle),
        new(design.HalfTrack, design.WheelRadius, design.FrontAxle),
        new(-design.HalfTrack, design.WheelRadius, design.RearAxle),
        new(design.HalfTrack, design.WheelRadius, design.RearAxle),
    ];

    /// <summary>The car as it stands, for a picture.</summary>
    public static SceneObject Alone(CarDesign design) =>
        new CarModel(new SceneObject(design.Name), design).Chassis.Parent!;

    private float Glass => design.Cabin[0].Bottom + GlassAboveWaist;

    /// <summary>
    /// Body makes its cuts before the cockpit and the bed are drawn. Keep that order, since a cut
    /// names a region and not a shape, and those boxes stand in or near the regions cut.
    /// </summary>
    private void Shell(MeshBuilder mesh)
    {
        mesh.Group(() => Body(mesh));
        mesh.Group(() => Glasshouse(mesh));
        foreach (float axle in (float[])[design.FrontAxle, design.RearAxle])
        {
            // A black drum stands for the wheel well. It is 0.05 larger in radius than the tyre,
            // so a dark ring shows around it, and it ends 0.005 outside the hull's side, as a
            // flush end would coincide with the paint.
            mesh.Mirrored(() => mesh.Cylinder(
                Palette.Black,
                new Vector3(design.Width / 2f - 0.32f, design.WheelRadius, axle),
                new Vector3(design.HullAt(axle).Width / 2f + 0.005f, design.WheelRadius, axle),
                design.WheelRadius + 0.05f));
        }

        Lamps(mesh);
        Cockpit(mesh);
        if (design.Bed is { } bed)
        {
            LoadBed(mesh, bed);
        }

        Kit(mesh);
    }

    private void Body(MeshBuilder mesh)
    {
        mesh.Loft(design.Paint.Glossy, 24, design.Hull).Paint(Region.Below(design.TrimLine), design.Trim);
        if (design.Stripes is { } stripes)
        {
            // Waist is the highest top of any hull section, so with a waist of 1.0 only what lies
            // above 0.75 is striped, and a bonnet that dips lower loses its stripes there.
            PaintStripes(mesh, design.Waist - 0.25f, stripes);
        }

        foreach ((float aft, float fore) in Openings())
        {
            // The width comes from the section nearest the opening's middle: a hull 1.8 wide is
            // cut from -0.83 to 0.83, which leaves a rim along each side.
            float halfWidth = design.HullAt((aft + fore) / 2f).Width / 2f - OpeningRim;
            mesh.Cut(Region.Above(design.HullAt(fore).Top - 0.25f) & Region.BetweenZ(aft, fore)
                & Region.BetweenX(-halfWidth, halfWidth));
        }

        if (Openings().Any())
        {
            mesh.Lined(interior);
        }
    }

    /// <summary>Where the top of the body is cut away: the load bed, and an open car's cockpit.</summary>
    private IEnumerable<(float Aft, float Fore)> Openings()
    {
        if (design.Bed is { } bed)
        {
            yield return bed;
        }

        if (design.Kit.HasFlag(CarKit.Open))
        {
            // The cut is 0.9 long and centred on the seat. Its aft edge is where Cockpit stands
            // the hoops, so move the two together.
            yield return (design.Seat.Z - 0.45f, design.Seat.Z + 0.45f);
        }
    }

    private void Glasshouse(MeshBuilder mesh)
    {
        (float aft, float fore) = design.Glazing ?? (design.Cabin[0].Z + 0.15f, design.Cabin[^1].Z - 0.05f);
        // Only where all three regions meet is there glass; the rest keeps the body's paint as
        // pillars, sill and roof. With a cabin bottom of 0.9 and a height of 1.45, the glass runs
        // from 1.03 to 1.39.
        Region glazed = Region.Above(Glass) & Region.Below(design.Height - RoofOverGlass) & Region.BetweenZ(aft, fore);
        mesh.Loft(design.Paint.Glossy, 24, design.Cabin).Paint(glazed, Palette.Glass);
        if (design.Stripes is { } stripes && !design.Kit.HasFlag(CarKit.Open))
        {
            // Starts at the height where the glass ends, so the stripes stay off the windows.
            PaintStripes(mesh, design.Height - RoofOverGlass, stripes);
        }
    }

    /// <summary>Two bands either side of the middle, over whatever lies above a height.</summary>
    private static void PaintStripes(MeshBuilder mesh, float above, Colour colour)
    {
        // Each band runs from 0.12 to 0.28 from the middle. Both callers loft their shape first,
        // so that there is a surface to paint.
        mesh.Paint(Region.Above(above) & Region.BetweenX(StripeHalfGap, StripeHalfGap + StripeWidth), colour.Glossy);
        mesh.Paint(Region.Above(above) & Region.BetweenX(-StripeHalfGap - StripeWidth, -StripeHalfGap), colour.Glossy);
    }

    private void Lamps(MeshBuilder mesh)
    {
        float nose = design.Nose;
        float tail = design.Tail;
        // HullAt gives the nearest section without blending between two, so the lamps sit by the
        // section closest to 0.2 behind the nose, which may be higher than the nose itself.
        float head = design.HullAt(nose - 0.2f).Top - 0.08f;
        float rear = design.HullAt(tail).Top - 0.12f;
        float halfWidth = design.HullAt(nose - 0.2f).Width / 2f;
        mesh.Mirrored(() =>
        {
            mesh.Box(Palette.Lamp, new Vector3(halfWidth - 0.35f, head, nose - 0.2f), new(0.36f, 0.1f, 0.3f), 0.03f);
            mesh.Box(Palette.Red.Glowing, new Vector3(design.HullAt(tail).Width / 2f - 0.25f, rear, tail - 0.02f),
                new Vector3(0.3f, 0.14f, 0.08f), 0.03f);
        });
        Section front = design.Hull[^1];
        // The grille is 0.7 wide unless the nose is narrower than 0.9; a nose of 0.8 gets 0.6. Its
        // front face is level with the nose.
        mesh.Box(Palette.Black, new Vector3(0f, (front.Bottom + front.Top) / 2f + 0.03f, nose - 0.05f),
            new Vector3(MathF.Min(0.7f, front.Width - 0.2f), 0.14f, 0.1f), 0.03f);
    }

    /// <summary>The dashboard and the two front seats; open to the sky on a car without a roof.</summary>
    private void Cockpit(MeshBuilder mesh)
    {
        Vector3 seat = design.Seat;
        var dashboard = new Vector3(0f, seat.Y + 0.2f, seat.Z + 0.5f);
        mesh.Box(Palette.Charcoal, dashboard, new Vector3(design.Width - 0.38f, 0.25f, 0.35f));
        // The driver's seat lies at a negative X, so its size alone is used and the mirrored pair
        // gives both seats.
        mesh.Mirrored(() => mesh.Box(
            Palette.Charcoal, seat with { X = MathF.Abs(seat.X) }, new Vector3(0.5f, 0.15f, 0.5f), 0.04f));
        if (!design.Kit.HasFlag(CarKit.Open))
        {
            return;
        }

        // The seats have backs, and hoops stand behind them.
        float top = design.HullAt(seat.Z).Top;
        mesh.Mirrored(() =>
        {
            float x = MathF.Abs(seat.X);
            mesh.Box(Palette.Charcoal, new Vector3(x, seat.Y + 0.4f, seat.Z - 0.3f), new(0.46f, 0.65f, 0.1f), 0.04f);
            // Each hoop rises from the body's top to 0.9 above the cushion and narrows from 0.44
            // to 0.4 on the way.
            Vector3[] hoop =
            [
                new(x - 0.22f, top, seat.Z - 0.45f), new(x - 0.2f, seat.Y + 0.9f, seat.Z - 0.45f),
                new(x + 0.2f, seat.Y + 0.9f, seat.Z - 0.45f), new(x + 0.22f, top, seat.Z - 0.45f),
            ];
            mesh.Tube(Palette.Chrome, HoopRadius, hoop);
        });
    }

    /// <summary>The floor and the tailgate of the tub that the opening leaves behind the cab, and its handle.</summary>
    private void LoadBed(MeshBuilder mesh, (float Aft, float Fore) bed)
    {
        // The depth is taken from the hull's top at the bed's fore end, but the tailgate's rim
        // from the aft end. With both tops at 1.0 the floor lies at 0.55 and the tailgate is 0.43
        // high, 0.01 short at top and bottom.
        float floor = design.HullAt(bed.Fore).Top - BedDepth;
        float halfWidth = design.HullAt((bed.Aft + bed.Fore) / 2f).Width / 2f - OpeningRim;
        var middle = new Vector3(0f, floor, (bed.Aft + bed.Fore) / 2f);
        mesh.Box(interior, middle, new Vector3(halfWidth * 2f, 0.04f, bed.Fore - bed.Aft));
        float rim = design.HullAt(bed.Aft).Top;
        var tailgate = new Vector3(0f, (floor + rim) / 2f, bed.Aft - 0.03f);
        mesh.Box(interior, tailgate, new Vector3(halfWidth * 2f, rim - floor - 0.02f, 0.06f));
        mesh.Box(Palette.Chrome, new Vector3(0f, floor + 0.2f, design.Tail - 0.005f), new Vector3(0.3f, 0.05f, 0.02f));
    }

    private void Kit(MeshBuilder mesh)
    {
        (CarKit Part, Action<MeshBuilder> Draw)[] parts =
        [
            (CarKit.Spoiler, Spoiler), (CarKit.Scoop, Scoop), (CarKit.RoofRack, RoofRack),
            (CarKit.SpareWheel, SpareWheel), (CarKit.BullBar, BullBar),
        ];
        // A new kit flag needs a row in this table to be drawn. Open has none, because it changes
        // the body, glasshouse, cockpit and door instead.
        foreach ((CarKit part, Action<MeshBuilder> draw) in parts.Where(each => design.Kit.HasFlag(each.Part)))
        {
            draw(mesh);
        }
    }

    private void Spoiler(MeshBuilder mesh)
    {
        Section boot = design.HullAt(design.Tail + 0.25f);
        float wing = boot.Top + 0.25f;
        float z = design.Tail + 0.22f;
        mesh.Box(design.Trim, new Vector3(0f, wing, z), new Vector3(boot.Width - 0.1f, 0.05f, 0.32f), 0.02f);
        // The posts run from 0.045 below the boot's top to 0.255 above it, so they sink into the
        // boot and end inside the wing.
        var post = new Vector3(boot.Width / 2f - 0.3f, (wing + boot.Top) / 2f - 0.02f, z + 0.03f);
        mesh.Mirrored(() => mesh.Box(design.Trim, post, new Vector3(0.05f, 0.3f, 0.12f)));
    }

    private void Scoop(MeshBuilder mesh)
    {
        float z = (design.Cabin[^1].Z + design.Nose) / 2f;
        float bonnet = design.HullAt(z).Top;
        var foot = new Vector3(0f, bonnet - 0.03f, z);
        mesh.Block(design.Paint.Glossy, foot, new Vector3(0.5f, 0.15f, 0.8f), new(0.42f, 0.6f), new(0f, -0.05f));
        mesh.Box(Palette.Black, new Vector3(0f, bonnet + 0.06f, z + 0.33f), new Vector3(0.36f, 0.08f, 0.04f));
    }

    private void RoofRack(MeshBuilder mesh)
    {
        float roof = design.Height;
        (float aft, float fore) = (design.Cabin[0].Z + 0.35f, design.Cabin[^1].Z - 0.5f);
        // Uses the cabin's width at its tapered top, less 0.12 a side: 1.4 with a taper of 0.8
        // puts the rails 0.44 from the middle.
        float halfWidth = design.Cabin.Max(static section => section.Width * section.TopTaper) / 2f - 0.12f;
        var rail = new Vector3(halfWidth, roof + 0.06f, (aft + fore) / 2f);
        mesh.Mirrored(() => mesh.Box(Palette.Black, rail, new Vector3(0.05f, 0.05f, fore - aft)));
        // Four bars, at the ends and the thirds; from -1 to 0.5 they stand at -1, -0.5, 0 and 0.5.
        // The added 0.01 keeps rounding from dropping the last. The cabin must be longer than
        // 0.85, or the step is not above zero.
        for (float z = aft; z <= fore + 0.01f; z += (fore - aft) / 3f)
        {
            mesh.Box(Palette.Black, new Vector3(0f, roof + 0.09f, z), new Vector3(halfWidth * 2f, 0.04f, 0.05f));
        }
    }

    private void SpareWheel(MeshBuilder mesh)
    {
        Section back = design.Hull[0];
        var hub = new Vector3(0f, (back.Bottom + back.Top) / 2f + 0.15f, design.Tail);
        float radius = design.WheelRadius * 0.95f;
        Vector3 depth = Vector3.Back * design.TyreWidth;
        mesh.Cylinder(Palette.Rubber, hub + Vector3.Back * 0.02f, hub + depth, radius);
        // Reaches 0.01 further back than the rubber, so the steel shows.
        mesh.Cylinder(Palette.Steel, hub + Vector3.Back * 0.03f, hub + depth + Vector3.Back * 0.01f, radius * 0.55f);
    }

    private void BullBar(MeshBuilder mesh)
    {
        Section front = design.Hull[^1];
        float low = front.Bottom + 0.05f;
        float high = front.Top + 0.08f;
        float middle = (low + high) / 2f;
        float x = front.Width / 2f - 0.1f;
        float z = design.Nose + 0.12f;
        // The feet start 0.02 before the nose and the top leans out to 0.12.
        Vector3[] hoop = [new(-x, low, z - 0.1f), new(-x, high, z), new(x, high, z), new(x, low, z - 0.1f)];
        mesh.Tube(Palette.Black, 0.04f, hoop);
        mesh.Tube(Palette.Black, 0.035f, [new(-x, middle, z - 0.03f), new(x, middle, z - 0.03f)]);
    }

    /// <summary>Drawn out from its hinge, reaching back along the left side.</summary>
    private void LeftDoor(MeshBuilder mesh)
    {
        float length = design.DoorLength;
        float waist = design.Cabin[0].Bottom + 0.12f;
        float bottom = design.HullAt(design.DoorHinge.Z).Bottom + 0.08f;
        // The mesh is drawn from the hinge, so heights above the ground lose the hinge's height: a
        // waist of 1.02 on a hinge at 0.6 gives a sill of 0.42.
        float sill = waist - design.DoorHinge.Y;
        mesh.Box(
            design.Paint.Glossy,
            new Vector3(-DoorThickness / 2f, (waist + bottom) / 2f - design.DoorHinge.Y, -length / 2f),
            new Vector3(DoorThickness, waist - bottom, length),
            0.02f);
        if (!design.Kit.HasFlag(CarKit.Open))
        {
            float rise = design.Height - RoofOverGlass - 0.05f - waist;
            // The pane leans in by 0.08 towards the roof, and its front top corner is set back 0.5
            // to follow a sloping windscreen. The door must therefore be longer than 0.52.
            mesh.Face(
                Palette.Glass,
                new Vector3(-0.02f, sill, -length + 0.02f),
                new Vector3(-0.02f, sill, -0.05f),
                new Vector3(0.06f, sill + rise * 0.93f, -0.5f),
                new Vector3(0.06f, sill + rise, -length + 0.02f));
        }

        var handle = new Vector3(-DoorThickness, sill - 0.12f, -length + 0.2f);
        mesh.Box(Palette.Chrome, handle, new Vector3(0.03f, 0.04f, 0.16f));
    }

    private void Tyre(MeshBuilder mesh)
    {
        float width = design.TyreWidth;
        Vector3 side = Vector3.Right * width / 2f;
        mesh.Cylinder(Palette.Rubber, -side, side, design.WheelRadius);
        // Each layer is wider than the one before, so none is hidden: a tyre 0.24 wide has rubber
        // to 0.12 from its middle, chrome to 0.126 and spokes to 0.132.
        mesh.Cylinder(Palette.Chrome, -side * 1.05f, side * 1.05f, design.WheelRadius * 0.62f);
        var spoke = new Vector3(0f, design.WheelRadius * 0.35f, 0f);
        mesh.Around(Vector3.Right, 5, () => mesh.Box(Palette.Charcoal, spoke, new Vector3(width * 1.1f, 0.16f, 0.05f)));
    }

    /// <summary>
    /// CarBuilder's BumperSize repeats this size for the breakable part, so change both together.
    /// </summary>
    private void Bumper(MeshBuilder mesh) =>
        mesh.Box(design.Trim, Vector3.Zero, new Vector3(design.Width - 0.1f, 0.16f, 0.14f), 0.05f);

    /// <summary>
    /// The same size is written out in CarBuilder.Assemble for the breakable mirrors.
    /// </summary>
    private void Mirror(MeshBuilder mesh) =>
        mesh.Box(design.Trim, Vector3.Zero, new Vector3(0.16f, 0.1f, 0.12f), 0.03f);
}
