namespace Skyvantor.Content.Vehicles;

/// <summary>Makes a flyable airplane from its design.</summary>
public sealed partial class AirplaneBuilder
{
    /// <summary>The origin is inside the fuselage, so that its ray down always starts above the ground.</summary>
    private const float OriginHeight = 1.2f;

    /// <summary>How far an engine is heard, and a jet's.</summary>
    private const float EngineHeardMetres = 900f;

    private const float JetHeardMetres = 1600f;

    private const float NearbyHeardMetres = 250f;

    private const int StrutPieces = 4;

    // How high a walker's head passes under a strut, and how far from it the way round it lies.
    private const float HeadClearance = 1.9f;
    private const float WayOutboard = 0.8f;
    private const float WayAhead = 1.2f;

    private const float WheelRadius = 0.36f;
    private const float WheelTravel = 0.3f;

    /// <summary>
    /// The nose leg stands nearly stretched, so that it leaves the runway as soon as the rotation begins: at mid
    /// travel it held on until the nose was up four degrees, some ten metres a second past the lift-off speed.
    /// </summary>
    private const float NoseRestShare = 0.1f;
    private const float EyesAboveCushion = 0.82f;

    // In so many seconds the nose leg folds back, and the main legs swing in under the belly.
    private const float GearSeconds = 2.5f;
    private const float NoseGearFold = 100f;
    private const float MainGearSwing = 150f;

    private readonly AirplaneDesign design;
    private readonly SceneObject airplane;

    /// <summary>The space that the design is drawn in.</summary>
    private readonly SceneObject frame;

    private readonly AirplaneModel model;

    private AirplaneBuilder(SceneObject parent, AirplaneDesign design)
    {
        this.design = design;
        airplane = parent.AddChild("Airplane");
        airplane.Layer = Layers.Vehicle;
        frame = airplane.AddChild("Frame", Vector3.Down * OriginHeight);
        model = new AirplaneModel(frame, design);
    }

    public static SceneObject Build(AirplaneDesign design)
    {
        var root = new SceneObject(design.Name);
        new AirplaneBuilder(root, design).Assemble();
        return root;
    }

    private float EngineHeard => design.Engine == EngineKind.Jet ? JetHeardMetres : EngineHeardMetres;

    private static Vector3 Opposite(Vector3 point) => point.WithX(-point.X);

    private void Assemble()
    {
        airplane.Add(new Body { Mass = design.Handling.Mass, AngularDrag = 2f });
        AddSolids();
        airplane.Add(new AntiRollBar
        {
            WheelL = AddWheel(Opposite(design.MainWheel)),
            WheelR = AddWheel(design.MainWheel),
        });
        airplane.Add(new Turbulence { Enabled = false });
        AddEngine();
        AddShadow();
        airplane.AddAirflow(loudest: 0.6f, loudestAt: 1.5f * design.TopSpeed);
        Boarding.Airplane(airplane.Add(FlightModel()), Entrance(), WaysRound());
    }

