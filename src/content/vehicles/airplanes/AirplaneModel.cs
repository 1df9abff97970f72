namespace Skyvantor.Content.Vehicles;

/// <summary>The visible airplane, with the parts that the flight model moves.</summary>
public sealed class AirplaneModel
{
    /// <summary>From the nose wheel's contact up to the hinge on which its leg folds.</summary>
    private const float NoseLegLength = 0.95f;

    private readonly AirplaneDesign design;

    public AirplaneModel(SceneObject parent, AirplaneDesign design)
    {
        this.design = design;
        Root = parent.AddChild("Model");
        Root.AddModel("Airframe", design, mesh => Airframe.Body(mesh, design));
        AddSeeThrough("Glazing", mesh => Airframe.Glazing(mesh, design), Vector3.Zero);
        Root.AddModel("Spinner", design, Spinner, design.PropellerHub);
        RightAileron = AddSurface("Right aileron", design.WingBreak, design.WingTip);
        LeftAileron = AddSurface("Left aileron", Opposite(design.WingBreak), Opposite(design.WingTip));
        RightElevator = AddSurface("Right elevator", design.TailRoot, design.TailTip);
        LeftElevator = AddSurface("Left elevator", Opposite(design.TailRoot), Opposite(design.TailTip));
        Rudder = AddSurface("Rudder", design.FinRoot, design.FinTip, hingeAxis: Vector3.Up);
        Propeller = Root.AddModel("Propeller", design, Blades, design.PropellerHub).Transform;
        PropellerBlur = AddSeeThrough("Propeller blur", Blur, design.PropellerHub).Transform;
        PropellerBlur.Owner.SetActive(false);
        if (!design.IsSeaplane)
        {
            AddGear();
        }
    }

    public SceneObject Root { get; }
    public Transform LeftAileron { get; }
    public Transform RightAileron { get; }
    public Transform LeftElevator { get; }
    public Transform RightElevator { get; }
    public Transform Rudder { get; }
    public Transform Propeller { get; }
    public Transform PropellerBlur { get; }
    /// <summary>Turns to steer, inside the nose leg.</summary>
    public Transform? NoseWheel { get; private set; }

    /// <summary>The legs of retractable gear, posed down, which fold back and up into the fuselage.</summary>
    public Transform[] GearLegs { get; private set; } = [];

    /// <summary>The model with nothing to fly it, for a picture.</summary>
    public static SceneObject Alone(AirplaneDesign design) =>
        new AirplaneModel(new SceneObject(design.Name), design).Root.Parent!;

    private static Rib Opposite(Rib rib) => rib with { LeadingEdge = rib.LeadingEdge.WithX(-rib.LeadingEdge.X) };

    private SceneObject AddSeeThrough(string name, Action<MeshBuilder> build, Vector3 position)
    {
        SceneObject part = Root.AddModel(name, design, build, position);
        part.Get<MeshView>().Material = Material.Transparent;
        return part;
    }

    /// <summary>The surface hangs in a mount that is turned along its hinge, so it swings about its own axis.</summary>
    private Transform AddSurface(string name, Rib inner, Rib outer, Vector3? hingeAxis = null)
    {
        Vector3 axis = hingeAxis ?? Vector3.Right;
        Vector3 pivot = inner.PointAt(Airframe.HingeShare);
        Vector3 along = (outer.PointAt(Airframe.HingeShare) - pivot).Normalized;
        along *= Scalar.Sign(Vector3.Dot(along, axis));
        Quaternion slant = Quaternion.Normalize(new(Vector3.Cross(axis, along), 1f + Vector3.Dot(axis, along)));
        return Root.AddChild($"{name} hinge", pivot, slant).AddModel(name, design, Surface).Transform;

        void Surface(MeshBuilder mesh)
        {
            using MeshBuilder.Scope unslanted = mesh.At(Vector3.Zero, Quaternion.Inverse(slant));
            using MeshBuilder.Scope fromPivot = mesh.At(-pivot);
            mesh.WingStrip(design.Trim.Glossy, Airframe.HingeShare, 1f, inner, outer);
        }
    }

    private void Spinner(MeshBuilder mesh) =>
        mesh.Ellipsoid(design.Trim.Glossy, Vector3.Back * 0.05f, new Vector3(0.17f, 0.17f, 0.36f), sides: 12);

    private void Blades(MeshBuilder mesh) => mesh.Around(Vector3.Forward, 2, () =>
    {
        float radius = design.PropellerRadius;
        using MeshBuilder.Scope twisted = mesh.Turned(0f, 20f, 0f);
        mesh.Ellipsoid(Palette.Charcoal, Vector3.Up * radius / 2f, new Vector3(0.085f, radius / 2f, 0.02f), sides: 8)
            .Paint(Region.Above(radius * 0.85f), Palette.Yellow);
    });

    private void Blur(MeshBuilder mesh)
    {
        const int Sectors = 24;
        for (int sector = 0; sector < Sectors; sector++)
        {
            // Each of the two blades trails a shade that thins out behind it.
            float opacity = 0.06f + 0.014f * (sector % (Sectors / 2));
            mesh.Sheet(Palette.Charcoal.WithAlpha(opacity), Vector3.Zero, Rim(sector), Rim(sector + 1));
        }

        Vector3 Rim(int sector) =>
            Rotations.About(Vector3.Forward, 360f * sector / Sectors) * Vector3.Up * design.PropellerRadius;
    }

    private void AddGear()
    {
        Transform noseLeg = Root.AddChild("Nose leg", design.NoseWheel + Vector3.Up * NoseLegLength).Transform;
        NoseWheel = noseLeg.Owner.AddModel("Nose gear", design, NoseGear, Vector3.Down * NoseLegLength).Transform;
        Vector3 foot = Airframe.MainLegFoot(design);
        Transform right = Root.AddModel("Right gear", design, mesh => Airframe.MainLeg(mesh, design), foot).Transform;
        Transform left = Root.AddModel("Left gear", design, LeftLeg, foot.WithX(-foot.X)).Transform;
        GearLegs = [noseLeg, right, left];

        void LeftLeg(MeshBuilder mesh)
        {
            using MeshBuilder.Scope mirrored = mesh.At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f));
            Airframe.MainLeg(mesh, design);
        }
    }

    /// <summary>A bare wheel in a fork, which folds into the fuselage where a fairing would not fit.</summary>
    private void NoseGear(MeshBuilder mesh)
    {
        const float Radius = 0.24f;
        const float HalfWidth = 0.07f;
        Vector3 hub = Vector3.Up * Radius;
        Vector3 crown = Vector3.Up * (2f * Radius + 0.06f);
        Vector3 side = Vector3.Right * HalfWidth;
        mesh.Cylinder(Palette.Rubber, hub - side, hub + side, Radius, sides: 14);
        mesh.Cylinder(design.Trim.Glossy, hub + Vector3.Left * 0.09f, hub + Vector3.Right * 0.09f, radius: 0.07f);
        Vector3 prong = Vector3.Right * 0.1f;
        mesh.Mirrored(() => mesh.Beam(Palette.Chrome, hub + prong, crown + prong, width: 0.04f, height: 0.03f));
        mesh.Beam(Palette.Chrome, crown + Vector3.Left * 0.12f, crown + Vector3.Right * 0.12f, 0.05f, 0.04f);
        mesh.Cylinder(Palette.Chrome, crown, Vector3.Up * NoseLegLength, radius: 0.045f);
    }
}
