namespace Skyvantor.Content.Vehicles;

/// <summary>All that is seen of a helicopter, with the parts that move or break off.</summary>
public sealed class HelicopterModel
{
    private const float TailRotorRadius = 0.85f;

    private static readonly Coat glass = Colour.Hex(0x5A8CB0, 0.4f).Glossy;

    /// <summary>Seen from the seat, the glass only tints the view.</summary>
    private static readonly Coat glassInside = Colour.Hex(0x5A8CB0, 0.12f).Glossy;

    private readonly HelicopterDesign design;

    public HelicopterModel(SceneObject parent, HelicopterDesign design)
    {
        this.design = design;
        Hull = parent.AddChild("Hull");
        Hull.AddModel("Body", design, Body);
        Hull.AddModel("Cockpit", design, Cockpit);
        Hull.AddModel("Glazing", design, Glazing).Get<MeshView>().Material = Material.Transparent;
        Skids = parent.AddModel("Skids", design, Undercarriage);
        Boom = parent.AddModel("Boom", design, TailBoom);
        Rotor = parent.AddChild("Rotor", design.Hub);
        Blades = Rotor.AddModel("Blades", design, MainBlades);
        Blur = Rotor.AddModel("Blur", design, Disc);
        Blur.Get<MeshView>().Material = Material.Transparent;
        Blur.SetActive(false);
        TailRotor = Boom.AddModel("Tail rotor", design, TailBlades, design.Tail + new Vector3(0.25f, 0f, 0.2f));
    }

    public SceneObject Hull { get; }

    public SceneObject Skids { get; }

    public SceneObject Boom { get; }

    public SceneObject Rotor { get; }

    public SceneObject Blades { get; }

    /// <summary>What the blades become at speed.</summary>
    public SceneObject Blur { get; }

    public SceneObject TailRotor { get; }

    private MeshBuilder Shell(MeshBuilder mesh, Coat coat) => mesh.Loft(coat, 20, design.Cabin);

    private void Body(MeshBuilder mesh)
    {
        Shell(mesh, design.Paint.Glossy)
            .Paint(Region.Below(1.02f), design.Trim.Glossy)
            .Paint(Region.BetweenY(1.02f, 1.1f), Palette.Charcoal);
        foreach (Vector2[] window in design.Windows)
        {
            mesh.Cut(Region.FromSide(window));
        }

        mesh.Lined(Palette.Slate);
        float roof = design.Cabin.Max(static section => section.Top);
        mesh.Loft(
            design.Trim.Glossy,
            new Section(-2f, 0.45f, roof - 0.3f, roof + 0.2f),
            new Section(-1.2f, 0.9f, roof - 0.2f, roof + 0.45f, 3f),
            new Section(0.3f, 0.9f, roof - 0.1f, roof + 0.45f, 3f),
            new Section(1f, 0.4f, roof - 0.08f, roof + 0.02f));
        mesh.Cylinder(Palette.Charcoal, new Vector3(0f, roof, -1.9f), new Vector3(0f, roof + 0.12f, -2.5f), 0.16f);
        mesh.Cylinder(Palette.Steel, design.Hub.WithY(roof), design.Hub, 0.09f);
    }

    private void Glazing(MeshBuilder mesh)
    {
        foreach (Vector2[] window in design.Windows)
        {
            mesh.Group(() => Shell(mesh, glass).Keep(Region.FromSide(window)).Lined(glassInside));
        }
    }

    private void Cockpit(MeshBuilder mesh) => new HelicopterCockpit(design).Build(mesh);

    private void Undercarriage(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        float x = design.SkidHalfTrack;
        mesh.Tube(Palette.Charcoal, 0.05f, [new(x, 0.05f, -1.3f), new(x, 0.05f, 1.7f), new(x, 0.12f, 2f), new(x, 0.3f, 2.2f)]);
        foreach (float z in (float[])[-0.7f, 1.2f])
        {
            mesh.Tube(Palette.Steel, 0.045f, [new(x, 0.05f, z), new(x - 0.1f, 0.45f, z), new(x - 0.5f, 0.72f, z)]);
        }
    });

    private void TailBoom(MeshBuilder mesh)
    {
        (Vector3 end, Section root) = (design.Tail, design.Cabin[0]);
        mesh.Loft(design.Paint.Glossy, Section.Round(end.Z, 0.11f, end.Y), root with { Z = root.Z + 0.05f });
        mesh.ExtrudeX(
            design.Trim.Glossy,
            -0.04f,
            0.04f,
            new(end.Z + 0.6f, end.Y),
            new(end.Z - 0.15f, end.Y + 1.3f),
            new(end.Z - 0.55f, end.Y + 1.3f),
            new(end.Z - 0.15f, end.Y),
            new(end.Z - 0.35f, end.Y - 0.8f),
            new(end.Z - 0.05f, end.Y - 0.8f));
        Vector3 fin = end + new Vector3(0f, -0.04f, 1.8f);
        mesh.Mirrored(() => mesh.Wing(design.Trim.Glossy, new Rib(fin, 0.55f), new Rib(fin + new Vector3(1.15f, 0f, -0.1f), 0.4f)));
    }

    private void MainBlades(MeshBuilder mesh)
    {
        float radius = design.RotorRadius;
        mesh.Around(Vector3.Up, design.Blades, () => mesh
            .Box(Palette.Charcoal, Vector3.Right * radius / 2f, new Vector3(radius, 0.04f, 0.28f))
            .Paint(Region.RightOf(radius - 0.4f), Palette.Yellow));
        mesh.Ellipsoid(Palette.Steel, Vector3.Zero, new Vector3(0.3f, 0.13f, 0.3f));
    }

    private void Disc(MeshBuilder mesh)
    {
        const int SectorsPerBlade = 12;
        int sectors = SectorsPerBlade * design.Blades;
        for (int sector = 0; sector < sectors; sector++)
        {
            float opacity = 0.05f + 0.02f * (sector % SectorsPerBlade);
            mesh.Sheet(Palette.Charcoal.WithAlpha(opacity), Vector3.Zero, Rim(sector), Rim(sector + 1));
        }

        Vector3 Rim(int sector) => Vectors.FromHeading(360f * sector / sectors) * design.RotorRadius;
    }

    private void TailBlades(MeshBuilder mesh) => mesh
        .Box(Palette.Charcoal, Vector3.Zero, new Vector3(0.03f, 2f * TailRotorRadius, 0.15f))
        .Cylinder(Palette.Steel, Vector3.Left * 0.25f, Vector3.Right * 0.06f, 0.06f);
}