    private AircraftPhysics FlightModel() => new()
    {
        Name = design.Name,
        SpawnYOffset = OriginHeight,
        StatusInit = design.IsSeaplane ? AircraftPhysics.StatusEnum.Water : AircraftPhysics.StatusEnum.Ground,
        hasWaterLanding = design.IsSeaplane,
        hasAnimGear = !design.IsSeaplane && design.RetractsGear,
        AnimGear = design.RetractsGear ? AddGearMotion() : null,
        allDestructibleGears = design.IsSeaplane ? [] : [.. model.GearLegs.Select(static leg => leg.Owner)],
        InitEngineOn = false,

        THRUST_MAXSPEED = design.TopSpeed,
        TURN_EZ_FORCE = design.Handling.Turn,
        ROLL_EZ_SPEED = design.Handling.RollSteps,
        PITCH_EZ_MAX = design.Handling.PitchMax,
        THRUST_GOAL_ACC = design.Handling.Spool,
        SPEEDPOURCENT_ASCENSION = 0.15f,
        THRUST_DECROCHE_CURVE = Curve.Linear((0f, 0.13f), (0.55f, 0.02f), (0.65f, 0f)),
        ALLCONTROL_SPEED_CURVE = Curve.Linear((0f, 0.2f), (0.55f, 1f)),
        GROUND_THRUST_CURVE = Curve.Linear((0f, 0f), (0.5f, 0.3f * design.Handling.Pull), (1f, design.Handling.Pull)),
        COEF_ASCENSION_CURVE = Curve.Linear((0f, 0f), (0.5f, 1f)),
        PITCH_HD_BYSPEED_CURVE = Curve.Linear((0f, 0.3f), (0.7f, 1f)),
        GROUND_TURN_CURVE = Curve.Linear((0f, 1f), (0.15f, 0.8f), (0.5f, 0.15f)),
        FrontWheel = AddWheel(design.NoseWheel, NoseRestShare),
        COM = Anchor("Centre of mass", new Vector3(0f, 0.7f, float.Lerp(design.MainWheel.Z, design.NoseWheel.Z, 0.3f))),

        MainModel = model.Root.Transform,
        ModeleRollL = model.LeftAileron,
        ModeleRollR = model.RightAileron,
        ModelePitchL = model.LeftElevator,
        ModelePitchR = model.RightElevator,
        ModeleRudder = model.Rudders[0],
        ModeleRudder2 = model.Rudders.ElementAtOrDefault(1),
        ModeleWheelF = model.NoseWheel,
        ModeleHelice = model.Propellers.ElementAtOrDefault(0),
        ModeleHelice2 = model.Propellers.ElementAtOrDefault(1),
        ModeleHelice3 = model.Propellers.ElementAtOrDefault(2),
        ModeleHelice4 = model.Propellers.ElementAtOrDefault(3),
        ModeleHeliceFast = model.PropellerBlurs.ElementAtOrDefault(0),
        ModeleHeliceFast2 = model.PropellerBlurs.ElementAtOrDefault(1),
        MODELE_MAXANGLE = 22f,
        inversePitch = -1,

        AudioStartProp = Sound(design.StartSound, EngineHeard),
        AudioLoopProp = Sound(design.EngineSound, EngineHeard, loops: true),
        myAudioWind = Sound(Clips.Wind, NearbyHeardMetres, loops: true),
        myAudioGear = Sound(Clips.GearMotor, NearbyHeardMetres),
        myAudioWater = Sound(Clips.Sea, NearbyHeardMetres, loops: true),
        myAudioWheel = Sound(Clips.Rolling, NearbyHeardMetres, volume: 0f, loops: true),
        myAudioBrake = Sound(Clips.Squeal, NearbyHeardMetres),
        myAudioGrounding = Sound(Clips.Thud, NearbyHeardMetres),

        TrailerEffect = Anchor("Trail anchor", Vector3.Zero),
        TrailerAutonome = AddTrails(),
        WaterEffect = AddWake(),
        WatterSplash = AircraftEffects.AddSplash(airplane),
        ExplodeAircraft = AddExplosion(),
        thisLights = AddLights(),

        goCharacterInterractiveCar = Boarding.Holder(airplane),
        CameraPostions = Viewpoints(),
        CAMERA_DistanceDefault = design.ChaseDistance,
        CAMERA_maxAngleCamFollowPitch = new Vector2(20f, -20f),
        CAMERA_NEARCLIP = 0.3f,
    };

    /// <summary>From behind the left wing's tip, the view looks in along the wing at the fuselage.</summary>
    private static Quaternion WingViewTurn => Rotations.Euler(14f, 32f, 0f);

    private Transform Anchor(string name, Vector3 position, Quaternion? rotation = null) =>
        frame.AddChild(name, position, rotation).Transform;

