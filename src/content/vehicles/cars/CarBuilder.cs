namespace Skyvantor.Content.Vehicles;

/// <summary>Wires a car's model to its drive, sounds, effects and boarding.</summary>
public sealed class CarBuilder
{
    /// <summary>The body's origin stands this high, so that the ray that looks for the ground starts above it.</summary>
    private const float OriginHeight = 0.6f;

    private const float SpawnLift = 0.3f;
    private const float EyesAboveCushion = 0.75f;
    private const float AntiRoll = 9000f;

    /// <summary>The chase camera stands back this many lengths of the car.</summary>
    private const float ChaseLengths = 1.75f;

    /// <summary>A damper's newton seconds a metre for each newton a metre of its spring.</summary>
    private const float DampingPerSpring = 0.1f;
    private const float ExhaustSize = 0.12f;

    /// <summary>About the pipe's mouth across, where the smoke is a pipe's width.</summary>
    private const float BoostFlameSize = 0.25f;
    private const float FlameLightRange = 4f;
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    /// <summary>A road tyre bites at less slip than the aircraft's, and lets go more gently.</summary>
    private static readonly Grip RoadTyre = new(0.2f, 1.1f, 0.8f, 0.8f);

    private static readonly Grip RoadTyreSideways = new(0.25f, 1.05f, 0.6f, 0.8f);

    private static readonly Colour BoostFlameColour = Colour.Hex(0x6FA0FF);
    private static readonly Colour BackfireColour = Colour.Hex(0xFF5A20);

    private readonly CarDesign design;
    private readonly SceneObject car;
    private readonly SceneObject frame;
    private readonly CarModel model;

    private CarBuilder(SceneObject root, CarDesign design)
    {
        this.design = design;
        car = root.AddChild(new SceneObject("Car") { Layer = Layers.Vehicle });
        frame = car.AddChild("Frame", Vector3.Down * OriginHeight);
        model = new CarModel(frame, design);
    }

    public static void AddRows(SceneObject catalogue)
    {
        foreach (CarDesign design in CarDesign.All)
        {
            catalogue.AddChild(design.Name).Add(new VehicleOneCar
            {
                Id = design.Id,
                Name = design.Name,
                PrefabGO = new Template(() => new CarBuilder(new SceneObject(design.Name), design).Assemble()),
                Screenshot = new Sprite(new Vector2(PictureWidth, PictureHeight), () => Portrait.Of(
                    () => CarModel.Alone(design), PictureWidth, PictureHeight)),
            });
        }
    }

    /// <summary>A car for the computer to drive: the body on its wheels with its drive, and no seat or door.</summary>
    public static SceneObject ForTheComputer(CarDesign design)
    {
        var builder = new CarBuilder(new SceneObject(design.Name), design);
        builder.Chassis(withShadow: false).AIController = true;
        SceneObject blob = AircraftEffects.AddBlob(builder.car, builder.ShadowSize);
        builder.car.Add(new MoverShadow { Blob = blob.Transform });
        return builder.car.Parent!;
    }

    private Vector2 ShadowSize => new(design.Width + 0.3f, design.Length + 0.3f);

    /// <param name="withShadow">The player's shadow, which raises spray; the computer's is a plain blob.</param>
    private KDV_CarController Chassis(bool withShadow)
    {
        car.Add(new Body { Mass = design.Mass, AngularDrag = 0.5f, Drag = 0.05f });
        AddSolids();
        KDV_WheelCollider[] wheels = [.. model.Corners.Select(AddWheel)];
        if (withShadow)
        {
            AircraftEffects.AddShadow(car, raisesDust: false, ShadowSize);
        }

        AddExhaust();
        return car.Add(Drive(wheels));
    }

    private SceneObject Assemble()
    {
        KDV_CarController drive = Chassis(withShadow: true);
        CarPhysics physics = car.Add(Physics(drive));
        car.Add(new FlipHelper());
        physics.destructLeft = [Breakable(model.MirrorLeft, new Vector3(0.16f, 0.1f, 0.12f)), Breakable(model.FrontBumper, BumperSize)];
        physics.destructRight = [Breakable(model.MirrorRight, new Vector3(0.16f, 0.1f, 0.12f)), Breakable(model.RearBumper, BumperSize)];
        var body = new Bounds(
            new Vector3(-design.Width / 2f, -OriginHeight, design.Tail),
            new Vector3(design.Width / 2f, design.Height - OriginHeight, design.Nose));
        Boarding.Car(physics, design.Seat + Vector3.Down * OriginHeight, body, model.DoorHinge);
        return car.Parent!;
    }

