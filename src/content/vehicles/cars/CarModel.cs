namespace Skyvantor.Content.Vehicles;

/// <summary>All that is seen of a car, with the parts that move or break off.</summary>
public sealed class CarModel
{
    private const float TyreWidth = 0.24f;
    private const float DoorThickness = 0.06f;
    private const float DoorBottom = 0.3f;
    private const float DoorWaist = 0.92f;

    private readonly CarDesign design;

    public CarModel(SceneObject parent, CarDesign design)
    {
        this.design = design;
        Hull = parent.AddModel("Hull", design, Shell);
        DoorHinge = parent.AddChild("Door hinge", design.DoorHinge);
        Door = DoorHinge.AddModel("Door", design, LeftDoor);
        Wheels = [.. Corners.Select(corner => parent.AddModel("Tyre", design, Tyre, corner))];
        FrontBumper = parent.AddModel("Front bumper", design, Bumper, new Vector3(0f, 0.38f, design.Hull[^1].Z - 0.02f));
        RearBumper = parent.AddModel("Rear bumper", design, Bumper, new Vector3(0f, 0.4f, design.Hull[0].Z + 0.02f));
        float mirrorX = design.Width / 2f + 0.06f;
        MirrorLeft = parent.AddModel("Mirror", design, Mirror, new Vector3(-mirrorX, 0.98f, 1.05f));
        MirrorRight = parent.AddModel("Mirror", design, Mirror, new Vector3(mirrorX, 0.98f, 1.05f));
    }

    public SceneObject Hull { get; }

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

    private void Shell(MeshBuilder mesh)
    {
        mesh.Group(() => mesh.Loft(design.Paint.Glossy, 24, design.Hull)
            .Paint(Region.Below(0.4f), Palette.Charcoal));
        mesh.Group(() => mesh.Loft(design.Paint.Glossy, 24, design.Cabin)
            .Paint(Region.Above(0.93f) & Region.Below(1.37f) & Region.BetweenZ(-1.6f, 1.15f), Palette.Glass)
            .Paint(Region.Above(0.93f) & Region.BetweenZ(-1.3f, -0.9f) & Region.Below(1.37f), Palette.Glass));
        foreach (Vector2 arch in (Vector2[])[new(design.FrontAxle, 0f), new(design.RearAxle, 0f)])
        {
            mesh.Mirrored(() => mesh.Cylinder(
                Palette.Black,
                new Vector3(design.Width / 2f - 0.32f, design.WheelRadius, arch.X),
                new Vector3(design.Width / 2f + 0.005f, design.WheelRadius, arch.X),
                design.WheelRadius + 0.05f));
        }

        float nose = design.Hull[^1].Z;
        float tail = design.Hull[0].Z;
        mesh.Mirrored(() =>
        {
            mesh.Box(Palette.Lamp, new Vector3(0.55f, 0.66f, nose - 0.2f), new Vector3(0.36f, 0.1f, 0.3f), 0.03f);
            mesh.Box(Palette.Red.Glowing, new Vector3(0.6f, 0.8f, tail + 0.35f), new Vector3(0.3f, 0.12f, 0.74f), 0.03f);
        });
        mesh.Box(Palette.Black, new Vector3(0f, 0.5f, nose - 0.05f), new Vector3(0.7f, 0.14f, 0.1f), 0.03f);
        mesh.Box(Palette.Charcoal, new Vector3(0f, 0.7f, design.Seat.Z + 0.5f), new Vector3(1.4f, 0.25f, 0.35f));
        mesh.Mirrored(() => mesh.Box(
            Palette.Charcoal, design.Seat with { X = MathF.Abs(design.Seat.X) }, new Vector3(0.5f, 0.15f, 0.5f), 0.04f));
    }

    /// <summary>Drawn out from its hinge, reaching back along the left side.</summary>
    private void LeftDoor(MeshBuilder mesh)
    {
        float length = design.DoorLength;
        mesh.Box(
            design.Paint.Glossy,
            new Vector3(-DoorThickness / 2f, (DoorWaist + DoorBottom) / 2f - design.DoorHinge.Y, -length / 2f),
            new Vector3(DoorThickness, DoorWaist - DoorBottom, length),
            0.02f);
        float sill = DoorWaist - design.DoorHinge.Y;
        mesh.Face(
            Palette.Glass,
            new Vector3(-0.02f, sill, -length + 0.02f),
            new Vector3(-0.02f, sill, -0.05f),
            new Vector3(0.06f, sill + 0.4f, -0.5f),
            new Vector3(0.06f, sill + 0.43f, -length + 0.02f));
        mesh.Box(Palette.Chrome, new Vector3(-DoorThickness, sill - 0.12f, -length + 0.2f), new Vector3(0.03f, 0.04f, 0.16f));
    }

    private void Tyre(MeshBuilder mesh)
    {
        Vector3 side = Vector3.Right * TyreWidth / 2f;
        mesh.Cylinder(Palette.Rubber, -side, side, design.WheelRadius);
        mesh.Cylinder(Palette.Chrome, -side * 1.05f, side * 1.05f, design.WheelRadius * 0.62f);
        mesh.Around(Vector3.Right, 5, () => mesh.Box(
            Palette.Charcoal, new Vector3(0f, design.WheelRadius * 0.35f, 0f), new Vector3(TyreWidth * 1.1f, 0.16f, 0.05f)));
    }

    private void Bumper(MeshBuilder mesh) =>
        mesh.Box(Palette.Charcoal, Vector3.Zero, new Vector3(design.Width - 0.1f, 0.16f, 0.14f), 0.05f);

    private static void Mirror(MeshBuilder mesh) =>
        mesh.Box(Palette.Charcoal, Vector3.Zero, new Vector3(0.16f, 0.1f, 0.12f), 0.03f);
}
