namespace Skyvantor.Content.Vehicles;

/// <summary>All that is seen of a boat: the hull that rocks, and the outboard that turns with the rudder.</summary>
public sealed class BoatModel
{
    private const float Waterline = 0.05f;
    private const float StripeLow = 0.3f;
    private const float StripeHigh = 0.4f;
    private const float OutboardLift = 0.15f;

    private static readonly Coat glass = Colour.Hex(0x6A9CC0, 0.35f).Glossy;
    private static readonly Coat vinyl = Palette.Cream.Glossy;
    private static readonly Coat floor = Colour.Hex(0xCFCAC0);

    private readonly BoatDesign design;

    public BoatModel(SceneObject parent, BoatDesign design)
    {
        this.design = design;
        Hull = parent.AddChild(BoatPhysics.HullName);
        Hull.AddModel("Shell", design, Shell);
        Hull.AddModel("Fittings", design, Fittings);
        Hull.AddModel("Windscreen", design, Windscreen).Get<MeshView>().Material = Material.Transparent;
        Motor = Hull.AddChild(BoatPhysics.MotorName, design.Transom + Vector3.Up * (design.Deck + OutboardLift));
        Motor.AddModel("Outboard", design, Outboard);
    }

    public SceneObject Hull { get; }

    /// <summary>Its pivot is the clamp on the transom, about which it turns.</summary>
    public SceneObject Motor { get; }

    public static SceneObject Alone(BoatDesign design) =>
        new BoatModel(new SceneObject(design.Name), design).Hull.Parent!;

    private float Deck => design.Deck;

    private void Shell(MeshBuilder mesh)
    {
        mesh.Loft(design.Paint.Glossy, 24, design.Hull)
            .Paint(Region.Below(Waterline), Palette.Navy.Glossy)
            .Paint(Region.BetweenY(StripeLow, StripeHigh), design.Livery.Glossy)
            .Paint(Region.Above(Deck) & Region.BetweenZ(design.Cockpit.Aft, design.Cockpit.Fore), floor);

        // The rubbing strake along the gunwale, and the cockpit's coaming.
        Vector3[] gunwale = [.. design.Hull.Select(section => section.PointAt(0.25f) + Vector3.Up * 0.02f)];
        mesh.Mirrored(() => mesh.Tube(Palette.Charcoal, 0.045f, gunwale));
        (float aft, float fore) = design.Cockpit;
        Vector3[] rail = [Rail(aft, 0.85f), Rail(fore, 0.85f), Rail(fore + 1.4f, 0.35f)];
        mesh.Mirrored(() => mesh.Tube(Palette.Steel, 0.025f, rail));
    }

    /// <summary>A point of the bow rail, so far out along the half beam at that station.</summary>
    private Vector3 Rail(float z, float share)
    {
        Section at = design.Hull.MinBy(section => MathF.Abs(section.Z - z));
        return new Vector3(at.Width / 2f * share, at.Top + 0.25f, z);
    }

    private void Fittings(MeshBuilder mesh)
    {
        Vector3 seat = design.Seat;
        mesh.Mirrored(() =>
        {
            mesh.Box(vinyl, seat + new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.2f, 0.55f), 0.06f);
            mesh.Box(vinyl, seat + new Vector3(0f, 0.25f, -0.3f), new Vector3(0.55f, 0.55f, 0.12f), 0.05f);
            Vector3 pedestal = seat.WithY((seat.Y + Deck) / 2f - 0.1f);
            mesh.Box(Palette.Charcoal, pedestal, new Vector3(0.3f, seat.Y - Deck - 0.2f, 0.3f));
        });

        // The bench across the stern, and the console in front of the helm.
        Vector3 bench = new(0f, Deck + 0.22f, design.Cockpit.Aft + 0.3f);
        mesh.Box(vinyl, bench, new Vector3(1.7f, 0.44f, 0.55f), 0.06f);
        Vector3 console = new(seat.X, Deck + 0.35f, seat.Z + 0.8f);
        mesh.Box(design.Paint.Glossy, console, new Vector3(0.7f, 0.7f, 0.5f), 0.06f);
        mesh.Box(Palette.Black, console + new Vector3(0f, 0.37f, 0.05f), new Vector3(0.6f, 0.05f, 0.35f));
        Vector3 hub = console + new Vector3(0f, 0.35f, -0.3f);
        mesh.Torus(Palette.Black, hub, new Vector3(0f, 0.5f, -1f), 0.17f, 0.02f, 14);
        mesh.Cylinder(Palette.Charcoal, hub, hub + new Vector3(0f, -0.08f, 0.16f), 0.03f);
        Vector3 gauge = console + new Vector3(0.15f, 0.4f, 0.05f);
        mesh.Cylinder(Palette.Teal.Glowing, gauge, gauge + Vector3.Up * 0.01f, 0.06f);
        mesh.Box(Palette.Chrome, new Vector3(-seat.X, Deck + 0.55f, console.Z), new Vector3(0.5f, 0.08f, 0.3f), 0.03f);
    }

    /// <summary>A screen that wraps round the front of the cockpit, leaning back.</summary>
    private void Windscreen(MeshBuilder mesh)
    {
        const int Panes = 6;
        float z = design.Cockpit.Fore - 0.15f;
        float half = design.Beam / 2f * 0.8f;
        for (int pane = 0; pane < Panes; pane++)
        {
            (Vector3 a, Vector3 b) = (Foot(pane), Foot(pane + 1));
            Vector3 lean = new(0f, 0.35f, -0.25f);
            mesh.Sheet(glass, a, b, b + lean, a + lean);
            mesh.Sheet(glass, a + lean, b + lean, b, a);
        }

        Vector3 Foot(int pane)
        {
            float across = float.Lerp(-1f, 1f, pane / (float)Panes);
            return new Vector3(across * half, Deck + 0.55f, z + 0.35f * (1f - across * across));
        }
    }

    private void Outboard(MeshBuilder mesh)
    {
        Coat cowl = design.Livery.Glossy;
        float toWater = -(design.Deck + OutboardLift) - 0.3f;
        mesh.Box(Palette.Charcoal, new Vector3(0f, -0.05f, 0.05f), new Vector3(0.2f, 0.3f, 0.12f), 0.03f);
        mesh.Ellipsoid(cowl, new Vector3(0f, 0.22f, -0.25f), new Vector3(0.17f, 0.22f, 0.26f), 12);
        mesh.Box(Palette.Black, new Vector3(0f, 0.04f, -0.25f), new Vector3(0.3f, 0.1f, 0.45f), 0.04f);
        mesh.Box(Palette.Charcoal, new Vector3(0f, toWater / 2f, -0.3f), new Vector3(0.12f, -toWater, 0.28f), 0.04f);
        mesh.Box(Palette.Charcoal, new Vector3(0f, toWater * 0.55f, -0.32f), new Vector3(0.5f, 0.03f, 0.35f));
        mesh.Cylinder(Palette.Charcoal, new Vector3(0f, toWater, -0.15f), new Vector3(0f, toWater, -0.55f), 0.08f);
        Vector3 propeller = new(0f, toWater, -0.58f);
        mesh.Box(Palette.Steel, propeller, new Vector3(0.05f, 0.42f, 0.04f));
        mesh.Box(Palette.Steel, propeller, new Vector3(0.42f, 0.05f, 0.04f));
    }
}
