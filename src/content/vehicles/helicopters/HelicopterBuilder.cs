/*
 * Turns each HelicopterDesign into a catalogue row whose template assembles a flyable craft when
 * it is run. The constructor lays out root, craft, frame and model, and Assemble then adds the
 * body, solids, shadow, flight, rotor links and boarding. Two spaces are in play: the craft's
 * origin sits above the ground, while the frame under it is lowered so that the design's
 * ground-based metres can be used unchanged. Points hung on the craft itself must therefore be
 * shifted down by OriginHeight. Order matters in Assemble, because the flight needs the shadow,
 * and the rotors and boarding need the flight.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>Wires a helicopter's model to its flight, sounds, effects and boarding.</summary>
public sealed class HelicopterBuilder
{
    /// <summary>
    /// Metres from the design's ground up to the craft's origin. A seat at a height of 1.5 in the
    /// design is at 0.3 in the craft's space.
    /// </summary>
    private const float OriginHeight = 1.2f;
    private const float DoorBeyondSide = 0.9f;
    /// <summary>
    /// The sprite and the portrait drawn for it both take this size, so they keep the same 16:9
    /// shape.
    /// </summary>
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    /// <summary>Half the gap between a police beacon's two lamps.</summary>
    private const float BeaconSpacing = 0.35f;

    /// <summary>Small enough in metres that the two colours read apart from near by.</summary>
    private const float BeaconLampSize = 0.5f;

    /// <summary>At its peak a beacon's lamp glares larger, and is seen from farther, than the strobes.</summary>
    private const float BeaconBrightness = 4f;

    private readonly HelicopterDesign design;
    private readonly SceneObject craft;
    private readonly SceneObject frame;
    private readonly HelicopterModel model;

    private HelicopterBuilder(SceneObject root, HelicopterDesign design)
    {
        this.design = design;
        craft = root.AddChild(new SceneObject("Helicopter") { Layer = Layers.Vehicle });
        // Lowering the frame puts its zero height on the design's ground. It must exist before the
        // model, which is built inside it.
        frame = craft.AddChild("Frame", Vector3.Down * OriginHeight);
        model = new HelicopterModel(frame, design);
    }

    /// <summary>Each model's rotor loop, in a field for the list of clips that sound tests and tools read.</summary>
    private static readonly SoundClip[] HelicopterRotor =
        [.. HelicopterDesign.All.Select(static row => Clips.RotorOf(row.Note))];

    /// <summary>
    /// The builder runs inside the template's lambda, so each run starts from a fresh root and
    /// leaves nothing shared between craft. The picture builds a bare HelicopterModel instead,
    /// without body, flight or sounds.
    /// </summary>
    public static void AddRows(SceneObject catalogue)
    {
        foreach (HelicopterDesign design in HelicopterDesign.All)
        {
            catalogue.AddChild(design.Name).Add(new VehicleOneHelicopter
            {
                Id = design.Id,
                Name = design.Name,
                PrefabGO = new Template(() => new HelicopterBuilder(new SceneObject(design.Name), design).Assemble()),
                Screenshot = new Sprite(new Vector2(PictureWidth, PictureHeight), () => Portrait.Of(
                    () => new HelicopterModel(new SceneObject(design.Name), design).Hull.Parent!, PictureWidth, PictureHeight)),
            });
        }
    }

    /// <summary>
    /// Returns the root that was handed to the constructor, which is the craft's parent.
    /// </summary>
    private SceneObject Assemble()
    {
        Body body = craft.Add(new Body { Mass = design.Handling.Mass, AngularDrag = 1.5f });
        if (Config.DEBUG)
        {
            craft.Add(new Speed { thisRigidbody = body, thisTransform = craft.Transform });
        }

        craft.AddChild(HelicopterPhysics.LadderName, Vector3.Down * OriginHeight / 2f);
        AddSolids();
        // Relies on the cabin's sections running from back to front, so that the last is the nose.
        // The tail's Z is negative, so subtracting it adds: a nose at 2 and a tail at -6 give 8.
        float length = design.Cabin[^1].Z - design.Tail.Z;
        SceneObject shadow = AircraftEffects.AddShadow(craft, new Vector2(2.6f * design.HalfWidth, 0.95f * length));
        craft.AddAirflow(loudest: 1f, loudestAt: 0.6f * design.TopSpeed);
        HelicopterPhysics flight = craft.Add(FlightModel(shadow));
        flight.Tune(design.Handling);
        // The rotor controllers are made inside FlightModel's initialiser, where the flight can't
        // yet be named, so they are linked to it here. Rotors added after this line would be left
        // without their helicopter.
        craft.FindAllInChildren<HeliRotorController>().ForEach(rotor => rotor.myHeli = flight);
        if (design.IsTiltRotor)
        {
            craft.Add(new RotorTilt { Helicopter = flight, Nacelles = [.. model.Nacelles.Select(static nacelle => nacelle.Transform)] });
        }

        // The door point must clear whichever is wider, the skids or the hull. With 1.1 and 0.8 it
        // lies 2 metres to the left, on the ground beside the seat.
        float side = MathF.Max(design.SkidHalfTrack, design.HalfWidth);
        Vector3 door = new(-side - DoorBeyondSide, -OriginHeight, design.Seat.Z);
        Boarding.Helicopter(flight, new Entrance(design.Seat + Vector3.Down * OriginHeight, door, Reach: design.RotorRadius + 2f));
        return craft.Parent!;
    }

    /// <summary>
    /// Many of these initialisers also add objects to the craft, frame, model or shadow, so a
    /// second call on the same craft would duplicate them. Anchors use the design's metres, while
    /// the centre of mass hangs on the craft, 0.4 below its origin. Without a second rotor,
    /// MainRotorController2 stays null.
    /// </summary>
    private HelicopterPhysics FlightModel(SceneObject shadow) => new()
    {
        Name = design.Name,
        SpawnYOffset = OriginHeight,
        FORWARD_MAXSPEED = design.TopSpeed,
        SoundPale = craft.Speaker(Clips.RotorOf(design.Note), loops: true),
        SoundStartEngine = craft.Speaker(Clips.TurbineStart),
        SoundStopEngine = craft.Speaker(Clips.TurbineStop),
        SoundGroundHit = craft.Speaker(Clips.Thud),
        MainRotorController = model.Rotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y }),
        MainRotorController2 = model.SecondRotor?.Add(new HeliRotorController
        {
            RotateAxis = HeliRotorController.Axis.Y,
            CoefPale4 = -1f,
        }),
        SubRotorController = model.TailRotor.Add(new HeliRotorController()),
        MainRotorOmbre = shadow.AddChild("Rotor").Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y }),
        CenterMass = craft.AddChild("Centre of mass", Vector3.Down * OriginHeight / 3f).Transform,
        SparksEffects = AddSparks(),
        Pale1ColForSparks = Anchor("Rotor height", design.Hub),
        PropSlow = model.Blades,
        PropFast = model.Blur,
        PropSlow2 = model.SecondBlades,
        PropFast2 = model.SecondBlur,
        ParticleSmoke = [new EngineParticleSystem(AddExhaust())],
        maxParticleSmoke = 10f,
        thisLights = AddLights(),
        ExplodeAircraft = AircraftEffects.AddExplosion(craft, model.LooseParts, model.Hull),
        WatterSplash = AircraftEffects.AddSplash(craft),
        goCharacterInterractiveCar = Boarding.Holder(craft),
        CameraPostions =
        [
            Anchor("Chase point", design.Hub + Vector3.Down * 0.6f),
            Anchor("Cockpit view", design.Eyes, Rotations.Euler(HelicopterDesign.EyesDownDegrees, 0f, 0f)),
            Anchor("Skid view", new Vector3(design.SkidHalfTrack + 1f, 1.2f, -2.5f)),
        ],
        CAMERA_DistanceDefault = Reach * 2.8f,

        // Low behind and looking just under the hub: the craft in the lower middle, the horizon above it.
        CAMERA_AngleDefault = 7f,
        CAMERA_VectorUP = 0.3f,
        CAMERA_maxAngleCamFollowPitch = new Vector2(5f, -8f),
        CAMERA_NEARCLIP = 0.3f,
    };

    /// <summary>
    /// The position is in the design's metres, because the parent is the frame and not the craft.
    /// </summary>
    private Transform Anchor(string name, Vector3 position, Quaternion? rotation = null) =>
        frame.AddChild(name, position, rotation).Transform;

    /// <summary>How far the rotors reach out from the middle.</summary>
    private float Reach => design.IsTiltRotor ? design.Nacelle.X + design.RotorRadius * 0.6f : design.RotorRadius;

    /// <summary>The landing box is the lowest; the body's begins above it, and the boom's and the rotor's above that.</summary>
    private void AddSolids()
    {
        (float back, float front) = design.Gear == LandingGear.Skids
            ? (design.Hub.Z - 0.26f * design.RotorRadius, design.Hub.Z + 0.44f * design.RotorRadius)
            : (MathF.Min(design.MainWheelZ, design.SingleWheelZ), MathF.Max(design.MainWheelZ, design.SingleWheelZ));
        // The box stands on the ground and is 0.5 high. Its ends come from the rotor's size for
        // skids, or from the wheels, sorted because the single wheel may be ahead of the main pair
        // or behind it.
        Solid(Tags.Landing, new Vector3(0f, 0.25f, (back + front) / 2f), new Vector3(2f * design.SkidHalfTrack, 0.5f, front - back));

        (float tail, float nose) = (design.Cabin[0].Z + 0.6f, design.Cabin[^1].Z - 0.45f);
        // The minimum of 0.6 keeps the body's box clear of the landing box, whose top is at 0.5. A
        // cabin bottom of 0.3 would otherwise give 0.5 and touch it.
        float floor = MathF.Max(design.Cabin.Min(static section => section.Bottom) + 0.2f, 0.6f);
        Vector3 body = new(1.84f * design.HalfWidth, design.Roof - floor, nose - tail);
        Solid(Tags.Body, new Vector3(0f, floor + body.Y / 2f, (tail + nose) / 2f), body);
        // The boom's box covers the last 70 per cent of the way to the tail. For a tail at -6 the
        // centre is -3.9 and the length 4.2, so it runs from -1.8 to -6. The minus sign keeps the
        // size positive.
        Solid(Tags.Body, design.Tail.WithZ(design.Tail.Z * 0.65f), new Vector3(0.4f, 0.5f, -design.Tail.Z * 0.7f));
        // A square with sides of 1.4 radii just fits inside the rotor's disc, so its corners don't
        // reach past the blades. A tilt-rotor's box spans from one outer blade tip to the other.
        float span = design.IsTiltRotor ? 2f * (design.Nacelle.X + design.RotorRadius) : 1.4f * design.RotorRadius;
        Solid(Tags.Pale, design.Hub, new Vector3(span, 0.1f, 1.4f * design.RotorRadius));

        void Solid(string tag, Vector3 centre, Vector3 size)
        {
            SceneObject part = frame.AddChild(tag, centre);
            part.Tag = tag;
            part.Add(new BoxSolid { Size = size });
        }
    }

    private SparksEffect AddSparks()
    {
        SceneObject sparks = craft.AddChild("Sparks");
        sparks.Add(Emitters.Sparks()).PlaysByItself = false;
        sparks.Speaker(Clips.Scrape, loops: true);
        return sparks.Add(new SparksEffect());
    }

    private Emitter AddExhaust()
    {
        // The outlet moves back with the cowling, 2.5 metres behind the hub for a size of 1. The
        // floor of 0.3 keeps it 0.75 behind even when the cowling is 0.
        Vector3 exhaust = new(0f, design.Roof + 0.15f, design.Hub.Z - 2.5f * MathF.Max(design.Cowling, 0.3f));
        Emitter smoke = Anchor("Exhaust", exhaust, Rotations.Euler(-80f, 0f, 0f)).Owner.Add(Emitters.Exhaust(0.2f));
        smoke.PlaysByItself = false;
        return smoke;
    }

    private LightsManager AddLights()
    {
        Vector3 nose = new(0f, design.Cabin[^1].Bottom - 0.15f, design.Cabin[^1].Z - 0.2f);
        // The offset scales with the rotor: 1.2 out and 1.5 ahead of the tail's end at a radius of
        // 5, and twice that at 10. Negating X gives the left lamp, red on the left and green on
        // the right as on other aircraft.
        Vector3 fin = design.Tail + new Vector3(1.2f, 0f, 1.5f) * design.TailScale;
        SceneObject beam = frame.AddChild("Landing beam", nose, Rotations.Euler(25f, 0f, 0f));
        LightsManager lights = craft.AddChild("Lights").Add(new LightsManager
        {
            flareLeft = Lamp(fin.WithX(-fin.X), Palette.Red),
            flareRight = Lamp(fin, Palette.Green),
            flareCollision = [Lamp(design.Tail + new Vector3(0f, 1.35f, -0.35f) * design.TailScale, Colour.White)],
            flareLanding = [Lamp(nose, Palette.Cream)],
            lightLanding = [beam.Add(new Light { Colour = Palette.Cream, Range = 80f, Spread = 50f })],
        });
        if (design.IsPolice)
        {
            Gyrophare beacon = PoliceBeacon();
            Siren siren = PoliceSiren();
            // The siren hangs on the craft and not under the beacon, so switching the beacon off
            // doesn't reach it and it is started and stopped separately.
            lights.onCollisionLights = on =>
            {
                beacon.SetActive(on);
                if (on)
                {
                    siren.Play();
                }
                else
                {
                    siren.Stop();
                }
            };
        }

        return lights;

        Flare Lamp(Vector3 position, Colour colour) => frame.AddChild("Lamp", position).Add(new Flare { Colour = colour });
    }

    /// <summary>The police's siren, which wails or yelps while the strobes are on.</summary>
    private Siren PoliceSiren()
    {
        SceneObject horn = craft.AddChild("Siren");
        horn.Speaker(Clips.SirenWail, loops: true);
        return horn.Add(new Siren { a = [Clips.SirenWail, Clips.SirenYelp] });
    }

    /// <summary>A blue and a red lamp on the roof, which pulse in turn while the strobes are on.</summary>
    private Gyrophare PoliceBeacon()
    {
        SceneObject roof = frame.AddChild("Police beacon", new Vector3(0f, design.Roof + 0.05f, design.Hub.Z + 0.9f));
        return roof.Add(new Gyrophare
        {
            blue = Lamp(-BeaconSpacing, Palette.Blue),
            red = Lamp(BeaconSpacing, Palette.Red),
            MaxBright = BeaconBrightness,
        });

        // Unlike the lamps of AddLights, these hang under the beacon, so their offset is from its
        // centre and they go on and off with it.
        Flare Lamp(float right, Colour colour) => roof.AddChild("Lamp", Vector3.UnitX * right)
            .Add(new Flare { Colour = colour, Size = BeaconLampSize });
    }
}