    private Transform[] Viewpoints() =>
    [
        Anchor("Chase point", design.WingRoot.LeadingEdge.WithZ(0f)),
        Anchor("Cockpit view", design.Seat + new Vector3(0f, EyesAboveCushion, 0.05f), Rotations.Euler(4f, 0f, 0f)),
        Anchor("Wing view", Opposite(design.WingTip.LeadingEdge) + new Vector3(-1f, 1.6f, -5.5f), WingViewTurn),
    ];

    /// <summary>The door is behind the wing, where there is headroom from a jetty too.</summary>
    private Entrance Entrance() => new(
        design.Seat + Vector3.Down * OriginHeight,
        Door: (design.Door ?? new Vector3(-design.MainWheel.X - 1.6f, 0f, design.WingRoot.PointAt(1f).Z - 0.8f))
            + Vector3.Down * OriginHeight,
        Reach: design.WingTip.LeadingEdge.X + 4f);

    /// <summary>
    /// Ahead of the left strut and outboard of where it passes a walker's head, so that a walker who comes from the
    /// front goes round the strut to the door. A seaplane is boarded from a jetty, where there is no way round.
    /// </summary>
    private Vector3[] WaysRound()
    {
        if (!design.HasStruts || design.IsSeaplane)
        {
            return [];
        }

        (Vector3 foot, Vector3 top) = Airframe.Strut(design);
        Vector3 atHead = Vectors.Lerp(foot, top, Scalar.InverseLerp(foot.Y, top.Y, HeadClearance));
        var way = new Vector3(-atHead.X - WayOutboard, 0f, atHead.Z + WayAhead);
        return [way + Vector3.Down * OriginHeight];
    }

    /// <param name="restShare">How far its spring is pressed at rest, 0 fully stretched and 1 fully pressed.</param>
    private Wheel AddWheel(Vector3 contact, float restShare = 0.5f) => frame.AddChild("Wheel", contact).Add(new Wheel
    {
        Radius = WheelRadius,
        SuspensionDistance = WheelTravel,
        Centre = Vector3.Up * (WheelRadius + WheelTravel * (1f - restShare)),
        Suspension = new Suspension(Spring: 25000f, Damper: 3000f, restShare),
        ForceHeight = 0.5f,
    });

    private void AddSolids()
    {
        AddHull(design.Fuselage.SelectMany(static section =>
            Enumerable.Range(0, 4).Select(corner => section.PointAt((corner + 0.5f) / 4f))));
        AddHull(new[] { design.WingRoot, design.WingTip }
            .SelectMany(static rib => new[] { rib.PointAt(0f), rib.PointAt(1f), rib.PointAt(0.3f) + Vector3.Up * 0.2f })
            .SelectMany(static point => new[] { point, Opposite(point) }));
        if (design.HasStruts)
        {
            AddStruts();
        }
    }

    /// <summary>
    /// A walker bumps into a strut, as into the fuselage, instead of passing through it. Each strut is a few short
    /// pieces, for the mass is spread as the box round each piece, and a slanting beam's box is mostly air.
    /// </summary>
    private void AddStruts()
    {
        (Vector3 foot, Vector3 top) = Airframe.Strut(design);
        float half = Airframe.StrutWidth / 2f;
        Vector3[] corners = [new(0f, half, half), new(0f, half, -half), new(0f, -half, half), new(0f, -half, -half)];
        foreach (Func<Vector3, Vector3> side in (Func<Vector3, Vector3>[])[static point => point, Opposite])
        {
            for (int piece = 0; piece < StrutPieces; piece++)
            {
                Vector3 from = side(Vectors.Lerp(foot, top, piece / (float)StrutPieces));
                Vector3 to = side(Vectors.Lerp(foot, top, (piece + 1f) / StrutPieces));
                AddHull(corners.SelectMany(corner => new[] { from + corner, to + corner }));
            }
        }
    }

    private void AddHull(IEnumerable<Vector3> points)
    {
        SceneObject solid = frame.AddChild("Solid");
        solid.Layer = Layers.Vehicle;
        solid.Add(new HullSolid { Points = [.. points.Distinct()] });
    }
}
