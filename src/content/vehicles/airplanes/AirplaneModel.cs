/*
 * Builds the whole visible airplane in its constructor and exposes the transforms that are turned,
 * shown or hidden in flight. Root and the design are set first, because the helpers and mesh
 * callbacks read both. Fixed parts hang straight from Root, while control surfaces and the nose
 * wheel sit inside an extra parent that holds the hinge or the folding pivot. Designs describe the
 * right side, so left parts come from mirrored ribs, hubs or meshes. Propellers and blurs are made
 * from one list of hubs, so equal indices mean the same engine.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>The visible airplane, with the parts that the flight model moves.</summary>
public sealed class AirplaneModel
{
    /// <summary>The flight model hides and spins so many of each.</summary>
    private const int MostPropellers = 4;

    /// <summary>
    /// With four hubs, the first two get a blur and the other two have blades only.
    /// </summary>
    private const int MostBlurs = 2;

    private readonly AirplaneDesign design;

    public AirplaneModel(SceneObject parent, AirplaneDesign design)
    {
        this.design = design;
        Root = parent.AddChild("Model");
        Root.AddModel("Airframe", design, mesh => Airframe.Body(mesh, design));
        AddSeeThrough("Glazing", mesh => Airframe.Glazing(mesh, design), Vector3.Zero);
        // Ailerons take the outer wing, from break to tip; the elevators below take the whole
        // tailplane from root to tip.
        RightAileron = AddSurface("Right aileron", design.WingBreak, design.WingTip);
        LeftAileron = AddSurface("Left aileron", Opposite(design.WingBreak), Opposite(design.WingTip));
        RightElevator = AddSurface("Right elevator", design.TailRoot, design.TailTip);
        LeftElevator = AddSurface("Left elevator", Opposite(design.TailRoot), Opposite(design.TailTip));
        // A fin root at exactly X 0 means one fin on the middle line; any other value gives a
        // mirrored pair of rudders.
        Rudders = design.FinRoot.LeadingEdge.X == 0f
            ? [AddSurface("Rudder", design.FinRoot, design.FinTip, hingeAxis: Vector3.Up)]
            :
            [
                AddSurface("Right rudder", design.FinRoot, design.FinTip, hingeAxis: Vector3.Up),
                AddSurface("Left rudder", Opposite(design.FinRoot), Opposite(design.FinTip), hingeAxis: Vector3.Up),
            ];
        // A pair's mirrored hub directly follows its own, so a paired mount at X 2.6 yields 2.6
        // and then -2.6.
        Vector3[] hubs = [.. design.Engines.SelectMany(static engine => engine.IsPaired
            ? new[] { engine.Hub, engine.Hub.WithX(-engine.Hub.X) }
            : [engine.Hub])];
        bool isJet = design.Engine == EngineKind.Jet;
        Propellers = [.. hubs.Take(MostPropellers).Select(hub => isJet ? AddFan(hub) : AddPropeller(hub))];
        PropellerBlurs = isJet ? [] : [.. hubs.Take(MostBlurs).Select(AddBlur)];
        // For a seaplane NoseWheel stays null and GearLegs stays empty, so users of either must
        // allow for that.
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
    /// <summary>One on a lone fin, or the right one and then the left.</summary>
    public Transform[] Rudders { get; }

    /// <summary>The propellers, or the fans seen in jets' intakes, which spin while the engines run.</summary>
    public Transform[] Propellers { get; }

    /// <summary>Shown in place of the first propellers when they turn fast; a jet has none.</summary>
    public Transform[] PropellerBlurs { get; }

    /// <summary>Turns to steer, inside the nose leg.</summary>
    public Transform? NoseWheel { get; private set; }

    /// <summary>The legs of retractable gear, posed down, which fold back and up into the fuselage.</summary>
    public Transform[] GearLegs { get; private set; } = [];

    /// <summary>The model with nothing to fly it, for a picture.</summary>
    public static SceneObject Alone(AirplaneDesign design) =>
        new AirplaneModel(new SceneObject(design.Name), design).Root.Parent!;

    private static Rib Opposite(Rib rib) => rib with { LeadingEdge = rib.LeadingEdge.WithX(-rib.LeadingEdge.X) };

    /// <summary>
    /// Blur's sheets carry their fading in their colours' alpha, so they need this transparent
    /// material as much as the glazing does.
    /// </summary>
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
        // The hinge line runs through the same share of the chord on both ribs, so it slants with
        // a swept or tapered surface.
        Vector3 pivot = inner.PointAt(Airframe.HingeShare);
        Vector3 along = (outer.PointAt(Airframe.HingeShare) - pivot).Normalized;
        // A left surface's line runs from root to tip towards negative X. Flipping it to agree
        // with the axis makes one angle swing left and right surfaces the same way, and keeps the
        // sum in the next line from nearing zero, where the quaternion would vanish.
        along *= Scalar.Sign(Vector3.Dot(along, axis));
        // This is the shortest rotation that takes the axis onto the hinge line. When they already
        // agree, the cross product is zero and the result is the identity.
        Quaternion slant = Quaternion.Normalize(new(Vector3.Cross(axis, along), 1f + Vector3.Dot(axis, along)));
        return Root.AddChild($"{name} hinge", pivot, slant).AddModel(name, design, Surface).Transform;

        // The ribs are in the airplane's coordinates, so the mesh is shifted by the pivot and
        // turned back by the slant; the mount's pose then returns it to its place on the wing.
        void Surface(MeshBuilder mesh)
        {
            using MeshBuilder.Scope unslanted = mesh.At(Vector3.Zero, Quaternion.Inverse(slant));
            using MeshBuilder.Scope fromPivot = mesh.At(-pivot);
            mesh.WingStrip(design.Trim.Glossy, Airframe.HingeShare, 1f, inner, outer);
        }
    }

    /// <summary>
    /// Dropping the sign of X lets a left hub find its right-hand mount: -2.6 matches 2.6 exactly.
    /// A hub that comes from no mount makes First throw.
    /// </summary>
    private float RadiusAt(Vector3 hub) =>
        design.Engines.First(engine => engine.Hub.WithX(MathF.Abs(hub.X)) == engine.Hub).Radius;

    private Transform AddPropeller(Vector3 hub)
    {
        float radius = RadiusAt(hub);
        bool isPusher = design.Engines.Any(engine => engine.IsPusher);
        // The spinner grows with the blade count: 0.17 for two blades, 0.27 for four, 0.37 for
        // six.
        float spinnerSize = 0.17f + 0.05f * (design.Blades - 2);
        // Shifts the spinner towards the engine, which lies behind a pulling propeller and ahead
        // of a pushing one.
        Vector3 spinnerAt = Vector3.Back * (isPusher ? -0.05f : 0.05f);
        Vector3 spinner = new(spinnerSize, spinnerSize, isPusher ? 0.3f : 0.36f);
        Root.AddModel("Spinner", design, mesh => mesh.Ellipsoid(design.Trim.Glossy, spinnerAt, spinner, 12), hub);
        return Root.AddModel($"Propeller {radius}", design, mesh => Blades(mesh, radius), hub).Transform;
    }

    /// <summary>The fan's blades, deep in the intake, with a spinner at their middle.</summary>
    private Transform AddFan(Vector3 hub)
    {
        float radius = RadiusAt(hub);
        // The pod's black backing disc stands 0.6 of the radius behind the hub, so the fan at 0.5
        // shows in front of it; a deeper fan would disappear.
        Vector3 depth = Vector3.Back * radius * Nacelles.FanDepth;
        return Root.AddModel($"Fan {radius}", design, Fan, hub + depth).Transform;

        void Fan(MeshBuilder mesh)
        {
            mesh.Ellipsoid(Palette.Silver.Metallic, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.45f) * radius, sides: 12);
            mesh.Around(Vector3.Forward, 12, () =>
            {
                using MeshBuilder.Scope twisted = mesh.Turned(0f, 35f, 0f);
                // Centred at 0.6 of the radius and 0.6 long, a blade reaches from the spinner's
                // edge at 0.3 to 0.9, just within the pod's wall.
                mesh.Box(Palette.Slate.Metallic, Vector3.Up * 0.6f * radius, new Vector3(0.12f, 0.6f, 0.02f) * radius);
            });
        }
    }

    private Transform AddBlur(Vector3 hub)
    {
        float radius = RadiusAt(hub);
        Transform blur = AddSeeThrough($"Propeller blur {radius}", mesh => Blur(mesh, radius), hub).Transform;
        // Starts hidden, so a propeller at rest shows its blades.
        blur.Owner.SetActive(false);
        return blur;
    }

    private void Blades(MeshBuilder mesh, float radius) => mesh.Around(Vector3.Forward, design.Blades, () =>
    {
        float chord = design.Blades > 2 ? 0.07f : 0.085f;
        using MeshBuilder.Scope twisted = mesh.Turned(0f, 20f, 0f);
        // The half-length is half the radius, so the blade runs from the hub to the full radius,
        // and the outer 15 percent is painted yellow.
        mesh.Ellipsoid(Palette.Charcoal, Vector3.Up * radius / 2f, new Vector3(chord, radius / 2f, 0.02f), sides: 8)
            .Paint(Region.Above(radius * 0.85f), Palette.Yellow);
    });

    private void Blur(MeshBuilder mesh, float radius)
    {
        const int Sectors = 24;
        for (int sector = 0; sector < Sectors; sector++)
        {
            // Each blade trails a shade that thins out behind it.
            int shades = Sectors / design.Blades;
            // Four blades give six shades, from 0.06 up to 0.2 opacity, repeated round the disc.
            // The float factor comes first, so the division keeps its fraction. More than 24
            // blades would leave zero shades and make the remainder throw.
            float opacity = 0.06f + 0.168f * (sector % shades) / shades;
            mesh.Sheet(Palette.Charcoal.WithAlpha(opacity), Vector3.Zero, Rim(sector), Rim(sector + 1));
        }

        Vector3 Rim(int sector) =>
            Rotations.About(Vector3.Forward, 360f * sector / Sectors) * Vector3.Up * radius;
    }

    private void AddGear()
    {
        // The leg's origin is its folding pivot, NoseLeg above the wheel's ground point; the child
        // is lowered by the same amount. Folding turns the outer transform and steering the inner
        // one, so neither disturbs the other.
        Transform noseLeg = Root.AddChild("Nose leg", design.NoseWheel + Vector3.Up * design.NoseLeg).Transform;
        NoseWheel = noseLeg.Owner.AddModel("Nose gear", design, NoseGear, Vector3.Down * design.NoseLeg).Transform;
        Vector3 foot = Airframe.MainLegFoot(design);
        Transform right = Root.AddModel("Right gear", design, mesh => Airframe.MainLeg(mesh, design), foot).Transform;
        Transform left = Root.AddModel("Left gear", design, LeftLeg, foot.WithX(-foot.X)).Transform;
        GearLegs = [noseLeg, right, left];

        // Mirrors the right leg's mesh about its own foot, since moving the foot across does not
        // reverse its shape.
        void LeftLeg(MeshBuilder mesh)
        {
            using MeshBuilder.Scope mirrored = mesh.At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f));
            Airframe.MainLeg(mesh, design);
        }
    }

    /// <summary>A bare wheel in a fork, which folds into the fuselage where a fairing would not fit.</summary>
    private void NoseGear(MeshBuilder mesh)
    {
        float radius = design.WheelSize * 0.9f;
        float halfWidth = radius * 0.3f;
        // One radius up, so the tyre's lowest point rests on the model's origin.
        Vector3 hub = Vector3.Up * radius;
        Vector3 crown = Vector3.Up * (2f * radius + 0.06f);
        Vector3 side = Vector3.Right * halfWidth;
        mesh.Cylinder(Palette.Rubber, hub - side, hub + side, radius, sides: 14);
        mesh.Cylinder(design.Trim.Glossy, hub - side * 1.3f, hub + side * 1.3f, radius: radius * 0.3f);
        Vector3 prong = Vector3.Right * (halfWidth + 0.03f);
        mesh.Mirrored(() => mesh.Beam(Palette.Chrome, hub + prong, crown + prong, width: 0.04f, height: 0.03f));
        mesh.Beam(Palette.Chrome, crown + Vector3.Left * 0.12f, crown + Vector3.Right * 0.12f, 0.05f, 0.04f);
        // Ends at NoseLeg, which is the folding pivot seen from the wheel. With WheelSize 0.33 and
        // NoseLeg 0.8 it runs from 0.654 to 0.8; a NoseLeg below the crown would turn it downwards
        // into the wheel.
        mesh.Cylinder(Palette.Chrome, crown, Vector3.Up * design.NoseLeg, radius: 0.045f + 0.02f * design.NoseLeg);
    }
}
