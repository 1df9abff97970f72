/*
 * Builds a boat's visible meshes from its BoatDesign, with no sizes of its own beyond a few fixed
 * trims. The constructor makes two scene objects, the hull and, as its child, the motor, and hands
 * each its mesh-building methods: Shell, Fittings and, where the kit has one, Windscreen for the
 * hull, and Drive for the motor. Those methods work in the hull's frame, with y = 0 at the
 * waterline and z forward, except Drive, whose origin is the motor's pivot. Optional parts follow
 * from the data: kit flags, a positive tube radius or hull spacing, or a deckhouse or flybridge
 * that has sections.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>All that is seen of a boat: the hull that rocks, and the drive that turns with the rudder.</summary>
public sealed class BoatModel
{
    /// <summary>
    /// A little above y = 0, so a narrow band of the bottom colour shows above the water when the
    /// boat lies level.
    /// </summary>
    private const float Waterline = 0.05f;
    /// <summary>
    /// Heights above the waterline, the same for every boat and not scaled to the hull's Top.
    /// </summary>
    private const float StripeLow = 0.3f;
    private const float StripeHigh = 0.4f;
    /// <summary>
    /// Lifts the motor's pivot above the deck. Drive subtracts the same amount to find the water,
    /// so changing it moves the pivot but not the depth of the propeller.
    /// </summary>
    private const float OutboardLift = 0.15f;
    /// <summary>
    /// The distance between the outermost engines of a single hull, not between neighbours; a
    /// catamaran uses its hull spacing instead.
    /// </summary>
    private const float OutboardsApart = 0.9f;
    private const float RailHeight = 0.25f;
    private const int TubeSides = 10;

    private static readonly Vector3 StrakeLift = Vector3.Up * 0.02f;

    private static readonly Coat glass = Colour.Hex(0x6A9CC0, 0.35f).Glossy;
    private static readonly Coat vinyl = Palette.Cream.Glossy;
    private static readonly Coat floor = Colour.Hex(0xCFCAC0);

    private readonly BoatDesign design;

    /// <summary>
    /// The design is stored before any model is added, since the builder methods read it from the
    /// field. Hull has to exist before Motor, which hangs from it and so rocks along with it.
    /// </summary>
    public BoatModel(SceneObject parent, BoatDesign design)
    {
        this.design = design;
        Hull = parent.AddChild(BoatPhysics.HullName);
        Hull.AddModel("Shell", design, Shell);
        Hull.AddModel("Fittings", design, Fittings);
        if (design.Kit.HasFlag(BoatKit.Windscreen))
        {
            // The screen is a model of its own because the transparent material is set on a whole
            // mesh view; inside the shell it would make the paintwork transparent too.
            Hull.AddModel("Windscreen", design, Windscreen).Get<MeshView>().Material = Material.Transparent;
        }

        // With a transom bottom at -0.3 and a deck of 0.6, the pivot lies at -0.3 + 0.6 + 0.15 =
        // 0.45 above the waterline.
        Motor = Hull.AddChild(BoatPhysics.MotorName, design.Transom + Vector3.Up * (design.Deck + OutboardLift));
        Motor.AddModel("Drive", design, Drive);
    }

    public SceneObject Hull { get; }

    /// <summary>Its pivot is on the transom, about which the outboard or the rudder turns.</summary>
    public SceneObject Motor { get; }

    /// <summary>
    /// Gives the boat a root object named after it and returns that root, not the hull, so a caller
    /// holds the whole tree. Parent cannot be null here, as the constructor has just added Hull to
    /// the root.
    /// </summary>
    public static SceneObject Alone(BoatDesign design) =>
        new BoatModel(new SceneObject(design.Name), design).Hull.Parent!;

    private float Deck => design.Deck;

    /// <summary>What the helm's seats and console stand on: the flybridge, if there is one.</summary>
    private float HelmFloor => design.Flybridge.Length > 0 ? design.Flybridge.Max(static section => section.Top) : Deck;

    /// <summary>The middles of the hulls across: one, or a catamaran's two.</summary>
    private float[] HullsAcross => design.TwinHullsApart > 0f
        ? [-design.TwinHullsApart / 2f, design.TwinHullsApart / 2f]
        : [0f];

    private void Shell(MeshBuilder mesh)
    {
        foreach (float x in HullsAcross)
        {
            // Each section is copied with its own X, so a catamaran's two lofts share one set of
            // stations and the design itself is left unchanged. The floor colour goes only on what
            // lies above the deck and between the cockpit's ends.
            mesh.Loft(design.Paint.Glossy, 24, [.. design.Hull.Select(section => section with { X = x })])
                .Paint(Region.Below(Waterline), design.Bottom.Glossy)
                .Paint(Region.BetweenY(StripeLow, StripeHigh), design.Livery.Glossy)
                .Paint(Region.Above(Deck) & Region.BetweenZ(design.Cockpit.Aft, design.Cockpit.Fore), floor);
        }

        if (design.TwinHullsApart > 0f)
        {
            Bridge(mesh);
        }

        if (design.Tubes > 0f)
        {
            InflatedTubes(mesh);
        }
        else
        {
            // The rubbing strake along the gunwale.
            Vector3[] gunwale = [.. design.Hull.Select(section => OuterHull(section.PointAt(0.25f)) + StrakeLift)];
            // The path is worked out for one side only, on the outer hull, and mirrored to the
            // other.
            mesh.Mirrored(() => mesh.Tube(Palette.Charcoal, 0.045f, gunwale));
        }

        if (design.Kit.HasFlag(BoatKit.BowRail))
        {
            float bow = design.Hull[^1].Z;
            // Three points from aft to fore, in the order the tube follows. With the bow at 3.05
            // they stand at the cockpit's aft end, at 0.9 and at 2.3; the smaller share of the
            // last draws the rail in towards the stem.
            Vector3[] rail = [Rail(design.Cockpit.Aft, 0.85f), Rail(bow - 2.15f, 0.85f), Rail(bow - 0.75f, 0.35f)];
            mesh.Mirrored(() =>
            {
                mesh.Tube(Palette.Steel, 0.025f, rail);
                // Posts stand at the three points and at the two midpoints between them, five a
                // side. Each drops by RailHeight, the same height Rail added, so those at the
                // points end at the section's Top.
                foreach (Vector3 post in rail.Zip(rail.Skip(1), static (a, b) => (a + b) / 2f).Concat(rail))
                {
                    mesh.Cylinder(Palette.Steel, post, post + Vector3.Down * RailHeight, 0.018f);
                }
            });
        }

        Superstructure(mesh, design.Deckhouse, roof: Palette.White);
        // The flybridge is topped with floor colour because the helm stands on it, at HelmFloor.
        Superstructure(mesh, design.Flybridge, roof: floor);
    }

    /// <summary>A point on the right-hand hull moved out to the outer one of a catamaran's pair.</summary>
    private Vector3 OuterHull(Vector3 point) => point with { X = point.X + design.TwinHullsApart / 2f };

    /// <summary>The deck that spans a catamaran's two hulls.</summary>
    private void Bridge(MeshBuilder mesh)
    {
        Section widest = design.Hull.MaxBy(static section => section.Width);
        // The slab is 0.25 thick and flush with the top of the widest section: a Top of 0.75 gives
        // 0.5 to 0.75. It reaches from the middle of one hull to the middle of the other, so its
        // sides are buried in them, and it stops 1.5 short of the bows, leaving them separate.
        float bottom = widest.Top - 0.25f;
        (float aft, float fore) = (design.Hull[0].Z + 0.2f, design.Hull[^1].Z - 1.5f);
        var middle = new Vector3(0f, (bottom + widest.Top) / 2f, (aft + fore) / 2f);
        var size = new Vector3(design.TwinHullsApart, widest.Top - bottom, fore - aft);
        mesh.Box(design.Paint.Glossy, middle, size, 0.05f);
    }

    /// <summary>One tube round the gunwale from one side of the transom, round the bow, to the other.</summary>
    private void InflatedTubes(MeshBuilder mesh)
    {
        float r = design.Tubes;
        // The tube's centre lies 0.6 of a radius inside the hull's edge, so 0.4 of it bulges
        // outboard. For a width of 1.6 and a radius of 0.26, the centre is at 0.8 - 0.156 = 0.644
        // and the outer face at 0.904.
        Vector3 Along(Section section, float side) =>
            new(side * (section.Width / 2f - r * 0.6f), section.Top + r * 0.5f, section.Z);

        // Stations no wider than three radii are dropped, as the two sides would crowd into each
        // other there: at a radius of 0.26 the limit is 0.78, so a width of 0.9 stays and 0.1
        // goes. At least one station has to pass, since the path's ends and the bow are indexed
        // below.
        Section[] ahead = [.. design.Hull.Where(section => section.Width > r * 3f)];
        // Up one side from the stern, then back down the other. Reverse yields a new sequence
        // here, so the last element of ahead is still the foremost station.
        Vector3[] path =
            [.. ahead.Select(section => Along(section, -1f)), .. ahead.Reverse().Select(section => Along(section, 1f))];
        Coat tube = design.Livery.Glossy;
        mesh.Tube(tube, r, path, TubeSides);
        // Round off the tube's two open ends at the transom.
        mesh.Sphere(tube, path[0], r, 10);
        mesh.Sphere(tube, path[^1], r, 10);
        Section bow = ahead[^1];
        // Fills the turn at the bow, where the path crosses straight from one side to the other;
        // the slightly larger radius keeps it proud of the tube.
        mesh.Sphere(tube, new Vector3(0f, bow.Top + r * 0.5f, bow.Z), r * 1.02f, 10);
    }

    /// <summary>A cabin on deck, its windows a band all round, and its roof a colour of its own.</summary>
    private static void Superstructure(MeshBuilder mesh, Section[] sections, Coat roof)
    {
        // Most boats have no flybridge and many no deckhouse; an empty array has to leave here,
        // before the indexing and Max below, which would throw.
        if (sections.Length == 0)
        {
            return;
        }

        float bottom = sections[0].Bottom;
        float top = sections.Max(static section => section.Top);
        (float aft, float fore) = (sections[0].Z, sections[^1].Z);
        // The windows begin 45% of the way up and end 0.22 below the top: from 0.9 to 2.7, that is
        // 1.71 to 2.48. A cabin has to be more than 0.4 high for any band to remain. The bottom is
        // read from the first section alone, so the sections should share it.
        float sill = float.Lerp(bottom, top, 0.45f);
        mesh.Loft(Palette.White.Glossy, 20, sections)
            .Paint(Region.BetweenY(sill, top - 0.22f) & Region.BetweenZ(aft + 0.25f, fore - 0.05f), Palette.Glass)
            .Paint(Region.Above(top - 0.05f), roof);
    }

    /// <summary>A point of the bow rail, so far out along the half beam at that station.</summary>
    private Vector3 Rail(float z, float share)
    {
        // Takes the nearest station without interpolating, so width and height jump from station
        // to station while z stays exactly as asked. Half the hull spacing moves the point to a
        // catamaran's outer hull.
        Section at = design.HullAt(z);
        return new Vector3(at.Width / 2f * share + design.TwinHullsApart / 2f, at.Top + RailHeight, z);
    }

    private void Fittings(MeshBuilder mesh)
    {
        BoatKit kit = design.Kit;
        if (kit.HasFlag(BoatKit.Helm))
        {
            Helm(mesh);
        }

        if (kit.HasFlag(BoatKit.Bench))
        {
            // Half the bench's height above the deck, so that it rests on it, and far enough
            // forward that its back clears the cockpit's aft end by 0.025.
            Vector3 bench = new(0f, Deck + 0.22f, design.Cockpit.Aft + 0.3f);
            // Leaves 0.3 free on each side, and the tubes as well: a beam of 1.8 with tubes of
            // 0.26 gives 1.8 - 0.6 - 0.52 = 0.68.
            float width = MathF.Min(1.7f, design.Beam - 0.6f - 2f * design.Tubes);
            mesh.Box(vinyl, bench, new Vector3(width, 0.44f, 0.55f), 0.06f);
        }

        if (kit.HasFlag(BoatKit.Saddle))
        {
            Saddle(mesh);
        }
    }

    /// <summary>Two seats on pedestals, and the console before the helm's, with its wheel.</summary>
    private void Helm(MeshBuilder mesh)
    {
        // Seat marks the top of the cushion, so the cushion's box is centred 0.1 below it. Its X
        // has to exceed 0.275, half the cushion's width, or the mirrored pair would overlap at the
        // middle.
        Vector3 seat = design.Seat;
        float under = HelmFloor;
        mesh.Mirrored(() =>
        {
            mesh.Box(vinyl, seat + new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.2f, 0.55f), 0.06f);
            mesh.Box(vinyl, seat + new Vector3(0f, 0.25f, -0.3f), new Vector3(0.55f, 0.55f, 0.12f), 0.05f);
            // Fills the gap from the floor to the cushion's underside: a seat at 1.12 over a floor
            // at 0.6 gives a centre of 0.76 and a height of 0.32, so 0.6 to 0.92. The seat has to
            // be more than 0.2 above the floor for the height to stay positive.
            Vector3 pedestal = seat.WithY((seat.Y + under) / 2f - 0.1f);
            mesh.Box(Palette.Charcoal, pedestal, new Vector3(0.3f, seat.Y - under - 0.2f, 0.3f));
        });

        // Built outside the mirrored block, so the console, wheel and gauge stand on the
        // helmsman's side only. Its centre is half its height above the floor.
        Vector3 console = new(seat.X, under + 0.35f, seat.Z + 0.8f);
        mesh.Box(design.Paint.Glossy, console, new Vector3(0.7f, 0.7f, 0.5f), 0.06f);
        mesh.Box(Palette.Black, console + new Vector3(0f, 0.37f, 0.05f), new Vector3(0.6f, 0.05f, 0.35f));
        // Level with the console's top and 0.05 behind its rear face, towards the helmsman.
        Vector3 hub = console + new Vector3(0f, 0.35f, -0.3f);
        mesh.Torus(Palette.Black, hub, new Vector3(0f, 0.5f, -1f), 0.17f, 0.02f, 14);
        mesh.Cylinder(Palette.Charcoal, hub, hub + new Vector3(0f, -0.08f, 0.16f), 0.03f);
        Vector3 gauge = console + new Vector3(0.15f, 0.4f, 0.05f);
        mesh.Cylinder(Palette.Teal.Glowing, gauge, gauge + Vector3.Up * 0.01f, 0.06f);
        // A plain ledge before the other seat, at the helm's X negated.
        mesh.Box(Palette.Chrome, new Vector3(-seat.X, under + 0.55f, console.Z), new Vector3(0.5f, 0.08f, 0.3f), 0.03f);
    }

    /// <summary>A long seat ridden astride, the cowl before it, and handlebars on a column.</summary>
    private void Saddle(MeshBuilder mesh)
    {
        Vector3 seat = design.Seat;
        float back = design.Hull[0].Z + 0.35f;
        float length = seat.Z + 0.45f - back;
        // The box sinks 0.075 into the deck, so no gap shows beneath it, and ends 0.025 under the
        // seat's height. A seat at 1.07 over a deck at 0.42 gives 0.345 to 1.045.
        mesh.Box(Palette.Black.Glossy, new Vector3(0f, (seat.Y + Deck) / 2f - 0.05f, back + length / 2f),
            new Vector3(0.46f, seat.Y - Deck + 0.05f, length), 0.1f);
        float bow = design.Hull[^1].Z;
        // What is left between 0.4 ahead of the seat and the bow. The saddle reaches 0.45 ahead,
        // so the two overlap by 0.05 and leave no gap.
        float cowlLength = bow - seat.Z - 0.4f;
        var cowl = new Vector3(0f, Deck + 0.12f, seat.Z + 0.4f + cowlLength / 2f);
        mesh.Ellipsoid(design.Livery.Glossy, cowl, new Vector3(design.Beam * 0.38f, 0.28f, cowlLength / 2f), 14);
        // The column rises out of the cowl's back.
        Vector3 column = new(0f, Deck + 0.2f, seat.Z + 0.55f);
        Vector3 bars = new(0f, seat.Y + 0.35f, seat.Z + 0.5f);
        mesh.Cylinder(Palette.Charcoal, column, bars, 0.04f);
        mesh.Cylinder(Palette.Black, bars + Vector3.Left * 0.36f, bars + Vector3.Right * 0.36f, 0.025f);
        // The grips are thicker than the bar and run 0.02 past its end, so they cover it.
        mesh.Mirrored(() => mesh.Cylinder(
            Palette.Rubber, bars + Vector3.Right * 0.26f, bars + Vector3.Right * 0.38f, 0.035f));
    }

    /// <summary>A screen that wraps round the front of the cockpit, leaning back.</summary>
    private void Windscreen(MeshBuilder mesh)
    {
        const int Panes = 6;
        float z = design.Cockpit.Fore - 0.15f;
        // Four fifths of the half beam left inside the tubes, which keeps the screen's ends off
        // the gunwales.
        float half = (design.Beam / 2f - design.Tubes * 1.5f) * 0.8f;
        float height = design.Kind == BoatKind.Racer ? 0.22f : 0.35f;
        for (int pane = 0; pane < Panes; pane++)
        {
            (Vector3 a, Vector3 b) = (Foot(pane), Foot(pane + 1));
            Vector3 lean = new(0f, height, -0.25f);
            // Each pane is laid twice with its corners in opposite order, so one face looks
            // forward and the other aft, and the glass shows from both sides.
            mesh.Sheet(glass, a, b, b + lean, a + lean);
            mesh.Sheet(glass, a + lean, b + lean, b, a);
        }

        Vector3 Foot(int pane)
        {
            // The cast keeps the division from being done in whole numbers, which would give 0 for
            // all but the last foot. Across runs from -1 to 1, and the parabola puts the middle
            // 0.35 ahead of the two ends.
            float across = float.Lerp(-1f, 1f, pane / (float)Panes);
            return new Vector3(across * half, Deck + 0.55f, z + 0.35f * (1f - across * across));
        }
    }

    /// <summary>The outboards on the transom, or the jet's nozzle, or the inboard's rudder and propeller.</summary>
    private void Drive(MeshBuilder mesh)
    {
        // Negative: the way down from the pivot to 0.3 below the transom's bottom. The first part
        // undoes the lift given to Motor; a deck of 0.6 gives -1.05.
        float toWater = -(design.Deck + OutboardLift) - 0.3f;
        if (design.Outboards > 0)
        {
            float apart = design.TwinHullsApart > 0f ? design.TwinHullsApart : OutboardsApart;
            for (int i = 0; i < design.Outboards; i++)
            {
                // A lone engine sits in the middle and skips the interpolation, which would divide
                // zero by zero. Two engines on hulls 1.8 apart land at -0.9 and 0.9, each behind
                // the middle of its own hull.
                float x = design.Outboards == 1 ? 0f : float.Lerp(-apart / 2f, apart / 2f, i / (design.Outboards - 1f));
                using (mesh.At(Vector3.Right * x))
                {
                    Outboard(mesh, toWater);
                }
            }
        }
        else if (design.Kind == BoatKind.JetSki)
        {
            // Works out at 0.15 above the transom's bottom, whatever the deck's height.
            var nozzle = new Vector3(0f, toWater + 0.45f, -0.05f);
            mesh.Cylinder(Palette.Charcoal, nozzle, nozzle + Vector3.Back * 0.2f, 0.09f, 0.07f);
        }
        else
        {
            Rudder(mesh, toWater);
        }
    }

    private void Outboard(MeshBuilder mesh, float toWater)
    {
        Coat cowl = design.Livery.Glossy;
        mesh.Box(Palette.Charcoal, new Vector3(0f, -0.05f, 0.05f), new Vector3(0.2f, 0.3f, 0.12f), 0.03f);
        mesh.Ellipsoid(cowl, new Vector3(0f, 0.22f, -0.25f), new Vector3(0.17f, 0.22f, 0.26f), 12);
        mesh.Box(Palette.Black, new Vector3(0f, 0.04f, -0.25f), new Vector3(0.3f, 0.1f, 0.45f), 0.04f);
        // The leg runs from the pivot down to toWater, which is negative and so is negated for the
        // height; the gearcase and propeller below are centred on its lower end.
        mesh.Box(Palette.Charcoal, new Vector3(0f, toWater / 2f, -0.3f), new Vector3(0.12f, -toWater, 0.28f), 0.04f);
        mesh.Box(Palette.Charcoal, new Vector3(0f, toWater * 0.55f, -0.32f), new Vector3(0.5f, 0.03f, 0.35f));
        mesh.Cylinder(Palette.Charcoal, new Vector3(0f, toWater, -0.15f), new Vector3(0f, toWater, -0.55f), 0.08f);
        Propeller(mesh, new Vector3(0f, toWater, -0.58f), 0.42f);
    }

    /// <summary>A blade under the stern, and the propeller before it, on a big boat.</summary>
    private void Rudder(MeshBuilder mesh, float toWater)
    {
        // Scales the blade and propeller with the boat up to a length of 10, then holds: 8.7 long
        // gives 0.87, and 14 still gives 1.
        float size = MathF.Min(1f, design.Length / 10f);
        // Positive z puts the blade forward of the pivot, under the hull. At full size it spans
        // 0.05 to 0.75 below the transom's bottom, with the propeller 0.55 further forward.
        var blade = new Vector3(0f, toWater - 0.1f * size, 0.45f * size);
        mesh.Box(Palette.Steel, blade, new Vector3(0.06f, 0.7f * size, 0.5f * size), 0.02f);
        Propeller(mesh, blade + new Vector3(0f, 0f, 0.55f * size), 0.6f * size);
    }

    private static void Propeller(MeshBuilder mesh, Vector3 hub, float span)
    {
        // Two crossed bars make four blades; span is measured from tip to tip.
        mesh.Box(Palette.Steel, hub, new Vector3(0.05f, span, 0.04f));
        mesh.Box(Palette.Steel, hub, new Vector3(span, 0.05f, 0.04f));
    }
}
