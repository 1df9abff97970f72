namespace Skyvantor.Content.Vehicles;

/// <summary>Wires a boat's model to its physics, its sound, its spray and its boarding.</summary>
public sealed class BoatBuilder
{
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    /// <summary>The drag's share of the speed lost each physics step, along the hull.</summary>
    private const float DragAlongPerStep = 0.01f;

    /// <summary>The same, of the turn rate.</summary>
    private const float YawDragPerStep = 0.14f;

    /// <summary>How far the solid reaches under the waterline.</summary>
    private const float SolidDraft = 0.08f;

    private const float DoorBeyondSide = 1.4f;
    private const float LeastChaseDistance = 6.5f;
    private const float DoorHeight = 0.35f;

    private readonly BoatDesign design;
    private readonly SceneObject craft;
    private readonly BoatModel model;

    private BoatBuilder(SceneObject root, BoatDesign design)
    {
        this.design = design;
        craft = root.AddChild(new SceneObject("Boat craft") { Layer = Layers.Vehicle, Tag = Tags.Vehicule });
        model = new BoatModel(craft, design);
    }

    /// <summary>Returns the container, filled.</summary>
    public static SceneObject AddRows(SceneObject catalogue)
    {
        foreach (BoatDesign design in BoatDesign.All)
        {
            catalogue.AddChild(design.Name).Add(new VehicleOneBoat
            {
                Id = design.Id,
                Name = design.Name,
                PrefabGO = new Template(() => new BoatBuilder(new SceneObject(design.Name), design).Assemble()),
                Screenshot = new Sprite(
                    new Vector2(PictureWidth, PictureHeight),
                    () => Portrait.Of(() => BoatModel.Alone(design), PictureWidth, PictureHeight)),
            });
        }

        return catalogue;
    }

    /// <summary>A boat that the computer drives round the course's gates, placed under the parent.</summary>
    public static BoatAI AddRival(SceneObject parent, Spot start, SceneObject course, BoatDesign? design = null)
    {
        SceneObject copy = new BoatBuilder(new SceneObject("Rival"), design ?? BoatDesign.Runabout).Assemble();
        SceneObject craft = copy.Transform.Children[0].Owner;
        craft.Transform.SetPose(start.Position, start.Rotation);
        BoatAI driver = craft.Add(new BoatAI { waypointsContainer = course });
        parent.AddChild(copy);
        return driver;
    }

    private SceneObject Assemble()
    {
        Body body = craft.Add(new Body { Mass = design.Mass });
        // The keel is left out: on the beach the hull digs into the sand a little, and afloat nothing touches.
        Vector3 size = new(design.Beam, design.Deck + SolidDraft, design.Length);
        craft.AddChild("Hull solid", Vector3.Up * (size.Y / 2f - SolidDraft)).Add(new BoxSolid { Size = size });
        BoatPhysics boat = craft.Add(Physics(body));
        var door = new Vector3(-design.Beam / 2f - DoorBeyondSide, DoorHeight, design.Seat.Z);
        Boarding.Boat(boat, new Entrance(design.Seat, door, Reach: design.Length + 1f), design.Posture);
        return craft.Parent!;
    }

    /// <summary>
    /// The drag takes a fixed share of the speed each step, so the top speed and the turn rate follow from the
    /// thrust and the rudder's torque; these are chosen to give the design's figures.
    /// </summary>
    private BoatPhysics Physics(Body body)
    {
        float thrust = design.TopSpeed * design.Mass * DragAlongPerStep / Clock.Step;
        float yawInertia = design.Mass * (design.Beam * design.Beam + design.Length * design.Length) / 12f;
        float rudder = design.TurnRate * MathF.PI / 180f * yawInertia * YawDragPerStep / Clock.Step;
        body.Inertia = new Vector3(yawInertia * 0.3f, yawInertia, yawInertia * 0.15f);
        AddSpray();
        model.Motor.PlacedSpeaker(design.EngineNote, nearMetres: 25f, farMetres: 500f).Loops = true;
        return new BoatPhysics
        {
            Name = design.Name,
            Id = (int)design.Id,
            enginePower = thrust,
            steerPower = rudder,
            maxVelocity = design.TopSpeed * 1.2f,
            currentMaxVelocity = design.TopSpeed * 1.2f,
            waterDragEffectOffset = design.Length / 2f,
            rollOscilationMaxAngle = design.HeelInTurn,
            motorSoundPitchLimit = new Vector2(design.EnginePitch.Idle, design.EnginePitch.Full),
            coefRealVitesse = 3.6f,
            goCharacterInterractiveCar = Boarding.Holder(craft),
            CameraPostions =
            [
                Anchor("Chase point", new Vector3(0f, design.Seat.Y + 0.2f, 0f)),
                Anchor("Helm view", design.Seat + new Vector3(0f, 0.8f, 0.25f), Rotations.Euler(12f, 0f, 0f)),
                Anchor("Bow view", Bow + new Vector3(-0.3f, 0.9f, 0f), Rotations.Euler(12f, 185f, 0f)),
            ],
            CAMERA_DistanceDefault = MathF.Max(design.Length * 1.6f, LeastChaseDistance),
            CAMERA_maxAngleCamFollowPitch = new Vector2(8f, -8f),
            CAMERA_NEARCLIP = 0.3f,
        };
    }