    private Vector3 BumperSize => new(design.Width - 0.1f, 0.16f, 0.14f);

    private KDV_CarController Drive(KDV_WheelCollider[] wheels) => new()
    {
        FrontLeftWheelCollider = wheels[0],
        FrontRightWheelCollider = wheels[1],
        RearLeftWheelCollider = wheels[2],
        RearRightWheelCollider = wheels[3],
        FrontLeftWheelTransform = model.Wheels[0].Transform,
        FrontRightWheelTransform = model.Wheels[1].Transform,
        RearLeftWheelTransform = model.Wheels[2].Transform,
        RearRightWheelTransform = model.Wheels[3].Transform,
        COM = frame.AddChild("Centre of mass", new Vector3(0f, design.CentreOfMassHeight, 0.1f)).Transform,
        engineTorque = design.EngineTorque,
        brakeTorque = 2500f,
        maximumBrideSpeedDefaultInit = design.TopSpeed,
        maximumBrideSpeedCurrent = design.TopSpeed,
        maxspeed = 210f,
        steerAngle = design.SteerLock,
        highspeedsteerAngle = design.SteerLock * design.LockAtSpeed,
        antiRollFrontHorizontal = AntiRoll,
        antiRollRearHorizontal = AntiRoll,
        totalGears = design.Gears,
        gearShiftingDelay = 0.2f,
        useNOS = true,
        useTurbo = design.Turbo,

        // The brakes and the tyres are the driver's alone: no aid lets a brake off, brakes one wheel, turns the car
        // or lets a tyre slip.
        ABS = false,
        ESP = false,
        steeringHelper = false,
        tractionHelper = false,
        engineStartClip = Clips.CarStart,
        engineClipOn = design.Engine.Pulling,
        engineClipOff = design.Engine.Coasting,
        engineClipIdle = design.Engine.Idling,
        minEngineSoundPitch = design.EnginePitch.Idle,
        maxEngineSoundPitch = design.EnginePitch.Full,
        chassis = model.Chassis,
        deformableMeshFilters = [.. Dentable().Select(static part => part.Get<MeshView>())],
    };

    /// <summary>The body and the parts hung on it; not the tyres.</summary>
    private IEnumerable<SceneObject> Dentable() =>
        [model.Hull, model.Door, model.FrontBumper, model.RearBumper, model.MirrorLeft, model.MirrorRight];

    private CarPhysics Physics(KDV_CarController drive) => new()
    {
        Name = design.Name,
        SpawnYOffset = OriginHeight + SpawnLift,
        KDVController = drive,
        DoorLeft = model.DoorHinge.Transform,
        heliSplash = AircraftEffects.AddSplash(car),
        SpeedTrail = AddSpeedTrail(),
        goCharacterInterractiveCar = Boarding.Holder(car),
        coefRealVitesse = 3.6f,
        CameraPostions =
        [
            Anchor("Chase point", new Vector3(0f, design.Height * 0.85f, 0f)),
            Anchor("Driver view", design.Seat + new Vector3(0f, EyesAboveCushion, 0.1f)),
            Anchor("Wheel view", new Vector3(design.Width / 2f + 0.6f, 0.6f, -design.Length / 2f - 0.5f)),
        ],
        CAMERA_DistanceDefault = design.Length * ChaseLengths,
        CAMERA_AngleDefault = 10f,
        CAMERA_maxAngleCamFollowPitch = new Vector2(10f, -10f),
        CAMERA_NEARCLIP = 0.3f,
    };

    private Transform Anchor(string name, Vector3 position) => frame.AddChild(name, position).Transform;

    private void AddSolids()
    {
        float bottom = design.Hull.Min(static section => section.Bottom);
        Solid(new Vector3(0f, (bottom + design.Waist) / 2f, (design.Tail + design.Nose) / 2f),
            new Vector3(design.Width, design.Waist - bottom, design.Length));
        (float aft, float fore) = (design.Cabin[0].Z, design.Cabin[^1].Z);
        float sill = design.Cabin[0].Bottom;
        Solid(new Vector3(0f, (sill + design.Height) / 2f, (aft + fore) / 2f),
            new Vector3(design.Width - 0.2f, design.Height - sill, fore - aft));

        void Solid(Vector3 centre, Vector3 size)
        {
            SceneObject part = frame.AddChild(Tags.Body, centre);
            part.Tag = Tags.Body;
            part.Add(new BoxSolid { Size = size });
        }
    }

    /// <summary>The wheel hangs from the top of its travel; its tyre is drawn where the drive puts it.</summary>
    private KDV_WheelCollider AddWheel(Vector3 hub, int index)
    {
        var wheel = new Wheel
        {
            Radius = design.WheelRadius,
            SuspensionDistance = design.SuspensionTravel,
            Suspension = new Suspension(Spring: design.Spring, Damper: design.Spring * DampingPerSpring),
            ForceHeight = 0.25f,
            ForwardGrip = RoadTyre with { Stiffness = design.Grip },
            SidewaysGrip = RoadTyreSideways with { Stiffness = design.Grip },
        };
        string[] names = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];
        SceneObject holder = frame.AddChild(names[index], hub + Vector3.Up * design.SuspensionTravel / 2f);
        holder.Add(wheel);
        return holder.Add(new KDV_WheelCollider());
    }

    /// <summary>The pipe under the tail, which smokes, and flames while the boost burns.</summary>
    private void AddExhaust()
    {
        Vector3 pipe = new(design.HullAt(design.Tail).Width / 2f - 0.3f, design.Hull[0].Bottom, design.Tail - 0.05f);
        SceneObject exhaust = model.Chassis.AddChild("Exhaust", pipe, Rotations.Euler(-10f, 180f, 0f));
        exhaust.AddModel("Pipe", design, mesh => mesh.Cylinder(Palette.Steel, Vector3.Zero, Vector3.Back * 0.15f, 0.04f));
        Emitter smoke = exhaust.Add(Emitters.Smoke(ExhaustSize));
        smoke.PlaysByItself = false;
        smoke.Lifetime = (0.8f, 1.4f);
        smoke.Growth = 3f;
        smoke.Acceleration = Vector3.Up * 0.3f;
        smoke.Colours = (Colour.Hex(0x8A8784, 0.35f), Colour.Hex(0xB5B2AE, 0.15f));
        Emitter flame = BoostFlame(exhaust);
        exhaust.Add(new KDV_Exhaust
        {
            flame = flame,
            boostFlameColor = BoostFlameColour,
            flameColor = BackfireColour,
        });
    }

    /// <summary>
    /// Streaks of air torn off the tail, across the car's width, which the car shows while it runs faster than it can
    /// without the boost.
    /// </summary>
    private Emitter AddSpeedTrail()
    {
        // Turned so that the emitter's up, along which it throws, points back from the tail.
        Vector3 tail = new(0f, design.Height * 0.45f, design.Tail);
        SceneObject trail = model.Chassis.AddChild("SpeedTrail", tail, Rotations.Euler(-90f, 0f, 0f));
        return trail.Add(Emitters.SpeedStreaks(design.Width));
    }

    /// <summary>A short blue-tipped jet from the exhaust's pipe, with a flicker of light on what is behind.</summary>
    private static Emitter BoostFlame(SceneObject pipe)
    {
        // Turned so that the emitter's up, along which it throws, points out of the pipe.
        SceneObject jet = pipe.AddChild("Boost flame", Vector3.Zero, Rotations.Euler(90f, 0f, 0f));
        jet.AddChild("Flame light", Vector3.Zero, Rotations.Euler(-90f, 0f, 0f))
            .Add(new Light { Colour = BoostFlameColour, Intensity = 0f, Range = FlameLightRange });
        Emitter flame = jet.Add(Emitters.Fire(BoostFlameSize));
        flame.PlaysByItself = false;
        flame.Emits = false;
        flame.Rate = 90f;
        flame.Lifetime = (0.06f, 0.12f);
        flame.Speed = (5f, 8f);
        flame.Colours = (BoostFlameColour, Colour.Hex(0xFF8A30));
        return flame;
    }

    /// <summary>A part that a qualifying knock breaks off once in two.</summary>
    private static DestructableCarPart Breakable(SceneObject part, Vector3 size) =>
        part.Add(new DestructableCarPart { Size = size, OneChanceOn = 1 });
}