    /// <summary>On the foredeck, short of the stem.</summary>
    private Vector3 Bow
    {
        get
        {
            float z = design.Hull[^1].Z - 0.4f;
            return new Vector3(0f, design.HullAt(z).Top, z);
        }
    }

    private Transform Anchor(string name, Vector3 position, Quaternion? rotation = null) =>
        craft.AddChild(name, position, rotation).Transform;

    private void AddSpray()
    {
        float half = design.Length / 2f;
        SceneObject motorEject = model.Motor.AddChild(
            BoatPhysics.MotorEjectName, new Vector3(0f, -0.9f, -0.7f), Rotations.Euler(-70f, 0f, 0f));
        motorEject.Add(Spray(size: 0.35f, lifetime: 0.7f, cone: 20f));

        SceneObject effects = craft.AddChild(BoatPhysics.EffectsName);
        (string, float)[] sides = [("LeftWaterEject", -1f), ("RightWaterEject", 1f)];
        foreach ((string name, float side) in sides)
        {
            var bow = new Vector3(side * design.Beam * 0.4f, 0.05f, half * 0.45f);
            Quaternion outward = Rotations.Euler(-20f, 0f, -side * 45f);
            effects.AddChild(name, bow, outward).Add(Sheet());
        }

        // It blows its foam straight back, level, so that none rises from the water.
        effects.AddChild("WaterDrag", Vector3.Back * half, Rotations.Euler(-90f, 0f, 0f)).Add(Wake());
        SceneObject wave = effects.AddChild("WaterSplashWave");
        wave.Add(Emitters.Splash(size: 2f)).PlaysByItself = false;
        wave.PlacedSpeaker(Clips.Splash, nearMetres: 30f, farMetres: 400f);
        for (int eject = 1; eject <= 4; eject++)
        {
            SceneObject corner = effects.AddChild($"WaterSplashEject{eject}", Corner(eject));
            corner.Add(Emitters.Splash(size: 1f)).PlaysByItself = false;
        }

        Vector3 Corner(int eject) =>
            new((eject % 2 == 0 ? 1f : -1f) * design.Beam / 2f, 0f, (eject <= 2 ? 1f : -1f) * half * 0.6f);
    }

    /// <summary>
    /// White water thrown up and falling back, as soft spots that thin to their edges: a puff's crisp outline read as
    /// flat white flakes laid on the water. The boat sets its rate and speed.
    /// </summary>
    private static Emitter Spray(float size, float lifetime, float cone) => new()
    {
        Rate = 0f,
        PlaysByItself = false,
        MaxParticles = 300,
        Lifetime = (lifetime * 0.6f, lifetime),
        Size = (0.6f * size, 1.2f * size),
        Extent = new Vector3(0.3f, 0f, 0.3f),
        ConeDegrees = cone,
        Growth = 2.5f,
        Drag = 0.8f,
        Acceleration = Vector3.Down * 9.81f,
        Shape = BillboardShape.Soft,
        Colours = (Colour.Hex(0xF4FBFF, 0.85f), Colour.Hex(0xDCEEF6, 0.65f)),
    };

    /// <summary>
    /// The sheet of white water that the bow throws off to its side: joined pieces, each reaching to where the next has
    /// flown, make one soft curtain that arcs out, widens and thins as it falls back. The boat sets its rate and speed.
    /// </summary>
    private static Emitter Sheet()
    {
        // Spray, but its pieces of one size and nearly one life, all born on the bow's line, so that they join evenly.
        Emitter sheet = Spray(size: 0.28f, lifetime: 0.46f, cone: 0f);
        (sheet.Lifetime, sheet.Size, sheet.Extent, sheet.Growth) = ((0.42f, 0.46f), 0.28f, Vector3.Zero, 3f);
        (sheet.Carries, sheet.Joins) = (0.7f, true);
        sheet.Colours = (Colour.Hex(0xF4FBFF, 0.7f), Colour.Hex(0xE2F0F7, 0.55f));
        return sheet;
    }

    /// <summary>Foam that lies on the water behind the boat and spreads as it fades.</summary>
    private static Emitter Wake() => new()
    {
        Rate = 0f,
        PlaysByItself = false,
        MaxParticles = 500,
        IsLevel = true,
        Lifetime = (3.5f, 6f),
        Size = (0.9f, 1.5f),
        Extent = new Vector3(0.7f, 0.3f, 0f),
        ConeDegrees = 0f,
        Growth = 3.5f,
        Drag = 0.6f,
        Colours = (Colour.Hex(0xF2FAFF, 0.5f), Colour.Hex(0xE0F0F8, 0.35f)),
    };

}
